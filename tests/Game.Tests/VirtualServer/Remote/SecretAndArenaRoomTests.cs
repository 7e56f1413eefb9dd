/*
 * Checks how the secret realm and the arenas start, revive, drop items and end, with rooms built
 * by the remote factory and moved on only by Update. _world supplies the table rows and collects
 * the messages sent and errors logged. Most online arena tests begin with BegunArena, which seats
 * one hero per camp and runs past the countdown. Tests of exact limits step by 0.5 s, which adds
 * up without rounding error, and the others use RemoteWorld.Run with a margin around the expected
 * moment.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Remote;

/// <summary>The secret realm and the two arenas, made by the remote factory and driven by their clocks.</summary>
public sealed class SecretAndArenaRoomTests : IDisposable
{
    private readonly RemoteWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// IsType accepts only the exact class, not a derived one. The rooms are only constructed here,
    /// not initialised.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.SingleSecret, typeof(VSRoomSecret))]
    [InlineData(RuDungeonType.MultiSecret, typeof(VSRoomSecret))]
    [InlineData(RuDungeonType.ProfessionTest, typeof(VSRoomProfessionTest))]
    [InlineData(RuDungeonType.GuildBattle, typeof(VSRoomGuildBattle))]
    [InlineData(RuDungeonType.GuildBossBattle, typeof(VSRoomGuildBossBattle))]
    [InlineData(RuDungeonType.ArenaOnline, typeof(VSRoomArenaOnline))]
    [InlineData(RuDungeonType.PVP1V1, typeof(VSRoomArenaOnline))]
    [InlineData(RuDungeonType.ArenaOutline, typeof(VSRoomArenaOutline))]
    [InlineData(RuDungeonType.BattleGround, typeof(VSRoomBattleGround))]
    [InlineData(RuDungeonType.MiniGameTuiTui, typeof(VSRoomMiniGamePush))]
    public void The_factory_makes_each_hosted_kind_by_its_dungeon_type(RuDungeonType type, Type kind) =>
        Assert.IsType(kind, VSRoomRemote.CreateVSRoom(type, 1, 1, new RuXmlLevel(), Vector3.Zero, Vector3.Zero, 0));

    // Spawner 7 is the realm's boss spawner with one monster, as a secret realm's level reading lists it.
    private static RuXmlLevel BossLevel()
    {
        var level = LevelXml.Parse(LevelXml.Spawner(7, LevelXml.Monster(1, RemoteWorld.Monster)));
        level.BossSpawners.Add(7);
        return level;
    }

    [Theory]
    [InlineData(2f, RuBattleResult.PlayerWin)]
    [InlineData(7f, RuBattleResult.TimeOutBossDie)]
    public void Without_needed_power_the_bosses_come_at_once_and_a_kill_after_the_win_time_is_a_time_out_win(float killAt,
        RuBattleResult expected)
    {
        var room = _world.Create<VSRoomSecret>(RuDungeonType.SingleSecret, 100001, 20, BossLevel());
        // The row asks for power 0, so one update without any player or monster power must be
        // enough to release the bosses.
        room.Update(0.1f);
        Assert.Equal((true, 1), (room.HasFullPower, room.SecretFloor));
        Assert.Equal([7], room.BossSpawners);
        RemoteWorld.Run(room, killAt);
        // A living boss leaves the battle undecided even at about 7 s, past the row's 5 s win
        // time, because the room's own limit is 20 s.
        Assert.Equal(RuBattleResult.None, room.BattleResult);
        room.GetMonster(1)!.InfoMgr.KillSelf();
        // Gives the room a little over a second to notice the kill, as nobody reports it.
        RemoteWorld.Run(room, 1.1f);
        Assert.Equal(expected, room.BattleResult);
        room.Destroy();
    }

    /// <summary>
    /// The first two rows already win on the limit itself, while the third and fifth lose only past
    /// it. The fourth has no boss in its empty level, so it counts as won from the start, and its
    /// edge is the row's 5 s win time, not the limit of 20.
    /// </summary>
    public static TheoryData<RuDungeonType, int, int, float, RuBattleResult, RuBattleResult, RuBattleResult> TimeEdges => new()
    {
        // kind, row, time limit, edge; result half a second before the edge, on it, half a second past it
        { RuDungeonType.DevilTest, 1, 2, 2f, RuBattleResult.None, RuBattleResult.PlayerWin, RuBattleResult.PlayerWin },
        { RuDungeonType.MiniGameTuiTui, 1, 2, 2f, RuBattleResult.None, RuBattleResult.PlayerWin, RuBattleResult.PlayerWin },
        { RuDungeonType.SingleSecret, 100009, 2, 2f, RuBattleResult.None, RuBattleResult.None, RuBattleResult.PlayerLost },
        { RuDungeonType.SingleSecret, 100001, 20, 5f, RuBattleResult.PlayerWin, RuBattleResult.PlayerWin, RuBattleResult.TimeOutBossDie },
        { RuDungeonType.ProfessionTest, 1, 2, 2f, RuBattleResult.None, RuBattleResult.None, RuBattleResult.PlayerLost },
    };

    [Theory]
    [MemberData(nameof(TimeEdges))]
    public void A_time_rule_holds_on_its_edge_and_turns_only_past_it(RuDungeonType type, int configId, int timeLimit, float edge,
        RuBattleResult before, RuBattleResult onEdge, RuBattleResult past)
    {
        var room = _world.Create<VSRoomRemote>(type, configId, timeLimit);
        var results = new List<RuBattleResult>();
        // For an edge of 2 the loop runs to 2.5 and keeps the results at 1.5, 2 and 2.5, which
        // gives the three values compared below.
        for (float t = 0.5f; t <= edge + 0.5f; t += 0.5f)
        {
            room.Update(0.5f);
            if (t >= edge - 0.5f) results.Add(room.CheckBattleResult());
        }
        Assert.Equal(edge + 0.5, room.BattleTime);
        Assert.Equal([before, onEdge, past], results);
        room.Destroy();
    }

    [Fact]
    public void The_bosses_wait_for_the_needed_power_and_a_realm_without_its_row_only_times_out()
    {
        var waiting = _world.Create<VSRoomSecret>(RuDungeonType.SingleSecret, 100002, 20, BossLevel());
        // One short of the 4 that row 100002 needs. The message sent when the player joins must
        // carry this value.
        waiting.TotalMonsterPower = 3;
        RemoteWorld.Player(waiting, 5);
        Assert.Contains(_world.Sent, m => m is PK_BC_SyncRoomInfo { TotalMonsterPower: 3 });
        RemoteWorld.Run(waiting, 2f);
        Assert.False(waiting.HasFullPower);
        waiting.TotalMonsterPower = 4;
        // Reaching exactly 4 is enough, and a single update sees it.
        waiting.Update(0.1f);
        Assert.True(waiting.HasFullPower);

        var rowless = _world.Create<VSRoomSecret>(RuDungeonType.SingleSecret, 100009, 2, BossLevel());
        RemoteWorld.Run(rowless, 3.2f);
        Assert.Equal((false, RuBattleResult.PlayerLost), (rowless.HasFullPower, rowless.BattleResult));
        // The missing row is logged once, however many updates follow.
        Assert.Single(_world.Log.Errors, e => e.StartsWith("Invalid map tab id", StringComparison.Ordinal));
    }

    /// <summary>A live arena with a hero of each camp, begun after its countdown.</summary>
    private VSRoomArenaOnline BegunArena(int mapId = 1, RuXmlLevel? level = null)
    {
        var room = _world.Create<VSRoomArenaOnline>(RuDungeonType.ArenaOnline, mapId, level: level);
        RemoteWorld.Player(room, 5, RuCampType.Bright, new Vector3(50, 0, 50));
        RemoteWorld.Player(room, 6, RuCampType.Dark, new Vector3(60, 0, 60));
        RemoteWorld.Run(room, 6.1f);
        Assert.True(room.IsHaveStart);
        // One start message per hero. The count covers all that _world has collected, so a test
        // can call this method only once.
        Assert.Equal(2, _world.SentCount(RuNetMsgType.BC_PVPStart));
        return room;
    }

    [Fact]
    public void The_arenas_start_opens_the_levels_air_walls()
    {
        var level = LevelXml.Parse("<group type=\"6\"><airwall id=\"8\" disabled=\"0\" pos=\"0;1;9\" dir=\"0;0;0\" collider_args=\"4;2;0.5\"/></group>");
        var room = BegunArena(level: level);
        // The wall is read with disabled="0" and must be off after the start, and clients are told
        // so through IsOpen 0.
        Assert.False(Assert.Single(room.AirWalls).IsOn);
        Assert.Contains(_world.Sent, m => m is PK_BC_AirWallEvent { AirWallId: 8, IsOpen: 0 });
        room.Destroy();
    }

    /// <summary>
    /// The table gives 8 s for death count 1. It has no row for 0, and there the delay is 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 5f)]
    [InlineData(1, 8f)]
    public void A_dead_player_revives_after_the_delay_of_his_death_count_from_the_update_that_saw_him_dead(int deadCount, float delay)
    {
        var room = BegunArena(level: LevelXml.Parse("<trans type=\"1\" poss=\"70_0_70\" dirs=\"0_0_0\"/>"));
        var hero = room.GetPlayer(5)!;
        // A robot of the arena revives by the same rule.
        var robot = room.CreateRobot(RuCampType.Dark, new Vector3(55, 0, 55), Vector3.Zero, new VSPlayerData { PlayerGUID = 9 });
        foreach (var fallen in new[] { hero, robot })
        {
            fallen.InfoMgr.KillSelf();
            // Set after the kill, so the tested count holds whatever the death did to it.
            fallen.DeadCount = deadCount;
        }
        // This update sees the deaths, and the delay runs from it. With 8 s, the checks fall 7.8 s
        // and 8.2 s later.
        room.Update(0.1f);
        RemoteWorld.Run(room, delay - 0.2f);
        Assert.Equal((VSEntityState.Dead, VSEntityState.Dead), (hero.EntityState, robot.EntityState));
        RemoteWorld.Run(room, 0.4f);
        Assert.Equal((VSEntityState.Live, VSEntityState.Live), (hero.EntityState, robot.EntityState));
        // The level's type 1 point, not the (50, 0, 50) where he joined.
        Assert.Equal(new Vector3(70, 0, 70), hero.Trans!.Position);
        // A second death waits its own delay again.
        hero.InfoMgr.KillSelf();
        hero.DeadCount = deadCount;
        room.Update(0.1f);
        RemoteWorld.Run(room, delay - 0.2f);
        // A timer left over from the first death would have revived him by now.
        Assert.Equal(VSEntityState.Dead, hero.EntityState);
        // The online arena counts its robots like its players.
        room.OnRecordPlayerCombo(9);
        Assert.Equal(1, room.GetPlayerMaxCombo(9));
        room.Destroy();
    }

    /// <summary>
    /// WinCamp names the winner: 0 is Bright, -1 is nobody. When only Dark's player leaves, the
    /// result is PlayerLost although Bright wins, so the result alone does not tell the winner.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 6 }, RuBattleResult.PlayerLost, 0, 1)]
    [InlineData(new long[] { 5, 6 }, RuBattleResult.PlayerWin, -1, 0)]
    public void A_camp_that_left_loses_for_the_camp_that_stayed_and_the_end_runs_once(long[] leaving, RuBattleResult expected,
        int winCamp, int battleOvers)
    {
        var room = BegunArena();
        foreach (long guid in leaving) room.KickOutPlayer(guid);
        // The departure check first runs two seconds after the start.
        RemoteWorld.Run(room, 2.2f);
        Assert.Equal((expected, winCamp, true), (room.BattleResult, room.WinCamp, room.IsBattleFinish));
        RemoteWorld.Run(room, 2f);
        // Two seconds after the end the count is still one message for the one player left, or
        // none when both have gone.
        Assert.Equal(battleOvers, _world.SentCount(RuNetMsgType.BC_BattleOver));
        room.Destroy();
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    public void Random_items_fill_the_free_points_one_a_period_and_never_without_ids_or_a_positive_period(int mapId, int expected)
    {
        var level = LevelXml.Parse("<trans type=\"2\" poss=\"1_0_1|2_0_2|3_0_3\" dirs=\"0_0_0|0_0_0|0_0_0\"/>");
        var room = BegunArena(mapId, level);
        // Long enough for about eight drops at one a second, so the three of map 1 show that full
        // points take no more.
        RemoteWorld.Run(room, 8f);
        Assert.Equal(expected, room.Entities.Count(e => e is VSEntityMagicGlobe));
        Assert.Equal(expected, room.RandomItems.Count(slot => slot is not null));
        room.Destroy();
    }

    [Fact]
    public void At_the_time_out_the_camp_ahead_on_kills_wins_and_none_without_kills()
    {
        var room = _world.Create<VSRoomArenaOnline>(RuDungeonType.ArenaOnline, timeLimit: 7);
        RemoteWorld.Player(room, 5);
        RemoteWorld.Player(room, 6, RuCampType.Dark, new Vector3(60, 0, 60));
        RemoteWorld.Run(room, 7.2f);
        // Nobody has killed anyone, so there is no winning camp, and the result is still
        // PlayerWin.
        Assert.Equal((RuBattleResult.PlayerWin, -1), (room.BattleResult, room.WinCamp));
        Assert.Equal(2, _world.SentCount(RuNetMsgType.BC_BattleOver));
        room.Destroy();
    }

    [Theory]
    [InlineData(RuDungeonType.ArenaOnline, RuBattleResult.PlayerWin)]
    [InlineData(RuDungeonType.ArenaOutline, RuBattleResult.PlayerLost)]
    public void An_arena_at_exactly_its_time_limit_fights_on_and_times_out_past_it(RuDungeonType type, RuBattleResult timedOut)
    {
        var room = _world.Create<VSRoomArena>(type, timeLimit: 7);
        var hero = RemoteWorld.Player(room, 5);
        // The offline arena gets a robot as its opponent, the online one a second player.
        if (type == RuDungeonType.ArenaOnline) RemoteWorld.Player(room, 6, RuCampType.Dark, new Vector3(60, 0, 60));
        else room.CreateRobot(RuCampType.Dark, new Vector3(60, 0, 60), Vector3.Zero, new VSPlayerData { PlayerGUID = 7, CampType = 1 });
        // Fourteen steps of 0.5 s give exactly 7, the limit itself. The single step after them
        // goes past it.
        for (int step = 0; step < 14; step++) room.Update(0.5f);
        Assert.Equal((7.0, true, RuBattleResult.None), (room.BattleTime, room.IsHaveStart, room.BattleResult));
        // The offline arena's start sets its hero fighting by himself.
        Assert.Equal(type == RuDungeonType.ArenaOutline, hero.IsAuotFight());
        room.Update(0.5f);
        Assert.Equal(timedOut, room.BattleResult);
        room.Destroy();
    }

    [Theory]
    [InlineData(RuDungeonType.ArenaOnline, RuBattleResult.PlayerWin)]
    [InlineData(RuDungeonType.ArenaOutline, RuBattleResult.PlayerLost)]
    public void An_arena_without_its_map_row_ends_at_once(RuDungeonType type, RuBattleResult expected)
    {
        var room = _world.Create<VSRoomArena>(type, 99);
        // Checked straight after Create, without an update, so the missing row must end the battle
        // during initialisation.
        Assert.Equal((expected, true), (room.BattleResult, room.IsBattleFinish));
        Assert.Equal(["Invalid map tab id 99"], _world.Log.Errors.Where(e => e.StartsWith("Invalid", StringComparison.Ordinal)));
        room.Destroy();
    }

    /// <summary>
    /// The last case kills nobody. Its limit of 4 s is passed by the 3.2 s run and the 1 s update
    /// below.
    /// </summary>
    [Theory]
    [InlineData(true, false, RuBattleResult.PlayerLost, 1000)]
    [InlineData(false, true, RuBattleResult.PlayerWin, 1000)]
    [InlineData(true, true, RuBattleResult.PlayerLost, 1000)]
    [InlineData(false, false, RuBattleResult.PlayerLost, 4)]
    public void The_first_death_decides_the_offline_arena_the_players_own_comes_first_and_a_time_out_is_lost(bool heroDies,
        bool robotDies, RuBattleResult expected, int timeLimit)
    {
        var room = _world.Create<VSRoomArenaOutline>(RuDungeonType.ArenaOutline, timeLimit: timeLimit);
        var hero = RemoteWorld.Player(room, 5);
        var robot = room.CreateRobot(RuCampType.Dark, new Vector3(60, 0, 60), Vector3.Zero, new VSPlayerData { PlayerGUID = 7, CampType = 1 });
        Assert.Equal(VSRoomBase.VSBattleState.Pause, room.BattleState);
        RemoteWorld.Run(room, 3.2f);
        Assert.Equal((true, VSRoomBase.VSBattleState.Fighting), (room.IsHaveStart, room.BattleState));
        // Only the player is sent the start message; the robot gets none.
        Assert.Equal(1, _world.SentCount(RuNetMsgType.BC_PVPStart));
        if (heroDies) hero.InfoMgr.KillSelf();
        if (robotDies) robot.InfoMgr.KillSelf();
        // Both deaths, if any, are seen in this one update, so the order of the room's checks
        // decides: the hero's own death makes it a loss.
        room.Update(1f);
        Assert.Equal((expected, true), (room.BattleResult, room.IsBattleFinish));
        room.Destroy();
    }
}
