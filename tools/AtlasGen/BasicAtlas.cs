/*
 * Describes the sprites of one atlas as SpriteDrawing records, each pairing a name and a size with
 * a callback that paints into the rectangle it is handed. Sprites is a lazy iterator: it yields
 * the records one by one and paints nothing itself, since painting happens when a consumer calls
 * the callback with a painter and a place. Single-shape sprites are painted inline, while layered
 * ones go through Window, Button, Thumb, Check and Quality. The callbacks measure from the
 * rectangle's X and Y, so a sprite comes out the same wherever it lies.
 */
using System.Numerics;
using Engine.Ui;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The sprites of the game's basic atlas: frames and windows, buttons in their four states, bars, toggles,
/// slider parts, item quality borders and placeholder icons, in a dark blue and gold style.
/// </summary>
internal static class BasicAtlas
{
    private static readonly Color Gold = Skin.Gold;

    public static IEnumerable<SpriteDrawing> Sprites()
    {
        yield return new("white", 8, 8, 0, (p, r) => p.Fill(r, Color.White));
        yield return new("frame", 32, 32, 8, (p, r) => p.RoundBox(r, 6, new Color(44, 56, 82, 240), new Color(26, 33, 52, 240), Gold));
        yield return new("window", 64, 64, 20, Window);
        yield return new("title", 48, 24, 10, (p, r) => p.RoundBox(r, 8, new Color(120, 88, 40, 255), new Color(70, 50, 22, 255), Gold));
        yield return new("panel_dark", 24, 24, 6, (p, r) => p.RoundBox(r, 4, new Color(14, 18, 30, 220), new Color(14, 18, 30, 220), new Color(70, 84, 110, 255)));
        // The loop variables are new on each pass, so every callback keeps its own pair of colours
        // even when it runs after the loop has ended.
        foreach (var (state, top, bottom) in ButtonStates()) yield return new("button_" + state, 48, 28, 10, (p, r) => Button(p, r, top, bottom));
        yield return new("bar_bg", 24, 12, 5, (p, r) => p.RoundBox(r, 5, new Color(10, 12, 20, 255), new Color(30, 34, 46, 255), new Color(80, 86, 100, 255)), Role: UiSpriteRole.Bar);
        yield return new("bar_red", 24, 12, 5, (p, r) => p.RoundBox(r, 5, new Color(236, 92, 80, 255), new Color(150, 30, 30, 255), new Color(255, 160, 140, 255)), Role: UiSpriteRole.Bar);
        yield return new("bar_blue", 24, 12, 5, (p, r) => p.RoundBox(r, 5, new Color(90, 160, 250, 255), new Color(30, 70, 170, 255), new Color(160, 210, 255, 255)), Role: UiSpriteRole.Bar);
        yield return new("bar_yellow", 24, 12, 5, (p, r) => p.RoundBox(r, 5, new Color(250, 220, 100, 255), new Color(190, 140, 30, 255), new Color(255, 240, 170, 255)), Role: UiSpriteRole.Bar);
        yield return new("bar_green", 24, 12, 5, (p, r) => p.RoundBox(r, 5, new Color(120, 220, 110, 255), new Color(40, 130, 50, 255), new Color(190, 255, 180, 255)), Role: UiSpriteRole.Bar);
        yield return new("slider_thumb", 24, 24, 0, Thumb);
        yield return new("toggle_box", 28, 28, 0, (p, r) => p.RoundBox(r, 5, new Color(30, 36, 54, 255), new Color(20, 24, 38, 255), Gold));
        yield return new("toggle_check", 28, 28, 0, Check);
        yield return new("tab_off", 48, 32, 10, (p, r) => p.RoundBox(r, 8, new Color(40, 48, 70, 255), new Color(28, 34, 52, 255), new Color(90, 100, 130, 255)));
        yield return new("tab_on", 48, 32, 10, (p, r) => p.RoundBox(r, 8, new Color(150, 110, 50, 255), new Color(90, 64, 28, 255), Gold));
        yield return new("input_bg", 32, 32, 8, (p, r) => p.RoundBox(r, 4, new Color(8, 10, 18, 255), new Color(16, 20, 32, 255), new Color(110, 120, 150, 255)));
        yield return new("cell_bg", 48, 48, 8, (p, r) => p.RoundBox(r, 5, new Color(36, 42, 60, 255), new Color(22, 26, 40, 255), new Color(70, 80, 104, 255)));
        yield return new("scroll_bar", 8, 24, 3, (p, r) => p.RoundBox(r, 3, new Color(120, 130, 160, 200), new Color(90, 100, 130, 200), new Color(150, 160, 190, 255)));
        // The small pale dot sits 2 up and 2 left of the centre, at (6, 6) in the 16 square, and
        // must be painted second or the red disc would hide it.
        yield return new("red_point", 16, 16, 0, (p, r) => { p.Circle(Centre(r), 7, new Color(230, 40, 40, 255)); p.Circle(Centre(r) - new Vector2(2, 2), 2, new Color(255, 170, 170, 255)); });
        // Names and colours pair up by index and the loop runs over the names, so a new quality
        // needs an entry at the same place in both arrays; a missing colour would throw.
        string[] qualities = ["white", "green", "blue", "purple", "orange", "red"];
        Color[] qualityColors = [new(200, 200, 200, 255), new(80, 200, 90, 255), new(70, 140, 240, 255), new(170, 90, 230, 255), new(245, 150, 40, 255), new(235, 60, 50, 255)];
        for (int i = 0; i < qualities.Length; i++)
        {
            // The callback runs later and a for loop shares one i among its passes, so the colour
            // is copied here. Capturing i instead would read index 6 of six colours once the loop
            // is done.
            var c = qualityColors[i];
            yield return new("quality_" + qualities[i], 48, 48, 10, (p, r) => Quality(p, r, c));
        }
        foreach (var icon in Icons()) yield return icon;
    }

