using System.Globalization;

namespace Game.Features.Team;

/// <summary>A player's level beside his peak level: the level shows until a peak level is reached, then only the peak level.</summary>
public static class RuLevelLabels
{
    public static void Show(KaUILabel? level, KaUILabel? peak, int levelValue, int peakValue)
    {
        level?.Text = levelValue.ToString(CultureInfo.InvariantCulture);
        peak?.Text = peakValue.ToString(CultureInfo.InvariantCulture);
        level?.Visible = peakValue == 0;
        peak?.Visible = peakValue > 0;
    }
}
