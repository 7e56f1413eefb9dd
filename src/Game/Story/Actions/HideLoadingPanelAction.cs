using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Lets the loading panel go; it always runs one second after it starts.</summary>
[VSActionPortal(ActionNodeType.HideLoadingPanel)]
public sealed class HideLoadingPanelAction : VSAction
{
    private const float FixedDelay = 1f;

    public HideLoadingPanelAction(VSActionBridge bridge, ActionNode node) : base(bridge, node) => _actionDely = FixedDelay;

    public override void Execute() => _logic.HideLoadingPanel();
}
