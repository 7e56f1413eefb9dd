namespace Game.Features.Shop;

/// <summary>Buys diamond-draw tickets; the price is the client's reckoning, the server decides.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuyLotteryTickets() : KaNetPacket(RuNetMsgType.CS_BuyLotteryTickets)
{
    public short BuyNum { get; set; }
    public int NeedDiamond { get; set; }
}
