using System.IO.Compression;
using System.Text.Json;
using Engine.Scenes;

namespace Engine.Assets;

/// <summary>
/// An asset pack (".assetpack"): a zip archive whose "manifest.json" names its main asset,
/// <c>{ "main": "Gate.json", "type": "prefab" }</c> (type "prefab", "text" or "bytes"; "text" when absent).
/// Its entries are read by their path inside the archive, from any thread; prefabs are built on the main thread.
/// </summary>
public sealed class AssetPack : IDisposable
{
    public const string Extension = ".assetpack";
    public const string ManifestName = "manifest.json";

    public const long DefaultMaxEntryBytes = 64L * 1024 * 1024;

    private readonly object _gate = new();
    private readonly ZipArchive _archive;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Prefab> _prefabs = new(StringComparer.Ordinal);
    private readonly World _world;

    private AssetPack(World world, string name, ZipArchive archive)
    {
        _world = world;
        Name = name;
        _archive = archive;
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            var path = ContentPath.Normalize(entry.FullName);
            if (path is null) EngineLog.Error($"Asset pack \"{name}\": entry \"{entry.FullName}\" leaves the pack; ignored.");
            else _entries.TryAdd(path, entry);
        }
    }

    public string Name { get; }

    /// <summary>Path of the main asset inside the pack; empty when the manifest is missing or broken (logged).</summary>
    public string MainAssetName { get; private set; } = "";

    public string MainAssetType { get; private set; } = "text";

    public bool IsUnloaded { get; private set; }

    /// <summary>No entry may inflate past this, whatever its header claims.</summary>
    public long MaxEntryBytes { get; set; } = DefaultMaxEntryBytes;

    public IEnumerable<string> AssetNames => _entries.Keys;

    /// <summary>Opens a pack from its bytes (a download, or a file read into memory); null (logged) when it is not a valid archive.</summary>
    public static AssetPack? FromBytes(World world, string name, byte[] bytes) => Open(world, name, () => new MemoryStream(bytes, writable: false));

    public static AssetPack? FromFile(World world, string file) =>
        Open(world, Path.GetFileName(file), () => RegularFile.OpenRead(file));

    private static AssetPack? Open(World world, string name, Func<Stream> open)
    {
        Stream? stream = null;
        try
        {
            stream = open();
            var pack = new AssetPack(world, name, new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: false));
            pack.ReadManifest();
            return pack;
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            EngineLog.Error($"Asset pack \"{name}\" could not be opened: {ex.Message}");
            return null;
        }
    }

    private void ReadManifest()
    {
        var bytes = ReadBytes(ManifestName);
        if (bytes is null)
        {
            EngineLog.Error($"Asset pack \"{Name}\" has no {ManifestName}; it has no main asset.");
            return;
        }
        using var manifest = JsonDocumentReader.Parse(bytes, $"{Name}:{ManifestName}");
        if (manifest is null) return;
        var root = manifest.RootElement;
        if (root.ValueKind != JsonValueKind.Object) return;
        if (root.TryGetProperty("main", out var main) && main.ValueKind == JsonValueKind.String) MainAssetName = ContentPath.Normalize(main.GetString()) ?? "";
        if (root.TryGetProperty("type", out var type) && type.ValueKind == JsonValueKind.String) MainAssetType = type.GetString()!;
        if (MainAssetName.Length == 0 || !_entries.ContainsKey(MainAssetName))
            EngineLog.Error($"Asset pack \"{Name}\": the manifest's main asset \"{MainAssetName}\" is not in the pack.");
    }

    public bool Contains(string path) => ContentPath.Normalize(path) is { } p && _entries.ContainsKey(p);

    /// <summary>
    /// The bytes of an entry, or null when it is missing, damaged, too large or the pack is unloaded. The entry is
    /// inflated chunk by chunk and given up as soon as it passes its header's size or <see cref="MaxEntryBytes"/>.
    /// </summary>
    public byte[]? ReadBytes(string path)
    {
        var normalized = ContentPath.Normalize(path);
        lock (_gate)
        {
            if (IsUnloaded || normalized is null || !_entries.TryGetValue(normalized, out var entry)) return null;
            if (entry.Length > MaxEntryBytes)
            {
                EngineLog.Error($"Asset pack \"{Name}\": \"{normalized}\" claims {entry.Length} bytes, more than {MaxEntryBytes}; refused.");
                return null;
            }
            try
            {
                using var input = entry.Open();
                var buffer = new CappedBuffer(entry.Length);
                if (!buffer.ReadToEnd(input) || buffer.Length != entry.Length)
                {
                    EngineLog.Error($"Asset pack \"{Name}\": \"{normalized}\" does not hold the {entry.Length} bytes its header gives; refused.");
                    return null;
                }
                return buffer.ToArray();
            }
            catch (Exception ex) when (ex is IOException or InvalidDataException)
            {
                EngineLog.Error($"Asset pack \"{Name}\": \"{normalized}\" could not be read: {ex.Message}");
                return null;
            }
        }
    }

    public TextAsset? LoadText(string path) => ReadBytes(path) is { } bytes ? TextAsset.Read(path, bytes) : null;

    /// <summary>A prefab of the pack, built once and kept until the pack is unloaded with its objects.</summary>
    public Prefab? LoadPrefab(string path)
    {
        var normalized = ContentPath.Normalize(path) ?? path;
        if (_prefabs.TryGetValue(normalized, out var cached) && cached.IsLoaded) return cached;
        var bytes = ReadBytes(normalized);
        if (bytes is null) return null;
        var prefab = PrefabReader.Build(_world, normalized, bytes, $"{Name}:{normalized}");
        if (prefab is not null) _prefabs[normalized] = prefab;
        return prefab;
    }

    /// <summary>The main asset as its manifest types it: a <see cref="Prefab"/> or a <see cref="TextAsset"/>.</summary>
    public object? LoadMainAsset() => MainAssetType == "prefab" ? LoadPrefab(MainAssetName) : LoadText(MainAssetName);

    /// <summary>Closes the archive; with <paramref name="unloadAllLoadedObjects"/> the prefabs loaded from it are destroyed too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        lock (_gate)
        {
            if (IsUnloaded) return;
            IsUnloaded = true;
            _archive.Dispose();
        }
        if (unloadAllLoadedObjects)
            foreach (var prefab in _prefabs.Values) prefab.Destroy();
        _prefabs.Clear();
    }

    public void Dispose() => Unload(false);
}
