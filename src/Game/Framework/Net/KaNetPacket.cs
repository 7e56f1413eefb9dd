using System.Runtime.CompilerServices;

namespace Game.Framework.Net;

/// <summary>
/// Base of every message. Knows the one frame of the protocol: a 20-byte little-endian header
/// (magic, type, player id, body size, original size) and a body that may be deflated and, towards the server, scrambled.
/// </summary>
public class KaNetPacket
{
    public const short Head = 0x55AA;
    public const int PackageHeadSize = 20;
    public const short PackageHead = Head;

    private int _msgSize;
    private int _originalSize;
    private bool _isEncrypted;
    private bool _isCompress;
    private Action<KaNetPacket>? _returnToPool;
    private int _holds;

    protected KaNetPacket(RuNetMsgType msgType)
    {
        MsgType = (short)msgType;
    }

    public short MsgType { get; protected set; }

    /// <summary>The player id carried in the frame; an outgoing one keys the scrambling with it (the connection stamps it).</summary>
    public long PlayerGUID { get; set; }

    /// <summary>Body size on the wire of the last frame encoded or decoded.</summary>
    public int MsgSize => _msgSize;

    /// <summary>Body size before deflation, or 0 when the body went plain.</summary>
    public int OriginalSize => _originalSize;

    public string TypeName => ((RuNetMsgType)MsgType).ToString();

    public void SetEncrypt(bool isEncrypted, bool isCompress)
    {
        _isEncrypted = isEncrypted;
        _isCompress = isCompress;
    }

    public void SetPlayerGUID(long guid) => PlayerGUID = guid;

    /// <summary>Whether the message came from a <see cref="KaPacketPool{T}"/> and goes back to it when the last hold ends.</summary>
    public bool IsPooled => _returnToPool is not null;

    /// <summary>
    /// One more holder of a pooled message (a queue, a buffer, a dispatch): it is not reused before each holder has
    /// called <see cref="Release"/>. Nothing for a message that came from no pool.
    /// </summary>
    public void Hold()
    {
        if (_returnToPool is not null) _holds++;
    }

    /// <summary>Ends one hold; the last one hands a pooled message back to its pool, so its holder must not keep it.</summary>
    public void Release()
    {
        if (_returnToPool is not { } returnToPool || _holds == 0) return;
        if (--_holds > 0) return;
        _returnToPool = null;
        returnToPool(this);
    }

    /// <summary>A message just taken from a pool: held by nobody, with the player id cleared.</summary>
    internal void Rented(Action<KaNetPacket> returnToPool)
    {
        _returnToPool = returnToPool;
        _holds = 0;
        PlayerGUID = 0;
    }

    /// <summary>An empty message of this one's kind from the same pool, or none when this one came from no pool.</summary>
    internal KaNetPacket? RentSibling() => _returnToPool?.Target is IKaPacketPool pool ? pool.RentPacket() : null;

    /// <summary>The body's fields in wire order, read or written as <paramref name="wire"/> goes; the base has none.</summary>
    public virtual void Serialize(KaWire wire) { }

    public void WriteByte(KaByteBuffer buffer) => Serialize(KaWire.Writer(buffer));

    public void ReadByte(KaByteBuffer buffer) => Serialize(KaWire.Reader(buffer));

    /// <summary>The message's own reaction when the main thread takes it.</summary>
    public virtual void ProcessMsg() { }

    /// <summary>Appends one whole frame to <paramref name="send"/>; the work buffers are cleared first.</summary>
    // Compiled on its own: inlined into a large caller, the head's writes ran out of the inlining budget and became calls.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Encode(KaByteBuffer send, KaByteBuffer encodeWork, KaByteBuffer deflateWork)
    {
        encodeWork.Clear();
        deflateWork.Clear();
        // The head goes in once the body's sizes are known.
        var head = send.Claim(KaNetFrameHeader.Size);
        if (_isCompress || _isEncrypted) EncodeWorkedBody(send, encodeWork, deflateWork);
        else EncodePlainBody(send);
        new KaNetFrameHeader(Head, MsgType, PlayerGUID, _msgSize, _originalSize).Write(head);
    }

