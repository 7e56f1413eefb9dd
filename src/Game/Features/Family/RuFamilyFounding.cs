using System.Globalization;
using Game.Ui.Words;

namespace Game.Features.Family;

/// <summary>What founding a family asks of its name and of the founder's purse.</summary>
public static class RuFamilyFounding
{
    public const int MaxFamilyNameLength = 8, MinFamilyNameLength = 2;
    private static readonly char[] PairSeparators = [';', '；'];

    /// <summary>The (currency, amount) pairs of a cost text, in its order; parts that are not a pair are skipped.</summary>
    public static bool GetCosumePairs(string? text, out Dictionary<RuMoneyType, int> pairs)
    {
        pairs = new Dictionary<RuMoneyType, int>();
        foreach (string part in (text ?? "").Split(PairSeparators, StringSplitOptions.RemoveEmptyEntries))
        {
            string[] pieces = part.Split('_');
            if (pieces.Length != 2 || !TryInt(pieces[0], out int type) || !TryInt(pieces[1], out int amount)) continue;
            pairs[(RuMoneyType)type] = amount;
        }
        return pairs.Count > 0;
    }

    /// <summary>The language key of the first refusal of a typed name, or null when the name may be sent.</summary>
    public static string? NameRefusal(string name)
    {
        if (name.Length == 0) return "UIFamily_Error_EmptyName";
        if (name.Length > MaxFamilyNameLength) return "UI_NameFamily";
        if (name.Length < MinFamilyNameLength) return "UI_NameTooShort";
        if (TryInt(name, out _)) return "UIFamily_Error_NameIsNum";
        if (!RuUITools.IsChinese(name)) return "UIFamily_Error_FamilyName";
        if (RuWordsFilter.FilterWords(name.Trim(), out _, 0, true, true, "*")) return "UI_NameIsSensitive";
        return null;
    }

    /// <summary>The language key of the first thing the founder lacks by the founding row, or null.</summary>
    public static string? PurseRefusal(RuCfgFamilyTab? row, int level, long gold, long diamond, long bindDiamond)
    {
        if (level < (row?.LevelLimit ?? 0)) return "UIFamily_Error_LevelLimit";
        GetCosumePairs(row?.Consume, out var pairs);
        foreach (var (type, amount) in pairs)
            if (!CanPay(type, amount, gold, diamond, bindDiamond))
                return type == RuMoneyType.Gold ? "UIFamily_UnEnoughMoney" : "UIFamily_UnEnoughDiamond";
        return null;
    }

    public static bool CanPay(RuMoneyType type, int amount, long gold, long diamond, long bindDiamond) => type switch
    {
        RuMoneyType.Gold => gold >= amount,
        RuMoneyType.BindDiamond => diamond + bindDiamond >= amount,
        RuMoneyType.Diamond => diamond >= amount,
        _ => true,
    };

    private static bool TryInt(string text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
