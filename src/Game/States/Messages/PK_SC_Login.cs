namespace Game.States.Messages;

/// <summary>The logic server's answer to the login.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Login)]
public sealed class PK_SC_Login : KaNetReply
{
    public PK_SC_Login() : base(RuNetMsgType.SC_Login) { }

    /// <summary>The account as the server knows it.</summary>
    public string Account { get; private set; } = string.Empty;
    public long ServerTime { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Account = wire.String(Account, LoginFields.AccountBytes);
        ServerTime = wire.Long(ServerTime);
    }
}
