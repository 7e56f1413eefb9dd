/*
 * Hands the airwall id and the wanted state to the logic when fired; neither node entry has a
 * fallback here.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.ToggleAirwall)]
public sealed class ToggleAirwallAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _airwallId = node.IntData[0];
    private readonly bool _toggle = node.Toggle[0];

    public override void Execute() => _logic.ToggleAirwall(_airwallId, _toggle);
}
