using System.Collections;
using Engine.Application;
using Engine.Http;

namespace Game.Framework.Resources;

/// <summary>
/// Fetches one file outside the resource manager: a packaged text, a file of the local copy ("MyData"), a file of
/// the patch server, or any address. Each <see cref="Load"/> starts another fetch with the same callback.
/// </summary>
public abstract class KaAssetLoader
{
    public const string SandboxFolderName = "MyData";
    public const string RecordFolderName = "MyRecord";

    protected readonly string _assetName;

    protected KaAssetLoader(string assetName) => _assetName = assetName;

    public KaAssetLoaderResult Result { get; protected set; }

    public string AssetName => _assetName;

    /// <summary>Starts the fetch as a routine on the starter and returns at once.</summary>
    public void Load() => KaGame.Instance.StartCoroutine(Fetch());

    protected abstract IEnumerator Fetch();

    public static string MakeSandboxFolderPath() => $"{App.PersistentDataPath}/{SandboxFolderName}";

    public static string MakeSandboxAssetRealPath(string fileName) => $"{App.PersistentDataPath}/{SandboxFolderName}/{fileName}";

    public static string MakeSandboxAssetLoadPath(string fileName) => $"file://{MakeSandboxAssetRealPath(fileName)}";

    public static string MakeSandboxRecordFolderPath() => $"{App.PersistentDataPath}/{RecordFolderName}";

    public static string MakeSandboxRecordFileRealPath(string fileName) => $"{App.PersistentDataPath}/{RecordFolderName}/{fileName}";

    /// <summary>A web or file request; packed asset files come back with their main asset loaded.</summary>
    protected static HttpRequest Request(string url) =>
        url.EndsWith(KaResManager.AssetPackExtension, StringComparison.OrdinalIgnoreCase) ? Web.GetAssetPack(url) : Web.GetBytes(url);
}
