/*
 * Steps remote battle rooms by hand with Update and checks when they declare a win or a loss. The
 * Create helper makes and initialises a room over a few config rows; the battle tests then kill
 * players or monsters through InfoMgr, feed in seconds and read BattleResult. No real time passes,
 * so the sum of the deltas decides which tick a check falls on, and changing one delta can move a
 * check across its limit. xUnit builds a new instance for each test, so tables and captured log
 * are never shared.
 */
using System.Numerics;
using Game.Config;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>The remote driver and its simple kinds, made the way the hosting side makes them.</summary>
public sealed class RemoteRoomTests : IDisposable
{
    // Battle rules for the plane space, the devil test and the south gate, whose rule ends an aced fight; the
    // plane-space map 1, and main map 7 that says it is an experience ground.
    private readonly TableWorld _tables = TableWorld.Load(
        (RuCfgMonster.Id, [["id", "type", "immuneStates", "isCanWeakness"], ["1", "1", "0", "1"]]),
        (RuCfgBattleRule.Id, [["id", "BattleOverWhenAced"], ["12", "0"], ["13", "0"], ["15", "1"], ["31", "0"]]),
        (RuCfgPlaneSpaceMap.Id, [["id"], ["1"]]),
        (RuCfgMainMap.Id, [["id", "type"], ["7", "33"]]),
        (RuCfgPlayerInfo.Id, [["id", "bodyCollider", "bodyRadius", "bodyHeight"], ["0", "1_2_1", "0.5", "2"]]));

    public void Dispose() => _tables.Dispose();

    /// <summary>
    /// Goes through the factory and Init, so the room comes back ready to be updated. The type must
    /// have a remote kind: for one without, the factory returns null and Init would throw. The
    /// offset of 100 on x is read back by the position test, and the default limit of 0 leaves a
    /// timed room no time from the start.
    /// </summary>
    private static VSRoomRemote Create(RuDungeonType type, int configId = 1, int timeLimit = 0, RuXmlLevel? level = null)
    {
        var room = VSRoomRemote.CreateVSRoom(type, 1, configId, level ?? new RuXmlLevel(), new Vector3(100, 0, 0), Vector3.Zero, timeLimit)!;
        room.Init();
        return room;
    }

    [Theory]
    [InlineData(RuDungeonType.PlaneSpace, typeof(VSRoomPlaneSpace))]
    [InlineData(RuDungeonType.DevilTest, typeof(VSRoomTrials))]
    public void A_timed_room_without_time_left_wins_at_its_first_one_second_tick(RuDungeonType type, Type kind)
    {
        var room = Create(type);
        Assert.IsType(kind, room);
        // The clock first ticks a second after its one-second delay.
        for (int i = 0; i < 7; i++) room.Update(0.25f);
        Assert.Equal(RuBattleResult.None, room.BattleResult);
        // Seven steps of 0.25 give 1.75 s, short of the first tick at 2 s; this 0.3 brings the sum
        // to 2.05 s, and with a limit of 0 that tick already decides the fight.
        room.Update(0.3f);
        Assert.Equal((RuBattleResult.PlayerWin, VSRoomBase.VSBattleState.Over), (room.BattleResult, room.BattleState));
        Assert.DoesNotContain(_tables.Log.Errors, e => e.Contains("Invalid map tab id"));
        room.Destroy();
    }

    [Fact]
    public void A_plane_space_without_its_map_row_says_so()
    {
        var room = Create(RuDungeonType.PlaneSpace, configId: 99);
        Assert.Null(((VSRoomPlaneSpace)room).MapTab);
        Assert.Contains("Invalid map tab id 99", _tables.Log.Errors);
        room.Destroy();
    }

