using System.Numerics;

namespace Engine.Assets;

/// <summary>
/// A loaded prefab: its template tree sits inactive outside the scene, and <see cref="Instantiate"/> makes live copies.
/// It stays in use while a holder keeps it or a copy made from it is alive (pooled, inactive copies included).
/// </summary>
public sealed class Prefab
{
    private readonly List<GameObject> _copies = new();
    private int _holds;

    internal Prefab(string path, GameObject template, IReadOnlyList<string> failedFiles)
    {
        Path = path;
        Template = template;
        FailedFiles = failedFiles;
    }

    public string Path { get; }

    /// <summary>
    /// The content files its document names that could not be loaded (a clip, a nested prefab, or what that one
    /// lacks): the prefab is built without them, a model that stands without its animation, say. Without any, its
    /// own file when its build reported a problem of its values, a part left out or a number that is not one.
    /// </summary>
    public IReadOnlyList<string> FailedFiles { get; }

    /// <summary>The template's root; pass it to <see cref="EngineObject.Instantiate{T}"/> or read it, but do not change it.</summary>
    public GameObject Template { get; }

    public bool IsLoaded => Template.IsAlive();

    /// <summary>True while a holder keeps the prefab or a copy of it is alive; the unused-assets sweep keeps it then.</summary>
    public bool IsInUse
    {
        get
        {
            _copies.RemoveAll(static copy => !copy.IsAlive());
            return _holds > 0 || _copies.Count > 0;
        }
    }

    /// <summary>A copy at the scene top (at the template's pose) or under <paramref name="parent"/> at the template's local pose.</summary>
    public GameObject Instantiate(Transform? parent = null) => Track(Template.World.Instantiate(Template, parent));

    /// <summary>A copy placed at a world pose.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Track(Template.World.Instantiate(Template, position, rotation, parent));

    /// <summary>A holder above the engine (a resource manager) keeps the prefab until it lets go.</summary>
    public void Hold() => _holds++;

    public void LetGo()
    {
        if (_holds > 0) _holds--;
    }

    internal void Destroy() => EngineObject.DestroyImmediate(Template);

    // Destroyed copies are dropped when the list would grow, so a prefab copied all game long stays small.
    private GameObject Track(GameObject copy)
    {
        if (_copies.Count == _copies.Capacity) _copies.RemoveAll(static c => !c.IsAlive());
        _copies.Add(copy);
        return copy;
    }
}
