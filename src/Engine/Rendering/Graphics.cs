namespace Engine.Rendering;

/// <summary>Copies between render targets through a material, for post-processing steps.</summary>
public static class Graphics
{
    /// <summary>Whether the backend runs post-process steps on this device.</summary>
    public static bool ImageEffectsSupported => RenderSystem.Require(World.Current).Renderer.SupportsImageEffects;

    /// <summary>
    /// Draws a line strip in screen pixels (origin bottom left) over the picture now, alpha blended: call it
    /// from a camera's <see cref="Camera.AfterRender"/> to draw over that camera's picture.
    /// </summary>
    public static void DrawScreenLines(ReadOnlySpan<System.Numerics.Vector2> points, Color color)
    {
        if (points.Length >= 2) RenderSystem.Require(World.Current).Renderer.DrawScreenLines(points, color);
    }

    /// <summary>
    /// Draws <paramref name="source"/> over <paramref name="destination"/> (null: the screen area of the camera
    /// being post-processed) with the material's effect, or a plain copy without one.
    /// </summary>
    public static void Blit(RenderTexture source, RenderTexture? destination, Material? material = null) =>
        RenderSystem.Require(World.Current).Blit(source, destination, material, []);

    /// <summary>
    /// Like <see cref="Blit"/>, but each pixel is the average of the source read at these offsets, in source
    /// pixels (a four-tap blur passes (a, a), (-a, a), (a, -a), (-a, -a)); tinted by the material's colour.
    /// </summary>
    public static void BlitMultiTap(RenderTexture source, RenderTexture? destination, Material? material, params ReadOnlySpan<System.Numerics.Vector2> offsets) =>
        RenderSystem.Require(World.Current).Blit(source, destination, material, offsets);
}
