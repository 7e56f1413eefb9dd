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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGemstoneTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "level", (t, c) => t.Level = Int(c) },
        { "type", (t, c) => t.StoneType = (RuGemstoneType)Int(c) },
        { "needLevel", (t, c) => t.NeedLevel = Int(c) },
        { "needOne", (t, c) => t.NeedOne = Int(c) },
        { "needNum", (t, c) => t.NeedNum = NonNegative<int>(c) },
        { "cost", (t, c) => t.CostSilver = Int(c) },
        { "attribute", (t, c) => t.StoneAttr = EnumName<RuAddAttrType>(c) },
        { "attributeValues", (t, c) => t.AttrValue = Int(c) },
        { "powerUp", (t, c) => t.FightPower = Int(c) },
        { "previousId", (t, c) => t.PreviousId = Int(c) },
        { "nextId", (t, c) => t.NextId = Int(c) },
        { "price", (t, c) => t.StonePrice = Int(c) },
    };
}
