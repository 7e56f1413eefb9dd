/*
 * Passes a trigger id and a control number from the node to the level logic when it fires.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Touches a level trigger off now, or makes it active or inactive.</summary>
[VSActionPortal(ActionNodeType.ControlTrigger)]
public sealed class ControlTriggerAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    public enum ControlTriggerType
    {
        TouchOff = 1,
        Enable = 2,
        Disable = 3,
    }

    private readonly int _triggerID = node.IntData[0];
    /// <summary>
    /// A node without a second integer touches the trigger off; the cast checks nothing, so other
    /// numbers reach the logic as they are.
    /// </summary>
    private readonly ControlTriggerType _controlType = (ControlTriggerType)GetData(node.IntData, 1, (int)ControlTriggerType.TouchOff);

    public override void Execute() => _logic.ControlTrigger(_triggerID, (int)_controlType);
}
