/*
 * Turns one table row into typed properties, a titled cell per ReadCell call, for
 * RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo, which matches Quality and Level and hands back
 * EquipattId and PromotePower.
 */
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One hero level range and quality of equipment not yet made.</summary>
public sealed class RuCfgEquippedMapGuaidTab : KaCfgTab
{
    /// <summary>Lowest and highest hero level, both included.</summary>
    public IReadOnlyList<int> Level { get; private set; } = [];
    public RuItemQuality Quality { get; private set; }
    public int EquipattId { get; private set; }
    public int PromotePower { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            // A lone "0" becomes an empty range; the lookup skips rows with fewer than two bounds,
            // so such a row matches no hero level.
            case "level": Level = cell == "0" ? [] : IntList(cell); return true;
            case "quality": Quality = (RuItemQuality)Int(cell); return true;
            case "equipattID": EquipattId = Int(cell); return true;
            case "promotePower": PromotePower = Int(cell); return true;
            default: return false;
        }
    }
}
