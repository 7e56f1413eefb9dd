using System.Net.Sockets;
using Game.Framework.Net.Messages;

namespace Game.Framework.Net;

/// <summary>
/// The client's one connection. Connects through its transport, reads and decodes frames as their bytes arrive (an
/// asynchronous read, no polling), and encodes on the calling thread into the frames that the connection's writer
/// thread puts on the stream, so no caller ever waits for the peer to read. Logic-server requests leave one at a time:
/// each waits until the reply to the previous one, any module error, or the reply time-out. The time-outs (connect,
/// a blocked write, a reply) are judged on the socket's clock in <see cref="Update"/>, once a frame; a write that
/// times out, or a send queue past its bound, ends the connection as a socket error.
/// Lock: <c>_lockObj</c> (re-entrant) guards the queues, the in-flight request, the send buffers and every state change;
/// no stream read or write happens under it.
/// </summary>
public sealed class KaNetTcpSocket
{
    // Requests to and replies from the logic server; a reply matches its request by the last three digits.
    private const short FirstLogicType = 1001;
    private const short LastLogicType = 4998;

    /// <summary>Logic requests that always leave at once, whatever is in flight.</summary>
    private static readonly short[] UnqueuedLogicRequests =
    [
        (short)RuNetMsgType.CS_Login, (short)RuNetMsgType.CS_LoadFinish, (short)RuNetMsgType.CS_Move,
        (short)RuNetMsgType.CS_Cosplay, (short)RuNetMsgType.CS_TownEnterInfo, (short)RuNetMsgType.CS_TownLeaveInfo,
        (short)RuNetMsgType.CS_PlayEmoticon, (short)RuNetMsgType.CS_Ping, (short)RuNetMsgType.CS_BattleLeave,
        (short)RuNetMsgType.CS_ShowFashionSync, (short)RuNetMsgType.CS_ShowMagicSync, (short)RuNetMsgType.CS_ShowTitleSync,
        (short)RuNetMsgType.CS_PlayerUsePotion, (short)RuNetMsgType.CS_ShowPartnerSync, (short)RuNetMsgType.CS_DpsToughnessSync,
        (short)RuNetMsgType.CS_UseActiveCode, (short)RuNetMsgType.CS_TownRideSync,
    ];

    private readonly Lock _lockObj = new();
    private readonly Queue<KaNetPacket> _msgQueue = new();
    private readonly Queue<KaNetPacket> _logicQueue = new();
    private readonly KaByteBuffer _sendBuffer = new(RuDefine.PackageMaxLen);
    private readonly KaByteBuffer _tempEncodeByteBuf = new(RuDefine.PackageMaxLen);
    private readonly KaByteBuffer _tempCompressByteBuf = new(RuDefine.PackageMaxLen);
    private readonly bool _isEncrypted;
    private readonly bool _isCompress;
    private readonly IKaNetTransport _transport;
    private readonly TimeProvider _clock;

    private Connection? _connection;
    private string _ip = string.Empty;
    private int _port;
    private short _currentSendingMsgType;
    private bool _isSendingMsgToLogicServer;
    private long _sendingSince;
    private volatile KaNetState _state = KaNetState.None;
    private volatile KaNetReason _lastNetReason = KaNetReason.None;

    public KaNetTcpSocket(bool isEncrypted, bool isCompress) : this(isEncrypted, isCompress, new KaNetTcpTransport(), TimeProvider.System) { }

    public KaNetTcpSocket(bool isEncrypted, bool isCompress, IKaNetTransport transport, TimeProvider clock)
    {
        _isEncrypted = isEncrypted;
        _isCompress = isCompress;
        _transport = transport;
        _clock = clock;
    }

    /// <summary>How long a connect attempt may take before it fails.</summary>
    public TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long one socket write may block before the connection is ended.</summary>
    public TimeSpan SendTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>The most bytes sent and not yet taken by the peer that a connection holds; a send beyond it ends the connection. Read when connecting.</summary>
    public long MaxPendingSendBytes { get; set; } = 16L * 1024 * 1024;

    /// <summary>Bytes sent that the peer has not taken yet; 0 without a connection.</summary>
    public long PendingSendBytes => Volatile.Read(ref _connection)?.Writer?.UnwrittenBytes ?? 0;

