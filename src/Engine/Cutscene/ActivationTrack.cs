/*
 * Matches the actor's active state to the spans on each evaluation, calling SetActive only when
 * the state differs.
 */
namespace Engine.Cutscene;

/// <summary>Keeps the actor active inside its spans and inactive outside them.</summary>
public sealed class ActivationTrack : CutsceneTrack
{
    public List<(float Start, float End)> Spans { get; } = [];

    public bool IsActiveAt(float time)
    {
        // Spans are half-open: with 1 to 3, time 1 is active and time 3 is not.
        foreach (var (start, end) in Spans)
            if (time >= start && time < end) return true;
        return false;
    }

    public override void Evaluate(float time, float previous)
    {
        if (Actor is not { } actor) return;
        bool active = IsActiveAt(time);
        if (actor.ActiveSelf != active) actor.SetActive(active);
    }
}
