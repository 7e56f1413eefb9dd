/*
 * Places colliders in a headless world and checks the two ways they are found: triggers, reported
 * to listening scripts while the world steps, and queries (rays and overlaps), answered at once
 * without a step. Place builds the colliders, ContactLog writes down the trigger events of its own
 * object, and PhysicsQueries asks the current world. Expected distances and neighbours are worked
 * out from the shapes' sizes, so changing a position or size means working out the expected
 * numbers again. Several tests query or step, change something and do so again, to show that
 * nothing remembered from the first time is still believed.
 */
using System.Numerics;
using Engine.Physics;
using PhysicsQueries = Engine.Physics.Physics;
using Game.Framework;

namespace Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Writes each event as a verb, a space and the other collider's name, in the order they
    /// arrive. The tests split, filter and compare these texts, so the form matters.
    /// </summary>
    private sealed class ContactLog : Script, ITriggerHandler
    {
        public readonly List<string> Events = new();
        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);
        public void OnTriggerStay(Collider other) => Events.Add("stay " + other.Name);
        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);
    }

    /// <summary>
    /// Layer and position are set before the collider is added, but setup runs after it, on a
    /// collider that already exists in the world. Without setup a shape keeps its default size,
    /// which the tests count on: a box 1 wide, a sphere of radius 0.5.
    /// </summary>
    private static T Place<T>(string name, int layer, Vector3 position, Action<T>? setup = null) where T : Collider, new()
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var collider = go.AddComponent<T>();
        setup?.Invoke(collider);
        return collider;
    }

    /// <summary>
    /// The door reaches from -1 to 1. The hero starts at 5, outside, is moved to 0.5, well inside,
    /// stays for two frames and is moved out again.
    /// </summary>
    [Fact]
    public void A_trigger_reports_enter_stay_and_exit_to_both_sides_in_order()
    {
        var volume = Place<BoxCollider>("Door", KaLayers.Trigger, Vector3.Zero, b => { b.IsTrigger = true; b.Size = new Vector3(2, 2, 2); });
        var volumeLog = volume.GameObject.AddComponent<ContactLog>();
        var hero = Place<BoxCollider>("Hero", KaLayers.Entity, new Vector3(5, 0, 0), b => b.Size = new Vector3(0.5f, 2, 0.5f));
        var heroLog = hero.GameObject.AddComponent<ContactLog>();
        var body = hero.GameObject.AddComponent<Rigidbody>();

        _host.Step();
        body.MovePosition(new Vector3(0.5f, 0, 0));
        _host.Step();
        _host.Step();
        body.MovePosition(new Vector3(5, 0, 0));
        _host.Step();
        _host.Step();

        // 1/30 s frames run one or two 0.02 s steps: stays repeat, but the sequence is enter, stays, exit.
        Assert.Equal("enter Hero", volumeLog.Events[0]);
        Assert.Equal("exit Hero", volumeLog.Events[^1]);
        Assert.All(volumeLog.Events.Skip(1).SkipLast(1), e => Assert.Equal("stay Hero", e));
        // At least one stay has to lie between enter and exit; the check above would also pass on
        // an empty middle.
        Assert.True(volumeLog.Events.Count >= 3);
        // With the names swapped both logs must be equal, in content as well as in order, so each
        // side hears of the same steps.
        Assert.Equal(volumeLog.Events.Select(e => e.Replace("Hero", "Door")), heroLog.Events);
    }

    [Fact]
    public void A_switched_off_side_reports_nothing_and_ignored_layer_pairs_never_meet()
    {
        var volume = Place<SphereCollider>("Zone", KaLayers.Trigger, Vector3.Zero, s => { s.IsTrigger = true; s.Radius = 2f; });
        var log = volume.GameObject.AddComponent<ContactLog>();
        var npc = Place<CapsuleCollider>("Npc", KaLayers.Entity, Vector3.Zero);
        _host.Step();
        Assert.Equal("enter Npc", log.Events[0]);

        // Switching a side off ends the contact silently: the log is cleared and then stays empty,
        // with no exit either.
        npc.Enabled = false;
        log.Events.Clear();
        _host.Step(3);
        Assert.Empty(log.Events);

        // The pair is ignored before the collider comes back; the other way round, a step in
        // between could report an enter.
        PhysicsQueries.IgnoreLayerCollision(KaLayers.Trigger, KaLayers.Entity);
        npc.Enabled = true;
        _host.Step(3);
        Assert.Empty(log.Events);
    }

    /// <summary>
    /// The rays start at height 1 and run along +z over the ground, whose top is at 0. The wall's
    /// near face is at 5 - 0.25 = 4.75 and the sphere's at 8 - 0.5 = 7.5.
    /// </summary>
    [Fact]
    public void Ray_casts_find_the_nearest_hit_on_the_mask_and_all_hits_in_order()
    {
        var ground = Place<BoxCollider>("Ground", KaLayers.TerrainLand, new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(20, 1, 20));
        Place<BoxCollider>("Wall", Layers.IgnoreRaycast, new Vector3(0, 1, 5), b => b.Size = new Vector3(4, 2, 0.5f));
        Place<SphereCollider>("Monster", KaLayers.Entity, new Vector3(0, 1, 8));

        // The wall is nearer but not on the mask, so the ray passes through it to the monster.
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var first, 999f, 1 << KaLayers.Entity));
        Assert.Equal("Monster", first.Collider.Name);
        Assert.Equal(7.5f, first.Distance, 3);
        Assert.Equal(-Vector3.UnitZ, first.Normal);

        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var wall, 999f, 1 << Layers.IgnoreRaycast));
        Assert.Equal(4.75f, wall.Distance, 3);
        // Without a mask the query leaves out the IgnoreRaycast layer, so the wall is skipped here
        // too.
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var byDefault));
        Assert.Equal("Monster", byDefault.Collider.Name);

        // 512 is 1 << 9, the bit of the TerrainLand layer the ground is on.
        Assert.True(PhysicsQueries.Raycast(new Vector3(3, 5, 3), -Vector3.UnitY, out var down, 20f, 512));
        Assert.Same(ground, down.Collider);
        Assert.Equal(new Vector3(3, 0, 3), down.Point);

        // A mask of -1 has every bit set, so here the IgnoreRaycast layer does count. Hits come
        // nearest first.
        var all = PhysicsQueries.RaycastAll(new Engine.Mathematics.Ray(new Vector3(0, 1, 0), Vector3.UnitZ), 999f, -1);
        Assert.Equal(["Wall", "Monster"], all.Select(h => h.Collider.Name));
        // The wall at 4.75 lies beyond the reach of 4.
        Assert.False(PhysicsQueries.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out _, 4f, -1));
    }

    [Fact]
    public void Capsules_rotated_boxes_and_ground_grids_are_hit_where_they_are()
    {
        Place<CapsuleCollider>("Pole", 0, new Vector3(0, 0, 5), c => { c.Radius = 0.5f; c.Height = 4f; });
        var plank = Place<BoxCollider>("Plank", 0, new Vector3(10, 0, 0), b => b.Size = new Vector3(4, 0.2f, 0.2f));
        // Turned by 90 degrees about y, the plank's length of 4 lies along z, from -2 to 2.
        plank.Transform.EulerAngles = new Vector3(0, 90, 0);
        var hill = Place<GroundCollider>("Hill", KaLayers.TerrainLand, new Vector3(-10, 0, -10));
        // The heights are a 3 by 3 grid with 5 between points, starting at the object's position.
        // The single 4 is the middle point, at x = -5, z = -5.
        hill.SetHeights([0, 0, 0, 0, 4, 0, 0, 0, 0], 3, 5f);

        // The height of 4 includes the round ends, so the straight part runs from -1.5 to 1.5 and
        // at height 1 the side is met at 5 - 0.5.
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1f, 0), Vector3.UnitZ, out var side, 10f, -1));
        Assert.Equal(4.5f, side.Distance, 3);
        // At 1.6 the ray is 0.1 above the centre of the upper round end, where the half width is
        // the root of 0.25 - 0.01, or 0.49. A flat-ended cylinder would answer 4.5.
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1.6f, 0), Vector3.UnitZ, out var cap, 10f, -1));
        Assert.Equal(5f - MathF.Sqrt(0.24f), cap.Distance, 3);
        Assert.False(PhysicsQueries.Raycast(new Vector3(0, 2.6f, 0), Vector3.UnitZ, out _, 10f, 1));
        // From z = -5 to the plank's end at -2 is 3; unturned, its side would be met at 4.9.
        Assert.True(PhysicsQueries.Raycast(new Vector3(10, 0, -5), Vector3.UnitZ, out var end, 10f, -1));
        Assert.Equal(3f, end.Distance, 3);
        Assert.True(PhysicsQueries.Raycast(new Vector3(-5, 10, -5), -Vector3.UnitY, out var top, 20f, 512));
        Assert.Equal(4f, top.Point.Y, 2);
        // Halfway between a border point at 0 and the middle at 4 the surface is at 2.
        Assert.True(PhysicsQueries.Raycast(new Vector3(-7.5f, 10, -5), -Vector3.UnitY, out var slope, 20f, 512));
        Assert.Equal(2f, slope.Point.Y, 2);
    }

    // Shapes are kept between queries while their object stands: whatever moves or reshapes one after it was hit is
    // seen by the next ray.
    [Theory]
    [InlineData("parent moved", 8f)]
    [InlineData("size", 4f)]
    [InlineData("center", 3.5f)]
    [InlineData("copy placed further", 18f)]
    [InlineData("ground raised", 1f)]
    public void A_ray_after_a_change_meets_the_shape_as_it_stands_now(string change, float distance)
    {
        var holder = new GameObject("Holder");
        var box = Place<BoxCollider>("Box", 0, new Vector3(0, 0, 5), b => b.Size = Vector3.One);
        box.Transform.SetParent(holder.Transform);
        var ground = Place<GroundCollider>("Ground", 1, new Vector3(-5, 0, -5));
        ground.SetHeights([0, 0, 0, 0], 2, 10f);
        // These first rays are part of the test: they make the world keep the shapes as they are,
        // so a kept shape that is not renewed would show in the second ray.
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out var before, 30f, 1));
        Assert.Equal(4.5f, before.Distance, 3);
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var floor, 30f, 2));
        Assert.Equal(5f, floor.Distance, 3);

        var (origin, direction, mask) = (Vector3.Zero, Vector3.UnitZ, 1);
        switch (change)
        {
            // The box goes along with its parent to 8.5, so its near face is at 8.
            case "parent moved": holder.Transform.Position = new Vector3(0, 0, 3.5f); break;
            // Half of the new depth is 1, and 5 - 1 = 4.
            case "size": box.Size = new Vector3(1, 1, 2); break;
            // The offset brings the middle to 4 and the near face to 3.5.
            case "center": box.Center = new Vector3(0, 0, -1f); break;
            case "copy placed further":
                // Off first, or the box at 5 would stand in front of its copy. The copy is then
                // switched on by itself and put at 18.5, its near face at 18.
                box.Enabled = false;
                var copy = EngineObject.Instantiate(box.GameObject);
                copy.GetComponent<BoxCollider>()!.Enabled = true;
                copy.Transform.Position = new Vector3(0, 0, 18.5f);
                break;
            case "ground raised":
                // The surface rises from 0 to 4, and from a height of 5 that leaves 1. The other
                // cases look along z at layer 0, this one down at layer 1.
                ground.SetHeights([4, 4, 4, 4], 2, 10f);
                (origin, direction, mask) = (new Vector3(0, 5, 0), -Vector3.UnitY, 2);
                break;
        }

        Assert.True(PhysicsQueries.Raycast(origin, direction, out var after, 30f, mask));
        Assert.Equal(distance, after.Distance, 2);
    }

    /// <summary>
    /// Each row has one value too far out: three points span two cells, so a cell size of 60,000
    /// reaches 120,000, and a height past 100,000 either way or one that is not a number is refused
    /// too.
    /// </summary>
    [Theory]
    [InlineData(2147483647f, 0f)]
    [InlineData(60_000f, 0f)]
    [InlineData(5f, 2147483647f)]
    [InlineData(5f, -100_001f)]
    [InlineData(5f, float.NaN)]
    public void A_ground_grid_reaching_past_the_world_is_refused(float cellSize, float height)
    {
        var hill = Place<GroundCollider>("Hill", KaLayers.TerrainLand, Vector3.Zero);
        hill.SetHeights([0, 0, 0, 0, 4, 0, 0, 0, 0], 3, 5f);

        Assert.False(hill.SetHeights([0, 0, 0, 0, height, 0, 0, 0, 0], 3, cellSize));
        // The limit itself is still allowed: a height of -100,000 and two cells of 50,000. With
        // two points there is one cell, and 100,000.02 is just past it. SetHeights answers false
        // and does not throw.
        Assert.True(hill.SetHeights([0, 0, 0, 0, -100_000f, 0, 0, 0, 0], 3, 50_000f));
        Assert.False(hill.SetHeights([0, 0, 0, 0], 2, 100_000.02f));
    }

    // A ray straight down reads the grid's height once instead of once a step: it must meet the surface where a
    // barely slanted ray, which reads it all along, does.
    [Theory]
    [InlineData(-7.5f, 10f, 20f, true, 2f)]
    [InlineData(-5f, 10f, 20f, true, 4f)]
    [InlineData(-12f, 10f, 20f, false, 0f)]
    [InlineData(-7.5f, 1f, 20f, false, 0f)]
    [InlineData(-7.5f, 10f, 5f, false, 0f)]
    public void A_ray_straight_down_meets_a_ground_grid_where_a_slanted_one_does(float x, float height, float reach, bool hits, float groundY)
    {
        // The same hill in each row. The rows without a hit start beside the grid (-12 is left of
        // -10), start under the surface (1 where it is at 2), or reach too short a way (5 where
        // the surface is 8 below).
        var hill = Place<GroundCollider>("Hill", KaLayers.TerrainLand, new Vector3(-10, 0, -10));
        hill.SetHeights([0, 0, 0, 0, 4, 0, 0, 0, 0], 3, 5f);
        var from = new Vector3(x, height, -5);

        bool down = PhysicsQueries.Raycast(from, -Vector3.UnitY, out var hit, reach, 512);
        // The slant is 1 in 10,000, about 0.001 sideways over the whole fall, so both rays meet
        // practically the same spot and may be compared within small tolerances.
        bool slanted = PhysicsQueries.Raycast(from, Vector3.Normalize(new Vector3(1e-4f, -1f, 0f)), out var slantedHit, reach, 512);

        Assert.Equal(hits, down);
        Assert.Equal(hits, slanted);
        // Without a hit the out values say nothing about the surface.
        if (!hits) return;
        Assert.Equal(groundY, hit.Point.Y, 3);
        Assert.Equal(slantedHit.Distance, hit.Distance, 2);
        Assert.True(Vector3.Distance(slantedHit.Normal, hit.Normal) < 1e-2f, $"{hit.Normal} against {slantedHit.Normal}");
    }

    /// <summary>
    /// Crate and orb both begin 1.5 from the origin, their centres being 2 away with a half size of
    /// 0.5: a radius of 2 reaches both and 1.4 neither. Names are sorted where two are expected, so
    /// the order of the results is left open.
    /// </summary>
    [Fact]
    public void Overlap_tests_respect_the_mask_and_the_shapes()
    {
        Place<BoxCollider>("Crate", 0, new Vector3(2, 0, 0));
        Place<SphereCollider>("Orb", KaLayers.Entity, new Vector3(-2, 0, 0));
        Place<CapsuleCollider>("Far", KaLayers.Entity, new Vector3(10, 0, 0));

        Assert.Equal(["Crate", "Orb"], PhysicsQueries.OverlapSphere(Vector3.Zero, 2f).Select(c => c.Name).Order());
        Assert.Equal(["Orb"], PhysicsQueries.OverlapSphere(Vector3.Zero, 2f, 1 << KaLayers.Entity).Select(c => c.Name));
        Assert.Empty(PhysicsQueries.OverlapSphere(Vector3.Zero, 1.4f));
        // The second argument is half the box's size: 3 - 0.6 = 2.4 reaches the crate, which ends
        // at 2.5. Read as the full size it would begin at 2.7 and miss.
        Assert.Equal(["Crate"], PhysicsQueries.OverlapBox(new Vector3(3, 0, 0), new Vector3(0.6f), Quaternion.Identity).Select(c => c.Name));
        // The sphere spans 5 to 7, in the gap between the crate and the far capsule.
        Assert.False(PhysicsQueries.CheckSphere(new Vector3(6, 0, 0), 1f));
    }

    /// <summary>
    /// The button covers x 80 to 120 and y 40 to 60. The point 110, 55 is inside, 130, 55 is
    /// outside, and the first is not found either when another layer is asked for.
    /// </summary>
    [Fact]
    public void Two_d_colliders_catch_points_on_their_layer()
    {
        var go = new GameObject("Button") { Layer = KaLayers.WidgetUI };
        go.Transform.Position = new Vector3(100, 50, 0);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(40, 20);

        Assert.Same(go, Physics2D.OverlapPoint(new Vector2(110, 55), 1 << KaLayers.WidgetUI)?.GameObject);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(130, 55)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(110, 55), 1 << Layers.UI));
    }

    [Fact]
    public void Every_overlap_of_a_crowd_is_found_once_and_only_overlaps_are()
    {
        // A row of volumes one apart with their radius 0.6 overlapping their neighbours, walkers between them,
        // and one long wall across the row: each meets exactly what its box reaches.
        var volumes = Enumerable.Range(0, 12).Select(i =>
            Place<SphereCollider>("V" + i, Layers.Default, new Vector3(11 - i, 0, 0), c => { c.IsTrigger = true; c.Radius = 0.6f; })).ToList();
        // ToList matters: a lazy sequence would add the logs again each time it is walked through.
        var logs = volumes.Select(v => v.GameObject.AddComponent<ContactLog>()).ToList();
        // A walker's half size is 0.1, so it meets the volume it stands in but not the next one,
        // whose edge is 0.4 away from its centre.
        for (int i = 0; i < 12; i += 3) Place<BoxCollider>("W" + i, KaLayers.Entity, new Vector3(11 - i, 0, 0), b => b.Size = new Vector3(0.2f));
        // The wall runs from -4.5 to 15.5 and lies 0.45 to 0.55 beside the row, within the radius
        // of 0.6, so all twelve volumes meet it. Far, at z = 9, meets none.
        Place<BoxCollider>("Wall", KaLayers.Entity, new Vector3(5.5f, 0, 0.5f), b => b.Size = new Vector3(20, 1, 0.1f));
        Place<BoxCollider>("Far", KaLayers.Entity, new Vector3(5.5f, 0, 9));
        _host.Step();

        for (int i = 0; i < 12; i++)
        {
            // Neighbours are 1 apart with radii adding up to 1.2, while the next but one is 2 away
            // and out of reach. Lists are compared and not sets, so a pair reported twice fails
            // the test.
            var expected = new List<string> { "enter Wall" };
            if (i % 3 == 0) expected.Add("enter W" + i);
            if (i > 0) expected.Add("enter V" + (i - 1));
            if (i < 11) expected.Add("enter V" + (i + 1));
            Assert.Equal(expected.Order(), logs[i].Events.Where(e => e.StartsWith("enter")).Order());
        }
    }

    // The sweep starts from the last step's order: after small moves, moves across the whole crowd and colliders
    // leaving (which moves the others' places), each listener still meets exactly the boxes it overlaps.
    [Theory]
    [InlineData("small moves")]
    [InlineData("everyone moves far")]
    [InlineData("some leave")]
    public void A_crowd_that_moved_since_the_last_step_meets_exactly_what_overlaps_now(string change)
    {
        // A fixed seed keeps the crowd the same in each run, so a failure can be repeated.
        var random = new Random(3);
        Vector3 Anywhere() => new((float)random.NextDouble() * 12f, 0f, (float)random.NextDouble() * 3f);
        var volumes = Enumerable.Range(0, 40).Select(i =>
            Place<BoxCollider>("V" + i, Layers.Default, Anywhere(), b => { b.IsTrigger = true; b.Size = Vector3.One; })).ToList();
        var walkers = Enumerable.Range(0, 40).Select(i => Place<BoxCollider>("W" + i, KaLayers.Entity, Anywhere(), b => b.Size = Vector3.One)).ToList();
        var logs = walkers.Select(w => w.GameObject.AddComponent<ContactLog>()).ToList();
        // This step leaves behind the order that the next one starts from.
        _host.Step();

        foreach (var collider in volumes.Concat<Collider>(walkers))
        {
            var p = collider.Transform.Position;
            // A small move is at most half a unit along x. In the two other cases everyone gets a
            // new place.
            collider.Transform.Position = change == "small moves" ? p + new Vector3((float)random.NextDouble() - 0.5f, 0f, 0f) : Anywhere();
        }
        // Every fourth volume leaves, on top of the move across the crowd.
        if (change == "some leave") foreach (var volume in volumes.Where((_, i) => i % 4 == 0)) volume.Enabled = false;
        // Cleared so that only the second frame counts: a pair that was already touching then
        // shows as a stay, a new one as an enter.
        foreach (var log in logs) log.Events.Clear();
        _host.Step();

        for (int i = 0; i < walkers.Count; i++)
        {
            var at = walkers[i].Transform.Position;
            // The expected answer by brute force: boxes of size 1 at the same height overlap when
            // their centres are less than 1 apart along both x and z.
            var overlapping = volumes.Where(v => v.Enabled && MathF.Abs(v.Transform.Position.X - at.X) < 1f && MathF.Abs(v.Transform.Position.Z - at.Z) < 1f)
                .Select(v => v.Name).Order();
            // A frame may hold more than one fixed step, each reporting its stays.
            var met = logs[i].Events.Where(e => !e.StartsWith("exit")).Select(e => e[(e.IndexOf(' ') + 1)..]).Distinct().Order();
            Assert.Equal(overlapping, met);
        }
    }

    [Fact]
    public void A_listening_walker_meets_every_silent_volume_its_box_reaches_once_whichever_side_they_start()
    {
        // The volumes do not listen: the walker finds them, the long one starting far to its left included.
        Place<BoxCollider>("Long", Layers.Default, new Vector3(-20, 0, 0), b => { b.IsTrigger = true; b.Size = new Vector3(41, 1, 1); });
        // Long ends at -20 + 20.5 = 0.5, inside the walker's -0.5 to 0.5, though it begins at
        // -40.5. Left and Right reach in to -0.3 and 0.3, Beyond starts at 2.
        Place<SphereCollider>("Left", Layers.Default, new Vector3(-0.8f, 0, 0), c => { c.IsTrigger = true; c.Radius = 0.5f; });
        Place<SphereCollider>("Right", Layers.Default, new Vector3(0.8f, 0, 0), c => { c.IsTrigger = true; c.Radius = 0.5f; });
        Place<SphereCollider>("Beyond", Layers.Default, new Vector3(2.5f, 0, 0), c => { c.IsTrigger = true; c.Radius = 0.5f; });
        var walker = Place<BoxCollider>("Walker", KaLayers.Entity, Vector3.Zero, b => b.Size = new Vector3(1, 1, 1));
        var log = walker.GameObject.AddComponent<ContactLog>();
        _host.Step();

        Assert.Equal(["enter Left", "enter Long", "enter Right"], log.Events.Where(e => e.StartsWith("enter")).Order());
    }

    /// <summary>
    /// Each change comes after a query with the ground's mask, so a list of colliders kept for that
    /// mask has to notice an arrival, a change of layer and a deactivation.
    /// </summary>
    [Fact]
    public void Queries_see_colliders_that_came_left_or_changed_layer_since_the_last_query_of_their_mask()
    {
        var ground = Place<BoxCollider>("Ground", KaLayers.TerrainLand, new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(20, 1, 20));
        var from = new Vector3(0, 5, 0);
        const int groundMask = 1 << KaLayers.TerrainLand;
        Assert.True(PhysicsQueries.Raycast(from, -Vector3.UnitY, out var hit, 20f, groundMask));
        Assert.Same(ground, hit.Collider);

        // The roof's top, at 2.1, lies between the ray's start at 5 and the ground at 0.
        var roof = Place<BoxCollider>("Roof", KaLayers.TerrainLand, new Vector3(0, 2, 0), b => b.Size = new Vector3(4, 0.2f, 4));
        Assert.True(PhysicsQueries.Raycast(from, -Vector3.UnitY, out hit, 20f, groundMask));
        Assert.Same(roof, hit.Collider);

        // Only the layer changes. The roof must leave the ground's mask and be found under the new
        // one.
        roof.GameObject.Layer = KaLayers.Entity;
        Assert.True(PhysicsQueries.Raycast(from, -Vector3.UnitY, out hit, 20f, groundMask));
        Assert.Same(ground, hit.Collider);
        Assert.Equal(["Roof"], PhysicsQueries.OverlapSphere(new Vector3(0, 2, 0), 0.5f, 1 << KaLayers.Entity).Select(c => c.Name));

        ground.GameObject.SetActive(false);
        Assert.False(PhysicsQueries.Raycast(from, -Vector3.UnitY, out _, 20f, groundMask));
    }

    /// <summary>
    /// Volume and hero overlap from the start, so a pair remembered from the first two frames would
    /// greet the new log with a stay instead of an enter.
    /// </summary>
    [Fact]
    public void A_pair_nobody_listens_to_is_not_kept_and_meets_with_an_enter_once_someone_does()
    {
        var volume = Place<BoxCollider>("Zone", KaLayers.Trigger, Vector3.Zero, b => { b.IsTrigger = true; b.Size = new Vector3(2, 2, 2); });
        Place<BoxCollider>("Hero", KaLayers.Entity, Vector3.Zero);
        _host.Step(2);
        var log = volume.GameObject.AddComponent<ContactLog>();
        _host.Step();
        Assert.Equal("enter Hero", log.Events[0]);
        EngineObject.DestroyImmediate(log);
        // A step with nobody listening, after which the pair has to count as new again.
        _host.Step();
        var later = volume.GameObject.AddComponent<ContactLog>();
        _host.Step();
        Assert.Equal("enter Hero", later.Events[0]);
    }

    /// <summary>
    /// Each pair is asked for in both orders. The rows see a new world each, and another test in
    /// the class ignores the first pair, so this holds only while the ignored pairs belong to the
    /// world.
    /// </summary>
    [Theory]
    [InlineData(KaLayers.Trigger, KaLayers.Entity, false)]
    [InlineData(KaLayers.Trigger, Layers.Default, true)]
    [InlineData(KaLayers.Trigger, KaLayers.Trigger, true)]
    [InlineData(KaLayers.Entity, KaLayers.Entity, true)]
    [InlineData(KaLayers.Entity, Layers.Default, false)]
    public void The_game_s_layer_pairs_hold_in_every_new_world(int a, int b, bool ignored)
    {
        Assert.Equal(ignored, PhysicsQueries.GetIgnoreLayerCollision(a, b));
        Assert.Equal(ignored, PhysicsQueries.GetIgnoreLayerCollision(b, a));
    }

    /// <summary>
    /// Naming 4 and 5 for layer 3 cuts it off from all other layers, itself included, while a pair
    /// such as 6 and 7 stays as it was. Ignoring works both ways round.
    /// </summary>
    [Fact]
    public void A_layer_table_lets_a_layer_meet_only_the_ones_named()
    {
        var table = new LayerCollisionTable();
        table.MeetOnly(3, 4, 5);
        Assert.Equal([4, 5], Enumerable.Range(0, Layers.Count).Where(l => !table.IsIgnored(3, l)));
        Assert.False(table.IsIgnored(6, 7));
        table.Ignore(6, 7);
        Assert.True(table.IsIgnored(7, 6));
    }
}
