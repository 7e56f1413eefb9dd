using Engine.Scenes;

namespace Engine.Assets;

/// <summary>
/// The world's asset service over the mounted content folder: text, bytes and prefabs by content path, sync or
/// async, and asset packs from the content folder, a local-copy file or downloaded bytes. Prefabs are cached by
/// path until released; the game's resource manager counts references above this.
/// </summary>
public sealed class AssetSystem : IEngineSystem
{
    private readonly Dictionary<string, Prefab> _prefabs = new(StringComparer.Ordinal);

    public AssetSystem(World world, string contentRoot)
    {
        World = world;
        ContentRoot = Path.GetFullPath(contentRoot);
        if (!Directory.Exists(ContentRoot)) EngineLog.Warning($"The content folder \"{ContentRoot}\" does not exist.");
    }

    public World World { get; }

    /// <summary>Absolute path of the mounted content folder.</summary>
    public string ContentRoot { get; }

    public bool Exists(string path) => ContentPath.Resolve(ContentRoot, path) is { } file && File.Exists(file);

    /// <summary>
    /// The bytes of a content file, or null when it is missing, unreadable, not a regular file or longer than a
    /// document may be (logged before it is opened or a byte is read) or not a safe content path. Any thread.
    /// </summary>
    public byte[]? ReadBytes(string path)
    {
        var file = ContentPath.Resolve(ContentRoot, path);
        if (file is null)
        {
            EngineLog.Error($"\"{path}\" is not a path inside the content folder.");
            return null;
        }
        // A folder where the file belongs is refused by the read, as anything else that is not a regular file is.
        if (!Path.Exists(file)) return null;
        try { return DocumentFile.Read(file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Cannot read content file \"{file}\": {ex.Message}");
            return null;
        }
    }

    // ---- text and bytes ----

    /// <summary>A text asset; null and a warning when the file is missing, null and an error when it does not decode.</summary>
    public TextAsset? LoadText(string path) => ReadOrWarn(path) is { } bytes ? TextAsset.Read(path, bytes) : null;

    public AssetLoadOperation<TextAsset> LoadTextAsync(string path)
    {
        var operation = new AssetLoadOperation<TextAsset>(path);
        RunOnWorker(operation, () => ReadOrWarn(path) is { } bytes ? TextAsset.Read(path, bytes) : null, asset => asset);
        return operation;
    }

    // ---- prefabs ----

    /// <summary>A prefab by content path, built once and cached until <see cref="Release"/>; null (logged) when missing or malformed.</summary>
    public Prefab? LoadPrefab(string path)
    {
        if (CachedPrefab(path) is { } cached) return cached;
        var bytes = ReadOrWarn(path);
        if (bytes is null) return null;
        return Entered(path, () => Remember(path, PrefabReader.Build(World, path, bytes, DisplayPath(path))));
    }

    /// <summary>
    /// The files the prefab at <paramref name="path"/> needs that do not load, found without building it: its own file
    /// when it is missing or does not parse into a node within the bounds a prefab may hold, else the files its
    /// components name that do not load (a clip, a nested prefab, what that one lacks); none when it reads whole, as
    /// one built already does unless it was built without some. A fault is logged as a load logs it.
    /// </summary>
    public IReadOnlyList<string> FailedPrefabFiles(string path)
    {
        if (CachedPrefab(path) is { } cached) return cached.FailedFiles;
        if (ReadOrWarn(path) is not { } bytes) return [path];
        using var document = JsonDocumentReader.Parse(bytes, DisplayPath(path));
        if (document is null || !PrefabReader.Admits(document, DisplayPath(path))) return [path];
        return Entered(path, () => DocumentReadAhead.FailedFiles(document.RootElement, DisplayPath(path))) ?? [path];
    }

    // The prefabs this thread is building or reading ahead: one that places itself, directly or through the prefabs it
    // places, would recurse until the stack runs out.
    [ThreadStatic] private static HashSet<string>? t_entered;

    /// <summary>Runs <paramref name="read"/> for the prefab at the path, or refuses it when the path is already being read further up.</summary>
    private T? Entered<T>(string path, Func<T?> read) where T : class
    {
        var entered = t_entered ??= [];
        if (!entered.Add(path))
        {
            EngineLog.Error($"Prefab \"{DisplayPath(path)}\" places itself, directly or through the prefabs it places; that copy is left out.");
            return null;
        }
        try { return read(); }
        finally { entered.Remove(path); }
    }

