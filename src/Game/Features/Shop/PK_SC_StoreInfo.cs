namespace Game.Features.Shop;

/// <summary>The quota and stock of every goods of a shop kind; a count the body cannot hold drops the message.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_StoreInfo)]
public sealed class PK_SC_StoreInfo : KaNetReply
{
    public PK_SC_StoreInfo() : base(RuNetMsgType.SC_StoreInfo) { }

    public RuShopShowType StoreType { get; private set; }
    public StoreItemInfoVo[] StoreItemInfoList { get; private set; } = [];
    public int StoreItemInfoListLen => StoreItemInfoList.Length;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        StoreType = (RuShopShowType)wire.Sbyte((int)StoreType);
        StoreItemInfoList = wire.List(StoreItemInfoList);
    }

    public sealed class StoreItemInfoVo : RuNetBase
    {
        public StoreItemInfoVo() { }

        public StoreItemInfoVo(int storeItemId, int dayQuotaNum, int foreverQuotaNum, int stockNum) =>
            (StoreItemId, DayQuotaNum, ForeverQuotaNum, StockNum) = (storeItemId, dayQuotaNum, foreverQuotaNum, stockNum);

        public int StoreItemId { get; private set; }
        public int DayQuotaNum { get; private set; }
        public int ForeverQuotaNum { get; private set; }
        public int StockNum { get; private set; }

        public override void Serialize(KaWire wire)
        {
            StoreItemId = wire.Int(StoreItemId);
            DayQuotaNum = wire.Int(DayQuotaNum);
            ForeverQuotaNum = wire.Int(ForeverQuotaNum);
            StockNum = wire.Int(StockNum);
        }
    }
}
