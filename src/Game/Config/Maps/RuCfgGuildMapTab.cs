using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family battle ground; <see cref="RuCfgMapBaseTab.Name"/> is the name of the ground's buff.</summary>
public sealed class RuCfgGuildMapTab : RuCfgGlobeDropMapTab
{
    public RuGuildMapBuffType SubMapType { get; private set; }
    public string? Desc { get; private set; }
    public string? Icon { get; private set; }
    public string? UI { get; private set; }
    /// <summary>Aura given to the whole battle when above 0.</summary>
    public int GlobalAuraId { get; private set; }
    public string? BuffDesc { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        if (ReadCommon(title, cell) || ReadGlobeDrops(title, cell))
            return true;
        switch (title)
        {
            case "subMapType": SubMapType = Enum<RuGuildMapBuffType>(cell); return true;
            case "desc": Desc = KaStringConvert.StringToString(cell, true); return true;
            case "backgroundIcon": Icon = KaStringConvert.StringToString(cell, true); return true;
            case "backgroundUI": UI = KaStringConvert.StringToString(cell, true); return true;
            case "globalAuraId": GlobalAuraId = Int(cell); return true;
            case "buffDesc": BuffDesc = KaStringConvert.StringToString(cell, true); return true;
            default: return false;
        }
    }
}
