using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A first part, a second part, or both, of random hero names.</summary>
public sealed class RuCfgRandomNameTab : KaCfgTab
{
    public string? adj { get; private set; }
    public string? name { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "adj": adj = cell; return true;
            case "name": name = cell; return true;
            default: return false;
        }
    }
}
