namespace Engine.Text;

/// <summary>One rasterised glyph: coverage (0-255) and where it sits against the pen position.</summary>
public sealed class GlyphBitmap
{
    public GlyphBitmap(int width, int height, int offsetX, int offsetY, float advance, byte[] coverage)
    {
        Width = width;
        Height = height;
        OffsetX = offsetX;
        OffsetY = offsetY;
        Advance = advance;
        Coverage = coverage;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>From the pen to the bitmap's left edge.</summary>
    public int OffsetX { get; }
    /// <summary>From the line's top to the bitmap's top edge.</summary>
    public int OffsetY { get; }
    public float Advance { get; }
    public byte[] Coverage { get; }
}
