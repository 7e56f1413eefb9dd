/*
 * Passes the node's first toggle, or false when the node has none, to the logic's pause call when
 * the action fires.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.SimulatePauseGame)]
public sealed class SimulatePauseGameAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly bool _toggle = GetData(node.Toggle, 0, false);

    public override void Execute() => _logic.StartAndPauseGame(_toggle);
}
