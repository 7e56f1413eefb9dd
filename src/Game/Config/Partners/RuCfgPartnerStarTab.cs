using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One star count of one partner, from 0: its factor, passive, attribute and the cost of the next star.</summary>
public sealed class RuCfgPartnerStarTab : KaCfgTab
{
    public int PartnerId { get; private set; }
    public int StarLevel { get; private set; }
    /// <summary>Item and count to rise to the next star; none when the cell is empty.</summary>
    public RuMaterialWrapper? MaterialInfo { get; private set; }
    /// <summary>Factor on armour, hit points and damage while the partner has exactly this star count.</summary>
    public float AttrRate { get; private set; }
    /// <summary>Passive held from this star count on; 0 for none.</summary>
    public int PassiveSkillId { get; private set; }
    public RuAddAttrType AttrName { get; private set; }
    public int AttrValue { get; private set; }
    public int PowerUp { get; private set; }
    /// <summary>Row of the next star; 0 at the top.</summary>
    public int NextLevelID { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "partnerId": PartnerId = Int(cell); return true;
            case "starLevel": StarLevel = Int(cell); return true;
            case "material": MaterialInfo = RuMaterialWrapper.Parase(cell); return true;
            case "upgradeNum": AttrRate = Float(cell); return true;
            case "upgradeSkill": PassiveSkillId = Int(cell); return true;
            case "upgradeAttribute": AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(cell); return true;
            case "upgradeValue": AttrValue = Int(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            case "nextId": NextLevelID = Int(cell); return true;
            default: return false;
        }
    }
}
