using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The game's one drawn skin: rounded tiles with a top-lit gradient, a bevel highlight and a dark outline, in the
/// sprite's own colour; pressed tiles sink (darker, lit from below) and disabled ones lose their colour.
/// </summary>
internal static class Skin
{
    public static readonly Color Gold = new(214, 176, 92, 255);
    public static readonly Color Night = new(20, 18, 26, 255);
    public static readonly Color Parchment = new(245, 236, 214, 255);

    public enum State { Normal, Pressed, Disabled }

    /// <summary>The state a sprite's name tells: "press", "(xz)" and "sel" sink, "grey" and "hui" grey out.</summary>
    public static State StateOf(string name) =>
        name.Contains("press", StringComparison.Ordinal) || name.Contains("(xz)", StringComparison.Ordinal)
        || name.EndsWith("_sel", StringComparison.Ordinal) || name.EndsWith("_sele", StringComparison.Ordinal) ? State.Pressed
        : name.Contains("grey", StringComparison.Ordinal) || name.Contains("_hui", StringComparison.Ordinal) ? State.Disabled
        : State.Normal;

    /// <summary>A tile of <paramref name="colour"/> in <paramref name="state"/>, with corners of <paramref name="radius"/> pixels.</summary>
    public static void Tile(Painter p, Rectangle r, Color colour, State state, float radius)
    {
        if (state == State.Disabled) colour = Grey(colour);
        var light = Painter.Lerp(colour, Color.White, 0.28f) with { A = colour.A };
        var dark = Painter.Lerp(colour, Color.Black, 0.3f) with { A = colour.A };
        var edge = Painter.Lerp(colour, Night, 0.7f) with { A = (byte)Math.Max((int)colour.A, 200) };
        if (state == State.Pressed) (light, dark) = (Painter.Lerp(dark, Color.Black, 0.15f) with { A = colour.A }, colour);
        p.RoundBox(r, radius, light, dark, edge);
        var inner = new Rectangle(r.X + 1, r.Y + 1, r.Width - 2, r.Height - 2);
        if (state != State.Pressed)
        {
            p.RoundFrame(inner, radius - 1, 1, new Color((byte)255, (byte)255, (byte)255, (byte)(colour.A * 0.22f)));
            p.Fill(new Rectangle(r.X + radius, r.Y + 1.5f, r.Width - 2 * radius, 1), new Color((byte)255, (byte)255, (byte)255, (byte)(colour.A * 0.35f)));
        }
        else p.RoundFrame(inner, radius - 1, 1, new Color((byte)0, (byte)0, (byte)0, (byte)(colour.A * 0.3f)));
    }

    /// <summary>A plain tile for a sprite the icon table leaves alone: the skin in its colour and the state its name tells.</summary>
    public static SpriteDrawing Square(string name, Color colour, int size, int border) => new(name, size, size, border, (p, r) =>
        Tile(p, r, colour, StateOf(name), Math.Min(border, size / 4f)));

    /// <summary>
    /// A window's page: light parchment with a gold edge, so the quality and state colours the panels write on it
    /// stay readable.
    /// </summary>
    public static SpriteDrawing Page(string name, int size, int border) => new(name, size, size, border, (p, r) =>
        p.RoundBox(r, Math.Min(border, size / 4f), Parchment, Painter.Lerp(Parchment, Gold, 0.25f), Painter.Lerp(Gold, Night, 0.45f)));

    private static Color Grey(Color c)
    {
        var y = (byte)(c.R * 0.3f + c.G * 0.59f + c.B * 0.11f);
        return Painter.Lerp(new Color(y, y, y, c.A), new Color((byte)110, (byte)110, (byte)116, c.A), 0.5f);
    }
}
