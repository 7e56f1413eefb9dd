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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgRemedyTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "attribute", (t, c) => t.RemedyAttribute = EnumName<RuAddAttrType>(c) },
        { "attributeValue", (t, c) => t.RemedyValue = Int(c) },
        { "dailyNum", (t, c) => t.DailyNum = Int(c) },
        { "sumNum", (t, c) => t.SumNum = NonNegative<int>(c) },
        { "powerUp", (t, c) => t.FightPower = Int(c) },
        { "remedyDesc", (t, c) => t.RemedyDesc = c.ToString() },
    };
}
