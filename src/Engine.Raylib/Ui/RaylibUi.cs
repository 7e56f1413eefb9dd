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
        var ui = UiSystem.Of(world);
        ui.Assets.FontLoader = static file => new RaylibGlyphRasterizer(file);
        ui.DefaultFont = ui.Assets.LoadFont(LatinFontPath, CjkFontPath);
        world.AddSystem(new RaylibUiRenderer());
    }
}
