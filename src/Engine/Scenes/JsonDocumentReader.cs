using System.Text.Json;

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

    /// <summary>The parsed document, or null (logged) when the text is not well-formed JSON or its bytes do not decode.</summary>
    public static JsonDocument? Parse(ReadOnlyMemory<byte> bytes, string path)
    {
        if (!Assets.DocumentSize.Admits(bytes.Length, path)) return null;
        // The parser lets a bad byte inside a string through and every later read of that string throws, so the
        // whole text is checked here once instead of at each reader; a text in UTF-16 is read through its mark.
        if (Assets.ContentText.AsUtf8(bytes, path) is not { } text) return null;
        try { return JsonDocument.Parse(text, Options); }
        catch (JsonException ex)
        {
            EngineLog.Error($"\"{path}\": malformed JSON at line {(ex.LineNumber ?? 0) + 1}, column {(ex.BytePositionInLine ?? 0) + 1}: {FirstSentence(ex.Message)}");
            return null;
        }
    }

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
