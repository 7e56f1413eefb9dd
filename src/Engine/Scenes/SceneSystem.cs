using System.Text.Json;
using Engine.Assets;

namespace Engine.Scenes;

/// <summary>
/// Loads and unloads the scene documents of the content folder ("Scenes/{name}.json"). A single load replaces every
/// loaded scene and destroys every object that is not kept across loads; an additive load adds beside them.
/// </summary>
public sealed class SceneSystem : IEngineSystem
{
    public const string Folder = "Scenes";

    private readonly World _world;
    private readonly AssetSystem _assets;
    private readonly List<Scene> _loaded = new();
    private readonly List<(SceneLoadOperation Operation, Task<JsonDocument?> Reading, string Path)> _pending = new();

    public SceneSystem(World world, AssetSystem assets)
    {
        _world = world;
        _assets = assets;
    }

    /// <summary>The scene made active by the last single load (or the first additive one); null before any load.</summary>
    public Scene? ActiveScene { get; private set; }

    public string ActiveSceneName => ActiveScene?.Name ?? "";

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>Raised on the main thread after a scene's objects exist and have woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The content path of a scene name: "Town" is "Scenes/Town.json"; a path with a folder or ".json" is taken as it is.</summary>
    public static string PathOf(string name) =>
        name.Contains('/') || name.EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? name : $"{Folder}/{name}.json";

    public static string NameOf(string nameOrPath) => Path.GetFileNameWithoutExtension(nameOrPath.Replace('\\', '/'));

    public Scene? GetLoaded(string name)
    {
        foreach (var scene in _loaded)
            if (scene.Name == name) return scene;
        return null;
    }

    /// <summary>Loads at once; the new objects have woken when it returns. Null (logged) when the document is missing or malformed.</summary>
    public Scene? Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var path = PathOf(name);
        using var document = Read(path, null, out var error);
        if (document is null)
        {
            EngineLog.Error(error!);
            return null;
        }
        return Activate(document, NameOf(name), path, mode);
    }

    /// <summary>Starts reading the document on a worker; the scene is built on the main thread at the end of a frame.</summary>
    public SceneLoadOperation LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = new SceneLoadOperation(NameOf(name), mode);
        var path = PathOf(name);
        var reading = _world.RunWorker(() =>
        {
            var document = Read(path, operation, out var error);
            if (error is not null) EngineLog.Error(error);
            return document;
        });
        _pending.Add((operation, reading, path));
        return operation;
    }

    /// <summary>Destroys the scene's objects (kept ones stay) and forgets it; false when no such scene is loaded.</summary>
    public bool Unload(string name)
    {
        var scene = GetLoaded(name);
        if (scene is null) return false;
        foreach (var root in scene.Roots)
            if (!root.KeptAcrossLoads) EngineObject.Destroy(root);
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (ActiveScene == scene) ActiveScene = _loaded.Count > 0 ? _loaded[^1] : null;
        return true;
    }

    void IEngineSystem.EndFrame(World world)
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var (operation, reading, path) = _pending[i];
            if (!reading.IsCompleted) continue;
            var document = reading.IsCompletedSuccessfully ? reading.Result : null;
            if (reading.Exception is { } fault) EngineLog.Exception($"reading scene \"{path}\"", fault.GetBaseException());
            if (document is null)
            {
                _pending.RemoveAt(i--);
                operation.Finish(null, $"Scene \"{operation.SceneName}\" could not be read from \"{path}\".");
                continue;
            }
            operation.ReportRead(0.9f);
            if (!operation.AllowSceneActivation) continue;
            _pending.RemoveAt(i--);
            try
            {
                using (document) operation.Finish(Activate(document, operation.SceneName, path, operation.Mode), null);
            }
            catch (Exception ex)
            {
                EngineLog.Exception($"activating scene \"{operation.SceneName}\"", ex);
                operation.Finish(null, ex.Message);
            }
        }
    }

    private JsonDocument? Read(string path, SceneLoadOperation? operation, out string? error)
    {
        error = null;
        var bytes = _assets.ReadBytes(path);
        if (bytes is null)
        {
            error = _assets.Exists(path) ? $"Scene document \"{path}\" could not be read; nothing was loaded."
                : $"Scene document \"{path}\" was not found under \"{_assets.ContentRoot}\".";
            return null;
        }
        operation?.ReportRead(0.5f);
        var document = JsonDocumentReader.Parse(bytes, $"{_assets.ContentRoot}/{path}");
        if (document is null) error = $"Scene document \"{path}\" is malformed; nothing was loaded.";
        return document;
    }

    private Scene Activate(JsonDocument document, string name, string path, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in _loaded) old.IsLoaded = false;
            _loaded.Clear();
            _world.DestroyUnkeptRoots();
            ActiveScene = null;
        }
        var scene = SceneBuilder.Build(_world, document, name, $"{_assets.ContentRoot}/{path}");
        scene.IsLoaded = true;
        _loaded.Add(scene);
        ActiveScene ??= scene;
        try { SceneLoaded?.Invoke(scene); }
        catch (Exception ex) { EngineLog.Exception($"scene \"{name}\" loaded handler", ex); }
        return scene;
    }
}
