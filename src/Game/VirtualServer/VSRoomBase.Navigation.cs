using Engine.Navigation;

namespace Game.VirtualServer;

/// <summary>
/// The room's navigation queries, in server positions; the navigation mesh works on server positions less the
/// room offset. Every path query writes into the room's one path object, so the queries are not re-entrant and
/// corners are copied out before the next one.
/// </summary>
public abstract partial class VSRoomBase
{
    private const string DoorAreaName = "Door";

    private readonly NavMeshPath _navPath = new();
    private int? _navMeshMask;

    /// <summary>The navigation areas the queries may use: the walkable area and the doors that air walls close.</summary>
    public int NavMeshMask
    {
        get => _navMeshMask ??= DefaultNavMeshMask;
        set => _navMeshMask = value;
    }

    public static int NavMeshAirWallMask => 1 << (NavMesh.GetAreaFromName(DoorAreaName) & 31);

    private static int DefaultNavMeshMask => NavMeshAirWallMask | 1;

    /// <summary>The nearest navigable point within the distance, when a path reaches it.</summary>
    public bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance)
    {
        var source = sourcePosition - RoomOffset;
        if (!NavMesh.SamplePosition(source, out hit, maxDistance, NavMeshMask)) return false;
        if (!NavMesh.CalculatePath(source, hit.Position, NavMeshMask, _navPath)) return false;
        hit = hit with { Position = hit.Position + RoomOffset };
        return true;
    }

    /// <summary>A navigable point at the radius in a random whole-degree direction; the origin when there is none.</summary>
    public virtual Vector3 FindRandomNavPos(Vector3 orgion, float radius)
    {
        float angle = Rolls.Range(0, 360) * 0.017453292f;
        var point = orgion + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
        return SamplePosition(point, out var hit, radius) ? hit.Position : orgion;
    }
}
