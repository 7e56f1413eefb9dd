/*
 * Checks the story room's rules for winning, losing and rating, each test choosing the ModeWorld
 * map row that holds the conditions it needs. Tests bring about deaths, time or positions
 * directly, then either let Run reach the room's periodic check or call CheckBattleResult and
 * CheckBattleRating themselves. Results are read from the sent packets, the room's state and the
 * settlements received by the logic double. Packets taken from the queue are gone, so a test that
 * compares a whole sequence has to keep adding to one list.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;
using static Game.Tests.VirtualServer.Modes.ModeWorld;

namespace Game.Tests.VirtualServer.Modes;

public sealed class StoryRoomTests : IDisposable
{
    private readonly ModeWorld _world = new();
    private VSRoomTuiTu? _room;

    public void Dispose()
    {
        _room?.Destory();
        _world.Dispose();
    }

    /// <summary>
    /// The room is kept in the field for Dispose to destroy. A second call overwrites it, so a test
    /// needing two rooms destroys the first itself.
    /// </summary>
    private VSRoomTuiTu Room(int mapId, Vector3 heroPosition = default) =>
        _room = Begin(new VSRoomTuiTu(1, ScriptedLevel(), mapId), heroPosition);

    /// <summary>
    /// Keeps the order of sending, so comparisons also catch repeated or swapped reports.
    /// </summary>
    private static List<(RuBattleRateCondType, RuBattleCondRes, int)> Rates(IEnumerable<object> sent) =>
        sent.OfType<PK_BC_BattleDataOfRate>().Select(m => ((RuBattleRateCondType)m.CondType, (RuBattleCondRes)m.CondRes, m.Value)).ToList();

    [Fact]
    public void A_row_without_conditions_is_won_at_the_first_check_and_the_win_settles_its_drops_once()
    {
        var room = Room(1);
        _world.Center.Add(11, (9001, 2));
        var monster = Monster(room, Worth4, 11);
        monster.InfoMgr.KillSelf();
        // The kill and the combo are recorded by hand because KillSelf has no killer; they account
        // for the KillMonsterCount and MaxComboNum of 1 in the settlement.
        room.OnRecordPlayerKillTarget(Hero, 1, monster.EntityID, RuCampType.Bright);
        room.OnRecordPlayerCombo(Hero);

        // Nothing is decided in the first 0.5 s, though the row has no conditions; the check comes
        // in the following second. Other tests run 0.6 s to be past one check.
        Assert.Empty(Run(room, 0.5f).OfType<PK_BC_BattleOver>());
        var over = Run(room, 1f).OfType<PK_BC_BattleOver>();
        Assert.Equal((byte)RuBattleResult.PlayerWin, Assert.Single(over).BattleResult);
        // Finishing again after the win must not send a second settlement.
        room.SetBattleFinish();

        var settlement = Assert.Single(_world.Settlements());
        Assert.Equal((1, 1, 1, 1, 1), (settlement.BattleResult, settlement.BattleStar, settlement.MonsterCount, settlement.KillMonsterCount,
            settlement.MaxComboNum));
        // The monster died without a blow, hence a hit count of 0.
        Assert.Equal((11, 0), (settlement.DeadMonsterList[0].MonsterSID, settlement.DeadMonsterList[0].HitCount));
        Assert.Equal(2.5f, room.GetPartnerDelayBornTime());
    }

    [Fact]
    public void All_four_rating_conditions_rate_five_stars_and_each_change_of_the_kill_number_is_reported()
    {
        var room = Room(2);
        var first = Monster(room, Worth4, 11);
        var second = Monster(room, Escort, 12);
        // This third monster stays alive, so the rating has to count the dead rather than wait for
        // all of them.
        Monster(room, Escort, 13);
        first.InfoMgr.KillSelf();
        var sent = Run(room, 0.6f);
        second.InfoMgr.KillSelf();
        sent.AddRange(Run(room, 0.6f));

        Assert.Equal([(RuBattleRateCondType.KillTarget, RuBattleCondRes.Finish, 0), (RuBattleRateCondType.KillNum, RuBattleCondRes.Processing, 1),
            (RuBattleRateCondType.KillNum, RuBattleCondRes.Finish, 2)], Rates(sent));
        // One star for the stage and one for each of the four conditions met: 1 + 4 = 5.
        Assert.Equal(5, room.CheckBattleRating());
    }

    [Fact]
    public void The_time_star_holds_at_59_9_seconds_and_fails_at_60_with_one_report()
    {
        var room = Room(2);
        Monster(room, Escort, 12);
        room.Update(59.9f);
        // With no kills, the stage, the time and the deaths give 1 + 1 + 1 = 3 stars. At 60 s the
        // time star goes and 2 remain.
        Assert.Equal(3, room.CheckBattleRating());
        room.Update(0.1f);
        Drain(room);
        Assert.Equal(2, room.CheckBattleRating());
        // The left operand is evaluated first, so the report from the rating call precedes the 2 s
        // run, which must not repeat it.
        var sent = Drain(room).Concat(Run(room, 2f));
        Assert.Equal([(RuBattleRateCondType.Time, RuBattleCondRes.Fail, 0)], Rates(sent));
    }

    [Fact]
    public void The_second_death_fails_the_death_star_and_reports_its_count()
    {
        var room = Room(2);
        var hero = (VSEntityPlayer)room.GetLocalPlayer()!;
        Run(room, 0.6f);
        hero.DeadCount = 1;
        var sent = Run(room, 0.6f);
        // One death is still fewer than the row's 2, so the star holds and the report says
        // Processing; the second death turns it to Fail.
        Assert.Equal(3, room.CheckBattleRating());
        hero.DeadCount = 2;
        sent.AddRange(Run(room, 0.6f));
        Assert.Equal([(RuBattleRateCondType.DeadCount, RuBattleCondRes.Processing, 1), (RuBattleRateCondType.DeadCount, RuBattleCondRes.Fail, 2)],
            Rates(sent));
    }

    [Fact]
    public void An_escort_dying_while_the_boss_lives_loses_only_at_the_first_check_after_the_boss_dies_and_settles_nothing()
    {
        var room = Room(3);
        var boss = Monster(room, Worth4, 20);
        var escort = Monster(room, Escort, 21);
        escort.InfoMgr.KillSelf();
        // The escort is already dead, yet 2 s of checks decide nothing while the boss condition is
        // open.
        Assert.Empty(Run(room, 2f).OfType<PK_BC_BattleOver>());
        Assert.Equal(RuBattleResult.None, room.BattleResult);

        boss.InfoMgr.KillSelf();
        var sent = Run(room, 0.6f);
        Assert.Equal((byte)RuBattleResult.PlayerLost, Assert.Single(sent.OfType<PK_BC_BattleOver>()).BattleResult);
        // A loss reports no pass conditions, not even for the boss that did die.
        Assert.Empty(sent.OfType<PK_BC_BattleDataOfPass>());
        Assert.Empty(_world.Settlements());
    }

    [Fact]
    public void Conditions_set_to_one_count_as_set()
    {
        var room = Room(7);
        // Monster id 1 with simulate id 1 meets the kill target, the kill number and the boss
        // condition all at once.
        var boss = Monster(room, Worth4, 1);
        Assert.Equal(RuBattleResult.None, room.CheckBattleResult());
        boss.InfoMgr.KillSelf();
        var sent = Run(room, 0.6f);
        Assert.Equal(RuBattleResult.PlayerWin, room.BattleResult);
        Assert.Contains(sent.OfType<PK_BC_BattleDataOfPass>(), p => (RuBattlePassCondType)p.CondType == RuBattlePassCondType.BossDead
            && (RuBattleCondRes)p.CondRes == RuBattleCondRes.Finish);
        Assert.Equal(5, room.CheckBattleRating());

        _room!.Destory();
        room = Room(8);
        // Row 8 has no boss to wait for, so here the escort's death loses at the next check.
        Monster(room, Escort, 1).InfoMgr.KillSelf();
        Run(room, 0.6f);
        Assert.Equal(RuBattleResult.PlayerLost, room.BattleResult);
    }

    [Fact]
    public void Pass_conditions_are_reported_at_the_win()
    {
        var room = Room(6);
        var monster = Monster(room, Worth4, 11);
        // Asking while the monster lives shows that the win comes from its death and not from the
        // row being empty.
        Assert.Equal(RuBattleResult.None, room.CheckBattleResult());
        monster.InfoMgr.KillSelf();
        var sent = Run(room, 0.6f);
        var pass = Assert.Single(sent.OfType<PK_BC_BattleDataOfPass>());
        Assert.Equal((RuBattlePassCondType.AllMonsterDead, RuBattleCondRes.Finish), ((RuBattlePassCondType)pass.CondType, (RuBattleCondRes)pass.CondRes));
        Assert.Equal(RuBattleResult.PlayerWin, room.BattleResult);
    }

    /// <summary>
    /// The area's centre is x = 10. With radius 2, x = 8 is exactly 2 away and wins, while 7.9 is
    /// 2.1 away and does not. Map 4 has three numbers and map 10 a radius of 0, so neither sets a
    /// condition and the hero wins from x = 0; with radius 1 on map 9 he must come to x = 9.
    /// </summary>
    [Theory]
    [InlineData(4, 0, RuBattleResult.PlayerWin)]
    [InlineData(5, 0, RuBattleResult.None)]
    [InlineData(5, 9, RuBattleResult.PlayerWin)]
    [InlineData(5, 8, RuBattleResult.PlayerWin)]
    [InlineData(5, 7.9f, RuBattleResult.None)]
    [InlineData(9, 9, RuBattleResult.PlayerWin)]
    [InlineData(9, 0, RuBattleResult.None)]
    [InlineData(10, 0, RuBattleResult.PlayerWin)]
    public void An_area_cell_of_four_numbers_needs_the_hero_at_most_its_radius_away_and_a_radius_below_1_is_no_area(int mapId, float heroX,
        RuBattleResult result)
    {
        var room = Room(mapId, new Vector3(heroX, 0, 0));
        Assert.Equal(result, room.CheckBattleResult());
    }

    [Fact]
    public void Before_the_hero_is_in_the_area_and_the_deaths_count_as_not_met()
    {
        // These rooms are built without Begin, so they hold no player. A missing hero counts as
        // outside the area and as failing the death star, leaving 2 stars for the stage and the
        // time.
        var area = new VSRoomTuiTu(1, ScriptedLevel(), 5);
        var rated = new VSRoomTuiTu(1, ScriptedLevel(), 2);
        Assert.Equal(RuBattleResult.None, area.CheckBattleResult());
        Assert.Equal(2, rated.CheckBattleRating());
        Assert.Equal(RuBattleCondRes.Fail, rated.RateCondResDeadCount);
    }

    [Fact]
    public void A_map_without_a_row_is_logged_never_ends_rates_nothing_and_waits_no_partner_delay()
    {
        var room = Room(99);
        Assert.True(_world.Log.Has("Invalid map tab id 99"));
        Assert.Empty(Run(room, 2f).OfType<PK_BC_BattleOver>());
        // Without a row even the star for the stage is missing, unlike map 1, which has a row
        // without conditions and settles with 1.
        Assert.Equal((0, 0f), (room.CheckBattleRating(), room.GetPartnerDelayBornTime()));
    }
}
