namespace Engine.Rendering;

/// <summary>
/// A post-process step on a camera's object: given the camera's picture, it draws the result into the
/// destination (the next step's source, or the camera's own target; null is the screen), usually with
/// <see cref="Graphics.Blit"/>. Steps run in component order while they are enabled.
/// </summary>
public interface IImageEffect
{
    void OnRenderImage(RenderTexture source, RenderTexture? destination);
}
