using Engine;
using Engine.Scenes;
using Game.Framework;
using Game.Scene.Entities;

namespace Game.Scene.Camera;

/// <summary>
/// The camera that plays slow-motion shots of the hero's skills; the one awake instance is reached statically.
/// It holds the shot being played and the entity it frames.
/// </summary>
[SceneComponent("RuBhvPlayerMovieCamera")]
public sealed class RuBhvPlayerMovieCamera : Script, ISceneComponent
{
    private sealed class Holder
    {
        public RuBhvPlayerMovieCamera? Current;
    }

    private static readonly KaWorldLocal<Holder> Instances = new(static () => new Holder());
    private readonly List<int> _playingIds = [];

    public static RuBhvPlayerMovieCamera? Current => Instances.Value.Current;

    public RuEntityObject? TargetEntity { get; private set; }

    /// <summary>The slow-motion clips of the shot being played; empty when none plays.</summary>
    public IReadOnlyList<int> PlayingIds => _playingIds;

    public bool IsPlaying => _playingIds.Count > 0;

    public void SetTargetEntity(RuEntityObject? entity) => TargetEntity = entity;

    /// <summary>Plays the first clip, or the clips as a series; nothing without an entity to frame.</summary>
    public void Do(IReadOnlyList<int> slowMotionIds)
    {
        if (TargetEntity is null || slowMotionIds.Count == 0) return;
        _playingIds.Clear();
        _playingIds.AddRange(slowMotionIds);
    }

    public void ForceStopMovie(bool resetLayerMask, bool setTimeScale)
    {
        if (!IsPlaying) return;
        _playingIds.Clear();
        if (setTimeScale) Time.TimeScale = 1f;
    }

    public void ReadFields(ComponentFields fields)
    {
    }

    protected override void Awake() => Instances.Value.Current = this;

    protected override void OnDestroy()
    {
        if (Instances.Value.Current == this) Instances.Value.Current = null;
    }
}
