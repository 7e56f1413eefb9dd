/*
 * Accepts only a cell of four fields, the last a flag that PlayPauseGameEvent inverts: true
 * resumes the battle, false pauses it.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.PlayPauseGame)]
public sealed class PlayPauseGameEventWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public bool IsPlay;

    public override bool Parse(string[] fields)
    {
        if (fields.Length != 4 || !base.Parse(fields)) return false;
        IsPlay = Bool(fields, 3);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new PlayPauseGameEvent(guid, this);
}
