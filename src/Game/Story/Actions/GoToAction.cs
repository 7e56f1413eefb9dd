using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>A jump: triggers another node, and its own outputs as well.</summary>
[VSActionPortal(ActionNodeType.GoTo)]
public sealed class GoToAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _actionID = node.IntData[0];

    public override void Execute() => _logic.Engine.TriggerGameAction(_actionID, false);
}
