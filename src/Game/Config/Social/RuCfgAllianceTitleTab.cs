using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Two halves of a proposed alliance title, shown one after the other.</summary>
public sealed class RuCfgAllianceTitleTab : KaCfgTab
{
    public string? TitleFirst { get; private set; }
    public string? TitleSecond { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "title1": TitleFirst = cell; return true;
            case "title2": TitleSecond = cell; return true;
            default: return false;
        }
    }
}
