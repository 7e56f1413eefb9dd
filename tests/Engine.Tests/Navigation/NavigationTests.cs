/*
 * Builds one grid surface in code and puts path, nearest-point, ray and random-point queries to it
 * through the static `NavMesh` class. Queries take an area mask with one bit per area index, which
 * is how tests close the door without changing the surface. Path queries fill the shared `_path`,
 * and `AssertPathStaysOn` then walks its corners and looks up the area under each sample. Expected
 * distances follow from the rectangles laid out in the constructor.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>
/// A 20 x 20 m surface of 0.5 m cells: a wall from x 8 to 12 for z below 16, a "Door" gap above it, and a
/// costly "Mud" square in the upper right corner.
/// </summary>
public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly NavMeshSurface _surface;
    private readonly NavMeshPath _path = new();

    public NavigationTests()
    {
        // Field initializers run before this body, so the host already exists when the object is
        // created.
        var go = new GameObject("Navigation");
        _surface = go.AddComponent<NavMeshSurface>();
        _surface.CellSize = 0.5f;
        // 40 cells of 0.5 m make the 20 m side.
        _surface.Width = 40;
        _surface.Depth = 40;
        // The order of definition sets the index: "Door" gets 3, which a test below relies on.
        _surface.DefineArea("Door");
        _surface.DefineArea("Mud", 10f);
        // The whole square is laid down first and the wall, door and mud go over it.
        _surface.AddRegion(new NavRegion(NavMeshSurface.WalkableArea, Square(0, 0, 20, 20)));
        _surface.AddRegion(new NavRegion(NavMeshSurface.NotWalkableArea, Square(8, 0, 12, 16)));
        _surface.AddRegion(new NavRegion("Door", Square(8, 16, 12, 20)));
        _surface.AddRegion(new NavRegion("Mud", Square(14, 16.5f, 17, 20)));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second component of each corner is the world's z, not its height.
    /// </summary>
    private static Vector2[] Square(float x0, float z0, float x1, float z1) => [new(x0, z0), new(x1, z0), new(x1, z1), new(x0, z1)];

    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// With "Door" at index 3 this clears bit 3 and leaves the rest set. The name must be defined:
    /// an unknown one gives -1, which C# shifts as 31.
    /// </summary>
    private int AllBut(string area) => ~(1 << NavMesh.GetAreaFromName(area));

    /// <summary>Every point along the corners, 5 cm apart, is on an area the mask allows.</summary>
    private void AssertPathStaysOn(int mask, Func<int, bool>? alsoAvoid = null)
    {
        var corners = _path.Corners;
        for (int i = 1; i < corners.Length; i++)
        {
            // Rounding down and adding one keeps samples at most 5 cm apart and avoids dividing by
            // zero when two corners coincide. A 1.02 m leg gives 20 + 1 = 21 steps of about 4.9
            // cm.
            int steps = (int)(Vector3.Distance(corners[i - 1], corners[i]) / 0.05f) + 1;
            for (int s = 0; s <= steps; s++)
            {
                var p = Vector3.Lerp(corners[i - 1], corners[i], s / (float)steps);
                int area = _surface.AreaAt(p);
                // A negative area means off the surface and is tested first, since it cannot be
                // used as a bit number.
                Assert.True(area >= 0 && (mask & (1 << area)) != 0, $"{p} is on area {area}");
                Assert.False(alsoAvoid?.Invoke(area) ?? false, $"{p} crosses area {area}");
            }
        }
    }

    [Fact]
    public void A_path_goes_around_the_wall_through_the_door_and_is_near_the_shortest()
    {
        Assert.True(NavMesh.CalculatePath(At(2, 5), At(6, 19), NavMesh.AllAreas, _path));
        // Reuses the path object from the call above, so its old corners must be replaced, not
        // added to.
        Assert.True(NavMesh.CalculatePath(At(2, 5), At(18, 5), NavMesh.AllAreas, _path));

        Assert.Equal(NavMeshPathStatus.PathComplete, _path.Status);
        Assert.Equal(At(2, 5), _path.Corners[0]);
        Assert.True(Vector3.Distance(At(18, 5), _path.Corners[^1]) < 0.01f);
        AssertPathStaysOn(NavMesh.AllAreas, area => area == NavMesh.GetAreaFromName("Mud"));
        // Start to the wall's upper left corner is 12.53 m, 4 m along its top, then 12.53 m down:
        // 29.06 m. The 6 percent allowance accepts up to about 30.8 m.
        float shortest = Vector2.Distance(new(2, 5), new(8, 16)) + 4f + Vector2.Distance(new(12, 16), new(18, 5));
        Assert.InRange(_path.Length, shortest - 0.01f, shortest * 1.06f);
    }

    [Fact]
    public void Without_the_door_the_path_is_partial_and_ends_by_the_wall()
    {
        int mask = AllBut("Door");
        // A partial path still returns true, so callers have to read the status to know whether
        // the goal was reached.
        Assert.True(NavMesh.CalculatePath(At(2, 5), At(18, 5), mask, _path));

        Assert.Equal(NavMeshPathStatus.PathPartial, _path.Status);
        var end = _path.Corners[^1];
        Assert.InRange(end.X, 7f, 8f);
        AssertPathStaysOn(mask);
    }

    [Fact]
    public void Costly_areas_are_walked_around_when_that_is_cheaper()
    {
        // Straight across, 3 m of mud at cost 10 plus 2.5 m of plain ground come to 32.5; passing
        // below the mud's edge at z 16.5 is only about 7.7 m.
        Assert.True(NavMesh.CalculatePath(At(13, 18.5f), At(18.5f, 18.5f), NavMesh.AllAreas, _path));
        AssertPathStaysOn(NavMesh.AllAreas, area => area == NavMesh.GetAreaFromName("Mud"));

        // At the cost of plain ground the detour gains nothing, so the path is one straight leg.
        NavMesh.SetAreaCost(NavMesh.GetAreaFromName("Mud"), 1f);
        Assert.True(NavMesh.CalculatePath(At(13, 18.5f), At(18.5f, 18.5f), NavMesh.AllAreas, _path));
        Assert.Equal(2, _path.CornerCount);
    }

    /// <summary>
    /// (10, 8) is the middle of the wall's width, 2 m from either face: a reach of 1 m fails and 3
    /// m succeeds. (-1, 5) lies 1 m outside the edge, and the last two points are already on the
    /// surface.
    /// </summary>
    [Theory]
    [InlineData(10f, 8f, 1f, false, 0f)]
    [InlineData(10f, 8f, 3f, true, 2f)]
    [InlineData(-1f, 5f, 2f, true, 1f)]
    [InlineData(5f, 5f, 0.1f, true, 0f)]
    [InlineData(10f, 18f, 0.5f, true, 0f)]
    public void The_nearest_point_is_found_within_the_distance_or_refused(float x, float z, float maxDistance, bool found, float distance)
    {
        Assert.Equal(found, NavMesh.SamplePosition(At(x, z), out var hit, maxDistance, NavMesh.AllAreas));
        if (!found) return;
        Assert.Equal(distance, hit.Distance, 1);
        Assert.True(_surface.AreaAt(hit.Position) >= 0);
    }

    [Fact]
    public void A_masked_out_area_is_never_sampled_and_area_names_resolve()
    {
        Assert.Equal(3, NavMesh.GetAreaFromName("Door"));
        Assert.Equal(-1, NavMesh.GetAreaFromName("Lava"));
        // The point is in the middle of the door, so with that area masked out the nearest ground
        // is 2 m to either side, within the reach of 3 m.
        Assert.True(NavMesh.SamplePosition(At(10, 18), out var hit, 3f, AllBut("Door")));
        Assert.NotEqual(3, _surface.AreaAt(hit.Position));
        Assert.True(hit.Position.X <= 8f || hit.Position.X >= 12f);
    }

    [Fact]
    public void A_surface_ray_stops_at_the_first_blocked_cell()
    {
        // True means the ray was blocked, here at the wall's face at x 8. A clear ray returns
        // false and reports its target as the position.
        Assert.True(NavMesh.Raycast(At(2, 5), At(18, 5), out var hit, NavMesh.AllAreas));
        Assert.Equal(8f, hit.Position.X, 1);
        Assert.False(NavMesh.Raycast(At(2, 5), At(6, 12), out var clear, NavMesh.AllAreas));
        Assert.Equal(At(6, 12), clear.Position);
    }

    [Fact]
    public void Random_reachable_points_stay_within_the_radius_and_on_the_reachable_side()
    {
        // A fixed seed draws the same points on each run. The 6 m circle extends over the wall, so
        // distance alone would not keep points in front of it.
        var random = new Engine.Mathematics.RandomStream(11);
        int doorless = AllBut("Door");
        for (int i = 0; i < 20; i++)
        {
            Assert.True(NavMesh.RandomReachablePoint(At(6, 8), 6f, doorless, random, out var point));
            Assert.True(Vector3.Distance(point, At(6, 8)) <= 6f);
            Assert.True(point.X < 8f, $"{point} is behind the wall");
        }
    }

    [Fact]
    public void Points_on_ground_above_or_below_the_surface_sample_and_path_across_it()
    {
        // 2.5 m up with a reach of 0.5 m is still found at distance 0, so height does not count
        // towards the distance.
        Assert.True(NavMesh.SamplePosition(new Vector3(5, 2.5f, 5), out var onHill, 0.5f, NavMesh.AllAreas));
        Assert.Equal(0f, onHill.Distance, 3);
        Assert.True(NavMesh.SamplePosition(new Vector3(10, -1.5f, 18), out var inHollow, 0.5f, NavMesh.AllAreas));
        Assert.True(NavMesh.CalculatePath(new Vector3(2, 2f, 5), new Vector3(18, 1.5f, 5), NavMesh.AllAreas, _path));
        Assert.Equal(NavMeshPathStatus.PathComplete, _path.Status);
        AssertPathStaysOn(NavMesh.AllAreas);
    }

    [Fact]
    public void A_source_off_the_surface_gives_an_invalid_path()
    {
        // The start is inside the wall. Unlike an unreachable goal, this returns false and leaves
        // no corners.
        Assert.False(NavMesh.CalculatePath(At(10, 8), At(2, 2), NavMesh.AllAreas, _path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, _path.Status);
        Assert.Equal(0, _path.CornerCount);
    }
}
