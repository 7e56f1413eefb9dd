/*
 * Reads a font's bytes once, in the constructor, into two dictionaries, and answers kerning
 * queries from those alone. The table directory gives each table's start; the cmap pass maps code
 * points to glyphs, the kern pass maps glyph pairs to values, and a query chains the two. Both
 * passes slice the span, so a read past the end throws, and the constructor turns that into a font
 * without pairs.
 */
using System.Buffers.Binary;

namespace Engine.Text;

/// <summary>
/// The pair kerning of a TrueType file, read from its "kern" table (format 0) with the "cmap" that maps code points
/// to glyphs; values scale by pixel size over the font's ascent-to-descent height. A font without the tables kerns nothing.
/// </summary>
public sealed class TrueTypeKerning
{
    private readonly Dictionary<int, ushort> _glyphs = new();
    /// <summary>
    /// The key holds the left glyph in the high 16 bits and the right in the low 16, the same order
    /// as in the file: left 3 and right 5 give 0x00030005.
    /// </summary>
    private readonly Dictionary<uint, short> _pairs = new();
    private readonly float _unitsHeight = 1f;

    public TrueTypeKerning(ReadOnlySpan<byte> file)
    {
        try
        {
            var tables = TrueTypeTables.Read(file);
            if (tables.TryGetValue("hhea", out var hhea))
            {
                short ascent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]);
                short descent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]);
                // At least 1, so Kerning never divides by zero. Descent is normally negative:
                // ascent 1900 and descent -500 give 2400 units.
                _unitsHeight = Math.Max(1, ascent - descent);
            }
            if (tables.TryGetValue("cmap", out var cmap)) ReadCmap(file, cmap);
            if (tables.TryGetValue("kern", out var kern)) ReadKern(file, kern);
        }
        catch (ArgumentOutOfRangeException)
        {
            EngineLog.Warning("A font's kerning tables are cut short; it is drawn without kerning.");
            // Pairs read before the cut go too; with none left, Kerning returns 0 before it looks
            // at the glyph map.
            _pairs.Clear();
        }
    }

    public int PairCount => _pairs.Count;

    public float Kerning(int left, int right, int pixelSize)
    {
        if (_pairs.Count == 0 || !_glyphs.TryGetValue(left, out var a) || !_glyphs.TryGetValue(right, out var b)) return 0f;
        // A value of -120 at 20 pixels over 2400 units gives -1 pixel.
        return _pairs.TryGetValue(((uint)a << 16) | b, out var value) ? value * pixelSize / _unitsHeight : 0f;
    }

    private void ReadCmap(ReadOnlySpan<byte> f, int cmap)
    {
        int subtables = BinaryPrimitives.ReadUInt16BigEndian(f[(cmap + 2)..]);
        int best = -1;
        for (int i = 0; i < subtables; i++)
        {
            int at = cmap + 4 + 8 * i;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(f[at..]);
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(f[(at + 4)..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(f[offset..]);
            // The first format 4 subtable listed for platform 0 or 3 wins; later ones do not
            // replace it.
            if (platform is 0 or 3 && format == 4 && best < 0) best = offset;
        }
        if (best < 0) return;
        int segments = BinaryPrimitives.ReadUInt16BigEndian(f[(best + 6)..]) / 2;
        // Four parallel arrays of 16-bit entries, one per segment; the extra 2 skips the padding
        // word after the end codes.
        int ends = best + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(f[(ends + s * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(f[(starts + s * 2)..]);
            short delta = BinaryPrimitives.ReadInt16BigEndian(f[(deltas + s * 2)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(f[(ranges + s * 2)..]);
            // Kerning matters for Latin text; the basic ranges are all the pairs tables hold in practice.
            for (int c = start; c <= end && c < 0x0600 && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps to 16 bits: code point 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own entry in the ranges array, so
                    // that entry's position is part of the address.
                    int at = ranges + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(f[at..]);
                    // Zero means no glyph, so it must be tested before the delta is added, which
                    // would make it look like a real one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) _glyphs[c] = (ushort)glyph;
            }
        }
    }

    private void ReadKern(ReadOnlySpan<byte> f, int kern)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(f[(kern + 2)..]);
        int at = kern + 4;
        for (int t = 0; t < tables; t++)
        {
            int length = BinaryPrimitives.ReadUInt16BigEndian(f[(at + 2)..]);
            int coverage = BinaryPrimitives.ReadUInt16BigEndian(f[(at + 4)..]);
            // Format 0, horizontal kerning values (not minimums, not cross-stream).
            if (coverage >> 8 == 0 && (coverage & 0x7) == 0x1)
            {
                int pairs = BinaryPrimitives.ReadUInt16BigEndian(f[(at + 6)..]);
                for (int p = 0; p < pairs; p++)
                {
                    // Pairs start after 14 bytes of subtable headers and take 6 bytes each: left
                    // glyph, right glyph, value.
                    int e = at + 14 + p * 6;
                    uint key = BinaryPrimitives.ReadUInt32BigEndian(f[e..]);
                    _pairs[key] = BinaryPrimitives.ReadInt16BigEndian(f[(e + 4)..]);
                }
            }
            // Skipped subtables are stepped over by their length too, so the next header is found.
            at += length;
        }
    }
}
