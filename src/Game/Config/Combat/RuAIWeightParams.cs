namespace Game.Config;

/// <summary>
/// Weights of the AI's choice among standing, taunting, besetting and fighting. All 0: every decision fails.
/// </summary>
public sealed class RuAIWeightParams(float standWeight, float sneerWeight, float besetWeight, float fightWeight)
{
    public float StandWeight { get; set; } = standWeight;
    public float SneerWeight { get; set; } = sneerWeight;
    public float BesetWeight { get; set; } = besetWeight;
    public float FightWeight { get; set; } = fightWeight;

    public static RuAIWeightParams Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuAIWeightParams(parts.Float(0), parts.Float(1), parts.Float(2), parts.Float(3));
    }
}
