using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One level of one practice attribute: its bonus, the cost of the next level and the link to it.</summary>
public sealed class RuCfgPracticeLevelTab : KaCfgTab
{
    public RuPracticeAttr PracticeType { get; set; }
    public int PracticeLevel { get; set; }
    /// <summary>What raising the attribute to the next level costs.</summary>
    public RuMaterialWrapper? PayMaterial { get; set; }
    public RuAddAttrType AttrName { get; set; }
    /// <summary>Total value of <see cref="AttrName"/> at this level, not an increment.</summary>
    public int AttrValue { get; set; }
    public int FightPower { get; set; }
    /// <summary>Row of the next level; 0 marks the last level.</summary>
    public int NextLevelID { get; set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "Types": PracticeType = Enum<RuPracticeAttr>(cell); return true;
            case "level": PracticeLevel = Int(cell); return true;
            case "material": PayMaterial = RuMaterialWrapper.Parase(cell); return true;
            case "attribute": AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(cell); return true;
            case "attributeValues": AttrValue = Int(cell); return true;
            case "powerUp": FightPower = Int(cell); return true;
            case "nextId": NextLevelID = Int(cell); return true;
            default: return false;
        }
    }
}
