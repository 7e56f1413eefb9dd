/*
 * Tests the battle state kept by VSCharInfoMgr: state flags, HP and MP, derived speeds,
 * regeneration, death and the messages that tell clients about them. Most tests create a character
 * in the shared Room, change its InfoMgr and inspect what Room.Drain returns. Draining also
 * empties the queue, so a drain in the middle of a test marks where the next expectation starts.
 * Property changes take effect after RecalculateProperty or Reset, which is why these follow the
 * writes to BaseProperty and BuffProperty.
 */
using Engine.Mathematics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

public sealed class BattleStateTests : ServerRoomTest
{
    /// <summary>
    /// Abnormal and restricted are separate matters: Weak is abnormal but forbids nothing, and
    /// Disappear forbids everything. Silence stops skills but leaves the general attack, Bound
    /// stops movement alone, and BadPolymorph stops both kinds of attack.
    /// </summary>
    public static TheoryData<RuCharState, bool, bool, bool, bool, bool> Flags => new()
    {
        // state, move, rotate, general attack, skill, abnormal
        { RuCharState.God, true, true, true, true, false },
        { RuCharState.Immune, true, true, true, true, false },
        { RuCharState.Disappear, false, false, false, false, true },
        { RuCharState.ShapeShifting, true, true, true, true, false },
        { RuCharState.GoodPolymorph, true, true, true, true, false },
        { RuCharState.Silence, true, true, true, false, true },
        { RuCharState.Flight, false, false, false, false, true },
        { RuCharState.KnockFly, false, false, false, false, true },
        { RuCharState.KnockBack, false, false, false, false, true },
        { RuCharState.Fear, false, false, false, false, true },
        { RuCharState.Weak, true, true, true, true, true },
        { RuCharState.Attract, false, false, false, false, true },
        { RuCharState.Frozen, false, false, false, false, true },
        { RuCharState.Stun, false, false, false, false, true },
        { RuCharState.Bound, false, true, true, true, true },
        { RuCharState.HitRecover, false, false, false, false, true },
        { RuCharState.BadPolymorph, true, true, false, false, true },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Each_state_flag_forbids_what_it_should(RuCharState state, bool move, bool rotate, bool general, bool skill, bool abnormal)
    {
        var flags = new VSCharInfoMgr.CharState();
        // Set through the feature and read back through the state, so a wrong ToFeature mapping
        // fails as well.
        flags.SetState(VSCharInfoMgr.CharState.ToFeature(state), true);
        Assert.True(flags.CheckInState(state));
        Assert.Equal((move, rotate, general, skill, abnormal),
            (flags.IsCanMove(), flags.IsCanRotate(), flags.IsCanAttack(true), flags.IsCanAttack(false), flags.IsInAbnormalState()));
    }

    [Fact]
    public void Unknown_states_and_features_are_logged_and_read_false()
    {
        var flags = new VSCharInfoMgr.CharState();
        // 17 is one past the last state. The write is logged, and the read gives false instead of
        // throwing.
        flags.SetState((RuCharState)17, true);
        Assert.False(flags.CheckInState((RuCharState)17));
        Assert.False(flags.CheckInState(RuFeatureType.BAD_STATE));
        Assert.True(Room.Log.Has("Invalid char state 17."));
        Assert.True(Room.Log.Has("Invalid feature type 309."));
        // The features up to GoodPolymorph have no exclusion row, so CheckStateMutex treats them
        // as invalid. The replacement table, by contrast, has an entry for each of the 17 states,
        // even where that entry is empty.
        Assert.Empty(VSCharInfoMgr.StateMutexShip.Keys.Where(k => k <= RuFeatureType.GoodPolymorph));
        Assert.Equal(17, VSCharInfoMgr.StateReplaceShip.Count);
    }

    [Fact]
    public void Restores_and_consumes_clamp_and_tell_the_clients()
    {
        var info = Room.Monster(ServerRoom.General).InfoMgr;
        info.CurHP = 99.6;
        // The restore is cut at the maximum of 100, and the 0.4 actually gained sends no message.
        // Amounts of zero or below are ignored by both calls.
        info.RestoreHP(10, false);
        info.RestoreHP(0, false);
        info.ConsumeHP(-1);
        Assert.Empty(Room.Drain());

        info.ConsumeHP(500);
        // Running out of HP does not kill: consuming stops at 0, and death takes a separate call
        // such as BeKill or KillSelf.
        Assert.Equal((0d, false), (info.CurHP, info.IsDead));
        info.RestoreHP(30, false);
        info.ConsumeMP(20);
        info.RestoreMP(5, true);
        var sent = Room.Drain();
        Assert.Equal([0, 30], sent.OfType<PK_BC_CharChangeHp>().Select(m => (int)MathF.Round(m.HpPercent)));
        // MP goes from 50 to 30 and then 35, but only the first change is sent; the restore called
        // with true stays silent.
        Assert.Equal(30, Assert.Single(sent.OfType<PK_BC_CharChangeMp>()).CurMp);
        Assert.Equal(35d, info.CurMP);
    }

    [Theory]
    [InlineData(0.00001)]
    [InlineData(-5)]
    public void A_maximum_hp_near_or_below_zero_gives_zero_percent_and_keeps_hp_at_zero(double maxHp)
    {
        var info = Room.Monster(ServerRoom.General, maxHp).InfoMgr;
        info.RestoreHP(10, false);
        info.ConsumeHP(1);
        // HP is rounded because a maximum of 0.00001 may leave a trace above 0. The percentage
        // must be exactly 0, not the result of dividing by so small or negative a maximum.
        Assert.Equal((0f, 0d), (info.CurHpPercent, Math.Round(info.CurHP, 3)));
    }

    [Fact]
    public void A_reset_at_init_says_nothing_and_a_later_reset_only_reports_what_was_not_full()
    {
        var info = Room.Monster(ServerRoom.General).InfoMgr;
        info.ConsumeHP(40);
        Room.Drain();
        info.Reset(false);
        // MP was already full, so the refill reports HP alone.
        Assert.Equal([RuNetMsgType.BC_CharChangeHp], Room.SentTypes());
        Assert.True(info.IsFullHp && info.IsFullMp);
    }

    [Fact]
    public void A_recalculation_pulls_values_under_a_lower_maximum_and_reports_changed_speeds()
    {
        var info = Room.Monster(ServerRoom.General).InfoMgr;
        info.BuffProperty.MoveSpeedBonus = 100;
        info.RecalculateProperty(false);
        var change = Assert.IsType<PK_BC_CharDataChange>(Assert.Single(Room.Drain()));
        // A bonus of 100 percent doubles the base speed of 3.
        Assert.Equal(6f, change.MoveSpeed);

        // The current HP of 100 is pulled down to the new maximum of 40, which then counts as 100
        // percent. The speeds are unchanged here, so no second speed message appears.
        info.BaseProperty.MaxHP = 40;
        info.RecalculateProperty(false);
        Assert.Equal([RuNetMsgType.BC_CharChangeHp], Room.SentTypes());
        Assert.Equal((40d, 100f), (info.CurHP, info.CurHpPercent));

        Room.Drain();
        info.BuffProperty.MoveSpeedBonus = 0;
        info.RecalculateProperty(false);
        Assert.Equal(3f, Assert.IsType<PK_BC_CharDataChange>(Assert.Single(Room.Drain())).MoveSpeed);
    }

    [Fact]
    public void Regeneration_ticks_every_three_seconds()
    {
        var info = Room.Monster(ServerRoom.General).InfoMgr;
        info.BaseProperty.LifePerSecond = 1;
        info.RecalculateProperty(true);
        info.ConsumeHP(50);
        Room.Drain();
        for (var i = 0; i < 3; i++) info.Update(1f);
        // Three updates reach exactly 3 seconds without a tick. The next 0.01 passes the limit and
        // pays for the whole interval at once: 3 * 1 HP.
        Assert.Equal(50d, info.CurHP);
        info.Update(0.01f);
        Assert.Equal(53d, info.CurHP);
    }

    [Fact]
    public void A_player_with_no_speed_gets_one_and_an_error()
    {
        var player = Room.Add(new VSEntityPlayer(Room.NewEntityId(), RuCampType.Bright, new VSPlayerData()));
        // Empty player data supplies no speed, so the character falls back to 1 and an error is
        // logged.
        Assert.Equal(1f, player.InfoMgr.MoveSpeed);
        Assert.True(Room.Log.Has("Player move speed is invalid."));
    }

    [Fact]
    public void Kill_self_sends_only_the_death_and_counts_nothing_while_a_blow_counts_one()
    {
        var monster = Room.Monster(ServerRoom.Boss);
        monster.InfoMgr.KillSelf();
        var dead = Assert.IsType<PK_BC_CharDead>(Assert.Single(Room.Drain()));
        Assert.Equal((monster.EntityID, 0), (dead.SourceEntityId, dead.DeadNum));

        var other = Room.Monster(ServerRoom.Boss);
        other.InfoMgr.BeKill(monster, RuHurtReason.Skill, 0, 0, 10, false);
        // The second blow hits a monster that is already dead: it must neither send another death
        // nor raise DeadCount above 1.
        other.InfoMgr.BeKill(monster, RuHurtReason.Skill, 0, 0, 10, false);
        dead = Assert.IsType<PK_BC_CharDead>(Assert.Single(Room.Drain()));
        Assert.Equal((monster.EntityID, 1, 1), (dead.SourceEntityId, dead.DeadNum, other.DeadCount));
    }

    [Theory]
    [InlineData(ServerRoom.General, RuHurtReason.Skill, 90, false, false, RuDeathStyle.BombDead)]
    [InlineData(ServerRoom.General, RuHurtReason.Skill, 10, true, false, RuDeathStyle.FlyDead)]
    [InlineData(ServerRoom.Champion, RuHurtReason.Skill, 10, false, false, RuDeathStyle.General)]
    [InlineData(ServerRoom.Champion, RuHurtReason.Bullet, 90, true, false, RuDeathStyle.General)]
    [InlineData(ServerRoom.General, RuHurtReason.Trap, 10, false, true, RuDeathStyle.FrozenDead)]
    [InlineData(ServerRoom.BlueElite, RuHurtReason.Skill, 90, true, true, RuDeathStyle.General)]
    [InlineData(ServerRoom.Boss, RuHurtReason.Skill, 90, true, false, RuDeathStyle.General)]
    public void The_death_style_depends_on_the_monster_the_blow_and_the_frost(int monsterId, RuHurtReason reason, double damage,
        bool crit, bool frozen, RuDeathStyle expected)
    {
        var killer = Room.Monster(ServerRoom.Boss);
        var target = Room.Monster(monsterId);
        // A seed whose first roll falls inside the bomb chance.
        SharedRandom.Reseed(FindSeed(v => v <= 0.3f));
        // FindSeed has used up one roll, so the reseed before this call makes the accepted roll
        // the first one again. Both monsters are created earlier, which keeps any roll taken
        // during their creation from shifting it.
        target.InfoMgr.RandomDeathStyle(killer, reason, damage, crit, frozen);
        Assert.Equal(expected, Assert.IsType<PK_BC_CharDead>(Assert.Single(Room.Drain())).DeathStyle);
    }

    /// <summary>
    /// Tries seeds from 1 upwards and has no limit, so the condition must be one that a roll
    /// between 0 and 1 can meet. It leaves the shared generator reseeded and one roll further on.
    /// </summary>
    private static int FindSeed(Func<float, bool> firstRoll)
    {
        for (var seed = 1; ; seed++)
        {
            SharedRandom.Reseed(seed);
            if (firstRoll(SharedRandom.Range(0f, 1f))) return seed;
        }
    }

    [Fact]
    public void A_player_spends_no_mp_in_the_newbie_room()
    {
        using var newbie = new ServerRoom(RuDungeonType.Newbie);
        var data = new VSPlayerData();
        var player = newbie.Add(new VSEntityPlayer(newbie.NewEntityId(), RuCampType.Bright, data));
        player.InfoMgr.BaseProperty.MaxMP = 50;
        // Reset fills MP to the new maximum of 50. Consuming 20 would leave 30 in an ordinary
        // room, so the 50 below comes from the room's type.
        player.InfoMgr.Reset(true);
        player.InfoMgr.ConsumeMP(20);
        Assert.Equal(50d, player.InfoMgr.CurMP);
    }

    [Fact]
    public void Flight_on_is_not_reported_by_the_sync_and_off_is_reported_once()
    {
        var info = Room.Monster(ServerRoom.General).InfoMgr;
        info.State.SetState(RuCharState.Flight, true);
        // Switching Flight on is passed over by the sync, unlike switching it off below.
        info.UpdateSyncState();
        Assert.Empty(Room.Drain());
        info.State.SetState(RuCharState.Flight, false);
        info.UpdateSyncState();
        // The repeated sync finds nothing new, so the single message proves that the change is not
        // sent twice.
        info.UpdateSyncState();
        var off = Assert.IsType<PK_BC_CharStateChange>(Assert.Single(Room.Drain()));
        Assert.Equal(((sbyte)RuCharState.Flight, (sbyte)0), (off.charState, off.isActive));
    }
}
