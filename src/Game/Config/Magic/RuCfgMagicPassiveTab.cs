using Game.Framework.Config;
using Game.Platform;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One passive of a magic line: the stage it needs, what activating it costs and the power it adds.</summary>
public sealed class RuCfgMagicPassiveTab : KaCfgTab
{
    /// <summary>Only Mount, Treasure, Wing and Weapon name a line with passives.</summary>
    public RuMagicType Type { get; private set; }
    public int Order { get; private set; }
    public string? IconName { get; private set; }
    /// <summary>The main-table stage the line's current star must have reached.</summary>
    public int OpenMagic { get; private set; }
    /// <summary>Material id 0 activates for nothing.</summary>
    public PayMaterial? OpenPay { get; private set; }
    public int PowerUp { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": Type = Enum<RuMagicType>(cell); return true;
            case "order": Order = Int(cell); return true;
            case "iconName": IconName = cell; return true;
            case "openMagic": OpenMagic = Int(cell); return true;
            case "openPay": OpenPay = PayMaterial.Parase(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            default: return false;
        }
    }
}
