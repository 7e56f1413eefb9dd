namespace Game.Core.Login.Messages;

/// <summary>Login reply: the address of the gateway to reconnect to.</summary>
[KaNetMsgPortal(RuNetMsgType.LC_Login)]
[KaWireRecord]
public sealed partial class PK_LC_Login : KaNetReply
{
    public const int StrIPBytes = 18;

    public PK_LC_Login() : base(RuNetMsgType.LC_Login) { }

    // The sign-in says that the gateway could not be reached.
    protected override bool TipsOwnFailure(short resultCode) => true;

    [KaWire(Width = StrIPBytes)]
    public string StrIP { get; private set; } = string.Empty;
    public int Port { get; private set; }
}
