/*
 * Runs hosted rooms through simulated time and checks what they keep, count off or drop when
 * monsters and players die, camps score, or the room is torn down. A test has _world build and
 * initialise a room, places players, robots or monsters, advances the clock with RemoteWorld.Run
 * in tenths of a second, then reads the room's state or the messages and log lines that _world
 * collected. Deaths arrive in two ways: KillSelf only changes the entity, so the room has to find
 * it later, while OnEntityDead reports it and takes effect within the call. Expected times and
 * amounts come from the table rows in RemoteWorld, so a changed row there moves the numbers here.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Level;
using Game.Tests.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Remote;

/// <summary>What the hosted kinds keep of the driver they build on, and the sweeps that notice deaths nobody reported.</summary>
public sealed class HostedKindLifecycleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the sent messages and the
    /// log start empty, and assertions may use absolute counts.
    /// </summary>
    private readonly RemoteWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Writes one trans element whose points lie 3 apart on the x axis, with as many directions as
    /// positions: Points(4, 2) gives poss="3_0_0|6_0_0" and dirs="0_0_0|0_0_0". In these tests type
    /// 3 holds boss points, 4 elite points and 5 chest points.
    /// </summary>
    private static RuXmlLevel Points(int type, int count) => LevelXml.Parse(
        $"<trans type=\"{type}\" poss=\"{string.Join('|', Enumerable.Range(1, count).Select(i => $"{i * 3}_0_0"))}\" " +
        $"dirs=\"{string.Join('|', Enumerable.Repeat("0_0_0", count))}\"/>");

    /// <summary>
    /// Goes through the entity's InfoMgr and does not call OnEntityDead, so the room is left to
    /// notice the death itself. An id that is not a monster of the room throws here.
    /// </summary>
    private static void Kill(VSRoomBase room, int entityId) => ((VSEntityMonster)room.GetEntity(entityId)!).InfoMgr.KillSelf();

    [Theory]
    [InlineData(RuDungeonType.BattleGround)]
    [InlineData(RuDungeonType.GuildBattle)]
    [InlineData(RuDungeonType.GuildBossBattle)]
    [InlineData(RuDungeonType.PlaneSpace)]
    public void A_hosted_kind_keeps_the_drivers_gods_clock_player_records_and_teardown(RuDungeonType type)
    {
        var room = _world.Create<VSRoomRemote>(type, level: Points(3, 1));
        Assert.NotNull(room.GetGod(RuCampType.Bright));
        var player = RemoteWorld.Player(room, 5);
        // The battle ground counts only damage to its boss.
        int target = room is VSRoomBattleGround ground && ground.SpawnBattleGroundMonster(RemoteWorld.Monster, 1, RuBattleGroundMonsterType.Boss)
            ? ground.BattleGroundBossEntityID : 0;
        // The kinds other than the battle ground are given target 0, and the damage must still be
        // credited to player 5.
        room.OnRecordPlayerCreateDamge(5, target, 10);
        Assert.Equal(10d, room.GetPlayerTotalCreateDamage(5));
        RemoteWorld.Run(room, 2f);
        // Compared to three decimals because twenty steps of 0.1f do not add up to exactly 2.
        Assert.Equal(2d, room.BattleTime, 3);
        room.KickOutPlayer(5);
        // Damage reported for a player who has been kicked out must not open a new record for him,
        // so the total reads 0 and not 10 or 20.
        room.OnRecordPlayerCreateDamge(5, target, 10);
        Assert.Equal(0d, room.GetPlayerTotalCreateDamage(5));
        room.Destroy();
        Assert.Null(room.GetEntity(player.EntityID));
        if (room is VSRoomBattleGround destroyed) Assert.Empty(destroyed.BattleGroundMonsters);
    }

    /// <summary>
    /// With three points of the matching type, one spawn call puts a monster on each. The test
    /// kills two of the three, so the expected count goes 3, 1 and, after the second spawn, 3
    /// again.
    /// </summary>
    [Theory]
    [InlineData(RuBattleGroundMonsterType.Elite, 4)]
    [InlineData(RuBattleGroundMonsterType.Chest, 5)]
    public void Dead_elites_and_chests_are_counted_off_once_at_the_next_one_second_sweep_and_spawn_again(RuBattleGroundMonsterType kind, int pointType)
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround, level: Points(pointType, 3));
        Assert.True(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 1, kind));
        // A local function and not a variable, so that each assertion reads the room's counter
        // afresh.
        int Count() => kind == RuBattleGroundMonsterType.Elite ? room.EliteMonsterCount : room.ChestBoxCount;
        Assert.Equal(3, Count());
        // 1.05 s comes to 10 steps after rounding, which puts the kills at about 1 s, between two
        // sweeps.
        RemoteWorld.Run(room, 1.05f);
        // ToList copies the selection first, so the loop does not depend on the room's own list
        // staying unchanged while monsters die. Skip(1) leaves the first monster alive.
        foreach (var wrapper in room.BattleGroundMonsters.Skip(1).ToList()) Kill(room, wrapper.EntityID);
        RemoteWorld.Run(room, 0.5f);
        // At about 1.5 s no sweep has run since the kills, so the dead are still counted.
        Assert.Equal(3, Count());
        RemoteWorld.Run(room, 0.6f);
        Assert.Equal((1, 1), (Count(), room.BattleGroundMonsters.Count));
        // Two more seconds bring further sweeps. If a sweep took the same dead off again, the
        // count would fall below 1.
        RemoteWorld.Run(room, 2f);
        Assert.Equal(1, Count());
        Assert.True(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 2, kind));
        // The survivor of the first spawn keeps its point, so the second call fills only the two
        // that were freed: 1 + 2 = 3, two of them with WorldBattleID 2.
        Assert.Equal((3, 2), (Count(), room.BattleGroundMonsters.Count(m => m.WorldBattleID == 2)));
        room.Destroy();
    }

    [Fact]
    public void A_reported_monster_death_counts_off_at_once_and_an_elites_death_neither_ranks_nor_resets_the_families()
    {
        // One boss point and two elite points, so the two spawn calls below give three monsters.
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround, level: LevelXml.Parse(
            "<trans type=\"3\" poss=\"3_0_0\" dirs=\"0_0_0\"/><trans type=\"4\" poss=\"6_0_0|9_0_0\" dirs=\"0_0_0|0_0_0\"/>"));
        // Created directly because RemoteWorld.Player sets no FamilyID.
        room.CreatePlayer(RuCampType.Bright, new Vector3(40, 0, 0), Vector3.Zero, new VSPlayerData { PlayerGUID = 5, FamilyID = 1 });
        room.SpawnBattleGroundMonster(RemoteWorld.Monster, 1, RuBattleGroundMonsterType.Elite);
        room.SpawnBattleGroundMonster(RemoteWorld.Monster, 2, RuBattleGroundMonsterType.Boss);
        room.OnRecordPlayerCreateDamge(5, room.BattleGroundBossEntityID, 10);
        // The second elite: a report finds any spawned monster, not only the first.
        int elite = room.BattleGroundMonsters[1].EntityID;
        // The elite is only reported dead, and the room is not updated afterwards, so what follows
        // must come from this call and not from a sweep.
        room.OnEntityDead(5, elite);
        Assert.Equal((1, 2), (room.EliteMonsterCount, room.BattleGroundMonsters.Count));
        Assert.DoesNotContain(room.BattleGroundMonsters, m => m.EntityID == elite);
        // As no time has passed, the periodic ranking cannot have gone out either. The 10 damage
        // to the boss would be gone if the elite's death had reset the families.
        Assert.Equal((0, 10d), (_world.SentCount(RuNetMsgType.BC_BattleGroundFamilyRank), room.GetPlayerTotalCreateDamage(5)));
        room.Destroy();
    }

    [Fact]
    public void The_family_ranking_goes_out_once_a_period_even_for_one_family()
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround, level: Points(3, 1));
        room.CreatePlayer(RuCampType.Bright, new Vector3(40, 0, 0), Vector3.Zero, new VSPlayerData { PlayerGUID = 5, FamilyID = 1 });
        room.SpawnBattleGroundMonster(RemoteWorld.Monster, 1, RuBattleGroundMonsterType.Boss);
        room.OnRecordPlayerCreateDamge(5, room.BattleGroundBossEntityID, 10);
        // A period of 2 s from a zero delay: ticks at 2 s and 4 s.
        RemoteWorld.Run(room, 4.5f);
        // The third ranking would fall at 6 s, beyond the 4.5 s that were run.
        Assert.Equal(2, _world.SentCount(RuNetMsgType.BC_BattleGroundFamilyRank));
        room.Destroy();
    }

    /// <summary>
    /// The announcement rows set streaks of 3 and 5. The threshold is read after each of six kills,
    /// and the zeros at kills 4 and 6 show that it falls back when a kill reaches none.
    /// </summary>
    [Fact]
    public void Every_announced_streak_is_recognised_and_one_between_them_is_not()
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround);
        RemoteWorld.Player(room, 5);
        var victim = RemoteWorld.Player(room, 6, RuCampType.Dark);
        var reached = new List<int>();
        for (int kill = 1; kill <= 6; kill++)
        {
            // The same victim is reported six times without reviving, and each report counts as a
            // kill.
            room.OnEntityDead(5, victim.EntityID);
            reached.Add(room.LastComboKillThreshold);
        }
        Assert.Equal([0, 0, 3, 0, 5, 0], reached);
        room.Destroy();
    }

    [Fact]
    public void A_spawn_of_an_unknown_monster_is_refused_with_a_log()
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround, level: Points(3, 1));
        // The monster table holds only id 1, so 99 has no row.
        Assert.False(room.SpawnBattleGroundMonster(99, 1, RuBattleGroundMonsterType.Boss));
        Assert.Contains(_world.Log.Errors, e => e.EndsWith("can't spawn monster.No monster data with id 99", StringComparison.Ordinal));
        var boss = _world.Create<VSRoomGuildBossBattle>(RuDungeonType.GuildBossBattle, level: Points(3, 1));
        Assert.False(boss.SpawnMonster(99, 500));
        Assert.Equal(0, boss.CurrentBossEntityID);
        // Both rooms write to the one log of _world, so the second refusal brings the count to 2.
        Assert.Equal(2, _world.Log.Errors.Count(e => e.EndsWith("can't spawn monster.No monster data with id 99", StringComparison.Ordinal)));
        room.Destroy();
        boss.Destroy();
    }

    [Theory]
    [InlineData(RuCampType.Bright)]
    [InlineData(RuCampType.Dark)]
    public void Either_camp_alone_gains_once_per_increment_time(RuCampType camp)
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        RemoteWorld.Player(room, 5, camp);
        // Live flags are first read at 1.75 s; gains at 3.75 s and 5.75 s.
        RemoteWorld.Run(room, 6.2f);
        var other = camp == RuCampType.Bright ? RuCampType.Dark : RuCampType.Bright;
        // Two gains of 10 make 20. A third would come at 7.75 s, after the 6.2 s that were run.
        Assert.Equal((20, 0), (room.GetCampProgress(camp), room.GetCampProgress(other)));
        Assert.Equal(0, room.GetCampProgress(RuCampType.OutLands));
        room.Destroy();
        // Destroy puts the camp's progress back to 0, and it can still be read afterwards.
        Assert.Equal(0, room.GetCampProgress(camp));
    }

    [Fact]
    public void A_contested_map_starts_the_increment_time_afresh()
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        RemoteWorld.Player(room, 5);
        // Bright alone from the 1.75 s read to the 3.25 s one, which sees the dark player: 1.5 s held, then contested.
        RemoteWorld.Run(room, 3.0f);
        var dark = RemoteWorld.Player(room, 6, RuCampType.Dark, new Vector3(40, 0, 0));
        RemoteWorld.Run(room, 1.0f);
        dark.InfoMgr.KillSelf();
        // Alone again from the next read, about 4.1 s: the gain comes 2 s later, not 0.5 s later.
        RemoteWorld.Run(room, 1.5f);
        // This is 5.5 s into the battle. Had the 1.5 s held earlier been kept, the gain would have
        // come at about 4.6 s and this would read 10.
        Assert.Equal(0, room.GetCampProgress(RuCampType.Bright));
        RemoteWorld.Run(room, 1.0f);
        Assert.Equal(10, room.GetCampProgress(RuCampType.Bright));
        room.Destroy();
    }

    /// <summary>
    /// Two scores are added for camp 1, which is Dark: 95 + 5 reaches 100 and finishes the logic,
    /// while 95 + 4 stops at 99 and leaves it running.
    /// </summary>
    [Theory]
    [InlineData(95, 5, 100, true)]
    [InlineData(95, 4, 99, false)]
    public void Family_progress_is_full_exactly_at_the_top(int first, int second, int progress, bool finished)
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        room.AddCampScore(1, first, 0);
        room.AddCampScore(1, second, 0);
        Assert.Equal((progress, finished), (room.GetCampProgress(RuCampType.Dark), room.IsLogicFinished));
        room.Destroy();
    }

    [Fact]
    public void A_gain_after_the_top_tells_nobody_while_a_loss_still_does()
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        RemoteWorld.Player(room, 5);
        room.AddCampScore(0, 100, 0);
        // Joining and the first score may already have sent messages, so the count is taken here
        // and only the difference is checked.
        int sent = _world.Sent.Count;
        room.AddCampScore(0, 5, 0);
        Assert.Equal(sent, _world.Sent.Count);
        room.AddCampScore(0, -5, 0);
        Assert.Equal(sent + 1, _world.Sent.Count);
        room.Destroy();
    }

    [Fact]
    public void A_score_for_a_camp_outside_the_two_changes_nothing_and_tells_nobody()
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        RemoteWorld.Player(room, 5);
        int sent = _world.Sent.Count;
        room.AddCampScore((int)RuCampType.OutLands, 10, 0);
        Assert.Equal(sent, _world.Sent.Count);
        // Compares with the whole log line, unlike the EndsWith checks elsewhere in the class.
        Assert.Contains("Should never get here. 2", _world.Log.Errors);
        room.Destroy();
    }

    [Fact]
    public void A_family_boss_that_falls_unreported_stops_being_current_at_the_three_second_sweep()
    {
        var room = _world.Create<VSRoomGuildBossBattle>(RuDungeonType.GuildBossBattle, 2, level: Points(3, 1));
        // Guild boss map 2 switches the aura on from three players, and this room has none.
        Assert.False(room.GetGod(RuCampType.Bright)!.InfoMgr.IsAuraEnable(4003));
        room.SpawnMonster(RemoteWorld.Monster, 1000);
        int boss = room.CurrentBossEntityID;
        // The sweep runs at 4 s and then every 3 s; a living boss stays current through it.
        RemoteWorld.Run(room, 4.2f);
        Assert.Equal(boss, room.CurrentBossEntityID);
        Kill(room, boss);
        // Brings the clock to 6.7 s, just short of the sweep at 7 s. The next half second passes
        // it.
        RemoteWorld.Run(room, 2.5f);
        Assert.Equal(boss, room.CurrentBossEntityID);
        RemoteWorld.Run(room, 0.5f);
        Assert.Equal(0, room.CurrentBossEntityID);
        room.Destroy();
    }

    [Fact]
    public void Only_the_current_family_boss_reported_dead_clears_it()
    {
        var room = _world.Create<VSRoomGuildBossBattle>(RuDungeonType.GuildBossBattle, level: Points(3, 1));
        room.SpawnMonster(RemoteWorld.Monster, 1000);
        int boss = room.CurrentBossEntityID;
        room.OnEntityDead(boss + 100);
        Assert.Equal(boss, room.CurrentBossEntityID);
        // The boss itself is not killed and no time passes, so the report alone clears it.
        room.OnEntityDead(boss);
        Assert.Equal(0, room.CurrentBossEntityID);
        room.Destroy();
    }

    [Fact]
    public void A_family_boss_room_without_boss_points_says_so()
    {
        // Without a level argument the room gets an empty one. The error must already be logged by
        // the time Create returns, since nothing else is called on the room.
        var room = _world.Create<VSRoomGuildBossBattle>(RuDungeonType.GuildBossBattle);
        Assert.Contains(_world.Log.Errors, e => e.EndsWith("boss born ponits is null.", StringComparison.Ordinal));
        room.Destroy();
    }

    [Theory]
    [InlineData(RuCampType.Dark, true, true)]
    [InlineData(RuCampType.Dark, false, false)]
    [InlineData(RuCampType.Bright, true, false)]
    public void A_living_robot_holds_the_map_for_its_camp(RuCampType robotCamp, bool alive, bool darkLive)
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        var robot = room.CreateRobot(robotCamp, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = 9, CampType = (int)robotCamp });
        if (!alive) robot.InfoMgr.KillSelf();
        // The room has not been updated since the robot was made or killed, so the answer must
        // reflect its state at the moment of the call.
        Assert.Equal(darkLive, room.IsAnyPlayerLive(RuCampType.Dark));
        room.Destroy();
    }

    [Fact]
    public void Family_flags_drop_on_the_item_points_and_go_with_the_room()
    {
        // Type 2 points are the item points, and guild map 2 drops a globe every second, so 4 s
        // are enough to fill both.
        var level = LevelXml.Parse("<trans type=\"2\" poss=\"1_0_1|2_0_2\" dirs=\"0_0_0|0_0_0\"/>");
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle, 2, level: level);
        RemoteWorld.Run(room, 4f);
        Assert.Equal(2, room.RandomItems.Count(slot => slot is not null));
        room.Destroy();
        Assert.DoesNotContain(room.RandomItems, slot => slot is not null);
    }
}
