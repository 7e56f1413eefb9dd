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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPracticeLevelTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "Types", (t, c) => t.PracticeType = Enum<RuPracticeAttr>(c) },
        { "level", (t, c) => t.PracticeLevel = Int(c) },
        { "material", (t, c) => t.PayMaterial = RuMaterialWrapper.Parase(c) },
        { "attribute", (t, c) => t.AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(c) },
        { "attributeValues", (t, c) => t.AttrValue = Int(c) },
        { "powerUp", (t, c) => t.FightPower = Int(c) },
        { "nextId", (t, c) => t.NextLevelID = Int(c) },
    };
}
