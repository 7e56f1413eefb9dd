using System.Numerics;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The grade marks of a piece's quality ("ui_zi_s", "ui_tao_cheng_a", "ui_b"): a ball in the quality's colour with the
/// grade's letter on it, so a player reads S, A or B instead of a coloured square; and a partner's battle order
/// ("ui_huoban_chuzhan1"), a ball with the order's digit.
/// </summary>
internal static class GradeBadges
{
    private static readonly Color Purple = new(150, 70, 200, 255), Orange = new(226, 128, 36, 255);
    private static readonly string[] Grounds = ["ui_zi_", "ui_cheng_", "ui_tao_zi_", "ui_tao_cheng_", "ui_"];
    private const string BattleOrder = "ui_huoban_chuzhan";
    private static readonly Color[] OrderColours = [new(200, 60, 50, 255), new(220, 130, 30, 255), new(60, 130, 210, 255)];

    public static bool Is(string name) => IsGrade(name) || IsOrder(name);

    private static bool IsGrade(string name) =>
        name.Length > 2 && name[^2] == '_' && name[^1] is 's' or 'a' or 'b' && Grounds.Contains(name[..^1]);

    private static bool IsOrder(string name) =>
        name.Length == BattleOrder.Length + 1 && name.StartsWith(BattleOrder, StringComparison.Ordinal) && name[^1] is >= '1' and <= '3';

    private static Color Colour(string name) =>
        IsOrder(name) ? OrderColours[name[^1] - '1']
        : name.Contains("_zi_", StringComparison.Ordinal) ? Purple : name.Contains("_cheng_", StringComparison.Ordinal) ? Orange : Skin.Gold;

    public static SpriteDrawing Drawing(string name, int size) => new(name, size, size, 0, (p, r) =>
    {
        var colour = Colour(name);
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float radius = r.Width / 2 - 1;
        p.Circle(centre, radius, Painter.Lerp(colour, Skin.Night, 0.6f));
        p.Ball(centre, radius - 1.5f, Painter.Lerp(colour, Color.White, 0.2f), Painter.Lerp(colour, Color.Black, 0.35f));
        p.Word(char.ToUpperInvariant(name[^1]).ToString(), r, (int)(size * 0.62f), Color.White);
    }, DrawsIcon: true);
}
