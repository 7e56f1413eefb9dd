/*
 * Tells the level logic that all actions are over; arriving before the finish action was triggered
 * logs an error but does not stop it.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>The graph's end: the room finishes its battle.</summary>
[VSActionPortal(ActionNodeType.End)]
public sealed class EndAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    public override void Execute()
    {
        if (!_logic.IsFinishActionTriggered()) KaDebug.LogError("Trigger action end node not from FinishLevel node!");
        _logic.OnAllActionEnd();
    }
}
