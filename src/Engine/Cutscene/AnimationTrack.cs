using Engine.Animation;

namespace Engine.Cutscene;

/// <summary>An actor-clip track that drives animation: its clips play on <see cref="LayerOrder"/> with <see cref="Weight"/>.</summary>
public sealed class AnimationTrack : ActorClipTrack
{
    public int LayerOrder { get; set; }
    public float Weight { get; set; } = 1f;
    public AnimationBlendMode BlendMode { get; set; }
    /// <summary>When set, only this part of the actor is animated.</summary>
    public Transform? MixingTransform { get; set; }
}
