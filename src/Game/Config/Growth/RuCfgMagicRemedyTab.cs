using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One pill a magic line eats: what each eaten pill adds.</summary>
public sealed class RuCfgMagicRemedyTab : KaCfgTab
{
    /// <summary>The line's number times 100 plus the pill slot.</summary>
    public int UseWay { get; private set; }
    public MagicDanType Type { get; private set; }
    public RuAddAttrType Attribute { get; private set; }
    public int AttributeValue { get; private set; }
    public int PowerUp { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMagicRemedyTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "migicType", (t, c) => t.UseWay = Int(c) },
        { "type", (t, c) => t.Type = Enum<MagicDanType>(c) },
        { "attribute", (t, c) => t.Attribute = EnumName<RuAddAttrType>(c) },
        { "attributeValue", (t, c) => t.AttributeValue = Int(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
    };
}
