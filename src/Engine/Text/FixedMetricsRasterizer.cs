namespace Engine.Text;

/// <summary>
/// Headless glyphs with fixed measures, so layouts are the same on every machine: narrow characters
/// advance half the size, wide (CJK, full-width) ones the whole size, lines are 1.25 sizes apart.
/// Code points listed in <see cref="Missing"/> report no glyph.
/// </summary>
public sealed class FixedMetricsRasterizer : IGlyphRasterizer
{
    public HashSet<int> Missing { get; } = [];

    public FontMetrics GetMetrics(int pixelSize) => new(pixelSize, pixelSize * 0.25f, pixelSize * 1.25f);

    public static float AdvanceOf(int codepoint, int pixelSize) => TextChars.IsWide(codepoint) ? pixelSize : pixelSize * 0.5f;

    public bool TryMeasure(int codepoint, int pixelSize, out float advance)
    {
        bool has = !Missing.Contains(codepoint);
        advance = has ? AdvanceOf(codepoint, pixelSize) : 0f;
        return has;
    }

    public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap)
    {
        if (Missing.Contains(codepoint))
        {
            bitmap = null!;
            return false;
        }
        var advance = AdvanceOf(codepoint, pixelSize);
        int width = codepoint == ' ' ? 0 : Math.Max(1, (int)advance - 1);
        int height = codepoint == ' ' ? 0 : pixelSize;
        var coverage = new byte[width * height];
        Array.Fill(coverage, (byte)255);
        bitmap = new GlyphBitmap(width, height, 0, (int)(pixelSize * 0.125f), advance, coverage);
        return true;
    }

    public float GetKerning(int left, int right, int pixelSize) => 0f;
}
