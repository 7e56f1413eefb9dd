/*
 * Drives the remote rooms through the same calls a host would make and checks their state, the
 * messages sent and the log. Each test creates a room in a RemoteWorld, adds players or monsters,
 * advances simulated time with RemoteWorld.Run and then asserts, destroying the room at the end.
 * Much of the rooms' work happens on timed ticks, so the run lengths are chosen to land before or
 * after a given tick, and changing one may move an assertion to the other side of it.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Remote;

/// <summary>The hosted kinds whose fights the hosting side steers: battle ground, family battles, push game, profession test.</summary>
public sealed class HostOperationRoomTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the world, its sent
    /// messages and its log start afresh and Dispose ends them.
    /// </summary>
    private readonly RemoteWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Lays the points out along the x axis three units apart: a count of 4 gives x = 3, 6, 9 and
    /// 12, all facing 0_0_0. The tests use type 3 for the boss and type 4 for elites.
    /// </summary>
    private static RuXmlLevel Points(int type, int count) => LevelXml.Parse(
        $"<trans type=\"{type}\" poss=\"{string.Join('|', Enumerable.Range(1, count).Select(i => $"{i * 3}_0_0"))}\" " +
        $"dirs=\"{string.Join('|', Enumerable.Repeat("0_0_0", count))}\"/>");

    /// <summary>
    /// Searches the lines of all levels by substring and does not consume them, so a text logged
    /// earlier in the same test also matches.
    /// </summary>
    private bool Logged(string text) => _world.Log.Lines.Any(l => l.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The id kept for the boss is what blocks a second one.
    /// </summary>
    [Fact]
    public void A_battle_ground_boss_is_refused_while_one_lives_and_spawns_again_once_its_death_is_seen()
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround, level: Points(3, 1));
        Assert.True(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 11, RuBattleGroundMonsterType.Boss));
        Assert.False(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 12, RuBattleGroundMonsterType.Boss));
        Assert.True(Logged("can't spawn monster.Boss is stale alive 1"));
        ((VSEntityMonster)room.GetEntity(room.BattleGroundBossEntityID)!).InfoMgr.KillSelf();
        // The kill happens on the entity, not through the room. After 1.2 s the room has noticed
        // it and cleared the flag and the id, which frees the place for the next boss.
        RemoteWorld.Run(room, 1.2f);
        Assert.Equal((false, 0), (room.IsBossAlive, room.BattleGroundBossEntityID));
        Assert.True(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 13, RuBattleGroundMonsterType.Boss));
        // Monster 99 is refused, and so is a chest with a valid monster, as this level has boss
        // points only.
        Assert.False(room.SpawnBattleGroundMonster(99, 14, RuBattleGroundMonsterType.Chest));
        Assert.False(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 15, RuBattleGroundMonsterType.Chest));
        Assert.True(Logged("born ponits is null. 1"));
        room.Destroy();
    }

    /// <summary>
    /// Four elites fill four points. With one left alive the next call creates three; with all four
    /// alive it creates none. The total is back at four in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 0)]
    public void Elites_fill_only_the_points_the_live_ones_leave(int live, int created)
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround, level: Points(4, 4));
        Assert.True(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 1, RuBattleGroundMonsterType.Elite));
        // ToList takes a snapshot, so the loop does not depend on the room's collection staying
        // unchanged while monsters are killed.
        foreach (var wrapper in room.BattleGroundMonsters.Skip(live).ToList())
            ((VSEntityMonster)room.GetEntity(wrapper.EntityID)!).InfoMgr.KillSelf();
        RemoteWorld.Run(room, 1.2f);
        Assert.Equal(live, room.EliteMonsterCount);
        // The call succeeds even when no point is free, so its result does not tell whether
        // anything was created. The count by WorldBattleID below does.
        Assert.True(room.SpawnBattleGroundMonster(RemoteWorld.Monster, 2, RuBattleGroundMonsterType.Elite));
        Assert.Equal(created, room.BattleGroundMonsters.Count(m => m.WorldBattleID == 2));
        Assert.Equal(4, room.EliteMonsterCount);
        room.Destroy();
    }

    [Fact]
    public void Families_are_ranked_by_boss_damage_while_the_boss_lives_and_once_more_at_its_death_and_then_start_afresh()
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround, level: Points(3, 1));
        foreach (var (guid, family) in new[] { (5L, 1), (6L, 2) })
            room.CreatePlayer(RuCampType.Bright, new Vector3(40, 0, guid), Vector3.Zero, new VSPlayerData { PlayerGUID = guid, FamilyID = family });
        // Without a boss, 2.2 s pass and no ranking goes out.
        RemoteWorld.Run(room, 2.2f);
        Assert.Equal(0, _world.SentCount(RuNetMsgType.BC_BattleGroundFamilyRank));

        room.SpawnBattleGroundMonster(RemoteWorld.Monster, 1, RuBattleGroundMonsterType.Boss);
        room.OnRecordPlayerCreateDamge(5, room.BattleGroundBossEntityID, 10);
        room.OnRecordPlayerCreateDamge(6, room.BattleGroundBossEntityID, 30);
        RemoteWorld.Run(room, 2.2f);
        var periodic = _world.Sent.OfType<PK_BC_BattleGroundFamilyRank>().Last();
        // Shares are parts of the total damage of 10 + 30 = 40: 30 / 40 = 0.75 and 10 / 40 = 0.25,
        // with the highest first.
        Assert.Equal([(6L, 0.75f), (5L, 0.25f)], periodic.RankList.Select(r => (r.PlayerGUID, r.DamagePercent)));

        // Each ranking reaches both players.
        int final = _world.SentCount(RuNetMsgType.BC_BattleGroundFamilyRank) + 2;
        // The last ranking goes out within this call, without waiting for a tick, and the recorded
        // damage is cleared in the same step. The 4.2 s run afterwards proves that the periodic
        // ranking has stopped.
        room.OnEntityDead(6, room.BattleGroundBossEntityID);
        Assert.Equal((final, false), (_world.SentCount(RuNetMsgType.BC_BattleGroundFamilyRank), room.IsBossAlive));
        Assert.Equal((0d, 0d), (room.GetPlayerTotalCreateDamage(5), room.GetPlayerTotalCreateDamage(6)));
        RemoteWorld.Run(room, 4.2f);
        Assert.Equal(final, _world.SentCount(RuNetMsgType.BC_BattleGroundFamilyRank));
        room.Destroy();
    }

    /// <summary>
    /// The hook is called directly with the killer's player id and the dead entity's id, so the
    /// same victim can fall repeatedly. One kill by player 6 is wiped out by his own death, three
    /// kills bring player 5 to the first threshold of 3, and a killer unknown to the room (77)
    /// still ends the streak of 5.
    /// </summary>
    [Fact]
    public void A_killed_player_ends_his_streak_and_lengthens_the_killers_up_to_the_announced_thresholds()
    {
        var room = _world.Create<VSRoomBattleGround>(RuDungeonType.BattleGround);
        Assert.Equal([3, 5], room.ComboKillNumbers);
        var killer = RemoteWorld.Player(room, 5);
        var victim = RemoteWorld.Player(room, 6, RuCampType.Dark);
        room.OnEntityDead(6, killer.EntityID);
        Assert.Equal(1, room.GetPlayerComboKill(6));
        for (int kill = 1; kill <= 3; kill++) room.OnEntityDead(5, victim.EntityID);
        Assert.Equal((3, 0, 3), (room.GetPlayerComboKill(5), room.GetPlayerComboKill(6), room.LastComboKillThreshold));
        room.OnEntityDead(77, killer.EntityID);
        Assert.Equal(0, room.GetPlayerComboKill(5));
        room.Destroy();
    }

    /// <summary>
    /// Last throws when no such message was sent, so callers need an earlier action that sends one.
    /// </summary>
    private PK_BC_FamilyBattleState LastState() => _world.Sent.OfType<PK_BC_FamilyBattleState>().Last();

    /// <summary>
    /// The first argument 0 raises Bright and 1 Dark. Bright goes 95, then 105 cut to 100, which
    /// finishes the room. The next gain of 5 is ignored, the loss of 20 gives 80, and Dark at 0
    /// cannot drop below it.
    /// </summary>
    [Fact]
    public void Family_progress_stops_at_full_then_ignores_gains_but_not_losses_and_a_newcomer_hears_it()
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        RemoteWorld.Player(room, 5);
        Assert.Equal((0, 0), (LastState().BrightProgress, LastState().DarkProgress));
        room.AddCampScore(0, 95, 0);
        room.AddCampScore(0, 10, 3);
        Assert.Equal((100, true, 3), (room.GetCampProgress(RuCampType.Bright), room.IsLogicFinished, LastState().EntityId));
        room.AddCampScore(0, 5, 0);
        room.AddCampScore(0, -20, 0);
        room.AddCampScore(1, -5, 0);
        Assert.Equal((80, 0), (room.GetCampProgress(RuCampType.Bright), room.GetCampProgress(RuCampType.Dark)));
        // Remembers how many messages there were, so that only those sent from the newcomer's
        // arrival on are searched. His state carries the present progress with an increment of 0.
        int sent = _world.Sent.Count;
        RemoteWorld.Player(room, 6, RuCampType.Dark, new Vector3(40, 0, 0));
        Assert.Contains(_world.Sent.Skip(sent), m => m is PK_BC_FamilyBattleState { BrightProgress: 80, Increment: 0 });
        room.Destroy();
    }

    /// <summary>
    /// Both conditions are met at about 3.75 s, so a run of 4.2 s sees a single gain of 10. Once a
    /// Dark player stands on the map, five more seconds add nothing for either camp.
    /// </summary>
    [Fact]
    public void A_camp_alone_on_the_map_gains_by_time_and_a_contested_map_gains_nothing()
    {
        var room = _world.Create<VSRoomGuildBattle>(RuDungeonType.GuildBattle);
        RemoteWorld.Player(room, 5);
        // Live flags are first read at 1.75 s; the camp then must hold the map for 2 s.
        RemoteWorld.Run(room, 4.2f);
        Assert.Equal(10, room.GetCampProgress(RuCampType.Bright));
        RemoteWorld.Player(room, 6, RuCampType.Dark, new Vector3(40, 0, 0));
        RemoteWorld.Run(room, 5f);
        Assert.Equal((10, 0), (room.GetCampProgress(RuCampType.Bright), room.GetCampProgress(RuCampType.Dark)));
        Assert.DoesNotContain(_world.Log.Errors, e => e.Contains("Invalid map tab id", StringComparison.Ordinal));
        room.Destroy();
    }

    /// <summary>
    /// Map id 99 has no row. Each room type reports this with its own text, and the single expected
    /// entry after two runs and an action shows that the error is not repeated on later ticks.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.GuildBattle, "Invalid map tab id 99")]
    [InlineData(RuDungeonType.GuildBossBattle, "Should not get here!!!")]
    public void A_family_room_without_its_map_row_logs_once_and_runs_on(RuDungeonType type, string log)
    {
        var room = _world.Create<VSRoomRemote>(type, 99, level: Points(3, 1));
        RemoteWorld.Run(room, 5f);
        // The theory creates both types through their common base, so the matching action is
        // picked by type. A boss can still be spawned and a score still be added without the row.
        if (room is VSRoomGuildBossBattle boss) Assert.True(boss.SpawnMonster(RemoteWorld.Monster, 500));
        if (room is VSRoomGuildBattle battle) battle.AddCampScore(1, 30, 0);
        RemoteWorld.Run(room, 4f);
        // The tables this fixture leaves out are reported apart.
        Assert.Equal([log], _world.Log.Errors.Where(e => !e.StartsWith("Not found config", StringComparison.Ordinal)));
        room.Destroy();
    }

    /// <summary>
    /// The value counts in thousandths but the boss gets whole percents: 505 gives 50, not 50.5,
    /// and 5 gives 1, not 0. A value of 1000 is full health.
    /// </summary>
    [Theory]
    [InlineData(505, 50f)]
    [InlineData(5, 1f)]
    [InlineData(1000, 100f)]
    public void A_family_boss_comes_with_the_hp_its_value_leaves_and_a_new_one_replaces_it_without_a_death(int hpValue, float percent)
    {
        var room = _world.Create<VSRoomGuildBossBattle>(RuDungeonType.GuildBossBattle, level: Points(3, 1));
        Assert.True(room.SpawnMonster(RemoteWorld.Monster, hpValue));
        var boss = (VSEntityMonster)room.GetEntity(room.CurrentBossEntityID)!;
        Assert.Equal(percent, boss.InfoMgr.CurHpPercent, 0.01f);
        Assert.True(room.SpawnMonster(RemoteWorld.Monster, 1000));
        // The old boss is destroyed without being marked dead, so a replacement cannot be taken
        // for a kill.
        Assert.Equal((VSEntityState.Destroy, false), (boss.EntityState, boss.InfoMgr.IsDead));
        Assert.NotEqual(boss.EntityID, room.CurrentBossEntityID);
        room.Destroy();
    }

    /// <summary>
    /// The aura is attached before anyone joins; only its enabled state follows the number of
    /// players. It turns on with the third and off again when one is kicked out, so a check for the
    /// aura's mere presence would not show the difference.
    /// </summary>
    [Fact]
    public void The_family_boss_aura_is_on_while_enough_real_players_are_in()
    {
        var room = _world.Create<VSRoomGuildBossBattle>(RuDungeonType.GuildBossBattle, 2, level: Points(3, 1));
        var god = room.GetGod(RuCampType.Bright)!;
        Assert.True(god.InfoMgr.IsContainsAura(4003));
        var states = new List<bool>();
        foreach (long guid in (long[])[5, 6, 7])
        {
            RemoteWorld.Player(room, guid, position: new Vector3(40, 0, guid));
            states.Add(god.InfoMgr.IsAuraEnable(4003));
        }
        room.KickOutPlayer(6);
        states.Add(god.InfoMgr.IsAuraEnable(4003));
        Assert.Equal([false, false, true, false], states);
        room.Destroy();
    }

    /// <summary>
    /// He starts at y = -10, below the stage, and the room has no level. He is put back at the same
    /// spot and so falls again.
    /// </summary>
    [Fact]
    public void A_pusher_falls_once_per_revival_and_without_born_points_is_put_back_where_he_fell()
    {
        var room = _world.Create<VSRoomMiniGamePush>(RuDungeonType.MiniGameTuiTui);
        var hero = RemoteWorld.Player(room, 5, position: new Vector3(0, -10, 0));
        Assert.Equal(0, room.GetFallCount(5));
        Assert.Equal((true, false, true, false), (hero.InfoMgr.IsContainsBuff(1017), hero.InfoMgr.IsContainsBuff(1018),
            hero.InfoMgr.IsContainsBuff(1020), hero.InfoMgr.IsContainsBuff(1019)));
        // The first fall is counted by 1.3 s. At 2.8 s in total it is still one, because a fallen
        // player is not counted again until he is revived; by 3.8 s he has come back and fallen a
        // second time.
        RemoteWorld.Run(room, 1.3f);
        Assert.Equal((1, true), (room.GetFallCount(5), room.IsFallen(hero.EntityID)));
        RemoteWorld.Run(room, 1.5f);
        Assert.Equal(1, room.GetFallCount(5));
        RemoteWorld.Run(room, 1f);
        Assert.Equal(2, room.GetFallCount(5));
        Assert.Equal(2, _world.SentCount(RuNetMsgType.BC_MiniGamePushPlayerDead));
        // Buff 1019, absent on entry, is present once he has been revived.
        Assert.Equal((VSEntityState.Live, true), (hero.EntityState, hero.InfoMgr.IsContainsBuff(1019)));
        room.Destroy();
    }

    /// <summary>
    /// The OutLands player has neither 1017 nor 1018 but does have 1020. Both players' transforms
    /// serve as obstacles in order of joining, and leaving the room removes the entry again.
    /// </summary>
    [Fact]
    public void A_pusher_on_the_stage_stays_up_and_blocks_paths_a_neutral_one_gets_no_camp_buff_and_time_wins_the_game()
    {
        var room = _world.Create<VSRoomMiniGamePush>(RuDungeonType.MiniGameTuiTui, timeLimit: 3);
        var standing = RemoteWorld.Player(room, 5);
        var neutral = RemoteWorld.Player(room, 6, RuCampType.OutLands, new Vector3(4, 0, 0));
        Assert.Equal((false, false, true), (neutral.InfoMgr.IsContainsBuff(1017), neutral.InfoMgr.IsContainsBuff(1018),
            neutral.InfoMgr.IsContainsBuff(1020)));
        Assert.Equal([standing.Trans, neutral.Trans], room.AllDynamicObstacle.Select(o => o.Trans));
        RemoteWorld.Run(room, 2.5f);
        Assert.Equal((0, RuBattleResult.None), (room.GetFallCount(5), room.BattleResult));
        // The one-second ticks fall at 1.9 and 2.9 s, short of the limit; the one at 3.9 s ends the game.
        RemoteWorld.Run(room, 1.5f);
        Assert.Equal(RuBattleResult.PlayerWin, room.BattleResult);
        room.KickOutPlayer(6);
        Assert.Equal([standing.Trans], room.AllDynamicObstacle.Select(o => o.Trans));
        room.Destroy();
    }

    /// <summary>
    /// The point 7_0_7_0 yields the position (7, 0, 7).
    /// </summary>
    [Fact]
    public void A_fallen_pusher_is_announced_by_his_entity_and_put_back_on_a_bright_born_point()
    {
        var level = LevelXml.Parse("<group type=\"13\"><born_area campType=\"0\" ps=\"7_0_7_0\"/></group>");
        var room = _world.Create<VSRoomMiniGamePush>(RuDungeonType.MiniGameTuiTui, level: level);
        var hero = RemoteWorld.Player(room, 5, position: new Vector3(0, -10, 0));
        RemoteWorld.Run(room, 1.3f);
        // Single also demands that the fall was announced just once. The message names the entity
        // id, which need not equal the player id 5 used for the fall count.
        Assert.Equal(hero.EntityID, Assert.Single(_world.Sent.OfType<PK_BC_MiniGamePushPlayerDead>()).DeadEntityId);
        RemoteWorld.Run(room, 2.2f);
        Assert.Equal(new Vector3(7, 0, 7), hero.Trans!.Position);
        // A pusher's blows count as anywhere else; one who leaves drops out of the fall count.
        room.OnRecordPlayerCombo(5);
        Assert.Equal(1, room.GetPlayerMaxCombo(5));
        Assert.Equal(1, room.GetFallCount(5));
        room.KickOutPlayer(5);
        Assert.Equal(0, room.GetFallCount(5));
        room.Destroy();
    }

    // Spawners 1 and 2 each hold the waiting monster of their profession.
    private static RuXmlLevel ProfessionLevel() => LevelXml.Parse(string.Concat(new[] { 1, 2 }.Select(id => LevelXml.Spawner(id,
        $"<monster simu_id=\"{id}\" mon_id=\"{RemoteWorld.Monster}\" delay=\"0\" pos=\"{id * 3};0;0\" dir=\"0;0;0\" bfm=\"1\"/>"))));

    /// <summary>
    /// The accepted range starts at 0 and ends before SpawnerCount. The level holds a spawner with
    /// the tested id in each case, so the last refusal comes from the range and not from a missing
    /// spawner.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(VSRoomProfessionTest.SpawnerCount - 1, true)]
    [InlineData(VSRoomProfessionTest.SpawnerCount, false)]
    public void Profession_spawners_run_from_none_to_the_last_profession(int spawnerId, bool taken)
    {
        var level = LevelXml.Parse(LevelXml.Spawner(spawnerId,
            $"<monster simu_id=\"{spawnerId}\" mon_id=\"{RemoteWorld.Monster}\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"1\"/>"));
        var room = _world.Create<VSRoomProfessionTest>(RuDungeonType.ProfessionTest, level: level);
        Assert.Equal(taken, room.SpawnProfessionTestMonster(RemoteWorld.Monster, spawnerId));
        Assert.Equal(taken ? [spawnerId] : [], room.BossSpawners);
        room.Destroy();
    }

    /// <summary>
    /// A spawner id can be assigned once, and 7 lies outside the professions.
    /// </summary>
    [Fact]
    public void Profession_assignments_are_refused_twice_or_off_the_professions_and_a_second_call_kills_the_first_monster()
    {
        var room = _world.Create<VSRoomProfessionTest>(RuDungeonType.ProfessionTest, level: ProfessionLevel());
        Assert.True(room.SpawnProfessionTestMonster(RemoteWorld.Monster, 1));
        Assert.False(room.SpawnProfessionTestMonster(RemoteWorld.Monster, 1));
        Assert.True(Logged("can't spawn monster.Repeat spawner id 1"));
        Assert.False(room.SpawnProfessionTestMonster(RemoteWorld.Monster, 7));
        Assert.True(Logged("Spawner id 7 is no profession"));
        Assert.True(room.SpawnProfessionTestMonster(RemoteWorld.Monster, 2));
        // Gives the spawners time to create their waiting monsters; the assignments alone are not
        // enough for a monster to be triggered and fetched.
        RemoteWorld.Run(room, 0.2f);
        Assert.True(room.TriggerMonster(1));
        var first = room.GetMonster(1)!;
        // Triggering the second while the first lives kills the first, logs it and makes 2 the
        // current one. Id 3 was not assigned, so it is refused.
        Assert.True(room.TriggerMonster(2));
        Assert.Equal((VSEntityState.Dead, 2, RemoteWorld.Monster), (first.EntityState, room.CurrentSimulateID, room.CurrentMonsterID));
        Assert.True(Logged("trigger monster Soldier when last monster 1 not dead"));
        Assert.False(room.TriggerMonster(3));
        room.Destroy();
    }

    /// <summary>
    /// No level is given, so there is no monster to defeat. Unstarted, the room stays undecided
    /// after 2.2 s; started, it is won. With a limit of 1 s the same started room is lost, which
    /// shows that the time limit takes precedence over the win.
    /// </summary>
    [Theory]
    [InlineData(false, 100, RuBattleResult.None)]
    [InlineData(true, 100, RuBattleResult.PlayerWin)]
    [InlineData(true, 1, RuBattleResult.PlayerLost)]
    public void The_profession_test_is_won_only_after_its_start_and_the_time_limit_comes_first(bool start, int timeLimit,
        RuBattleResult expected)
    {
        var room = _world.Create<VSRoomProfessionTest>(RuDungeonType.ProfessionTest, timeLimit: timeLimit);
        if (start) room.LogicStart();
        RemoteWorld.Run(room, 2.2f);
        Assert.Equal(expected, room.BattleResult);
        room.Destroy();
    }
}
