using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A rune potential: one feature the hero buys once with a material.</summary>
public sealed class RuCfgSanskritPotentialTab : KaCfgTab
{
    public string? IconName { get; set; }
    public RuFeatureWrapper? Features { get; set; }
    public int FightPower { get; set; }
    /// <summary>What buying costs; none, or an item id below 1, makes the potential free.</summary>
    public RuMaterialWrapper? PayMaterial { get; set; }
    public string? Name { get; set; }
    public string? Des { get; set; }

    /// <summary>Whether buying the potential costs nothing.</summary>
    public bool IsFree => PayMaterial == null || PayMaterial.ItemId < 1;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "icon": IconName = cell; return true;
            case "features": Features = RuFeatureWrapper.Parase(cell); return true;
            case "powerUp": FightPower = Int(cell); return true;
            case "consume": PayMaterial = RuMaterialWrapper.Parase(cell); return true;
            case "name": Name = cell; return true;
            case "des": Des = cell; return true;
            default: return false;
        }
    }
}
