using System.Collections;
using System.Text;

namespace Game.Ui.Words;

/// <summary>
/// Replaces bad words without a pass per word: whole space-separated words of Latin text, and exact substrings of
/// ideograph runs, found through a per-unit table of the positions each unit takes in some word.
/// </summary>
public sealed class RuWorldsReplace
{
    private const char FirstIdeograph = (char)0x4E00, LastIdeograph = (char)0x9EAE;
    private const string ReplaceString = "*";

    // Per world, so parallel headless games each read their own table.
    private static readonly KaWorldLocal<RuWorldsReplace> Current =
        new(static () => new RuWorldsReplace(KaGameServices.Table<RuCfgBadWorlds>()));

    private readonly HashSet<string> _hash = new(StringComparer.Ordinal);
    private readonly byte[] _fastCheck = new byte[char.MaxValue + 1];
    private readonly BitArray _charCheck = new(char.MaxValue + 1);
    private readonly int _maxWordLength;
    private readonly int _minWordLength = int.MaxValue;

    /// <summary>The replacer of this game, made from the bad-word table the first time it is asked for.</summary>
    public static RuWorldsReplace Instance => Current.Value;

    public RuWorldsReplace(RuCfgBadWorlds? table)
    {
        if (table == null) KaDebug.LogWarning("The bad-word table {0} is not loaded; no word is replaced.", RuCfgBadWorlds.Id);
        foreach (var word in table?.Words() ?? [])
        {
            _maxWordLength = Math.Max(_maxWordLength, word.Length);
            _minWordLength = Math.Min(_minWordLength, word.Length);
            for (var i = 0; i < word.Length; i++) _fastCheck[word[i]] |= (byte)(1 << Math.Min(i, 7));
            if (word.Length == 1) _charCheck[word[0]] = true;
            else _hash.Add(word);
        }
    }

    private static bool IsChinese(char unit) => unit is >= FirstIdeograph and <= LastIdeograph;

    public bool IsHaveBadWorld(string text)
    {
        ReplaceBadWord(text, out var found);
        return found;
    }

    public bool IsHaveEnBadWorld(string text)
    {
        ReplaceENBadWord(text, out var found);
        return found;
    }

    public bool IsHaveCnBadWorld(string text)
    {
        ReplaceCNBadWord(text, out var found);
        return found;
    }

    public string ReplaceBadWord(string text) => ReplaceBadWord(text, out _);

    /// <summary>Cuts the text into ideograph runs and other runs and replaces within each; a word never spans two runs.</summary>
    public string ReplaceBadWord(string text, out bool isHaveWorld)
    {
        IsSurrogateValied(text);
        isHaveWorld = false;
        if (text.Length == 1) return IsChinese(text[0]) ? ReplaceCNBadWord(text, out isHaveWorld) : text;
        var sb = new StringBuilder(text.Length);
        for (var start = 0; start < text.Length;)
        {
            var cn = IsChinese(text[start]);
            var end = start + 1;
            while (end < text.Length && IsChinese(text[end]) == cn) end++;
            var run = text[start..end];
            sb.Append(cn ? ReplaceCNBadWord(run, out var hit) : ReplaceENBadWord(run, out hit));
            isHaveWorld |= hit;
            start = end;
        }
        return sb.ToString();
    }

    public string ReplaceENBadWord(string text) => ReplaceENBadWord(text, out _);

    /// <summary>Masks each space-separated piece whose lower-case form is a listed word.</summary>
    public string ReplaceENBadWord(string text, out bool isHaveWorld)
    {
        isHaveWorld = false;
        var pieces = text.Split(' ');
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!_hash.Contains(pieces[i].ToLowerInvariant())) continue;
            pieces[i] = new string(ReplaceString[0], pieces[i].Length);
            isHaveWorld = true;
        }
        return string.Join(' ', pieces);
    }

    public string ReplaceCNBadWord(string text) => ReplaceCNBadWord(text, out _);

    /// <summary>Masks every occurrence of a listed substring; at one position a one-unit word, then the shortest word, wins.</summary>
    public string ReplaceCNBadWord(string text, out bool isHaveWorld)
    {
        isHaveWorld = false;
        for (var index = 0; index < text.Length; index++)
        {
            while ((_fastCheck[text[index]] & 1) == 0 && index < text.Length - 1) index++;
            if (_minWordLength == 1 && _charCheck[text[index]])
            {
                text = text.Replace(text[index], ReplaceString[0]);
                isHaveWorld = true;
                continue;
            }
            var longest = Math.Min(_maxWordLength, text.Length - index - 1);
            for (var j = 1; j <= longest; j++)
            {
                if ((_fastCheck[text[index + j]] & (1 << Math.Min(j, 7))) == 0) break;
                if (j + 1 < _minWordLength) continue;
                var word = text.Substring(index, j + 1);
                if (!_hash.Contains(word)) continue;
                text = text.Replace(word, ReplaceString.PadRight(j + 1, ReplaceString[0]));
                isHaveWorld = true;
                index += j;
                break;
            }
        }
        return text;
    }

    /// <summary>Logs each unpaired surrogate; the text is processed all the same.</summary>
    public static bool IsSurrogateValied(string value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            if (char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1])) { i++; continue; }
            if (char.IsSurrogate(value[i]))
                KaDebug.LogException(new ArgumentException($"Unpaired surrogate 0x{(int)value[i]:X4} at {i} in the text"));
        }
        return true;
    }
}
