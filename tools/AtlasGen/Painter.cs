using System.Numerics;
using Raylib_cs;
using SkiaSharp;

namespace Tools.AtlasGen;

/// <summary>
/// Drawing over an atlas picture with anti-aliased shapes, gradients and icon paths. Everything is drawn at twice
/// the size it is shown at and halved by averaging when saved, so edges stay smooth and the output is the same on
/// every run.
/// </summary>
internal sealed class Painter
{
    private const int Scale = 2;
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;

    public Painter(int width, int height)
    {
        Width = width;
        Height = height;
        _bitmap = new SKBitmap(new SKImageInfo(width * Scale, height * Scale, SKColorType.Rgba8888, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear(SKColors.Transparent);
        _canvas.Scale(Scale);
    }

    public int Width { get; }

    public int Height { get; }

    public void Fill(Rectangle r, Color c)
    {
        using var paint = Solid(c);
        _canvas.DrawRect(Rect(r), paint);
    }

    /// <summary>A frame of <paramref name="thickness"/> pixels drawn inside <paramref name="r"/>.</summary>
    public void Frame(Rectangle r, int thickness, Color c)
    {
        using var paint = Stroke(c, thickness);
        var rect = Rect(r);
        rect.Inflate(-thickness / 2f, -thickness / 2f);
        _canvas.DrawRect(rect, paint);
    }

    /// <summary>A box with rounded corners of <paramref name="radius"/> pixels, a top-to-bottom gradient and a one-pixel edge.</summary>
    public void RoundBox(Rectangle r, float radius, Color top, Color bottom, Color edge)
    {
        var rect = Rect(r);
        using (var fill = Gradient(rect, top, bottom)) _canvas.DrawRoundRect(rect, radius, radius, fill);
        rect.Inflate(-0.5f, -0.5f);
        using var stroke = Stroke(edge, 1);
        _canvas.DrawRoundRect(rect, radius - 0.5f, radius - 0.5f, stroke);
    }

    /// <summary>A rounded outline of <paramref name="width"/> pixels lying inside <paramref name="r"/>.</summary>
    public void RoundFrame(Rectangle r, float radius, float width, Color c)
    {
        var rect = Rect(r);
        rect.Inflate(-width / 2f, -width / 2f);
        using var stroke = Stroke(c, width);
        _canvas.DrawRoundRect(rect, Math.Max(0f, radius - width / 2f), Math.Max(0f, radius - width / 2f), stroke);
    }

    /// <summary>A circle filled with a light-to-dark gradient from its top.</summary>
    public void Ball(Vector2 centre, float radius, Color top, Color bottom)
    {
        var rect = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using var paint = Gradient(rect, top, bottom);
        _canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    public void Circle(Vector2 centre, float radius, Color c)
    {
        using var paint = Solid(c);
        _canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    public void Ring(Vector2 centre, float radius, Color c, float width = 1f)
    {
        using var paint = Stroke(c, width);
        _canvas.DrawCircle(centre.X, centre.Y, radius - width / 2f, paint);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(a.X, a.Y);
        builder.LineTo(b.X, b.Y);
        builder.LineTo(c.X, c.Y);
        builder.Close();
        using var path = builder.Detach();
        using var paint = Solid(color);
        _canvas.DrawPath(path, paint);
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        using var paint = Stroke(c, thickness);
        _canvas.DrawLine(a.X, a.Y, b.X, b.Y, paint);
    }

    /// <summary>
    /// An icon's path (on its square view box of <paramref name="viewBox"/> units) fitted into <paramref name="r"/>:
    /// a soft drop shadow, a dark outline, then the body in a gradient from <paramref name="light"/> to <paramref name="dark"/>.
    /// </summary>
    public void Icon(SKPath icon, float viewBox, Rectangle r, Color light, Color dark, Color outline)
    {
        using var path = new SKPath(icon);
        float scale = Math.Min(r.Width, r.Height) / viewBox;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, r.X + (r.Width - viewBox * scale) / 2f, r.Y + (r.Height - viewBox * scale) / 2f));
        float edge = Math.Max(1f, r.Width / 24f);
        using (var shadow = Solid(new Color(0, 0, 0, 110)))
        {
            _canvas.Save();
            _canvas.Translate(edge * 0.6f, edge * 0.8f);
            _canvas.DrawPath(path, shadow);
            _canvas.Restore();
        }
        using (var stroke = Stroke(outline, edge)) _canvas.DrawPath(path, stroke);
        using var fill = Gradient(path.Bounds, light, dark);
        _canvas.DrawPath(path, fill);
    }

    /// <summary>A line of text centred in <paramref name="r"/>, in the bundled Latin face, blended over what is there.</summary>
    public void Word(string text, Rectangle r, int size, Color color)
    {
        var glyphs = new List<Engine.Text.GlyphBitmap>();
        float width = 0f;
        foreach (var ch in text)
            if (Lettering.TryRasterize(ch, size * Scale, out var glyph))
            {
                glyphs.Add(glyph);
                width += glyph.Advance;
            }
        float x = r.X * Scale + (r.Width * Scale - width) / 2f;
        float top = r.Y * Scale + (r.Height - size) * Scale / 2f;
        using var paint = new SKPaint { Color = Sk(color), IsAntialias = true };
        _canvas.Save();
        _canvas.ResetMatrix();
        foreach (var glyph in glyphs)
        {
            if (glyph.Width > 0 && glyph.Height > 0)
            {
                using var mask = new SKBitmap(new SKImageInfo(glyph.Width, glyph.Height, SKColorType.Alpha8, SKAlphaType.Premul));
                System.Runtime.InteropServices.Marshal.Copy(glyph.Coverage, 0, mask.GetPixels(), glyph.Coverage.Length);
                using var image = SKImage.FromBitmap(mask);
                _canvas.DrawImage(image, MathF.Round(x) + glyph.OffsetX, MathF.Round(top) + glyph.OffsetY, SKSamplingOptions.Default, paint);
            }
            x += glyph.Advance;
        }
        _canvas.Restore();
    }

    /// <summary>The face lettering is drawn in; set once the content folder is known.</summary>
    public static Engine.Text.IGlyphRasterizer Lettering { get; set; } = null!;

    /// <summary>Halves the drawing by averaging each two-by-two block and writes it as a PNG.</summary>
    public void Save(string path) => Save(path, []);

    /// <summary>
    /// As <see cref="Save(string)"/>; each of <paramref name="sprites"/>
    /// has its edge pixels copied one pixel out into the gap around it, so a sprite drawn larger than it is never
    /// fades at its edge into the clear gap (a stretched backdrop leaving slivers of what lies under it).
    /// </summary>
    public void Save(string path, IEnumerable<Rectangle> sprites)
    {
        _canvas.Flush();
        using var half = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var source = _bitmap.GetPixelSpan();
        var target = new byte[Width * Height * 4];
        int stride = Width * Scale * 4;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int s = y * Scale * stride + x * Scale * 4, t = (y * Width + x) * 4;
                for (int k = 0; k < 4; k++)
                    target[t + k] = (byte)((source[s + k] + source[s + 4 + k] + source[s + stride + k] + source[s + stride + 4 + k] + 2) / 4);
            }
        foreach (var sprite in sprites) Extrude(target, sprite);
        System.Runtime.InteropServices.Marshal.Copy(target, 0, half.GetPixels(), target.Length);
        using var image = SKImage.FromBitmap(half);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private void Extrude(byte[] pixels, Rectangle sprite)
    {
        int x0 = (int)sprite.X, y0 = (int)sprite.Y, x1 = x0 + (int)sprite.Width - 1, y1 = y0 + (int)sprite.Height - 1;
        for (int y = y0 - 1; y <= y1 + 1; y++)
            for (int x = x0 - 1; x <= x1 + 1; x++)
            {
                if (x >= x0 && x <= x1 && y >= y0 && y <= y1 || x < 0 || y < 0 || x >= Width || y >= Height) continue;
                int from = (Math.Clamp(y, y0, y1) * Width + Math.Clamp(x, x0, x1)) * 4, to = (y * Width + x) * 4;
                for (int k = 0; k < 4; k++) pixels[to + k] = pixels[from + k];
            }
    }

    public void Unload()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    public static Color Lerp(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    private static SKRect Rect(Rectangle r) => new(r.X, r.Y, r.X + r.Width, r.Y + r.Height);

    private static SKColor Sk(Color c) => new(c.R, c.G, c.B, c.A);

    private static SKPaint Solid(Color c) => new() { Color = Sk(c), IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(Color c, float width) =>
        new() { Color = Sk(c), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    private static SKPaint Gradient(SKRect rect, Color top, Color bottom) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), [Sk(top), Sk(bottom)], SKShaderTileMode.Clamp),
    };
}
