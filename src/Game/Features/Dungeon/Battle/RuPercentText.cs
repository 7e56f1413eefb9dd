using System.Globalization;

namespace Game.Features.Dungeon.Battle;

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
        return Kept[index] ??= Write(index);
    }

    /// <summary>
    /// Makes every kept text now, for a frame that shows them in a fight: a crowd's blows walk the target's health
    /// down through new tenths all fight long.
    /// </summary>
    public static void Ready()
    {
        for (int i = 0; i <= Tenths; i++) Kept[i] ??= Write(i);
    }

    /// <summary>Every character a kept text draws.</summary>
    public const string Characters = "0123456789.%";

    private static string Write(int tenths) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}%", tenths / 10, tenths % 10);
}
