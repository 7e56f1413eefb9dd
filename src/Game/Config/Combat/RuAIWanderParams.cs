namespace Game.Config;

/// <summary>
/// Wandering within a range of the born position between pauses; a range of 0 or less means none. The range is
/// written as an integer, so '5.5' fails.
/// </summary>
public sealed class RuAIWanderParams(float wanderRange, float wanderMinCD, float wanderMaxCD)
{
    public float WanderRange { get; set; } = wanderRange;
    public float WanderMinCD { get; set; } = wanderMinCD;
    public float WanderMaxCD { get; set; } = wanderMaxCD;

    public static RuAIWanderParams Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuAIWanderParams(parts.Int(0), parts.Float(1), parts.Float(2));
    }
}
