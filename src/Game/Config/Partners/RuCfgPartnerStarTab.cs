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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPartnerStarTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "partnerId", (t, c) => t.PartnerId = Int(c) },
        { "starLevel", (t, c) => t.StarLevel = Int(c) },
        { "material", (t, c) => t.MaterialInfo = RuMaterialWrapper.Parase(c) },
        { "upgradeNum", (t, c) => t.AttrRate = Float(c) },
        { "upgradeSkill", (t, c) => t.PassiveSkillId = Int(c) },
        { "upgradeAttribute", (t, c) => t.AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(c) },
        { "upgradeValue", (t, c) => t.AttrValue = Int(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "nextId", (t, c) => t.NextLevelID = Int(c) },
    };
}
