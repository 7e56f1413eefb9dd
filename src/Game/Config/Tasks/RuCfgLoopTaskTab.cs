using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One loop task with the level band it serves.</summary>
public sealed class RuCfgLoopTaskTab : KaCfgTab
{
    public int OpenLevel { get; set; }
    public int TopLevel { get; set; }
    public string? MapName { get; set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "openLevel": OpenLevel = Int(cell); return true;
            case "topLevel": TopLevel = Int(cell); return true;
            case "name": MapName = cell; return true;
            default: return false;
        }
    }
}
