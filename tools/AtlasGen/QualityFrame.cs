using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The frames an item cell lies on, one per quality ("ui_gezikuang" for none): a bevelled rim in the quality's
/// colour around a dark well, with a gleam in the top corner.
/// </summary>
internal static class QualityFrame
{
    private const int Border = 8;

    private static readonly (string Name, Color Colour)[] Frames =
    [
        ("ui_gezikuang", new(96, 100, 116, 255)), ("ui_gezikuang_bai", new(220, 220, 220, 255)), ("ui_gezikuang_lv", new(60, 170, 70, 255)),
        ("ui_gezikuang_lan", new(60, 110, 210, 255)), ("ui_gezikuang_zi", new(150, 70, 200, 255)), ("ui_gezikuang_cheng", new(230, 130, 30, 255)),
    ];

    public static readonly HashSet<string> Names = [.. Frames.Select(f => f.Name)];

    public static IEnumerable<SpriteDrawing> Sprites(int size) => Frames.Select(f => new SpriteDrawing(f.Name, size, size, Border, (p, r) =>
    {
        Skin.Tile(p, r, f.Colour, Skin.State.Normal, 6);
        var well = IconArt.Inset(r, 3);
        p.RoundBox(well, 4, Painter.Lerp(f.Colour, Skin.Night, 0.86f), Painter.Lerp(f.Colour, Skin.Night, 0.7f), Painter.Lerp(f.Colour, Skin.Night, 0.5f));
        p.Circle(new System.Numerics.Vector2(r.X + 6, r.Y + 6), 1.5f, new Color(255, 255, 255, 200));
    }));
}
