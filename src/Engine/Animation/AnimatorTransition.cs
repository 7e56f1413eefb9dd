namespace Engine.Animation;

/// <summary>
/// A move from one state (or from any state when <see cref="From"/> is empty) to another when all conditions
/// hold and, with an exit time, once the source state has played that far (normalised).
/// </summary>
public sealed class AnimatorTransition
{
    public string From { get; init; } = "";
    public string To { get; init; } = "";
    public float Duration { get; init; } = 0.25f;
    public bool HasExitTime { get; init; }
    public float ExitTime { get; init; } = 1f;
    public List<AnimatorCondition> Conditions { get; init; } = new();
}
