using System.Globalization;
using Game.Core.Player;
using Game.Features.Family;

namespace Game.Features.Shop;

// The client's checks before a family-shop purchase, each refusal with its own hint.
public partial class RuDataShop
{
    private const int NotYetOnSaleHint = 10067;
    private const int FamilyLevelHint = 10125;
    private const int SoldOutHint = 10071;
    private const int QuotaUsedHint = 10069;
    private const int ContributionHint = 10126;

    /// <summary>
    /// True when the family may buy the goods now. The stock and quota looked at are those of the goods the buy
    /// dialog is about; a goods without a server entry passes them. A daily quota is never checked for stock.
    /// </summary>
    public bool IsCanBuyFamilyGoolds(int goodsId, bool isShowErrorTips)
    {
        if (Table<RuCfgFamilyShop>()?.TryGetTab(goodsId) is not { } row)
        {
            KaDebug.LogError("Family goods {0} has no family shop row", goodsId);
            return false;
        }
        var family = Data<RuDataFamily>()?.FamilyInfor;
        var info = ShopDic.GetValueOrDefault(RuShopShowType.Family)?.GetValueOrDefault(GoodsId);
        var hint = row switch
        {
            { QuataLimit: true } when KaTime.ServerTime < row.TimeStart(Data<RuDataPlayer>()?.ServerOpenTime ?? DateTime.MinValue) => Key(NotYetOnSaleHint),
            _ when (family?.Level ?? 0) < row.FamilyLevel => Key(FamilyLevelHint),
            { DailyQuotaNum: -1, FamilyStockQuantity: >= 0 } when info is { StockNum: < 1 } => Key(SoldOutHint),
            { DailyQuotaNum: not -1 } when info is { QuotaNum: < 1 } => Key(QuotaUsedHint),
            { FamilyContributionValue: >= 0 } when (family?.Contribution ?? 0) < row.FamilyContributionValue => Key(ContributionHint),
            _ when (family?.GoldDragonMoney ?? 0) < row.OriginalPrice => "UIShop_FamilyGold",
            _ => null,
        };
        if (hint is null) return true;
        if (isShowErrorTips) RuUITools.ShowHintTipsByKey(hint);
        return false;
    }

    private static string Key(int code) => code.ToString(CultureInfo.InvariantCulture);
}
