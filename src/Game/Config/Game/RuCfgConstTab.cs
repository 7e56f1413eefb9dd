using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One game constant.</summary>
public sealed class RuCfgConstTab : KaCfgTab
{
    public int Param { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "param": Param = Int(cell); return true;
            default: return false;
        }
    }
}
