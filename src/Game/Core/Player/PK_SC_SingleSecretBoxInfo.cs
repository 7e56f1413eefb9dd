namespace Game.Core.Player;

/// <summary>The secret-realm maps whose reward box waits to be opened.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SingleSecretBoxInfo)]
public sealed class PK_SC_SingleSecretBoxInfo : KaNetReply
{
    public PK_SC_SingleSecretBoxInfo() : base(RuNetMsgType.SC_SingleSecretBoxInfo) { }

    public SecretInfo[] SecretList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        SecretList = wire.List(SecretList);
    }

    public sealed class SecretInfo : RuNetBase
    {
        public int SecretID { get; private set; }

        public override void Serialize(KaWire wire) => SecretID = wire.Int(SecretID);
    }
}