    /// <summary>
    /// How long a logic request may wait for its reply before the next one is let out: a reply the server never sends
    /// would otherwise hold every later request for the rest of the connection.
    /// </summary>
    public TimeSpan LogicReplyTimeout { get; set; } = TimeSpan.FromSeconds(30);

    public KaNetState ConnectionState => _state;

    public KaNetReason LastNetReason => _lastNetReason;

    public bool IsSendingMsgToLogicServer
    {
        get { lock (_lockObj) return _isSendingMsgToLogicServer || _logicQueue.Count > 0; }
    }

    public override string ToString() => $"{_ip} {_port} {_state}";

    public bool Connect(string ip, int port)
    {
        if (port < 1)
        {
            KaDebug.LogError("Port is invalid.");
            return false;
        }
        if (string.IsNullOrEmpty(ip))
        {
            KaDebug.LogError("Ip is invalid.");
            return false;
        }
        Connection connection;
        lock (_lockObj)
        {
            if (_state == KaNetState.Connected)
            {
                KaDebug.LogWarning("Is connected : " + ToString());
                return false;
            }
            if (_state == KaNetState.Connecting)
            {
                KaDebug.LogWarning("Is connecting : " + ToString());
                return false;
            }
            _ip = ip;
            _port = port;
            connection = new Connection(new KaNetFrameReader(_isEncrypted, _isCompress), _clock.GetTimestamp());
            _connection = connection;
            SetConnectionState(KaNetState.Connecting, KaNetReason.None);
        }
        connection.Connecting = ConnectJob(connection, ip, port);
        return true;
    }

    /// <summary>Once a frame, on the main thread: ends a connect, a write or a logic request that has waited too long.</summary>
    public void Update()
    {
        lock (_lockObj)
        {
            if (_connection is not { } connection) return;
            if (_state == KaNetState.Connecting)
            {
                if (_clock.GetElapsedTime(connection.Since) > ConnectTimeout)
                    HandleSocketError(connection, $"Connect failed SocketException: no answer within {ConnectTimeout.TotalSeconds} s ");
                return;
            }
            if (_state != KaNetState.Connected) return;
            if (connection.Writer!.WritingFor > SendTimeout)
            {
                HandleSocketError(connection, $"Send Failed SocketException: no write taken within {SendTimeout.TotalSeconds} s ");
                return;
            }
            CheckLogicReplyTimeout();
        }
    }

    /// <summary>The connect under way or last made, for tests that check it ended cleanly.</summary>
    internal Task? ConnectTask => Volatile.Read(ref _connection)?.Connecting;

    /// <summary>
    /// Closes the connection once the frames already sent have gone out, waiting at most the write time-out, so a
    /// request sent just before closing still reaches the server.
    /// </summary>
    public void Disconnect(bool timeOut)
    {
        KaNetFrameWriter? writer;
        lock (_lockObj) writer = _state == KaNetState.Connected ? _connection?.Writer : null;
        // Waited for outside the lock: a write that fails meanwhile takes it to report the failure.
        if (writer is not null && !writer.Flush(SendTimeout))
            KaDebug.LogWarning("{0} bytes not written before closing. {1}", writer.UnwrittenBytes, nameof(KaNetTcpSocket));
        lock (_lockObj) SetConnectionState(KaNetState.Disconnected, timeOut ? KaNetReason.Timeout : KaNetReason.Initiative);
    }

    /// <summary>Sends now, or holds a logic request back until the one in flight is answered.</summary>
    public void Send(KaNetPacket msg)
    {
        lock (_lockObj)
        {
            if (_state != KaNetState.Connected)
            {
                KaDebug.LogWarning("Send Failed, because you are not connected. Please start server and try again. {0}", nameof(KaNetTcpSocket));
                return;
            }
            if (IsNeedAddLogicQueue(msg))
            {
                _logicQueue.Enqueue(msg);
                TrySendNextLogicMsg();
            }
            else
            {
                WriteFrame(msg);
            }
        }
    }

    public KaNetPacket? PickMsg()
    {
        lock (_lockObj) return _msgQueue.TryDequeue(out var msg) ? msg : null;
    }

