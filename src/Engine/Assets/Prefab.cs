using System.Numerics;

namespace Engine.Assets;

/// <summary>
/// A loaded prefab: its template tree sits inactive outside the scene, and <see cref="Instantiate"/> makes live copies.
/// </summary>
public sealed class Prefab
{
    internal Prefab(string path, GameObject template)
    {
        Path = path;
        Template = template;
    }

    public string Path { get; }

    /// <summary>The template's root; pass it to <see cref="EngineObject.Instantiate{T}"/> or read it, but do not change it.</summary>
    public GameObject Template { get; }

    public bool IsLoaded => Template.IsAlive();

    /// <summary>A copy at the scene top (at the template's pose) or under <paramref name="parent"/> at the template's local pose.</summary>
    public GameObject Instantiate(Transform? parent = null) => Template.World.Instantiate(Template, parent);

    /// <summary>A copy placed at a world pose.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Template.World.Instantiate(Template, position, rotation, parent);

    internal void Destroy() => EngineObject.DestroyImmediate(Template);
}