    private static IEnumerable<(string, Color, Color)> ButtonStates()
    {
        // Each entry gives the name's ending, the top colour and the bottom colour. The pressed
        // state starts from normal's bottom colour and grows lighter downwards, the reverse of the
        // others, which makes the button look pushed in.
        yield return ("normal", new Color(196, 150, 70, 255), new Color(120, 84, 30, 255));
        yield return ("hover", new Color(226, 184, 100, 255), new Color(150, 110, 44, 255));
        yield return ("pressed", new Color(120, 84, 30, 255), new Color(160, 120, 54, 255));
        yield return ("disabled", new Color(120, 120, 120, 255), new Color(70, 70, 70, 255));
        yield return ("blue", new Color(80, 140, 220, 255), new Color(34, 70, 140, 255));
    }

    private static void Window(Painter p, Rectangle r)
    {
        p.RoundBox(r, 10, new Color(38, 50, 78, 245), new Color(20, 26, 44, 245), Gold);
        // A thin second frame 4 inside the edge: 56 by 56 within the 64 square.
        p.Frame(new Rectangle(r.X + 4, r.Y + 4, r.Width - 8, r.Height - 8), 1, new Color(120, 100, 60, 160));
    }

    private static void Button(Painter p, Rectangle r, Color top, Color bottom)
    {
        // The rim is the bottom colour taken 60 percent of the way to the skin's night colour, so
        // it follows the button's state without a colour of its own.
        p.RoundBox(r, 8, top, bottom, Painter.Lerp(bottom, Skin.Night, 0.6f));
        p.RoundFrame(IconArt.Inset(r, 1), 7, 1, new Color(255, 240, 200, 90));
        // A light streak under the top edge, kept 8 short of each side to stay off the rounded
        // corners: 32 long on a button 48 wide.
        p.Fill(new Rectangle(r.X + 8, r.Y + 2.5f, r.Width - 16, 1.5f), new Color(255, 255, 255, 90));
    }

    private static void Thumb(Painter p, Rectangle r)
    {
        var c = Centre(r);
        // Largest disc first, as each later one covers the middle of the one before: a gold rim 2
        // wide, a pale band, then a core of radius 4.
        p.Circle(c, 11, Gold);
        p.Circle(c, 9, new Color(250, 236, 190, 255));
        p.Circle(c, 4, new Color(150, 110, 40, 255));
    }

    private static void Check(Painter p, Rectangle r)
    {
        // Both strokes meet at (12, 21), which closes the corner of the tick. The offsets are
        // fixed for the 28 square and do not scale with the rectangle.
        p.Line(new Vector2(r.X + 6, r.Y + 14), new Vector2(r.X + 12, r.Y + 21), 4, new Color(120, 230, 110, 255));
        p.Line(new Vector2(r.X + 12, r.Y + 21), new Vector2(r.X + 22, r.Y + 6), 4, new Color(120, 230, 110, 255));
    }

    private static void Quality(Painter p, Rectangle r, Color c)
    {
        // Three nested one-wide frames, 48, 46 and 44 across, the middle one 35 percent lighter,
        // give the border a raised look.
        for (int i = 0; i < 3; i++)
            p.Frame(new Rectangle(r.X + i, r.Y + i, r.Width - 2 * i, r.Height - 2 * i), 1, Painter.Lerp(c, Color.White, i == 1 ? 0.35f : 0f));
        // A fainter fourth frame at inset 3 softens the inner edge. Nothing is painted inside it,
        // so what lies under the border shows through.
        p.Frame(new Rectangle(r.X + 3, r.Y + 3, r.Width - 6, r.Height - 6), 1, c with { A = 120 });
    }

    /// <summary>The placeholder icons, their pictures from the icon table.</summary>
    private static IEnumerable<SpriteDrawing> Icons() =>
        new[] { "icon_sword", "icon_potion", "icon_gem", "icon_armor", "icon_ring", "icon_scroll", "icon_coin", "icon_skill" }
            .Select(name => IconArt.Sprite(name, 40, Gold));

    private static Vector2 Centre(Rectangle r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);

}
