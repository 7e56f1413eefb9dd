namespace Game.Features.Shop;

/// <summary>Buys goods of a normal shop. The total is what the client computed; the server prices the purchase itself.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuyGoods : KaNetPacket
{
    public PK_CS_BuyGoods() : base(RuNetMsgType.CS_BuyGoods) { }

    public int StoreItemId { get; set; }
    public int BuyNums { get; set; }
    public int CurrencyNum { get; set; }
}
