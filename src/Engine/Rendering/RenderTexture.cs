namespace Engine.Rendering;

/// <summary>
/// A render target a camera draws into and a widget shows later. Its owner releases it; the backend creates the
/// target the first time a camera draws into it or a widget shows it.
/// </summary>
public sealed class RenderTexture : Texture
{
    public int Depth { get; }
    public RenderTextureFormat Format { get; }
    public bool IsReleased { get; private set; }

    public RenderTexture(int width, int height, int depth = 24, RenderTextureFormat format = RenderTextureFormat.Argb32)
    {
        if (width <= 0 || height <= 0)
            EngineLog.Error($"Render texture size {width}x{height} is not positive; 1x1 is used.");
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Depth = depth is 0 or 16 or 24 ? depth : 24;
        Format = format;
        Name = $"RenderTexture {Width}x{Height}";
    }

    /// <summary>Frees the backend target; the texture can be drawn into again afterwards.</summary>
    public void Release()
    {
        IsReleased = true;
        if (World.HasCurrent) World.Current.GetSystem<RenderSystem>()?.Renderer.Release(this);
    }

    internal void MarkInUse() => IsReleased = false;

    /// <summary>A render texture lent for this frame's work; give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth = 0) =>
        RenderSystem.Require(World.Current).Temporaries.Get(width, height, depth);

    public static void ReleaseTemporary(RenderTexture texture) => RenderSystem.Require(World.Current).Temporaries.Release(texture);
}
