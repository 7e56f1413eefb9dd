using Engine.Ui;

namespace Engine.Text;

/// <summary>
/// Packs glyph bitmaps into one picture in shelves, growing it (height first, then width) when full,
/// so any text can be drawn without a fixed character list.
/// </summary>
public sealed class GlyphAtlas
{
    public const int MaxSize = 4096;
    private const int Padding = 1;
    private int _shelfX = Padding;
    private int _shelfY = Padding;
    private int _shelfHeight;

    // A battle screen's labels, at the sizes they are drawn, fit in this much: starting there spares a fight the copy
    // of the whole picture that growing costs.
    public const int InitialSize = 512;

    public GlyphAtlas(string name, int initialSize = InitialSize)
    {
        Image = UiImage.FromPixels(name, initialSize, initialSize);
        var solid = new byte[4 * 4];
        Array.Fill(solid, (byte)255);
        TryAdd(new GlyphBitmap(4, 4, 0, 0, 0f, solid), out var rect);
        SolidRect = rect;
    }

    public UiImage Image { get; }

    /// <summary>A small fully covered block, for lines drawn with text (underline, strike-through).</summary>
    public PixelRect SolidRect { get; }

    /// <summary>Copies the bitmap in and gives its pixel rectangle; false when even the largest atlas is full.</summary>
    public bool TryAdd(GlyphBitmap bitmap, out PixelRect rect)
    {
        rect = default;
        if (bitmap.Width == 0 || bitmap.Height == 0) return true;
        if (!TryPlace(bitmap.Width, bitmap.Height, out var x, out var y)) return false;
        rect = new PixelRect(x, y, bitmap.Width, bitmap.Height);
        Blit(bitmap, x, y);
        Image.MarkChanged();
        return true;
    }

    private bool TryPlace(int w, int h, out int x, out int y)
    {
        while (true)
        {
            if (_shelfX + w + Padding > Image.Width)
            {
                _shelfY += _shelfHeight + Padding;
                _shelfX = Padding;
                _shelfHeight = 0;
            }
            if (_shelfY + h + Padding <= Image.Height && w + 2 * Padding <= Image.Width)
            {
                x = _shelfX;
                y = _shelfY;
                _shelfX += w + Padding;
                _shelfHeight = Math.Max(_shelfHeight, h);
                return true;
            }
            if (Image.Height < MaxSize) Image.Grow(Image.Width, Image.Height * 2);
            else if (Image.Width < MaxSize) Image.Grow(Image.Width * 2, Image.Height);
            else
            {
                x = y = 0;
                return false;
            }
        }
    }

    private void Blit(GlyphBitmap bitmap, int x, int y)
    {
        var pixels = Image.Pixels!;
        for (int row = 0; row < bitmap.Height; row++)
        {
            int dst = ((y + row) * Image.Width + x) * 4;
            int src = row * bitmap.Width;
            for (int col = 0; col < bitmap.Width; col++, dst += 4)
            {
                pixels[dst] = pixels[dst + 1] = pixels[dst + 2] = 255;
                pixels[dst + 3] = bitmap.Coverage[src + col];
            }
        }
    }
}
