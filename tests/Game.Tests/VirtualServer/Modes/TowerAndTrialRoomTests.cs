/*
 * Checks how tower and trial rooms end: by monster power or time on a tower floor, and by the
 * map's type on a trial. Tower and Trial begin a room and mark it through Fought as having had a
 * monster stand, without which a win would not count as earned. Tests then set power, time or
 * deaths and run past a check, and Over reads the single end message. Settlements from the logic
 * double show which endings are reported: a lost floor is, a lost trial is not.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.VirtualServer;
using static Game.Tests.VirtualServer.Modes.ModeWorld;

namespace Game.Tests.VirtualServer.Modes;

public sealed class TowerAndTrialRoomTests : IDisposable
{
    /// <summary>
    /// Ids of the trial map rows in ModeWorld, not the type values inside them; row 5 holds the
    /// type the room does not know.
    /// </summary>
    private const int Gold = 1, Gem = 2, Exp = 3, Pet = 4, Unknown = 5;

    private readonly ModeWorld _world = new();
    private VSRoomLocal? _room;

    public void Dispose()
    {
        _room?.Destory();
        _world.Dispose();
    }

    private VSRoomTower Tower() => Fought((VSRoomTower)(_room = Begin(new VSRoomTower(1, ScriptedLevel(), 1))));

    private VSRoomLiLian Trial(int mapId) => Fought((VSRoomLiLian)(_room = Begin(new VSRoomLiLian(1, ScriptedLevel(), mapId))));

    /// <summary>The room as one in which a monster has stood to fight, so that a win is earned.</summary>
    private static T Fought<T>(T room) where T : VSRoomLocal
    {
        room.OnMonsterStood();
        return room;
    }

    /// <summary>
    /// Fails on no end message as well as on two, so each use also checks that the battle ended
    /// exactly once within that stretch.
    /// </summary>
    private static RuBattleResult Over(IEnumerable<object> sent) => (RuBattleResult)Assert.Single(sent.OfType<PK_BC_BattleOver>()).BattleResult;

    [Fact]
    public void Tower_power_equal_to_the_need_wins_and_the_win_settles_without_drops()
    {
        var room = Tower();
        // The power is set directly instead of killing monsters, which is why the settlement below
        // counts none. 9 is short of the row's 10; 10 is enough.
        room.TotalMonsterPower = 9;
        Assert.Empty(Run(room, 1f).OfType<PK_BC_BattleOver>());
        room.TotalMonsterPower = 10;
        Assert.Equal(RuBattleResult.PlayerWin, Over(Run(room, 0.6f)));
        var settlement = Assert.Single(_world.Settlements());
        Assert.Equal((1, 0, 0, 0, 0), (settlement.BattleResult, settlement.BattleStar, settlement.MonsterCount, settlement.KillMonsterCount,
            settlement.MaxComboNum));
    }

    [Fact]
    public void A_floor_whose_level_has_no_script_still_finishes_and_settles_once()
    {
        // An empty level leaves the room without an action engine, so finishing must not depend on
        // a script having run.
        var room = Fought((VSRoomTower)(_room = Begin(new VSRoomTower(1, new RuXmlLevel(), 1))));
        Assert.Null(room.ActionEngine);
        room.TotalMonsterPower = 10;
        Assert.Equal(RuBattleResult.PlayerWin, Over(Run(room, 0.6f)));
        Assert.Single(_world.Settlements());
    }

    [Fact]
    public void Tower_time_equal_to_the_limit_is_not_yet_lost_and_a_lost_floor_settles_once()
    {
        var room = Tower();
        // One step lands exactly on the 30 s limit, which is still in time; the next check is past
        // it and loses.
        room.Update(30f);
        Assert.Equal(RuBattleResult.None, room.CheckBattleResult());
        Assert.Equal(RuBattleResult.PlayerLost, Over(Run(room, 0.6f)));
        // The extra finish must not add a settlement. The lost floor is reported with result 2,
        // where a win is 1.
        room.SetBattleFinish();
        Assert.Equal(2, Assert.Single(_world.Settlements()).BattleResult);
    }

    [Fact]
    public void Gem_door_counts_down_per_monster_that_reaches_it_and_the_next_check_loses_without_power_or_drops()
    {
        var room = Trial(Gem);
        _world.Center.Add(11, (9001, 1));
        // The three stand at x = 20, 20.9 and 21.8, at most 1.8 from the door at 20, and all reach
        // it; the one at 16 is 4 away and does not.
        var atDoor = Enumerable.Range(0, 3).Select(i => Monster(room, Worth4, 11 + i, new Vector3(20 + i * 0.9f, 0, 0))).ToList();
        var far = Monster(room, Worth4, 20, new Vector3(16, 0, 0));

        room.Update(0.1f);
        var sent = Drain(room);
        // The door starts with 3 hit points and sends its new value once per monster, all within
        // one update.
        Assert.Equal([2, 1, 0], sent.OfType<PK_BC_CommonValue>().Select(m => m.Value));
        Assert.All(atDoor, m => Assert.Equal(VSEntityState.Destroy, m.EntityState));
        Assert.Equal(VSEntityState.Live, far.EntityState);
        Assert.Empty(sent.OfType<PK_BC_DropItem>());
        // Reaching the door destroys a monster but is no kill: it adds no power and drops nothing,
        // although drops were listed for 11.
        Assert.Equal(0, room.TotalMonsterPower);

        Assert.Equal(RuBattleResult.PlayerLost, Over(Run(room, 0.6f)));
        Assert.Empty(_world.Settlements());
    }

    [Theory]
    [InlineData(Gold, true, RuBattleResult.PlayerWin)]
    [InlineData(Exp, true, RuBattleResult.PlayerWin)]
    [InlineData(Exp, false, RuBattleResult.PlayerLost)]
    [InlineData(Gem, false, RuBattleResult.PlayerLost)]
    public void Gold_experience_and_gem_maps_end_after_their_game_time_by_the_heros_state(int mapId, bool heroLives, RuBattleResult result)
    {
        var room = Trial(mapId);
        // The hero falls before the run, yet nothing ends during the 10 s: his state is weighed
        // when the time is over.
        if (!heroLives) room.GetLocalPlayer()!.SetEntityState(VSEntityState.Dead);
        Assert.Empty(Run(room, 10f).OfType<PK_BC_BattleOver>());
        Assert.Equal(result, Over(Run(room, 0.6f)));
    }

    [Fact]
    public void A_gold_map_at_exactly_its_game_time_is_not_yet_won()
    {
        var room = Trial(Gold);
        // Subtracting the time already passed makes the clock land exactly on 10, which is not yet
        // over; the limit must be exceeded.
        room.Update(10f - (float)room.BattleTime);
        Assert.Equal((10.0, RuBattleResult.None), (room.BattleTime, room.CheckBattleResult()));
        room.Update(0.5f);
        Assert.Equal(RuBattleResult.PlayerWin, room.CheckBattleResult());
    }

    [Theory]
    [InlineData(9f, RuBattleResult.PlayerWin)]
    [InlineData(10f, RuBattleResult.PlayerLost)]
    public void A_pet_map_cleared_by_the_check_past_its_game_time_is_lost(float checkedAt, RuBattleResult result)
    {
        var room = Trial(Pet);
        _world.Center.Add(11, (9001, 1));
        var monster = Monster(room, Worth4, 11);
        // The first check finds the monster alive, so the map is not taken as cleared before the
        // kill.
        Assert.Empty(Run(room, 0.6f).OfType<PK_BC_BattleOver>());
        monster.InfoMgr.KillSelf();
        // The clock stands at 0.6, so one step of 9 checks at 9.6, within the 10 s, while a step
        // of 10 checks at 10.6. The second loses although the monster was already dead.
        room.Update(checkedAt);
        Assert.Equal(result, Over(Drain(room)));
        Assert.Equal(result == RuBattleResult.PlayerWin ? [11] : [], _world.Settlements().Select(s => s.DeadMonsterList[0].MonsterSID));
    }

    [Fact]
    public void An_unknown_trial_type_logs_at_every_check_and_never_ends()
    {
        var room = Trial(Unknown);
        Assert.Empty(Run(room, 12f).OfType<PK_BC_BattleOver>());
        // Twelve seconds hold more than twenty checks at roughly half-second intervals, and each
        // logs again.
        Assert.True(_world.Log.Lines.Count(l => l.Text == "Should never get here. Max") >= 20);
    }

    [Fact]
    public void Experience_and_gem_maps_without_a_hero_decide_nothing()
    {
        // Built without Begin, the room has no hero, so even at 11 s, past the 10 s of game time,
        // there is no state to decide by.
        var exp = new VSRoomLiLian(1, ScriptedLevel(), Exp);
        exp.Update(11f);
        Assert.Equal(RuBattleResult.None, exp.CheckBattleResult());
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, typeof(VSRoomTuiTu))]
    [InlineData(RuDungeonType.LiLian, typeof(VSRoomLiLian))]
    [InlineData(RuDungeonType.SanskritTower, typeof(VSRoomTower))]
    [InlineData(RuDungeonType.Newbie, null)]
    [InlineData(RuDungeonType.ArenaOnline, null)]
    public void The_factory_gives_the_solo_kinds_by_dungeon_type(RuDungeonType type, Type? kind)
    {
        var room = VSRoomLocal.CreateVSRoom(type, ScriptedLevel(), 1);
        Assert.Equal(kind, room?.GetType());
        // Kinds the factory does not make give null and skip this check; for the others it
        // confirms that map id and dungeon type were passed on.
        if (room is VSRoomLocalStage stage) Assert.Equal((1, type), (stage.MapId, stage.DungeonType));
    }
}
