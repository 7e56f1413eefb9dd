using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An item of the game: its icons, kind, bag, binding, quality, profession, stack, texts, price and ways to get it.</summary>
public sealed class RuCfgItemTab : KaCfgTab
{
    /// <summary>One way to get an item: a game module, the argument for its panel and a label ("null": the module's own name).</summary>
    public sealed class RuGetWayParam
    {
        public int ModuleId;
        public int ModuleParam01;
        public string ModuleName = "";
    }

    private const int GetWayPieces = 3;

    public string? Name { get; private set; }
    public int IconAtlas { get; private set; }
    public string? Icon1 { get; private set; }
    public string? Icon2 { get; private set; }
    public string? Icon3 { get; private set; }
    public string? Icon4 { get; private set; }
    public int ModelResId { get; private set; }
    public int SoundResId { get; private set; }
    public RuItemSpecies ItemTypeV { get; private set; }
    public RuItemBagType ItemBagTypeV { get; private set; }
    public RuItemBindType BindType { get; private set; }
    public int BindNum { get; private set; }
    public RuItemQuality ItemQualityV { get; private set; }
    public int NeedLevel { get; private set; }
    /// <summary>The only profession that may use the item; None for all.</summary>
    public RuCharJob ProfLimitV { get; private set; }
    public int RepeatNum { get; private set; }
    public string? SummaryDesc { get; private set; }
    public string? DetailDesc { get; private set; }
    public string? WhereFrom { get; private set; }
    public bool CanSell { get; private set; }
    public bool CanAuction { get; private set; }
    public bool IsNeedSellConfirm { get; private set; }
    public int SellPrice { get; private set; }
    public int FloorPrice { get; private set; }
    /// <summary>True only for a cell of exactly 1.</summary>
    public bool IsShowEffect { get; private set; }
    public IReadOnlyList<RuGetWayParam>? GetWay { get; private set; }
    public int ShopId { get; private set; }

    /// <summary>The icon sprite shown to a profession; the Monk's for any other.</summary>
    public string? GetIcon(RuCharJob job) => job switch
    {
        RuCharJob.Soldier => Icon2,
        RuCharJob.Mage => Icon3,
        RuCharJob.Shooter => Icon4,
        _ => Icon1,
    };

    /// <summary>The icon sprite a hero of the profession sees; none without one of the four professions.</summary>
    public string IconOf(RuCharJob job) =>
        job is RuCharJob.Monk or RuCharJob.Soldier or RuCharJob.Mage or RuCharJob.Shooter ? GetIcon(job) ?? "" : "";

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgItemTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "icon1", (t, c) => t.Icon1 = c.ToString() },
        { "icon2", (t, c) => t.Icon2 = c.ToString() },
        { "icon3", (t, c) => t.Icon3 = c.ToString() },
        { "icon4", (t, c) => t.Icon4 = c.ToString() },
        { "iconAtlas", (t, c) => t.IconAtlas = Int(c) },
        { "dropModelID", (t, c) => t.ModelResId = Int(c) },
        { "dropSoundResID", (t, c) => t.SoundResId = Int(c) },
        { "itemSpecies", (t, c) => t.ItemTypeV = Enum<RuItemSpecies>(c) },
        { "bagType", (t, c) => t.ItemBagTypeV = Enum<RuItemBagType>(c) },
        { "bind", (t, c) => t.BindType = Enum<RuItemBindType>(c) },
        { "bindNum", (t, c) => t.BindNum = NonNegative<int>(c) },
        { "quality", (t, c) => t.ItemQualityV = Enum<RuItemQuality>(c) },
        { "needLevel", (t, c) => t.NeedLevel = Int(c) },
        { "prof", (t, c) => t.ProfLimitV = Enum<RuCharJob>(c) },
        { "repeats", (t, c) => t.RepeatNum = Int(c) },
        { "summary", (t, c) => t.SummaryDesc = c.ToString() },
        { "detail", (t, c) => t.DetailDesc = c.ToString() },
        { "from", (t, c) => t.WhereFrom = c.ToString() },
        { "sell", (t, c) => t.CanSell = Flag(c) },
        { "sellConfirm", (t, c) => t.IsNeedSellConfirm = Flag(c) },
        { "price", (t, c) => t.SellPrice = Int(c) },
        { "floorPrice", (t, c) => t.FloorPrice = Int(c) },
        { "whetherAuction", (t, c) => t.CanAuction = Flag(c) },
        { "showEffect", (t, c) => t.IsShowEffect = Int(c) == 1 },
        { "getWay", (t, c) => t.GetWay = ParseGetWay(c.ToString()) },
        { "shopId", (t, c) => t.ShopId = Int(c) },
    };

    // "module_param_name;..." with empty parts and pieces skipped; a part of fewer than three pieces adds nothing.
    private static List<RuGetWayParam> ParseGetWay(string cell)
    {
        var ways = new List<RuGetWayParam>();
        foreach (string part in TextList(cell, ';'))
        {
            List<string> pieces = TextList(part, '_');
            if (pieces.Count >= GetWayPieces)
                ways.Add(new RuGetWayParam { ModuleId = Int(pieces[0]), ModuleParam01 = Int(pieces[1]), ModuleName = pieces[2] });
        }
        return ways;
    }
}
