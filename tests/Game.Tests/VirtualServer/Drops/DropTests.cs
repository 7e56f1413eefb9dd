/*
 * Follows item drops in a story room, from the death or hit that causes them to the messages sent
 * to players and the report used at settlement. Each test begins a room in a ModeWorld and
 * registers drop entries with its Center under a simulate id. It then kills or hits objects and
 * reads what was sent. The order of messages follows the events, while the report has a fixed
 * order of its own.
 */
using System.Numerics;
using Game.Framework.Net;
using Game.Level;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.Level;
using Game.Tests.VirtualServer.Modes;
using Game.VirtualServer;
using static Game.Tests.VirtualServer.Modes.ModeWorld;

namespace Game.Tests.VirtualServer.Drops;

public sealed class DropTests : IDisposable
{
    /// <summary>
    /// One chest with simulate id 31 and two breakables with 41 and 42; the tests register drops
    /// for some of these ids only.
    /// </summary>
    private const string Level = """
        <group type="10"><chest id="1" sid="31" pos="1;0;0" dir="0;0;0"/></group>
        <group type="11"><group><break_item id="1" sid="41" pos="5;0;0" dir="0;0;0"/><break_item id="1" sid="42" pos="6;0;0" dir="0;0;0"/></group></group>
        <graph><node id="0" type="37" conditions="0" s_data=""/></graph>
        """;

    /// <summary>A story room that tells to whom each message went.</summary>
    private sealed class AddressedRoom(RuXmlLevel level) : VSRoomTuiTu(1, level, 3)
    {
        /// <summary>
        /// Holds recipient and message in sending order, which the world's own record is not asked
        /// for here.
        /// </summary>
        public List<(long PlayerGUID, KaNetPacket Msg)> Sent { get; } = new();

        protected override void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg)
        {
            Sent.Add((playerGUID, msg));
            // Passing the message on keeps the normal delivery working beside the record.
            base.OnSendMsgToClient(playerGUID, gatewayServerID, msg);
        }
    }

    private readonly ModeWorld _world = new();
    /// <summary>
    /// Dispose destroys just the room stored here, so a test that begins a room itself must assign
    /// it.
    /// </summary>
    private VSRoomTuiTu? _room;

    public void Dispose()
    {
        // The room goes first, while the world it was begun in still exists.
        _room?.Destory();
        _world.Dispose();
    }

    /// <summary>A story room held open by its boss condition.</summary>
    private VSRoomTuiTu Room(string level = "", params long[] players) =>
        _room = Begin(new VSRoomTuiTu(1, level == "" ? ScriptedLevel() : LevelXml.Parse(level), 3), default, players);

    [Fact]
    public void Each_real_player_gets_every_entry_of_a_level_monsters_death_drops_at_its_unconverted_position()
    {
        var room = Begin(new AddressedRoom(ScriptedLevel()), default, Mate);
        _room = room;
        // The offset makes a converted position differ from a raw one: a drop reported at x = 103
        // instead of 3 would fail below.
        room.RoomOffset = new Vector3(100, 0, 0);
        _world.Center.Add(11, (9001, 2), (9002, 1));
        var monster = Monster(room, Worth4, 11, new Vector3(3, 0, 4));
        // Discards what was sent while the room began and the monster appeared.
        room.Sent.Clear();
        monster.InfoMgr.KillSelf();

        var addressed = room.Sent.Where(s => s.Msg is PK_BC_DropItem).Select(s => (s.PlayerGUID, (PK_BC_DropItem)s.Msg)).ToList();
        // Sending runs entry by entry, and within an entry player by player, with the full count
        // for each player instead of a share.
        Assert.Equal([(Hero, 9001, 2), (Mate, 9001, 2), (Hero, 9002, 1), (Mate, 9002, 1)],
            addressed.Select(a => (a.PlayerGUID, a.Item2.ItemId, a.Item2.DropNum)));
        var drops = addressed.Select(a => a.Item2).ToList();
        Assert.All(drops, d => Assert.Equal((monster.EntityID, new Vector3(3, 0, 4)), (d.DropItemEntityID, d.OriginPos)));
        Assert.True(monster.HasDeadDropItem);
    }

    [Fact]
    public void The_report_lists_chests_then_breakables_then_monsters_with_hit_counts_and_never_a_skill_spawned_monster()
    {
        var room = Room(Level);
        _world.Center.Add(41, (9003, 1));
        _world.Center.Add(31, (9004, 1));
        // An entry with item id 0 sends no drop message, yet the monster still counts as having
        // dropped and stays in the report.
        _world.Center.Add(11, (0, 5));
        _world.Center.Add(0, (9005, 1));
        var emptyDrops = Monster(room, Worth4, 11);
        var hitDropper = Monster(room, HitDropper, 12);
        // Simulate id 0 marks the monster spawned by a skill. Drops are registered for 0 as well,
        // so the missing 9005 is due to the monster and not to an empty entry.
        var spawned = Monster(room, HitDropper, 0);

        room.SimulateBreakableItems[0].InfoMgr.KillSelf();
        room.SimulateBreakableItems[1].InfoMgr.KillSelf();
        emptyDrops.InfoMgr.KillSelf();
        for (int hit = 0; hit < 2; hit++) hitDropper.OnBeHit(room.GetLocalPlayer()!.EntityID, RuHurtReason.Skill, 0, 0);
        spawned.InfoMgr.KillSelf();
        // The test never touches the chest; its 9004 comes during this run and is therefore the
        // last message.
        var sent = Run(room, 1f);

        Assert.Equal([9003, 9001, 9001, 9004], sent.OfType<PK_BC_DropItem>().Select(d => d.ItemId));
        // The chest leads although it dropped last. Breakable 42 was destroyed too but has no
        // registered drops, so it is not listed. Only 12 carries a hit count, one for each of its
        // two hits.
        Assert.Equal([(31, 0), (41, 0), (11, 0), (12, 2)],
            room.GetAllDropItemSimulateIds().Select(d => (d.SimulateId, d.BeHitTotalCountOnDropItem)));
        Assert.True(emptyDrops.HasDeadDropItem);
        Assert.False(spawned.HasDeadDropItem);
    }

    [Fact]
    public void A_win_settles_the_report_in_its_order()
    {
        var room = _room = Begin(new VSRoomTuiTu(1, LevelXml.Parse(Level), 1));
        _world.Center.Add(41, (9003, 1));
        room.OnMonsterStood();
        room.SimulateBreakableItems[0].InfoMgr.KillSelf();
        Run(room, 0.6f);
        var settlement = Assert.Single(_world.Settlements());
        // The settlement carries the report in DeadMonsterList, so a breakable's simulate id shows
        // up as MonsterSID. Chest 31 has no drops registered here and adds nothing to the count.
        Assert.Equal((1, 41), (settlement.MonsterCount, settlement.DeadMonsterList[0].MonsterSID));
    }
}
