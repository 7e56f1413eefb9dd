using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "refinePart": RefinePart = Enum<RuEquipPart>(cell); return true;
            case "level": PartLevel = Int(cell); return true;
            case "experience": NextLevelExp = Int(cell); return true;
            case "attr1Name": Attr1Name = EnumName<RuAddAttrType>(cell); return true;
            case "attr1Value": Attr1Value = Int(cell); return true;
            case "attr2Name": Attr2Name = EnumName<RuAddAttrType>(cell); return true;
            case "attr2Value": Attr2Value = Int(cell); return true;
            case "fightPower": FightPower = Int(cell); return true;
            case "levelLimite": LevelLimite = Int(cell); return true;
            default: return false;
        }
    }
}
