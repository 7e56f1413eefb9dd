using System.Globalization;

namespace Game.Ui.Battle;

/// <summary>
/// A percent with one decimal ("37.5%"), as the target frame shows hit points at every blow: the thousand and one
/// texts from "0.0%" to "100.0%" are each made once and kept; anything outside them is written anew.
/// </summary>
public static class RuPercentText
{
    private const int Tenths = 1000;
    private static readonly string?[] Kept = new string?[Tenths + 1];

    public static string Of(float percent)
    {
        // Tenths counted from the float's exact value (the product is exact in a double) and an exact half rounded
        // to even, as the fixed-point format rounds; a negative, even one that rounds to nothing, keeps its sign there.
        double tenths = Math.Round(percent * 10d, MidpointRounding.ToEven);
        if (!(percent >= 0f && tenths <= Tenths)) return string.Format(CultureInfo.InvariantCulture, "{0:F1}%", percent);
        int index = (int)tenths;
        return Kept[index] ??= string.Format(CultureInfo.InvariantCulture, "{0}.{1}%", index / 10, index % 10);
    }
}
