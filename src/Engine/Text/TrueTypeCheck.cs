using System.Buffers.Binary;

namespace Engine.Text;

/// <summary>
/// Checks a TrueType file whole before a font engine reads it. The font engine inside raylib takes every offset and
/// count in the file on trust, so a table that points past the end, or a glyph whose outline runs past its own
/// extent, makes it read outside the file. A file passes when its table directory and every table that engine reads
/// lie inside it, the tables agree with one another (the glyph count, the metrics count, the location table inside
/// the glyph table, the character map's glyphs inside the count) and every glyph's outline lies inside its extent.
/// Fonts with CFF outlines and font collections are refused: nothing shipped is one, and each needs a reader of its own.
/// </summary>
public static class TrueTypeCheck
{
    private const int MaxComponentDepth = 8;

    /// <summary>Null for a sound file; otherwise why it is refused, in a few words.</summary>
    public static string? Fault(ReadOnlySpan<byte> file)
    {
        try
        {
            Check(file);
            return null;
        }
        catch (BrokenFont broken)
        {
            return broken.Message;
        }
    }

    private sealed class BrokenFont(string why) : Exception(why);

    // A table, or one glyph of the glyph table, named in words only when it is found broken.
    private readonly ref struct Table(ReadOnlySpan<byte> bytes, string tag, int glyph = -1)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;

        public int Length => _bytes.Length;

