/*
 * Ends the guide numbered by the node's first integer, or guide 0 when the node gives none.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.GuideEnd)]
public sealed class GuideEndAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _endGuide = GetData(node.IntData, 0, 0);

    public override void Execute() => _logic.EndGuide(_endGuide);
}
