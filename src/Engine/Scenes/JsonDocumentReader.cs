using System.Text.Json;

namespace Engine.Scenes;

/// <summary>Parses scene and prefab documents; a syntax error is logged with the path, line and column.</summary>
public static class JsonDocumentReader
{
    public static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 256,
    };

    /// <summary>The parsed document, or null (logged) when the text is not well-formed JSON.</summary>
    public static JsonDocument? Parse(ReadOnlyMemory<byte> utf8, string path)
    {
        try { return JsonDocument.Parse(utf8, Options); }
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