        public ReadOnlySpan<byte> Slice(long at, long length, string what) =>
            at >= 0 && length >= 0 && at + length <= _bytes.Length ? _bytes.Slice((int)at, (int)length)
                : throw new BrokenFont($"{(glyph >= 0 ? $"glyph {glyph}" : $"the \"{tag}\" table")}'s {what} runs past its end");

        public int U16(long at, string what) => BinaryPrimitives.ReadUInt16BigEndian(Slice(at, 2, what));
        public short S16(long at, string what) => BinaryPrimitives.ReadInt16BigEndian(Slice(at, 2, what));
        public uint U32(long at, string what) => BinaryPrimitives.ReadUInt32BigEndian(Slice(at, 4, what));
    }

    private static void Check(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) throw new BrokenFont($"it is {file.Length} bytes long, shorter than a font's header");
        uint version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version == 0x4F54544F) throw new BrokenFont("it holds CFF outlines, which are not read");
        if (version == 0x74746366) throw new BrokenFont("it is a font collection, which is not read");
        if (version is not (0x00010000 or 0x74727565)) throw new BrokenFont("it does not begin as a TrueType font");
        var directory = Directory(file);

        var head = Find(file, directory, "head");
        if (head.U32(12, "magic number") != 0x5F0F3CF5) throw new BrokenFont("the \"head\" table's magic number is wrong");
        int unitsPerEm = head.U16(18, "units per em");
        if (unitsPerEm is < 16 or > 16384) throw new BrokenFont($"the \"head\" table gives {unitsPerEm} units per em");
        int locFormat = head.S16(50, "location format");
        if (locFormat is not (0 or 1)) throw new BrokenFont($"the \"head\" table gives location format {locFormat}");

        int glyphs = Find(file, directory, "maxp").U16(4, "glyph count");
        if (glyphs == 0) throw new BrokenFont("the \"maxp\" table counts no glyph");

        var hhea = Find(file, directory, "hhea");
        int height = hhea.S16(4, "ascent") - hhea.S16(6, "descent");
        if (height <= 0) throw new BrokenFont("the \"hhea\" table's ascent does not stand above its descent");
        int longMetrics = hhea.U16(34, "metrics count");
        if (longMetrics == 0 || longMetrics > glyphs)
            throw new BrokenFont($"the \"hhea\" table counts {longMetrics} metrics for {glyphs} glyphs");
        Find(file, directory, "hmtx").Slice(0, 4L * longMetrics + 2L * (glyphs - longMetrics), "metrics");

        var glyf = Find(file, directory, "glyf");
        var extents = Extents(Find(file, directory, "loca"), glyf, glyphs, locFormat == 1);
        CheckGlyphs(glyf, extents, height);
        CheckCharacterMap(Find(file, directory, "cmap"), glyphs);
    }

    private static Table Find(ReadOnlySpan<byte> file, Dictionary<string, (int At, int Length)> directory, string tag) =>
        directory.TryGetValue(tag, out var range) ? new Table(file.Slice(range.At, range.Length), tag)
            : throw new BrokenFont($"it has no \"{tag}\" table");

    private static Dictionary<string, (int At, int Length)> Directory(ReadOnlySpan<byte> file)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (12L + 16L * count > file.Length) throw new BrokenFont($"its table directory of {count} tables runs past the end of the file");
        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var entry = file.Slice(12 + 16 * i, 16);
            var tag = System.Text.Encoding.Latin1.GetString(entry[..4]);
            long at = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (at + length > file.Length) throw new BrokenFont($"table {i + 1} of its directory runs past the end of the file");
            if (!tables.TryAdd(tag, ((int)at, (int)length))) throw new BrokenFont($"table {i + 1} of its directory is listed twice");
        }
        return tables;
    }

    // Each glyph's start and end in the glyph table, from the location table.
    private static (int Start, int End)[] Extents(Table loca, Table glyf, int glyphs, bool longOffsets)
    {
        var extents = new (int, int)[glyphs];
        long start = Offset(loca, 0, longOffsets);
        for (int i = 0; i < glyphs; i++)
        {
            long end = Offset(loca, i + 1, longOffsets);
            if (end < start) throw new BrokenFont($"the \"loca\" table puts glyph {i} before the one ahead of it");
            if (end > glyf.Length) throw new BrokenFont($"the \"loca\" table puts glyph {i} past the end of the \"glyf\" table");
            extents[i] = ((int)start, (int)end);
            start = end;
        }
        return extents;
    }

    private static long Offset(Table loca, int glyph, bool longOffsets) =>
        longOffsets ? loca.U32(4L * glyph, "entries") : 2L * loca.U16(2L * glyph, "entries");

    private static void CheckGlyphs(Table glyf, (int Start, int End)[] extents, int height)
    {
        var depths = new int[extents.Length];
        for (int i = 0; i < extents.Length; i++) ComponentDepth(glyf, extents, height, i, depths, 0);
    }

    // Checks a glyph once and answers how deep its components nest (0 for a simple one); a component that refers back
    // to a glyph still being checked is a loop the font engine would follow until its stack ran out.
    private static int ComponentDepth(Table glyf, (int Start, int End)[] extents, int height, int index, int[] depths, int level)
    {
        const int Checking = -1;
        if (depths[index] == Checking || level > MaxComponentDepth) throw new BrokenFont($"glyph {index}'s components nest in a loop or too deep");
        if (depths[index] > 0) return depths[index] - 1;
        var (start, end) = extents[index];
        if (start == end)
        {
            depths[index] = 1;
            return 0;
        }
        var g = new Table(glyf.Slice(start, end - start, "glyphs"), "glyf", index);
        int contours = g.S16(0, "header");
        int xMin = g.S16(2, "box"), yMin = g.S16(4, "box"), xMax = g.S16(6, "box"), yMax = g.S16(8, "box");
        // The font engine sizes the glyph's bitmap by this box at the font's scale.
        if (xMin > xMax || yMin > yMax || xMax - xMin > 16 * height || yMax - yMin > 16 * height)
            throw new BrokenFont($"glyph {index}'s box is out of proportion to the font");
        depths[index] = Checking;
        int depth = 0;
        if (contours > 0) CheckOutline(g, contours, (xMin, yMin, xMax, yMax), index);
        else if (contours < 0) depth = 1 + CheckComponents(glyf, g, extents, height, index, depths, level);
        depths[index] = depth + 1;
        return depth;
    }

    private static void CheckOutline(Table g, int contours, (int XMin, int YMin, int XMax, int YMax) box, int index)
    {
        int last = -1;
        for (int c = 0; c < contours; c++)
        {
            int endPoint = g.U16(10 + 2L * c, "contour ends");
            if (endPoint <= last) throw new BrokenFont($"glyph {index}'s contours do not end in order");
            last = endPoint;
        }
        int points = last + 1;
        long at = 10 + 2L * contours;
        at += 2 + g.U16(at, "instruction length");
        Span<byte> flags = points <= 1024 ? stackalloc byte[points] : new byte[points];
        for (int p = 0; p < points;)
        {
            byte flag = g.Slice(at++, 1, "flags")[0];
            int repeat = (flag & 8) != 0 ? g.Slice(at++, 1, "flags")[0] : 0;
            for (int r = 0; r <= repeat && p < points; r++) flags[p++] = flag;
        }
        at = CheckCoordinates(g, flags, at, 2, 16, box.XMin, box.XMax, index, "x coordinates");
        CheckCoordinates(g, flags, at, 4, 32, box.YMin, box.YMax, index, "y coordinates");
    }

    // One axis's coordinates: a byte each (its sign in the same-or-positive bit), two bytes, or the last one again.
    private static long CheckCoordinates(Table g, ReadOnlySpan<byte> flags, long at, int shortBit, int sameBit, int min, int max, int index, string what)
    {
        int value = 0;
        foreach (var flag in flags)
        {
            if ((flag & shortBit) != 0)
            {
                int delta = g.Slice(at++, 1, what)[0];
                value += (flag & sameBit) != 0 ? delta : -delta;
            }
            else if ((flag & sameBit) == 0)
            {
                value += g.S16(at, what);
                at += 2;
            }
            if (value < min || value > max) throw new BrokenFont($"glyph {index}'s outline runs outside its box");
        }
        return at;
    }

    private static int CheckComponents(Table glyf, Table g, (int Start, int End)[] extents, int height, int index, int[] depths, int level)
    {
        const int Words = 1, XyValues = 2, Scale = 8, More = 32, XyScale = 64, TwoByTwo = 128;
        int deepest = 0;
        long at = 10;
        int flags;
        do
        {
            flags = g.U16(at, "components");
            int component = g.U16(at + 2, "components");
            at += 4;
            if ((flags & XyValues) == 0) throw new BrokenFont($"glyph {index} places a component by its points, which is not read");
            at += (flags & Words) != 0 ? 4 : 2;
            at += (flags & Scale) != 0 ? 2 : (flags & XyScale) != 0 ? 4 : (flags & TwoByTwo) != 0 ? 8 : 0;
            g.Slice(0, at, "components");
            if (component >= extents.Length) throw new BrokenFont($"glyph {index} is made of glyph {component}, past the glyph count");
            deepest = Math.Max(deepest, ComponentDepth(glyf, extents, height, component, depths, level + 1));
        } while ((flags & More) != 0);
        return deepest;
    }

    // The character map the font engine takes (the last Unicode one listed) and every glyph it can give.
    private static void CheckCharacterMap(Table cmap, int glyphs)
    {
        int count = cmap.U16(2, "subtable count");
        long chosen = -1;
        for (int i = 0; i < count; i++)
        {
            long record = 4 + 8L * i;
            int platform = cmap.U16(record, "encoding records"), encoding = cmap.U16(record + 2, "encoding records");
            if (platform == 0 || platform == 3 && encoding is 1 or 10) chosen = cmap.U32(record + 4, "encoding records");
        }
        if (chosen < 0) throw new BrokenFont("it has no Unicode character map");
        int format = cmap.U16(chosen, "character map");
        switch (format)
        {
            case 0: CheckByteMap(cmap, chosen, glyphs); break;
            case 4: CheckSegmentMap(cmap, chosen, glyphs); break;
            case 6: CheckTrimmedMap(cmap, chosen, glyphs); break;
            case 12 or 13: CheckGroupMap(cmap, chosen, glyphs, format == 12); break;
            default: throw new BrokenFont($"its character map is of format {format}, which is not read");
        }
    }

    private static void Glyph(long glyph, int glyphs)
    {
        if (glyph >= glyphs) throw new BrokenFont($"its character map gives glyph {glyph}, past the glyph count {glyphs}");
    }

    private static void CheckByteMap(Table cmap, long map, int glyphs)
    {
        int length = cmap.U16(map + 2, "character map");
        var ids = cmap.Slice(map + 6, Math.Max(0, length - 6), "character map");
        foreach (var id in ids) Glyph(id, glyphs);
    }

    private static void CheckTrimmedMap(Table cmap, long map, int glyphs)
    {
        int entries = cmap.U16(map + 8, "character map");
        for (int i = 0; i < entries; i++) Glyph(cmap.U16(map + 10 + 2L * i, "character map"), glyphs);
    }

    private static void CheckGroupMap(Table cmap, long map, int glyphs, bool sequential)
    {
        long groups = cmap.U32(map + 12, "character map");
        cmap.Slice(map + 16, 12 * groups, "character map");
        for (long i = 0; i < groups; i++)
        {
            long at = map + 16 + 12 * i;
            long first = cmap.U32(at, "groups"), last = cmap.U32(at + 4, "groups"), glyph = cmap.U32(at + 8, "groups");
            if (last < first) throw new BrokenFont("its character map has a group that ends before it starts");
            Glyph(sequential ? glyph + (last - first) : glyph, glyphs);
        }
    }

    // Segments in order, each inside the table, its search fields those of its count (the font engine searches by
    // them), and every glyph a segment gives inside the count.
    private static void CheckSegmentMap(Table cmap, long map, int glyphs)
    {
        int doubled = cmap.U16(map + 6, "character map");
        int segments = doubled / 2;
        if (segments == 0 || doubled % 2 != 0) throw new BrokenFont($"its character map counts {doubled / 2.0} segments");
        int searchRange = 2 << (int)Math.Log2(segments);
        if (cmap.U16(map + 8, "character map") != searchRange || cmap.U16(map + 10, "character map") != (int)Math.Log2(segments)
            || cmap.U16(map + 12, "character map") != doubled - searchRange)
            throw new BrokenFont("its character map's search fields do not match its segment count");
        long ends = map + 14, starts = ends + doubled + 2, deltas = starts + doubled, ranges = deltas + doubled;
        cmap.Slice(ends, 4L * doubled + 2, "segments");
        int previousEnd = -1;
        for (int s = 0; s < segments; s++)
        {
            int end = cmap.U16(ends + 2L * s, "segments"), start = cmap.U16(starts + 2L * s, "segments");
            int delta = cmap.S16(deltas + 2L * s, "segments"), rangeOffset = cmap.U16(ranges + 2L * s, "segments");
            if (start > end || start <= previousEnd) throw new BrokenFont($"its character map's segment {s} is out of order");
            previousEnd = end;
            for (int c = start; c <= end && c != 0xFFFF; c++)
                Glyph(rangeOffset == 0 ? (c + delta) & 0xFFFF : cmap.U16(ranges + 2L * s + rangeOffset + 2L * (c - start), "glyph ids"), glyphs);
        }
    }
}
