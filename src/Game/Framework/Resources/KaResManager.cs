using System.Collections;
using Engine.Application;
using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>
/// Turns a resource id into a loaded engine asset: one shared, reference-counted request per path name, loaded
/// from the package or from the local copy of patched files. Nothing is freed until <see cref="Release"/> sweeps.
/// </summary>
public class KaResManager
{
    public const int ResourceConfigId = KaCfgManager.ResourceConfigId;
    public const string ResourceConfigName = "Config/Resource";
    public const string AssetPackExtension = ".assetpack";

    // The engine's loading-thread priorities.
    public const int PriorityLow = 0;
    public const int PriorityBelowNormal = 1;
    public const int PriorityNormal = 2;
    public const int PriorityHigh = 4;

    private readonly Dictionary<string, KaAssetRequest> _requests = new(StringComparer.Ordinal);
    private readonly List<string> _removeKeys = new();

    /// <summary>The live requests by path name.</summary>
    public IReadOnlyDictionary<string, KaAssetRequest> Requests => _requests;

    /// <summary>Asks for a resource; the callback runs exactly once, now when the request is finished or the id has no path, else later.</summary>
    public void Load(int resId, OnDataLoad? onDataLoad)
    {
        var row = RowOf(resId);
        var name = ResName(resId, row);
        if (name.Length == 0)
        {
            onDataLoad?.Invoke(null, KaAssetState.LoadFailed);
            KaDebug.LogWarning("Resource path is invalid. {0}", resId);
            return;
        }
        if (_requests.TryGetValue(name, out var request))
        {
            request.Ref++;
            if (request.IsFinished) onDataLoad?.Invoke(request.Asset, request.State);
            else request.OnDataLoad += onDataLoad;
            return;
        }
        var version = ResVersion(resId, row);
        request = new KaAssetRequest
        {
            Ref = 1,
            ResId = resId,
            ResVersion = version,
            ResName = name,
            ResType = ResType(resId, row),
            OnDataLoad = onDataLoad,
            State = KaAssetState.Prepare,
        };
        _requests.Add(name, request);
        // The local copy's table came from the patch server: a name that would leave the local copy is refused.
        var fromSandbox = version > 0 && (KaGame.Instance.Behaviour?.IsEnableHotFix ?? false)
                          && KaSandboxFiles.ResolveSandboxPath(name + AssetPackExtension) is { } file && File.Exists(file);
        KaGame.Instance.StartCoroutine(fromSandbox ? AsyncLoadFromSandbox(request) : AsyncLoadFromLocal(request));
    }

    /// <summary>Gives up one reference; frees nothing.</summary>
    public void UnLoad(int resId)
    {
        if (_requests.TryGetValue(GetResName(resId), out var request)) request.Ref--;
    }

    /// <summary>
    /// Frees every finished request nobody references (requests still loading stay whatever their count), then
    /// has the engine unload the assets that nothing uses any more.
    /// </summary>
    public virtual void Release()
    {
        foreach (var (name, request) in _requests)
            if (request.IsFinished && request.Ref < 1) _removeKeys.Add(name);
        foreach (var name in _removeKeys)
            if (_requests.Remove(name, out var request)) request.Release();
        _removeKeys.Clear();
        Content.UnloadUnusedAssets();
    }

    /// <summary>Frees the request of that id at once, whatever its count and state, and its packaged prefab with it.</summary>
    public void ReleaseForEditor(int resId)
    {
        if (!_requests.Remove(GetResName(resId), out var request)) return;
        if (request.Bundle is null && request.Asset is Prefab prefab) Content.Release(prefab.Path);
        request.Release();
    }

    public KaCfgResourceTab? GetResTab(int resId)
    {
        if (KaGame.Instance.CfgManager?.GetConfig(ResourceConfigId) is not KaCfgResource table) return null;
        if (table.TryGetTab(resId) is { } tab) return tab;
        KaDebug.LogWarning("Not found res id {0} in resource config.", resId);
        return null;
    }

