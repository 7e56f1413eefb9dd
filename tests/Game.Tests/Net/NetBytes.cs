using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>Small helpers to write bodies and frames by hand, as a peer would.</summary>
internal static class NetBytes
{
    public static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static string ToHex(ReadOnlySpan<byte> bytes) => Convert.ToHexString(bytes);

    public static KaByteBuffer BufferOf(params byte[] bytes)
    {
        var buffer = new KaByteBuffer(Math.Max(bytes.Length, 1));
        buffer.WriteBytes(bytes);
        return buffer;
    }

    public static byte[] Body(Action<KaByteBuffer> write, int capacity = RuDefine.PackageMaxLen)
    {
        var buffer = new KaByteBuffer(capacity);
        write(buffer);
        return buffer.ReadableSpan.ToArray();
    }

    public static byte[] BodyOf(KaNetPacket packet) => Body(packet.WriteByte);

    /// <summary>The message writes exactly that body, and a message read from it writes it again.</summary>
    public static void AssertBodyRoundTrips(string what, KaNetPacket message, string hex)
    {
        var expected = Hex(hex);
        Assert.True(expected.SequenceEqual(BodyOf(message)), what);
        var decoded = (KaNetPacket)Activator.CreateInstance(message.GetType())!;
        var buffer = BufferOf(expected);
        decoded.ReadByte(buffer);
        Assert.Equal(0, buffer.ReadableBytes);
        Assert.True(expected.SequenceEqual(BodyOf(decoded)), what);
    }

    /// <summary>The message writes a body of that size, and a message read from it takes all of it and writes it again.</summary>
    public static void AssertBodySizeRoundTrips(string what, KaNetPacket message, int size)
    {
        var body = BodyOf(message);
        Assert.True(size == body.Length, $"{what}: {body.Length}");
        var decoded = (KaNetPacket)Activator.CreateInstance(message.GetType())!;
        var buffer = BufferOf(body);
        decoded.ReadByte(buffer);
        Assert.Equal(0, buffer.ReadableBytes);
        Assert.Equal(body, BodyOf(decoded));
    }

    /// <summary>A frame as a server sends it: plain body, or the given original size for a deflated one.</summary>
    public static byte[] Frame(short msgType, byte[] body, int originalSize = 0) => Body(b =>
    {
        b.WriteShort(KaNetPacket.Head);
        b.WriteShort(msgType);
        b.WriteLong(0);
        b.WriteInt(body.Length);
        b.WriteInt(originalSize);
        b.WriteBytes(body);
    }, 20 + body.Length);

    public static byte[] Frame(RuNetMsgType msgType, byte[] body) => Frame((short)msgType, body);

    /// <summary>A battle-server message as the gateway forwards it.</summary>
    public static byte[] ForwardedFrame(KaNetPacket inner)
    {
        var body = BodyOf(inner);
        return Frame(RuNetMsgType.GC_ForwardMsgFromBS, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(2 + body.Length);
            b.WriteShort(inner.MsgType);
            b.WriteBytes(body);
        }));
    }

    /// <summary>A frame with a deflated body, as a server sends a large one.</summary>
    public static byte[] DeflatedFrame(short msgType, byte[] body)
    {
        var deflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        KaNetEncrypt.Compress(body, deflated);
        return Frame(msgType, deflated.ReadableSpan.ToArray(), body.Length);
    }

    /// <summary>Encodes one frame the way the connection does.</summary>
    public static byte[] Encode(KaNetPacket packet, bool scramble = false, bool deflate = false)
    {
        var send = new KaByteBuffer(RuDefine.PackageMaxLen);
        packet.SetEncrypt(scramble, deflate);
        packet.Encode(send, new KaByteBuffer(RuDefine.PackageMaxLen), new KaByteBuffer(RuDefine.PackageMaxLen));
        return send.ReadableSpan.ToArray();
    }

    /// <summary>
    /// Decodes the first frame of <paramref name="bytes"/> into a message of its registered class, as the frame reader
    /// does. <c>Body</c> holds what the message left unread of a plain body.
    /// </summary>
    public static (KaNetPacket? Packet, bool Ok, KaByteBuffer Body) Decode(byte[] bytes)
    {
        var packet = KaNetMsgHandler.Handle(KaNetFrameHeader.Read(bytes).MsgType);
        if (packet == null) return (null, false, BufferOf());
        var (ok, body) = Decode(packet, bytes);
        return (packet, ok, body);
    }

    /// <summary>Decodes the first frame of <paramref name="bytes"/> into <paramref name="packet"/>.</summary>
    public static (bool Ok, KaByteBuffer Body) Decode(KaNetPacket packet, byte[] bytes, int inflateCapacity = RuDefine.PackageMaxLen)
    {
        var header = KaNetFrameHeader.Read(bytes);
        var body = BufferOf(bytes[KaNetPacket.PackageHeadSize..(KaNetPacket.PackageHeadSize + header.BodySize)]);
        bool ok = packet.Decode(header, body, new KaByteBuffer(inflateCapacity));
        return (ok, body);
    }

    public static T Read<T>(byte[] body) where T : KaNetPacket, new()
    {
        var packet = new T();
        packet.ReadByte(BufferOf(body));
        return packet;
    }

    /// <summary>A reply as the network hands it over: written, given the result code, and read back from its bytes.</summary>
    public static T ReplyOf<T>(short code, Action<T>? fill = null) where T : KaNetPacket, new()
    {
        var msg = new T();
        fill?.Invoke(msg);
        var body = BodyOf(msg);
        BitConverter.GetBytes(code).CopyTo(body, 0);
        return Read<T>(body);
    }
}
