/*
 * Tests the grid that decides which players are told of which entities, both inside a botting
 * ground and on bare AOIManager objects. Each test places entities by cell, drives births, moves
 * and removals through the room or the grid, and then compares the recorded messages, in order,
 * with short codes such as "+7". Moves are noticed only when an update has let about a second
 * pass, so a test changes a position first and updates by 1.1 afterwards. The constructor sets up
 * the grid of the shared room; tests that need another configuration build and destroy a room of
 * their own.
 */
using Game.Config;
using System.Numerics;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Level;
using Game.Tests.Config.CombatA;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Level;

/// <summary>
/// The room of configuration 31 has ten by ten cells, each ten units wide, and an entity sees the
/// cells of the block around its own.
/// </summary>
public sealed class AOITests : IDisposable
{
    /// <summary>A botting ground whose driver records every message with the player it went to (0: every client).</summary>
    private sealed class BottingRoom(int configId, RuXmlLevel? level = null) : VSRoomBottingGround(RuDungeonType.BottingGround, 1, configId, level, Vector3.Zero, Vector3.Zero, 0)
    {
        /// <summary>
        /// Keeps the order of sending across all recipients and is never emptied by the room, so a
        /// test clears it before the step whose messages it wants to judge.
        /// </summary>
        public List<(long GUID, KaNetPacket Msg)> Sent { get; } = new();

        /// <summary>
        /// Recording takes the place of sending; the gateway id is dropped, since the tests tell
        /// recipients apart by GUID alone.
        /// </summary>
        protected override void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg) => Sent.Add((playerGUID, msg));

        /// <summary>
        /// Matches the GUID exactly, so a message recorded under 0 for every client does not turn
        /// up in one player's list.
        /// </summary>
        public List<string> SentTo(long guid) => Sent.Where(s => s.GUID == guid).Select(s => Describe(s.Msg)).ToList();

        /// <summary>
        /// Admission has to come first, as only an entity the room has accepted can be announced to
        /// others. A refused one fails the test here instead of leaving a puzzling message list
        /// later.
        /// </summary>
        public T Enter<T>(T entity, Vector3 position) where T : VSEntityObject
        {
            Assert.True(Admit(entity, position, Vector3.Zero, VSEntityState.Live));
            Announce(entity);
            return entity;
        }

