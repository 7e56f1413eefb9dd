using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// The guide's pointer: a gold arrow of the skin pointing left, with a dark outline and a lit upper half; the guide
/// turns it to point up, down or right.
/// </summary>
internal static class GuidePointer
{
    public const string Name = "guide_pointer";
    public const int Width = 48, Height = 34;

    public static SpriteDrawing Sprite() => new(Name, Width, Height, 0, (p, r) =>
    {
        var outline = Painter.Lerp(Skin.Gold, Skin.Night, 0.6f);
        var light = Painter.Lerp(Skin.Gold, Color.White, 0.35f);
        Arrow(p, r, 0f, outline);
        Arrow(p, r, 2.5f, Skin.Gold);
        // The upper half lit, as the skin's tiles are lit from the top.
        var mid = r.Y + r.Height / 2;
        p.Triangle(new(r.X + 5f, mid), new(r.X + r.Height / 2 + 1f, r.Y + 4.5f), new(r.X + r.Height / 2 + 1f, mid), light);
        p.Fill(new Rectangle(r.X + r.Height / 2 + 1f, r.Y + r.Height * 0.3f + 1f, r.Width - r.Height / 2 - 5f, mid - r.Y - r.Height * 0.3f - 1f), light);
    });

    /// <summary>The arrow's head on the left and its stem to the right, shrunk by <paramref name="inset"/> pixels.</summary>
    private static void Arrow(Painter p, Rectangle r, float inset, Color color)
    {
        float left = r.X + inset, right = r.X + r.Width - inset, top = r.Y + inset, bottom = r.Y + r.Height - inset;
        float neck = r.X + r.Height / 2 + inset / 2, mid = r.Y + r.Height / 2;
        p.Triangle(new(left, mid), new(neck, top), new(neck, bottom), color);
        p.Fill(new Rectangle(neck - 1f, r.Y + r.Height * 0.3f + inset / 2, right - neck + 1f, r.Height * 0.4f - inset), color);
    }
}
