using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The skin's choice marks: a sunken box a toggle stands in, the tick it shows when on (the icon table's picture),
/// and the gold rim with a tick round a chosen cell.
/// </summary>
internal static class CheckBox
{
    public const string Box = "ui_check_box", Tick = "ui_check_tick", Rim = "ui_check_rim";
    private const int Size = 48, RimSize = 64, RimBorder = 28;

    public static IEnumerable<SpriteDrawing> Sprites() =>
    [
        new(Box, Size, Size, 8, (p, r) =>
        {
            p.RoundBox(r, 6, Painter.Lerp(Skin.Parchment, Skin.Night, 0.3f), Skin.Parchment, Painter.Lerp(Skin.Gold, Skin.Night, 0.5f));
            p.RoundFrame(IconArt.Inset(r, 2), 4, 1.5f, new Color(0, 0, 0, 70));
        }),
        IconArt.Sprite(Tick, Size, Skin.Gold),
        // Sliced, so the tick in its lower left corner keeps its size on a cell of any size.
        new(Rim, RimSize, RimSize, RimBorder, (p, r) =>
        {
            p.RoundFrame(IconArt.Inset(r, 1), 6, 4, Skin.Gold);
            p.RoundFrame(IconArt.Inset(r, 2), 5, 1.5f, Painter.Lerp(Skin.Gold, Color.White, 0.5f));
            var corner = new Rectangle(r.X + 4, r.Y + r.Height - RimBorder, RimBorder - 4, RimBorder - 4);
            if (IconTable.Shipped.ForSprite(Tick) is { } tick) IconArt.Picture(p, corner, tick);
        }),
    ];
}
