namespace Game.Config;

/// <summary>A taunt: the animation played once and the time it lasts. Its parts are joined by ';', not '_'.</summary>
public sealed class RuAISneerParams(string aiSneerAnim, float aiSneerTime)
{
    public string AISneerAnim { get; set; } = aiSneerAnim;
    public float AISneerTime { get; set; } = aiSneerTime;

    public static RuAISneerParams Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text, ';');
        return new RuAISneerParams(parts.Text(0), parts.Float(1));
    }
}