    /// <summary>Reads and parses on a worker, builds on the main thread; completes inside the call when cached.</summary>
    public AssetLoadOperation<Prefab> LoadPrefabAsync(string path)
    {
        var operation = new AssetLoadOperation<Prefab>(path);
        if (CachedPrefab(path) is { } cached)
        {
            operation.Finish(cached, null);
            return operation;
        }
        RunOnWorker(operation,
            () => ReadOrWarn(path) is { } bytes ? JsonDocumentReader.Parse(bytes, DisplayPath(path)) : null,
            document =>
            {
                using (document) return CachedPrefab(path) ?? Entered(path, () => Remember(path, PrefabReader.Build(World, path, document, DisplayPath(path))));
            });
        return operation;
    }

    /// <summary>Forgets a cached prefab and destroys its template (copies already made stay).</summary>
    public void Release(string path)
    {
        if (_prefabs.Remove(path, out var prefab)) prefab.Destroy();
    }

    /// <summary>Destroys every cached prefab that is no longer in use: nothing holds it and no copy of it is alive.</summary>
    public void UnloadUnusedAssets()
    {
        foreach (var (path, prefab) in _prefabs)
        {
            if (prefab.IsInUse) continue;
            prefab.Destroy();
            _prefabs.Remove(path);
        }
    }

    // ---- asset packs ----

    /// <summary>A pack shipped in the content folder, e.g. "Packs/Town.assetpack".</summary>
    public AssetPack? LoadPack(string path)
    {
        var file = ContentPath.Resolve(ContentRoot, path);
        if (file is null || !File.Exists(file))
        {
            EngineLog.Warning($"Asset pack \"{path}\" was not found under \"{ContentRoot}\".");
            return null;
        }
        return AssetPack.FromFile(World, file);
    }

    /// <summary>A pack in the local copy (or anywhere on disk).</summary>
    public AssetPack? LoadPackFromFile(string file)
    {
        if (File.Exists(file)) return AssetPack.FromFile(World, file);
        EngineLog.Warning($"Asset pack file \"{file}\" was not found.");
        return null;
    }

    /// <summary>A pack from downloaded bytes.</summary>
    public AssetPack? LoadPackFromBytes(string name, byte[] bytes) => AssetPack.FromBytes(World, name, bytes);

    public AssetLoadOperation<AssetPack> LoadPackAsync(string path)
    {
        var operation = new AssetLoadOperation<AssetPack>(path);
        RunOnWorker(operation, () => LoadPack(path), pack => pack);
        return operation;
    }

    // ---- helpers ----

    private byte[]? ReadOrWarn(string path)
    {
        var bytes = ReadBytes(path);
        // One that is there but cannot be read was logged by the read.
        if (bytes is null && ContentPath.Resolve(ContentRoot, path) is { } file && !Path.Exists(file)) EngineLog.Warning($"Asset \"{path}\" was not found under \"{ContentRoot}\".");
        return bytes;
    }

    private string DisplayPath(string path) => $"{ContentRoot}/{path}";

    private Prefab? CachedPrefab(string path) =>
        _prefabs.TryGetValue(path, out var cached) && cached.IsLoaded ? cached : null;

    private Prefab? Remember(string path, Prefab? prefab)
    {
        if (prefab is not null) _prefabs[path] = prefab;
        return prefab;
    }

    /// <summary>Runs <paramref name="work"/> on a worker and <paramref name="finish"/> with its result on the main thread.</summary>
    private void RunOnWorker<TWork, TAsset>(AssetLoadOperation<TAsset> operation, Func<TWork?> work, Func<TWork, TAsset?> finish)
        where TWork : class where TAsset : class
    {
        World.RunWorker(() =>
        {
            TWork? result = null;
            string? error = null;
            try { result = work(); }
            catch (Exception ex)
            {
                error = ex.Message;
                EngineLog.Exception($"loading \"{operation.Path}\"", ex);
            }
            World.MainThread.Post(() =>
            {
                TAsset? asset = null;
                try { asset = result is null ? null : finish(result); }
                catch (Exception ex)
                {
                    error = ex.Message;
                    EngineLog.Exception($"loading \"{operation.Path}\"", ex);
                }
                operation.Finish(asset, error);
            });
        });
    }
}
