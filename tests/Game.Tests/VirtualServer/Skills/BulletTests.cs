/*
 * Covers the server's bullets at two levels. BulletTests fires rows 21 to 27 in a room, steps it
 * with Fire and Fly, and judges a flight by the hurt and sync messages drained from the room;
 * draining at the right moment matters, since old messages would be counted as new.
 * BulletMotionTests calls the movement functions of VSBulletMoveLogic directly on bare transforms,
 * without a room.
 */
using Game.Config;
using System.Numerics;
using Engine;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class BulletTests : IDisposable
{
    private const float Step = 0.05f;
    private readonly ServerRoom _room = SkillRoom.WithBullets();
    private readonly VSEntityMonster _owner;

    public BulletTests() => _owner = _room.Caster();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Drains the room after the launch, so what a test reads next belongs to the flight. Bodies
    /// may be placed before or after this call, as long as they stand there when the room is
    /// stepped.
    /// </summary>
    private VSEntityBullet Fire(int bulletId, Vector3 rotation = default)
    {
        var bullet = _room.CreateBullet(_owner, bulletId, 7, Vector3.Zero, rotation)!;
        _room.Drain();
        return bullet;
    }

    /// <summary>Steps the room until the bullet is gone (or the steps run out); the hurt messages by entity, in order.</summary>
    private List<int> Fly(VSEntityBullet bullet, int steps = 60)
    {
        var hurt = new List<int>();
        // The hurt list is filled after the update, so hits made in the very step that removes the
        // bullet are still counted. Sixty steps of 0.05 allow 3 seconds of flight.
        for (int i = 0; i < steps && _room.GetEntity(bullet.EntityID) is not null; i++)
        {
            _room.Update(Step);
            hurt.AddRange(_room.Drain().OfType<PK_BC_CharHurt>().Select(h => h.EntityId));
        }
        return hurt;
    }

    [Fact]
    public void A_piercing_bullet_hits_each_enemy_on_its_line_once_and_explodes_when_its_life_ends()
    {
        var near = _room.BodyAt(new(0, 0, 2));
        var far = _room.BodyAt(new(0, 0, 5));
        var atEnd = _room.EnemyAt(new(0, 0, 10.5f));
        var hurt = Fly(Fire(21));
        // The order matters: two hits along the path, then the enemy at 10.5 from the explosion at
        // the end.
        Assert.Equal([near.EntityID, far.EntityID, atEnd.EntityID], hurt);
    }

    [Fact]
    public void A_bullet_that_does_not_pierce_ends_at_its_first_hit_and_its_area_strikes_that_target_again()
    {
        var first = _room.BodyAt(new(0, 0, 2));
        _room.BodyAt(new(0, 0, 8));
        var hurt = Fly(Fire(22));
        // The same id stands twice, once for the touch and once for the area. The body at 8 is
        // missing because the bullet never gets that far.
        Assert.Equal([first.EntityID, first.EntityID], hurt);
    }

    /// <summary>
    /// Both bodies stand on the same spot, so distance cannot decide and the order in the room
    /// does. The bullet makes one hit per step, and the second body gets its hit in the next step,
    /// while the first is not hit again.
    /// </summary>
    [Fact]
    public void Of_two_enemies_touched_in_one_step_only_the_first_in_the_room_is_hit_then()
    {
        var first = _room.BodyAt(new(0, 0, 0.2f));
        var second = _room.BodyAt(new(0, 0, 0.2f));
        Fire(21);
        _room.Update(Step);
        Assert.Equal([first.EntityID], _room.Drain().OfType<PK_BC_CharHurt>().Select(h => h.EntityId));
        _room.Update(Step);
        Assert.Equal([second.EntityID], _room.Drain().OfType<PK_BC_CharHurt>().Select(h => h.EntityId));
    }

    [Fact]
    public void A_tracking_bullet_passes_through_others_to_its_target()
    {
        var between = _room.BodyAt(new(0, 0, 2));
        var target = _room.BodyAt(new(0, 0, 6));
        // The bullet takes its target from the owner's AI, so the brain must exist and have its
        // target before Fire.
        _owner.CharAI = VSCharAI.CreateAI(VSCharAIType.CharAIType3, _owner, 1f);
        _owner.CharAI.Brain.SetTarget(target);
        var hurt = Fly(Fire(23), 30);
        Assert.Contains(target.EntityID, hurt);
        Assert.DoesNotContain(between.EntityID, hurt);
    }

    [Fact]
    public void A_chain_of_three_links_hits_at_most_three_times()
    {
        // A fixed seed makes the run repeatable.
        _room.Rolls = new KaRandom(5);
        var a = _room.BodyAt(new(0, 0, 3));
        var b = _room.BodyAt(new(2, 0, 3));
        var hurt = Fly(Fire(24), 100);
        Assert.InRange(hurt.Count, 1, 3);
        Assert.All(hurt, id => Assert.Contains(id, new[] { a.EntityID, b.EntityID }));
        // Pairs each hit with the one after it: hits a, b, a give the pairs (a, b) and (b, a). A
        // link may return to an earlier body but may not strike the same one twice in a row.
        Assert.All(hurt.Zip(hurt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_bullet_whose_owner_died_goes_at_the_next_step_without_its_area()
    {
        var bullet = Fire(21);
        var bystander = _room.EnemyAt(new(0, 0, 1));
        _owner.InfoMgr.KillSelf();
        _room.Update(Step);
        _room.Update(Step);
        Assert.Null(_room.GetEntity(bullet.EntityID));
        // The bystander stands 1 unit from the launch point, so an explosion there would be
        // expected to reach it. Filtering by its id keeps messages about the dead owner out of the
        // check.
        Assert.DoesNotContain(_room.Drain(), m => m is PK_BC_CharHurt h && h.EntityId == bystander.EntityID);
    }

    [Fact]
    public void A_late_viewer_sees_the_bullet_made_and_then_its_flight_time()
    {
        var bullet = Fire(25);
        _room.Update(Step);
        _room.Drain();
        _room.Watch(42);
        // Viewer 42 must first be told that the bullet exists and then how long it has flown, so
        // the two messages are checked by position. One step was taken, hence a flight time of
        // 0.05.
        bullet.SyncEntityState(42);
        var sent = _room.Drain();
        Assert.IsType<PK_BC_CreateBullet>(sent[0]);
        Assert.Equal(Step, Assert.IsType<PK_BC_SyncBulletState>(sent[1]).FlyTime, 4);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(23)]
    [InlineData(24)]
    public void A_finished_bullet_fires_again_as_a_fresh_one_of_its_row(int bulletId)
    {
        var near = _room.BodyAt(new(0, 0, 3));
        _room.BodyAt(new(2, 0, 3));
        _room.BodyAt(new(0, 0, 6));
        _owner.CharAI = VSCharAI.CreateAI(VSCharAIType.CharAIType3, _owner, 1f);
        _owner.CharAI.Brain.SetTarget(near);
        // Nobody falls in the first flight, so the second meets the same crowd.
        foreach (var body in _room.Entities.OfType<VSEntityMonster>())
        {
            // The raised maximum comes in through the equipment bonus, so the properties are
            // recalculated before HP is filled to the new value.
            body.InfoMgr.EquipProperty.MaxHP += 1e9;
            body.InfoMgr.RecalculateProperty(false);
            body.InfoMgr.RestoreHPPercent(100);
        }
        // Makes one complete flight and leaves the room ready for the next. The seed is set anew
        // each time, so both flights draw the same random numbers and any difference comes from
        // state left in the bullet.
        List<int> Flight(out VSEntityBullet bullet)
        {
            _room.Rolls = new KaRandom(5);
            var fired = bullet = Fire(bulletId);
            var hurt = Fly(fired, 100);
            _room.Update(Step);
            _room.Drain();
            return hurt;
        }

        var first = Flight(out var firstBullet);
        var again = Flight(out var reused);

        // The comparison of the hits below means something just because the second flight really
        // uses the same object.
        Assert.Same(firstBullet, reused);
        Assert.NotEmpty(first);
        Assert.Equal(first, again);
    }

    [Fact]
    public void A_reused_thrown_bullet_tells_a_late_viewer_its_own_flight_time()
    {
        var first = Fire(25);
        // The first flight lasts 0.25 seconds before it is cut off. Had that time stayed in the
        // reused bullet, the viewer would be told 0.3 instead of 0.05.
        for (int i = 0; i < 5; i++) _room.Update(Step);
        first.SetEntityState(VSEntityState.Destroy);
        _room.Update(Step);
        var reused = Fire(25);
        Assert.Same(first, reused);
        _room.Update(Step);
        _room.Drain();
        _room.Watch(42);
        reused.SyncEntityState(42);
        Assert.Equal(Step, Assert.IsType<PK_BC_SyncBulletState>(_room.Drain()[1]).FlyTime, 4);
    }

    [Theory]
    [InlineData(26, "Should never get here. 7")]
    [InlineData(27, "Not found bullet 27")]
    public void A_row_of_an_unknown_movement_or_too_few_movement_numbers_fires_nothing(int bulletId, string error)
    {
        // Calls the room directly, since Fire hands its callers a bullet and here the result must
        // be null.
        Assert.Null(_room.CreateBullet(_owner, bulletId, 7, Vector3.Zero, Vector3.Zero));
        Assert.True(_room.Log.Has(error));
    }
}

public sealed class BulletMotionTests : IDisposable
{
    /// <summary>
    /// Not read by any test; it is built before each test and disposed after it, around the game
    /// objects made there.
    /// </summary>
    private readonly Game.Tests.Resources.GameFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_thrown_bullet_rises_for_half_a_second_then_falls()
    {
        var trans = new GameObject("bullet").Transform;
        float time = 0f;
        var heights = new List<float> { 0f };
        for (int i = 0; i < 10; i++)
        {
            // MoveParabola returns the advanced flight time, which must be passed back in with the
            // next step.
            time = VSBulletMoveLogic.MoveParabola(trans, 49f, 0f, time, 0.1f);
            heights.Add(trans.Position.Y);
        }
        // The step ending at half a second has no vertical speed left; from then on the bullet falls.
        Assert.Equal(heights.Max(), heights[5], 4);
        // Index i holds the height after i tenths of a second. The strict checks cover 1 to 4 and
        // 6 to 10 and leave out 5, the step without vertical speed, where the height may stay the
        // same.
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(heights[i] > heights[i - 1]));
        Assert.All(Enumerable.Range(6, 5), i => Assert.True(heights[i] < heights[i - 1]));
        Assert.Equal(1f, time, 4);
    }

    [Fact]
    public void A_full_turn_equals_facing_and_aims_a_unit_above_the_feet()
    {
        var turned = new GameObject("a").Transform;
        var faced = new GameObject("b").Transform;
        var target = new Vector3(5, 0, 5);
        // An amount of 1.5, more than a whole turn, must stop at the target's direction and not
        // swing past it.
        VSBulletMoveLogic.SlerpRotation(turned, target, 1.5f);
        VSBulletMoveLogic.LookRotation(faced, target);
        Assert.Equal(faced.Rotation, turned.Rotation);
        Assert.Equal(Vector3.Normalize(target + new Vector3(0, VSBulletMoveLogic.Offset, 0)).Y, faced.Forward.Y, 4);

        var circling = new GameObject("c").Transform;
        Assert.Equal(90f, VSBulletMoveLogic.MoveCircle(circling, new(1, 0, 1), 2, 0, 90, 1));
        // Starting at 0 and turning 90 degrees per second for one second around (1, 0, 1) at
        // radius 2 ends 2 units along X from the centre.
        Assert.Equal(new Vector3(3, 0, 1), circling.Position, new Vector3Comparer(1e-4f));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < tolerance;
        /// <summary>
        /// Vectors that count as equal within the tolerance must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
