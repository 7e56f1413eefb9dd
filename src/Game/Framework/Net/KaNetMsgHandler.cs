namespace Game.Framework.Net;

/// <summary>Turns a received message type into a new message object; filled once from the portal declarations.</summary>
public static class KaNetMsgHandler
{
    private static readonly Lazy<KaPortalRegistry<short, KaNetPacket>> Registry = new(() => BuildPortals(KaDeclaredTypes.All));

    public static IReadOnlyDictionary<short, Type> Portals => Registry.Value.Portals;

    public static KaNetPacket? Handle(short msgType) => Registry.Value.Handle(msgType);

    internal static KaPortalRegistry<short, KaNetPacket> BuildPortals(IEnumerable<Type> types) =>
        KaPortalRegistry<short, KaNetPacket>.Build<KaNetMsgPortalAttribute>(types, "MsgType", p => p.Portal,
            static (type, _) => KaPortalFactory.New<KaNetPacket>(type));
}
