using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One refine level of one part. The right ring refines with the left ring's rows and the second weapon with the
/// main weapon's.
/// </summary>
public sealed class RuCfgRefinePartTab : KaCfgTab
{
    public RuEquipPart RefinePart { get; private set; }
    public int PartLevel { get; private set; }
    public int NextLevelExp { get; private set; }
    public RuAddAttrType Attr1Name { get; private set; }
    /// <summary>Thousandths of each matching attribute of the worn equipment.</summary>
    public int Attr1Value { get; private set; }
    public RuAddAttrType Attr2Name { get; private set; }
    public int Attr2Value { get; private set; }
    public int FightPower { get; private set; }
    public int LevelLimite { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgRefinePartTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "refinePart", (t, c) => t.RefinePart = Enum<RuEquipPart>(c) },
        { "level", (t, c) => t.PartLevel = Int(c) },
        { "experience", (t, c) => t.NextLevelExp = Int(c) },
        { "attr1Name", (t, c) => t.Attr1Name = EnumName<RuAddAttrType>(c) },
        { "attr1Value", (t, c) => t.Attr1Value = Int(c) },
        { "attr2Name", (t, c) => t.Attr2Name = EnumName<RuAddAttrType>(c) },
        { "attr2Value", (t, c) => t.Attr2Value = Int(c) },
        { "fightPower", (t, c) => t.FightPower = Int(c) },
        { "levelLimite", (t, c) => t.LevelLimite = Int(c) },
    };
}
