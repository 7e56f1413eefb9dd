namespace Engine.Rendering;

/// <summary>Copies between render targets through a material, for post-processing steps.</summary>
public static class Graphics
{
    /// <summary>Post-processing works everywhere this engine draws.</summary>
    public const bool ImageEffectsSupported = true;

    /// <summary>
    /// Draws <paramref name="source"/> over <paramref name="destination"/> (null: the screen area of the camera
    /// being post-processed) with the material's effect, or a plain copy without one.
    /// </summary>
    /// <summary>
    /// Draws a line strip in screen pixels (origin bottom left) over the picture now, alpha blended: call it
    /// from a camera's <see cref="Camera.AfterRender"/> to draw over that camera's picture.
    /// </summary>
    public static void DrawScreenLines(ReadOnlySpan<System.Numerics.Vector2> points, Color color)
    {
        if (points.Length >= 2) RenderSystem.Require(World.Current).Renderer.DrawScreenLines(points, color);
    }

    public static void Blit(RenderTexture source, RenderTexture? destination, Material? material = null) =>
        RenderSystem.Require(World.Current).Blit(source, destination, material);
}
