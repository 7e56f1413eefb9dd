using Engine.Application;
using Engine.Raylib.Ui;
using Engine.Text;

namespace Engine.Tests.Text;

/// <summary>The game's two faces through the desktop's font engine, read once for every test that draws with them.</summary>
internal static class BundledFaces
{
    public static readonly RaylibGlyphRasterizer Latin = new(PathOf("DejaVuSans.ttf"));
    public static readonly RaylibGlyphRasterizer Cjk = new(PathOf("DroidSansFallbackFull.ttf"));

    public static string PathOf(string file) => Path.Combine(ContentLocator.FindContentFolder(), "Fonts", file);

    /// <summary>Both faces as the desktop chains them; a new chain knows nothing of what another drew.</summary>
    public static FallbackRasterizer Chain() => new(Latin, Cjk);
}
