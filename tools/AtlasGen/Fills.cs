using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The skin's tintable ground, drawn near white so a widget's colour tints it: a backdrop lit from the top, for panels,
/// rows and bars, that stretches without slicing. Text inputs stand on <see cref="PanelNodes.FieldSprite"/>.
/// </summary>
internal static class Fills
{
    public const string Backdrop = "ui_fill";
    private const int Size = 32;

    public static IEnumerable<SpriteDrawing> Sprites() =>
    [
        new(Backdrop, Size, Size, 0, (p, r) =>
        {
            p.RoundBox(r, 0, Color.White, new Color(224, 224, 228, 255), new Color(236, 236, 240, 255));
            p.Fill(new Rectangle(r.X, r.Y, r.Width, 1), new Color(255, 255, 255, 255));
        }),
    ];
}
