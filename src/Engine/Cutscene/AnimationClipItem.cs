using Engine.Animation;

namespace Engine.Cutscene;

/// <summary>
/// A named clip of the actor's legacy animation, played by a cutscene document: while the playhead is inside, the
/// state's time follows the clip-local time and its weight the blend (times the track's weight), on the track's layer.
/// An actor without the state logs it once and the clip does nothing. Leaving the clip turns the state off.
/// </summary>
public sealed class AnimationClipItem : CutsceneActorClip
{
    private bool _reported;
    private (float Speed, WrapMode Wrap)? _saved;

    public string ClipName { get; set; } = "";

    private AnimationState? State
    {
        get
        {
            var state = Actor?.GetComponent<Animation.Animation>()?[ClipName];
            if (state is null && !_reported)
            {
                _reported = true;
                EngineLog.Warning($"Cutscene clip \"{ClipName}\" is not an animation of {Actor?.Name ?? "(no actor)"}.");
            }
            return state;
        }
    }

    public override void OnEnter()
    {
        if (State is not { } state) return;
        _saved ??= (state.Speed, state.WrapMode);
        if ((Track as AnimationTrack)?.MixingTransform is { } mix) state.AddMixingTransform(mix);
    }

    public override void OnReverseEnter() => OnEnter();

    public override void OnUpdate(float localTime)
    {
        if (State is not { } state) return;
        var track = Track as AnimationTrack;
        // The cutscene sets the time itself; the animation system must neither advance nor end the state meanwhile.
        state.Speed = 0f;
        state.WrapMode = WrapMode.ClampForever;
        state.Enabled = true;
        state.Time = localTime;
        state.Weight = WeightAt(localTime) * (track?.Weight ?? 1f);
        state.Layer = track?.LayerOrder ?? 0;
        state.BlendMode = track?.BlendMode ?? AnimationBlendMode.Blend;
        Actor!.GetComponent<Animation.Animation>()!.Sample();
    }

    public override void OnExit() => Disable();
    public override void OnReverse() => Disable();

    /// <summary>Turns the state off and gives it back the speed and wrap it had before the clip drove it.</summary>
    private void Disable()
    {
        if (Actor?.GetComponent<Animation.Animation>()?[ClipName] is not { } state) return;
        state.Enabled = false;
        if (_saved is { } saved) (state.Speed, state.WrapMode) = saved;
        _saved = null;
    }
}
