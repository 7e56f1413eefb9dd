/*
 * TryGetClip chooses and caches the clip, and TryPrepare makes sure the actor's Animation holds it
 * and fetches its state. OnEnter clears both and prepares anew; OnUpdate prepares again and lets
 * RuActorAnimationSampler set the pose. OnExit only disables the state, while OnReverse also
 * restores the transform and removes a clip that was lent.
 */
using Engine.Animation;
using Engine.Cutscene;
using Engine.Scenes;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Story.Cutscenes;

/// <summary>
/// A cutscene clip that plays a clip chosen by the hero's profession: entry 0 of <see cref="Clips"/> is the default,
/// entries 1 to 4 belong to the professions. A clip the actor lacks is lent to it for the span and taken back.
/// </summary>
[CutsceneKind("RuBhvPlayActorAnimationRef")]
public sealed class RuBhvPlayActorAnimationRef : CutsceneActorClip, ICutsceneKind
{
    public AnimationClip?[] Clips = [];
    public float clipOffset;
    public float playbackSpeed = 1f;
    private TransformSnapshot? snapShot;
    private AnimationState? state;
    /// <summary>
    /// True when the actor already had the clip, false when TryPrepare added it; OnReverse removes
    /// the clip only in the second case.
    /// </summary>
    private bool isListClip;
    private AnimationClip? _animationClip;

    public string info => Array.Find(Clips, c => c is not null)?.Name ?? "Animation Clip";

    public bool isValid => Array.Exists(Clips, c => c is not null);

    public AnimationTrack? track => Track as AnimationTrack;

    private Animation? ActorAnimation => Actor?.GetComponent<Animation>();

    public void ReadFields(ComponentFields fields)
    {
        // An empty path becomes null instead of being dropped, so each index still matches its
        // profession.
        Clips = [.. fields.Strings("Clips").Select(path => path.Length == 0 ? null : ClipLibrary.Load(path))];
        clipOffset = fields.Float("clipOffset");
        playbackSpeed = fields.Float("playbackSpeed", 1f);
    }

    /// <summary>The clip for the hero in the current battle, entry 0 outside one or for a profession without its own.</summary>
    public AnimationClip? TryGetClip()
    {
        if (_animationClip is not null) return _animationClip;
        _animationClip = Clips.Length > 0 ? Clips[0] : null;
        var hero = KaGameServices.Data<RuDataBattle>()?.Battle?.Entities.OfType<RuEntityPlayer>().FirstOrDefault();
        int job = (int)(hero?.CharJob ?? 0);
        // With entries A, null, C, job 2 gets C, while job 1 (null) and job 4 (out of range) keep
        // A.
        if (job > 0 && job < Clips.Length && Clips[job] is { } own) _animationClip = own;
        return _animationClip;
    }

    private void TryPrepare()
    {
        if (TryGetClip() is not { } clip || ActorAnimation is not { } animation) return;
        if (animation[clip.Name] is null)
        {
            isListClip = false;
            animation.AddClip(clip, clip.Name);
        }
        else if (state is null)
        {
            isListClip = true;
        }
        state = animation[clip.Name];
        if (track?.MixingTransform is { } mix) state?.AddMixingTransform(mix);
    }

    public override void OnEnter()
    {
        if (Actor is { } actor) snapShot = TransformSnapshot.Capture(actor.Transform);
        _animationClip = null;
        state = null;
        TryPrepare();
    }

    public override void OnUpdate(float localTime)
    {
        // Repeated because the actor can change after OnEnter, as when an avatar group swaps its
        // placeholder for the loaded model, whose Animation may lack the clip.
        TryPrepare();
        if (ActorAnimation is not { } animation || state is null) return;
        RuActorAnimationSampler.Drive(animation, state, this, localTime, playbackSpeed, clipOffset, track);
    }

    public override void OnExit()
    {
        if (state is not null) state.Enabled = false;
        // Dropping the cached choice makes the next TryGetClip look at the hero's profession
        // again.
        _animationClip = null;
    }

    public override void OnReverseEnter()
    {
        if (state is not null) state.Enabled = true;
        _animationClip = null;
    }

    public override void OnReverse()
    {
        snapShot?.Restore();
        if (state is not null)
        {
            state.Enabled = false;
            // The name is checked first because the current Animation may not be the one the clip
            // was added to.
            if (!isListClip && ActorAnimation is { } animation && animation[state.Name] is not null) animation.RemoveClip(state.Name);
        }
        state = null;
        _animationClip = null;
    }
}
