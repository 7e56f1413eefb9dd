namespace Game.Core.Player;

/// <summary>Asks to buy one Sanskrit potential.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuySankPotent : KaNetPacket
{
    public PK_CS_BuySankPotent() : base(RuNetMsgType.CS_BuySankPotent) { }

    public int SankPotentId { get; set; }
}
