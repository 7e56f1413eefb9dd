using Game.Framework.Net.Messages;

namespace Game.Framework.Net;

/// <summary>
/// Owner of the one server connection and its main-thread face: starts connections, wraps logic-server requests for the
/// gateway, hands out received messages after their own processing, and turns state changes into events once a frame.
/// </summary>
public class KaNetManager
{
    public delegate void OnNetConnected();

    public delegate void OnNetDisconnect(KaNetReason reason);

    private static readonly short[] QuietSends =
    [
        (short)RuNetMsgType.CS_Move, (short)RuNetMsgType.CS_TownPosInfo, (short)RuNetMsgType.CS_Ping,
        (short)RuNetMsgType.CB_Ping, (short)RuNetMsgType.CG_ForwardMsgToBS, (short)RuNetMsgType.CG_Ping,
    ];

    private static readonly short[] QuietPicks =
    [
        (short)RuNetMsgType.SC_Move, (short)RuNetMsgType.SC_TownPosInfo, (short)RuNetMsgType.SC_Ping,
        (short)RuNetMsgType.BC_Ping, (short)RuNetMsgType.GC_ForwardMsgFromBS, (short)RuNetMsgType.GC_Ping,
    ];

    /// <summary>Raised in <see cref="Update"/> when the connection has become connected; one listener at a time.</summary>
    public OnNetConnected? OnConnected;

    /// <summary>Raised in <see cref="Update"/> when the connection has ended, with its reason; one listener at a time.</summary>
    public OnNetDisconnect? OnDisconnect;

    private KaNetTcpSocket? _netClient;
    private readonly Queue<KaNetPacket> _offlineReplies = new();
    // Offline a module may ask every frame: each kind of refused request is told once until the connection changes.
    private readonly HashSet<short> _refusedKinds = new();

    /// <summary>
    /// While no server is connected, the reply the offline start gives in its place to a sent message, picked on a
    /// later frame as a received one; none leaves the message unanswered (an answerer that answers it later hands the
    /// reply to <see cref="ReceiveOffline"/>).
    /// </summary>
    public Func<KaNetPacket, KaNetPacket?>? OfflineReply { get; set; }
    private KaNetState _curNetState = KaNetState.None;
    private long _playerId;

    /// <summary>
    /// The hero's player id, stamped on every frame sent and keying its scrambling; 0 before a role is chosen. The
    /// hero's record sets it as its own id changes.
    /// </summary>
    public long PlayerId
    {
        // Read with every send, possibly beside the socket's threads: a volatile long is read whole and takes no lock.
        get => Volatile.Read(ref _playerId);
        set => Volatile.Write(ref _playerId, value);
    }

    public KaNetState NetState => _netClient?.ConnectionState ?? KaNetState.None;

    /// <summary>The client answers itself: no server is connected and the offline start stands in for one.</summary>
    public bool IsPlayingOffline => OfflineReply is not null && NetState != KaNetState.Connected;

    public bool IsSendingMsgToLogicServer => _netClient?.IsSendingMsgToLogicServer ?? false;

    /// <summary>The connection, for settings such as its time-outs; none before <see cref="Start"/>.</summary>
    public KaNetTcpSocket? Connection => _netClient;

    public virtual void Start()
    {
        _netClient = new KaNetTcpSocket(isEncrypted: true, isCompress: true);
    }

    /// <summary>Starts over another transport and clock, as tests do with an in-memory pipe.</summary>
    public void Start(IKaNetTransport transport, TimeProvider clock)
    {
        _netClient = new KaNetTcpSocket(isEncrypted: true, isCompress: true, transport, clock);
    }

    /// <summary>Judges the connection's time-outs, then turns its state changes into connect and disconnect events.</summary>
    public virtual void Update()
    {
        _netClient?.Update();
        var state = NetState;
        if (state == _curNetState) return;
        _curNetState = state;
        _refusedKinds.Clear();
        if (state == KaNetState.Connected) OnConnected?.Invoke();
        else if (state == KaNetState.Disconnected) OnDisconnect?.Invoke(_netClient!.LastNetReason);
    }

    /// <summary>Starts connecting, only from no connection or an ended one.</summary>
    public void BeginConnect(string ip, int port)
    {
        if (NetState is KaNetState.None or KaNetState.Disconnected) _netClient?.Connect(ip, port);
    }

    /// <summary>Sends a message; anything numbered up to 9000 goes to the logic server wrapped for the gateway.</summary>
    public void SendMsg(KaNetPacket msg)
    {
        if (NetState != KaNetState.Connected)
        {
            if (OfflineReply?.Invoke(msg) is { } reply)
            {
                ReceiveOffline(msg, reply);
                return;
            }
            if (_refusedKinds.Add(msg.MsgType)) KaDebug.LogWarning("Network is not connected.");
            return;
        }
        var frame = msg.MsgType <= 9000 ? new PK_CG_Data2GameServer(msg) : msg;
        frame.PlayerGUID = PlayerId;
        _netClient!.Send(frame);
        if (Array.IndexOf(QuietSends, msg.MsgType) < 0) KaDebug.Log("Send msg {0} : {1}", msg.MsgType, msg.TypeName);
    }

    /// <summary>
    /// Takes the offline answer to a request, picked on a later frame as a received one and stamped with the request it
    /// answers, as the connection stamps a logic reply; an answerer that answers late hands its replies in here.
    /// </summary>
    public void ReceiveOffline(KaNetPacket request, KaNetPacket reply)
    {
        if (reply is KaNetReply answer) answer.AnsweredRequest = request.MsgType;
        _offlineReplies.Enqueue(reply);
    }

    /// <summary>The next received message after its own processing; a forwarded battle message comes out unwrapped.</summary>
    public virtual KaNetPacket? PickMsg()
    {
        var msg = _offlineReplies.Count > 0 ? _offlineReplies.Dequeue() : _netClient?.PickMsg();
        if (msg == null) return null;
        try
        {
            msg.ProcessMsg();
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed to process msg {0}: {1}", msg.MsgType, ex);
        }
        if (Array.IndexOf(QuietPicks, msg.MsgType) < 0) KaDebug.Log("Pick msg {0} : {1}", msg.MsgType, msg.TypeName);
        return msg is PK_GC_ForwardMsgFromBS { Msg: { } inner } ? inner : msg;
    }

    /// <summary>Drops the connection; <paramref name="isTimeout"/> marks a drop after too long in the background.</summary>
    public virtual void Disconnect(bool isTimeout)
    {
        if (NetState is KaNetState.Connecting or KaNetState.Connected) _netClient!.Disconnect(isTimeout);
    }

    /// <summary>Closes the connection when the application quits.</summary>
    public virtual void OnQuit()
    {
        if (NetState is KaNetState.Connecting or KaNetState.Connected) _netClient!.Disconnect(false);
    }
}
