namespace Game.Core.Player;

/// <summary>Asks to open the reward box of a single secret-realm floor, named by its map id.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OpenSingleSecretBox : KaNetPacket
{
    public PK_CS_OpenSingleSecretBox() : base(RuNetMsgType.CS_OpenSingleSecretBox) { }

    public int SecretID { get; set; }
}
