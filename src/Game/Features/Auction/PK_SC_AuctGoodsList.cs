namespace Game.Features.Auction;

/// <summary>
/// A goods list of the auction house: a 16-byte head and its goods. The server sends it as the answer to a search
/// or a list request, and unasked when goods change.
/// </summary>
[KaWireRecord]
public abstract partial class PK_SC_AuctGoodsList<TGoods> : KaNetReply where TGoods : RuNetBase, IAuctGoods, new()
{
    protected PK_SC_AuctGoodsList(RuNetMsgType msgType) : base(msgType) { }

    public int RequestSubtype { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int DeleteOrRefresh { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int GoodsType { get; set; }
    public int ReturnMoney { get; set; }
    [KaWireLengthOf(nameof(GoodsInfoList))]
    public int GoodsInfoListLen { get; private set; }
    public TGoods[] GoodsInfoList { get; set; } = [];
}

/// <summary>One goods of a list as the module keeps it.</summary>
public interface IAuctGoods
{
    long GoodsGUID { get; }

    RuDataAuctioneer.SaleInfo ToSaleInfo(bool isSaleInfo);
}
