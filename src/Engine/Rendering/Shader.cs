namespace Engine.Rendering;

/// <summary>
/// A shader found by name. Materials name their shader as text; this answers whether the drawing backend has
/// the named effect at all, so an effect can switch itself off instead of drawing wrongly.
/// </summary>
public sealed class Shader
{
    private Shader(string name) => Name = name;

    public string Name { get; }

    /// <summary>A shader that was found is one the backend draws.</summary>
    public bool IsSupported => true;

    /// <summary>The shader of that name, or null when the backend draws no such effect.</summary>
    public static Shader? Find(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        return RenderSystem.Require(World.Current).Renderer.DrawsShader(name) ? new Shader(name) : null;
    }

    public override string ToString() => Name;
}
