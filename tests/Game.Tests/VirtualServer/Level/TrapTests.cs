/*
 * Steps trap entities through a LevelRoom and judges them by the packets the room sends, the
 * entities it holds and the lines it logs. The Trap helper makes a trap owned by the shared dark
 * god and empties the queue; Strikes then advances the room in steps of 0.1 s and turns each
 * step's packets into one flag. The queue must be drained before a measured stretch, or creation
 * packets would mix with those under test. xUnit builds the class anew for each test, so room and
 * god are not shared between tests.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Level;

public sealed class TrapTests : IDisposable
{
    private readonly LevelRoom _room = new();
    private readonly VSEntityCharacter _darkGod;

    public TrapTests() => _darkGod = _room.God(RuCampType.Dark);

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// The new trap is picked up as the room's last entity, so the row must be one that really adds
    /// a trap; for a refused row the index or the cast would hit something else.
    /// </summary>
    private VSEntityTrap Trap(int configId, Vector3 position = default, Vector3 rotation = default)
    {
        _room.CreateTrap(_darkGod, configId, 0, position, rotation);
        var trap = (VSEntityTrap)_room.Entities[^1];
        _room.Drain();
        return trap;
    }

    /// <summary>For each update, whether that update struck (a hurt message for the target).</summary>
    private List<bool> Strikes(VSEntityCharacter target, int updates, List<KaNetPacket>? sent = null)
    {
        var strikes = new List<bool>();
        for (int i = 0; i < updates; i++)
        {
            // Draining after every single update ties list index i to update i + 1, which lets
            // callers read times from indexes. Several hurts in one update still give one flag.
            _room.Update(0.1f);
            var frame = _room.Drain();
            sent?.AddRange(frame);
            strikes.Add(frame.Any(m => m is PK_BC_CharHurt hurt && hurt.EntityId == target.EntityID));
        }
        return strikes;
    }

    [Fact]
    public void A_trap_with_an_activation_distance_waits_for_an_enemy_strictly_inside_it()
    {
        var trap = Trap(1);
        var player = _room.Player(new Vector3(5, 0, 0));
        var sent = new List<KaNetPacket>();
        // Twenty updates are 2 s at distance 5. Their packets stay in the same list as the later
        // ones, so the single activation asserted below covers both stretches.
        Assert.DoesNotContain(true, Strikes(player, 20, sent));
        Assert.False(trap.IsActive);
        Assert.Empty(sent.OfType<PK_BC_TrapActive>());

        player.Trans!.Position = new Vector3(2.9f, 0, 0);
        // From 2.9 away, 31 updates give 3.1 s, in which this trap strikes two or three times, in
        // contrast to the duration trap's strike on every update.
        var strikes = Strikes(player, 31, sent);
        Assert.Equal(trap.EntityID, Assert.Single(sent.OfType<PK_BC_TrapActive>()).EntityId);
        Assert.InRange(strikes.Count(s => s), 2, 3);
        Assert.Empty(sent.OfType<PK_BC_TrapEvent>());
    }

    [Fact]
    public void A_waiting_trap_whose_owner_is_gone_destroys_itself()
    {
        var trap = Trap(1);
        _darkGod.SetEntityState(VSEntityState.Destroy);
        _room.Update(0.1f);
        _room.Update(0.1f);
        Assert.Null(_room.GetEntity(trap.EntityID));
        Assert.False(trap.IsActive);
    }

    [Fact]
    public void A_duration_trap_strikes_every_update_from_just_after_its_delay_until_just_after_its_end_and_tells_each_strike()
    {
        Trap(2);
        var player = _room.Player(new Vector3(1, 0, 0));
        var ally = _room.Monster(new Vector3(1, 0, 0));
        var sent = new List<KaNetPacket>();
        var strikes = Strikes(player, 40, sent);
        int first = strikes.IndexOf(true), last = strikes.LastIndexOf(true);
        // Index 5 is the sixth update, 0.6 s in, and index 24 the twenty-fifth, 2.5 s in: 24 - 5 +
        // 1 = 20 strikes without a gap, and as many trap events.
        Assert.Equal(5, first);
        Assert.Equal(24, last);
        Assert.All(strikes.Skip(first).Take(last - first + 1), Assert.True);
        Assert.Equal(last - first + 1, sent.OfType<PK_BC_TrapEvent>().Count());
        // Strikes looks at the player alone, so the monster on the same spot is checked by its
        // untouched health.
        Assert.Equal(1000, ally.InfoMgr.CurHP);
    }

    [Theory]
    [InlineData(RuDungeonType.BattleGround, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.LiLian, false)]
    public void A_trap_that_never_expires_is_refused_in_world_battles(RuDungeonType type, bool refused)
    {
        using var room = new LevelRoom(type);
        var god = room.God(RuCampType.Dark);
        room.CreateTrap(god, 3, 0, Vector3.Zero, Vector3.Zero);
        // Comparing with the flag checks both directions: a refused trap must be absent and
        // logged, an accepted one present and not logged.
        Assert.Equal(refused, !room.Entities.OfType<VSEntityTrap>().Any());
        Assert.Equal(refused, room.Log.Has("World battle is not support undead trap. 3"));
    }

    [Fact]
    public void A_trap_row_with_an_unknown_timer_and_shape_logs_each_and_never_strikes()
    {
        Trap(4);
        // The same text is expected twice, once for the timer and once for the shape. The trap is
        // still created, which the count at the end relies on.
        Assert.Equal(2, _room.Log.Lines.Count(l => l.Text == "Should never get here. 9"));
        var player = _room.Player(Vector3.Zero);
        Assert.DoesNotContain(true, Strikes(player, 10));
        // Neither row 99 nor row 0 adds an entity, so the trap of row 4 remains the single one.
        _room.CreateTrap(_darkGod, 99, 0, Vector3.Zero, Vector3.Zero);
        _room.CreateTrap(_darkGod, 0, 0, Vector3.Zero, Vector3.Zero);
        Assert.Single(_room.Entities.OfType<VSEntityTrap>());
    }

    [Fact]
    public void A_forward_trap_moves_along_its_heading_buffs_as_itself_and_ends_after_its_life()
    {
        // A turn of 90 degrees about Y points the heading along +X, so the distance travelled can
        // be read from Position.X.
        var trap = Trap(5, rotation: new Vector3(0, 90, 0));
        var player = _room.Player(new Vector3(0.5f, 0, 0));
        _room.Update(0.1f);
        var buff = player.InfoMgr.GetBuff(30);
        // The buff names the trap as its maker, not the god that owns the trap.
        Assert.Same(trap, buff?.Maker);
        _room.Run(0.4f);
        // 0.1 s and 0.4 s make 0.5 s for 1 unit of travel; the further 0.6 s brings the trap to
        // 1.1 s, by when it is destroyed.
        Assert.Equal(1f, trap.Trans!.Position.X, 3);
        _room.Run(0.6f);
        Assert.Equal(VSEntityState.Destroy, trap.EntityState);
    }

    [Fact]
    public void A_wandering_trap_tells_its_new_point_and_a_player_who_starts_seeing_it_gets_its_creation_then_its_state()
    {
        // The offset is set before the trap is made at the same point, so a position sent relative
        // to the room comes out as zero, as the last assertion expects.
        _room.RoomOffset = new Vector3(100, 0, 0);
        var trap = Trap(6, new Vector3(100, 0, 0));
        _room.Update(0.1f);
        var wander = Assert.Single(_room.Sent<PK_BC_TrapWander>());
        Assert.InRange(new Vector2(wander.WanderPos.X, wander.WanderPos.Z).Length(), 0f, 5f);

        _room.Watch(9);
        trap.SyncEntityState(9);
        var sent = _room.Drain();
        Assert.Equal([typeof(PK_BC_CreateTrap), typeof(PK_BC_SyncTrapState)], sent.Select(m => m.GetType()));
        var state = (PK_BC_SyncTrapState)sent[1];
        // The late viewer is told the very point announced earlier, not a newly chosen one, so
        // viewers agree on where the trap is heading.
        Assert.Equal((trap.EntityID, true, wander.WanderPos), (state.EntityID, state.IsActive, state.WanderPos));
        Assert.Equal(Vector3.Zero, ((PK_BC_CreateTrap)sent[0]).Pos);
    }
}
