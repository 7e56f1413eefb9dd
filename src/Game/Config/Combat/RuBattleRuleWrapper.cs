namespace Game.Config;

/// <summary>One UI rule of a battle mode: whether a control is on, and where it sits in its panel.</summary>
public sealed class RuBattleRuleWrapper(bool enable, float uiPosX, float uiPosY)
{
    public bool Enable { get; set; } = enable;
    public float UIPosX { get; set; } = uiPosX;
    public float UIPosY { get; set; } = uiPosY;

    /// <summary>'enable_x_y'; all three parts are required.</summary>
    public static RuBattleRuleWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuBattleRuleWrapper(parts.Flag(0), parts.Float(1), parts.Float(2));
    }
}
