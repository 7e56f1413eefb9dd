namespace Game.Core.Login.Messages;

/// <summary>The logic server's answer to the login.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Login)]
[KaWireRecord]
public sealed partial class PK_SC_Login : KaNetReply
{
    public PK_SC_Login() : base(RuNetMsgType.SC_Login) { }

    // The sign-in shows its own tip or dialog for every failure but a lapsed session, which the channel handles.
    protected override bool TipsOwnFailure(short resultCode) => resultCode != RuDefine.SessionInvalidResultCode;

    /// <summary>The account as the server knows it.</summary>
    [KaWire(Width = LoginFields.AccountBytes)]
    public string Account { get; private set; } = string.Empty;
    public long ServerTime { get; private set; }
}
