namespace Game.Framework.Net;

/// <summary>
/// One object's message handlers by type (a data module's <c>On&lt;PK_SC_BagItemsInfo&gt;(OnBagItems)</c>), several per
/// type, called in the order subscribed.
/// </summary>
public sealed class KaMsgSubscriptions
{
    private readonly KaMsgRoutes<object?> _routes = new();

    public IEnumerable<short> MsgTypes => _routes.MsgTypes;

    public void On<T>(Action<T> handler) where T : KaNetPacket, new() => _routes.On<T>((_, msg) => handler(msg));

    /// <summary>Subscribes to a type by its number, taking the message as it comes.</summary>
    public void On(short msgType, Action<KaNetPacket> handler) => _routes.On<KaNetPacket>(msgType, (_, msg) => handler(msg));

    /// <summary>Calls the type's handlers in order; false when none took the message.</summary>
    public bool Dispatch(KaNetPacket msg) => _routes.Dispatch(null, msg);
}