    /// <summary>Only a wrapped logic request that is not one of the frequent ones waits in the logic queue.</summary>
    public static bool IsNeedAddLogicQueue(KaNetPacket msg) =>
        msg is PK_CG_Data2GameServer { PackageID: >= FirstLogicType and <= LastLogicType } wrapper
        && Array.IndexOf(UnqueuedLogicRequests, wrapper.PackageID) < 0;

    public static short GetSendMsgType(KaNetPacket msg) =>
        msg is PK_CG_Data2GameServer wrapper ? wrapper.PackageID : msg.MsgType;

    private async Task ConnectJob(Connection connection, string ip, int port)
    {
        IKaNetLink link;
        try
        {
            link = await _transport.ConnectAsync(ip, port, connection.Cancel.Token).ConfigureAwait(false);
        }
        catch (SocketException ex)
        {
            // A refused or unreachable address is an answer, not a fault of the client: the reason is the whole story.
            HandleSocketError(connection, $"Connect failed SocketException: {ip}:{port} {ex.Message} ");
            return;
        }
        catch (Exception ex)
        {
            HandleSocketError(connection, "Connect failed Exception: " + ex.Message + " " + ex.StackTrace);
            return;
        }

        lock (_lockObj)
        {
            // A connection closed while it connected is over: its link is never used, nor its end read.
            if (!IsCurrent(connection))
            {
                link.Dispose();
                return;
            }
            connection.Link = link;
            if (link.LocalEndPoint is { } local) KaDebug.Log("Local ip {0}, on port {1}", local.Address, local.Port);
            connection.Writer = new KaNetFrameWriter(link.Stream, MaxPendingSendBytes, _clock, text => HandleSocketError(connection, text));
            SetConnectionState(KaNetState.Connected, KaNetReason.None);
        }
        await ReadLoop(connection).ConfigureAwait(false);
    }

    private async Task ReadLoop(Connection connection)
    {
        var stream = connection.Link!.Stream;
        var frames = connection.Frames;
        try
        {
            while (IsCurrent(connection))
            {
                var space = frames.FreeSpace();
                int read = await stream.ReadAsync(space.AsMemory(), CancellationToken.None).ConfigureAwait(false);
                if (read == 0)
                {
                    lock (_lockObj)
                        if (IsCurrent(connection)) SetConnectionState(KaNetState.Disconnected, KaNetReason.Normal);
                    return;
                }
                frames.Advance(read);
                while (IsCurrent(connection) && frames.TryTakeFrame(out var msg))
                    if (msg != null) Receive(connection, msg);
            }
        }
        catch (Exception) when (!IsCurrent(connection))
        {
            // the link was closed under us: this connection is over
        }
        catch (IOException ex) when (ex.InnerException is SocketException socketError)
        {
            HandleSocketError(connection, "Read Failed SocketException: " + socketError.Message + socketError.SocketErrorCode);
        }
        catch (Exception ex)
        {
            HandleSocketError(connection, "Read Failed Exception: " + ex.Message + " " + ex.StackTrace);
        }
    }

    private void Receive(Connection connection, KaNetPacket msg)
    {
        lock (_lockObj)
        {
            if (!IsCurrent(connection)) return;
            _msgQueue.Enqueue(msg);
            short type = msg.MsgType;
            bool isLogicReply = type >= FirstLogicType && type <= LastLogicType;
            // A generic refusal names no request: the one waiting is the one it refuses.
            if (isLogicReply && _isSendingMsgToLogicServer && msg is KaNetReply reply) reply.AnsweredRequest = _currentSendingMsgType;
            if (isLogicReply && (type == (short)RuNetMsgType.SC_ModuleError || type % 1000 == _currentSendingMsgType % 1000))
            {
                _isSendingMsgToLogicServer = false;
                TrySendNextLogicMsg();
            }
        }
    }

    /// <summary>Called under the lock.</summary>
    private void CheckLogicReplyTimeout()
    {
        if (!_isSendingMsgToLogicServer || _clock.GetElapsedTime(_sendingSince) <= LogicReplyTimeout) return;
        KaDebug.LogWarning("Logic request {0} had no reply within {1} s, letting the next one out.",
            _currentSendingMsgType, LogicReplyTimeout.TotalSeconds);
        _isSendingMsgToLogicServer = false;
        TrySendNextLogicMsg();
    }

