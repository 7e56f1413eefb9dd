using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.VirtualServer;

/// <summary>
/// The client's battle messages wait here for the room's next update, stamped with the logged-in player. A message
/// a handler queues during the pass is handled in the same pass, up to a bound, so a handler that keeps queueing
/// cannot hold the frame; what is left waits for the next update.
/// </summary>
public partial class VSRoomLocal
{
    public const int FirstClientMsgType = 5001;
    public const int LastClientMsgType = 5998;

    /// <summary>The most messages one update hands to the switch.</summary>
    public const int MaxMsgPerUpdate = 1024;

    private readonly List<KaNetPacket> _receiveMsgQueue = new();

    public int ReceivedCount => _receiveMsgQueue.Count;

    /// <summary>The room of a solo battle by its dungeon type; none for a type that has no in-process room kind here.</summary>
    public static VSRoomLocal? CreateVSRoom(RuDungeonType dungeonType, RuXmlLevel? levelConfig, int mapId) => dungeonType switch
    {
        RuDungeonType.SanskritTower => new VSRoomTower(1, levelConfig, mapId),
        RuDungeonType.LiLian => new VSRoomLiLian(1, levelConfig, mapId),
        RuDungeonType.TuiTu => new VSRoomTuiTu(1, levelConfig, mapId),
        _ => null,
    };

    /// <summary>Whom a message the client hands the room comes from: the hero the connection signs for.</summary>
    protected virtual long SenderId => VSActionBridge.SignedPlayerId;

    public void ReceiveMsg(KaNetPacket msg)
    {
        if (msg.MsgType is < FirstClientMsgType or > LastClientMsgType) return;
        msg.SetPlayerGUID(SenderId);
        msg.Hold();
        _receiveMsgQueue.Add(msg);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        UpdateProcessMsg();
    }

    /// <summary>The client battle's teardown: the room's entities and level, then both queues.</summary>
    public void Destory()
    {
        Destroy();
        foreach (var msg in _receiveMsgQueue) msg.Release();
        _receiveMsgQueue.Clear();
        while (PickMsg() is { } msg) msg.Release();
    }

    protected void UpdateProcessMsg()
    {
        int handled = 0;
        for (; handled < _receiveMsgQueue.Count && handled < MaxMsgPerUpdate; handled++)
        {
            var msg = _receiveMsgQueue[handled];
            ProcessMsg(msg);
            msg.Release();
        }
        _receiveMsgQueue.RemoveRange(0, handled);
        if (_receiveMsgQueue.Count > 0) KaDebug.LogWarning("{0} left {1} messages for the next update.", this, _receiveMsgQueue.Count);
    }
}
