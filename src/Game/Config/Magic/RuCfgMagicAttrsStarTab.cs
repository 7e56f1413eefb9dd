using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A mount or wing star: three attributes; a slot of "AAT_None" grants nothing.</summary>
public abstract class RuCfgMagicAttrsStarTab : RuCfgMagicStarTab
{
    public RuAddAttrType OpenAttribute1 { get; private set; }
    public int OpenValue1 { get; private set; }
    public RuAddAttrType OpenAttribute2 { get; private set; }
    public int OpenValue2 { get; private set; }
    public RuAddAttrType OpenAttribute3 { get; private set; }
    public int OpenValue3 { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "openAttribute1": OpenAttribute1 = EnumName<RuAddAttrType>(cell); return true;
            case "openValue1": OpenValue1 = Int(cell); return true;
            case "openAttribute2": OpenAttribute2 = EnumName<RuAddAttrType>(cell); return true;
            case "openValue2": OpenValue2 = Int(cell); return true;
            case "openAttribute3": OpenAttribute3 = EnumName<RuAddAttrType>(cell); return true;
            case "openValue3": OpenValue3 = Int(cell); return true;
            default: return base.ReadCell(title, cell);
        }
    }
}
