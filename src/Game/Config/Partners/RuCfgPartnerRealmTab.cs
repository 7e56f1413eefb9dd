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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPartnerRealmTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "partnerId", (t, c) => t.PartnerId = Int(c) },
        { "realm", (t, c) => t.Realm = Enum<RuPartnerRealm>(c) },
        { "level", (t, c) => t.floor = Int(c) },
        { "material", (t, c) => t.MaterialInfo = RuMaterialWrapper.Parase(c) },
        { "attribute", (t, c) => t.AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(c) },
        { "value", (t, c) => t.AttrValue = Int(c) },
        { "openSkill", (t, c) => t.OpendSkillID = Int(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "nextId", (t, c) => t.NextLevelID = Int(c) },
        { "needlevel", (t, c) => t.NeedLevel = Int(c) },
        { "rebirthMaterial", (t, c) => t.RebirthMaterial = RuMaterialWrapper.ParaseList(c) },
    };
}
