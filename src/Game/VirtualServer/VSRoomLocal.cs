using Game.Config;
using Game.Framework.Net;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The room of a battle the client runs in process. Requests wait in one queue until the room's next update handles
/// them; what the room sends waits in another until the battle picks it.
/// </summary>
public class VSRoomLocal : VSRoomBase
{
    private const short FirstClientType = 5001, LastClientType = 5998;

    private readonly Queue<KaNetPacket> _receiveQueue = new();
    private readonly Queue<KaNetPacket> _sendQueue = new();

    public VSRoomLocal(RuDungeonType dungeonType = RuDungeonType.None, int roomId = 0, RuXmlLevel? levelConfig = null)
        : base(dungeonType)
    {
        RoomId = roomId;
        LevelConfig = levelConfig;
    }

    public int RoomId { get; }

    /// <summary>The room of a story dungeon, trial map or tower; none for any other type.</summary>
    public static VSRoomLocal? CreateVSRoom(RuDungeonType dungeonType, RuXmlLevel? levelConfig, int mapId) => dungeonType switch
    {
        RuDungeonType.SanskritTower => new VSRoomTower(1, levelConfig, mapId),
        RuDungeonType.LiLian => new VSRoomLiLian(1, levelConfig, mapId),
        RuDungeonType.TuiTu => new VSRoomTuiTu(1, levelConfig, mapId),
        _ => null,
    };

    /// <summary>Readies the room before its first update; the kinds start their level here.</summary>
    public virtual void Init() { }

    /// <summary>Takes a battle-server request of the local player; any other type is dropped.</summary>
    public void ReceiveMsg(KaNetPacket msg)
    {
        if (msg.MsgType is < FirstClientType or > LastClientType) return;
        msg.PlayerGUID = KaNetPacket.GUID;
        _receiveQueue.Enqueue(msg);
    }

    /// <summary>The room's own frame, then every request queued since the last one, in arrival order.</summary>
    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        while (_receiveQueue.TryDequeue(out var msg)) ProcessMsg(msg);
    }

    public KaNetPacket? PickMsg() => _sendQueue.TryDequeue(out var msg) ? msg : null;

    public void Destory()
    {
        Destroy();
        _receiveQueue.Clear();
        _sendQueue.Clear();
    }

    protected override void OnSendMsgToClient(long playerGUID, KaNetPacket msg) => _sendQueue.Enqueue(msg);
}
