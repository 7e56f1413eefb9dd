using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A treasure or weapon star: one attribute and a passive skill granted once the star is complete.</summary>
public abstract class RuCfgMagicPassiveStarTab : RuCfgMagicStarTab
{
    public RuAddAttrType OpenAttribute { get; private set; }
    public int OpenValue { get; private set; }
    public int PassiveId { get; private set; }
    /// <summary>Shown while the star is being filled.</summary>
    public string? PassiveDesc { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "openAttribute": OpenAttribute = EnumName<RuAddAttrType>(cell); return true;
            case "openValue": OpenValue = Int(cell); return true;
            case "passiveId": PassiveId = Int(cell); return true;
            case "passiveDesc": PassiveDesc = cell; return true;
            default: return base.ReadCell(title, cell);
        }
    }
}
