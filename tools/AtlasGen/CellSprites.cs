using System.Numerics;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>The sprites of item cells and the top bar: an empty cell's ground, the glows, the compare marks, the VIP badges and the bar's buttons.</summary>
internal static class CellSprites
{
    private const int Cell = 32;
    private const int GlowBorder = 10;

    /// <summary>The ground an item cell lies on, seen where it holds no item.</summary>
    public const string Ground = "ui_kongge";

    public static IEnumerable<SpriteDrawing> All()
    {
        yield return Slot(Ground);
        yield return Glow("ui_glow_zi", new Color(190, 80, 255, 255));
        yield return Glow("ui_glow_cheng", new Color(255, 150, 30, 255));
        yield return Badge("zui_touxiang_VIP01", new Color(150, 150, 150, 255), new Color(90, 90, 90, 255));
        yield return Badge("zui_touxiang_VIP02", new Color(250, 200, 60, 255), new Color(170, 110, 20, 255));
        yield return Mark("ui_bag_equipflag", new Color(40, 160, 70, 255));
        yield return Mark("ui_bag_levelflag", new Color(210, 50, 50, 255));
        yield return Mark("ui_bag_new", new Color(240, 200, 30, 255));
        yield return FlatSprites.Square("ui_topbar_side", new Color(60, 80, 100, 255), Cell);
        yield return new SpriteDrawing("ui_topbar_back", Cell, Cell, 0, (p, r) =>
        {
            p.Circle(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2 - 1, new Color(200, 120, 60, 255));
            p.Triangle(new(r.X + 8, r.Y + r.Height / 2), new(r.X + 20, r.Y + r.Height - 8), new(r.X + 20, r.Y + 8), new Color(255, 255, 255, 255));
        });
        yield return new SpriteDrawing("ui_topbar_add", Cell, Cell, 0, (p, r) =>
        {
            p.Circle(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2 - 1, new Color(60, 170, 80, 255));
            p.Fill(new Rectangle(r.X + 7, r.Y + 14, 18, 4), new Color(255, 255, 255, 255));
            p.Fill(new Rectangle(r.X + 14, r.Y + 7, 4, 18), new Color(255, 255, 255, 255));
        });
    }

    /// <summary>A sunken slot: a dark well lit from below in a thin dark rim, its bottom edge catching the light.</summary>
    private static SpriteDrawing Slot(string name) => new(name, Cell, Cell, 8, (p, r) =>
    {
        p.RoundBox(r, 6, new Color(22, 24, 32, 255), new Color(50, 54, 68, 255), new Color(12, 12, 18, 255));
        p.RoundFrame(IconArt.Inset(r, 1), 5, 1, new Color(0, 0, 0, 110));
        p.Fill(new Rectangle(r.X + 6, r.Y + r.Height - 2.5f, r.Width - 12, 1), new Color(255, 255, 255, 45));
    });

    /// <summary>A soft ring that lies over a cell's icon, sliced so it keeps its thickness at any size.</summary>
    private static SpriteDrawing Glow(string name, Color color) => new(name, Cell, Cell, GlowBorder, (p, r) =>
    {
        for (var ring = 0; ring < GlowBorder; ring++)
        {
            var alpha = (byte)(230 - ring * 22);
            p.Frame(new Rectangle(r.X + ring, r.Y + ring, r.Width - 2 * ring, r.Height - 2 * ring), 1, color with { A = alpha });
        }
    });

    private static SpriteDrawing Badge(string name, Color fill, Color edge) => new(name, Cell, Cell, 0, (p, r) =>
        p.RoundBox(r, 6, fill, edge, edge));

    private static SpriteDrawing Mark(string name, Color color) => new(name, Cell, Cell, 0, (p, r) =>
    {
        p.Circle(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2 - 2, color);
        p.Ring(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), r.Width / 2 - 2, new Color(255, 255, 255, 255));
    });
}
