/*
 * Accepts only a cell of four fields, the last being the id of the group whose objects serve as
 * stand marks.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.PlayAllianceMovie)]
public sealed class PlayAllianceMovieWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public int ObjID;

    public override bool Parse(string[] fields)
    {
        if (fields.Length != 4 || !base.Parse(fields)) return false;
        ObjID = Int(fields, 3);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new PlayAllianceMovieEvent(guid, this);
}
