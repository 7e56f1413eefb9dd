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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgActivityAwardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "activityValue", (t, c) => t.ActivityValue = Int(c) },
        { "award", (t, c) => { t.Award = c.ToString(); t.ItemList = RuItemWrapper.ParaseList(t.Award); } },
    };
}
