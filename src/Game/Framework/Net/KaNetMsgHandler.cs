namespace Game.Framework.Net;

/// <summary>Turns a received message type into a new message object; filled once from the portal declarations.</summary>
public static class KaNetMsgHandler
{
    private static readonly KaNetPortalTable Table = new(typeof(KaNetPacket).Assembly.GetTypes());

    public static IReadOnlyDictionary<short, Type> Portals => Table.Portals;

    public static KaNetPacket? Handle(short msgType)
    {
        var packet = Table.Create(msgType);
        if (packet == null) KaDebug.LogError("MsgType {0} base class is null", msgType);
        return packet;
    }
}
