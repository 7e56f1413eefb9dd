using Game.Level;

namespace Game.VirtualServer;

/// <summary>The room of a battle the client runs in process: what it sends waits in a queue the battle drains.</summary>
public partial class VSRoomLocal : VSRoomBase
{
    private readonly Queue<KaNetPacket> _sendQueue = new();

    public VSRoomLocal(RuDungeonType dungeonType = RuDungeonType.None) : base(dungeonType) { }

    public VSRoomLocal(RuDungeonType dungeonType, int roomId, RuXmlLevel? levelConfig) : base(dungeonType, roomId, levelConfig) { }

    /// <summary>The next message sent; its taker calls <see cref="KaNetPacket.Release"/> once it is handled.</summary>
    public KaNetPacket? PickMsg() => _sendQueue.TryDequeue(out var msg) ? msg : null;

    // The client behind the room is the one recipient, so neither GUID nor gateway is kept.
    // A pooled message stays held while it waits; whoever picks it releases it once handled.
    protected override void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg)
    {
        msg.Hold();
        _sendQueue.Enqueue(msg);
    }
}
