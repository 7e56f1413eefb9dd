/*
 * Asks the level logic to clear the player's buffs when the node fires.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.ClearPlayerBuff)]
public sealed class ClearPlayerBuffAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    public override void Execute() => _logic.ClearPlayerBuff();
}
