using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// Key hints: a small keycap with the key's short name ("Esc", "PgUp", "B"), set beside or on its control. Every
/// panel builds its hints here, so they look alike everywhere.
/// </summary>
internal static class KeyCaps
{
    /// <summary>The keycap sprite of the common atlas.</summary>
    public const string Sprite = "ui_main_keyplate";
    private const int Margin = 8;
    private const string Ink = "#2a2430";

    /// <summary>
    /// A keycap node <paramref name="name"/> whose label <paramref name="label"/> shows <paramref name="key"/> (or what the panel sets),
    /// in letters of <paramref name="size"/>: larger for a key whose mark is small, such as a comma.
    /// </summary>
    public static JsonObject Cap(string name, string label, string key, int width, int depth, int x, int y, int size = 14) =>
        Node(name, [Widget("UiSprite", Sprite, width, size + Margin, depth)], [Text(label, key, size, width - 4, depth + 1, height: size + Margin - 2, color: Ink)], position: [x, y, 0]);

    /// <summary>The keycap: a light top over a darker lip, lit from above, in a dark outline.</summary>
    public static SpriteDrawing Drawing(int size) => new(Sprite, size, size, 8, (p, r) =>
    {
        p.RoundBox(r, 6, new Color(170, 160, 150, 255), new Color(110, 102, 96, 255), new Color(40, 34, 40, 255));
        var top = new Rectangle(r.X + 2, r.Y + 1.5f, r.Width - 4, r.Height - 6);
        p.RoundBox(top, 4.5f, new Color(252, 248, 238, 255), new Color(222, 214, 198, 255), new Color(150, 140, 130, 255));
        p.Fill(new Rectangle(top.X + 4, top.Y + 1.5f, top.Width - 8, 1), new Color(255, 255, 255, 200));
    });
}
