/*
 * Passes the simulate id and the flag from the node to the logic's monster AI switch when fired;
 * construction needs both entries, as neither has a fallback.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.ToggleMonsterAI)]
public sealed class ToggleMonsterAIAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _simulateId = node.IntData[0];
    private readonly bool _toggle = node.Toggle[0];

    public override void Execute() => _logic.SetMonsterAI(_simulateId, _toggle);

    /// <summary>A skipped switch leaves the monster's AI as it was.</summary>
    public override void Skip() => ActionEnd();
}
