using System.Text.RegularExpressions;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// Tells the UI what a label must never show: the language table's keys (each one with a text that is not the key itself)
/// and the text a failed lookup gives ("Invalid Dic KEY"); a key that is a number alone is left out. The failed lookup's
/// text is declared at once, since a table that never loaded shows it on every label; the keys once the table is
/// loaded. The layout check reads them.
/// </summary>
public static class RuUITextRules
{
    public const string LanguageKey = "a language key";
    public const string KeyNotFound = "a language key not found";

    private static readonly Regex InvalidDic = new("^" + Regex.Escape(RuUITools.InvalidDic.TrimEnd()) + @"\s");

    /// <summary>Declares the rules into the UI once; false while the language table's keys are not known yet.</summary>
    public static bool Declare(UiSystem ui)
    {
        if (!ui.TextRules.Declares(KeyNotFound)) ui.TextRules.AddPattern(InvalidDic, KeyNotFound);
        if (ui.TextRules.KeyCount > 0) return true;
        if (KaGameServices.Table<RuCfgLanguage>() is not { } table) return false;
        var keys = new List<string>();
        foreach (var id in table.GetTabKeys())
            // A result code's key is a number, which a label shows as often as a count: only words are taken for keys.
            // A row read without its text (the table lacked the column, which it tells as damage) shows its key as
            // the system's own words, as the damaged-files screen does: only a row with a text of its own says a key.
            if (table.TryGetTab(id) is { Dic: { } text } tab && text != tab.Key && !tab.Key.All(char.IsAsciiDigit)) keys.Add(tab.Key);
        if (keys.Count == 0) return false;
        ui.TextRules.AddKeys(keys, LanguageKey);
        return true;
    }
}
