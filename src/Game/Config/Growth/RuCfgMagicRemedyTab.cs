using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "migicType": UseWay = Int(cell); return true;
            case "type": Type = Enum<MagicDanType>(cell); return true;
            case "attribute": Attribute = EnumName<RuAddAttrType>(cell); return true;
            case "attributeValue": AttributeValue = Int(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            default: return false;
        }
    }
}
