namespace Game.Config;

/// <summary>Fleeing up to <see cref="FleeCount"/> times, each to a point away from the target.</summary>
public sealed class RuAIFleeParams(int fleeCount, float fleeMinDist, float fleeMaxDist, float fleePointToTargetAngle)
{
    public int FleeCount { get; set; } = fleeCount;
    public float FleeMinDist { get; set; } = fleeMinDist;
    public float FleeMaxDist { get; set; } = fleeMaxDist;
    public float FleePointToTargetAngle { get; set; } = fleePointToTargetAngle;

    public static RuAIFleeParams Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuAIFleeParams(parts.Int(0), parts.Float(1), parts.Float(2), parts.Float(3));
    }
}
