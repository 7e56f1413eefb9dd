using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One forbidden word or phrase.</summary>
public sealed class RuCfgBadWorldsTab : KaCfgTab
{
    public string? world { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "world": world = cell; return true;
            default: return false;
        }
    }
}
