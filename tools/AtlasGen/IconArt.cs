using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// Icons: a dark bevelled field inside a rounded frame of the icon's colour (an item's quality, a kind's hue), the
/// picture the icon table chooses, and an optional short mark in the corner (a skill's slot).
/// </summary>
internal static class IconArt
{
    private const int Border = 4;

    /// <summary>The icon tile of <paramref name="name"/>, its picture from the table.</summary>
    public static SpriteDrawing Sprite(string name, int size, Color frame, string mark = "") =>
        Sprite(name, size, frame, IconTable.Shipped.ForSprite(name), mark);

    public static SpriteDrawing Sprite(string name, int size, Color frame, IconChoice? choice, string mark = "") => new(name, size, size, Border, (p, r) =>
    {
        if (choice is { Bare: true } bare)
        {
            Picture(p, Inset(r, r.Width * 0.06f), bare);
            return;
        }
        Field(p, r, frame);
        if (choice is { } c) Picture(p, Inset(r, r.Width * 0.14f), c);
        if (mark.Length > 0)
        {
            var corner = new Rectangle(r.X + r.Width - 15, r.Y + r.Height - 12, 13, 10);
            p.RoundBox(corner, 3, new Color(30, 26, 34, 220), new Color(10, 8, 14, 220), frame);
            p.Word(mark, corner, 8, Color.White);
        }
    }, DrawsIcon: true);

    /// <summary>The framed field an icon lies on: a dark gradient of the frame's colour, a two-pixel rounded rim and a highlight.</summary>
    public static void Field(Painter p, Rectangle r, Color frame)
    {
        p.RoundBox(r, 5, Painter.Lerp(frame, Skin.Night, 0.55f), Painter.Lerp(frame, Skin.Night, 0.85f), Painter.Lerp(frame, Skin.Night, 0.5f));
        p.RoundFrame(Inset(r, 0.5f), 4.5f, 2, frame);
        p.RoundFrame(Inset(r, 2.5f), 3, 1, Painter.Lerp(frame, Color.White, 0.45f) with { A = 120 });
    }

    /// <summary>The chosen picture in its ink, lit from the top, outlined in the night colour.</summary>
    public static void Picture(Painter p, Rectangle r, IconChoice choice)
    {
        var book = IconBook.Shipped;
        p.Icon(book.Outline(choice.Icon), book.ViewBox, r, Painter.Lerp(choice.Ink, Color.White, 0.35f), Painter.Lerp(choice.Ink, Skin.Night, 0.3f), Skin.Night);
    }

    public static Rectangle Inset(Rectangle r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);
}
