namespace Game.Features.Auction;

/// <summary>A sale answered with the sale slots used and allowed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SaleGoods)]
public sealed class PK_SC_SaleGoods : KaNetReply
{
    public PK_SC_SaleGoods() : base(RuNetMsgType.SC_SaleGoods) { }

    public int CurrSaleTimer { get; set; }
    public int TotalSaleTimer { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        CurrSaleTimer = wire.Short(CurrSaleTimer);
        TotalSaleTimer = wire.Short(TotalSaleTimer);
    }
}
