/*
 * Makes the player use the skill whose id is the node's first int, which must be present for the
 * action to be constructed.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.PlaySkill)]
public sealed class PlaySkillAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _skillID = node.IntData[0];

    public override void Execute() => _logic.PlayPlayerSkill(_skillID);
}
