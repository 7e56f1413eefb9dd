namespace Game.Config;

/// <summary>Standing lasts a time drawn between the two times; with the flag the monster keeps facing its target.</summary>
public sealed class RuAIStandParams(float standMinTime, float standMaxTime, bool isLookTargetOnStand)
{
    public float StandMinTime { get; set; } = standMinTime;
    public float StandMaxTime { get; set; } = standMaxTime;
    public bool IsLookTargetOnStand { get; set; } = isLookTargetOnStand;

    public static RuAIStandParams Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuAIStandParams(parts.Float(0), parts.Float(1), parts.Flag(2));
    }
}
