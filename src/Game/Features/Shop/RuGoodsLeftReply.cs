namespace Game.Features.Shop;

/// <summary>What is left of a goods after a purchase: purchases and stock, -1 for no limit.</summary>
public abstract class RuGoodsLeftReply(RuNetMsgType msgType) : KaNetReply(msgType)
{
    public int StoreItemId { get; private set; }
    public int QuotaNum { get; private set; }
    public int StockNum { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        StoreItemId = wire.Int(StoreItemId);
        QuotaNum = wire.Int(QuotaNum);
        StockNum = wire.Int(StockNum);
    }
}
