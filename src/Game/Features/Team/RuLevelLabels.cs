using System.Globalization;

namespace Game.Features.Team;

/// <summary>
/// A player's level beside his peak level, and his fight power, each with its caption so a bare number never
/// stands alone: the level shows until a peak level is reached, then only the peak level.
/// </summary>
public static class RuLevelLabels
{
    public static void Show(KaUILabel? level, KaUILabel? peak, int levelValue, int peakValue)
    {
        level?.Text = RuUITools.GetLanguage("UIRoleList_Level", Number(levelValue));
        peak?.Text = RuUITools.GetLanguage("UIRoleList_PeakLevel", Number(peakValue));
        level?.Visible = peakValue == 0;
        peak?.Visible = peakValue > 0;
    }

    public static void ShowPower(KaUILabel? label, long power) => label?.Text = RuUITools.GetLanguage("UIEquip_FightPower", Number(power));

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
