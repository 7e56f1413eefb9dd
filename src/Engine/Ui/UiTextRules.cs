using System.Text.RegularExpressions;

namespace Engine.Ui;

/// <summary>
/// What a label must never show, as the game declares it at start: the keys of its language table (a key shown is a
/// lookup that failed or was never made), and patterns of its own leftovers, such as a row id where a name belongs.
/// The layout check reads them; the engine itself knows no key and no table.
/// </summary>
public sealed class UiTextRules
{
    private readonly HashSet<string> _keys = new(StringComparer.Ordinal);
    private readonly List<(Regex Pattern, string What)> _patterns = [];

    /// <summary>Words that are keys, not texts, named <paramref name="what"/> in a fault ("a language key").</summary>
    public string KeysAre { get; private set; } = "a key";

    public int KeyCount => _keys.Count;

    public void AddKeys(IEnumerable<string> keys, string what)
    {
        foreach (var key in keys)
            if (!string.IsNullOrWhiteSpace(key)) _keys.Add(key);
        KeysAre = what;
    }

    /// <summary>A shown text matching <paramref name="pattern"/> is a fault, named <paramref name="what"/>.</summary>
    public void AddPattern(Regex pattern, string what) => _patterns.Add((pattern, what));

    /// <summary>Whether a pattern named <paramref name="what"/> is declared.</summary>
    public bool Declares(string what) => _patterns.Exists(p => p.What == what);

    public bool IsKey(ReadOnlySpan<char> word) => _keys.Count > 0 && _keys.GetAlternateLookup<ReadOnlySpan<char>>().Contains(word);

    /// <summary>What of the declared leftovers the text shows, in words, or null when it shows none.</summary>
    public string? Leftover(string shown)
    {
        foreach (var (pattern, what) in _patterns)
            if (pattern.Match(shown) is { Success: true } m) return $"{what} \"{m.Value}\"";
        if (_keys.Count == 0) return null;
        if (IsKey(shown.AsSpan().Trim())) return $"{KeysAre} \"{Short(shown.Trim())}\"";
        var rest = shown.AsSpan();
        while (rest.Length > 0)
        {
            int start = 0;
            while (start < rest.Length && !IsWordChar(rest[start])) start++;
            int end = start;
            while (end < rest.Length && IsWordChar(rest[end])) end++;
            if (end > start && LooksLikeIdentifier(rest[start..end]) && IsKey(rest[start..end])) return $"{KeysAre} \"{rest[start..end].ToString()}\"";
            rest = rest[end..];
        }
        return null;
    }

    private static bool IsWordChar(char c) => char.IsAsciiLetterOrDigit(c) || c == '_';

    /// <summary>
    /// A word inside a longer text is taken for a key only when it is shaped like one (an underscore, a digit or a
    /// capital inside it): a key that is a plain word may stand in a sentence as that word.
    /// </summary>
    private static bool LooksLikeIdentifier(ReadOnlySpan<char> word)
    {
        for (int i = 1; i < word.Length; i++)
            if (word[i] == '_' || char.IsAsciiDigit(word[i]) || (char.IsAsciiLetterUpper(word[i]) && char.IsAsciiLetterLower(word[i - 1]))) return true;
        return false;
    }

    private static string Short(string text) => text.Length <= 40 ? text : text[..39] + "…";
}
