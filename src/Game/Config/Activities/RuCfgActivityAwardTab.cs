using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A point box of the daily activity list (rows 1 to 5).</summary>
public sealed class RuCfgActivityAwardTab : KaCfgTab
{
    /// <summary>Activity points that open the box.</summary>
    public int ActivityValue;
    /// <summary>The reward cell as written.</summary>
    public string? Award;
    public IReadOnlyList<RuItemWrapper>? ItemList;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "activityValue": ActivityValue = Int(cell); return true;
            case "award":
                Award = cell;
                ItemList = RuItemWrapper.ParaseList(Award);
                return true;
            default: return false;
        }
    }
}
