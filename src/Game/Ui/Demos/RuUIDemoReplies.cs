namespace Game.Ui.Demos;

/// <summary>Sample replies for the demonstrations, as the wire brings them.</summary>
public static class RuUIDemoReplies
{
    /// <summary>The reply's body written, marked a success and read back into a new message.</summary>
    public static T AsReceived<T>(T sample) where T : KaNetPacket, new() => AsReceived(sample, RuPKResultCode.Success);

    /// <summary>The reply's body written behind the given result code and read back into a new message.</summary>
    public static T AsReceived<T>(T sample, RuPKResultCode code) where T : KaNetPacket, new()
    {
        var buffer = new KaByteBuffer(RuDefine.PackageMaxLen);
        sample.WriteByte(buffer);
        var body = buffer.ReadableSpan.ToArray();
        BitConverter.GetBytes((short)code).CopyTo(body, 0);
        var read = new KaByteBuffer(body.Length);
        read.WriteBytes(body);
        var reply = new T();
        reply.ReadByte(read);
        return reply;
    }

    /// <summary>A successful reply as the client reads it off the wire, its body after the result code written by <paramref name="write"/>.</summary>
    public static T Written<T>(Action<KaWire> write) where T : KaNetPacket, new()
    {
        var buffer = new KaByteBuffer(RuDefine.PackageMaxLen);
        var writer = KaWire.Writer(buffer);
        writer.Short((short)RuPKResultCode.Success);
        write(writer);
        var reply = new T();
        reply.ReadByte(buffer);
        return reply;
    }
}
