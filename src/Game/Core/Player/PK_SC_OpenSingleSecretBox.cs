namespace Game.Core.Player;

/// <summary>The box of that single secret-realm floor is opened; the reward comes with the bag's messages.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenSingleSecretBox)]
[KaWireRecord]
public sealed partial class PK_SC_OpenSingleSecretBox : KaNetReply
{
    public PK_SC_OpenSingleSecretBox() : base(RuNetMsgType.SC_OpenSingleSecretBox) { }

    public int SecretID { get; private set; }
}
