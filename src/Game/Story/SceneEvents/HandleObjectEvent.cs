using Engine;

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
        if (fields.Length != 5 || !base.Parse(fields)) return false;
        ObjID = Int(fields, 3);
        RunAction = Framework.Config.KaStringConvert.StringToEnum<ObjSceneEventAction>(fields[4]);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new HandleObjectEvent(guid, this);
}

/// <summary>Switches on, switches off or destroys the objects of a scene group; finishes also without the group.</summary>
public sealed class HandleObjectEvent(int guid, HandleObjectEventWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    private readonly int _objId = wrapper.ObjID;
    private readonly HandleObjectEventWrapper.ObjSceneEventAction _action = wrapper.RunAction;

    public override void Run()
    {
        base.Run();
        if (Mgr?.GetSceneObject(_objId) is { } group)
        {
            foreach (var obj in group.Objs)
            {
                if (!obj.IsAlive()) continue;
                switch (_action)
                {
                    case HandleObjectEventWrapper.ObjSceneEventAction.Destroy: EngineObject.DestroyImmediate(obj); break;
                    case HandleObjectEventWrapper.ObjSceneEventAction.Deactive: obj!.SetActive(false); break;
                    case HandleObjectEventWrapper.ObjSceneEventAction.Active: obj!.SetActive(true); break;
                }
            }
        }
        OnFinished();
    }
}
