using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One good of the family shop: item, price in family gold, limits and sale window. The window is read after the
/// whole row, so "timeType" decides its kind wherever its column stands.
/// </summary>
public sealed class RuCfgFamilyShopTab : KaCfgTab
{
    private string? _quotaCell;

    public RuItemWrapper? ItemData { get; private set; }
    public int OriginalPrice { get; private set; }
    /// <summary>-1 for no daily quota.</summary>
    public int DailyQuotaNum { get; private set; }
    public bool IsRelative { get; private set; }
    public string? QuotaTime { get; private set; }
    public RuSaleWindow Quota { get; private set; } = RuSaleWindow.Unset;
    /// <summary>Negative for no requirement.</summary>
    public int FamilyContributionValue { get; private set; }
    /// <summary>Family-wide stock when there is no daily quota; negative for unlimited.</summary>
    public int FamilyStockQuantity { get; private set; }
    public int FamilyLevel { get; private set; }
    /// <summary>The greater weight is listed first.</summary>
    public int SortWeight { get; private set; }
    public int ShowType { get; private set; }

    /// <summary>True when the good has a sale window.</summary>
    public bool QuataLimit => !string.IsNullOrEmpty(QuotaTime);
    public TimeSpan QuataOpenTimeDelta => Quota.OpenTimeDelta;
    public TimeSpan QuataCloseTimeDelta => Quota.CloseTimeDelta;

    /// <summary>The opening of the window, for relative goods counted from the server's opening day.</summary>
    public DateTime TimeStart(DateTime serverOpenTime) => Quota.Opening(serverOpenTime);

    public DateTime TimeOver(DateTime serverOpenTime) => Quota.Closing(serverOpenTime);

    /// <summary>No daily quota and no stock limit.</summary>
    public bool HasNoQuantityLimit => DailyQuotaNum == -1 && FamilyStockQuantity < 0;

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        Quota = RuSaleWindow.ReadColumn("quotaTime", _quotaCell, IsRelative, RuSaleWindow.FiveFieldDate);
        _quotaCell = null;
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgFamilyShopTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "itemInfo", (t, c) => t.ItemData = RuItemWrapper.Parase(c) },
        { "originalPrice", (t, c) => t.OriginalPrice = Int(c) },
        { "dailyQuotaNum", (t, c) => t.DailyQuotaNum = Int(c) },
        { "timeType", (t, c) => t.IsRelative = Int(c) == 2 },
        { "quotaTime", (t, c) => t.QuotaTime = t._quotaCell = c.ToString() },
        { "familyContributionValue", (t, c) => t.FamilyContributionValue = Int(c) },
        { "familyStockQuantity", (t, c) => t.FamilyStockQuantity = Int(c) },
        { "familyLevel", (t, c) => t.FamilyLevel = Int(c) },
        { "sortWeight", (t, c) => t.SortWeight = Int(c) },
        { "shopType", (t, c) => t.ShowType = Int(c) },
    };
}
