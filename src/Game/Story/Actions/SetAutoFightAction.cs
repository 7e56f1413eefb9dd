/*
 * Switches automatic fighting on or off when the node fires, as the node's first toggle says; that
 * toggle must exist.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.SetAutoFight)]
public sealed class SetAutoFightAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly bool _isActive = node.Toggle[0];

    public override void Execute() => _logic.SetAutoFight(_isActive);
}