        /// <summary>
        /// Writes visibility for entity 7 as "+7" or "-7", its creation as "new7" and its
        /// destruction as "gone7". Other messages appear under their type name, so an unexpected
        /// one still breaks an exact comparison.
        /// </summary>
        private static string Describe(KaNetPacket msg) => msg switch
        {
            PK_BC_AOIState s => $"{(s.Visible ? "+" : "-")}{s.EntityId}",
            PK_BC_CreateCharacter c => $"new{c.EntityId}",
            PK_BC_EntityDestroy d => $"gone{d.EntityId}",
            _ => msg.TypeName,
        };
    }

    /// <summary>
    /// Field initialisers run in textual order, so the tables are loaded before the room is made;
    /// Dispose goes the other way round.
    /// </summary>
    private readonly TableWorld _tables = LevelTables.Load();
    private readonly BottingRoom _room = new(31);

    public AOITests() => _room.InitAOI();

    public void Dispose()
    {
        _room.Destroy();
        _tables.Dispose();
    }

    /// <summary>
    /// Gives the centre of a cell, with the grid's y laid along world Z: cell 5,6 becomes (55, 0,
    /// 65). Fractions are allowed, so y 7.5 gives Z 80, well past row 6.
    /// </summary>
    private static Vector3 Cell(float x, float y) => new(x * 10 + 5, 0, y * 10 + 5);

    private VSEntityMonster Monster(float x, float y) =>
        _room.Enter(new VSEntityMonster(_room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, 1), Cell(x, y));

    /// <summary>
    /// The default GUID is the 5 that most tests read back with SentTo; two players in one test
    /// need different GUIDs or their messages would run together.
    /// </summary>
    private VSEntityPlayer Player(float x, float y, long guid = 5) =>
        _room.Enter(new VSEntityPlayer(_room.NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = guid }), Cell(x, y));

    /// <summary>
    /// A corner cell has a block of 2 by 2, an edge cell 2 by 3 and an inner cell 3 by 3. The cell
    /// itself comes first in the list.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(9, 9, 4)]
    [InlineData(0, 5, 6)]
    [InlineData(5, 9, 6)]
    [InlineData(5, 5, 9)]
    public void Blocks_hold_the_cells_around_a_cell_that_lie_inside_the_grid(int x, int y, int cells)
    {
        var block = _room.AOIMgr!.GetBlockIndexs(x, y);
        Assert.Equal(cells, block.Count);
        Assert.Equal(new AOIIndex(x, y), block[0]);
    }

    /// <summary>Cells written "x,y x,y"; "*" is the whole block of the cell moved to or from.</summary>
    [Theory]
    [InlineData(5, 5, 6, 5, "7,6 7,5 7,4", "4,6 4,5 4,4")]
    [InlineData(5, 5, 6, 6, "5,7 6,7 7,7 7,6 7,5", "4,6 4,5 4,4 5,4 6,4")]
    [InlineData(1, 0, 0, 0, "", "2,1 2,0")]
    [InlineData(5, 5, 5, 5, "", "")]
    [InlineData(1, 1, 8, 8, "*", "*")]
    public void A_move_enters_the_cells_its_block_gains_and_leaves_those_it_loses_in_block_order(
        int fromX, int fromY, int toX, int toY, string entered, string left)
    {
        // Behind the centre a block runs from its highest row down, with x rising in each row.
        // Going from 5,5 to 6,6 therefore gains 5,7 6,7 7,7, then 7,6, then 7,5. From 1,1 to 8,8
        // the blocks share nothing, so both are taken whole.
        var oldBlock = _room.AOIMgr!.GetBlockIndexs(fromX, fromY);
        var newBlock = _room.AOIMgr.GetBlockIndexs(toX, toY);
        string Cells(List<AOIIndex> cells, List<AOIIndex> whole) =>
            cells.SequenceEqual(whole) && whole.Count > 0 ? "*" : string.Join(" ", cells.Select(c => $"{c.X},{c.Y}"));

        // One list written for both: each call starts it anew.
        var cells = new List<AOIIndex> { new(-1, -1) };
        // The first result is turned into text before the second call refills the same list.
        Assert.Equal(entered, Cells(AOIGrid.GetEnterIndexs(oldBlock, newBlock, cells), newBlock));
        Assert.Equal(left, Cells(AOIGrid.GetLeaveIndexs(oldBlock, newBlock, cells), oldBlock));
    }

    /// <summary>
    /// Cell 5,5 sees rows 4 to 6, so the fourth monster stays unseen. Block order, not order of
    /// creation, decides the sequence: 4,6 and 5,6 come before 6,5, though the monster on the right
    /// was made first.
    /// </summary>
    [Fact]
    public void A_player_born_beside_three_monsters_gets_each_ones_state_then_its_visibility_in_block_order()
    {
        var right = Monster(6, 5);
        var upLeft = Monster(4, 6);
        var up = Monster(5, 6);
        Monster(5, 7.5f);
        Assert.Empty(_room.Sent);

        var player = Player(5, 5);
        Assert.Equal([$"new{upLeft.EntityID}", $"+{upLeft.EntityID}", $"new{up.EntityID}", $"+{up.EntityID}",
            $"new{right.EntityID}", $"+{right.EntityID}"], _room.SentTo(5));
        Assert.Equal(3, _room.Sent.Count / 2);
        // Sight is kept from both sides: the monster lists the player as a viewer. An unknown id
        // gives an empty list, not null.
        Assert.Equal([player], _room.AOIMgr!.GetViewPlayerList(right.EntityID));
        Assert.Empty(_room.AOIMgr.GetViewPlayerList(9999));
    }

    /// <summary>
    /// The robot in cell 0,0 causes no message at all, while the one in 5,6 lies in the block of
    /// 5,5. The exact list also shows that its creation is sent once, not by the room and the grid
    /// both.
    /// </summary>
    [Fact]
    public void A_robot_is_shown_by_the_grid_only_to_the_players_that_see_its_cell()
    {
        Player(5, 5);
        _room.Sent.Clear();
        _room.CreateRobot(RuCampType.Dark, Cell(0, 0), Vector3.Zero, new VSPlayerData { PlayerGUID = 9 });
        Assert.Empty(_room.Sent);
        var near = _room.CreateRobot(RuCampType.Dark, Cell(5, 6), Vector3.Zero, new VSPlayerData { PlayerGUID = 10 });
        Assert.Equal([$"new{near.EntityID}", $"+{near.EntityID}"], _room.SentTo(5));
    }

    [Fact]
    public void A_one_cell_sideways_move_meets_the_three_cells_gained_then_parts_from_the_three_lost()
    {
        // Listed from the lowest row up, so that reversing them gives the block order 4,6 4,5 4,4
        // in which they are left.
        var lost = new[] { Monster(4, 4), Monster(4, 5), Monster(4, 6) };
        var kept = Monster(5, 6);
        var gained = new[] { Monster(7, 6), Monster(7, 5), Monster(7, 4) };
        var player = Player(5, 5);
        _room.Sent.Clear();

        player.Trans!.Position = Cell(6, 5);
        // Half a second is too soon for the grid to look at positions; the next 0.6 brings the
        // total to 1.1 and the move is handled.
        _room.Update(0.5f);
        Assert.Empty(_room.Sent);
        _room.Update(0.6f);
        var expected = new List<string>();
        foreach (var m in new[] { gained[0], gained[1], gained[2] }) expected.AddRange([$"new{m.EntityID}", $"+{m.EntityID}"]);
        // Parting sends visibility alone, with no destroy message, as the monsters still exist.
        // The kept monster in 5,6 lies in both blocks and gets no message.
        expected.AddRange(lost.Reverse().Select(m => $"-{m.EntityID}"));
        Assert.Equal(expected, _room.SentTo(5));
        Assert.Contains(player, _room.AOIMgr!.GetViewPlayerList(kept.EntityID));
    }

    [Fact]
    public void Walkers_crossing_cells_allocate_nothing_once_their_views_have_grown()
    {
        // Watchers along two rows, and walkers that go three cells east and back each second, meeting and parting.
        for (int x = 0; x < 10; x++)
        {
            Monster(x, 3);
            Monster(x, 7);
        }
        var walkers = Enumerable.Range(0, 4).Select(i => Monster(1 + i, 5)).ToList();
        var grid = _room.AOIMgr!;
        // Odd laps put walker i in column 4 + i and even laps in column 1 + i, all in row 5. The
        // grid is updated directly, so the room's other work stays out of the measurement.
        void Lap(int lap)
        {
            for (int i = 0; i < walkers.Count; i++) walkers[i].Trans!.Position = Cell(1 + i + lap % 2 * 3, 5);
            grid.Update(1.1f);
        }
        // One lap each way lets the lists grow to the size they need before allocation is
        // measured.
        Lap(1);
        Lap(2);

        // The counter covers the current thread, so tests running beside this one do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int lap = 1; lap <= 99; lap++) Lap(lap);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last lap took them east: a newcomer beside the east end sees the walker there and not the one far west.
        var east = grid.GetViewObjList(Monster(7, 6).EntityID);
        Assert.Contains(walkers[3], east);
        Assert.DoesNotContain(walkers[0], east);
    }

    /// <summary>
    /// Both players are told of the destruction, but the one in 9,9 never saw the monster and so
    /// gets no "-" message before it.
    /// </summary>
    [Fact]
    public void A_removal_tells_the_viewers_it_left_their_view_before_the_destroy_message()
    {
        var monster = Monster(5, 5);
        Player(5, 5, guid: 5);
        Player(9, 9, guid: 6);
        _room.Sent.Clear();
        monster.SetEntityState(VSEntityState.Destroy);
        _room.Update(0.1f);
        Assert.Equal([$"-{monster.EntityID}", $"gone{monster.EntityID}"], _room.SentTo(5));
        Assert.Equal([$"gone{monster.EntityID}"], _room.SentTo(6));
    }

    [Fact]
    public void Messages_about_an_entity_reach_only_the_players_that_see_it_and_the_entity_itself()
    {
        var monster = Monster(5, 5);
        var near = Player(5, 6, guid: 5);
        Player(9, 9, guid: 6);
        _room.Sent.Clear();
        // The first message goes to the player beside the monster, the second to the player it is
        // about, and the third to nobody, since no entity has id 4242. The player in 9,9 gets
        // none.
        _room.SendCharChangeHpMsg(monster.EntityID, 50);
        _room.SendCharChangeHpMsg(near.EntityID, 50);
        _room.SendCharChangeHpMsg(4242, 50);
        Assert.Equal([5L, 5L], _room.Sent.Select(s => s.GUID));
    }

    [Fact]
    public void An_entity_outside_the_grid_is_logged_once_while_it_stays_outside()
    {
        const string line = "Should never get here. <-15, 0, 5>, RoomID 1";
        var monster = _room.Enter(new VSEntityMonster(_room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, 1), new Vector3(-15, 0, 5));
        // Entering writes the line once, and two further grid passes do not repeat it. Only coming
        // back inside and leaving again earns a second line.
        Assert.Single(_tables.Log.Errors, line);
        _room.Update(1.1f);
        _room.Update(1.1f);
        Assert.Single(_tables.Log.Errors, line);
        monster.Trans!.Position = Cell(1, 1);
        _room.Update(1.1f);
        monster.Trans.Position = new Vector3(-15, 0, 5);
        _room.Update(1.1f);
        Assert.Equal(2, _tables.Log.Errors.Count(e => e == line));
        Assert.DoesNotContain(_tables.Log.Errors, e => e.Contains("<-5, 0, 5>"));
        // X -5 is half a cell below the origin and still counts as column 0, as the quotient -0.5
        // is cut towards zero; -15 gives -1.5, hence column -1, which is outside.
        var edge = _room.Enter(new VSEntityMonster(_room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, 1), new Vector3(-5, 0, 5));
        Assert.Equal(new AOIIndex(0, 0), _room.AOIMgr!.CalculateAOIIndex(edge.Trans!.Position));
        Assert.DoesNotContain(_tables.Log.Errors, e => e.Contains("<-5, 0, 5>"));
    }

    /// <summary>
    /// The parameters are cell size, columns and rows, and a zero in any of them is refused.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(0, 1, 1, false)]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 1, 0, false)]
    public void A_grid_takes_dimensions_of_one_or_more_and_one_refused_keeps_no_cells_and_no_nodes(int size, int xCount, int yCount, bool accepted)
    {
        var grid = new AOIManager();
        Assert.Equal(accepted, grid.Init(1, Vector2.Zero, size, xCount, yCount));
        Assert.Equal(accepted, grid.HasCells);
        // The monster stands at (5, 0, 5), beyond a single cell one unit wide, and is filed under
        // 0,0, the index given for positions outside.
        var monster = Monster(0, 0);
        grid.BornEntity(monster);
        // The list patterns do not match null, so a refused grid fails both: an accepted one holds
        // one node after the birth and an empty list after the removal.
        Assert.Equal(accepted, grid.GetGridNodes(0, 0) is [_]);
        grid.DestroyEntity(monster);
        Assert.Equal(accepted, grid.GetGridNodes(0, 0) is []);
        // Without cells the grid holds nothing, so nothing is missing from it either.
        Assert.DoesNotContain($"Should never get here. {monster.EntityID}", _tables.Log.Errors);
    }

    /// <summary>
    /// With the origin at (100, 200), the position (105, 7, 215) is 5 and 15 units in, which is
    /// cell 0,1; height plays no part. X 95 is cut to column 0, but 85 falls outside, is logged and
    /// comes back as 0,0.
    /// </summary>
    [Fact]
    public void Cells_are_counted_from_the_grids_origin_and_those_beyond_it_hold_no_nodes()
    {
        var grid = new AOIManager();
        Assert.True(grid.Init(1, new Vector2(100, 200), 10, 3, 3));
        Assert.Equal(new AOIIndex(0, 1), grid.CalculateAOIIndex(new Vector3(105, 7, 215)));
        Assert.Equal(new AOIIndex(2, 2), grid.CalculateAOIIndex(new Vector3(129, 0, 229)));
        Assert.Equal(new AOIIndex(0, 1), grid.CalculateAOIIndex(new Vector3(95, 0, 215)));
        Assert.DoesNotContain(_tables.Log.Errors, e => e.EndsWith("RoomID 1"));
        Assert.Equal(new AOIIndex(0, 0), grid.CalculateAOIIndex(new Vector3(85, 0, 215)));
        Assert.Single(_tables.Log.Errors, "Should never get here. <85, 0, 215>, RoomID 1");
        Assert.NotNull(grid.GetGridNodes(2, 2));
        Assert.Null(grid.GetGridNodes(-1, 0));
        Assert.Null(grid.GetGridNodes(0, 3));
    }

    /// <summary>
    /// The monster already has a node and the stranger never got one. Each case logs the entity's
    /// id, sends nothing and leaves the existing view as it was.
    /// </summary>
    [Fact]
    public void A_second_birth_or_a_removal_without_a_node_is_logged_and_changes_nothing()
    {
        var monster = Monster(5, 5);
        var player = Player(5, 6);
        _room.Sent.Clear();
        var grid = _room.AOIMgr!;
        grid.BornEntity(monster);
        Assert.Contains($"Should never get here. {monster.EntityID}", _tables.Log.Errors);
        Assert.Empty(_room.Sent);
        Assert.Equal([player], grid.GetViewPlayerList(monster.EntityID));
        var stranger = new VSEntityMonster(_room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, 1);
        grid.DestroyEntity(stranger);
        Assert.Contains($"Should never get here. {stranger.EntityID}", _tables.Log.Errors);
        Assert.Empty(_room.Sent);
    }

    [Fact]
    public void A_removed_entity_is_seen_by_nobody_born_later()
    {
        var monster = Monster(5, 5);
        monster.SetEntityState(VSEntityState.Destroy);
        _room.Update(0.1f);
        Player(5, 5);
        Assert.DoesNotContain($"+{monster.EntityID}", _room.SentTo(5));
    }

    /// <summary>
    /// The monster goes from 1,1 to 8,7, beside the player in 8,8. A player born in the old cell
    /// afterwards must not see it, which would happen if its old node were left behind.
    /// </summary>
    [Fact]
    public void An_entity_that_moved_is_kept_in_its_new_cell_only_and_its_removal_reaches_its_new_viewers()
    {
        var monster = Monster(1, 1);
        Player(8, 8, guid: 5);
        monster.Trans!.Position = Cell(8, 7);
        _room.Update(1.1f);
        Player(1, 1, guid: 6);
        Assert.DoesNotContain($"+{monster.EntityID}", _room.SentTo(6));
        _room.Sent.Clear();
        monster.SetEntityState(VSEntityState.Destroy);
        _room.Update(0.1f);
        Assert.Equal([$"-{monster.EntityID}", $"gone{monster.EntityID}"], _room.SentTo(5));
        Assert.DoesNotContain("Should never get here.", _tables.Log.Errors);
    }

    /// <summary>
    /// Configuration 32 has a cell size of 0. Without a grid, sight is not limited: the player at
    /// (500, 0, 500) is told of a monster at the origin, by its creation message and without any
    /// visibility message.
    /// </summary>
    [Fact]
    public void A_grid_whose_dimensions_are_refused_leaves_the_room_without_one()
    {
        var room = new BottingRoom(32);
        room.InitAOI();
        Assert.Null(room.AOIMgr);
        Assert.True(_tables.Log.Has("Invalid param 0 10 10."));
        room.Enter(new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = 5 }), new Vector3(500, 0, 500));
        room.Sent.Clear();
        var monster = room.Enter(new VSEntityMonster(room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, 1), Vector3.Zero);
        Assert.Equal([$"new{monster.EntityID}"], room.SentTo(5));
        room.Destroy();
    }

    [Fact]
    public void A_trap_coming_into_view_sends_its_creation_then_its_state_then_its_visibility()
    {
        // The trap's owner stands in cell 0,0, out of the player's sight, so the recorded messages
        // concern the trap alone.
        var god = _room.Enter(new VSEntityCharacter(_room.NewEntityId(), RuEntityType.God, RuCampType.Dark), Vector3.Zero);
        Player(5, 5);
        _room.Sent.Clear();
        _room.CreateTrap(god, 2, 0, Cell(5, 5), Vector3.Zero);
        Assert.Equal([typeof(PK_BC_CreateTrap), typeof(PK_BC_SyncTrapState), typeof(PK_BC_AOIState)], _room.Sent.Select(s => s.Msg.GetType()));
    }

    [Fact]
    public void The_grid_comes_before_the_level_content_so_a_player_born_later_sees_a_level_chest()
    {
        var level = new RuXmlLevel();
        level.ParseCommonRemoteBattleData(LevelXml.Root("<level><group type=\"10\"><chest id=\"1\" sid=\"2\" pos=\"55;0;55\" dir=\"0;0;0\"/></group></level>"));
        var room = new BottingRoom(31, level);
        // Init sets up the grid itself, so InitAOI is not called here. The chest at 55;0;55 lies
        // in cell 5,5, and nobody is told of it until a player is born there.
        room.Init();
        var chest = Assert.Single(room.SimulateChestItems);
        Assert.DoesNotContain(room.Sent, s => s.Msg is PK_BC_CreateChestItem);
        room.Enter(new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = 5 }), Cell(5, 5));
        Assert.Contains($"+{chest.EntityID}", room.SentTo(5));
        room.Destroy();
    }

    /// <summary>
    /// Counts the calls and does not pass them on to the base class, so no attack mode is really
    /// changed.
    /// </summary>
    private sealed class ModePlayer(int id) : VSEntityPlayer(id, RuCampType.Bright, new VSPlayerData { PlayerGUID = 5 })
    {
        public int Changes { get; private set; }
        public override void OnPlayerChangePKMode(PK_CB_PlayerChangeAttackMode msg) => Changes++;
    }

    /// <summary>
    /// The same message is processed in two rooms that differ in configuration; 33 is the
    /// experience ground, where it must not reach the player.
    /// </summary>
    [Theory]
    [InlineData(31, 1)]
    [InlineData(33, 0)]
    public void Attack_mode_changes_reach_the_player_except_on_the_experience_ground(int configId, int changes)
    {
        var room = new BottingRoom(configId, new RuXmlLevel());
        room.Init();
        var player = room.Enter(new ModePlayer(room.NewEntityId()), Cell(1, 1));
        var msg = new PK_CB_PlayerChangeAttackMode();
        msg.SetPlayerGUID(5);
        room.ProcessMsg(msg);
        Assert.Equal(changes, player.Changes);
        room.Destroy();
    }

    [Fact]
    public void A_battle_message_handed_to_the_room_reaches_the_switch_as_stamped()
    {
        var room = new BottingRoom(31, new RuXmlLevel());
        room.Init();
        var player = room.Enter(new ModePlayer(room.NewEntityId()), Cell(1, 1));
        var msg = new PK_CB_PlayerChangeAttackMode();
        msg.SetPlayerGUID(5);
        // The count is read with no update in between, so the message has to be handled within
        // this call.
        room.ReceiveMsg(msg);
        Assert.Equal(1, player.Changes);
        room.Destroy();
    }
}
