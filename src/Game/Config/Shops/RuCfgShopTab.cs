using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One goods row: the shop, the item, the currency and prices, who sees it and its sale and discount windows.
/// The windows are read after the whole row, so "timeType" decides their kind wherever its column stands.
/// </summary>
public sealed class RuCfgShopTab : KaCfgTab
{
    private string? _quotaCell;
    private string? _discountCell;

    public RuShopShowType ShopType { get; private set; }
    public ShopMoneyType MoneyType { get; private set; }
    public RuShowCurrencyType CurrencyType { get; private set; }
    public RuItemWrapper? ItemData { get; private set; }
    /// <summary>None offers the goods to every profession.</summary>
    public RuCharJob ItemJob { get; private set; }
    public int Originalprice { get; private set; }
    public int DiscountPrice { get; private set; }
    public int DailyQuotaNum { get; private set; }
    public int ForeverQuotaNum { get; private set; }
    public int VipLevel { get; private set; }
    public int MinLevel { get; private set; }
    public int MaxLevel { get; private set; }
    public int SecretLevel { get; private set; }
    public int WarGoldGeted { get; private set; }
    public int SecretShowLevel { get; private set; }
    /// <summary>Both windows count days from the server's opening.</summary>
    public bool IsRelative { get; private set; }
    public RuSaleWindow Quota { get; private set; } = RuSaleWindow.Unset;
    public RuSaleWindow Discount { get; private set; } = RuSaleWindow.Unset;

    public bool NoQuataLimit => Quota.NoLimit;
    public DateTime QuataOpenTime => Quota.OpenTime;
    public DateTime QuataCloseTime => Quota.CloseTime;
    public TimeSpan QuataOpenTimeDelta => Quota.OpenTimeDelta;
    public TimeSpan QuataCloseTimeDelta => Quota.CloseTimeDelta;
    public bool NoDiscountLimit => Discount.NoLimit;
    public DateTime DiscountOpenTime => Discount.OpenTime;
    public DateTime DiscountCloseTime => Discount.CloseTime;
    public TimeSpan DiscountOpenTimeDelta => Discount.OpenTimeDelta;
    public TimeSpan DiscountCloseTimeDelta => Discount.CloseTimeDelta;

    public override void Read(string[] titles, string[] segments)
    {
        base.Read(titles, segments);
        Quota = RuSaleWindow.ReadColumn("quotaTime", _quotaCell, IsRelative, RuSaleWindow.SixFieldDate);
        Discount = RuSaleWindow.ReadColumn("discountTime", _discountCell, IsRelative, RuSaleWindow.SixFieldDate);
        _quotaCell = _discountCell = null;
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "shopType": ShopType = Enum<RuShopShowType>(cell); return true;
            case "moneyIcon": CurrencyType = Enum<RuShowCurrencyType>(cell); return true;
            case "shopMoneyType": MoneyType = Enum<ShopMoneyType>(cell); return true;
            case "professionType": ItemJob = Enum<RuCharJob>(cell); return true;
            case "itemInfo": ItemData = RuItemWrapper.Parase(cell); return true;
            case "originalPrice": Originalprice = Int(cell); return true;
            case "discountPrice": DiscountPrice = Int(cell); return true;
            case "dailyQuotaNum": DailyQuotaNum = Int(cell); return true;
            case "foreverQuotaNum": ForeverQuotaNum = Int(cell); return true;
            case "timeType": IsRelative = Int(cell) == 2; return true;
            case "quotaTime": _quotaCell = cell; return true;
            case "vipLevel": VipLevel = Int(cell); return true;
            case "levelLimit": SplitLevel(cell); return true;
            case "tierLimit": SecretLevel = Int(cell); return true;
            case "warLimit": WarGoldGeted = Int(cell); return true;
            case "secretShowLevel": SecretShowLevel = Int(cell); return true;
            case "discountTime": _discountCell = cell; return true;
            default: return false;
        }
    }

    /// <summary>Minimum and maximum hero level, joined by '_'; parts after the second are ignored.</summary>
    public void SplitLevel(string text)
    {
        var parts = RuCellParts.PlainSplit(text);
        MinLevel = parts.Int(0);
        MaxLevel = parts.Int(1);
    }

    /// <summary>Both ends of the level range included.</summary>
    public bool IsListedAtLevel(int level) => MinLevel <= level && level <= MaxLevel;

    public bool IsForProfession(RuCharJob job) => ItemJob == RuCharJob.None || ItemJob == job;

    /// <summary>An empty sale window means always on sale.</summary>
    public bool IsOnSale(DateTime serverTime, DateTime serverOpenTime) =>
        Quota.NoLimit || Quota.HoldsStrictly(serverTime, serverOpenTime);

    /// <summary>An empty discount window means never discounted.</summary>
    public bool IsDiscounted(DateTime serverTime, DateTime serverOpenTime) =>
        !Discount.NoLimit && Discount.HoldsStrictly(serverTime, serverOpenTime);

    public int UnitPrice(bool discounted) => discounted ? DiscountPrice : Originalprice;
}
