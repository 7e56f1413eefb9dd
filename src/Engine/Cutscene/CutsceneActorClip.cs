namespace Engine.Cutscene;

/// <summary>
/// A span of time on an actor's track. The player calls <see cref="OnEnter"/> when the playhead comes in from
/// the start, <see cref="OnUpdate"/> with the clip-local time while inside, <see cref="OnExit"/> when it leaves
/// past the end; scrubbing backwards calls <see cref="OnReverseEnter"/> (in from the end) and <see cref="OnReverse"/>
/// (out past the start). The game derives its own clip kinds from it.
/// </summary>
public abstract class CutsceneActorClip
{
    public float Start { get; set; }
    public float Length { get; set; } = 1f;
    public float BlendIn { get; set; }
    public float BlendOut { get; set; }

    public float End => Start + Length;

    /// <summary>The track this clip sits on (its actor, and for animation its layer and weight).</summary>
    public CutsceneTrack? Track { get; internal set; }

    public GameObject? Actor => Track?.Group?.Actor;

    /// <summary>The clip's weight at clip-local time: rising over the blend-in, falling over the blend-out.</summary>
    public float WeightAt(float localTime)
    {
        float w = 1f;
        if (BlendIn > 0f && localTime < BlendIn) w = Math.Min(w, localTime / BlendIn);
        if (BlendOut > 0f && localTime > Length - BlendOut) w = Math.Min(w, (Length - localTime) / BlendOut);
        return Math.Clamp(w, 0f, 1f);
    }

    public virtual void OnEnter() { }
    public virtual void OnUpdate(float localTime) { }
    public virtual void OnExit() { }
    public virtual void OnReverseEnter() { }
    public virtual void OnReverse() { }
}
