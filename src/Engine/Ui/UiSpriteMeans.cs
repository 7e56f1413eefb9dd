using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// The mean colour of atlas sprites, read once from the atlas pixels (and the alpha of a single pixel): alpha-weighted colour and mean coverage, over the
/// part a sliced sprite stretches (inside its borders), which is what lies under whatever is placed on it.
/// </summary>
internal sealed class UiSpriteMeans(Func<UiImage, byte[]?> readPixels)
{
    private readonly Dictionary<UiImage, byte[]?> _pixels = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UiSpriteData, Vector4?> _means = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UiSpriteData, int?> _colours = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UiSpriteData, (int, int, int, int)?> _margins = new(ReferenceEqualityComparer.Instance);

    /// <summary>Premultiplied mean (r·a, g·a, b·a, a) of the sprite, or null when its pixels cannot be read.</summary>
    public Vector4? Of(UiAtlas atlas, UiSpriteData sprite, bool sliced)
    {
        if (_means.TryGetValue(sprite, out var known)) return known;
        var mean = Measure(atlas.Image, sprite, sliced);
        _means[sprite] = mean;
        return mean;
    }

    /// <summary>The alpha of an image's pixel at a texture coordinate (v down), or null when its pixels cannot be read.</summary>
    public float? AlphaAt(UiImage image, Vector2 uv)
    {
        if (Pixels(image) is not { } pixels) return null;
        int x = Math.Clamp((int)(uv.X * image.Width), 0, image.Width - 1);
        int y = Math.Clamp((int)(uv.Y * image.Height), 0, image.Height - 1);
        return pixels[(y * image.Width + x) * 4 + 3] / 255f;
    }

    /// <summary>
    /// How many colours the sprite's pixels hold, counted up to <paramref name="enough"/> (every clear pixel one colour),
    /// or null when its pixels cannot be read.
    /// </summary>
    public int? Colours(UiImage image, UiSpriteData s, int enough)
    {
        if (_colours.TryGetValue(s, out var known)) return known;
        int? count = null;
        if (Pixels(image) is { } pixels)
        {
            var seen = new HashSet<uint>();
            int x0 = Math.Clamp(s.X, 0, image.Width), x1 = Math.Clamp(s.X + s.Width, 0, image.Width);
            int y0 = Math.Clamp(s.Y, 0, image.Height), y1 = Math.Clamp(s.Y + s.Height, 0, image.Height);
            for (int y = y0; y < y1 && seen.Count < enough; y++)
                for (int i = (y * image.Width + x0) * 4, end = (y * image.Width + x1) * 4; i < end && seen.Count < enough; i += 4)
                    seen.Add(pixels[i + 3] == 0 ? 0u : BitConverter.ToUInt32(pixels, i));
            count = seen.Count;
        }
        _colours[s] = count;
        return count;
    }

    /// <summary>
    /// The clear margins round what a sprite shows (left, top, right, bottom, in its own pixels): how far in from its
    /// rectangle its first seen pixel lies each way; none when its pixels cannot be read.
    /// </summary>
    public (int Left, int Top, int Right, int Bottom)? ClearMargins(UiImage image, UiSpriteData s, float seen)
    {
        if (_margins.TryGetValue(s, out var known)) return known;
        (int, int, int, int)? margins = null;
        if (Pixels(image) is { } pixels)
        {
            int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
            byte floor = (byte)(seen * 255f);
            for (int y = Math.Max(0, s.Y); y < Math.Min(image.Height, s.Y + s.Height); y++)
                for (int x = Math.Max(0, s.X); x < Math.Min(image.Width, s.X + s.Width); x++)
                    if (pixels[(y * image.Width + x) * 4 + 3] >= floor)
                        (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            margins = maxX < 0 ? (s.Width, s.Height, 0, 0) : (minX - s.X, minY - s.Y, s.X + s.Width - 1 - maxX, s.Y + s.Height - 1 - maxY);
        }
        _margins[s] = margins;
        return margins;
    }

    /// <summary>Whether every pixel of the sprite is wholly clear, so it draws nothing; null when its pixels cannot be read.</summary>
    public bool? IsClear(UiImage image, UiSpriteData s)
    {
        if (Pixels(image) is not { } pixels) return null;
        for (int y = Math.Max(0, s.Y); y < Math.Min(image.Height, s.Y + s.Height); y++)
            for (int x = Math.Max(0, s.X); x < Math.Min(image.Width, s.X + s.Width); x++)
                if (pixels[(y * image.Width + x) * 4 + 3] != 0) return false;
        return true;
    }

    /// <summary>Whether the reader gives the image's pixels at all (a loaded texture's of whatever size its file has).</summary>
    public bool CanRead(UiImage image)
    {
        if (!_pixels.TryGetValue(image, out var pixels)) _pixels[image] = pixels = readPixels(image);
        return pixels is not null;
    }

    private byte[]? Pixels(UiImage image)
    {
        if (!CanRead(image)) return null;
        var pixels = _pixels[image]!;
        return pixels.Length < image.Width * image.Height * 4 ? null : pixels;
    }

    private Vector4? Measure(UiImage image, UiSpriteData s, bool sliced)
    {
        if (Pixels(image) is not { } pixels) return null;
        int x0 = s.X, x1 = s.X + s.Width, y0 = s.Y, y1 = s.Y + s.Height;
        if (sliced && x1 - x0 > s.BorderLeft + s.BorderRight && y1 - y0 > s.BorderTop + s.BorderBottom)
        {
            x0 += s.BorderLeft;
            x1 -= s.BorderRight;
            y0 += s.BorderTop;
            y1 -= s.BorderBottom;
        }
        x0 = Math.Clamp(x0, 0, image.Width);
        x1 = Math.Clamp(x1, 0, image.Width);
        y0 = Math.Clamp(y0, 0, image.Height);
        y1 = Math.Clamp(y1, 0, image.Height);
        if (x1 <= x0 || y1 <= y0) return null;
        double r = 0, g = 0, b = 0, a = 0;
        for (int y = y0; y < y1; y++)
            for (int i = (y * image.Width + x0) * 4, end = (y * image.Width + x1) * 4; i < end; i += 4)
            {
                double alpha = pixels[i + 3] / 255.0;
                r += pixels[i] / 255.0 * alpha;
                g += pixels[i + 1] / 255.0 * alpha;
                b += pixels[i + 2] / 255.0 * alpha;
                a += alpha;
            }
        double n = (double)(x1 - x0) * (y1 - y0);
        return new Vector4((float)(r / n), (float)(g / n), (float)(b / n), (float)(a / n));
    }
}
