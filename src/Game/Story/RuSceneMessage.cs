using Game.VirtualServer.Actions;

namespace Game.Story;

/// <summary>Delivers a level script's named message to the receivers on a scene object.</summary>
public static class RuSceneMessage
{
    /// <summary>Every receiver on the object that accepts the name hears it; a name nobody accepts is logged once.</summary>
    public static void Send(Transform target, string name, string argument, VSActionBridge bridge)
    {
        bool heard = false;
        foreach (var component in target.GameObject.Components)
        {
            if (component is not IRuSceneMessageReceiver receiver || !receiver.AcceptedMessages.Contains(name)) continue;
            receiver.OnSceneMessage(name, argument);
            heard = true;
        }
        if (!heard) bridge.LogUnknownSceneMessage(name);
    }
}
