namespace Game.Core.Player;

/// <summary>Buys a fund: FundExpensive 8 or FundNormal 10.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuyFund : KaNetPacket
{
    public PK_CS_BuyFund() : base(RuNetMsgType.CS_BuyFund) { }

    public int FundType { get; set; }
}
