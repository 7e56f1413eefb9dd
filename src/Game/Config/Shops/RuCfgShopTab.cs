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

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        Quota = RuSaleWindow.ReadColumn("quotaTime", _quotaCell, IsRelative, RuSaleWindow.SixFieldDate);
        Discount = RuSaleWindow.ReadColumn("discountTime", _discountCell, IsRelative, RuSaleWindow.SixFieldDate);
        _quotaCell = _discountCell = null;
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgShopTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "shopType", (t, c) => t.ShopType = Enum<RuShopShowType>(c) },
        { "moneyIcon", (t, c) => t.CurrencyType = Enum<RuShowCurrencyType>(c) },
        { "shopMoneyType", (t, c) => t.MoneyType = Enum<ShopMoneyType>(c) },
        { "professionType", (t, c) => t.ItemJob = Enum<RuCharJob>(c) },
        { "itemInfo", (t, c) => t.ItemData = RuItemWrapper.Parase(c) },
        { "originalPrice", (t, c) => t.Originalprice = Int(c) },
        { "discountPrice", (t, c) => t.DiscountPrice = Int(c) },
        { "dailyQuotaNum", (t, c) => t.DailyQuotaNum = Int(c) },
        { "foreverQuotaNum", (t, c) => t.ForeverQuotaNum = Int(c) },
        { "timeType", (t, c) => t.IsRelative = Int(c) == 2 },
        { "quotaTime", (t, c) => t._quotaCell = c.ToString() },
        { "vipLevel", (t, c) => t.VipLevel = Int(c) },
        { "levelLimit", (t, c) => t.SplitLevel(c.ToString()) },
        { "tierLimit", (t, c) => t.SecretLevel = Int(c) },
        { "warLimit", (t, c) => t.WarGoldGeted = Int(c) },
        { "secretShowLevel", (t, c) => t.SecretShowLevel = Int(c) },
        { "discountTime", (t, c) => t._discountCell = c.ToString() },
    };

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
