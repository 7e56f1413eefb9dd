using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The skin's tintable grounds, drawn near white so a widget's colour tints them: a backdrop lit from the top, for
/// panels, rows and bars, and a sunken field for text inputs and drop-down lists. Both stretch without slicing.
/// </summary>
internal static class Fills
{
    public const string Backdrop = "ui_fill", Field = "ui_field";
    private const int Size = 32;

    public static IEnumerable<SpriteDrawing> Sprites() =>
    [
        new(Backdrop, Size, Size, 0, (p, r) =>
        {
            p.RoundBox(r, 0, Color.White, new Color(224, 224, 228, 255), new Color(236, 236, 240, 255));
            p.Fill(new Rectangle(r.X, r.Y, r.Width, 1), new Color(255, 255, 255, 255));
        }),
        new(Field, Size, Size, 0, (p, r) =>
        {
            p.RoundBox(r, 0, new Color(238, 238, 242, 255), Color.White, new Color(176, 170, 160, 255));
            p.Fill(new Rectangle(r.X + 1, r.Y + 1, r.Width - 2, 2), new Color(210, 208, 204, 255));
        }),
    ];
}
