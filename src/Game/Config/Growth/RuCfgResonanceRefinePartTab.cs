using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What one resonance level adds to the hero and which weapon effect it shows.</summary>
public sealed class RuCfgResonanceRefinePartTab : KaCfgTab
{
    public RuAddAttrType AttrName { get; private set; }
    public int AttrValue { get; private set; }
    /// <summary>Counted from 1 in the weapon model's effect list.</summary>
    public int ResIndex { get; private set; }
    /// <summary>An opening colour mark, closed by "[-]".</summary>
    public string? AttrColor { get; private set; }
    public int FightPower { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "resonancelAttrName1": AttrName = EnumName<RuAddAttrType>(cell); return true;
            case "resonanceAttrValue1": AttrValue = Int(cell); return true;
            case "resIndex": ResIndex = Int(cell); return true;
            case "color": AttrColor = cell; return true;
            case "fightPower": FightPower = Int(cell); return true;
            default: return false;
        }
    }
}
