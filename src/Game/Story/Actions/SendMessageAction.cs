/*
 * Looks the target up when the node fires and passes it the function name and the message text
 * through RuSceneMessage. A missing target means that nothing is sent.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Sends a named message with an argument to the receivers on a target object.</summary>
[VSActionPortal(ActionNodeType.SendMessage)]
public sealed class SendMessageAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    /// <summary>
    /// Read by index without defaults, so the node has to supply two ints and three strings.
    /// </summary>
    private readonly ActionTargetType _type = (ActionTargetType)node.IntData[0];
    private readonly int _simulateId = node.IntData[1];
    private readonly string _objName = node.StringData[0];
    private readonly string _funcName = node.StringData[1];
    private readonly string _msg = node.StringData[2];

    public override void Execute()
    {
        if (_logic.GetTarget(_type, _simulateId, _objName, false) is { } target) RuSceneMessage.Send(target, _funcName, _msg, _logic);
    }
}
