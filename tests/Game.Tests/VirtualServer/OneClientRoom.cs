using Game.Config;
using Game.Framework.Net;
using Game.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

/// <summary>
/// A local room whose one client hears every broadcast once, whoever is in the room and whoever is excepted, so tests
/// of what a room says need no player records; the grid's own audience still applies.
/// </summary>
public abstract class OneClientRoom : VSRoomLocal
{
    protected OneClientRoom(RuDungeonType dungeonType = RuDungeonType.None) : base(dungeonType) { }

    protected OneClientRoom(RuDungeonType dungeonType, int roomId, RuXmlLevel? levelConfig) : base(dungeonType, roomId, levelConfig) { }

    /// <summary>
    /// Lets messages addressed to a GUID without a player in the room reach the client; what the room tells a new
    /// watcher of its entities at once is dropped, so a test sees only what follows.
    /// </summary>
    public void Watch(long playerGUID)
    {
        AddViewPlayer(new VSViewPlayerData { PlayerGUID = playerGUID });
        while (PickMsg() is not null) { }
    }

    public override void SendMsgToAllClientsExcept(KaNetPacket msg, long exceptGUID, int entityId)
    {
        if (entityId != 0 && AOIMgr is not null) base.SendMsgToAllClientsExcept(msg, exceptGUID, entityId);
        else OnSendMsgToClient(0, 0, msg);
    }
}
