using Engine.Application;
using Engine.Raylib.Ui;
using Engine.Text;

namespace Engine.Tests.Text;

/// <summary>The game's two faces through the desktop's font engine, read once for every test that draws with them.</summary>
internal static class BundledFaces
{
    public static readonly RaylibGlyphRasterizer Latin = new(Read("DejaVuSans.ttf"));
    public static readonly RaylibGlyphRasterizer Cjk = new(Read("DroidSansFallbackFull.ttf"));

    public static string PathOf(string file) => Path.Combine(ContentLocator.FindContentFolder(), "Fonts", file);

    private static TrueTypeFile Read(string file) => TrueTypeFile.Read(PathOf(file), "Fonts/" + file) ?? throw new InvalidDataException(file);

    /// <summary>Both faces as the desktop chains them; a new chain knows nothing of what another drew.</summary>
    public static FallbackRasterizer Chain() => new(Latin, Cjk);
}
