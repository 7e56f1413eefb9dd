using Engine.Text;
using Engine.Ui;

namespace Engine.Raylib.Ui;

/// <summary>Puts the UI on the window: real fonts from TrueType files, the bundled fonts as default, and drawing after the scene.</summary>
public static class RaylibUi
{
    /// <summary>The default face for Latin text; code points it lacks (CJK) come from <see cref="CjkFontPath"/>.</summary>
    public const string LatinFontPath = "Fonts/DejaVuSans.ttf";
    public const string CjkFontPath = "Fonts/DroidSansFallbackFull.ttf";

    public static void Register(World world)
    {
        UseFonts(UiSystem.Of(world), static font => new RaylibGlyphRasterizer(font));
        world.AddSystem(new RaylibUiRenderer());
    }

    /// <summary>
    /// The bundled fonts as the default and every font file read by <paramref name="rasterizerOf"/> (given the checked
    /// file): the window's own text, which a world without a window can lay out and rasterise as well.
    /// </summary>
    public static void UseFonts(UiSystem ui, Func<TrueTypeFile, IGlyphRasterizer?> rasterizerOf)
    {
        ui.Assets.FontLoader = rasterizerOf;
        ui.DefaultFont = ui.Assets.LoadFont(LatinFontPath, CjkFontPath);
    }
}
