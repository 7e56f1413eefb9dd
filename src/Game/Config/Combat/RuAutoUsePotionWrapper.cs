namespace Game.Config;

/// <summary>Automatic potions in auto fight: used at or below <see cref="HpPercent"/> when enabled.</summary>
public sealed class RuAutoUsePotionWrapper(bool enable, float hpPercent)
{
    public bool Enable { get; set; } = enable;
    public float HpPercent { get; set; } = hpPercent;

    public static RuAutoUsePotionWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuAutoUsePotionWrapper(parts.Flag(0), parts.Float(1));
    }
}
