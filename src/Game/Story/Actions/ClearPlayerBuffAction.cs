using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

public sealed class ClearPlayerBuffAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    public override void Execute() => _logic.ClearPlayerBuff();
}
