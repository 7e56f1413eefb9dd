/*
 * Accepts only a cell of five fields: the three common ones, then the group id and the action that
 * HandleObjectEvent applies.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.HandleGameObject)]
public sealed class HandleObjectEventWrapper : RuSceneEventWrapper
{
    public enum ObjSceneEventAction
    {
        None = 0,
        Active = 1,
        Deactive = 2,
        Destroy = 3,
    }

    [RuSceneEventProperty(3)] public int ObjID;
    [RuSceneEventProperty(4)] public ObjSceneEventAction RunAction;

    public override bool Parse(string[] fields)
    {
        // The count is tested first, which is what makes the direct read of fields[4] below stay
        // in range.
        if (fields.Length != 5 || !base.Parse(fields)) return false;
        ObjID = Int(fields, 3);
        RunAction = Framework.Config.KaStringConvert.StringToEnum<ObjSceneEventAction>(fields[4]);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new HandleObjectEvent(guid, this);
}
