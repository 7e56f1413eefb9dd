using Engine.Animation;
using Engine.Cutscene;

namespace Game.Story.Cutscenes;

/// <summary>How an actor clip poses an animation state at a clip-local time.</summary>
internal static class RuActorAnimationSampler
{
    public static void Drive(Animation animation, AnimationState state, CutsceneActorClip clip, float localTime, float speed,
        float offset, AnimationTrack? track)
    {
        float length = state.Length;
        float time = localTime * speed - offset;
        // A still clip (speed 0) plays for ever, so it never loops; a reversed one always does.
        float played = length / speed;
        if (clip.Length <= played || length <= 0f)
        {
            state.Time = Math.Min(time, length);
            state.WrapMode = WrapMode.Once;
        }
        else
        {
            state.Time = time - MathF.Floor(time / length) * length;
            state.WrapMode = WrapMode.Loop;
        }
        state.Layer = track?.LayerOrder ?? 0;
        state.Weight = clip.WeightAt(localTime) * (track?.Weight ?? 1f);
        state.BlendMode = track?.BlendMode ?? AnimationBlendMode.Blend;
        state.Enabled = true;
        animation.Sample();
    }
}
