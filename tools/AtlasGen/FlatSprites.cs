using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>Square sprites of one flat colour with a darker one-pixel frame, sliced four pixels in from each edge.</summary>
internal static class FlatSprites
{
    private const int Border = 4;

    public static SpriteDrawing Square(string name, Color color, int size) => new(name, size, size, Border, (p, r) =>
    {
        p.Fill(r, color);
        p.Frame(r, 1, color with { R = (byte)(color.R / 2), G = (byte)(color.G / 2), B = (byte)(color.B / 2) });
    });

    public static List<SpriteDrawing> Squares(IEnumerable<(string Name, Color Color)> colours, int size)
    {
        var sprites = new List<SpriteDrawing>();
        foreach (var (name, color) in colours) sprites.Add(Square(name, color, size));
        return sprites;
    }
}
