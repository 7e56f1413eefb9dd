namespace Game.States.Messages;

/// <summary>The logic server's answer to the login.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Login)]
[KaWireRecord]
public sealed partial class PK_SC_Login : KaNetReply
{
    public PK_SC_Login() : base(RuNetMsgType.SC_Login) { }

    /// <summary>The account as the server knows it.</summary>
    [KaWire(Width = LoginFields.AccountBytes)]
    public string Account { get; private set; } = string.Empty;
    public long ServerTime { get; private set; }
}
