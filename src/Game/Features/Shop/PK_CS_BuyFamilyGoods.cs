namespace Game.Features.Shop;

/// <summary>Buys family goods; the server takes the price from the family gold.</summary>
public sealed class PK_CS_BuyFamilyGoods : KaNetPacket
{
    public PK_CS_BuyFamilyGoods() : base(RuNetMsgType.CS_BuyFamilyGoods) { }

    public int StoreItemId { get; set; }
    public int BuyNums { get; set; }

    public override void Serialize(KaWire wire)
    {
        StoreItemId = wire.Int(StoreItemId);
        BuyNums = wire.Int(BuyNums);
    }
}
