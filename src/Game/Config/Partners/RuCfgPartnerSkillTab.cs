using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One level of one partner skill; the levels of a skill are chained by <see cref="NextLevelID"/>.</summary>
public sealed class RuCfgPartnerSkillTab : KaCfgTab
{
    public int PartnerId { get; private set; }
    public int Level { get; private set; }
    /// <summary>Active skill the fighting partner receives.</summary>
    public int MainSkillId { get; private set; }
    public int PassiveSkillId { get; private set; }
    public RuAddAttrType AttrName { get; private set; }
    public float AttrValue { get; private set; }
    /// <summary>Partner level needed to raise the skill to its next level.</summary>
    public int NeedLevel { get; private set; }
    /// <summary>Gold needed to raise the skill to its next level.</summary>
    public int SpendMoney { get; private set; }
    public int PowerUp { get; private set; }
    /// <summary>Row of the next skill level; 0 at the top.</summary>
    public int NextLevelID { get; private set; }
    public string SkillName { get; private set; } = "";
    public string SkillDes { get; private set; } = "";
    public string IconName { get; private set; } = "";
    /// <summary>Gold a rebirth pays back for this learned level.</summary>
    public int RebirthGold { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "partnerId": PartnerId = Int(cell); return true;
            case "skillLevel": Level = Int(cell); return true;
            case "mainSkillid": MainSkillId = Int(cell); return true;
            case "PassiveSkillId": PassiveSkillId = Int(cell); return true;
            case "attributeId": AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(cell); return true;
            case "attributeValue": AttrValue = Float(cell); return true;
            case "needlevel": NeedLevel = Int(cell); return true;
            case "spendMoney": SpendMoney = Int(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            case "nextId": NextLevelID = Int(cell); return true;
            case "Name": SkillName = cell; return true;
            case "Desc": SkillDes = cell; return true;
            case "icon_name": IconName = cell; return true;
            case "rebirthGold": RebirthGold = Int(cell); return true;
            default: return false;
        }
    }
}
