using System.Text;

namespace Game.States;

/// <summary>
/// The letters of the other script the game shows, which its fallback face is there for: the Chinese letters of the
/// packaged texts (the system's own texts, the language table's keys) and the common letters of that script, in which
/// other players name their heroes and families and servers write their notices: the first level of the GB 2312 set,
/// its 3,755 most used letters.
/// </summary>
public static class RuFallbackLetters
{
    private const int GbCodePage = 936;

    // GB 2312's first level: rows 16 to 55 (lead bytes 0xB0 to 0xD7), 94 cells a row, the last row ending at 0xF9.
    private const int FirstLead = 0xB0, LastLead = 0xD7, FirstTrail = 0xA1, LastTrail = 0xFE, LastTrailOfLastRow = 0xF9;

    private static readonly Lazy<string> Common = new(CommonLetters);

    /// <summary>The texts to ask the fallback face for: the other script's letters of <paramref name="packaged"/>, and the common ones.</summary>
    public static IEnumerable<string> Of(IEnumerable<string?> packaged)
    {
        foreach (var text in packaged)
            if (text is not null && text.EnumerateRunes().Any(IsOtherScript)) yield return string.Concat(text.EnumerateRunes().Where(IsOtherScript));
        yield return Common.Value;
    }

    /// <summary>Whether the letter is of the script the fallback face draws: the CJK letters, their punctuation and full-width forms.</summary>
    public static bool IsOtherScript(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    private static string CommonLetters()
    {
        var gb = CodePagesEncodingProvider.Instance.GetEncoding(GbCodePage)!;
        var letters = new StringBuilder();
        Span<byte> cell = stackalloc byte[2];
        for (int lead = FirstLead; lead <= LastLead; lead++)
        {
            for (int trail = FirstTrail; trail <= (lead == LastLead ? LastTrailOfLastRow : LastTrail); trail++)
            {
                cell[0] = (byte)lead;
                cell[1] = (byte)trail;
                letters.Append(gb.GetString(cell));
            }
        }
        return letters.ToString();
    }
}
