using Engine.Rendering;
namespace Engine.Text;

/// <summary>
/// Inline marks of label text: "[rrggbb]" and "[rrggbbaa]" colour up to "[-]" (an unclosed colour runs to the end),
/// "[url=target]"…"[/url]", "[b]", "[i]", "[u]", "[s]" with their closing forms, and "[[" for a literal "[".
/// Anything else in brackets is ordinary text, so a malformed mark shows as typed; one that looks like a mistyped
/// colour is logged once per text.
/// </summary>
public static class Markup
{
    public static void Parse(ReadOnlySpan<char> text, Color baseColor, bool readMarks, StyledText into)
    {
        into.Clear();
        if (text.IsEmpty) return;
        Span<Color> colorStack = stackalloc Color[16];
        int colorDepth = 0;
        var color = baseColor;
        var style = TextStyle.None;
        short url = -1;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (readMarks && c == '[')
            {
                if (i + 1 < text.Length && text[i + 1] == '[')
                {
                    into.Chars.Add(new StyledChar('[', color, style, url, i));
                    i++;
                    continue;
                }
                int close = text[(i + 1)..].IndexOf(']') + i + 1;
                if (close > i)
                {
                    var mark = text.Slice(i + 1, close - i - 1);
                    if (TryApply(mark, baseColor, ref color, colorStack, ref colorDepth, ref style, ref url, into))
                    {
                        i = close;
                        continue;
                    }
                    if (LooksLikeColour(mark)) ReportMalformed(text, mark);
                }
            }
            int cp = c;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(c, text[i + 1]);
                into.Chars.Add(new StyledChar(cp, color, style, url, i));
                i++;
                continue;
            }
            into.Chars.Add(new StyledChar(cp, color, style, url, i));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> mark, Color baseColor, ref Color color, Span<Color> stack, ref int depth,
        ref TextStyle style, ref short url, StyledText into)
    {
        if (mark.Length == 1 && mark[0] == '-')
        {
            if (depth > 0) color = stack[--depth];
            else color = baseColor;
            return true;
        }
        if ((mark.Length == 6 || mark.Length == 8) && HexColor.TryParse(mark, out var parsed))
        {
            if (depth < stack.Length) stack[depth++] = color;
            // The mark sets the hue; the label's own alpha still fades it.
            color = mark.Length == 6 ? parsed with { A = baseColor.A } : parsed with { A = parsed.A * baseColor.A };
            return true;
        }
        if (mark.StartsWith("url=") && mark.Length > 4)
        {
            into.Urls.Add(mark[4..].ToString());
            url = (short)(into.Urls.Count - 1);
            return true;
        }
        if (mark.SequenceEqual("/url")) { url = -1; return true; }
        if (StyleOf(mark, out var flag, out var on))
        {
            style = on ? style | flag : style & ~flag;
            return true;
        }
        return false;
    }

    /// <summary>Whether the text between a "[" and its "]" is one of the marks the parser reads (a colour, its end, a link, a style).</summary>
    public static bool IsMark(ReadOnlySpan<char> mark) =>
        mark is "-" or "/url" || (mark.Length is 6 or 8 && HexColor.TryParse(mark, out _)) || (mark.StartsWith("url=") && mark.Length > 4)
        || StyleOf(mark, out _, out _);

    private static bool StyleOf(ReadOnlySpan<char> mark, out TextStyle flag, out bool on)
    {
        on = !(mark.Length == 2 && mark[0] == '/');
        var letter = mark.Length == 1 ? mark[0] : mark.Length == 2 && mark[0] == '/' ? mark[1] : '\0';
        flag = letter switch
        {
            'b' => TextStyle.Bold,
            'i' => TextStyle.Italic,
            'u' => TextStyle.Underline,
            's' => TextStyle.Strike,
            _ => TextStyle.None,
        };
        return flag != TextStyle.None;
    }

    /// <summary>A bracketed run of letters and digits, mostly hex digits, that is not a valid colour: a mistyped mark.</summary>
    private static bool LooksLikeColour(ReadOnlySpan<char> mark)
    {
        if (mark.Length is < 3 or > 9) return false;
        int hex = 0;
        foreach (var c in mark)
        {
            if (!char.IsAsciiLetterOrDigit(c)) return false;
            if (char.IsAsciiHexDigit(c)) hex++;
        }
        return hex * 2 > mark.Length;
    }

    /// <summary>Logs a mistyped colour mark once per text (bounded, so endless distinct texts cannot grow it).</summary>
    private static void ReportMalformed(ReadOnlySpan<char> text, ReadOnlySpan<char> mark)
    {
        if (Reported.Count >= MaxReported || !Reported.GetAlternateLookup<ReadOnlySpan<char>>().TryAdd(text, 0)) return;
        EngineLog.Warning($"Text \"{text.ToString()}\" has a malformed colour mark [{mark.ToString()}]; it is shown as typed.");
    }

    private const int MaxReported = 256;
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> Reported = new(StringComparer.Ordinal);

    /// <summary>Makes text that came from a player show literally: any "[" becomes "[[".</summary>
    public static string Escape(string? text) => string.IsNullOrEmpty(text) ? "" : text.Replace("[", "[[");

    /// <summary>Removes every well-formed mark, keeping the visible text.</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('[') < 0) return text ?? "";
        var styled = new StyledText();
        Parse(text, Color.White, true, styled);
        return styled.ToPlainString();
    }
}
