namespace Game.Features.Auction;

/// <summary>Puts one stack of a bag on sale; the server decides whether the prices stand.</summary>
public sealed class PK_CS_SaleGoods : KaNetPacket
{
    public PK_CS_SaleGoods() : base(RuNetMsgType.CS_SaleGoods) { }

    public int GoodsID;
    public int BagType;
    public int Bagindex;
    public int GoodsCount;
    public int BasePrice;
    public int Level;
    public int FixedPrice;
    public long SaleTime;

    public override void Serialize(KaWire wire)
    {
        GoodsID = wire.Int(GoodsID);
        BagType = wire.Sbyte(BagType);
        Bagindex = wire.Short(Bagindex);
        GoodsCount = wire.Int(GoodsCount);
        BasePrice = wire.Int(BasePrice);
        Level = wire.Int(Level);
        FixedPrice = wire.Int(FixedPrice);
        SaleTime = wire.Long(SaleTime);
    }
}
