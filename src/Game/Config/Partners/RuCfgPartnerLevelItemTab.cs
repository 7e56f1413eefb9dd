using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One experience pill for partners; the row id is the pill's item id.</summary>
public sealed class RuCfgPartnerLevelItemTab : KaCfgTab
{
    public int Experience { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "pillExp": Experience = Int(cell); return true;
            default: return false;
        }
    }
}
