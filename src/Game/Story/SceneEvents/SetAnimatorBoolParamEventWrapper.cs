/*
 * Accepts only a cell of six fields, the last three being the animator id, the parameter name and
 * the value to set.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.SetAnimatorBoolParam)]
public sealed class SetAnimatorBoolParamEventWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public int AnimatorID;
    [RuSceneEventProperty(4)] public string ParamName = "";
    [RuSceneEventProperty(5)] public bool Value;

    public override bool Parse(string[] fields)
    {
        if (fields.Length != 6 || !base.Parse(fields)) return false;
        AnimatorID = Int(fields, 3);
        // Taken from the cell unchanged, so it must be spelled as the animator's parameter is.
        ParamName = fields[4];
        Value = Bool(fields, 5);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new SetAnimatorBoolParamEvent(guid, this);
}
