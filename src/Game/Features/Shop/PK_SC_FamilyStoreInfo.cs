/*
 * Carries the family shop's goods state to RuDataShop.OnFamilyStoreInfo, which rebuilds the Family
 * part of ShopDic from it. An entry holds a single quota, where PK_SC_StoreInfo splits it into day
 * and forever.
 */
namespace Game.Features.Shop;

/// <summary>The quota and stock of every goods of the family shop.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyStoreInfo)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyStoreInfo : KaNetReply
{
    public PK_SC_FamilyStoreInfo() : base(RuNetMsgType.SC_FamilyStoreInfo) { }

    public StoreItemInfoVo[] StoreItemInfoList { get; private set; } = [];
    public int StoreItemInfoListLen => StoreItemInfoList.Length;

    [KaWireRecord]
    public sealed partial class StoreItemInfoVo : RuNetBase
    {
        public int StoreItemId { get; private set; }
        public int QuotaNum { get; private set; }
        public int StockNum { get; private set; }
    }
}
