using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "icon1": Icon1 = cell; return true;
            case "icon2": Icon2 = cell; return true;
            case "icon3": Icon3 = cell; return true;
            case "icon4": Icon4 = cell; return true;
            case "iconAtlas": IconAtlas = Int(cell); return true;
            case "dropModelID": ModelResId = Int(cell); return true;
            case "dropSoundResID": SoundResId = Int(cell); return true;
            case "itemSpecies": ItemTypeV = Enum<RuItemSpecies>(cell); return true;
            case "bagType": ItemBagTypeV = Enum<RuItemBagType>(cell); return true;
            case "bind": BindType = Enum<RuItemBindType>(cell); return true;
            case "bindNum": BindNum = Int(cell); return true;
            case "quality": ItemQualityV = Enum<RuItemQuality>(cell); return true;
            case "needLevel": NeedLevel = Int(cell); return true;
            case "prof": ProfLimitV = Enum<RuCharJob>(cell); return true;
            case "repeats": RepeatNum = Int(cell); return true;
            case "summary": SummaryDesc = cell; return true;
            case "detail": DetailDesc = cell; return true;
            case "from": WhereFrom = cell; return true;
            case "sell": CanSell = Flag(cell); return true;
            case "sellConfirm": IsNeedSellConfirm = Flag(cell); return true;
            case "price": SellPrice = Int(cell); return true;
            case "floorPrice": FloorPrice = Int(cell); return true;
            case "whetherAuction": CanAuction = Flag(cell); return true;
            case "showEffect": IsShowEffect = Int(cell) == 1; return true;
            case "getWay": GetWay = ParseGetWay(cell); return true;
            case "shopId": ShopId = Int(cell); return true;
            default: return false;
        }
    }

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
