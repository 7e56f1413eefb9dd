namespace Game.Features.Shop;

/// <summary>Buys diamond-draw tickets; the price is the client's reckoning, the server decides.</summary>
public sealed class PK_CS_BuyLotteryTickets() : KaNetPacket(RuNetMsgType.CS_BuyLotteryTickets)
{
    public short BuyNum { get; set; }
    public int NeedDiamond { get; set; }

    public override void Serialize(KaWire wire)
    {
        BuyNum = wire.Short(BuyNum);
        NeedDiamond = wire.Int(NeedDiamond);
    }
}
