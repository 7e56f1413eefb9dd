/*
 * Checks the life of buffs and auras on a character: whether one is accepted, how it replaces,
 * stacks or refreshes, what it does while it runs and what is undone when it ends. A shared source
 * casts them on monsters whose movement manager is replaced by a recorder, so pushes and fear
 * appear as text instead of changing positions. Time passes only when a test calls Update. Ending
 * a buff and removing it can be separate steps: a replaced or disabled buff is marked dead first
 * and may stay in the list until an Update, while ClearAllBuff empties the list at once.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Battle;

public sealed class BuffTests : ServerRoomTest
{
    /// <summary>
    /// These ids must match the buff rows that the test room loads; behaviour, duration and weight
    /// come from those rows.
    /// </summary>
    private const int Stun = 10, LongStun = 11, KnockFly = 12, Fear = 13, Flight = 14, Attract = 15, HitRecover = 16, Weak = 17,
        Slow = 18, GroupMid = 20, GroupLow = 21, GroupHigh = 22, Heal = 30, Stack = 31, Burn = 32, NoInterval = 40;

    private readonly VSEntityPlayer _source;

    public BuffTests() => _source = Room.FightingPlayer();

    private VSEntityMonster Target(int monsterId = ServerRoom.General)
    {
        var monster = Room.FightingMonster(monsterId);
        monster.MoveMgr = new RecordingMove(monster);
        return monster;
    }

    /// <summary>
    /// Works only for a character whose MoveMgr was replaced by a recorder, as Target does;
    /// otherwise the cast throws.
    /// </summary>
    private static RecordingMove Moves(VSEntityCharacter c) => (RecordingMove)c.MoveMgr;

    /// <summary>
    /// God refuses Stun but lets the group buff in. The immune boss refuses Stun, HitRecover and
    /// Slow from a skill until it is Weak, but takes Stun from an aura or the game logic. Only some
    /// refusals are announced as Immune: the boss reports Stun, but not Slow or HitRecover.
    /// </summary>
    public static TheoryData<int, string, int, RuBuffReason, bool, bool> Decisions => new()
    {
        // monster, set-up, buff, reason, accepted, Immune sent
        { ServerRoom.General, "", Stun, RuBuffReason.Skill, true, false },
        { ServerRoom.General, "God", Stun, RuBuffReason.Skill, false, true },
        { ServerRoom.General, "God", GroupMid, RuBuffReason.Skill, true, false },
        { ServerRoom.General, "KnockFly", Stun, RuBuffReason.Skill, false, false },
        { ServerRoom.General, "Immune passive", Stun, RuBuffReason.Skill, false, false },
        { ServerRoom.General, "", HitRecover, RuBuffReason.Skill, true, false },
        { ServerRoom.ImmuneBoss, "", Stun, RuBuffReason.Skill, false, true },
        { ServerRoom.ImmuneBoss, "", HitRecover, RuBuffReason.Skill, false, false },
        { ServerRoom.ImmuneBoss, "", Slow, RuBuffReason.Skill, false, false },
        { ServerRoom.ImmuneBoss, "Weak", Stun, RuBuffReason.Skill, true, false },
        { ServerRoom.ImmuneBoss, "Weak", Slow, RuBuffReason.Skill, true, false },
        { ServerRoom.ImmuneBoss, "", Weak, RuBuffReason.Skill, true, false },
        { ServerRoom.UnweakenableBoss, "", Weak, RuBuffReason.Skill, false, false },
        { ServerRoom.ImmuneBoss, "", Stun, RuBuffReason.Aura, true, false },
        { ServerRoom.ImmuneBoss, "", Stun, RuBuffReason.GameLogic, true, false },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void A_buff_lands_or_is_refused_by_the_owner_its_states_and_its_row(int monsterId, string setup, int buffId,
        RuBuffReason reason, bool accepted, bool immuneSent)
    {
        var target = Target(monsterId);
        // The set-up text is either this special phrase, nothing, or the exact name of a
        // RuCharState member, since Enum.Parse throws on anything else.
        if (setup == "Immune passive") target.PassiveMgr = new ImmunePassives(target, RuFeatureType.Stun);
        else if (setup != "") target.InfoMgr.State.SetState(Enum.Parse<RuCharState>(setup), true);
        target.InfoMgr.AddBuff(buffId, _source, reason, null);
        var sent = Room.Drain();
        Assert.Equal(accepted, target.InfoMgr.IsContainsBuff(buffId));
        Assert.Equal(accepted, sent.OfType<PK_BC_BuffStart>().Any());
        Assert.Equal(immuneSent, sent.OfType<PK_BC_AttackResult>().Any(r => r.Result == (byte)RuAttackResult.Immune));
    }

    [Fact]
    public void Each_character_brings_its_spare_buffs_to_the_room_and_a_buff_ended_on_one_serves_another()
    {
        // Taken after the constructor made the source, so the source's spares are already in the
        // count.
        int free = Room.BuffPool.FreeCount;
        var first = Target();
        var second = Target();
        Assert.Equal(free + 2 * VSRoomBase.BuffSparesPerCharacter, Room.BuffPool.FreeCount);

        first.InfoMgr.AddBuff(Burn, _source, RuBuffReason.Skill, null);
        var burn = first.InfoMgr.GetBuff(Burn);
        // The buff goes back to the pool here without an Update, and the next AddBuff gets that
        // same object although other spares are free.
        first.InfoMgr.ClearAllBuff();
        second.InfoMgr.AddBuff(Slow, _source, RuBuffReason.Skill, null);
        Assert.Same(burn, second.InfoMgr.GetBuff(Slow));
        // The old reference now describes another buff on another owner, so a buff must not be
        // used through a kept reference once it has ended.
        Assert.Equal((Slow, second), (burn!.BuffID, burn.Owner));
        Assert.Equal(free + 2 * VSRoomBase.BuffSparesPerCharacter - 1, Room.BuffPool.FreeCount);
    }

    [Fact]
    public void Heroes_never_take_hit_recovery_and_a_missing_row_warns()
    {
        // This target is a player, and HitRecover is dropped for it even though an ordinary
        // monster accepts the same buff.
        _source.InfoMgr.AddBuff(HitRecover, Room.FightingPlayer(6), RuBuffReason.Skill, null);
        _source.InfoMgr.AddBuff(99, _source, RuBuffReason.Skill, null);
        Assert.Empty(_source.InfoMgr.Buffs);
        Assert.True(Room.Log.Has("Not found buff 99"));
    }

    [Fact]
    public void A_group_member_that_weighs_more_refuses_one_that_weighs_less_ends_and_an_equal_one_refreshes()
    {
        var target = Target();
        var info = target.InfoMgr;
        info.AddBuff(GroupMid, _source, RuBuffReason.Skill, null);
        info.AddBuff(GroupLow, _source, RuBuffReason.Skill, null);
        Assert.False(info.IsContainsBuff(GroupLow));

        // Ages the buff by one second, so that a timer of 0 after the second add proves a restart.
        target.Update(1f);
        Room.Drain();
        info.AddBuff(GroupMid, _source, RuBuffReason.Skill, null);
        Assert.Equal([RuNetMsgType.BC_BuffEnd, RuNetMsgType.BC_BuffStart], Room.SentTypes());
        var refreshed = Assert.Single(info.Buffs);
        Assert.Equal((false, 0f), (refreshed.IsDead, refreshed.GetLifeTimer()));
        // This is 8.5 s after the first add but only 7.5 s after the refresh; the buff lives
        // because its time is counted from the refresh.
        target.Update(7.5f);
        Assert.True(info.IsContainsBuff(GroupMid));

        info.AddBuff(GroupHigh, _source, RuBuffReason.Skill, null);
        // A tiny step is enough to remove the replaced buff and bring the new one's 30 HP into
        // MaxHP.
        target.Update(0.01f);
        Assert.Equal(GroupHigh, Assert.Single(info.Buffs).BuffID);
        Assert.Equal(1030, info.MaxHP);
    }

    [Fact]
    public void Two_stun_sources_keep_stun_on_until_the_last_one_ends()
    {
        var target = Target();
        target.InfoMgr.AddBuff(Stun, _source, RuBuffReason.Skill, null);
        target.InfoMgr.AddBuff(LongStun, _source, RuBuffReason.Skill, null);
        // The second stun sends its state change too, although the state is already on.
        Assert.Equal(2, Room.Drain().OfType<PK_BC_CharStateChange>().Count(m => m.charState == (sbyte)RuCharState.Stun && m.isActive == 1));
        // Past 2 s the short stun ends, but the other still holds the state, so only BuffEnd is
        // sent. The state change follows when the long one ends, by 4.1 s.
        target.Update(2.1f);
        Assert.True(target.InfoMgr.CheckInState(RuFeatureType.Stun));
        Assert.Equal(Stun, Assert.IsType<PK_BC_BuffEnd>(Assert.Single(Room.Drain())).BuffId);
        target.Update(2f);
        var sent = Room.Drain();
        Assert.False(target.InfoMgr.CheckInState(RuFeatureType.Stun));
        Assert.Equal([RuNetMsgType.BC_BuffEnd, RuNetMsgType.BC_CharStateChange], sent.Select(m => (RuNetMsgType)m.MsgType));
    }

    [Fact]
    public void Stacks_raise_the_attributes_and_ending_every_buff_takes_them_away_at_once()
    {
        var target = Target();
        // The fourth add does not raise the count, because this buff stops at three layers, but a
        // start message is still sent.
        for (var i = 0; i < 4; i++) target.InfoMgr.AddBuff(Stack, _source, RuBuffReason.Skill, null);
        Assert.Equal([1, 2, 3, 3], Room.Drain().OfType<PK_BC_BuffStart>().Select(m => m.OverlayCount));
        // The raised HP is read after an Update, whereas ClearAllBuff restores 1000 without one.
        target.Update(0.01f);
        Assert.True(target.InfoMgr.MaxHP > 1000);
        target.InfoMgr.ClearAllBuff();
        Assert.Equal(1000, target.InfoMgr.MaxHP);
        Assert.Empty(target.InfoMgr.Buffs);
    }

    [Fact]
    public void Interval_buffs_heal_and_burn_on_each_tick_until_their_life_ends()
    {
        var target = Target();
        target.InfoMgr.ConsumeHP(500);
        target.InfoMgr.AddBuff(Heal, _source, RuBuffReason.Skill, null);
        target.InfoMgr.AddBuff(NoInterval, _source, RuBuffReason.Skill, null);
        Assert.True(Room.Log.Has("Param SpaceTime must be greater than zero."));
        // It ticks at 1, 2 and 3 s, and once more in the update that takes its life past 3 s.
        for (var i = 0; i < 5; i++) target.Update(1f);
        // Four ticks of 10 lift 500 to 540.
        Assert.Equal(540, target.InfoMgr.CurHP, 6);
        Assert.Empty(target.InfoMgr.Buffs);

        target.InfoMgr.AddBuff(Burn, _source, RuBuffReason.Skill, null);
        Room.Drain();
        target.Update(1f);
        var hurt = Assert.Single(Room.Drain().OfType<PK_BC_CharHurt>());
        Assert.Equal((byte)RuHurtReason.Buff, hurt.HurtReason);
        // For buff damage the config id carries the buff's id, so the client can tell which buff
        // hurt.
        Assert.Equal(Burn, hurt.ConfigId);
        Assert.Empty(Room.Combos);
        Assert.Single(Room.DamageTotals);
    }

    [Fact]
    public void Knock_fly_clears_flight_and_fear_first_then_throws_the_character_away_from_the_source()
    {
        var target = Target();
        _source.Trans!.Position = new Vector3(0, 0, 4);
        target.InfoMgr.AddBuff(Flight, _source, RuBuffReason.Skill, null);
        // Drops what Flight itself recorded, leaving only the calls made by KnockFly.
        Moves(target).Calls.Clear();
        target.InfoMgr.AddBuff(KnockFly, _source, RuBuffReason.Skill, null);
        // The replaced Flight can still be looked up, but it is already marked dead.
        Assert.True(target.InfoMgr.GetBuff(Flight)!.IsDead);
        // The character turns to face the source at z 4 and is thrown the opposite way, 3 units in
        // 0.5 s. StopFear comes first even though no fear is running. ClearMove calls are left out
        // of the comparison.
        Assert.Equal(["StopFear", "ForceSetRotate <0, 0, 4>", "KnockFly <0, 0, -4> 3 0.5"], Moves(target).Calls.Where(c => c != "ClearMove"));
    }

    [Fact]
    public void Fear_ended_by_replacement_stops_at_once_but_one_ended_by_its_timer_is_left_to_the_movement()
    {
        var target = Target();
        _source.Trans!.Position = new Vector3(3, 0, 0);
        target.InfoMgr.AddBuff(Fear, _source, RuBuffReason.Skill, null);
        // The source stands at x 3, so the character flees towards -3, with a step interval of 0.5
        // and a duration of 2 s.
        Assert.Contains("Fear <-3, 0, 0> 0.5 2", Moves(target).Calls);
        // Lets the 2 s run out; the buff then ends without calling StopFear.
        target.Update(2.5f);
        Assert.DoesNotContain("StopFear", Moves(target).Calls);

        target.InfoMgr.AddBuff(Fear, _source, RuBuffReason.Skill, null);
        target.InfoMgr.AddBuff(KnockFly, _source, RuBuffReason.Skill, null);
        Assert.Contains("StopFear", Moves(target).Calls);
    }

    [Fact]
    public void Attract_pulls_the_character_short_of_the_mark()
    {
        var target = Target();
        _source.Trans!.Position = new Vector3(10, 0, 0);
        target.InfoMgr.AddBuff(Attract, _source, RuBuffReason.Skill, null);
        // The source is 10 units away and the pull covers 9, so the character stops one unit
        // short. The pull reuses KnockFly with a direction towards the source.
        Assert.Contains("KnockFly <10, 0, 0> 9 1", Moves(target).Calls);
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, true)]
    [InlineData(RuDungeonType.Simulate, false)]
    public void Hit_recovery_pushes_half_a_unit_except_in_the_skill_preview(RuDungeonType dungeonType, bool pushed)
    {
        // The dungeon type is fixed when the room is made, so this test builds its own room and
        // fighters instead of using the shared ones.
        using var room = new ServerRoom(dungeonType);
        var source = room.FightingPlayer();
        var target = room.FightingMonster();
        target.MoveMgr = new RecordingMove(target);
        source.Trans!.Position = new Vector3(1, 0, 0);
        target.InfoMgr.AddBuff(HitRecover, source, RuBuffReason.Skill, null);
        Assert.Equal(pushed, Moves(target).Calls.Contains("KnockBack <-1, 0, 0> 0.5 0.2"));
        // Without the push the HitRecover state change is not sent either.
        Assert.Equal(pushed, room.Drain().OfType<PK_BC_CharStateChange>().Any(m => m.charState == (sbyte)RuCharState.HitRecover));
    }

    [Fact]
    public void An_aura_gives_its_owner_its_buff_while_enabled_and_is_held_once()
    {
        var info = Target().InfoMgr;
        info.AddAura(1);
        // Adding the aura again must not give a second Heal, and 99, which has no row, is not
        // held.
        info.AddAura(1);
        info.AddAura(99);
        Assert.True(info.IsContainsAura(1));
        Assert.False(info.IsContainsAura(99));
        Assert.Equal(Heal, Assert.Single(info.Buffs).BuffID);
        info.SetAuraEnable(1, false);
        // Disabling marks the aura's buff dead at once but leaves it in the list, which is why it
        // can still be read by index.
        Assert.True(info.Buffs[0].IsDead);
        info.ClearAllAura();
        Assert.False(info.IsContainsAura(1));
    }

    /// <summary>
    /// The overrides don't call the base methods, so positions stay put and the expected directions
    /// remain simple to work out.
    /// </summary>
    private sealed class RecordingMove(VSEntityCharacter owner) : VSCharMoveMgr(owner)
    {
        public List<string> Calls { get; } = new();
        private static string F(float v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
        /// <summary>
        /// Rounds to whole units and uses the invariant culture, so the recorded text doesn't
        /// depend on the machine's number format.
        /// </summary>
        private static string V(Vector3 v) => v.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        public override void ClearMove() => Calls.Add("ClearMove");
        public override void ForceSetRotate(Vector3 direction) => Calls.Add($"ForceSetRotate {V(direction)}");
        public override void KnockFly(Vector3 direction, float distance, float time) => Calls.Add($"KnockFly {V(direction)} {F(distance)} {F(time)}");
        public override void KnockBack(Vector3 direction, float distance, float time) => Calls.Add($"KnockBack {V(direction)} {F(distance)} {F(time)}");
        public override void Fear(Vector3 direction, float spaceTime, float time) => Calls.Add($"Fear {V(direction)} {F(spaceTime)} {F(time)}");
        public override void StopFear() => Calls.Add("StopFear");
    }

    private sealed class ImmunePassives(VSEntityCharacter owner, RuFeatureType immune) : VSCharPassiveMgr(owner)
    {
        /// <summary>
        /// Refuses just the one feature given, whatever the source of the buff.
        /// </summary>
        public override bool IsImmuneState(RuFeatureType featureType) => featureType == immune;
    }
}
