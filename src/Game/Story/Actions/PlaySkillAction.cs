using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

public sealed class PlaySkillAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _skillID = node.IntData[0];

    public override void Execute() => _logic.PlayPlayerSkill(_skillID);
}
