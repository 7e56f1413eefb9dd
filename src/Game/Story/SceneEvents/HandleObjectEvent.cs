/*
 * Applies one action to a scene group's objects in a single pass when the event runs, so the group
 * is looked up at that moment and not when the event is created.
 */
namespace Game.Story.SceneEvents;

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
                // An object already destroyed stays in the array, so it is passed over here before
                // an action can touch it.
                if (!obj.IsAlive()) continue;
                // With None no case matches, and the objects stay as they are.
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
