using System.Text;
using Engine.Text;
using Engine.Ui;
using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// Whether the game's font draws what it shows: a font with a file that could not be read (its main face, or a
/// fallback face a language's letters come from), that has no glyph for a letter of the language table's texts, or
/// whose fallback cannot draw the other script's letters the game shows (<see cref="RuFallbackLetters"/>), would draw
/// the game's words as boxes or in another face. Judged once the language table has answered; each distinct letter is
/// asked of the font once.
/// </summary>
public sealed class RuFontCoverage : IRuFileCheck
{
    public void Watch(RuDamagedFiles damaged)
    {
        var configs = KaGame.Instance.CfgManager;
        configs.Answered += (id, result) =>
        {
            if (id != RuCfgLanguage.Id) return;
            var language = result == KaResult.OK ? configs.GetConfig<RuCfgLanguage>(RuCfgLanguage.Id) : null;
            damaged.Tell(DamagedFiles(UiSystem.Of(World.Current).DefaultFont, language));
        };
    }

    /// <summary>
    /// The font files to name as damaged; none when the font draws every letter of <paramref name="texts"/> and of
    /// <paramref name="otherScript"/>. A letter of the texts no face draws names the main face; a letter of the other
    /// script no face draws names the fallback faces, which are there for it.
    /// </summary>
    public static IReadOnlyList<string> DamagedFiles(Font font, IEnumerable<string?> texts, IEnumerable<string?> otherScript)
    {
        // A shipped face unread is told whatever stands in for it: the letters it was shipped for (the fallback's, the
        // system's own Chinese texts) would come out as boxes or in another face. Only a font read whole is asked.
        if (font.UnreadFiles.Count > 0) return font.UnreadFiles;
        IReadOnlyList<string> main = [font.Files.Count > 0 ? font.Files[0] : font.Name];
        if (Lacking(font, texts) is { } lacking)
        {
            KaDebug.LogError("Font {0} cannot draw letters the language table uses: {1}.", font.Name, lacking);
            return main;
        }
        if (Lacking(font, otherScript) is not { } lackingOther) return [];
        KaDebug.LogError("Font {0} cannot draw letters of the other script the game shows: {1}.", font.Name, lackingOther);
        return font.Files.Count > 1 ? [.. font.Files.Skip(1)] : main;
    }

    /// <summary>The same for the game's language table, when it has loaded: its texts, and the other script's letters of its keys and the common ones.</summary>
    public static IReadOnlyList<string> DamagedFiles(Font font, RuCfgLanguage? language) =>
        DamagedFiles(font, language?.AllShownTexts() ?? [], RuFallbackLetters.Of(language?.AllKeys() ?? []));

    // The letters lacked, as "U+0052, U+0061 (2)", or null when there are none.
    private static string? Lacking(Font font, IEnumerable<string?> texts)
    {
        var asked = new HashSet<int>();
        List<int>? lacking = null;
        foreach (var text in texts)
        {
            if (text is null) continue;
            foreach (var rune in text.EnumerateRunes())
            {
                int codepoint = rune.Value;
                if (Rune.IsControl(rune) || !asked.Add(codepoint) || font.Has(codepoint)) continue;
                (lacking ??= []).Add(codepoint);
            }
        }
        return lacking is null ? null : $"{string.Join(", ", lacking.Take(4).Select(c => $"U+{c:X4}"))}{(lacking.Count > 4 ? $" and {lacking.Count - 4} more" : "")}";
    }
}
