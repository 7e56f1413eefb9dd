using Engine.Navigation;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    /// <summary>The most points a path message carries: its count travels as a signed byte.</summary>
    public const int MaxPathPoints = 127;

    private readonly KaDynamicObstacleList _allDynamicObstacles = new();

    public IReadOnlyList<KaDynamicObstacle> AllDynamicObstacle => _allDynamicObstacles;

    public void AddDynamicObstacle(Transform? trans, float radius) => _allDynamicObstacles.Add(trans, radius);

    public void RemoveDynamicObstacle(Transform? trans) => _allDynamicObstacles.Remove(trans);

    /// <summary>
    /// A navigation path from source to target in room coordinates: the corners after the first are appended to
    /// <paramref name="path"/>. A path of a single corner is no path.
    /// </summary>
    public bool CalculatePath(Vector3 source, Vector3 target, List<Vector3> path, bool clearFirst)
    {
        if (!NavMesh.CalculatePath(source - RoomOffset, target - RoomOffset, NavMeshMask, _navPath) || _navPath.CornerCount < 2)
            return false;
        if (clearFirst) path.Clear();
        for (var i = 1; i < _navPath.CornerCount; i++) path.Add(_navPath.GetCorner(i) + RoomOffset);
        return true;
    }

    /// <summary>The ground below the target, probed from one unit above it over the hit distance; zero when there is none.</summary>
    public bool IsCanGetHere(Vector3 source, Vector3 target, out Vector3 point, float hitDistance)
    {
        var (isHit, hit) = KaRaycastMove.RaycastTerrain(target + Vector3.UnitY, hitDistance);
        point = isHit ? hit : Vector3.Zero;
        return isHit;
    }

    /// <summary>A step to all viewers but <paramref name="playerGUID"/> when broadcast, else to that player alone.</summary>
    public void SendCharStepMoveMsg(long playerGUID, int entityId, Vector3 position, RuPositionSyncType type, RuPositionSyncState state,
        Vector3 direction, float velocity, double time, bool broadcast)
    {
        var msg = StepMoveMsg(entityId, position, type, state, YawOf(direction), velocity, time);
        if (broadcast) SendMsgToAllClientsExcept(msg, playerGUID, entityId);
        else SendMsgToClient(playerGUID, msg);
    }

    public void SendCharStepMoveMsg(int entityId, Vector3 position, RuPositionSyncType type, RuPositionSyncState state,
        Vector3 direction, float velocity, double time) =>
        SendMsgToAllClientsExcept(StepMoveMsg(entityId, position, type, state, YawOf(direction), velocity, time), 0, entityId);

    /// <summary>
    /// Where a reporting player stands: relayed to its viewers at the battle clock, or, as a correction, to the player alone
    /// with the report's own time.
    /// </summary>
    public void SendPositionSyncMsg(long playerGUID, int entityId, Vector3 position, float angle, float speed, bool broadcast,
        RuPositionSyncState state, double time, bool isCorrection)
    {
        var type = isCorrection ? RuPositionSyncType.AdjuestPos : RuPositionSyncType.Position;
        if (broadcast) SendMsgToAllClientsExcept(StepMoveMsg(entityId, position, type, state, angle, speed, BattleTime), playerGUID, entityId);
        else SendMsgToClient(playerGUID, StepMoveMsg(entityId, position, type, state, angle, speed, time));
    }

    public void SendCharPathMoveMsg(int entityId, IReadOnlyList<Vector3> path, float speed, Vector3 start)
    {
        if (path.Count == 0) return;
        SendMsgToAllClientsExcept(PathMoveMsg(entityId, path, start), 0, entityId);
    }

    /// <summary>The current path move for one player, also when the path is empty.</summary>
    public void SyncCharPathMoveState(long playerGUID, int entityId, IReadOnlyList<Vector3> path, float speed, Vector3 start) =>
        SendMsgToClient(playerGUID, PathMoveMsg(entityId, path, start));

    public void SendCharClearMoveMsg(int entityId)
    {
        var msg = KaPacketPool<PK_BC_CharClearMove>.Rent();
        msg.EntityID = entityId;
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendCharLookAtMsg(int entityId, Vector3 direction, bool isForced)
    {
        var msg = KaPacketPool<PK_BC_CharLookAt>.Rent();
        (msg.EntityID, msg.Direction, msg.IsForced) = (entityId, direction, isForced);
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendCharLookOtherMsg(int entityId, int otherEntityId)
    {
        var msg = KaPacketPool<PK_BC_CharLookOther>.Rent();
        (msg.EntityID, msg.OtherEntityID) = (entityId, otherEntityId);
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendForceSetPosition(int entityId, Vector3 position)
    {
        var msg = KaPacketPool<PK_BC_ForceSetPosition>.Rent();
        (msg.EntityId, msg.Pos) = (entityId, ServerPosToClientPos(position));
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    /// <summary>The yaw, in degrees, of a direction on the ground plane.</summary>
    public static float YawOf(Vector3 direction) => EulerMath.Wrap360(MathF.Atan2(direction.X, direction.Z) * EulerMath.Rad2Deg);

    private PK_BC_CharStepMove StepMoveMsg(int entityId, Vector3 position, RuPositionSyncType type, RuPositionSyncState state,
        float angle, float velocity, double time)
    {
        var msg = KaPacketPool<PK_BC_CharStepMove>.Rent();
        (msg.EntityID, msg.Pos, msg.PositionType, msg.PositionState) = (entityId, ServerPosToClientPos(position), (int)type, (int)state);
        (msg.Angle, msg.Velocity, msg.Time) = (angle, velocity, time);
        return msg;
    }

    /// <summary>A path longer than a message can carry is cut, with a warning, rather than sent broken.</summary>
    private PK_BC_CharPathMove PathMoveMsg(int entityId, IReadOnlyList<Vector3> path, Vector3 start)
    {
        var msg = KaPacketPool<PK_BC_CharPathMove>.Rent();
        (msg.EntityID, msg.CurrentPos) = (entityId, ServerPosToClientPos(start));
        msg.Path.Clear();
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
}
