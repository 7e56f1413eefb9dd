using System.Numerics;
using Raylib_cs;

namespace Tools.AtlasGen;

/// <summary>
/// Icons: a dark field inside a frame of the icon's colour (an item's quality, a kind's hue), the kind's symbol in
/// light strokes, and an optional short mark in the corner, so icons of one kind still differ.
/// </summary>
internal static class IconArt
{
    private const int Border = 4;
    private static readonly Color Ink = new(245, 238, 220, 255);

    public static SpriteDrawing Sprite(string name, int size, IconSymbol symbol, Color frame, string mark = "") => new(name, size, size, Border, (p, r) =>
    {
        p.Fill(r, Painter.Lerp(frame, new Color(20, 18, 24, 255), 0.72f));
        p.Frame(r, 2, frame);
        var inner = new Rectangle(r.X + 4, r.Y + 4, r.Width - 8, r.Height - 8);
        Draw(p, inner, symbol, Painter.Lerp(Ink, frame, 0.2f), frame);
        if (mark.Length > 0) p.Word(mark, new Rectangle(r.X + r.Width - 15, r.Y + r.Height - 13, 14, 12), 10, new Color(255, 255, 255, 255));
    });

    private static void Draw(Painter p, Rectangle r, IconSymbol symbol, Color ink, Color accent)
    {
        float x0 = r.X, y0 = r.Y, w = r.Width, h = r.Height, cx = x0 + w / 2, cy = y0 + h / 2;
        Vector2 At(float fx, float fy) => new(x0 + w * fx, y0 + h * fy);
        switch (symbol)
        {
            case IconSymbol.Sword:
                p.Line(At(0.2f, 0.8f), At(0.85f, 0.15f), 3, ink);
                p.Line(At(0.15f, 0.55f), At(0.45f, 0.85f), 3, accent);
                break;
            case IconSymbol.Staff:
                p.Line(At(0.25f, 0.9f), At(0.7f, 0.2f), 2, ink);
                p.Circle(At(0.72f, 0.2f), w * 0.14f, accent);
                break;
            case IconSymbol.Wand:
                p.Line(At(0.2f, 0.85f), At(0.65f, 0.35f), 2, ink);
                Star(p, At(0.7f, 0.3f), w * 0.22f, accent);
                break;
            case IconSymbol.Bow:
                for (int i = 0; i < 8; i++)
                {
                    float a0 = -1.2f + i * 0.3f, a1 = a0 + 0.3f;
                    p.Line(new(x0 + w * 0.25f + MathF.Cos(a0) * w * 0.5f, cy + MathF.Sin(a0) * h * 0.45f),
                        new(x0 + w * 0.25f + MathF.Cos(a1) * w * 0.5f, cy + MathF.Sin(a1) * h * 0.45f), 2, ink);
                }
                p.Line(At(0.43f, 0.08f), At(0.43f, 0.92f), 1, accent);
                p.Line(At(0.1f, 0.5f), At(0.9f, 0.5f), 2, ink);
                break;
            case IconSymbol.Helm:
                p.Circle(new Vector2(cx, y0 + h * 0.55f), w * 0.36f, ink);
                p.Fill(new Rectangle(x0 + w * 0.1f, y0 + h * 0.55f, w * 0.8f, h * 0.4f), Painter.Lerp(accent, new Color(20, 18, 24, 255), 0.72f));
                p.Fill(new Rectangle(x0 + w * 0.12f, y0 + h * 0.5f, w * 0.76f, 3), accent);
                break;
            case IconSymbol.Robe:
                p.Triangle(At(0.5f, 0.1f), At(0.1f, 0.92f), At(0.9f, 0.92f), ink);
                p.Line(At(0.5f, 0.25f), At(0.5f, 0.9f), 1, accent);
                break;
            case IconSymbol.Bracer:
                p.Fill(new Rectangle(x0 + w * 0.25f, y0 + h * 0.15f, w * 0.5f, h * 0.7f), ink);
                p.Fill(new Rectangle(x0 + w * 0.25f, y0 + h * 0.35f, w * 0.5f, 2), accent);
                p.Fill(new Rectangle(x0 + w * 0.25f, y0 + h * 0.6f, w * 0.5f, 2), accent);
                break;
            case IconSymbol.Boot:
                p.Fill(new Rectangle(x0 + w * 0.3f, y0 + h * 0.1f, w * 0.3f, h * 0.6f), ink);
                p.Fill(new Rectangle(x0 + w * 0.3f, y0 + h * 0.65f, w * 0.55f, h * 0.25f), ink);
                break;
            case IconSymbol.Ring:
                p.Ring(new Vector2(cx, cy + h * 0.08f), w * 0.32f, ink);
                p.Ring(new Vector2(cx, cy + h * 0.08f), w * 0.28f, ink);
                Diamond(p, new Vector2(cx, y0 + h * 0.18f), w * 0.16f, accent);
                break;
            case IconSymbol.Coin:
                p.Circle(new Vector2(cx, cy), w * 0.4f, accent);
                p.Ring(new Vector2(cx, cy), w * 0.3f, ink);
                p.Fill(new Rectangle(cx - 1, cy - h * 0.18f, 3, h * 0.36f), ink);
                break;
            case IconSymbol.Gem:
                Diamond(p, new Vector2(cx, cy), w * 0.42f, ink);
                Diamond(p, new Vector2(cx, cy), w * 0.2f, accent);
                break;
            case IconSymbol.Potion:
                p.Circle(new Vector2(cx, y0 + h * 0.62f), w * 0.32f, ink);
                p.Fill(new Rectangle(cx - w * 0.1f, y0 + h * 0.08f, w * 0.2f, h * 0.3f), ink);
                p.Circle(new Vector2(cx, y0 + h * 0.66f), w * 0.18f, accent);
                break;
            case IconSymbol.Pill:
                p.Circle(At(0.35f, 0.5f), w * 0.22f, ink);
                p.Circle(At(0.65f, 0.5f), w * 0.22f, accent);
                p.Fill(new Rectangle(x0 + w * 0.35f, y0 + h * 0.28f, w * 0.3f, h * 0.44f), ink);
                break;
            case IconSymbol.Chest:
                p.Fill(new Rectangle(x0 + w * 0.1f, y0 + h * 0.3f, w * 0.8f, h * 0.6f), ink);
                p.Fill(new Rectangle(x0 + w * 0.1f, y0 + h * 0.45f, w * 0.8f, 2), accent);
                p.Fill(new Rectangle(cx - 2, y0 + h * 0.4f, 4, h * 0.2f), accent);
                break;
            case IconSymbol.Scroll:
                p.Fill(new Rectangle(x0 + w * 0.2f, y0 + h * 0.15f, w * 0.6f, h * 0.7f), ink);
                p.Fill(new Rectangle(x0 + w * 0.12f, y0 + h * 0.1f, w * 0.76f, 3), accent);
                p.Fill(new Rectangle(x0 + w * 0.12f, y0 + h * 0.82f, w * 0.76f, 3), accent);
                break;
            case IconSymbol.Card:
                p.Fill(new Rectangle(x0 + w * 0.15f, y0 + h * 0.2f, w * 0.7f, h * 0.6f), ink);
                p.Fill(new Rectangle(x0 + w * 0.25f, y0 + h * 0.35f, w * 0.5f, 2), accent);
                p.Fill(new Rectangle(x0 + w * 0.25f, y0 + h * 0.55f, w * 0.35f, 2), accent);
                break;
            case IconSymbol.Envelope or IconSymbol.OpenEnvelope:
                // Open, the flap stands above the body and the fold sits lower.
                bool open = symbol == IconSymbol.OpenEnvelope;
                float top = open ? 0.45f : 0.28f, fold = open ? 0.7f : 0.58f;
                if (open) p.Triangle(At(0.12f, top), At(0.5f, 0.12f), At(0.88f, top), accent);
                p.Fill(new Rectangle(x0 + w * 0.12f, y0 + h * top, w * 0.76f, h * (open ? 0.38f : 0.48f)), ink);
                p.Line(At(0.12f, top + 0.02f), At(0.5f, fold), 2, accent);
                p.Line(At(0.88f, top + 0.02f), At(0.5f, fold), 2, accent);
                break;
            case IconSymbol.Medal:
                p.Triangle(At(0.3f, 0.05f), At(0.45f, 0.45f), At(0.55f, 0.05f), accent);
                p.Triangle(At(0.45f, 0.05f), At(0.55f, 0.45f), At(0.7f, 0.05f), accent);
                p.Circle(At(0.5f, 0.65f), w * 0.26f, ink);
                break;
            case IconSymbol.Key:
                p.Ring(At(0.3f, 0.35f), w * 0.2f, ink);
                p.Line(At(0.42f, 0.47f), At(0.85f, 0.9f), 2, ink);
                p.Line(At(0.7f, 0.75f), At(0.82f, 0.63f), 2, accent);
                break;
            case IconSymbol.Crystal:
                p.Triangle(At(0.5f, 0.05f), At(0.25f, 0.4f), At(0.75f, 0.4f), ink);
                p.Fill(new Rectangle(x0 + w * 0.25f, y0 + h * 0.4f, w * 0.5f, h * 0.3f), ink);
                p.Triangle(At(0.25f, 0.7f), At(0.5f, 0.95f), At(0.75f, 0.7f), accent);
                break;
            case IconSymbol.Dust:
                p.Circle(At(0.3f, 0.35f), w * 0.12f, ink);
                p.Circle(At(0.65f, 0.3f), w * 0.1f, accent);
                p.Circle(At(0.45f, 0.7f), w * 0.14f, ink);
                p.Circle(At(0.75f, 0.68f), w * 0.08f, ink);
                break;
            case IconSymbol.Star:
                Star(p, new Vector2(cx, cy), w * 0.46f, ink);
                break;
            case IconSymbol.Herb:
                p.Line(At(0.5f, 0.95f), At(0.5f, 0.3f), 2, ink);
                p.Circle(At(0.32f, 0.4f), w * 0.16f, accent);
                p.Circle(At(0.68f, 0.3f), w * 0.16f, accent);
                p.Circle(At(0.5f, 0.15f), w * 0.13f, ink);
                break;
            case IconSymbol.Fist:
                p.Fill(new Rectangle(x0 + w * 0.2f, y0 + h * 0.35f, w * 0.6f, h * 0.45f), ink);
                for (int i = 0; i < 4; i++) p.Circle(At(0.27f + i * 0.15f, 0.33f), w * 0.09f, ink);
                p.Fill(new Rectangle(x0 + w * 0.2f, y0 + h * 0.55f, w * 0.3f, 2), accent);
                break;
            case IconSymbol.Bell:
                p.Triangle(At(0.5f, 0.1f), At(0.15f, 0.8f), At(0.85f, 0.8f), ink);
                p.Circle(At(0.5f, 0.85f), w * 0.1f, accent);
                break;
            case IconSymbol.Orb:
                p.Circle(new Vector2(cx, cy), w * 0.38f, accent);
                p.Circle(At(0.4f, 0.4f), w * 0.14f, ink);
                p.Ring(new Vector2(cx, cy), w * 0.44f, ink);
                break;
            case IconSymbol.Arrow:
                p.Line(At(0.15f, 0.85f), At(0.8f, 0.2f), 2, ink);
                p.Triangle(At(0.9f, 0.1f), At(0.6f, 0.2f), At(0.8f, 0.4f), ink);
                p.Line(At(0.1f, 0.7f), At(0.3f, 0.9f), 2, accent);
                break;
            case IconSymbol.Wing:
                p.Triangle(At(0.1f, 0.2f), At(0.5f, 0.85f), At(0.9f, 0.45f), ink);
                p.Line(At(0.2f, 0.3f), At(0.5f, 0.8f), 1, accent);
                break;
            case IconSymbol.Face:
                p.Circle(new Vector2(cx, cy), w * 0.42f, ink);
                p.Circle(At(0.36f, 0.42f), w * 0.07f, new Color(30, 26, 30, 255));
                p.Circle(At(0.64f, 0.42f), w * 0.07f, new Color(30, 26, 30, 255));
                p.Fill(new Rectangle(x0 + w * 0.35f, y0 + h * 0.66f, w * 0.3f, 2), accent);
                break;
            case IconSymbol.Emblem:
                p.Triangle(At(0.1f, 0.1f), At(0.9f, 0.1f), At(0.5f, 0.95f), ink);
                Diamond(p, At(0.5f, 0.38f), w * 0.16f, accent);
                break;
        }
    }

    private static void Diamond(Painter p, Vector2 c, float radius, Color color)
    {
        p.Triangle(new(c.X, c.Y - radius), new(c.X - radius, c.Y), new(c.X + radius, c.Y), color);
        p.Triangle(new(c.X - radius, c.Y), new(c.X, c.Y + radius), new(c.X + radius, c.Y), color);
    }

    private static void Star(Painter p, Vector2 c, float radius, Color color)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / 5;
            var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            var left = c + new Vector2(MathF.Cos(a - 0.6f), MathF.Sin(a - 0.6f)) * radius * 0.38f;
            var right = c + new Vector2(MathF.Cos(a + 0.6f), MathF.Sin(a + 0.6f)) * radius * 0.38f;
            p.Triangle(tip, left, right, color);
            p.Triangle(left, c, right, color);
        }
    }
}
