namespace Engine.Scenes;

/// <summary>A loaded scene document: its name, the roots it made and its named markers.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();
    private readonly Dictionary<string, Transform> _markers = new(StringComparer.Ordinal);

    internal Scene(string name, string path)
    {
        Name = name;
        Path = path;
    }

    public string Name { get; }

    /// <summary>Content path of the document, e.g. "Scenes/Town.json".</summary>
    public string Path { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>
    /// The problems its document's build reported, each logged: a part left out, a number that is not one, a reference
    /// to nothing. A scene built with any stands without something its document holds; whoever opened it decides what
    /// that means.
    /// </summary>
    public int Problems { get; internal set; }

    /// <summary>The scene's root objects that still exist (kept ones included).</summary>
    public IReadOnlyList<GameObject> Roots
    {
        get
        {
            _roots.RemoveAll(static r => !r.IsAlive());
            return _roots;
        }
    }

    public IReadOnlyDictionary<string, Transform> Markers => _markers;

    /// <summary>The transform of the marker with that name, or null.</summary>
    public Transform? FindMarker(string name) =>
        _markers.TryGetValue(name, out var marker) && marker.GameObject.IsAlive() ? marker : null;

    internal void AddRoot(GameObject root)
    {
        root.SceneName = Name;
        _roots.Add(root);
    }

    internal bool AddMarker(Transform marker) => _markers.TryAdd(marker.GameObject.Name, marker);
}
