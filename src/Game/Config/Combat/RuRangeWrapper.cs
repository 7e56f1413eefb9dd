namespace Game.Config;

/// <summary>An active skill's attack range for the AI: in range from the minimum up to the maximum plus the target's radius.</summary>
public sealed class RuRangeWrapper(float minValue, float maxValue)
{
    public float MinValue { get; set; } = minValue;
    public float MaxValue { get; set; } = maxValue;

    public static RuRangeWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuRangeWrapper(parts.Float(0), parts.Float(1));
    }
}