    // A body that goes as it is written needs no work buffer: it is written in place.
    private void EncodePlainBody(KaByteBuffer send)
    {
        int bodyStart = send.WriterIndex;
        WriteByte(send);
        _msgSize = send.WriterIndex - bodyStart;
        _originalSize = 0;
    }

    private void EncodeWorkedBody(KaByteBuffer send, KaByteBuffer encodeWork, KaByteBuffer deflateWork)
    {
        WriteByte(encodeWork);
        var body = encodeWork;
        _msgSize = body.ReadableBytes;
        _originalSize = 0;
        if (_isCompress && _msgSize > RuDefine.PackageCompressLimitSize)
        {
            _originalSize = _msgSize;
            KaNetEncrypt.Compress(encodeWork.Buf, encodeWork.ReaderIndex, _msgSize, deflateWork);
            body = deflateWork;
            _msgSize = body.ReadableBytes;
        }
        if (_isEncrypted) KaNetEncrypt.Encrypt(body, PlayerGUID, send);
        else send.WriteBytes(body.ReadableSpan);
    }

    /// <summary>
    /// Reads the body of a frame whose head the reader has parsed. <paramref name="body"/> holds exactly the body's
    /// bytes, so the message can never read past them. Bytes the message leaves unread are logged, plain or deflated
    /// alike. False when the body was refused (logged); the message is then not to be delivered.
    /// </summary>
    public bool Decode(in KaNetFrameHeader header, KaByteBuffer body, KaByteBuffer inflateWork)
    {
        MsgType = header.MsgType;
        PlayerGUID = header.PlayerGUID;
        _msgSize = body.ReadableBytes;
        _originalSize = header.OriginalSize;
        try
        {
            var fields = body;
            if (_originalSize > 0)
            {
                if (!Inflate(body, inflateWork)) return false;
                fields = inflateWork;
            }
            ReadByte(fields);
            if (fields.ReadableBytes != 0) LogUnread(fields.ReadableBytes);
            return true;
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed to decode msg {0}: {1}", MsgType, ex.Message);
            return false;
        }
    }

    // The fields were the whole body, or the whole inflated body when it came deflated.
    private void LogUnread(int unread)
    {
        int size = _originalSize > 0 ? _originalSize : _msgSize;
        KaDebug.LogError("Failed to decode msg {0}, packet size is invalid. ReadSize is {1}, MsgSize is {2}", MsgType, size - unread, size);
    }

    private bool Inflate(KaByteBuffer body, KaByteBuffer inflateWork)
    {
        inflateWork.Clear();
        if (_originalSize > inflateWork.Capacity)
        {
            KaDebug.LogError("Failed to decode msg {0}, original size {1} is above {2}.", MsgType, _originalSize, inflateWork.Capacity);
            return false;
        }
        int inflated = KaNetEncrypt.Decompress(body.Buf, body.ReaderIndex, _msgSize, _originalSize, inflateWork);
        if (inflated != _originalSize)
        {
            KaDebug.LogError("Failed to decode msg {0}, compressSize invalid. {1} {2}", MsgType, _originalSize, inflated);
            return false;
        }
        return true;
    }

    /// <summary>Raised for every failed reply code; the game installs the hint toast here at start.</summary>
    public static event Action<KaNetPacket, short>? ResultFailed;

    /// <summary>
    /// The standard reaction of a reply: silent on success; otherwise a warning and the failure event, through which
    /// the game shows the code's hint text.
    /// </summary>
    protected void ProcessResultCode(short resultCode)
    {
        if (resultCode == (short)RuPKResultCode.Success) return;
        KaDebug.LogWarning("{0} ResultCode Is {1}", TypeName, resultCode);
        ResultFailed?.Invoke(this, resultCode);
    }
}
