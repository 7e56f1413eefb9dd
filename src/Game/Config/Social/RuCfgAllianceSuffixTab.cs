using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One choice for the last part of an alliance's title.</summary>
public sealed class RuCfgAllianceSuffixTab : KaCfgTab
{
    public string? Suffix { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "suffix": Suffix = cell; return true;
            default: return false;
        }
    }
}
