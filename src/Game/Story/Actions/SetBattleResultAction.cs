/*
 * Sets the battle's result when the node fires, casting the node's first int to the result enum
 * without a range check.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.SetBattleResult)]
public sealed class SetBattleResultAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly RuBattleResult _result = (RuBattleResult)node.IntData[0];

    public override void Execute() => _logic.SetBattleResult(_result);
}