    public int GetResVersion(int resId) => ResVersion(resId, RowOf(resId));

    public string GetResName(int resId) => ResName(resId, RowOf(resId));

    public KaResType GetResType(int resId) => ResType(resId, RowOf(resId));

    public int GetResPriority(int resId) => resId == ResourceConfigId ? PriorityHigh : GetResTab(resId)?.Priority ?? PriorityNormal;

    // The resource table describes itself without a row, so its own id never looks one up.
    private KaCfgResourceTab? RowOf(int resId) => resId == ResourceConfigId ? null : GetResTab(resId);

    private static int ResVersion(int resId, KaCfgResourceTab? row) => resId == ResourceConfigId ? 0 : row?.Version ?? 0;

    private static string ResName(int resId, KaCfgResourceTab? row) => resId == ResourceConfigId ? ResourceConfigName : row?.ResName ?? "";

    private static KaResType ResType(int resId, KaCfgResourceTab? row) => resId == ResourceConfigId ? KaResType.Config : row?.Kind ?? KaResType.None;

    public string MakeLocalResPath(int resId) => GetResName(resId);

    public string MakeSandboxRealPath(int resId) => SandboxRealPath(GetResName(resId));

    public string MakeSandboxLoadPath(int resId) => $"file://{MakeSandboxRealPath(resId)}";

    public string MakeStreamingResPath(int resId) => $"jar:file://{App.PackagePath}!/assets/{GetResName(resId)}{AssetPackExtension}";

    /// <summary>
    /// A resource the resource table names that the package could not give whole: its path, without the extension,
    /// its kind, and the content files that could not be read (its own when it is missing or damaged, else those its
    /// prefab names, a clip its model stands without). Heard by whoever decides what the player is told.
    /// </summary>
    public event Action<string, KaResType, IReadOnlyList<string>>? PackagedFileUnread;

    public IEnumerator AsyncLoadFromLocal(KaAssetRequest request)
    {
        request.State = KaAssetState.Loading;
        var path = request.ResName;
        yield return null;
        var asset = PackagedAssets.Load(path, request.ResType);
        if (request.ResType == KaResType.Scene)
        {
            request.Finish(null, KaAssetState.LoadDone);
        }
        else if (asset is null)
        {
            KaDebug.LogWarning("Failed load resource : {0}", path);
            request.Finish(null, KaAssetState.LoadFailed);
            PackagedFileUnread?.Invoke(path, request.ResType, [PackagedAssets.FileOf(path, request.ResType)]);
        }
        else
        {
            // A prefab built without a file it names still has its body: it is given, and the loss is heard.
            request.Finish(asset, KaAssetState.LoadDone);
            if (asset is Prefab { FailedFiles: [_, ..] failed }) PackagedFileUnread?.Invoke(path, request.ResType, failed);
        }
    }

    public IEnumerator AsyncLoadFromSandbox(KaAssetRequest request)
    {
        request.State = KaAssetState.Loading;
        yield return null;
        FinishFromPack(request, Content.LoadPackFromFile(SandboxRealPath(request.ResName)));
    }

    /// <summary>
    /// A pack inside the application archive. The desktop has no archive: the content folder is the package, so
    /// this reads the pack from there. <see cref="Load"/> never chooses it.
    /// </summary>
    public IEnumerator AsyncLoadFromStreaming(KaAssetRequest request)
    {
        request.State = KaAssetState.Loading;
        var load = Content.LoadPackAsync(request.ResName + AssetPackExtension);
        yield return load;
        FinishFromPack(request, load.Asset);
    }

    private static string SandboxRealPath(string name) => $"{App.PersistentDataPath}/MyData/{name}{AssetPackExtension}";

    // A missing or broken pack has been logged by the engine.
    private static void FinishFromPack(KaAssetRequest request, AssetPack? pack)
    {
        request.Bundle = pack;
        var asset = pack?.LoadMainAsset();
        request.Finish(asset, asset is null ? KaAssetState.LoadFailed : KaAssetState.LoadDone);
    }
}
