using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One remedy item: what each use adds and how often it may be used.</summary>
public sealed class RuCfgRemedyTab : KaCfgTab
{
    public RuAddAttrType RemedyAttribute { get; private set; }
    public int RemedyValue { get; private set; }
    public int DailyNum { get; private set; }
    public int SumNum { get; private set; }
    public int FightPower { get; private set; }
    /// <summary>"{0}" takes the amount per use and "{1}" the attribute's name.</summary>
    public string? RemedyDesc { get; private set; }

    /// <summary>What the uses so far have added to the attribute.</summary>
    public int AttributeAfter(int uses) => RemedyValue * uses;

    /// <summary>What the uses so far have added to fight power.</summary>
    public int FightPowerAfter(int uses) => FightPower * uses;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "attribute": RemedyAttribute = EnumName<RuAddAttrType>(cell); return true;
            case "attributeValue": RemedyValue = Int(cell); return true;
            case "dailyNum": DailyNum = Int(cell); return true;
            case "sumNum": SumNum = Int(cell); return true;
            case "powerUp": FightPower = Int(cell); return true;
            case "remedyDesc": RemedyDesc = cell; return true;
            default: return false;
        }
    }
}
