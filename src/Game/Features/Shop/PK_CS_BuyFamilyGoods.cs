namespace Game.Features.Shop;

/// <summary>Buys family goods; the server takes the price from the family gold.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuyFamilyGoods : KaNetPacket
{
    public PK_CS_BuyFamilyGoods() : base(RuNetMsgType.CS_BuyFamilyGoods) { }

    public int StoreItemId { get; set; }
    public int BuyNums { get; set; }
}
