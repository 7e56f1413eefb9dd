namespace Game.Framework.Net;

/// <summary>
/// The logic-server requests by type, each class entered under the number its construction gives it, so a gateway
/// wrapper read back (by a peer double or a tool) can make its inner request. Requests carry no portal declaration:
/// the client never receives one. Built once, on first use.
/// </summary>
public static class KaNetRequests
{
    private const short FirstRequestType = 1001, LastRequestType = 1999;

    private static readonly Lazy<Dictionary<short, Func<KaNetPacket>>> Makers = new(Build);

    /// <summary>A new request of the type, or none when no request class has it.</summary>
    public static KaNetPacket? Make(short msgType) => Makers.Value.TryGetValue(msgType, out var make) ? make() : null;

    private static Dictionary<short, Func<KaNetPacket>> Build()
    {
        var makers = new Dictionary<short, Func<KaNetPacket>>();
        foreach (var type in KaDeclaredTypes.All)
        {
            if (!type.Name.StartsWith("PK_CS_", StringComparison.Ordinal) || KaNetMsgHandler.FactoryOf(type) is not { } make) continue;
            short msgType = make().MsgType;
            if (msgType is < FirstRequestType or > LastRequestType) continue;
            if (!makers.TryAdd(msgType, make)) KaDebug.LogError("Request type {0} is declared twice: {1}", msgType, type.FullName);
        }
        return makers;
    }
}
