/*
 * Accepts only a cell of six fields, the last three being the animation id, the clip name and the
 * play mode.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.PlayAnimation)]
public sealed class PlayAnimEventWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public int AnimationID;
    [RuSceneEventProperty(4)] public string AnimName = "";
    /// <summary>
    /// PlayAnimEvent turns 4 into StopAll and every other number into StopSameLayer.
    /// </summary>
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
