using Game.Config;
using Game.Framework.Net;

namespace Game.VirtualServer;

/// <summary>The room of a battle the client runs in process: what it sends waits in a queue the battle drains.</summary>
public class VSRoomLocal(RuDungeonType dungeonType = RuDungeonType.None) : VSRoomBase(dungeonType)
{
    private readonly Queue<KaNetPacket> _sendQueue = new();

    public KaNetPacket? PickMsg() => _sendQueue.TryDequeue(out var msg) ? msg : null;

    protected override void OnSendMsgToClient(long playerGUID, KaNetPacket msg) => _sendQueue.Enqueue(msg);
}
