namespace Game.Core.Player;

/// <summary>The box of that single secret-realm floor is opened; the reward comes with the bag's messages.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenSingleSecretBox)]
public sealed class PK_SC_OpenSingleSecretBox : KaNetReply
{
    public PK_SC_OpenSingleSecretBox() : base(RuNetMsgType.SC_OpenSingleSecretBox) { }

    public int SecretID { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        SecretID = wire.Int(SecretID);
    }
}
