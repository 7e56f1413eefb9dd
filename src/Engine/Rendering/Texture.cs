namespace Engine.Rendering;

/// <summary>An image a material or widget can sample: a loaded picture or a render target.</summary>
public abstract class Texture
{
    public string Name { get; set; } = "";
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;

    /// <summary>
    /// The drawing backend's uploaded copy, which only the backend reads or sets; released with
    /// <see cref="IRenderer.Release(Texture)"/>.
    /// </summary>
    public object? BackendHandle { get; set; }
}
