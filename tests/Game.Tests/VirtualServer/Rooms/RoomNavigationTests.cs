/*
 * Runs the room's path, sampling and ground queries against a small map built in code. The
 * constructor lays the regions, rebuilds the surface, adds a ground collider and steps the room
 * once, after which each test asks the room and compares positions with a tolerance. Paths and
 * samples come from the surface, while the ground probe looks for the collider, which is why a
 * room offset affects them differently.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Game.Framework;
using Game.Tests.VirtualServer.Level;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>
/// A 20 × 20 surface of walkable ground with a wall from x 8 to 12 that only a "Door" gap crosses, a blocked corner
/// holding an island that no path reaches, and a ground box on the terrain layer.
/// </summary>
public sealed class RoomNavigationTests : IDisposable
{
    private readonly LevelRoom _room = new();

    public RoomNavigationTests()
    {
        // Forty cells of 0.5 units give the 20 units on each side.
        var surface = new GameObject("Navigation").AddComponent<NavMeshSurface>();
        (surface.CellSize, surface.Width, surface.Depth) = (0.5f, 40, 40);
        surface.DefineArea("Door");
        // The regions overlap and a later one wins: the wall cuts the floor, the door cuts the
        // wall, and the island lies inside the blocked corner. Another order would bury the door
        // or the island.
        surface.AddRegion(new NavRegion(NavMeshSurface.WalkableArea, Square(0, 0, 20, 20)));
        surface.AddRegion(new NavRegion(NavMeshSurface.NotWalkableArea, Square(8, 0, 12, 20)));
        surface.AddRegion(new NavRegion("Door", Square(8, 16, 12, 20)));
        surface.AddRegion(new NavRegion(NavMeshSurface.NotWalkableArea, Square(15, 15, 20, 20)));
        surface.AddRegion(new NavRegion(NavMeshSurface.WalkableArea, Square(18, 18, 20, 20)));
        // Comes after the last region, so that the surface is built from all of them.
        surface.Rebuild();
        // The box is one unit high and centred at y -0.5, so its top lies at y 0, level with the
        // walkable ground.
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        ground.AddComponent(new BoxCollider { Size = new Vector3(20, 1, 20) });
        ground.Transform.Position = new Vector3(10, -0.5f, 10);
        _room.Step();
    }

    public void Dispose() => _room.Dispose();

    private static Vector2[] Square(float x0, float z0, float x1, float z1) => [new(x0, z0), new(x1, z0), new(x1, z1), new(x0, z1)];

    [Fact]
    public void A_path_appends_its_corners_after_the_start_and_a_path_to_the_same_point_answers_false()
    {
        // A marker that shows whether the list was emptied: passing false keeps it in front of the
        // new corners, and passing true removes it.
        var path = new List<Vector3> { new(-1, -1, -1) };
        Assert.True(_room.CalculatePath(new Vector3(2, 0, 5), new Vector3(18, 0, 5), path, false));
        Assert.Equal(new Vector3(-1, -1, -1), path[0]);
        Assert.Equal(new Vector3(18, 0, 5), path[^1], new Vector3EqualityComparer(0.6f));
        int count = path.Count;
        // The list stays as it was even though clearing was asked for, because no path was made.
        Assert.False(_room.CalculatePath(new Vector3(2, 0, 5), new Vector3(2, 0, 5), path, true));
        Assert.Equal(count, path.Count);
        Assert.True(_room.CalculatePath(new Vector3(2, 0, 5), new Vector3(18, 0, 5), path, true));
        Assert.NotEqual(new Vector3(-1, -1, -1), path[0]);
    }

    [Fact]
    public void Closing_the_doors_keeps_paths_on_their_side()
    {
        var path = new List<Vector3>();
        // Takes the air wall bits out of the mask, so the gap at z 16 to 20 can no longer be
        // crossed.
        _room.NavMeshMask &= ~global::Game.VirtualServer.VSRoomBase.NavMeshAirWallMask;
        _room.CalculatePath(new Vector3(2, 0, 5), new Vector3(18, 0, 5), path, true);
        // Fails only for a corner with x from 8 to 12 and z of 16 or more, which is inside the
        // door gap.
        Assert.All(path, p => Assert.True(p.X < 8 || p.X > 12 || p.Z < 16));
        Assert.DoesNotContain(path, p => Vector3.Distance(p, new Vector3(18, 0, 5)) < 0.6f);
    }

    [Fact]
    public void Sampling_fails_when_the_nearest_point_cannot_be_reached_and_a_random_point_falls_back_to_its_origin()
    {
        Assert.True(_room.SamplePosition(new Vector3(3, 0, 3), out var hit, 1));
        Assert.Equal(new Vector3(3, 0, 3), hit.Position, new Vector3EqualityComparer(0.5f));
        // The point is in the blocked corner. The island's corner (18, 18) is about 1.4 away and
        // the open floor 2, so the nearest point is on the island, which no path reaches.
        Assert.False(_room.SamplePosition(new Vector3(17, 0, 17), out _, 3));
        var origin = new Vector3(17, 0, 17);
        Assert.Equal(origin, _room.FindRandomNavPos(origin, 0.5f));
        var found = _room.FindRandomNavPos(new Vector3(4, 0, 4), 2);
        // The point found lies about 2 units from the origin, so the second argument acts as a
        // distance and not just as an upper limit.
        Assert.Equal(2, Vector2.Distance(new Vector2(found.X, found.Z), new Vector2(4, 4)), 0.5f);
    }

    /// <summary>
    /// The probe starts at y 1 above ground at y 0 and so needs one unit: a length of 2 reaches it
    /// and 0.5 ends short.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(0.5f, false)]
    public void The_ground_is_found_from_one_unit_above_the_target(float hitDistance, bool found)
    {
        Assert.Equal(found, _room.IsCanGetHere(Vector3.Zero, new Vector3(5, 0, 5), out var pos, hitDistance));
        Assert.Equal(found ? new Vector3(5, 0, 5) : Vector3.Zero, pos);
    }

    [Fact]
    public void A_room_offset_carries_paths_and_samples_along_and_leaves_the_ground_probe_where_the_target_is()
    {
        var offset = new Vector3(100, 0, 50);
        _room.RoomOffset = offset;
        var path = new List<Vector3>();
        Assert.True(_room.CalculatePath(new Vector3(2, 0, 5) + offset, new Vector3(6, 0, 5) + offset, path, true));
        Assert.Equal(new Vector3(6, 0, 5) + offset, path[^1], new Vector3EqualityComparer(0.6f));
        Assert.True(_room.SamplePosition(new Vector3(3, 0, 3) + offset, out var hit, 1));
        Assert.Equal(new Vector3(3, 0, 3) + offset, hit.Position, new Vector3EqualityComparer(0.5f));
        // The collider was not moved by the offset, so the probe gets the plain target and must
        // return it unchanged.
        Assert.True(_room.IsCanGetHere(Vector3.Zero, new Vector3(5, 0, 5), out var ground, 2));
        Assert.Equal(new Vector3(5, 0, 5), ground);
    }

    /// <summary>
    /// Treats points within the tolerance as equal, since results on a grid of 0.5 unit cells need
    /// not match the asked position exactly.
    /// </summary>
    private sealed class Vector3EqualityComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Points that count as equal must share a hash, and with a tolerance only a constant can
        /// promise that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
