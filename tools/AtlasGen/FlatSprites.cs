using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// Square sprites of one colour, sliced four pixels in from each edge: the skin's tile in that colour, or plain
/// "white" (which widgets tint), or the window "frame" and the shop's goods card as a page; keycaps and badges are drawn as such, and a name the icon table knows as its icon.
/// </summary>
internal static class FlatSprites
{
    private const int Border = 4;

    public static SpriteDrawing Square(string name, Color color, int size) =>
        name == "white" ? new SpriteDrawing(name, size, size, Border, (p, r) => p.Fill(r, color))
        : name == KeyCaps.Sprite ? KeyCaps.Drawing(size)
        : Badges.Is(name) ? Badges.Drawing(name, color, size)
        : GradeBadges.Is(name) ? GradeBadges.Drawing(name, size)
        : name is "frame" or "ui_shangcheng_goodsbg" ? Skin.Page(name, size, Border)
        : IconTable.Shipped.ForSprite(name) is { } icon ? IconArt.Sprite(name, size, Skin.Gold, icon)
        : Skin.Square(name, color, size, Border);

    public static List<SpriteDrawing> Squares(IEnumerable<(string Name, Color Color)> colours, int size)
    {
        var sprites = new List<SpriteDrawing>();
        foreach (var (name, color) in colours) sprites.Add(Square(name, color, size));
        return sprites;
    }
}
