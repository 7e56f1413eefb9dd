/*
 * Records who a room sends a message to and through which gateway, with and without the AOI grid.
 * FanOutRoom overrides the sending hook, so a message ends up in a list instead of going out.
 * Room() seats the same cast in a fixed order and clears that list, and the theory then sends one
 * ping and compares the recorded GUIDs in order. The expected rows depend on the entity ids that
 * this seating order hands out.
 */
using Game.Config;
using System.Numerics;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>
/// Who hears a message: players 1 and 2 are in the room, 3 has gone offline beside 1, 4 only watches. In the grid
/// 1 and 3 stand beside the monster and 2 far away.
/// </summary>
public sealed class RoomFanOutTests : IDisposable
{
    private sealed class FanOutRoom() : VSRoomBottingGround(RuDungeonType.BottingGround, 1, 31, null, Vector3.Zero, Vector3.Zero, 0)
    {
        public List<(long GUID, int Gateway)> Sent { get; } = new();

        /// <summary>
        /// Kept in call order, because the theory compares the GUIDs as a sequence.
        /// </summary>
        protected override void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg) =>
            Sent.Add((playerGUID, gatewayServerID));

        /// <summary>
        /// Admission is asserted first, so a refused entity fails here and not later as a missing
        /// recipient.
        /// </summary>
        public T Enter<T>(T entity, Vector3 position) where T : VSEntityObject
        {
            Assert.True(Admit(entity, position, Vector3.Zero, VSEntityState.Live));
            Announce(entity);
            return entity;
        }
    }

    private readonly TableWorld _tables = LevelTables.Load();
    private FanOutRoom? _room;

    public void Dispose()
    {
        _room?.Destroy();
        _tables.Dispose();
    }

    /// <summary>
    /// Returns the middle of a ten-unit square: Cell(5, 5) is (55, 0, 55), Cell(5, 6) is (55, 0,
    /// 65) and Cell(0, 0) is (5, 0, 5).
    /// </summary>
    private static Vector3 Cell(float x, float y) => new(x * 10 + 5, 0, y * 10 + 5);

    private FanOutRoom Room(bool withGrid)
    {
        var room = _room = new FanOutRoom();
        // The grid is set up before anyone enters, so every entity below is admitted into it.
        if (withGrid) room.InitAOI();
        Player(room, 1, Cell(5, 5));
        Player(room, 2, Cell(0, 0));
        // The flag is set only after entering, so player 3 still takes entity id 3 and his place
        // beside the monster.
        Player(room, 3, Cell(5, 5)).PlayerData.IsOutline = true;
        room.AddViewPlayer(new VSViewPlayerData { PlayerGUID = 4, GatewayServerID = 14 });
        room.Enter(new VSEntityMonster(room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, 1), Cell(5, 6));
        // Entering announces entities to the clients; clearing leaves only the ping of the test in
        // the list.
        room.Sent.Clear();
        return room;
    }

    /// <summary>
    /// The gateway is 10 plus the GUID, so player 2 sits behind 12. The watcher above follows the
    /// same pattern with 14, which lets one formula check them all.
    /// </summary>
    private static VSEntityPlayer Player(FanOutRoom room, long guid, Vector3 position) =>
        room.Enter(new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright,
            new VSPlayerData((int)(10 + guid)) { PlayerGUID = guid }), position);

    /// <summary>Entity ids: players 1, 2 and 3 are entities 1 to 3, the monster 4; 99 was never made.</summary>
    public static TheoryData<bool, string, long, int, long[]> Audiences => new()
    {
        { false, "one", 2, 0, [2] },
        { false, "one", 3, 0, [] },
        { false, "one", 4, 0, [4] },
        { false, "one", 9, 0, [] },
        { false, "except", 0, 0, [1, 2, 4] },
        { false, "except", 2, 0, [1, 4] },
        { false, "except", 2, 4, [1, 4] },
        { false, "except", 0, 99, [1, 2, 4] },
        { true, "except", 0, 0, [1, 2, 4] },
        { true, "except", 0, 4, [1] },
        { true, "except", 1, 4, [] },
        { true, "except", 0, 2, [2] },
        { true, "except", 2, 2, [] },
        { true, "except", 0, 99, [] },
        { true, "one", 4, 0, [4] },
    };

    /// <summary>
    /// An entity id narrows the audience only with the grid. For monster 4 it leaves just player 1,
    /// as 2 is too far away and 3 is offline, while without the grid the id changes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Audiences))]
    public void Each_audience_reaches_its_players_through_their_gateways(bool withGrid, string audience, long guid, int entityId,
        long[] reached)
    {
        var room = Room(withGrid);
        var msg = new PK_BC_Ping();
        if (audience == "one") room.SendMsgToClient(guid, msg);
        else room.SendMsgToAllClientsExcept(msg, guid, entityId);
        Assert.Equal(reached, room.Sent.Select(s => s.GUID));
        // Passes on an empty list, so for rows that expect nobody the comparison above is the real
        // check.
        Assert.All(room.Sent, s => Assert.Equal(10 + s.GUID, s.Gateway));
    }
}
