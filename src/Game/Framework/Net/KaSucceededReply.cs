namespace Game.Framework.Net;

/// <summary>A successful reply read from the body the server would send, so it carries exactly what the wire holds.</summary>
public static class KaSucceededReply
{
    public static T Read<T>(Action<KaWire> body) where T : KaNetReply, new()
    {
        var buffer = new KaByteBuffer(512);
        var writer = KaWire.Writer(buffer);
        writer.Short((short)RuPKResultCode.Success);
        body(writer);
        var reply = new T();
        reply.Serialize(KaWire.Reader(buffer));
        return reply;
    }
}
