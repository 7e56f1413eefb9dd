namespace Game.Features.Auction;

/// <summary>A sale answered with the sale slots used and allowed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SaleGoods)]
[KaWireRecord]
public sealed partial class PK_SC_SaleGoods : KaNetReply
{
    public PK_SC_SaleGoods() : base(RuNetMsgType.SC_SaleGoods) { }

    [KaWire(As = typeof(short))]
    public int CurrSaleTimer { get; set; }
    [KaWire(As = typeof(short))]
    public int TotalSaleTimer { get; set; }
}
