/*
 * Moves a transform with KaRaycastMove through a small physics scene and reads back where it ends.
 * The constructor builds the ground and the wall; the mover has no collider, so it takes part only
 * as the transform the helpers shift. A test sets the start position, calls a helper and compares
 * the position or the returned pair. Since the test framework makes a new instance for each test,
 * no box or obstacle carries over, and Dispose ends the host with the test.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene;

/// <summary>Ground with its top at height 0 from x −10 to 10, and a wall (the air-wall layer) whose face stands at x = 2.</summary>
public sealed class RaycastMoveTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _mover = new GameObject("Mover").Transform;

    public RaycastMoveTests()
    {
        // Positions are box centres: −0.5 plus half the height of 1 gives the top at 0, and 2.5
        // less half the width of 1 gives the wall's face at 2.
        Box("Ground", KaLayers.TerrainLand, new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        Box("Wall", KaLayers.IgnoreRaycast, new Vector3(2.5f, 1, 0), new Vector3(1, 2, 20));
    }

    public void Dispose() => _host.Dispose();

    private static void Box(string name, int layer, Vector3 center, Vector3 size)
    {
        var box = new GameObject(name) { Layer = layer };
        box.Transform.Position = center;
        box.AddComponent<BoxCollider>().Size = size;
    }

    [Fact]
    public void A_still_step_snaps_to_the_ground_and_a_step_over_a_gap_stays()
    {
        _mover.Position = new Vector3(0, 0.1f, 0);
        KaRaycastMove.RaycastDownMove(_mover, Vector3.Zero);
        Assert.Equal(Vector3.Zero, _mover.Position);
        // The slab ends at z = 10, so a step to z = 30 has no ground under its end and the whole
        // step is dropped, not shortened.
        KaRaycastMove.RaycastFADMove(_mover, new Vector3(0, 0, 30), null, 0.2f);
        Assert.Equal(Vector3.Zero, _mover.Position);
    }

    [Fact]
    public void Walking_into_a_wall_stops_short_of_it_and_walking_at_forty_five_degrees_slides_along_it()
    {
        _mover.Position = new Vector3(1, 0, 0);
        KaRaycastMove.RaycastFADMove(_mover, new Vector3(3, 0, 0), null, 0.2f);
        // The full step would end at x = 4, beyond the wall; the mover stops 0.08 before the face,
        // at 1.92.
        Assert.Equal(2 - 0.08f, _mover.Position.X, 3);
        Assert.Equal(0f, _mover.Position.Z, 3);

        _mover.Position = new Vector3(1, 0, 0);
        KaRaycastMove.RaycastFADMove(_mover, new Vector3(2, 0, 2), null, 0.2f);
        Assert.Equal(2 - 0.08f, _mover.Position.X, 3);
        // Only the x part is lost to the wall: the z part of 2 stays nearly whole, where a dead
        // stop at the face would leave z near 1.
        Assert.InRange(_mover.Position.Z, 1.5f, 2.1f);
    }

    [Fact]
    public void An_obstacle_takes_away_only_the_part_of_a_step_toward_it_and_the_mover_itself_is_no_obstacle()
    {
        var rock = new GameObject("Rock").Transform;
        rock.Position = new Vector3(-5, 0, 1);
        _mover.Position = new Vector3(-5, 0, 0);
        // The mover is listed with a radius of 5, which would block every step here if it counted
        // against itself. The rock's radius of 1 puts the mover exactly on its edge.
        KaDynamicObstacle[] obstacles = [new(_mover, 5), new(rock, 1)];

        KaRaycastMove.RaycastFADMove(_mover, new Vector3(0.5f, 0, 0.5f), obstacles, 0.2f);
        Assert.True(Vector3.Distance(new Vector3(-4.5f, 0, 0), _mover.Position) < 1e-4f);

        _mover.Position = new Vector3(-5, 0, 0);
        KaRaycastMove.RaycastFADMove(_mover, new Vector3(0, 0, -0.5f), obstacles, 0.2f);
        Assert.True(Vector3.Distance(new Vector3(-5, 0, -0.5f), _mover.Position) < 1e-4f);
        // With nothing in the way the answer is false and the out value is zero, not the step
        // asked for, so a caller must look at the result first.
        Assert.False(KaRaycastMove.RaycastWallMove(_mover, new Vector3(0, 0, -0.5f), obstacles, out var free));
        Assert.Equal(Vector3.Zero, free);
    }

    [Fact]
    public void Terrain_probes_find_only_walkable_ground_and_answer_the_origin_without_it()
    {
        Box("Water", KaLayers.TerrainWater, new Vector3(30, -0.5f, 0), new Vector3(10, 1, 10));
        Assert.Equal((true, Vector3.Zero), KaRaycastMove.RaycastTerrain(new Vector3(0, 1, 0), 20f));
        var overWater = new Vector3(30, 1, 0);
        Assert.Equal((false, overWater), KaRaycastMove.RaycastTerrain(overWater, 20f));
        // A probe of length 1 from height 5 ends at 4, well above the ground.
        var high = new Vector3(0, 5, 0);
        Assert.Equal((false, high), KaRaycastMove.RaycastTerrain(high, 1f));
    }

    [Fact]
    public void Of_two_overlapping_obstacles_only_the_first_that_blocks_bends_the_step()
    {
        var first = new GameObject("First").Transform;
        first.Position = new Vector3(-1, 0, 0.5f);
        var second = new GameObject("Second").Transform;
        second.Position = new Vector3(-1, 0, -0.5f);
        _mover.Position = Vector3.Zero;
        KaRaycastMove.RaycastFADMove(_mover, new Vector3(-1, 0, 0), [new KaDynamicObstacle(first, 1f), new KaDynamicObstacle(second, 1f)], 0.2f);
        // The normal runs from the first obstacle to the start of the step. Taking away the part
        // against it turns (−1, 0, 0) into (−0.2, 0, −0.4), which is about 0.81 from the second
        // obstacle and so inside its radius of 1: the second did not push the step any further.
        var n = Vector3.Normalize(new Vector3(1, 0, -0.5f));
        var expected = new Vector3(-1, 0, 0) - n * Vector3.Dot(n, -Vector3.UnitX);
        Assert.True(Vector3.Distance(expected, _mover.Position) < 1e-3f, $"{_mover.Position}");
    }
}
