using System.Text;

namespace Game.Ui.Words;

/// <summary>Finds the words of the bad-word table in a text, letters spread apart allowed, case ignored.</summary>
public static class RuWordsFilter
{
    private sealed class WordList
    {
        public string[]? Words;
    }

    // Per world, so parallel headless games each keep their own list.
    private static readonly KaWorldLocal<WordList> Current = new(static () => new WordList());

    /// <summary>Builds the word list from the bad-word table as the game has loaded it.</summary>
    public static void InitFilters() =>
        InitFilters(KaGameServices.Table<RuCfgBadWorlds>());

    public static void InitFilters(RuCfgBadWorlds? table)
    {
        if (table == null)
        {
            KaDebug.LogWarning("The bad-word table {0} is not loaded; no word is filtered.", RuCfgBadWorlds.Id);
            Current.Value.Words = null;
            return;
        }
        // Kept upper-cased, as the content is when searched, so each search is a plain ordinal one.
        Current.Value.Words = table.Words().Select(Upper).ToArray();
    }

    /// <summary>
    /// True when a filter word occurs in the content; between two letters of a word stand at most
    /// <paramref name="filterDeep"/> other characters. Unless only checking, the whole span of each match, the
    /// characters between its letters included, becomes <paramref name="replace"/> once per character.
    /// </summary>
    public static bool FilterWords(string? content, out string result, int filterDeep, bool checkOnly, bool trim, string replace)
    {
        var text = content ?? "";
        if (trim) text = text.Trim();
        result = text;
        if (Current.Value.Words is not { } words) return false;
        var gap = Math.Max(0, filterDeep);
        var found = false;
        var upper = Upper(text);
        var upperReplace = Upper(replace);
        foreach (var listed in words)
        {
            var word = upperReplace.Length > 0 ? listed.Replace(upperReplace, "") : listed;
            if (word.Length == 0) continue;
            // Searching on behind the mask keeps a mask that spells the word from matching for ever.
            var from = 0;
            while (FindSpan(upper, word, gap, from, out var start, out var last))
            {
                if (checkOnly) return true;
                var mask = Repeat(replace, last - start + 1);
                text = string.Concat(text.AsSpan(0, start), mask, text.AsSpan(last + 1));
                upper = string.Concat(upper.AsSpan(0, start), Upper(mask), upper.AsSpan(last + 1));
                from = start + mask.Length;
                found = true;
            }
        }
        result = text;
        return found;
    }

    /// <summary>
    /// The first match of the word; when the letters behind one occurrence of its first letter stand too far apart,
    /// the next occurrence is tried, so an early stray letter cannot let the word through.
    /// </summary>
    private static bool FindSpan(string text, string word, int gap, int from, out int start, out int last)
    {
        for (start = IndexOf(text, word[0], from); start >= 0; start = IndexOf(text, word[0], start + 1))
        {
            last = start;
            var letter = 1;
            for (; letter < word.Length; letter++)
            {
                var at = IndexOf(text, word[letter], last + 1);
                // Later anchors find each letter no earlier, so a letter missing from here on is missing for them too.
                if (at < 0) return false;
                if (at - last > gap + 1) break;
                last = at;
            }
            if (letter == word.Length) return true;
        }
        last = -1;
        return false;
    }

    private static int IndexOf(string text, char unit, int from) => from < text.Length ? text.IndexOf(unit, from) : -1;

    /// <summary>Each code unit upper-cased on its own, so positions stay those of the original text.</summary>
    private static string Upper(string text) => string.Create(text.Length, text, static (span, source) =>
    {
        for (var i = 0; i < source.Length; i++) span[i] = char.ToUpperInvariant(source[i]);
    });

    private static string Repeat(string replace, int times)
    {
        if (replace.Length == 1) return new string(replace[0], times);
        var sb = new StringBuilder(replace.Length * times);
        for (var i = 0; i < times; i++) sb.Append(replace);
        return sb.ToString();
    }
}
