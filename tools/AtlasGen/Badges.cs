using System.Numerics;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// Round badges: the red points that ask for a look, the task strip's dots and the small "new" and "equipped"
/// marks, each a glossy ball in the sprite's colour in a dark ring; the atlas writer sets the picture the
/// icon table gives a badge, if any, on the ball.
/// </summary>
internal static class Badges
{
    private static readonly HashSet<string> Names =
    [
        "ui_main_mark", "ui_jineng_mark", "act_mark", "ui_jjc_tip", "ui_qs_kejihuo", "ui_renwu_dian", "ui_jineng_new", "ui_jineng_equip", "ui_new",
        // State lamps: a server's load, a line's room.
        "ui_deng_hui", "ui_deng_lv", "ui_deng_cheng", "ui_deng_hong", "line_full", "line_free",
    ];

    /// <summary>Whether <paramref name="name"/> is a badge: one of the marks above or a red point ("...hongdian").</summary>
    public static bool Is(string name) => Names.Contains(name) || name.Contains("hongdian", StringComparison.Ordinal);

    public static SpriteDrawing Drawing(string name, Color colour, int size) => new(name, size, size, 0, (p, r) =>
    {
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float radius = r.Width / 2 - 1;
        p.Circle(centre, radius, Painter.Lerp(colour, Skin.Night, 0.6f));
        p.Ball(centre, radius - 1.5f, Painter.Lerp(colour, Color.White, 0.3f), Painter.Lerp(colour, Color.Black, 0.25f));
        p.Circle(new Vector2(centre.X - radius * 0.35f, centre.Y - radius * 0.4f), radius * 0.28f, new Color(255, 255, 255, 190));
    });
}
