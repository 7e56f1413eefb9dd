using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Tools.AtlasGen;

/// <summary>Drawing helpers over the atlas image: framed and rounded boxes, circles, rings, lines and triangles.</summary>
internal sealed unsafe class Painter
{
    private Image _image;

    public Painter(int width, int height) => _image = Rl.GenImageColor(width, height, new Color(0, 0, 0, 0));

    public void Fill(Rectangle r, Color c)
    {
        fixed (Image* image = &_image) Rl.ImageDrawRectangleRec(image, r, c);
    }

    public void Frame(Rectangle r, int thickness, Color c)
    {
        fixed (Image* image = &_image) Rl.ImageDrawRectangleLines(image, r, thickness, c);
    }

    /// <summary>A box with rounded corners of <paramref name="radius"/> pixels, filled with a top-to-bottom gradient.</summary>
    public void RoundBox(Rectangle r, int radius, Color top, Color bottom, Color edge)
    {
        for (int y = 0; y < (int)r.Height; y++)
        {
            float t = r.Height > 1 ? y / (r.Height - 1) : 0f;
            var c = Lerp(top, bottom, t);
            int inset = Inset(y, (int)r.Height, radius);
            Fill(new Rectangle(r.X + inset, r.Y + y, r.Width - inset * 2, 1), c);
        }
        for (int y = 0; y < (int)r.Height; y++)
        {
            int inset = Inset(y, (int)r.Height, radius);
            Fill(new Rectangle(r.X + inset, r.Y + y, 1, 1), edge);
            Fill(new Rectangle(r.X + r.Width - inset - 1, r.Y + y, 1, 1), edge);
        }
        Fill(new Rectangle(r.X + radius, r.Y, r.Width - radius * 2, 1), edge);
        Fill(new Rectangle(r.X + radius, r.Y + r.Height - 1, r.Width - radius * 2, 1), edge);
    }

    public void Circle(Vector2 centre, float radius, Color c)
    {
        fixed (Image* image = &_image) Rl.ImageDrawCircleV(image, centre, (int)radius, c);
    }

    public void Ring(Vector2 centre, float radius, Color c)
    {
        fixed (Image* image = &_image) Rl.ImageDrawCircleLinesV(image, centre, (int)radius, c);
    }

    /// <summary>A filled triangle in either winding; the image library fills only one, so the other is turned.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0) (b, c) = (c, b);
        fixed (Image* image = &_image) Rl.ImageDrawTriangle(image, a, b, c, color);
    }

    public void Line(Vector2 a, Vector2 b, int thickness, Color c)
    {
        fixed (Image* image = &_image) Rl.ImageDrawLineEx(image, a, b, thickness, c);
    }

    /// <summary>A line of text centred in <paramref name="r"/>, in the bundled Latin face, blended over what is there.</summary>
    public void Word(string text, Rectangle r, int size, Color color)
    {
        var glyphs = new List<Engine.Text.GlyphBitmap>();
        float width = 0f;
        foreach (var ch in text)
            if (Lettering.TryRasterize(ch, size, out var glyph))
            {
                glyphs.Add(glyph);
                width += glyph.Advance;
            }
        float x = r.X + (r.Width - width) / 2f;
        int top = (int)(r.Y + (r.Height - size) / 2f);
        foreach (var glyph in glyphs)
        {
            for (int gy = 0; gy < glyph.Height; gy++)
                for (int gx = 0; gx < glyph.Width; gx++)
                    Blend((int)x + glyph.OffsetX + gx, top + glyph.OffsetY + gy, color, glyph.Coverage[gy * glyph.Width + gx]);
            x += glyph.Advance;
        }
    }

    private void Blend(int x, int y, Color color, byte coverage)
    {
        if (coverage == 0 || x < 0 || y < 0 || x >= _image.Width || y >= _image.Height) return;
        var under = Rl.GetImageColor(_image, x, y);
        float a = coverage / 255f * (color.A / 255f);
        var over = new Color((byte)(color.R * a + under.R * (1f - a)), (byte)(color.G * a + under.G * (1f - a)), (byte)(color.B * a + under.B * (1f - a)),
            (byte)Math.Min(255f, a * 255f + under.A * (1f - a)));
        fixed (Image* image = &_image) Rl.ImageDrawPixel(image, x, y, over);
    }

    /// <summary>The face lettering is drawn in; set once the content folder is known.</summary>
    public static Engine.Text.IGlyphRasterizer Lettering { get; set; } = null!;

    public void Save(string path) => Rl.ExportImage(_image, path);

    public void Unload() => Rl.UnloadImage(_image);

    private static int Inset(int y, int height, int radius)
    {
        int fromEdge = Math.Min(y, height - 1 - y);
        if (fromEdge >= radius) return 0;
        float dy = radius - fromEdge - 0.5f;
        return (int)MathF.Round(radius - MathF.Sqrt(Math.Max(0f, radius * radius - dy * dy)));
    }

    public static Color Lerp(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
}
