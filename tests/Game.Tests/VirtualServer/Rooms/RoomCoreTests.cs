/*
 * Covers what battle rooms share: building the level at Init, battle states, pausing, results,
 * finishing, and the reset on Destroy. The nested Room lets players enter by hand and hands out
 * the packets queued for the client, and the engine and bridge tests use it too. NewRoom parses a
 * level from XML text and keeps the room for Dispose. Tests enter a player, call Init, drive the
 * room through its methods, then compare its state, its packets and the log. A win needs a monster
 * to have stood in most kinds of room, so tests about results call OnMonsterStood or create one
 * first.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.Level;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomCoreTests : IDisposable
{
    /// <summary>A local room of a battle whose players enter by hand, as the client battle's creation would place them.</summary>
    internal sealed class Room(RuDungeonType type, RuXmlLevel? level) : OneClientRoom(type, 1, level)
    {
        /// <summary>
        /// Adds a live player on the bright side under the room's next entity id, so one entered
        /// before Init gets id 1. The assertion on Admit makes a refused entry fail right here
        /// instead of in a later check. Stats are written by hand and InfoMgr is reset afterwards,
        /// in that order.
        /// </summary>
        public VSEntityPlayer Enter(long guid, Vector3 position = default)
        {
            var player = new VSEntityPlayer(NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = guid });
            Assert.True(Admit(player, position, Vector3.Zero, VSEntityState.Live));
            var p = player.InfoMgr.BaseProperty;
            (p.MaxHP, p.MoveSpeed, p.WeaponSpeed) = (1000, 3, 100);
            player.InfoMgr.Reset(true);
            return player;
        }

        /// <summary>
        /// Empties the queue until PickMsg gives null, so a call returns just what was sent since
        /// the one before. Tests also call it for that effect alone, to drop packets they do not
        /// care about.
        /// </summary>
        public List<KaNetPacket> Drain()
        {
            var sent = new List<KaNetPacket>();
            while (PickMsg() is { } msg) sent.Add(msg);
            return sent;
        }
    }

    /// <summary>
    /// Holds one enabled and one disabled trigger, wall 7 switched off and wall 8 on, and a trap, a
    /// chest and a breakable item. For the last two, id names the table row and sid becomes the
    /// SimulateId, here 50 and 51. Tests rely on these numbers and on the order of the elements.
    /// </summary>
    private const string SmallLevel =
        "<group type=\"2\">" +
        "<trigger id=\"1\" disabled=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" collider_type=\"1\" collider_args=\"2;2;2\"><trigger_event type=\"1\" once=\"0\" int_data=\"1\"/></trigger>" +
        "<trigger id=\"2\" disabled=\"1\" pos=\"5;0;0\" dir=\"0;0;0\" collider_type=\"3\" collider_args=\"2;0;0\"><trigger_event type=\"5\" once=\"0\"/></trigger></group>" +
        "<group type=\"6\"><airwall id=\"7\" disabled=\"1\" pos=\"0;1;5\" dir=\"0;0;0\" collider_args=\"4;2;0.5\"/>" +
        "<airwall id=\"8\" disabled=\"0\" pos=\"0;1;9\" dir=\"0;0;0\" collider_args=\"4;2;0.5\"/></group>" +
        "<group type=\"8\"><trap camp_type=\"1\" id=\"2\" pos=\"3;0;3\" dir=\"0;0;0\"/></group>" +
        "<group type=\"10\"><chest id=\"1\" sid=\"50\" pos=\"-3;0;0\" dir=\"0;0;0\"/></group>" +
        "<group type=\"11\"><group><break_item id=\"2\" sid=\"51\" pos=\"-5;0;0\" dir=\"0;0;0\"/></group></group>";

    private readonly TableWorld _tables = LevelTables.Load();
    /// <summary>
    /// The rooms made by NewRoom, which Dispose destroys. A test may destroy its room earlier, so
    /// Destroy has to bear a second call.
    /// </summary>
    private readonly List<Room> _rooms = new();

    public void Dispose()
    {
        // Rooms go before the tables, so that they are torn down while the config is still loaded.
        foreach (var room in _rooms) room.Destroy();
        _tables.Dispose();
    }

    /// <summary>
    /// A null level gives a room without any level config, while an empty string gives one whose
    /// level exists but holds nothing. The two behave differently: the first never leaves Prepare,
    /// the second can be initialised.
    /// </summary>
    private Room NewRoom(RuDungeonType type = RuDungeonType.LiLian, string? level = SmallLevel)
    {
        RuXmlLevel? config = null;
        if (level is not null)
        {
            config = new RuXmlLevel();
            config.ParseCommonRemoteBattleData(LevelXml.Root($"<level>{level}</level>"));
        }
        var room = new Room(type, config);
        _rooms.Add(room);
        return room;
    }

    [Fact]
    public void A_tilted_air_wall_stands_upright_and_an_obstacle_added_twice_is_removed_once()
    {
        var room = NewRoom(level: "<group type=\"6\"><airwall id=\"3\" disabled=\"0\" pos=\"0;1;5\" dir=\"30;90;0\" collider_args=\"4;2;0.5\"/></group>");
        room.Enter(5);
        room.Init();
        // The wall's direction is 30;90;0: the tilt of 30 about x is dropped and the turn of 90
        // about y is kept. Rounding takes out the float error of the angle conversion.
        var wall = Assert.Single(room.AirWalls).GameObj.Transform.EulerAngles;
        Assert.Equal((0f, 90f), (MathF.Round(wall.X, 3), MathF.Round(wall.Y, 3)));

        var pillar = new GameObject("pillar").Transform;
        room.AddDynamicObstacle(pillar, 1);
        room.AddDynamicObstacle(pillar, 1);
        room.AddDynamicObstacle(null, 1);
        // The pillar was added twice and the null ignored, so two entries are held; removing takes
        // out one of them and leaves the other.
        room.RemoveDynamicObstacle(pillar);
        Assert.Same(pillar, Assert.Single(room.AllDynamicObstacle).Trans);
    }

    [Fact]
    public void Init_builds_gods_triggers_air_walls_and_the_level_entities_after_the_first_player()
    {
        var room = NewRoom();
        var player = room.Enter(5);
        room.Init();
        Assert.Equal(1, player.EntityID);
        var gods = room.Entities.Where(e => e.EntityType == RuEntityType.God).Cast<VSEntityCharacter>().ToList();
        // Entity ids are given out in order of creation: the player entered first and has 1, and
        // the gods of the three camps follow with 2, 3 and 4.
        Assert.Equal([2, 3, 4], gods.Select(g => g.EntityID));
        Assert.Equal([RuCampType.Bright, RuCampType.Dark, RuCampType.OutLands], gods.Select(g => g.CampType));

        Assert.Equal(["Trigger1", "Trigger2"], room.Triggers.Select(t => t.GameObject.Name));
        Assert.All(room.Triggers, t => Assert.Equal(KaLayers.Trigger, t.GameObject.Layer));
        Assert.Equal([("airwall_7", false), ("airwall_8", true)], room.AirWalls.Select(w => (w.GameObj.Name, w.IsOn)));
        Assert.All(room.AirWalls, w => Assert.Equal(KaLayers.IgnoreRaycast, w.GameObj.Layer));

        var trap = Assert.Single(room.Entities.OfType<VSEntityTrap>());
        // A level trap belongs to the god of its camp; camp_type 1 in the level text leads to the
        // dark one.
        Assert.Same(room.GetGod(RuCampType.Dark), trap.Owner);
        Assert.Equal(50, Assert.Single(room.SimulateChestItems).SimulateId);
        Assert.Equal(51, Assert.Single(room.SimulateBreakableItems).SimulateId);

        var sent = room.Drain();
        // Of the two walls, Init announces just number 8, the one that starts switched on.
        Assert.Equal(8, Assert.Single(sent.OfType<PK_BC_AirWallEvent>()).AirWallId);
        // The door areas follow the last wall switched, whichever it was.
        room.ToggleAirwall(8, true);
        room.ToggleAirwall(7, false);
        Assert.True(room.AirWalls[1].IsOn);
        // Wall 7 was switched off last, so the mask carries the air-wall bits although wall 8
        // still stands. Once wall 7 goes up further down, the mask is back to 1.
        Assert.Equal(VSRoomBase.NavMeshAirWallMask | 1, room.NavMeshMask);
        room.ToggleAirwall(9, true);
        // Both switches were sent although neither changed its wall's state; wall 9 does not exist
        // and sent nothing.
        Assert.Equal([8, 7], room.Drain().OfType<PK_BC_AirWallEvent>().Select(m => m.AirWallId));
        // The gods exist in the room alone: no create packet tells the clients of them.
        Assert.DoesNotContain(sent, m => m is PK_BC_CreateCharacter c && gods.Any(g => g.EntityID == c.EntityId));
        // The order is checked as well: the trap and its state first, then the chest, then the
        // breakable item.
        Assert.Equal([typeof(PK_BC_CreateTrap), typeof(PK_BC_SyncTrapState), typeof(PK_BC_CreateChestItem), typeof(PK_BC_CreateBreakableItem)],
            sent.Where(m => m is PK_BC_CreateSceneItem or PK_BC_SyncTrapState).Select(m => m.GetType()));

        // A wall off since loading comes up and opens the door areas to the paths again.
        room.ToggleAirwall(7, true);
        Assert.True(room.AirWalls[0].IsOn);
        Assert.Equal(1, room.NavMeshMask);
        // Trigger 2 is disabled in the level text, so enabling it here is a real change of its
        // object's state.
        room.ControlTrigger(2, (int)VSRoomBase.TriggerControlType.Enable);
        Assert.True(room.Triggers[1].GameObject.ActiveSelf);
        room.ControlTrigger(2, (int)VSRoomBase.TriggerControlType.Disable);
        Assert.False(room.Triggers[1].GameObject.ActiveSelf);

        room.Drain();
        room.SetAutoFight(true);
        Assert.True(player.IsAuotFight());
        Assert.True(Assert.Single(room.Drain().OfType<PK_BC_AutoFight>()).IsAuto);
    }

    [Fact]
    public void A_level_entity_naming_a_missing_row_is_logged_with_its_id_and_the_rest_is_built()
    {
        var room = NewRoom(level: "<group type=\"9\"><altar id=\"77\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>" +
            "<group type=\"10\"><chest id=\"88\" sid=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/><chest id=\"1\" sid=\"2\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>");
        // No player has entered; the level entities are built all the same. A missing row costs
        // just its own entity, so chest row 1 with sid 2 still appears after altar 77 and chest 88
        // fail.
        room.Init();
        Assert.True(_tables.Log.Has("Level altar 77 has no table row."));
        Assert.True(_tables.Log.Has("Level chest 88 has no table row."));
        Assert.Equal(2, Assert.Single(room.SimulateChestItems).SimulateId);
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, VSRoomBase.VSBattleState.Pause, true)]
    [InlineData(RuDungeonType.ArenaOutline, VSRoomBase.VSBattleState.Pause, true)]
    [InlineData(RuDungeonType.Newbie, VSRoomBase.VSBattleState.Pause, true)]
    [InlineData(RuDungeonType.LiLian, VSRoomBase.VSBattleState.Fighting, false)]
    [InlineData(RuDungeonType.SanskritTower, VSRoomBase.VSBattleState.Fighting, false)]
    public void Init_starts_story_arena_and_newbie_rooms_paused_and_the_others_fighting(RuDungeonType type, VSRoomBase.VSBattleState state,
        bool paused)
    {
        var room = NewRoom(type, "");
        room.Enter(5);
        Assert.Equal(VSRoomBase.VSBattleState.Prepare, room.BattleState);
        room.Init();
        Assert.Equal(state, room.BattleState);
        Assert.Equal((paused, paused), (room.IsBattlePause, room.IsPauseCharAI));
        // One pause packet goes out in either case, and its flag tells the clients whether they
        // start paused or fighting.
        Assert.Equal(paused, Assert.Single(room.Drain().OfType<PK_BC_BattlePause>()).IsPause);
        // The room's own text ends in a space and the message starts with another, hence the two
        // spaces here and in the other log texts.
        Assert.True(_tables.Log.Has($"vsroom 1-{type}  set Battle state {state}"));
    }

    /// <summary>
    /// The columns stand for four separate flags. No row sets more than one, and ArenaOnline sets
    /// none. The flags follow from the dungeon type, so they can be read without Init.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity, true, false, false, false)]
    [InlineData(RuDungeonType.Newbie, false, true, false, false)]
    [InlineData(RuDungeonType.MiniGameZhaZha, false, false, true, false)]
    [InlineData(RuDungeonType.BattleGround, false, false, false, true)]
    [InlineData(RuDungeonType.BottingGround, false, false, false, true)]
    [InlineData(RuDungeonType.ArenaOnline, false, false, false, false)]
    public void Each_dungeon_type_is_of_its_kind_of_battle(RuDungeonType type, bool local, bool newbie, bool mini, bool bigWorld)
    {
        var room = NewRoom(type, "");
        Assert.Equal((local, newbie, mini, bigWorld), (room.IsLocalBattle, room.IsNewbieBattle, room.IsMiniBattle, room.IsBigWorldBattle));
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, typeof(VSRoomTuiTu))]
    [InlineData(RuDungeonType.LiLian, typeof(VSRoomLiLian))]
    [InlineData(RuDungeonType.SanskritTower, typeof(VSRoomTower))]
    [InlineData(RuDungeonType.MainCity, null)]
    public void The_factory_makes_the_room_kind_of_a_solo_dungeon(RuDungeonType type, Type? kind)
    {
        // This room is not made by NewRoom and so is unknown to Dispose, which is why the test
        // destroys it itself. For a type without a local kind, such as MainCity, the factory gives
        // null.
        var room = VSRoomLocal.CreateVSRoom(type, new RuXmlLevel(), 7);
        Assert.Equal(kind, room?.GetType());
        if (room is null) return;
        Assert.Equal((type, 1), (room.DungeonType, room.RoomID));
        room.Destroy();
    }

    [Fact]
    public void A_room_without_a_level_logs_it_at_construction_and_stays_in_prepare()
    {
        var room = NewRoom(RuDungeonType.LiLian, null);
        Assert.True(_tables.Log.Has("Level config is null. LiLian 1"));
        // Without a level Init builds nothing: there are no gods or other entities, the state
        // stays Prepare and a spawner cannot be activated.
        room.Init();
        Assert.Equal(VSRoomBase.VSBattleState.Prepare, room.BattleState);
        Assert.Empty(room.Entities);
        Assert.False(room.SetActiveSpawner(1));
        Assert.Equal("vsroom 1-LiLian ", room.ToString());
        NewRoom(RuDungeonType.Alliance, "");
        Assert.True(_tables.Log.Has("Should never get here. Alliance"));
    }

    [Fact]
    public void Pause_in_over_keeps_the_state_but_still_tells_the_clients_and_a_result_of_none_changes_nothing()
    {
        var room = NewRoom(level: "");
        room.Init();
        // Stands in for a real monster; without it the win further down would be refused and the
        // room would never be over.
        room.OnMonsterStood();
        room.SetBattleResult(RuBattleResult.None);
        Assert.Equal(VSRoomBase.VSBattleState.Fighting, room.BattleState);
        room.SetBattleResult(RuBattleResult.PlayerWin);
        Assert.True(room.IsBattleOver && room.IsPauseCharAI);
        room.Drain();
        // Unpausing sends its packet with IsPause false, but must not bring a decided battle back
        // to Fighting.
        room.SetBattlePause(false);
        Assert.Equal(VSRoomBase.VSBattleState.Over, room.BattleState);
        Assert.False(Assert.Single(room.Drain().OfType<PK_BC_BattlePause>()).IsPause);
    }

    [Theory]
    [InlineData(RuDungeonType.LiLian, true)]
    [InlineData(RuDungeonType.MiniGameTuiTui, false)]
    public void Finishing_tells_the_clients_once_and_stops_the_players_outside_mini_games(RuDungeonType type, bool stopped)
    {
        var room = NewRoom(type, "");
        var player = room.Enter(5);
        // The buff is the probe for stopping: finishing takes buff 30 off the player in LiLian and
        // leaves it on in a mini game.
        player.InfoMgr.AddBuff(30, player, RuBuffReason.GameLogic, null);
        room.OnMonsterStood();
        room.SetBattleResult(RuBattleResult.PlayerWin);
        room.Drain();
        room.SetBattleFinish();
        room.SetBattleFinish();
        var over = Assert.Single(room.Drain().OfType<PK_BC_BattleOver>());
        Assert.Equal((byte)RuBattleResult.PlayerWin, over.BattleResult);
        Assert.Equal(!stopped, player.InfoMgr.IsContainsBuff(30));
        Assert.Single(_tables.Log.Lines, l => l.Text.EndsWith("set Battle finish PlayerWin"));
        Assert.True(room.IsBattleFinish);
    }

    [Fact]
    public void Destroying_a_room_ends_its_entities_and_level_content_and_leaves_it_as_constructed()
    {
        var room = NewRoom(level: SmallLevel + "<group type=\"1\"><spawner id=\"1\"><monster simu_id=\"5\" mon_id=\"1\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\"/></spawner></group>");
        var player = room.Enter(5);
        room.Init();
        Assert.True(room.SetActiveSpawner(1));
        // The monster has a delay of 0 but appears through Update, so one step is needed before it
        // can be looked up.
        room.Update(0.1f);
        var monster = room.GetMonster(5)!;
        // Copied out beforehand, because Destroy empties AirWalls and the wall objects could no
        // longer be reached to check them.
        var walls = room.AirWalls.Select(w => w.GameObj).ToList();
        // Fills the combo, damage and kill records, so the zeros after Destroy show a reset and
        // not records that were never written.
        room.OnRecordPlayerCombo(5);
        room.OnRecordPlayerCreateDamge(5, monster.EntityID, 30);
        room.OnRecordDeadMonster(monster.EntityID, 1);
        room.SetBattleResult(RuBattleResult.PlayerWin);
        room.SetBattleFinish();
        Assert.True(room.IsBattleFinish && room.HasFought && room.SimulateMonsters.Count == 1);

        room.Destroy();
        Assert.Null(player.GameObj);
        Assert.Null(monster.GameObj);
        Assert.All(walls, w => Assert.True(w.IsDestroyed));
        Assert.Empty(room.Entities);
        Assert.Null(room.GetEntity(player.EntityID));
        Assert.Empty(room.AirWalls);
        Assert.Empty(room.Triggers);
        Assert.Empty(room.SimulateChestItems);
        Assert.Empty(room.SimulateBreakableItems);
        Assert.Empty(room.SimulateMonsters);
        Assert.Null(room.GetActiveSpawner(1));
        Assert.Equal((VSRoomBase.VSBattleState.Prepare, RuBattleResult.None, false, false),
            (room.BattleState, room.BattleResult, room.IsBattleFinish, room.HasFought));
        Assert.Equal((0, 0.0, 0, false), (room.GetPlayerMaxCombo(5), room.GetPlayerTotalCreateDamage(5), room.GetAllDeadMonsterCount(), room.HasKillMonster(1)));
        // A win refused for want of a fight is told again in the room's next life.
        for (int i = 0; i < 3; i++) room.SetBattleResult(RuBattleResult.PlayerWin);
        Assert.Single(_tables.Log.Lines, l => l.Text.EndsWith("is not won: no monster was ever fought in it."));
    }

    [Fact]
    public void The_monster_queries_never_give_a_pet_and_all_dead_waits_for_the_level_count()
    {
        var room = NewRoom(level: "<group type=\"1\"><spawner id=\"1\"><monster simu_id=\"5\" mon_id=\"1\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\"/>" +
            "<monster simu_id=\"6\" mon_id=\"1\" delay=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></spawner></group>");
        room.Enter(5);
        room.Init();
        var master = room.GetPlayer(5)!;
        var pet = room.CreatePet(1, RuCampType.Bright, 10, 1, Vector3.Zero, Vector3.Zero, master);
        Assert.True(room.SetActiveSpawner(1));
        room.Update(0.1f);
        // A pet has a SimulateId as well, but looking it up as a monster gives null; pets are
        // found under their own entity type.
        Assert.Null(room.GetMonster(pet.SimulateId));
        var first = room.GetMonster(5)!;
        Assert.Equal([first], room.GetEntitys(RuEntityType.Monster));
        Assert.Equal([pet], room.GetEntitys(RuEntityType.Pet));
        Assert.NotNull(first.CharAI);
        room.SetMonsterAI(5, false);
        Assert.False(first.CharAI!.Enable);
        first.InfoMgr.KillSelf();
        // Monster 5 is dead and monster 6, delayed by 1 s, has not appeared at 0.1 s. No monster
        // is alive, yet the level declares two, so the answer is no until the second has come and
        // died.
        Assert.False(room.CheckSimulateMonsterIsAllDead());
        room.Update(1f);
        room.GetMonster(6)!.InfoMgr.KillSelf();
        Assert.True(room.CheckSimulateMonsterIsAllDead());
        Assert.True(room.CheckSimulateMonsterIsDead(5));
        // An id that never appeared does not count as dead.
        Assert.False(room.CheckSimulateMonsterIsDead(99));
    }

    /// <summary>
    /// In four of these kinds a win before any monster stood is ignored and logged; ArenaOutline
    /// accepts it at once.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, false)]
    [InlineData(RuDungeonType.LiLian, false)]
    [InlineData(RuDungeonType.SanskritTower, false)]
    [InlineData(RuDungeonType.Newbie, false)]
    [InlineData(RuDungeonType.ArenaOutline, true)]
    public void A_fight_is_won_only_once_a_monster_stood_in_it_and_an_unfought_win_is_told_once(RuDungeonType type, bool winsUnfought)
    {
        var room = NewRoom(type, "");
        room.Enter(5);
        room.Init();
        // A monster whose row is missing drops out at its preparation: nothing stands to be fought.
        room.CreateMonster(999999, 0, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
        room.SetBattleResult(RuBattleResult.PlayerWin);
        // The repeated call is there to show that a second refusal adds no log line.
        room.SetBattleResult(RuBattleResult.PlayerWin);

        Assert.Equal(winsUnfought, room.IsBattleOver);
        Assert.Equal(winsUnfought ? 0 : 1, _tables.Log.Lines.Count(l => l.Text == $"vsroom 1-{type}  is not won: no monster was ever fought in it."));
        if (winsUnfought) return;
        Assert.Equal(RuBattleResult.None, room.BattleResult);
        // Row 1 exists, so this monster counts as having stood without any Update. The earlier
        // refusals left the result at None, and the next win is accepted.
        room.CreateMonster(1, 0, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
        room.SetBattleResult(RuBattleResult.PlayerWin);
        Assert.True(room.IsBattleOver);
    }
}
