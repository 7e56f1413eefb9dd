using Engine.Application;

namespace Game.Framework.Net;

/// <summary>
/// The in-process road between a local client battle and its room, which online is a socket. When on, every message is
/// encoded and decoded on the way, as a frame would be, so a field a body's field list drops is lost offline as it
/// is online. On in every test run and with the developer switch; otherwise messages cross by reference, as the ones
/// the client only reads always do.
/// Main thread only; each thread has its own buffers.
/// </summary>
public static class KaOfflineWire
{
    [ThreadStatic] private static KaByteBuffer? t_body;
    [ThreadStatic] private static KaByteBuffer? t_inflate;
    [ThreadStatic] private static Dictionary<Type, Func<KaNetPacket>?>? t_makers;
    [ThreadStatic] private static int t_crossed;

    /// <summary>Set by the test run, so the crossing holds without the developer switch.</summary>
    public static bool Always { get; set; }

    public static bool IsOn => Always || App.IsEditor;

    /// <summary>How many messages this thread has carried through the codec, either way.</summary>
    public static int Crossed => t_crossed;

    /// <summary>
    /// The message as the other side receives it: a fresh one decoded from its encoded body (from the same pool when
    /// this one is pooled, held by nobody), or this one when the
    /// crossing is off or the message is one the client only reads. None when it fails to encode or decode (logged as a frame's failure is), which drops it as the
    /// socket would.
    /// </summary>
    public static KaNetPacket? Cross(KaNetPacket msg)
    {
        if (msg is IKaReadOnlyPacket || !IsOn) return msg;
        var makers = t_makers ??= new Dictionary<Type, Func<KaNetPacket>?>();
        if (!makers.TryGetValue(msg.GetType(), out var make))
        {
            make = KaPortalFactory.New<KaNetPacket>(msg.GetType());
            makers.Add(msg.GetType(), make);
            if (make == null) KaDebug.LogError("Msg {0} ({1}) cannot be made empty, so it crosses by reference.", msg.MsgType, msg.GetType().Name);
        }
        if (make == null) return msg;

        var body = t_body ??= new KaByteBuffer(RuDefine.PackageMaxLen);
        body.Clear();
        try
        {
            msg.WriteByte(body);
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed to encode msg {0}: {1}", msg.MsgType, ex.Message);
            return null;
        }
        var copy = msg.RentSibling() ?? make();
        var header = new KaNetFrameHeader(KaNetPacket.Head, msg.MsgType, msg.PlayerGUID, body.ReadableBytes, 0);
        if (!copy.Decode(header, body, t_inflate ??= new KaByteBuffer(RuDefine.PackageMaxLen))) return null;
        t_crossed++;
        return copy;
    }
}
