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

    /// <summary>Decodes the first frame of <paramref name="bytes"/> into a message of its registered class.</summary>
    public static (KaNetPacket? Packet, bool Ok, KaByteBuffer Receive) Decode(byte[] bytes)
    {
        var receive = BufferOf(bytes);
        receive.MarkReaderIndex();
        receive.ReadShort();
        short type = receive.ReadShort();
        receive.ResetReaderIndex();
        var packet = KaNetMsgHandler.Handle(type);
        bool ok = packet != null && packet.Decode(receive, new KaByteBuffer(RuDefine.PackageMaxLen));
        return (packet, ok, receive);
    }

    public static T Read<T>(byte[] body) where T : KaNetPacket, new()
    {
        var packet = new T();
        packet.ReadByte(BufferOf(body));
        return packet;
    }
}
