using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The forms of address of the member at one position (the row id).</summary>
public sealed class RuCfgAllianceSortTab : KaCfgTab
{
    public int SortIndex { get; private set; }
    public string? Gender { get; private set; }
    public IReadOnlyList<string>? Call { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "sort": SortIndex = Int(cell); return true;
            case "gender": Gender = cell; return true;
            case "call": Call = TextList(cell, ';'); return true;
            default: return false;
        }
    }
}
