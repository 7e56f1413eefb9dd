namespace Game.Framework.Net;

/// <summary>
/// One object's message handlers by type (a data module's <c>On&lt;PK_SC_BagItemsInfo&gt;(OnBagItems)</c>), several per
/// type, called in the order subscribed.
/// </summary>
public sealed class KaMsgSubscriptions
{
    private readonly KaMsgTable<Func<KaNetPacket, bool>> _table = new();

    public IEnumerable<short> MsgTypes => _table.MsgTypes;

    public void On<T>(Action<T> handler) where T : KaNetPacket, new() =>
        _table.Add(KaMsgType<T>.Value, msg => KaMsgCast.Call<Action<T>, T>(msg, static (h, m) => h(m), handler));

    /// <summary>Subscribes to a type by its number, taking the message as it comes.</summary>
    public void On(short msgType, Action<KaNetPacket> handler) =>
        _table.Add(msgType, msg =>
        {
            handler(msg);
            return true;
        });

    public bool Handles(short msgType) => _table.Handles(msgType);

    /// <summary>Calls the type's handlers in order; false when none took the message.</summary>
    public bool Dispatch(KaNetPacket msg)
    {
        bool taken = false;
        foreach (var handler in _table.Of(msg.MsgType)) taken |= handler(msg);
        return taken;
    }
}
