namespace Game.Features.Auction;

/// <summary>
/// A goods list of the auction house: a 16-byte head and its goods. The server sends it as the answer to a search
/// or a list request, and unasked when goods change.
/// </summary>
public abstract class PK_SC_AuctGoodsList<TGoods> : KaNetReply where TGoods : RuNetBase, IAuctGoods, new()
{
    protected PK_SC_AuctGoodsList(RuNetMsgType msgType) : base(msgType) { }

    public int RequestSubtype { get; set; }
    public int DeleteOrRefresh { get; set; }
    public int GoodsType { get; set; }
    public int ReturnMoney { get; set; }
    public int GoodsInfoListLen { get; private set; }
    public TGoods[] GoodsInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RequestSubtype = wire.Int(RequestSubtype);
        DeleteOrRefresh = wire.Sbyte(DeleteOrRefresh);
        GoodsType = wire.Sbyte(GoodsType);
        ReturnMoney = wire.Int(ReturnMoney);
        GoodsInfoList = wire.List(GoodsInfoList);
        GoodsInfoListLen = GoodsInfoList.Length;
    }
}

/// <summary>One goods of a list as the module keeps it.</summary>
public interface IAuctGoods
{
    long GoodsGUID { get; }

    RuDataAuctioneer.SaleInfo ToSaleInfo(bool isSaleInfo);
}
