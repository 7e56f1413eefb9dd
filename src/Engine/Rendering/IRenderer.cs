namespace Engine.Rendering;

/// <summary>
/// The drawing backend. The render system hands it one sorted draw list per camera, cameras drawing into
/// textures first, then screen cameras by depth.
/// </summary>
public interface IRenderer
{
    void BeginFrame(int screenWidth, int screenHeight);
    void RenderCamera(in CameraPass pass, DrawList draws);
    /// <summary>
    /// Draws a texture over a target (null: the frame, inside <paramref name="screenRect"/> in pixels) with a
    /// material's effect; with <paramref name="taps"/>, each pixel averages the source read at those offsets (source pixels).
    /// </summary>
    void Blit(RenderTexture source, RenderTexture? destination, Material? material, ReadOnlySpan<System.Numerics.Vector2> taps, ViewportRect screenRect);
    /// <summary>A line strip in frame pixels (origin bottom left), drawn at once over what the frame holds.</summary>
    void DrawScreenLines(ReadOnlySpan<System.Numerics.Vector2> points, Color color);
    void EndFrame();
    /// <summary>Whether post-process steps can run on this device.</summary>
    bool SupportsImageEffects => true;
    /// <summary>Whether this backend draws the named shader (<see cref="ShaderLibrary.Draws"/> unless it knows better).</summary>
    bool DrawsShader(string name) => ShaderLibrary.Draws(name);
    void Release(Mesh mesh);
    void Release(Texture texture);
}
