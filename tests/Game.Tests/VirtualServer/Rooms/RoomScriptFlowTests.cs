/*
 * Drives a room through Init, InitActionEngine and Update and reads back its script engine,
 * monsters and air walls. NewRoom makes each room, lets player 5 in and lists the room, and
 * Dispose destroys the listed rooms before it lets the tables go. The script can change the static
 * KaTime.TimeScale, so that is shared state which has to be put back after a test.
 */
using System.Numerics;
using Engine.Physics;
using Game.Config;
using Game.Framework;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.Level;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;
using Game.VirtualServer.Actions;
using Room = Game.Tests.VirtualServer.Rooms.RoomCoreTests.Room;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>The level script's engine as the room makes, runs and replaces it, and the level's air walls as it builds them.</summary>
public sealed class RoomScriptFlowTests : IDisposable
{
    private readonly TableWorld _tables = LevelTables.Load();
    private readonly List<Room> _rooms = new();

    public void Dispose()
    {
        foreach (var room in _rooms) room.Destroy();
        // Put back by hand as well, so a test that stops halfway leaves no slow motion to the next
        // one.
        KaTime.TimeScale = 1f;
        _tables.Dispose();
    }

    private Room NewRoom(RuXmlLevel level)
    {
        var room = new Room(RuDungeonType.LiLian, level);
        _rooms.Add(room);
        room.Enter(5);
        return room;
    }

    // Node 0 starts node 1, which lets the client hide its loading panel a second after it starts.
    private static ActionGraph HidingGraph()
    {
        var start = new ActionNode { Id = 0, Type = ActionNodeType.Start };
        start.Outputs.Add(new ActionNode.NodeLink(0, 1));
        return new ActionGraph { Nodes = { start, new ActionNode { Id = 1, Type = ActionNodeType.HideLoadingPanel, Conditions = 1 } } };
    }

    [Fact]
    public void Starting_the_script_again_ends_the_old_engine_and_its_slow_motion_even_for_a_level_without_a_graph()
    {
        var room = NewRoom(new RuXmlLevel { LevelActions = HidingGraph() });
        room.Init();
        // A node slowed the game down.
        room.ActionEngine!.ActionBridge.TimeScale = 0.25f;

        var plain = new RuXmlLevel();
        // The plain level has no graph, so no new engine replaces the old one, yet the room still
        // takes the level as its config and the time scale of 0.25 returns to 1.
        room.InitActionEngine(plain, new VSActionBridge(room));
        Assert.Null(room.ActionEngine);
        Assert.Same(plain, room.LevelConfig);
        Assert.Equal(1f, KaTime.TimeScale);
    }

    [Fact]
    public void While_the_room_prepares_neither_the_script_nor_the_spawners_run_and_both_start_with_the_fight()
    {
        var level = LevelXml.Parse(LevelXml.Spawner(1, "<monster simu_id=\"5\" mon_id=\"1\" delay=\"0.5\" pos=\"0;0;0\" dir=\"0;0;0\"/>"));
        level.LevelActions = HidingGraph();
        var room = NewRoom(level);
        room.InitActionEngine(level, new VSActionBridge(room));
        // The spawner can be switched on while the room prepares; its monster still has to wait
        // for the fight.
        Assert.True(room.SetActiveSpawner(1));

        // Twenty steps of 0.1 make two seconds, longer than the node's one second and the
        // monster's delay of 0.5, so either would have shown by now had it been running.
        for (int i = 0; i < 20; i++) room.Update(0.1f);
        Assert.Equal(VSRoomBase.VSBattleState.Prepare, room.BattleState);
        Assert.False(room.ActionEngine!.IsCanHideLoadingPanel);
        Assert.Null(room.GetMonster(5));

        room.BattleState = VSRoomBase.VSBattleState.Fighting;
        // The node joins at the next update and acts a second after it starts.
        for (int i = 0; i < 4; i++) room.Update(0.5f);
        Assert.True(room.ActionEngine.IsCanHideLoadingPanel);
        Assert.NotNull(room.GetMonster(5));
    }

    [Fact]
    public void An_air_wall_blocks_with_the_size_its_level_gives_where_the_room_offset_puts_it()
    {
        var level = new RuXmlLevel();
        level.ParseCommonRemoteBattleData(LevelXml.Root(
            "<level><group type=\"6\"><airwall id=\"3\" disabled=\"0\" pos=\"0;1;5\" dir=\"0;0;0\" collider_args=\"4;2;0.5\"/></group></level>"));
        var room = NewRoom(level);
        // Set before Init so that the walls are placed with it: (0, 1, 5) plus (10, 0, 0) gives
        // (10, 1, 5). The size comes straight from collider_args and is not shifted.
        room.RoomOffset = new Vector3(10, 0, 0);
        room.Init();
        var wall = Assert.Single(room.AirWalls).GameObj;
        Assert.Equal(new Vector3(4, 2, 0.5f), wall.GetComponent<BoxCollider>()!.Size);
        Assert.Equal(new Vector3(10, 1, 5), wall.Transform.Position);
    }
}
