namespace Game.Core.Player;

/// <summary>The secret-realm maps whose reward box waits to be opened.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SingleSecretBoxInfo)]
[KaWireRecord]
public sealed partial class PK_SC_SingleSecretBoxInfo : KaNetReply
{
    public PK_SC_SingleSecretBoxInfo() : base(RuNetMsgType.SC_SingleSecretBoxInfo) { }

    public SecretInfo[] SecretList { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class SecretInfo : RuNetBase
    {
        public int SecretID { get; private set; }
    }
}
