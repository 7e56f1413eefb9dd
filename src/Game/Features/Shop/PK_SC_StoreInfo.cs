/*
 * Carries one shop kind's goods state to RuDataShop.OnStoreInfo, which files the entries in
 * ShopDic under StoreType. The first info of a kind also goes on to SendToBack for the CSV report.
 */
namespace Game.Features.Shop;

/// <summary>The quota and stock of every goods of a shop kind; a count the body cannot hold drops the message.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_StoreInfo)]
[KaWireRecord]
public sealed partial class PK_SC_StoreInfo : KaNetReply
{
    public PK_SC_StoreInfo() : base(RuNetMsgType.SC_StoreInfo) { }

    [KaWire(As = typeof(sbyte))]
    public RuShopShowType StoreType { get; private set; }
    /// <summary>
    /// Starts as an empty array, so the length below and a loop over the entries work before
    /// anything has filled it.
    /// </summary>
    public StoreItemInfoVo[] StoreItemInfoList { get; private set; } = [];
    public int StoreItemInfoListLen => StoreItemInfoList.Length;

    [KaWireRecord]
    public sealed partial class StoreItemInfoVo : RuNetBase
    {
        public StoreItemInfoVo() { }

        public StoreItemInfoVo(int storeItemId, int dayQuotaNum, int foreverQuotaNum, int stockNum) =>
            (StoreItemId, DayQuotaNum, ForeverQuotaNum, StockNum) = (storeItemId, dayQuotaNum, foreverQuotaNum, stockNum);

        public int StoreItemId { get; private set; }
        public int DayQuotaNum { get; private set; }
        public int ForeverQuotaNum { get; private set; }
        public int StockNum { get; private set; }
    }
}
