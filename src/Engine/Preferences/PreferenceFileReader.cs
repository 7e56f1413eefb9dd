using System.Globalization;
using System.Text.Json;

namespace Engine.Preferences;

/// <summary>
/// Reads the preferences file token by token, so that damage costs only what it touches: a value or key that is not
/// UTF-8, not a plain value or not of its section's kind is skipped and the values after it are still read; a file
/// cut short or broken in its structure keeps every value before the break. Each loss is told in a few words.
/// </summary>
internal static class PreferenceFileReader
{
    private static readonly JsonReaderOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Adds the file's values to <paramref name="values"/>; answers what was lost, empty for a sound file.</summary>
    public static List<string> Read(ReadOnlySpan<byte> bytes, Dictionary<string, object> values)
    {
        var losses = new List<string>();
        var reader = new Utf8JsonReader(bytes, Options);
        string? section = null;
        string? key = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                        section = Text(ref reader, "a section's name", losses);
                        if (section is not null) break;
                        // The section's values go with its unreadable name.
                        reader.Read();
                        reader.Skip();
                        break;
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 2:
                        key = Text(ref reader, "a key", losses);
                        break;
                    case JsonTokenType.Number or JsonTokenType.String when reader.CurrentDepth == 2 && key is not null:
                        ReadValue(ref reader, section, key, values, losses);
                        key = null;
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= 2:
                        if (key is not null) losses.Add(At(reader, $"\"{key}\" is not a plain value"));
                        reader.Skip();
                        key = null;
                        break;
                }
            }
            if (reader.CurrentDepth != 0 || reader.BytesConsumed == 0) losses.Add(At(reader, "the file ends early"));
        }
        catch (JsonException ex)
        {
            losses.Add($"at line {(ex.LineNumber ?? 0) + 1}: the file breaks off there, and nothing after it can be read");
        }
        return losses;
    }

    private static void ReadValue(ref Utf8JsonReader reader, string? section, string key, Dictionary<string, object> values, List<string> losses)
    {
        switch (section)
        {
            case "int" when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i):
                values[key] = i;
                return;
            case "float" when reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var f) && float.IsFinite(f):
                values[key] = f;
                return;
            case "string" when reader.TokenType == JsonTokenType.String:
                if (Text(ref reader, $"\"{key}\"", losses) is { } text) values[key] = text;
                return;
        }
        losses.Add(At(reader, $"\"{key}\" is not a valid {section ?? "(no section)"} value"));
    }

    /// <summary>The token's text, or null (told) when it holds a byte that is not UTF-8: the reader passes such a byte, decoding it fails.</summary>
    private static string? Text(ref Utf8JsonReader reader, string what, List<string> losses)
    {
        try { return reader.GetString(); }
        catch (InvalidOperationException)
        {
            losses.Add(At(reader, $"{what} holds a byte that is not UTF-8"));
            return null;
        }
    }

    private static string At(in Utf8JsonReader reader, string what) =>
        $"at byte {reader.TokenStartIndex.ToString(CultureInfo.InvariantCulture)}: {what}";
}
