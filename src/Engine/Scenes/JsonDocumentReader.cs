using System.Buffers;
using System.Text.Json;
using System.Text.Unicode;

namespace Engine.Scenes;

/// <summary>Parses scene, prefab and other engine documents; a syntax error is logged with the path, line and column.</summary>
public static class JsonDocumentReader
{
    public static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 256,
    };

    /// <summary>The parsed document, or null (logged) when the text is not well-formed JSON or not valid UTF-8.</summary>
    public static JsonDocument? Parse(ReadOnlyMemory<byte> utf8, string path)
    {
        if (!Assets.DocumentSize.Admits(utf8.Length, path)) return null;
        // The parser lets a bad byte inside a string through and every later read of that string throws, so the
        // whole text is checked here once instead of at each reader.
        if (!Utf8.IsValid(utf8.Span))
        {
            var (line, column) = PositionOf(utf8.Span, FirstInvalidByte(utf8.Span));
            EngineLog.Error($"\"{path}\": invalid UTF-8 at line {line}, column {column}; the document is not read.");
            return null;
        }
        try { return JsonDocument.Parse(utf8, Options); }
        catch (JsonException ex)
        {
            EngineLog.Error($"\"{path}\": malformed JSON at line {(ex.LineNumber ?? 0) + 1}, column {(ex.BytePositionInLine ?? 0) + 1}: {FirstSentence(ex.Message)}");
            return null;
        }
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

    private static (int Line, int Column) PositionOf(ReadOnlySpan<byte> utf8, int offset)
    {
        var before = utf8[..offset];
        int lastBreak = before.LastIndexOf((byte)'\n');
        return (before.Count((byte)'\n') + 1, offset - lastBreak);
    }

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
