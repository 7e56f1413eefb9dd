namespace Engine.Text;

/// <summary>Turns code points into bitmaps at a pixel size: the backend's font engine, or fixed metrics headless.</summary>
public interface IGlyphRasterizer
{
    FontMetrics GetMetrics(int pixelSize);

    /// <summary>False when the font has no glyph for the code point.</summary>
    bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap);

    /// <summary>
    /// The advance <see cref="TryRasterize"/> would give, without making the bitmap: false exactly when it would
    /// find no glyph. Sizes a text is only tried at are measured this way.
    /// </summary>
    bool TryMeasure(int codepoint, int pixelSize, out float advance);

    /// <summary>Extra advance between two code points (usually negative), in pixels.</summary>
    float GetKerning(int left, int right, int pixelSize);
}
