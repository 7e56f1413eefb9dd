namespace Engine.Cutscene;

/// <summary>One kind of change over the cutscene's time for the group's actor.</summary>
public abstract class CutsceneTrack
{
    public CutsceneActorGroup? Group { get; internal set; }
    public GameObject? Actor => Group?.Actor;

    /// <summary>Applies the track at <paramref name="time"/>, coming from <paramref name="previous"/> (negative before the first call).</summary>
    public abstract void Evaluate(float time, float previous);

    /// <summary>The cutscene stopped: leave what is running.</summary>
    public virtual void Stop() { }
}
