namespace Game.Framework.Net;

/// <summary>
/// Assembles frames out of the received byte stream of one connection and decodes them. A bad header is skipped byte by
/// byte until the next magic, logged once per run of skipped bytes; a frame whose body is refused is skipped whole.
/// Used by the reader thread only.
/// </summary>
internal sealed class KaNetFrameReader
{
    private readonly KaByteBuffer _receive = new(RuDefine.BufferSize);
    private readonly KaByteBuffer _inflate = new(RuDefine.PackageMaxLen);
    private readonly KaByteBuffer _body = new(0);
    private readonly bool _isEncrypted;
    private readonly bool _isCompress;
    private bool _resynchronising;

    public KaNetFrameReader(bool isEncrypted, bool isCompress)
    {
        _isEncrypted = isEncrypted;
        _isCompress = isCompress;
    }

    /// <summary>The free room at the end of the buffer, after compacting what has been read.</summary>
    public ArraySegment<byte> FreeSpace()
    {
        if (_receive.ReaderIndex > RuDefine.PackageMaxLen || _receive.WriteableBytes == 0) _receive.DiscardReadBytes();
        return new ArraySegment<byte>(_receive.Buf, _receive.WriterIndex, _receive.WriteableBytes);
    }

    public void Advance(int count) => _receive.WriterIndex += count;

    /// <summary>
    /// Takes the next complete frame. False when more bytes are needed; true with a message, or with none when the
    /// frame was refused or skipped.
    /// </summary>
    public bool TryTakeFrame(out KaNetPacket? packet)
    {
        packet = null;
        if (_receive.ReadableBytes <= KaNetPacket.PackageHeadSize) return false;

        int start = _receive.ReaderIndex;
        var header = KaNetFrameHeader.Read(_receive.ReadableSpan);
        short msgType = header.MsgType;
        int bodySize = header.BodySize;

        if (header.Magic != KaNetPacket.PackageHead) return Resynchronise(start);
        // A head with the magic is a frame of its own, even in a run of noise: its size is always worth a line.
        if (bodySize == 0)
        {
            KaDebug.LogWarning("packet length is zero. MsgType is {0}", msgType);
            return Resynchronise(start);
        }
        if (bodySize < 0 || bodySize > RuDefine.PackageMaxLen)
        {
            KaDebug.LogWarning("packet length is big than PackageMaxLen. MsgType is {0}", msgType);
            return Resynchronise(start);
        }
        int bodyStart = start + KaNetPacket.PackageHeadSize;
        int frameEnd = bodyStart + bodySize;
        if (_receive.WriterIndex < frameEnd) return false;

        _resynchronising = false;
        try
        {
            var message = KaNetMsgHandler.Handle(msgType);
            if (message != null)
            {
                message.SetEncrypt(_isEncrypted, _isCompress);
                _body.View(_receive.Buf, bodyStart, frameEnd);
                if (message.Decode(header, _body, _inflate)) packet = message;
            }
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed to handle msg {0}: {1}", msgType, ex);
        }
        _receive.ReaderIndex = frameEnd;
        return true;
    }

    private bool Resynchronise(int start)
    {
        _receive.ReaderIndex = start + 1;
        if (!_resynchronising) KaDebug.LogError("Package head flag error {0}", nameof(KaNetTcpSocket));
        _resynchronising = true;
        return true;
    }
}
