/*
 * Carries the settings of a besetting walk, built by Parase from one cell of six parts at '_' in
 * constructor order: two point counts, two distances, an angle and the look flag.
 */
namespace Game.Config;

/// <summary>
/// Besetting the target: a walk through a drawn number of points (minimum included, maximum excluded) around it.
/// </summary>
public sealed class RuAIBesetParams(
    int besetMinNavPointCount, int besetMaxNavPointCount, float besetMinDistToTarget, float besetMaxDistToTarget,
    float besetPointToTargetAngle, bool isLookTargetOnBeset)
{
    public int BesetMinNavPointCount { get; set; } = besetMinNavPointCount;
    public int BesetMaxNavPointCount { get; set; } = besetMaxNavPointCount;
    public float BesetMinDistToTarget { get; set; } = besetMinDistToTarget;
    public float BesetMaxDistToTarget { get; set; } = besetMaxDistToTarget;
    public float BesetPointToTargetAngle { get; set; } = besetPointToTargetAngle;
    public bool IsLookTargetOnBeset { get; set; } = isLookTargetOnBeset;

    public static RuAIBesetParams Parase(ReadOnlySpan<char> text)
    {
        // Split drops empty parts, so a blank shifts the later ones left: "3_6__5_90_1" has five
        // parts and fails at part 5. Parts after the sixth are ignored.
        var parts = RuCellParts.Split(text);
        return new RuAIBesetParams(parts.Int(0), parts.Int(1), parts.Float(2), parts.Float(3), parts.Float(4),
            parts.Flag(5));
    }
}
