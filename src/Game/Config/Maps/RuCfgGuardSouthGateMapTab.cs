using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The items the guard-south-gate HUD shows for one map.</summary>
public sealed class RuCfgGuardSouthGateMapTab : KaCfgTab
{
    public IReadOnlyList<RuItemWrapper>? ShowItems { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "showItem": ShowItems = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
