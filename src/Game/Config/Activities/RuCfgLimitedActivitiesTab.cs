using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A limited event: a set of server-opening goals, or the roulette.</summary>
public sealed class RuCfgLimitedActivitiesTab : RuCfgTimedActivityTab
{
    public enum LimitedActivityType
    {
        /// <summary>A set of goals of the server-opening table.</summary>
        LimitedActivity = 1,
        /// <summary>The roulette; the ids are bands of the treasure table.</summary>
        Snatch = 2,
    }

    public string? Name { get; private set; }
    public string? Icon { get; private set; }
    /// <summary>The goals or bands of the event, in file order; sort a copy.</summary>
    public IReadOnlyList<int> ActivityIds { get; private set; } = Array.Empty<int>();
    public int activityResId { get; private set; }
    public LimitedActivityType LimitedType { get; private set; }

    protected override TimeSpan CloseTimeOfDay { get; } = new(23, 59, 59);

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgLimitedActivitiesTab> ColumnReaders = new(WindowColumns.ReaderOf)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "activityName", (t, c) => t.Name = c.ToString() },
        { "activeIcon", (t, c) => t.Icon = c.ToString() },
        { "includeActivities", (t, c) => t.ActivityIds = IntList(c, ';') },
        { "interfaceImage", (t, c) => t.activityResId = Int(c) },
        { "activitiesType", (t, c) => t.LimitedType = Enum<LimitedActivityType>(c) },
    };
}
