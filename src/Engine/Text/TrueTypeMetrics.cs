using System.Buffers.Binary;

namespace Engine.Text;

/// <summary>
/// Glyph advances and ink boxes of a TrueType file, read from its tables without drawing a glyph: the "cmap"
/// (format 4 or 12) for a code point's glyph, "hmtx" for its advance, "loca" and "glyf" for its box. Sizes scale
/// by pixel size over the font's ascent-to-descent height, and round as the bitmaps do (whole-pixel advances, the
/// box out to whole pixels). <see cref="IsReadable"/> is false for a file whose tables are missing or cut short.
/// </summary>
public sealed class TrueTypeMetrics
{
    private readonly byte[] _file;
    private readonly int _cmap = -1;
    private readonly int _cmapFormat;
    private readonly int _hmtx, _horizontalMetrics, _loca, _glyf, _glyphCount;
    private readonly bool _longOffsets;
    private readonly float _unitsHeight = 1f;

    public TrueTypeMetrics(byte[] file)
    {
        _file = file;
        try
        {
            var f = file.AsSpan();
            var tables = TrueTypeTables.Read(f);
            if (!tables.TryGetValue("cmap", out var cmap) || !tables.TryGetValue("hhea", out var hhea) ||
                !tables.TryGetValue("hmtx", out _hmtx) || !tables.TryGetValue("head", out var head) ||
                !tables.TryGetValue("maxp", out var maxp) || !tables.TryGetValue("loca", out _loca) ||
                !tables.TryGetValue("glyf", out _glyf))
                return;
            _unitsHeight = BinaryPrimitives.ReadInt16BigEndian(f[(hhea + 4)..]) - BinaryPrimitives.ReadInt16BigEndian(f[(hhea + 6)..]);
            _horizontalMetrics = BinaryPrimitives.ReadUInt16BigEndian(f[(hhea + 34)..]);
            _longOffsets = BinaryPrimitives.ReadInt16BigEndian(f[(head + 50)..]) != 0;
            _glyphCount = BinaryPrimitives.ReadUInt16BigEndian(f[(maxp + 4)..]);
            int chosen = ChooseCmap(f, cmap);
            if (chosen < 0 || _unitsHeight <= 0f || _horizontalMetrics == 0) return;
            _cmapFormat = BinaryPrimitives.ReadUInt16BigEndian(f[chosen..]);
            if (_cmapFormat is 4 or 12) _cmap = chosen;
        }
        catch (ArgumentOutOfRangeException)
        {
            _cmap = -1;
        }
    }

    public bool IsReadable => _cmap >= 0;

    /// <summary>
    /// False when the font maps no glyph to the code point. Otherwise the advance in whole pixels and whether the
    /// glyph's box covers at least a pixel each way (a glyph with no outline covers none).
    /// </summary>
    public bool TryMeasure(int codepoint, int pixelSize, out int advance, out bool inked)
    {
        advance = 0;
        inked = false;
        if (!IsReadable) return false;
        try
        {
            var f = _file.AsSpan();
            int glyph = GlyphOf(f, codepoint);
            if (glyph <= 0) return false;
            float scale = pixelSize / _unitsHeight;
            int metric = _hmtx + 4 * Math.Min(glyph, _horizontalMetrics - 1);
            advance = (int)(BinaryPrimitives.ReadUInt16BigEndian(f[metric..]) * scale);
            inked = Inked(f, glyph, scale);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    // A Windows or Unicode subtable, the last one listed, as font engines take it.
    private static int ChooseCmap(ReadOnlySpan<byte> f, int cmap)
    {
        int chosen = -1;
        int count = BinaryPrimitives.ReadUInt16BigEndian(f[(cmap + 2)..]);
        for (int i = 0; i < count; i++)
        {
            int at = cmap + 4 + 8 * i;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(f[at..]);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(f[(at + 2)..]);
            if (platform == 0 || platform == 3 && encoding is 1 or 10)
                chosen = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(f[(at + 4)..]);
        }
        return chosen;
    }

    private int GlyphOf(ReadOnlySpan<byte> f, int codepoint) => _cmapFormat == 4 ? SegmentGlyph(f, codepoint) : GroupGlyph(f, codepoint);

    private int SegmentGlyph(ReadOnlySpan<byte> f, int codepoint)
    {
        if (codepoint is < 0 or > 0xFFFF) return 0;
        int segments = BinaryPrimitives.ReadUInt16BigEndian(f[(_cmap + 6)..]) / 2;
        int ends = _cmap + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        int low = 0, high = segments - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (BinaryPrimitives.ReadUInt16BigEndian(f[(ends + middle * 2)..]) < codepoint) low = middle + 1;
            else high = middle;
        }
        int s = low;
        if (BinaryPrimitives.ReadUInt16BigEndian(f[(ends + s * 2)..]) < codepoint) return 0;
        int start = BinaryPrimitives.ReadUInt16BigEndian(f[(starts + s * 2)..]);
        if (start > codepoint) return 0;
        int delta = BinaryPrimitives.ReadInt16BigEndian(f[(deltas + s * 2)..]);
        int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(f[(ranges + s * 2)..]);
        if (rangeOffset == 0) return (codepoint + delta) & 0xFFFF;
        int glyph = BinaryPrimitives.ReadUInt16BigEndian(f[(ranges + s * 2 + rangeOffset + (codepoint - start) * 2)..]);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private int GroupGlyph(ReadOnlySpan<byte> f, int codepoint)
    {
        uint groups = BinaryPrimitives.ReadUInt32BigEndian(f[(_cmap + 12)..]);
        uint cp = (uint)codepoint;
        int low = 0, high = (int)groups - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            int at = _cmap + 16 + middle * 12;
            uint first = BinaryPrimitives.ReadUInt32BigEndian(f[at..]);
            uint last = BinaryPrimitives.ReadUInt32BigEndian(f[(at + 4)..]);
            if (cp < first) high = middle - 1;
            else if (cp > last) low = middle + 1;
            else return (int)(BinaryPrimitives.ReadUInt32BigEndian(f[(at + 8)..]) + (cp - first));
        }
        return 0;
    }

    private bool Inked(ReadOnlySpan<byte> f, int glyph, float scale)
    {
        if (glyph >= _glyphCount) return false;
        int start = Offset(f, glyph), end = Offset(f, glyph + 1);
        if (start == end) return false;
        int box = _glyf + start;
        float xMin = BinaryPrimitives.ReadInt16BigEndian(f[(box + 2)..]), yMin = BinaryPrimitives.ReadInt16BigEndian(f[(box + 4)..]);
        float xMax = BinaryPrimitives.ReadInt16BigEndian(f[(box + 6)..]), yMax = BinaryPrimitives.ReadInt16BigEndian(f[(box + 8)..]);
        int width = (int)MathF.Ceiling(xMax * scale) - (int)MathF.Floor(xMin * scale);
        int height = (int)MathF.Ceiling(-yMin * scale) - (int)MathF.Floor(-yMax * scale);
        return width > 0 && height > 0;
    }

    private int Offset(ReadOnlySpan<byte> f, int glyph) => _longOffsets
        ? (int)BinaryPrimitives.ReadUInt32BigEndian(f[(_loca + glyph * 4)..])
        : BinaryPrimitives.ReadUInt16BigEndian(f[(_loca + glyph * 2)..]) * 2;
}
