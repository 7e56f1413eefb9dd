using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>A branch by the hero's profession: another profession never triggers the outputs, on any run.</summary>
[VSActionPortal(ActionNodeType.SwitchProf)]
public sealed class SwitchProf(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly RuCharJob _job = (RuCharJob)node.IntData[0];

    public override void Execute()
    {
        if (_logic.GetMainPlayer() is { } player && player.CharJob == _job) return;
        Links.Clear();
    }
}
