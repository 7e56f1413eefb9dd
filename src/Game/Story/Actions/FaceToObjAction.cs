/*
 * Looks up a turner and a target when it fires and forces the turner's rotation to the direction
 * between them. The action ends at the first check after firing, even when one of the two was
 * missing and nothing turned.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Turns a character to look at a target on the ground plane; a scene-object turner does not turn.</summary>
[VSActionPortal(ActionNodeType.FaceToObj)]
public sealed class FaceToObjAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly ActionTargetType _type = (ActionTargetType)node.IntData[0];
    private readonly int _simulateId = node.IntData[1];
    private readonly float _speed = GetData(node.FloatData, 1, 90f);
    private readonly string _ctrlObjName = GetData(node.StringData, 0, "");
    private readonly ActionTargetType _type2 = (ActionTargetType)GetData(node.IntData, 2, (int)ActionTargetType.Player);
    private readonly int _simulateId2 = GetData(node.IntData, 3, -1);
    private readonly string _faceToObjname = GetData(node.StringData, 1, "");

    public override void Execute()
    {
        var turner = _logic.GetVSTarget(_type, _simulateId);
        var lookAt = _logic.GetTarget(_type2, _simulateId2, _faceToObjname, false);
        if (lookAt is null || turner?.Trans is null) return;
        var direction = lookAt.Position - turner.Trans.Position;
        // Without the height the turner stays upright when the target stands higher or lower.
        direction.Y = 0f;
        // Normalizing a zero vector would give NaN. The limit is a squared length, so a ground
        // distance under 0.0001 turns nothing.
        if (direction.LengthSquared() < 1e-8f) return;
        direction = Vector3.Normalize(direction);
        // For the player, the direction also goes to the client's hero, besides the rotation
        // forced below.
        if (turner.EntityType == RuEntityType.Player && _logic.GetMainPlayer() is { } hero) _logic.LookAtClient(hero, direction);
        turner.MoveMgr.ForceSetRotate(direction);
    }

    public override bool CheckEnded()
    {
        if (!_hadFired) return false;
        ActionEnd();
        return true;
    }
}
