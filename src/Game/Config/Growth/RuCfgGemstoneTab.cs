using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One gem of a chain: what composing it takes and what inlaying it adds.</summary>
public sealed class RuCfgGemstoneTab : KaCfgTab
{
    public int Level { get; private set; }
    public RuGemstoneType StoneType { get; private set; }
    public int NeedLevel { get; private set; }
    /// <summary>Level-1 gems of the type that one gem of this level is worth.</summary>
    public int NeedOne { get; private set; }
    /// <summary>Gems of the level below that composing one takes.</summary>
    public int NeedNum { get; private set; }
    public int CostSilver { get; private set; }
    public RuAddAttrType StoneAttr { get; private set; }
    public int AttrValue { get; private set; }
    public int FightPower { get; private set; }
    /// <summary>0 or less at level 1.</summary>
    public int PreviousId { get; private set; }
    /// <summary>0 or less at the top of the chain.</summary>
    public int NextId { get; private set; }
    public int StonePrice { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "level": Level = Int(cell); return true;
            case "type": StoneType = (RuGemstoneType)Int(cell); return true;
            case "needLevel": NeedLevel = Int(cell); return true;
            case "needOne": NeedOne = Int(cell); return true;
            case "needNum": NeedNum = Int(cell); return true;
            case "cost": CostSilver = Int(cell); return true;
            case "attribute": StoneAttr = EnumName<RuAddAttrType>(cell); return true;
            case "attributeValues": AttrValue = Int(cell); return true;
            case "powerUp": FightPower = Int(cell); return true;
            case "previousId": PreviousId = Int(cell); return true;
            case "nextId": NextId = Int(cell); return true;
            case "price": StonePrice = Int(cell); return true;
            default: return false;
        }
    }
}
