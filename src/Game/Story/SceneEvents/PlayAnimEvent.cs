using Engine;
using Engine.Animation;

namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.PlayAnimation)]
public sealed class PlayAnimEventWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public int AnimationID;
    [RuSceneEventProperty(4)] public string AnimName = "";
    [RuSceneEventProperty(5)] public int PlayMode;

    public override bool Parse(string[] fields)
    {
        if (fields.Length != 6 || !base.Parse(fields)) return false;
        AnimationID = Int(fields, 3);
        AnimName = fields[4];
        PlayMode = Int(fields, 5);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new PlayAnimEvent(guid, this);
}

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
