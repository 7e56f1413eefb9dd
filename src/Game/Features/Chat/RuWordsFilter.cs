using System.Text;
using Game.Config;
using Game.Framework;

namespace Game.Features.Chat;

/// <summary>Finds the words of the bad-word table in a text, letters spread apart allowed, case ignored.</summary>
public static class RuWordsFilter
{
    private sealed class WordList
    {
        public string[] Words = [];
    }

    // Per world, so parallel headless games each keep their own list.
    private static readonly KaWorldLocal<WordList> Current = new(static () => new WordList());

    /// <summary>Builds the word list from the bad-word table as the game has loaded it.</summary>
    public static void InitFilters() =>
        InitFilters(KaGame.Instance?.CfgManager?.GetConfig<RuCfgBadWorlds>(RuCfgBadWorlds.Id));

    public static void InitFilters(RuCfgBadWorlds? table)
    {
        if (table == null)
        {
            KaDebug.LogWarning("The bad-word table {0} is not loaded; no word is filtered.", RuCfgBadWorlds.Id);
            Current.Value.Words = [];
            return;
        }
        var words = new List<string>();
        foreach (var key in table.GetTabKeys())
            if (table.GetTab(key) is RuCfgBadWorldsTab { world: { Length: > 0 } word }) words.Add(word);
        Current.Value.Words = words.ToArray();
    }

    /// <summary>
    /// True when a filter word occurs in the content; between two letters of a word stand at most
    /// <paramref name="filterDeep"/> other characters. Unless only checking, each matched character becomes
    /// <paramref name="replace"/> in the result.
    /// </summary>
    public static bool FilterWords(string? content, out string result, int filterDeep, bool checkOnly, bool trim, string replace)
    {
        var text = content ?? "";
        if (trim) text = text.Trim();
        result = text;
        var found = false;
        var masked = checkOnly ? null : new bool[text.Length];
        foreach (var word in Current.Value.Words)
            for (int start = 0; start < text.Length; start++)
            {
                if (!TryMatchAt(text, start, word, Math.Max(0, filterDeep), masked)) continue;
                found = true;
                if (checkOnly) return true;
            }
        if (found && masked != null) result = Mask(text, masked, replace);
        return found;
    }

    private static bool TryMatchAt(string text, int start, string word, int filterDeep, bool[]? masked)
    {
        if (!SameLetter(text[start], word[0])) return false;
        Span<int> places = word.Length <= 64 ? stackalloc int[word.Length] : new int[word.Length];
        places[0] = start;
        for (int letter = 1; letter < word.Length; letter++)
        {
            int at = -1;
            int last = Math.Min(text.Length - 1, places[letter - 1] + 1 + filterDeep);
            for (int i = places[letter - 1] + 1; i <= last; i++)
                if (SameLetter(text[i], word[letter])) { at = i; break; }
            if (at < 0) return false;
            places[letter] = at;
        }
        if (masked != null)
            foreach (var place in places) masked[place] = true;
        return true;
    }

    private static bool SameLetter(char a, char b) => char.ToUpperInvariant(a) == char.ToUpperInvariant(b);

    private static string Mask(string text, bool[] masked, string replace)
    {
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
            if (masked[i]) sb.Append(replace);
            else sb.Append(text[i]);
        return sb.ToString();
    }
}
