namespace Engine.Animation;

/// <summary>A state of a controller: a clip with a speed, an optional loop override and its behaviours.</summary>
public sealed class AnimatorStateDefinition
{
    public required string Name { get; init; }
    public AnimationClip? Clip { get; init; }
    public float Speed { get; init; } = 1f;
    /// <summary>Loop or clamp regardless of the clip's own wrap mode; null keeps the clip's.</summary>
    public bool? Loop { get; init; }
    public List<AnimatorStateBehaviour> Behaviours { get; } = new();
}
