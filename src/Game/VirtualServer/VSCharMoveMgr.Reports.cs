using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

public partial class VSCharMoveMgr
{
    private bool _isPosSync;
    private float _lastPosSyncClientTime = -1f;

    /// <summary>Set while the player's joystick moves it; path moves wait until it ends.</summary>
    public bool IsPosSync => _isPosSync;

    /// <summary>
    /// Checks where a player's client says it went: late reports and unreachable ground are ignored, a jump farther than
    /// half a second's walk is corrected to the player alone, and an accepted one moves the player and is relayed.
    /// </summary>
    public void PositionSync(PK_CB_PlayerPositionSync msg)
    {
        ClearMove();
        if (Owner is not VSEntityPlayer player || Room is not { } room || Owner.Trans is not { } trans) return;
        if (!IsFinite(msg))
        {
            // A report that is not a number would leave the player nowhere and defeat the order check.
            KaDebug.LogError("Invalid position sync of entity {0}.", Owner.EntityID);
            return;
        }
        bool isEnd = msg.State == (sbyte)RuPositionSyncState.End;
        if (_isInStepMove || !Info.IsCanMove)
        {
            if (isEnd) Relay(room, player, RuPositionSyncState.End);
            return;
        }
        if (msg.Time <= _lastPosSyncClientTime) return;
        var point = room.ClientPosToServerPos(msg.Position);
        if (!room.IsCanGetHere(trans.Position, point, out var ground, _customHitDis)) return;

        var offset = ground - trans.Position;
        offset.Y = 0f;
        float allowed = Info.MoveSpeed / 2f;
        if (offset.LengthSquared() > allowed * allowed)
        {
            KaDebug.LogWarning("drag entity movement.sqrMagnitude {0}", offset.LengthSquared());
            room.SendPositionSyncMsg(player.PlayerGUID, Owner.EntityID, trans.Position, OwnerYaw, Info.MoveSpeed, false,
                RuPositionSyncState.End, msg.Time, true);
            return;
        }

        _lastPosSyncClientTime = msg.Time;
        trans.Rotation = EulerMath.FromEuler(0f, msg.Direction, 0f);
        trans.Position = ground;
        SetLookAt(trans.Forward);
        _isPosSync = !isEnd;
        Relay(room, player, isEnd ? RuPositionSyncState.End : RuPositionSyncState.Begin);
    }

    private static bool IsFinite(PK_CB_PlayerPositionSync msg) =>
        float.IsFinite(msg.Position.X) && float.IsFinite(msg.Position.Y) && float.IsFinite(msg.Position.Z)
        && float.IsFinite(msg.Direction) && float.IsFinite(msg.Time);

    private void Relay(VSRoomBase room, VSEntityPlayer player, RuPositionSyncState state) =>
        room.SendPositionSyncMsg(player.PlayerGUID, Owner.EntityID, OwnerPosition, OwnerYaw, Info.MoveSpeed, true, state, 0,
            false);
}
