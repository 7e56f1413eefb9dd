using Engine.Ui;

namespace Engine.Text;

/// <summary>
/// A font at any pixel size: glyphs are rasterised on first use and kept in a growing atlas; a size a text is only
/// measured at (<see cref="GetAdvance"/>) puts nothing in it. A code point the font lacks draws as an outlined box
/// and is logged once.
/// </summary>
public sealed class Font
{
    private readonly Dictionary<long, Glyph> _glyphs = new();
    private readonly HashSet<int> _reportedMissing = [];
    private readonly IGlyphRasterizer _rasterizer;

    public Font(string name, IGlyphRasterizer rasterizer)
    {
        Name = name;
        _rasterizer = rasterizer;
        Atlas = new GlyphAtlas(name + " glyphs");
    }

    /// <summary>The largest pixel size drawn; larger ones draw at this size, so one glyph can never take the atlas.</summary>
    public const int MaxPixelSize = 512;

    /// <summary>The largest size a document may ask of a text (larger ones are logged and cut): far above any label's need.</summary>
    public const int MaxDocumentPixelSize = 128;

    public string Name { get; }

    /// <summary>The content paths the font was asked to read, its main face first; none for a font made in code.</summary>
    public IReadOnlyList<string> Files { get; init; } = [];

    /// <summary>Those of <see cref="Files"/> that were missing or refused: the font draws without them.</summary>
    public IReadOnlyList<string> UnreadFiles { get; init; } = [];

    internal IGlyphRasterizer Rasterizer => _rasterizer;

    public GlyphAtlas Atlas { get; }
    public UiImage Image => Atlas.Image;

    public static int ClampSize(int pixelSize) => Math.Clamp(pixelSize, 1, MaxPixelSize);

    public FontMetrics GetMetrics(int pixelSize) => _rasterizer.GetMetrics(ClampSize(pixelSize));

    public float GetKerning(int left, int right, int pixelSize) => _rasterizer.GetKerning(left, right, ClampSize(pixelSize));

    /// <summary>Whether the font draws the code point as itself rather than a box; nothing is rasterised to tell.</summary>
    public bool Has(int codepoint) => _glyphs.TryGetValue(KeyOf(codepoint, ProbeSize), out var glyph) ? !glyph.IsPlaceholder : _rasterizer.TryMeasure(codepoint, ProbeSize, out _);

    private const int ProbeSize = 16;

    public Glyph GetGlyph(int codepoint, int pixelSize)
    {
        pixelSize = ClampSize(pixelSize);
        long key = KeyOf(codepoint, pixelSize);
        if (_glyphs.TryGetValue(key, out var glyph)) return glyph;
        glyph = Rasterize(codepoint, pixelSize);
        _glyphs[key] = glyph;
        return glyph;
    }

    /// <summary>The advance of <see cref="GetGlyph"/>'s glyph, without rasterising it when it is not drawn yet.</summary>
    public float GetAdvance(int codepoint, int pixelSize)
    {
        pixelSize = ClampSize(pixelSize);
        if (_glyphs.TryGetValue(KeyOf(codepoint, pixelSize), out var glyph)) return glyph.Advance;
        return _rasterizer.TryMeasure(codepoint, pixelSize, out float advance) ? advance : MissingAdvance(pixelSize);
    }

    private static long KeyOf(int codepoint, int pixelSize) => ((long)pixelSize << 32) | (uint)codepoint;

    private Glyph Rasterize(int codepoint, int pixelSize)
    {
        bool placeholder = false;
        GlyphBitmap? bitmap = null;
        try
        {
            if (!_rasterizer.TryRasterize(codepoint, pixelSize, out bitmap)) bitmap = null;
        }
        catch (Exception ex)
        {
            EngineLog.Exception($"Font {Name}: rasterising U+{codepoint:X4}", ex);
        }
        if (bitmap is null)
        {
            placeholder = true;
            if (_reportedMissing.Add(codepoint))
                EngineLog.Warning($"Font {Name} has no glyph for U+{codepoint:X4}; drawing a box.");
            bitmap = MissingGlyphBox(pixelSize, GetMetrics(pixelSize));
        }
        if (!Atlas.TryAdd(bitmap, out var rect))
            EngineLog.Error($"Font {Name}: the glyph atlas is full; U+{codepoint:X4} is drawn empty.");
        return new Glyph(bitmap.Advance, bitmap.OffsetX, bitmap.OffsetY, rect, placeholder);
    }

    private static GlyphBitmap MissingGlyphBox(int size, FontMetrics metrics)
    {
        int w = Math.Max(3, size / 2 - 1), h = Math.Max(3, (int)metrics.Ascent - 2);
        var coverage = new byte[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (x == 0 || y == 0 || x == w - 1 || y == h - 1) coverage[y * w + x] = 255;
        return new GlyphBitmap(w, h, 1, Math.Max(0, (int)(metrics.Ascent - h)), MissingAdvance(size), coverage);
    }

    private static float MissingAdvance(int size) => size / 2f;
}
