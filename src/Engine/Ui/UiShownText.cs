using System.Text.RegularExpressions;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// What a shown text holds that no player should read: a format whose value was never filled in ("{0}"), an escape
/// pair a table writes for a line break or a tab ("\n", "\t") drawn as its two characters, the system's own marks
/// printed as text, or a leftover the game declares (<see cref="UiTextRules"/>). Marks escaped on purpose
/// (another player's "[[ff0000]" or "&lt;&lt;b&gt;") are that player's text and stay.
/// </summary>
internal static partial class UiShownText
{
    [GeneratedRegex(@"\{\d+(?:[,:][^{}]*)?\}")]
    private static partial Regex UnfilledFormat();

    [GeneratedRegex(@"\\[nt]")]
    private static partial Regex LiteralEscape();

    [GeneratedRegex(@"</?(?:color|b|i|size|material|quad)(?:=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex RichTag();

    /// <param name="source">The text as set, marks and all.</param>
    /// <param name="shown">The text as shown.</param>
    /// <param name="readsMarks">Whether the text's "[rrggbb]" marks are read rather than shown.</param>
    /// <param name="readsTags">Whether its "&lt;color&gt;" tags are read rather than shown.</param>
    /// <returns>What it shows that it must not, in words, or null.</returns>
    public static string? Leftover(string source, string shown, bool readsMarks, bool readsTags, UiTextRules rules)
    {
        if (UnfilledFormat().Match(shown) is { Success: true } format) return $"an unfilled format \"{format.Value}\"";
        if (LiteralEscape().Match(shown) is { Success: true } escape) return $"a literal escape \"{escape.Value}\" where a line break or a tab belongs";
        if (!readsMarks && ShownMark(source) is { } mark) return $"the mark \"{mark}\" as text";
        if (!readsTags && ShownTag(source) is { } tag) return $"the tag \"{tag}\" as text";
        return rules.Leftover(shown);
    }

    /// <summary>The first "[...]" mark of a text that does not read marks, unless it was escaped as "[[".</summary>
    private static string? ShownMark(string text)
    {
        for (int i = text.IndexOf('['); i >= 0 && i < text.Length - 2; i = text.IndexOf('[', i + 1))
        {
            if (text[i + 1] == '[')
            {
                i++;
                continue;
            }
            int close = text.IndexOf(']', i + 1);
            if (close < 0) return null;
            if (Markup.IsMark(text.AsSpan(i + 1, close - i - 1))) return text[i..(close + 1)];
        }
        return null;
    }

    /// <summary>The first rich-text tag of a text that does not read tags, unless it was escaped as "&lt;&lt;".</summary>
    private static string? ShownTag(string text)
    {
        foreach (Match m in RichTag().Matches(text))
            if (m.Index == 0 || text[m.Index - 1] != '<') return m.Value;
        return null;
    }
}
