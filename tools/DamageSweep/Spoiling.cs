using System.Text;

namespace Tools.DamageSweep;

/// <summary>
/// The spoiled bytes of a file in each way. Null bytes with no skip reason stand for a removed file; a case is skipped
/// where the way does not apply or would leave the shipped bytes as they are.
/// </summary>
internal static class Spoiling
{
    /// <summary>Where a file is cut in the short way; files no longer than this are skipped.</summary>
    public const int ShortCut = 2000;

    public readonly record struct Result(byte[]? Bytes, string? Skipped)
    {
        public bool IsRemoved => Bytes is null && Skipped is null;
    }

    /// <param name="seed">Seeds the random bytes, so a run repeats.</param>
    public static Result Spoil(byte[] shipped, Way way, int seed)
    {
        var bytes = way switch
        {
            Way.Removed => null,
            Way.Emptied => [],
            Way.CutAtHalf => shipped[..(shipped.Length / 2)],
            Way.CutShort => shipped.Length > ShortCut ? shipped[..ShortCut] : shipped,
            Way.RandomBytes => RandomBytes(shipped.Length, seed),
            Way.Utf16 => AsUtf16(shipped) ?? shipped,
            _ => throw new ArgumentOutOfRangeException(nameof(way), way, null),
        };
        if (bytes is null) return new Result(null, null);
        if (!bytes.AsSpan().SequenceEqual(shipped)) return new Result(bytes, null);
        return new Result(null, way == Way.Utf16 && !IsText(shipped) ? "not text" : "as shipped");
    }

    /// <summary>Whether the damaged file still reads as the shipped content, so it may play without a line.</summary>
    public static bool ReadsAsShipped(Way way) => way == Way.Utf16;

    /// <summary>Text is UTF-8 without NUL; anything else is a binary, which has no other encoding to be read in.</summary>
    public static bool IsText(byte[] bytes)
    {
        if (bytes.AsSpan().IndexOf((byte)0) >= 0) return false;
        try
        {
            _ = new UTF8Encoding(false, throwOnInvalidBytes: true).GetCharCount(bytes);
            return true;
        }
        catch (DecoderFallbackException) { return false; }
    }

    private static byte[]? AsUtf16(byte[] shipped)
    {
        if (!IsText(shipped)) return null;
        // A BOM the file had already is the text's mark, not a character.
        var text = new UTF8Encoding(false).GetString(shipped).TrimStart('\uFEFF');
        return [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)];
    }

    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
