namespace Game.Features.Auction;

/// <summary>Puts one stack of a bag on sale; the server decides whether the prices stand.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SaleGoods : KaNetPacket
{
    public PK_CS_SaleGoods() : base(RuNetMsgType.CS_SaleGoods) { }

    public int GoodsID;
    [KaWire(As = typeof(sbyte))]
    public int BagType;
    [KaWire(As = typeof(short))]
    public int Bagindex;
    public int GoodsCount;
    public int BasePrice;
    public int Level;
    public int FixedPrice;
    public long SaleTime;
}
