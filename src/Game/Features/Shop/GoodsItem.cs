/*
 * Turns one shop table row into bit flags and then into visible widgets. After ChooseGoodsType
 * supplies the goods, SureGoodsType works out the flags in ItemType, and FillDataInfo switches the
 * price parts by those flags and sets OneGoodsMoney, so the flags must be settled before the fill.
 * UpdateDateTime then keeps the countdowns current, and when a discount runs out it changes the
 * flags and fills the row again. Much of the shared state, such as ItemType, GoodsData and
 * DataPlayer, is inherited from ShopGoodsRow.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>A row of a normal shop: price, discount, quota, stock, sale end and what the hero must reach to buy.</summary>
public sealed class GoodsItem : ShopGoodsRow
{
    public RuUIItem? Item;
    [KaWidget("GoodsBg")] public KaUIButton? Bg;
    [KaWidget("DisCount")] public Transform? DisCount;
    [KaWidget("NormalCount")] public Transform? NormalCount;
    [KaWidget("TimeGoods")] public Transform? TimeGoods;
    [KaWidget("ArenaRoot")] public Transform? Arena;
    [KaWidget("LblWarGoldNum")] public KaUILabel? LblWarGoldHistory;
    [KaWidget("SecretRoot")] public Transform? Secret;
    [KaWidget("LblSecretLevel")] public KaUILabel? LblSecretPassFloor;
    [KaWidget("LblViplimit")] public KaUILabel? LblVipLimit;
    [KaWidget("LblDisCountPrice", Under = "DisCount")] public KaUILabel? LblDisCountPrice;
    [KaWidget("LblOriginalprice", Under = "DisCount")] public KaUILabel? LblOriginalPrice;
    [KaWidget("LblTimeLimit", Under = "DisCount")] public KaUILabel? LblTimeLimit;
    [KaWidget("Originalcurrency", Under = "DisCount")] public KaUISprite? OriginalCurrency;
    [KaWidget("DisCountcurrency", Under = "DisCount")] public KaUISprite? DisCountCurrency;
    [KaWidget("LblNormalPrice", Under = "NormalCount")] public KaUILabel? LblNormalPrice;
    [KaWidget("Normalcurrency", Under = "NormalCount")] public KaUISprite? NormalCurrency;
    [KaWidget("LblTimeOutPrice", Under = "TimeGoods")] public KaUILabel? LblTimeOutPrice;
    [KaWidget("LblTimeOut", Under = "TimeGoods")] public KaUILabel? LblTimeOut;
    [KaWidget("TimeOutCurrency", Under = "TimeGoods")] public KaUISprite? TimeOutCurrency;
    [KaWidget("ItemTemplate")] private Transform? _itemNode;
    /// <summary>End of the running discount.</summary>
    public DateTime DiscountEndTime;
    /// <summary>The discount countdown shows only while at most this many days remain.</summary>
    public int DisCountDay;

    /// <summary>
    /// Reads the field on each access, so it yields null until OnRowBound has made the cell.
    /// </summary>
    protected override RuUIItem? GoodsCell => Item;

    public override void ChooseGoodsType(RuCfgShopTab goodsData, RuDataPlayer dataPlayer, RuDataBag dataBag)
    {
        base.ChooseGoodsType(goodsData, dataPlayer, dataBag);
        DisCountDay = RuCfgConst.GetConstValue(RuConstsType.ShopHideDiscontTime);
    }

    protected override void OnRowBound(Transform root)
    {
        Item = MakeCell(_itemNode);
        Bg?.AddListener(OnBgClick);
    }

    public override void SureGoodsType()
    {
        if (GoodsData is not { } row || !BeginState(row)) return;
        if (row.IsDiscounted(Now, ServerOpenTime))
        {
            ItemType |= GoodsType.DisCount;
            // Written only for a discounted row; otherwise the earlier value stays, so it means
            // something only while the DisCount flag is set.
            DiscountEndTime = row.Discount.Closing(ServerOpenTime);
        }
        AddLimits();
        if (!ApplySaleWindow(row)) return;
        // Normal is the fallback price part: a discount or a sale window brings its own price, and
        // Quota, Vip or Stock do not prevent it.
        if (!Has(GoodsType.DisCount) && !Has(GoodsType.TimeLimit)) ItemType |= GoodsType.Normal;
    }

    // Every part is switched to its flag, so a row refilled after its discount ended loses the discount part.
    public override void FillDataInfo()
    {
        if (!ShowRow() || GoodsData is not { } row) return;
        var currency = RuUITools.CurrencySpriteName(row.CurrencyType);
        if (Show(TimeGoods, GoodsType.TimeLimit))
        {
            LblTimeOutPrice?.Text = Price(row.Originalprice);
            TimeOutCurrency?.SetSprite(currency);
            OneGoodsMoney = row.Originalprice;
        }
        if (Show(DisCount, GoodsType.DisCount))
        {
            LblDisCountPrice?.Text = Price(row.DiscountPrice);
            LblOriginalPrice?.Text = "[s]" + Price(row.Originalprice);
            OriginalCurrency?.SetSprite(currency);
            DisCountCurrency?.SetSprite(currency);
            // A row can be both in a sale window and discounted. This runs after the TimeLimit
            // block, so the discount price replaces the original one in OneGoodsMoney.
            OneGoodsMoney = row.DiscountPrice;
        }
        FillQuota();
        if (Show(NormalCount, GoodsType.Normal))
        {
            LblNormalPrice?.Text = Price(row.Originalprice);
            NormalCurrency?.SetSprite(currency);
            OneGoodsMoney = row.Originalprice;
        }
        FillFlag();
        FillNeeds(row);
        FillCell(Item, row.ItemData, OnItemCLick);
        // Must follow FillCell, since the name is looked up from the id the cell holds; without a
        // cell the id is 0.
        GoodsName?.Text = ItemName(Item?.ItemId ?? 0);
        FillVip(row);
    }

    /// <summary>
    /// Returns the flag even when the part is missing from the layout, so the caller still sets
    /// OneGoodsMoney.
    /// </summary>
    private bool Show(Transform? part, GoodsType flag)
    {
        part?.GameObject.SetActive(Has(flag));
        return Has(flag);
    }

    private static string Price(int price) => price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void FillNeeds(RuCfgShopTab row)
    {
        // A missing player counts as 0, so the need stays visible. With 500 required, a history of
        // 499 shows it and 500 hides it; a requirement of 0 never shows.
        var arena = row.ShopType == RuShopShowType.Arena && row.WarGoldGeted > 0 && (DataPlayer?.HistoryGetWarGold ?? 0) < row.WarGoldGeted;
        Arena?.GameObject.SetActive(arena);
        if (arena) LblWarGoldHistory?.Text = RuUITools.GetLanguage("UIShop_WarGOldAllNum", row.WarGoldGeted);
        var secret = row.ShopType == RuShopShowType.Secret && row.SecretLevel > 0 && (DataPlayer?.SingleSecretFloor ?? 0) < row.SecretLevel;
        Secret?.GameObject.SetActive(secret);
        if (secret) LblSecretPassFloor?.Text = RuUITools.GetLanguage("UIShop_SecretLevelNeed", row.SecretLevel);
    }

    // The VIP need shows only while the hero has not reached it; the count is hidden with it.
    private void FillVip(RuCfgShopTab row)
    {
        var short_ = Has(GoodsType.Vip) && (DataPlayer?.VipLevel ?? 0) < row.VipLevel;
        LblVipLimit?.Visible = short_;
        if (!short_) return;
        LblVipLimit?.Text = RuUITools.GetLanguage("UIShop_VipNeed", row.VipLevel);
        Item?.SetItemNumVisible(false);
    }

    /// <summary>
    /// True only when a sale window has ended. The discount is handled first and never makes the
    /// result true, because its expiry is settled inside the row.
    /// </summary>
    public override bool UpdateDateTime()
    {
        if (!IsShownRow) return false;
        if (Has(GoodsType.DisCount)) CountDiscount();
        if (!Has(GoodsType.TimeLimit)) return false;
        if (SaleEnded()) return true;
        LblTimeOut?.Text = Countdown("UIShop_soldout", QuataEndTime - Now);
        return false;
    }

    // An ended discount leaves the normal price, unless a running sale shows the price instead.
    private void CountDiscount()
    {
        var left = DiscountEndTime - Now;
        if (UnderAMinute(left))
        {
            // Only this bit is cleared, so the others survive: DisCount, Quota and Nothing (131)
            // become 130, then 134 once Normal is added. The refill then hides the discount part
            // and resets the unit price.
            ItemType &= ~GoodsType.DisCount;
            if (!Has(GoodsType.TimeLimit)) ItemType |= GoodsType.Normal;
            FillDataInfo();
            return;
        }
        // TotalDays is fractional: with a limit of 3, exactly 72 hours left shows the countdown,
        // while 73 hours (about 3.04 days) hides it.
        var shown = left.TotalDays <= DisCountDay;
        LblTimeLimit?.Visible = shown;
        if (shown) LblTimeLimit?.Text = Countdown("UIShop_TimeLimit", left);
    }

    /// <summary>
    /// Passes the components of the span, not totals: 2 days, 3 hours, 4 minutes and 59 seconds
    /// gives 2, 3 and 4, with the seconds dropped.
    /// </summary>
    private static string Countdown(string key, TimeSpan left) => RuUITools.GetLanguage(key, left.Days, left.Hours, left.Minutes);

    /// <summary>
    /// The cell shares the background's handler, so a click on either is treated alike.
    /// </summary>
    public void OnItemCLick(object sender) => OnBgClick(sender);
}
