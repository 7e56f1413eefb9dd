namespace Engine.Text;

/// <summary>Turns code points into bitmaps at a pixel size: the backend's font engine, or fixed metrics headless.</summary>
public interface IGlyphRasterizer
{
    FontMetrics GetMetrics(int pixelSize);

    /// <summary>False when the font has no glyph for the code point.</summary>
    bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap);

    /// <summary>Extra advance between two code points (usually negative), in pixels.</summary>
    float GetKerning(int left, int right, int pixelSize);
}
