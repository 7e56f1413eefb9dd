using Engine.Animation;

namespace Game.Story.SceneEvents;

/// <summary>Starts a clip on a scene animation and finishes at once, without waiting for the clip.</summary>
public sealed class PlayAnimEvent(int guid, PlayAnimEventWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    // The cell's mode 4 stops every clip; the others stop the clips of the same layer.
    private const int StopAllMode = 4;

    private readonly int _animationId = wrapper.AnimationID;
    private readonly string _animName = wrapper.AnimName;
    private readonly PlayMode _mode = wrapper.PlayMode == StopAllMode ? Engine.Animation.PlayMode.StopAll : Engine.Animation.PlayMode.StopSameLayer;

    public override void Run()
    {
        base.Run();
        if (Mgr?.GetAnimation(_animationId) is { } animation && animation.IsAlive()) animation.Play(_animName, _mode);
        OnFinished();
    }
}
