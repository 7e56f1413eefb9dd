namespace Game.Core.Player;

/// <summary>Asks to buy one Sanskrit potential.</summary>
public sealed class PK_CS_BuySankPotent : KaNetPacket
{
    public PK_CS_BuySankPotent() : base(RuNetMsgType.CS_BuySankPotent) { }

    public int SankPotentId { get; set; }

    public override void Serialize(KaWire wire) => SankPotentId = wire.Int(SankPotentId);
}
