using Game.Ui.Words;

namespace Game.Ui.Login;

/// <summary>The checks a new hero's name passes before creation is sent, in the order the player is told of them.</summary>
public static class RuHeroNameCheck
{
    public const int MaxLength = 6;
    public const int MinLength = 2;

    /// <summary>The language key of the first failing check, or null when the name may be sent.</summary>
    public static string? FailureKey(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "UI_NameIsEmpty";
        if (name.Length > MaxLength) return "UI_NameTooLong";
        if (name.Length < MinLength) return "UI_NameTooShort";
        if (!RuUITools.IsChinese(name)) return "UI_NameIsInvalid";
        if (RuWordsFilter.FilterWords(name, out _, 0, false, true, "*")) return "UI_NameIsSensitive";
        return null;
    }
}
