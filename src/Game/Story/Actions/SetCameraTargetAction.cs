/*
 * Looks the target up when the node fires, replaces it with an avatar anchor where that applies,
 * and hands it to the camera as first or second target.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Gives the follow camera a new first or second target, a character's anchor where one is asked for.</summary>
[VSActionPortal(ActionNodeType.SetCameraTarget)]
public sealed class SetCameraTargetAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly ActionTargetType _targetType = (ActionTargetType)GetData(node.IntData, 0, 0);
    private readonly int _simID = GetData(node.IntData, 1, 0);
    private readonly string _objName = GetData(node.StringData, 0, "");
    private readonly bool _isSecondTarget = GetData(node.Toggle, 0, false);
    private readonly TransformCameraAction.PlayerCameraPointType _anchor = (TransformCameraAction.PlayerCameraPointType)GetData(node.IntData, 2, -1);

    public override void Execute()
    {
        var target = _logic.GetTarget(_targetType, _simID, _objName, true);
        // An anchor needs a player, NPC or monster with a current avatar. If any condition fails,
        // the object's own transform stays the target; a target that was not found is passed on as
        // null.
        if (target is not null && _anchor != TransformCameraAction.PlayerCameraPointType.Transform
            && _targetType is ActionTargetType.Player or ActionTargetType.NPC or ActionTargetType.Monster
            && _logic.GetClientTarget(_targetType, _simID)?.CurAvatar is { } avatar)
            target = avatar.GetAnchor(TransformCameraAction.ConvertTo(_anchor));
        _logic.SetCameraTarget(target, _isSecondTarget);
    }
}
