using System.Numerics;
using Engine;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Movement;

namespace Game.VirtualServer;

/// <summary>The senders of moves: positions go out in client terms, directions unchanged.</summary>
public abstract partial class VSRoomBase
{
    /// <summary>The most points a path message carries: its count travels as a signed byte.</summary>
    public const int MaxPathPoints = 127;

    public void SendCharStepMoveMsg(long playerGUID, int entityId, Vector3 targetPos, RuPositionSyncType type, RuPositionSyncState state,
        Vector3 moveDir, float velocity, double time, bool isBroadcast)
    {
        var msg = StepMove(entityId, targetPos, type, state, Heading(moveDir), velocity, time);
        if (isBroadcast) SendMsgToAllClientsExcept(msg, playerGUID, entityId);
        else SendMsgToClient(playerGUID, msg);
    }

    public void SendCharStepMoveMsg(int entityId, Vector3 targetPos, RuPositionSyncType type, RuPositionSyncState state, Vector3 moveDir,
        float velocity, double time) =>
        SendMsgToAllClientsExcept(StepMove(entityId, targetPos, type, state, Heading(moveDir), velocity, time), 0, entityId);

    /// <summary>A broadcast sync carries the room clock and skips its sender; an answer carries the caller's time.</summary>
    public void SendPositionSyncMsg(long playerGUID, int entityId, Vector3 pos, float angle, float speed, bool isBroadcast,
        RuPositionSyncState state, float time, bool isRestPos)
    {
        var type = isRestPos ? RuPositionSyncType.AdjuestPos : RuPositionSyncType.Position;
        var msg = StepMove(entityId, pos, type, state, angle, speed, isBroadcast ? BattleTime : time);
        if (isBroadcast) SendMsgToAllClientsExcept(msg, playerGUID, entityId);
        else SendMsgToClient(playerGUID, msg);
    }

    /// <summary>Nothing for an empty path.</summary>
    public void SendCharPathMoveMsg(int entityId, IReadOnlyList<Vector3> path, float speed, Vector3 srcPos)
    {
        if (path.Count == 0) return;
        SendMsgToAllClientsExcept(PathMove(entityId, path, srcPos), 0, entityId);
    }

    /// <summary>The current path move for one player, also when the path is empty.</summary>
    public void SyncCharPathMoveState(long noticePlayerGUID, int entityId, IReadOnlyList<Vector3> path, float speed, Vector3 srcPos) =>
        SendMsgToClient(noticePlayerGUID, PathMove(entityId, path, srcPos));

    public void SendCharClearMoveMsg(int entityId) => SendMsgToAllClientsExcept(new PK_BC_CharClearMove { EntityID = entityId }, 0, entityId);

    public void SendCharLookAtMsg(int entityId, Vector3 direction, bool isForced) =>
        SendMsgToAllClientsExcept(new PK_BC_CharLookAt { EntityID = entityId, Direction = direction, IsForced = isForced }, 0, entityId);

    public void SendCharLookOtherMsg(int entityId, int otherEntityId) =>
        SendMsgToAllClientsExcept(new PK_BC_CharLookOther { EntityID = entityId, OtherEntityID = otherEntityId }, 0, entityId);

    public void SendForceSetPosition(int entityId, Vector3 pos) =>
        SendMsgToAllClientsExcept(new PK_BC_ForceSetPosition { EntityId = entityId, Pos = ServerPosToClientPos(pos) }, 0, entityId);

    private PK_BC_CharStepMove StepMove(int entityId, Vector3 pos, RuPositionSyncType type, RuPositionSyncState state, float angle,
        float velocity, double time) => new()
    {
        EntityID = entityId, Pos = ServerPosToClientPos(pos), PositionType = (int)type, PositionState = (int)state, Angle = angle,
        Velocity = velocity, Time = time,
    };

    /// <summary>A path longer than a message can carry is cut, with a warning, rather than sent broken.</summary>
    private PK_BC_CharPathMove PathMove(int entityId, IReadOnlyList<Vector3> path, Vector3 srcPos)
    {
        var msg = new PK_BC_CharPathMove { EntityID = entityId, CurrentPos = ServerPosToClientPos(srcPos) };
        int count = path.Count;
        if (count > MaxPathPoints)
        {
            KaDebug.LogWarning("Path of entity {0} has {1} points; {2} are sent.", entityId, count, MaxPathPoints);
            count = MaxPathPoints;
        }
        for (int i = 0; i < count; i++) msg.Path.Add(ServerPosToClientPos(path[i]));
        msg.PathLength = count;
        return msg;
    }

    /// <summary>The yaw, 0 up to 360 degrees, of the look along the direction with the vertical as up.</summary>
    private static float Heading(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f) return 0f;
        float yaw = EulerMath.ToEuler(EulerMath.LookRotation(direction, Vector3.UnitY)).Y;
        return yaw < 0f ? yaw + 360f : yaw;
    }
}
