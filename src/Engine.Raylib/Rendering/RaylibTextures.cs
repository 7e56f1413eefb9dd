using Raylib_cs;
using EngineTexture = Engine.Rendering.Texture;
using EngineRenderTexture = Engine.Rendering.RenderTexture;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The GPU textures behind engine textures, for backend code that draws them itself (UI widgets showing a
/// camera's render texture). Render textures are stored bottom-up: draw them with a negative source height.
/// </summary>
public static class RaylibTextures
{
    private static RaylibRenderer? _renderer;

    internal static void Attach(RaylibRenderer renderer) => _renderer = renderer;

    /// <summary>The texture to draw, or a white one when there is no renderer yet or the texture cannot be read.</summary>
    public static Texture2D Resolve(EngineTexture? texture) => _renderer?.Textures.Resolve(texture) ?? default;

    public static bool IsBottomUp(EngineTexture? texture) => texture is EngineRenderTexture;
}
