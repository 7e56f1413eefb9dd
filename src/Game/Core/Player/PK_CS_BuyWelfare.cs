namespace Game.Core.Player;

/// <summary>Buys a welfare card of a grade, paid with the currency the panel chose.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuyWelfare : KaNetPacket
{
    public PK_CS_BuyWelfare() : base(RuNetMsgType.CS_BuyWelfare) { }

    public short WelFareID { get; set; }
    public sbyte MoneyType { get; set; }
}
