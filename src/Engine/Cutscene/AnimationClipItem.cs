namespace Engine.Cutscene;

/// <summary>
/// A named animation clip in a cutscene document. It reports each sample through the player's
/// <see cref="CutscenePlayer.AnimationSampled"/> (clip name, local time, weight × track weight) for the animation layer to apply.
/// </summary>
public sealed class AnimationClipItem : CutsceneActorClip
{
    public string ClipName { get; set; } = "";

    public override void OnUpdate(float localTime)
    {
        var player = Track?.Group?.Player;
        if (player is null || Actor is not { } actor) return;
        float weight = WeightAt(localTime) * ((Track as AnimationTrack)?.Weight ?? 1f);
        player.RaiseAnimationSampled(actor, ClipName, localTime, weight);
    }
}
