/*
 * OnUpdate finds the state by name and passes it to RuActorAnimationSampler, which sets its time,
 * wrap mode, layer and weight and samples the pose. The exit and reverse calls switch the state
 * that OnUpdate found last, so they do nothing if none was found. OnEnter captures the actor's
 * transform for OnReverse to restore.
 */
using Engine.Animation;
using Engine.Cutscene;
using Engine.Scenes;

namespace Game.Story.Cutscenes;

/// <summary>
/// A cutscene clip that drives one animation state of its actor by name: a clip longer than the animation loops it,
/// a shorter one plays it once and holds the last frame.
/// </summary>
[CutsceneKind("RuBhvPlayActorAnimation")]
public sealed class RuBhvPlayActorAnimation : CutsceneActorClip, ICutsceneKind
{
    public string AnimationClipName = "";
    /// <summary>
    /// Subtracted after the speed is applied: at local time 2 with speed 1.5 and offset 0.5, the
    /// state stands at 2.5.
    /// </summary>
    public float clipOffset;
    public float playbackSpeed = 1f;
    private TransformSnapshot? snapShot;
    private AnimationState? state;
    private bool isListClip;

    public string info => AnimationClipName.Length > 0 ? AnimationClipName : "Animation Clip";

    public bool isValid => AnimationClipName.Length > 0;

    public AnimationTrack? track => Track as AnimationTrack;

    private Animation? ActorAnimation => Actor?.GetComponent<Animation>();

    public void ReadFields(ComponentFields fields)
    {
        AnimationClipName = fields.String("AnimationClipName");
        clipOffset = fields.Float("clipOffset");
        playbackSpeed = fields.Float("playbackSpeed", 1f);
    }

    public override void OnEnter()
    {
        if (Actor is { } actor) snapShot = TransformSnapshot.Capture(actor.Transform);
        isListClip = ActorAnimation?[AnimationClipName] is not null;
        if (!isListClip) KaDebug.Log("Can't find {0} in ator", AnimationClipName);
    }

    public override void OnUpdate(float localTime)
    {
        // Looked up on each update, so an animation that was missing in OnEnter still plays once
        // the actor has it.
        if (ActorAnimation is not { } animation || (state = animation[AnimationClipName]) is null) return;
        RuActorAnimationSampler.Drive(animation, state, this, localTime, playbackSpeed, clipOffset, track);
    }

    public override void OnExit()
    {
        if (state is not null) state.Enabled = false;
    }

    public override void OnReverseEnter()
    {
        if (state is not null) state.Enabled = true;
    }

    public override void OnReverse()
    {
        // Only rewinding past the start restores the transform; OnExit leaves the actor where the
        // clip put it.
        snapShot?.Restore();
        if (state is not null) state.Enabled = false;
    }
}
