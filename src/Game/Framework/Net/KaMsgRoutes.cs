namespace Game.Framework.Net;

/// <summary>
/// One class's message handlers by type, declared once beside the handlers (<c>On&lt;PK_BC_SkillStart&gt;(...)</c>)
/// and shared by every instance of the class: the battle, the room and the entities route through one each.
/// </summary>
public sealed class KaMsgRoutes<TOwner>
{
    private readonly KaMsgTable<Func<TOwner, KaNetPacket, bool>> _table = new();

    public IEnumerable<short> MsgTypes => _table.MsgTypes;

    public KaMsgRoutes<TOwner> On<T>(Action<TOwner, T> handler) where T : KaNetPacket, new() => On(KaMsgType<T>.Value, handler);

    /// <summary>For a type whose body nobody reads, handled as its plain packet.</summary>
    public KaMsgRoutes<TOwner> On<T>(RuNetMsgType msgType, Action<TOwner, T> handler) where T : KaNetPacket => On((short)msgType, handler);

    public KaMsgRoutes<TOwner> On<T>(short msgType, Action<TOwner, T> handler) where T : KaNetPacket
    {
        _table.Add(msgType, (owner, msg) =>
        {
            if (msg is not T typed)
            {
                KaDebug.LogError("Message {0} is not a {1}.", msg.TypeName, typeof(T).Name);
                return false;
            }
            handler(owner, typed);
            return true;
        });
        return this;
    }

    public bool Handles(short msgType) => _table.Handles(msgType);

    /// <summary>Calls the type's handlers in declaration order; false when none took the message.</summary>
    public bool Dispatch(TOwner owner, KaNetPacket msg)
    {
        bool taken = false;
        foreach (var handler in _table.Of(msg.MsgType)) taken |= handler(owner, msg);
        return taken;
    }
}
