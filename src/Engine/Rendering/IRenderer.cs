namespace Engine.Rendering;

/// <summary>
/// The drawing backend. The render system hands it one sorted draw list per camera, cameras drawing into
/// textures first, then screen cameras by depth.
/// </summary>
public interface IRenderer
{
    void BeginFrame(int screenWidth, int screenHeight);
    void RenderCamera(in CameraPass pass, DrawList draws);
    void EndFrame();
    void Release(Mesh mesh);
    void Release(Texture texture);
}
