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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPartnerSkillTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "partnerId", (t, c) => t.PartnerId = Int(c) },
        { "skillLevel", (t, c) => t.Level = Int(c) },
        { "mainSkillid", (t, c) => t.MainSkillId = Int(c) },
        { "PassiveSkillId", (t, c) => t.PassiveSkillId = Int(c) },
        { "attributeId", (t, c) => t.AttrName = RuCfgCells.NameOrNumber<RuAddAttrType>(c) },
        { "attributeValue", (t, c) => t.AttrValue = Float(c) },
        { "needlevel", (t, c) => t.NeedLevel = Int(c) },
        { "spendMoney", (t, c) => t.SpendMoney = Int(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "nextId", (t, c) => t.NextLevelID = Int(c) },
        { "Name", (t, c) => t.SkillName = c.ToString() },
        { "Desc", (t, c) => t.SkillDes = c.ToString() },
        { "icon_name", (t, c) => t.IconName = c.ToString() },
        { "rebirthGold", (t, c) => t.RebirthGold = Int(c) },
    };
}
