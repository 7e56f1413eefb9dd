using System.Runtime.InteropServices;
using Engine.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// Rasterises glyphs of a checked TrueType file one at a time, at any pixel size, through the font engine inside raylib.
/// The file stays in memory; each glyph's bitmap is copied out and the native one freed at once. Its kerning table
/// is read on a worker, since the fonts are made before the first screen and first kerned in its text. Sizes a text
/// is only measured at read the advances from the file's tables, as the font engine does when it rasterises.
/// </summary>
public sealed unsafe class RaylibGlyphRasterizer : IGlyphRasterizer, IDisposable
{
    private readonly byte[] _file;
    private readonly Task<TrueTypeKerning> _kerning;
    private readonly TrueTypeMetrics _metrics;
    private GCHandle _pin;

    public RaylibGlyphRasterizer(TrueTypeFile font)
    {
        _file = font.Bytes;
        _pin = GCHandle.Alloc(_file, GCHandleType.Pinned);
        _kerning = Task.Run(() => new TrueTypeKerning(_file));
        _metrics = new TrueTypeMetrics(_file);
    }

    /// <summary>Glyph bitmaps are laid out on a line one pixel size tall; the layout spaces lines 1.25 sizes apart.</summary>
    public FontMetrics GetMetrics(int pixelSize) => new(pixelSize * 0.8f, pixelSize * 0.2f, pixelSize * 1.25f);

    public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap)
    {
        bitmap = null!;
        int cp = codepoint;
        var glyphs = Rl.LoadFontData((byte*)_pin.AddrOfPinnedObject(), _file.Length, pixelSize, &cp, 1, FontType.Default);
        if (glyphs == null) return false;
        try
        {
            var g = glyphs[0];
            bool blank = g.Image.Data == null || g.Image.Width <= 0 || g.Image.Height <= 0;
            // A code point the font lacks comes back with no advance and no picture.
            if (g.AdvanceX <= 0 && blank) return false;
            int w = blank ? 0 : g.Image.Width, h = blank ? 0 : g.Image.Height;
            var coverage = new byte[w * h];
            if (!blank) new ReadOnlySpan<byte>(g.Image.Data, w * h).CopyTo(coverage);
            bitmap = new GlyphBitmap(w, h, g.OffsetX, g.OffsetY, g.AdvanceX, coverage);
            return true;
        }
        finally
        {
            Rl.UnloadFontData(glyphs, 1);
        }
    }

    public bool TryMeasure(int codepoint, int pixelSize, out float advance)
    {
        advance = 0f;
        if (!_metrics.IsReadable)
        {
            // Tables this reader does not know: the font engine's own bitmap tells.
            if (!TryRasterize(codepoint, pixelSize, out var bitmap)) return false;
            advance = bitmap.Advance;
            return true;
        }
        if (!_metrics.TryMeasure(codepoint, pixelSize, out int whole, out bool inked)) return false;
        advance = whole;
        // The font engine advances by no glyph without ink but the space, which the rasterised glyphs mirror.
        return inked || codepoint == ' ' && whole > 0;
    }

    /// <summary>Pair kerning from the file's kern table (the font engine itself does not apply it).</summary>
    public float GetKerning(int left, int right, int pixelSize) => _kerning.Result.Kerning(left, right, pixelSize);

    public void Dispose()
    {
        if (_pin.IsAllocated) _pin.Free();
    }
}
