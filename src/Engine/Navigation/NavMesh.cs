using System.Numerics;
using Engine.Mathematics;

namespace Engine.Navigation;

/// <summary>Navigation queries on the current world's surface; with no surface every query fails.</summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    private static NavMeshSurface? Surface => World.HasCurrent ? NavigationSystem.Of(World.Current)?.Surface : null;

    /// <summary>The area index of a name ("Door"), or -1.</summary>
    public static int GetAreaFromName(string name) => Surface?.AreaIndex(name) ?? -1;

    public static float GetAreaCost(int area) => Surface?.GetAreaCost(area) ?? 1f;
    public static void SetAreaCost(int area, float cost) => Surface?.SetAreaCost(area, cost);

    /// <summary>The nearest point on an allowed area within <paramref name="maxDistance"/>; false when there is none.</summary>
    public static bool SamplePosition(Vector3 source, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = new NavMeshHit(source, float.PositiveInfinity, 0, false);
        return Surface is { } s && s.Grid.Sample(source, maxDistance, areaMask, out hit);
    }

    /// <summary>
    /// A path over the allowed areas into <paramref name="path"/>: complete, or partial up to the reachable point
    /// nearest the target; false (invalid) when the source is not on the surface.
    /// </summary>
    public static bool CalculatePath(Vector3 source, Vector3 target, int areaMask, NavMeshPath path)
    {
        path.ClearCorners();
        return Surface is { } s && s.Grid.FindPath(source, target, areaMask, path);
    }

    /// <summary>
    /// A point on an allowed area within <paramref name="radius"/> of <paramref name="center"/> that a complete path
    /// reaches, drawn from <paramref name="random"/>; false after a few misses.
    /// </summary>
    public static bool RandomReachablePoint(Vector3 center, float radius, int areaMask, RandomStream random, out Vector3 point)
    {
        point = center;
        if (Surface is not { } s) return false;
        var grid = s.Grid;
        var path = new NavMeshPath();
        for (int attempt = 0; attempt < 30; attempt++)
        {
            var offset = random.InsideUnitCircle * radius;
            var candidate = center + new Vector3(offset.X, 0f, offset.Y);
            if (!grid.Sample(candidate, grid.CellSize, areaMask, out var hit)) continue;
            if (Vector2.Distance(new Vector2(hit.Position.X, hit.Position.Z), new Vector2(center.X, center.Z)) > radius) continue;
            if (!grid.FindPath(center, hit.Position, areaMask, path) || path.Status != NavMeshPathStatus.PathComplete) continue;
            point = hit.Position;
            return true;
        }
        return false;
    }

    /// <summary>Walks the surface from source to target; true (with the stop point) when something blocks the way.</summary>
    public static bool Raycast(Vector3 source, Vector3 target, out NavMeshHit hit, int areaMask)
    {
        hit = new NavMeshHit(source, 0f, 0, true);
        return Surface is not { } s || s.Grid.Raycast(source, target, areaMask, out hit);
    }
}