    [Fact]
    public void The_south_gate_is_not_won_while_fewer_monsters_came_than_the_level_declares()
    {
        // The level declares two monsters. After the first dies no monster is left alive, yet the
        // count is one short and the fight stays open; the second death makes it two and wins.
        var room = Create(RuDungeonType.GuardingSouthGate, level: new RuXmlLevel { LevelSimulateMonsterCount = 2 });
        foreach (int simulateId in (int[])[1, 2])
        {
            var monster = room.CreateMonster(1, simulateId, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
            room.AddSimulateMonster(monster);
            monster.InfoMgr.KillSelf();
            room.Update(1.1f);
            Assert.Equal(simulateId == 2 ? RuBattleResult.PlayerWin : RuBattleResult.None, room.BattleResult);
        }
        room.Destroy();
    }

    [Fact]
    public void The_newbie_battle_is_won_at_the_half_second_check_after_its_last_boss_falls()
    {
        var room = new VSRoomNewbie(1, new RuXmlLevel());
        room.Init();
        var boss = room.CreateMonster(1, VSRoomNewbie.BossSimulateId, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
        room.AddSimulateMonster(boss);
        room.Update(0.3f);
        boss.InfoMgr.KillSelf();
        room.Update(0.1f);
        Assert.Equal(RuBattleResult.None, room.BattleResult);
        // 0.3 + 0.1 is 0.4 s, before the half-second check, so the fallen boss has not counted
        // yet; 0.15 more makes 0.55 s and the check finds it dead.
        room.Update(0.15f);
        Assert.Equal(RuBattleResult.PlayerWin, room.BattleResult);
        room.Destory();
    }

    [Fact]
    public void An_aced_rule_loses_the_fight_only_after_every_player_stayed_dead_past_its_time()
    {
        var room = Create(RuDungeonType.GuardingSouthGate, level: new RuXmlLevel { LevelSimulateMonsterCount = 1 });
        var player = room.CreatePlayer(RuCampType.Bright, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = 5 });
        player.InfoMgr.KillSelf();
        // The first tick sees everyone dead; the tick more than ten seconds after it ends the fight.
        for (int second = 1; second <= 10; second++) room.Update(1.01f);
        // The first tick starts the count, so after ten ticks it stands at 9 x 1.01 = 9.09 s,
        // still under ten; the eleventh makes 10.1 s and loses the fight.
        Assert.Equal(RuBattleResult.None, room.BattleResult);
        room.Update(1.01f);
        Assert.Equal((RuBattleResult.PlayerLost, VSRoomBase.VSBattleState.Over), (room.BattleResult, room.BattleState));
        room.Destroy();
    }

    [Fact]
    public void A_player_reviving_while_the_others_stay_dead_restarts_the_aced_clock()
    {
        var room = Create(RuDungeonType.GuardingSouthGate, level: new RuXmlLevel { LevelSimulateMonsterCount = 1 });
        // A room that holds no players counts as all dead.
        Assert.True(room.IsAllPlayerDead());
        var player = room.CreatePlayer(RuCampType.Bright, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = 5 });
        player.InfoMgr.KillSelf();
        for (int second = 1; second <= 6; second++) room.Update(1.01f);
        Assert.True(room.SetPlayerRelive(5, false, false));
        room.Update(1.01f);
        player.InfoMgr.KillSelf();
        // Eleven seconds after the first death, but only five after the second: the fight goes on.
        for (int second = 1; second <= 5; second++) room.Update(1.01f);
        Assert.Equal(RuBattleResult.None, room.BattleResult);
        // Eleven ticks now follow the second death, and the first of them restarted the count: 10
        // x 1.01 = 10.1 s, just past the limit.
        for (int second = 1; second <= 6; second++) room.Update(1.01f);
        Assert.Equal(RuBattleResult.PlayerLost, room.BattleResult);
        room.Destroy();
    }

    [Fact]
    public void The_aced_clock_starts_at_the_first_tick_that_sees_everyone_dead_and_a_kind_without_a_rule_never_runs_it()
    {
        var room = Create(RuDungeonType.GuardingSouthGate, level: new RuXmlLevel { LevelSimulateMonsterCount = 1 });
        room.CreatePlayer(RuCampType.Bright, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = 5 }).InfoMgr.KillSelf();
        room.Update(5f);
        room.Update(6.5f);
        // The death lies 11.5 s back by now, but the first tick to see it came at 5 s, so the
        // count is 6.5 s; the next 4 s make it 10.5 s and the fight is lost.
        Assert.Equal(RuBattleResult.None, room.BattleResult);
        room.Update(4f);
        Assert.Equal(RuBattleResult.PlayerLost, room.BattleResult);
        room.Destroy();

        // ProfessionTest has no battle rule row here, hence the logged error and no aced loss even
        // after 12.12 s. The limit of 1000 lies far beyond that span, so running out of time
        // cannot decide the fight instead.
        var ruleless = Create(RuDungeonType.ProfessionTest, timeLimit: 1000);
        Assert.Contains("Should not get here. null battlerule with type ProfessionTest", _tables.Log.Errors);
        ruleless.CreatePlayer(RuCampType.Bright, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = 5 }).InfoMgr.KillSelf();
        for (int second = 1; second <= 12; second++) ruleless.Update(1.01f);
        Assert.Equal(RuBattleResult.None, ruleless.BattleResult);
        ruleless.Destroy();
    }

    [Fact]
    public void A_main_map_row_names_the_rooms_original_type_and_the_offsets_place_it()
    {
        var room = Create(RuDungeonType.BottingGround, configId: 7);
        Assert.IsType<VSRoomBottingGround>(room);
        // Row 7 of the main map has type 33, which comes out as ExpGround for the original type,
        // while DungeonType keeps the type passed to the factory.
        Assert.Equal((RuDungeonType.BottingGround, RuDungeonType.ExpGround), (room.DungeonType, room.OriginalRoomType));
        Assert.Equal(new Vector3(100, 0, 0), room.ClientPosToServerPos(Vector3.Zero));
        room.Destroy();
    }

    [Fact]
    public void A_type_without_a_remote_kind_makes_no_room()
    {
        Assert.Null(VSRoomRemote.CreateVSRoom(RuDungeonType.TuiTu, 1, 1, null, Vector3.Zero, Vector3.Zero, 0));
        Assert.Contains("should not get here. create vsroom error, type TuiTu", _tables.Log.Errors);
    }
}