    private void TrySendNextLogicMsg()
    {
        while (_state == KaNetState.Connected && !_isSendingMsgToLogicServer && _logicQueue.TryDequeue(out var msg))
        {
            _isSendingMsgToLogicServer = true;
            _currentSendingMsgType = GetSendMsgType(msg);
            _sendingSince = _clock.GetTimestamp();
            if (!WriteFrame(msg)) _isSendingMsgToLogicServer = false;
        }
    }

    /// <summary>
    /// Encodes into the shared send buffer and hands the frame to the writer. False when the message could not be
    /// encoded, or when the writer holds too much already, which ends the connection.
    /// </summary>
    private bool WriteFrame(KaNetPacket msg)
    {
        msg.SetEncrypt(_isEncrypted, _isCompress);
        _sendBuffer.Clear();
        try
        {
            msg.Encode(_sendBuffer, _tempEncodeByteBuf, _tempCompressByteBuf);
            if (_connection!.Writer!.Enqueue(_sendBuffer.ReadableSpan)) return true;
            KaDebug.LogWarning("Send queue full: the peer has not taken {0} bytes, ending the connection. {1}",
                _connection.Writer.UnwrittenBytes, nameof(KaNetTcpSocket));
            SetConnectionState(KaNetState.Disconnected, KaNetReason.SocketError);
            return false;
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed to encode msg {0}: {1}", msg.MsgType, ex.Message);
            return false;
        }
        finally
        {
            _sendBuffer.Clear();
        }
    }

    private void HandleSocketError(Connection connection, string text)
    {
        lock (_lockObj)
        {
            if (!IsCurrent(connection)) return;
            KaDebug.LogWarning(text + "{0}", nameof(KaNetTcpSocket));
            if (_state is KaNetState.Connecting or KaNetState.Connected)
                SetConnectionState(KaNetState.Disconnected, KaNetReason.SocketError);
        }
    }

    /// <summary>Called under the lock. The reason is stored before the state, so a reader of the state sees its reason.</summary>
    private void SetConnectionState(KaNetState state, KaNetReason reason)
    {
        if (state == KaNetState.Disconnected)
        {
            _lastNetReason = reason;
            _state = state;
            ReleaseAll();
            KaDebug.Log(reason switch
            {
                KaNetReason.Normal => "Connection closed by sever.",
                KaNetReason.Initiative => "Connection closed by user.",
                KaNetReason.Timeout => "Connection closed by timeOut",
                KaNetReason.SocketError => "Connection closed by socketError.",
                _ => "Should never get here.",
            });
        }
        else
        {
            _state = state;
        }
        KaDebug.Log(ToString());
    }

    /// <summary>Closing the link also ends a read or write under way, which then sees its connection is over.</summary>
    private void ReleaseAll()
    {
        // No longer current before it closes, so whatever the close wakes sees its connection is over.
        var closing = _connection;
        _connection = null;
        closing?.Close();
        _msgQueue.Clear();
        _logicQueue.Clear();
        _sendBuffer.Clear();
        _tempEncodeByteBuf.Clear();
        _tempCompressByteBuf.Clear();
        _currentSendingMsgType = 0;
        _isSendingMsgToLogicServer = false;
    }

    private bool IsCurrent(Connection connection) => ReferenceEquals(Volatile.Read(ref _connection), connection);

    /// <summary>One connection attempt: its link, frame reader and writer. A closed one is never reused.</summary>
    private sealed class Connection(KaNetFrameReader frames, long since)
    {
        public readonly KaNetFrameReader Frames = frames;
        public readonly CancellationTokenSource Cancel = new();
        public readonly long Since = since;
        public Task? Connecting;
        public IKaNetLink? Link;
        public KaNetFrameWriter? Writer;

        /// <summary>Called under the socket's lock; a connect still under way is cancelled and drops its link itself.</summary>
        public void Close()
        {
            Cancel.Cancel();
            Writer?.Stop();
            Link?.Dispose();
        }
    }
}
