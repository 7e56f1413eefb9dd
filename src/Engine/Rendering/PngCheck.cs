/*
 * Walks the file chunk by chunk and returns the first fault as a phrase that can follow the file's
 * name. Fault checks bounds and checksum before it looks at a chunk's type, lets HeaderOf read the
 * header, and notes where the picture data lies. Once the end chunk is reached, CheckRows joins
 * that data, inflates it and counts off the rows that Passes derives from the header. HeaderOf has
 * to accept the sizes first, because the row buffer is sized from them.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Rendering;

/// <summary>
/// Checks a PNG file whole before a native decoder reads it: its signature, a sane header first, every chunk inside
/// the file with its checksum right, the picture data in one run and an end chunk, and the picture data inflating to
/// exactly the rows its header promises, each with a known filter. A file cut short, spoiled or only named ".png" fails.
/// </summary>
public static class PngCheck
{
    /// <summary>The widest and tallest picture a texture may be.</summary>
    public const int MaxSide = 16384;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Null for a sound file; otherwise why it is refused, in a few words.</summary>
    public static string? Fault(byte[] file)
    {
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature)) return "it does not begin as a PNG picture";
        Header? header = null;
        bool palette = false, ended = false, dataEnded = false;
        var data = new List<(int At, int Length)>();
        for (int at = Signature.Length; !ended;)
        {
            // The smallest chunk takes 12 bytes: length, type and checksum of 4 each, with an
            // empty body.
            if (at + 12 > file.Length) return "it ends before its end chunk";
            // The length is held as a long so that adding it to the position cannot wrap around
            // and pass the test. A header chunk at byte 8 with 13 bytes of body ends at 33, where
            // the next one starts.
            long length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            if (length > int.MaxValue || at + 12 + length > file.Length) return $"its chunk at byte {at} runs past the end of the file";
            var type = file.AsSpan(at + 4, 4);
            var body = file.AsSpan(at + 8, (int)length);
            // The checksum covers type and body but not the length field, and is stored right
            // after the body.
            if (Crc(file.AsSpan(at + 4, 4 + (int)length)) != BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + (int)length)))
                return $"its chunk at byte {at} does not match its checksum";
            bool isData = type.SequenceEqual("IDAT"u8);
            if (header is null && !type.SequenceEqual("IHDR"u8)) return "its first chunk is not its header";
            if (type.SequenceEqual("IHDR"u8))
            {
                if (header is not null) return "it has two headers";
                if (HeaderOf(body, out var why) is not { } read) return why;
                header = read;
            }
            else if (type.SequenceEqual("PLTE"u8)) palette = true;
            else if (isData)
            {
                if (dataEnded) return "its picture data is split by other chunks";
                data.Add((at + 8, (int)length));
            }
            else if (type.SequenceEqual("IEND"u8)) ended = true;
            // Set by the first other chunk after picture data, so a data chunk arriving later is
            // refused above, while several in a row are fine.
            dataEnded |= data.Count > 0 && !isData;
            at += 12 + (int)length;
        }
        if (data.Count == 0) return "it holds no picture data";
        // The header cannot be null here: the loop ends without a fault only at an end chunk, and
        // any chunk before the header is refused.
        if (header!.Value.ColourType == 3 && !palette) return "its colours come from a palette it does not hold";
        return CheckRows(file, data, header.Value);
    }

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColourType, bool Interlaced)
    {
        /// <summary>
        /// Samples per pixel; HeaderOf lets through just 0, 2, 3, 4 and 6, so the last case is type
        /// 6.
        /// </summary>
        private int Channels => ColourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };

        /// <summary>
        /// Rounds up to whole bytes, since pixels may be smaller than one: 10 pixels of 1 bit take
        /// (10 + 7) / 8 = 2 bytes. The filter byte is not counted.
        /// </summary>
        public long RowBytes(long width) => (width * Channels * BitDepth + 7) / 8;
    }

    private static Header? HeaderOf(ReadOnlySpan<byte> body, out string why)
    {
        why = "";
        // The fixed positions read below rely on this length.
        if (body.Length != 13)
        {
            why = "its header is not 13 bytes long";
            return null;
        }
        long width = BinaryPrimitives.ReadUInt32BigEndian(body), height = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
        int depth = body[8], colour = body[9];
        bool depthFits = colour switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => depth is 8 or 16,
            _ => false,
        };
        // The side limit also bounds the row buffer: 16384 pixels of four 16-bit samples make
        // 131072 bytes.
        if (width is 0 or > MaxSide || height is 0 or > MaxSide) why = $"its header gives a picture of {width} by {height}";
        else if (!depthFits) why = $"its header gives colour type {colour} at {depth} bits";
        else if (body[10] != 0 || body[11] != 0 || body[12] > 1) why = "its header gives a compression, filter or interlace method there is none of";
        return why.Length > 0 ? null : new Header((int)width, (int)height, depth, colour, body[12] == 1);
    }

    // The rows of each pass: one pass for a plain picture, the seven of the interlace for an interlaced one.
    private static List<(long Rows, long RowBytes)> Passes(Header h)
    {
        if (!h.Interlaced) return [(h.Height, h.RowBytes(h.Width))];
        var passes = new List<(long, long)>();
        foreach (var (x, y, dx, dy) in Interlace)
        {
            // Counts the pixels at x, x + dx and so on, rounding up. For x = 4 and dx = 8, a width
            // of 5 gives 1 column and a width of 4 gives none.
            long columns = (h.Width - x + dx - 1) / dx, rows = (h.Height - y + dy - 1) / dy;
            // A pass without pixels has no rows in the data, not even filter bytes, so counting it
            // would make a small picture seem cut short.
            if (columns > 0 && rows > 0) passes.Add((rows, h.RowBytes(columns)));
        }
        return passes;
    }

    /// <summary>
    /// The first pixel of each pass and its steps across and down, in the order the passes are
    /// stored.
    /// </summary>
    private static readonly (int X, int Y, int Dx, int Dy)[] Interlace =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private static string? CheckRows(byte[] file, List<(int At, int Length)> data, Header header)
    {
        var compressed = new MemoryStream();
        // The chunks are pieces of a single compressed stream and can be cut anywhere, so they are
        // joined before inflating.
        foreach (var (at, length) in data) compressed.Write(file, at, length);
        // Writing left the position at the end, where the inflater would find nothing.
        compressed.Position = 0;
        try
        {
            using var inflated = new ZLibStream(compressed, CompressionMode.Decompress);
            // One buffer serves every pass, as no pass has longer rows than the full width; the
            // extra byte holds the row's filter.
            var row = new byte[header.RowBytes(header.Width) + 1];
            foreach (var (rows, rowBytes) in Passes(header))
                for (long r = 0; r < rows; r++)
                {
                    // A single read may return less than a row even when more follows, so this
                    // reads until the row is full or the data ends.
                    if (inflated.ReadAtLeast(row.AsSpan(0, (int)rowBytes + 1), (int)rowBytes + 1, throwOnEndOfStream: false) < rowBytes + 1)
                        return "its picture data ends before its last row";
                    if (row[0] > 4) return $"its picture data gives row filter {row[0]}, which there is none of";
                }
        }
        catch (InvalidDataException)
        {
            return "its picture data does not inflate";
        }
        return null;
    }

    /// <summary>The checksum a PNG chunk ends with, of its type and body.</summary>
    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFF;
        // The low byte picks a table entry that stands for eight single-bit steps. The register
        // starts with its bits set and is inverted at the end.
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Runs the eight steps for one byte value, lowest bit first, mixing in the constant
            // whenever a set bit is shifted out.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
