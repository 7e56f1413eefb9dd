using Game.Level;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Waits until a character's hit points fall to a percentage of its maximum.</summary>
[VSActionPortal(ActionNodeType.WaitTargetHP)]
public sealed class WaitTargetHPAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly ActionTargetType _type = (ActionTargetType)node.IntData[0];
    private readonly int _simulateId = node.IntData[1];
    private readonly float _value = node.FloatData[1];
    private VSEntityCharacter? _char;

    public override void Execute()
    {
        _char = _logic.GetVSTarget(_type, _simulateId);
        // Without its character the node could only wait for ever.
        if (_char is null) KaDebug.LogError("Action {0} finds no {1} {2} to watch; it ends", Id, _type, _simulateId);
    }

    public override bool CheckEnded()
    {
        if (!_hadFired) return false;
        if (_char is not null && _char.InfoMgr.CurHpPercent > _value) return false;
        return base.CheckEnded();
    }

    public override void Skip()
    {
        base.Skip();
        LogShouldNotSkip();
    }
}
