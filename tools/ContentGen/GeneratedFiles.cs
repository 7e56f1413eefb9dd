using System.Text.Json;
using System.Text.Json.Nodes;
using Tools.AtlasGen;

namespace Tools.ContentGen;

/// <summary>
/// Writes generated files under the content folder and keeps the resource rows of those with an id. The folders
/// it owns are emptied first, so content whose id left the tables does not linger; in the folders it shares with
/// hand-made files (named, not numbered) it removes only the files named by an id.
/// </summary>
internal sealed class GeneratedFiles(string content)
{
    public static readonly string[] OwnedFolders =
    [
        "Models/Characters", "Models/Bullets", "Models/Traps", "Models/Props", "Models/Parts", "Models/Mounts", "Models/Wings",
        "Effects/Battle", CharacterClips.Folder, PropModels.TrapClipFolder, MountModels.ClipFolder, WingModels.ClipFolder,
        TreasureModels.ClipFolder,
    ];

    public static readonly string[] SharedFolders = ["Sounds", "Music"];

    private static readonly JsonSerializerOptions Compact = new() { WriteIndented = false };
    private readonly List<UiResource> _rows = [];

    public IReadOnlyList<UiResource> Rows => _rows;

    public void Clear()
    {
        foreach (var folder in OwnedFolders)
        {
            var path = Path.Combine(content, folder);
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        }
        foreach (var folder in SharedFolders)
        {
            var path = Path.Combine(content, folder);
            if (!Directory.Exists(path)) continue;
            foreach (var file in Directory.GetFiles(path))
                if (Path.GetFileNameWithoutExtension(file) is { Length: > 0 } stem && stem.All(char.IsAsciiDigit)) File.Delete(file);
        }
    }

    /// <summary>Writes a JSON document at <paramref name="resName"/>.json; with an id it also gets a row of that kind.</summary>
    public void Json(string resName, JsonNode document, int id = 0, int resType = 0) =>
        Bytes(resName + ".json", System.Text.Encoding.UTF8.GetBytes(document.ToJsonString(Compact) + "\n"), id, resName, resType);

    public void Wave(string resName, byte[] wave, int id) => Bytes(resName + ".wav", wave, id, resName, AudioType);

    public void Text(string resName, string extension, string text, int id, int resType) =>
        Bytes(resName + extension, System.Text.Encoding.UTF8.GetBytes(text), id, resName, resType);

    private const int AudioType = 5;

    private void Bytes(string file, byte[] bytes, int id, string resName, int resType)
    {
        var path = Path.Combine(content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        if (id != 0) _rows.Add(new UiResource(id, resName, resType));
    }
}
