using System.Globalization;
using System.Text.Json;

namespace Engine.Preferences;

/// <summary>
/// Reads the preferences file token by token, so that damage costs only what it touches: a value or key that is not
/// UTF-8, not a plain value or not of its section's kind is skipped and the values after it are still read; where
/// something that is not of the layout at all stands between values (a stray byte), reading starts again at the next
/// key after it, so every value that stands whole is kept, before the break and after it; a file cut short keeps every
/// value before the cut. Each loss is told in a few words.
/// </summary>
internal static class PreferenceFileReader
{
    private static readonly JsonReaderOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Adds the file's values to <paramref name="values"/>; answers what was lost, empty for a sound file.</summary>
    public static List<string> Read(ReadOnlySpan<byte> bytes, Dictionary<string, object> values)
    {
        var losses = new List<string>();
        if (NotAnObject(bytes) is { } what)
        {
            // Valid JSON of another shape holds no section to read: as unread as an empty file.
            losses.Add($"at byte 0: the file holds {what}, not the object of sections it is laid out as");
            return losses;
        }
        var resume = new Resume(0, 0, null);
        for (int tries = 0; tries <= MaxResumes; tries++)
        {
            var prefix = resume.Prefix();
            var text = new byte[prefix.Length + bytes.Length - resume.At];
            prefix.CopyTo(text, 0);
            bytes[resume.At..].CopyTo(text.AsSpan(prefix.Length));
            var broken = ReadFrom(text, resume.At - prefix.Length, resume.Section, values, losses);
            if (broken is not { } at) return losses;
            // A read started again breaks no earlier than where it started.
            at = at with { At = Math.Max(resume.At, at.At) };
            resume = NextKey(bytes, at);
            var where = at.At.ToString(CultureInfo.InvariantCulture);
            if (resume.At < 0)
            {
                losses.Add($"at byte {where}: the file breaks off there");
                return losses;
            }
            losses.Add($"at byte {where}: what stands there is not part of the file's layout, and reading goes on after it");
        }
        losses.Add("the file breaks too often, and the rest of it is not read");
        return losses;
    }

    /// <summary>What the file's first value is when it is not an object (an array, a text, a number); null otherwise.</summary>
    private static string? NotAnObject(ReadOnlySpan<byte> bytes)
    {
        var reader = new Utf8JsonReader(bytes, Options);
        try
        {
            if (!reader.Read()) return null;
        }
        // Damage at the very start is the token reader's to tell.
        catch (JsonException)
        {
            return null;
        }
        return reader.TokenType switch
        {
            JsonTokenType.StartArray => "an array",
            JsonTokenType.String => "a text",
            JsonTokenType.Number => "a number",
            JsonTokenType.True or JsonTokenType.False => "a truth value",
            JsonTokenType.Null => "null",
            _ => null,
        };
    }

    // Each break is read past once; a file of nothing but breaks is not read to its end one byte at a time.
    private const int MaxResumes = 16;

    /// <summary>
    /// Where reading starts again after a break: the byte, and how deep in the layout it stands (1 among the sections,
    /// 2 among a section's values).
    /// </summary>
    private readonly record struct Resume(int At, int Depth, string? Section)
    {
        // The openings the bytes from here stand inside, so that the reader takes them as it took them before the break.
        public byte[] Prefix() => Depth switch
        {
            0 => [],
            1 => "{"u8.ToArray(),
            _ => [.. "{\""u8, .. JsonEncodedText.Encode(Section ?? "").EncodedUtf8Bytes, .. "\":{"u8],
        };
    }

    private readonly record struct Break(int At, int Depth, string? Section);

    /// <summary>Reads from a start inside the file; null when it reads to the end, otherwise where it broke.</summary>
    private static Break? ReadFrom(ReadOnlySpan<byte> text, int offset, string? section, Dictionary<string, object> values, List<string> losses)
    {
        var reader = new Utf8JsonReader(text, Options);
        string? key = null;
        long good = 0;
        int depth = 0;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                        section = Text(ref reader, "a section's name", losses, offset);
                        if (section is not null) break;
                        // The section's values go with its unreadable name.
                        reader.Read();
                        reader.Skip();
                        break;
                    case JsonTokenType.PropertyName when reader.CurrentDepth == 2:
                        key = Text(ref reader, "a key", losses, offset);
                        break;
                    case JsonTokenType.Number or JsonTokenType.String when reader.CurrentDepth == 2 && key is not null:
                        ReadValue(ref reader, section, key, values, losses, offset);
                        key = null;
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= 2:
                        if (key is not null) losses.Add(At(reader, offset, $"\"{key}\" is not a plain value"));
                        reader.Skip();
                        key = null;
                        break;
                }
                good = reader.BytesConsumed;
                depth = reader.CurrentDepth + (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray ? 1 : 0);
            }
            if (reader.CurrentDepth != 0 || reader.BytesConsumed == 0) losses.Add(At(reader, offset, "the file ends early"));
            return null;
        }
        catch (JsonException)
        {
            return new Break(Math.Max(0, (int)good + offset), depth, section);
        }
    }

    /// <summary>
    /// The next place after a break where a key or a section's name starts (a quoted name on one line, then a colon),
    /// with the closings passed on the way; none when the file holds no more.
    /// </summary>
    private static Resume NextKey(ReadOnlySpan<byte> bytes, Break broken)
    {
        int depth = broken.Depth;
        for (int at = broken.At + 1; at < bytes.Length; at++)
        {
            switch (bytes[at])
            {
                case (byte)'"' when IsKey(bytes, at): return new Resume(at, Math.Clamp(depth, 1, 2), broken.Section);
                case (byte)'}' or (byte)']': depth--; break;
                case (byte)'{' or (byte)'[': depth++; break;
            }
        }
        return new Resume(-1, 0, null);
    }

    private static bool IsKey(ReadOnlySpan<byte> bytes, int quote)
    {
        int at = quote + 1;
        while (at < bytes.Length && bytes[at] is not ((byte)'"' or (byte)'\n')) at += bytes[at] == '\\' ? 2 : 1;
        if (at >= bytes.Length || bytes[at] != '"') return false;
        for (at++; at < bytes.Length && bytes[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n'; at++) { }
        return at < bytes.Length && bytes[at] == ':';
    }

    private static void ReadValue(ref Utf8JsonReader reader, string? section, string key, Dictionary<string, object> values, List<string> losses, int offset)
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
                if (Text(ref reader, $"\"{key}\"", losses, offset) is { } text) values[key] = text;
                return;
        }
        losses.Add(At(reader, offset, $"\"{key}\" is not a valid {section ?? "(no section)"} value"));
    }

    /// <summary>The token's text, or null (told) when it holds a byte that is not UTF-8: the reader passes such a byte, decoding it fails.</summary>
    private static string? Text(ref Utf8JsonReader reader, string what, List<string> losses, int offset)
    {
        try { return reader.GetString(); }
        catch (InvalidOperationException)
        {
            losses.Add(At(reader, offset, $"{what} holds a byte that is not UTF-8"));
            return null;
        }
    }

    // Places are told in the file's own bytes, whatever opening a read that started again was given.
    private static string At(in Utf8JsonReader reader, int offset, string what) =>
        $"at byte {Math.Max(0, reader.TokenStartIndex + offset).ToString(CultureInfo.InvariantCulture)}: {what}";
}
