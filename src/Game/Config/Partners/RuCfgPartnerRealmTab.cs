using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One floor of one realm of one partner: the attribute it adds, the skill it opens and the cost to go on.</summary>
public sealed class RuCfgPartnerRealmTab : KaCfgTab
{
    public int PartnerId { get; private set; }
    public RuPartnerRealm Realm { get; private set; }
    /// <summary>The floor within the realm, from 0.</summary>
    public int floor { get; private set; }
    /// <summary>Item and count to advance from this floor; none when the cell is empty.</summary>
    public RuMaterialWrapper? MaterialInfo { get; private set; }
    public RuAddAttrType AttrName { get; private set; }
    public int AttrValue { get; private set; }
    /// <summary>Partner-skill row that reaching this floor opens; 0 for none.</summary>
    public int OpendSkillID { get; private set; }
    public int PowerUp { get; private set; }
    /// <summary>Next realm row; 0, or an id the table lacks, at the top.</summary>
    public int NextLevelID { get; private set; }
    public int NeedLevel { get; private set; }
    public IReadOnlyList<RuMaterialWrapper> RebirthMaterial { get; private set; } = [];

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "partnerId": PartnerId = Int(cell); return true;
            case "realm": Realm = Enum<RuPartnerRealm>(cell); return true;
            case "level": floor = Int(cell); return true;
            case "material": MaterialInfo = RuMaterialWrapper.Parase(cell); return true;
            case "attribute": AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(cell); return true;
            case "value": AttrValue = Int(cell); return true;
            case "openSkill": OpendSkillID = Int(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            case "nextId": NextLevelID = Int(cell); return true;
            case "needlevel": NeedLevel = Int(cell); return true;
            case "rebirthMaterial": RebirthMaterial = RuMaterialWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
