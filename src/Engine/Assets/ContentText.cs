using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Engine.Assets;

/// <summary>
/// Decodes every text the content holds (tables, XML and JSON documents): UTF-8 with or without its byte-order
/// mark, or UTF-16 of either byte order behind its mark, so a file saved by another editor reads as shipped. Bytes
/// that are none of these are refused with the file and the offset of the first one that does not decode; no byte
/// is ever replaced, so a damaged file cannot read as something it is not.
/// </summary>
public static class ContentText
{
    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];
    private static readonly byte[] LittleEndianMark = [0xFF, 0xFE];
    private static readonly byte[] BigEndianMark = [0xFE, 0xFF];

    /// <summary>The text of a file's bytes, or null with the line that refuses it by <paramref name="path"/>.</summary>
    public static string? Decode(ReadOnlySpan<byte> bytes, string path, out string? refusal)
    {
        if (Utf16Of(bytes) is { } utf16) return DecodeUtf16(bytes, utf16, path, out refusal);
        var body = bytes.StartsWith(Utf8Mark) ? bytes[Utf8Mark.Length..] : bytes;
        refusal = Utf8Refusal(bytes, body, path);
        return refusal is null ? Encoding.UTF8.GetString(body) : null;
    }

    /// <summary>The text of a file's bytes, or null when it is refused (logged).</summary>
    public static string? Decode(ReadOnlySpan<byte> bytes, string path)
    {
        var text = Decode(bytes, path, out var refusal);
        if (refusal is not null) EngineLog.Error(refusal);
        return text;
    }

    /// <summary>
    /// The text as UTF-8 without a mark, for the parsers that read UTF-8 bytes: the file's own bytes when it is UTF-8,
    /// or null with the line that refuses it.
    /// </summary>
    public static ReadOnlyMemory<byte>? AsUtf8(ReadOnlyMemory<byte> bytes, string path, out string? refusal)
    {
        // Spelled out: a null array would convert to an empty memory, not to none.
        var span = bytes.Span;
        if (Utf16Of(span) is not null)
        {
            if (Decode(span, path, out refusal) is not { } text) return null;
            return Encoding.UTF8.GetBytes(text);
        }
        int mark = span.StartsWith(Utf8Mark) ? Utf8Mark.Length : 0;
        refusal = Utf8Refusal(span, span[mark..], path);
        if (refusal is not null) return null;
        return bytes[mark..];
    }

    /// <summary>The text as UTF-8 without a mark, or null when it is refused (logged).</summary>
    public static ReadOnlyMemory<byte>? AsUtf8(ReadOnlyMemory<byte> bytes, string path)
    {
        var utf8 = AsUtf8(bytes, path, out var refusal);
        if (refusal is not null) EngineLog.Error(refusal);
        return utf8;
    }

    private static Encoding? Utf16Of(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(LittleEndianMark) ? Encoding.Unicode : bytes.StartsWith(BigEndianMark) ? Encoding.BigEndianUnicode : null;

    private static string? DecodeUtf16(ReadOnlySpan<byte> bytes, Encoding encoding, string path, out string? refusal)
    {
        var body = bytes[LittleEndianMark.Length..];
        bool bigEndian = encoding == Encoding.BigEndianUnicode;
        if (FirstInvalidUnit(body, bigEndian) is not { } invalid)
        {
            refusal = null;
            return encoding.GetString(body);
        }
        refusal = $"\"{path}\": invalid UTF-16 ({(bigEndian ? "big" : "little")}-endian, as its byte-order mark says) at byte " +
                  $"{LittleEndianMark.Length + invalid}; the file is not read.";
        return null;
    }

    /// <summary>The offset of the first unit that is no character (a lone surrogate, a byte short of a unit), or none.</summary>
    private static int? FirstInvalidUnit(ReadOnlySpan<byte> body, bool bigEndian)
    {
        for (int at = 0; at < body.Length; at += 2)
        {
            if (at + 1 == body.Length) return at;
            var unit = UnitAt(body, at, bigEndian);
            if (char.IsLowSurrogate(unit)) return at;
            if (!char.IsHighSurrogate(unit)) continue;
            if (at + 3 >= body.Length || !char.IsLowSurrogate(UnitAt(body, at + 2, bigEndian))) return at;
            at += 2;
        }
        return null;
    }

    private static char UnitAt(ReadOnlySpan<byte> body, int at, bool bigEndian) =>
        (char)(bigEndian ? body[at] << 8 | body[at + 1] : body[at + 1] << 8 | body[at]);

    /// <summary>The line that refuses a UTF-8 body (the bytes after any mark), or null when it is valid.</summary>
    private static string? Utf8Refusal(ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> body, string path)
    {
        if (Utf8.IsValid(body)) return null;
        int offset = bytes.Length - body.Length + FirstInvalidByte(body);
        var (line, column) = PositionOf(bytes, offset);
        return $"\"{path}\": invalid UTF-8 at line {line}, column {column} (byte {offset}), with no byte-order mark to read it otherwise; the file is not read.";
    }

    private static int FirstInvalidByte(ReadOnlySpan<byte> utf8)
    {
        Span<char> scratch = stackalloc char[512];
        int offset = 0;
        while (offset < utf8.Length)
        {
            var status = Utf8.ToUtf16(utf8[offset..], scratch, out int read, out _, replaceInvalidSequences: false);
            offset += read;
            if (status is OperationStatus.InvalidData or OperationStatus.NeedMoreData) return offset;
        }
        return offset;
    }

    private static (int Line, int Column) PositionOf(ReadOnlySpan<byte> bytes, int offset)
    {
        var before = bytes[..offset];
        int lastBreak = before.LastIndexOf((byte)'\n');
        return (before.Count((byte)'\n') + 1, offset - lastBreak);
    }
}
