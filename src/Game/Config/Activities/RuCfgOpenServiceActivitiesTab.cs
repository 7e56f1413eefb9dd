/*
 * Reads one server-opening goal, with two time windows that share a single form. The base class
 * takes "timeType" ahead of the other cells and sets IsRelative, and its WindowColumns supply the
 * event window. ReadRewardWindow then parses the claim window by the same flag with the inherited
 * ReadRelative or ReadAbsolute. Users must check IsRelative to know which pair of times holds
 * values.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A server-opening goal with its rewards per profession, its window and its reward-claim window.</summary>
public sealed class RuCfgOpenServiceActivitiesTab : RuCfgTimedActivityTab
{
    /// <summary>
    /// Zero-based, so the target is the third number of "achieveConditions".
    /// </summary>
    private const int ProgressTargetIndex = 2;

    public string? Name { get; private set; }
    public string? Rule { get; private set; }
    public bool IsShowProgress { get; private set; }
    public string? Desc { get; private set; }
    public int BackgroundResId { get; private set; }
    public int RolePictureResId { get; private set; }
    public int ActivityType { get; private set; }
    public int GroupId { get; private set; }
    public int Order { get; private set; }
    public string? Explain { get; private set; }
    public int ProgressTarget { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowMonk { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowSoldier { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowMage { get; private set; }
    /// <summary>
    /// Set only in absolute form; in relative form this pair keeps the default DateTime and the two
    /// deltas below are filled instead.
    /// </summary>
    public DateTime RewardOpenTime { get; private set; }
    public DateTime RewardCloseTime { get; private set; }
    public TimeSpan RewardOpenTimeDelta { get; private set; }
    public TimeSpan RewardCloseTimeDelta { get; private set; }
    /// <summary>Main notice shown while the goal is valid; 0 or less for none.</summary>
    public int MainNoticeID { get; private set; }
    /// <summary>Panel id and its parameter; a first number below 1 means no jump.</summary>
    public IReadOnlyList<int>? PanelParams { get; private set; }

    /// <summary>
    /// Added to the closing day of both relative windows: a closing day of 6 gives 6 days 23:59:00
    /// after the event's start.
    /// </summary>
    protected override TimeSpan CloseTimeOfDay { get; } = new(23, 59, 0);

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// The base table's ReaderOf is passed in so that "timeType" and "activityTime", which are not
    /// listed here, still find a reader.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgOpenServiceActivitiesTab> ColumnReaders = new(WindowColumns.ReaderOf)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "rule", (t, c) => t.Rule = c.ToString() },
        { "progressDisplay", (t, c) => t.IsShowProgress = Int(c) == 1 },
        { "describe", (t, c) => t.Desc = c.ToString() },
        { "background", (t, c) => t.BackgroundResId = Int(c) },
        { "picture", (t, c) => t.RolePictureResId = Int(c) },
        { "activityType", (t, c) => t.ActivityType = Int(c) },
        { "groupId", (t, c) => t.GroupId = Int(c) },
        { "order", (t, c) => t.Order = Int(c) },
        { "explain", (t, c) => t.Explain = c.ToString() },
        { "achieveConditions", (t, c) => t.ReadProgressTarget(c) },
        { "rewardList1", (t, c) => t.RewardShowMonk = RuItemWrapper.ParaseList(c) },
        { "rewardList2", (t, c) => t.RewardShowSoldier = RuItemWrapper.ParaseList(c) },
        { "rewardList3", (t, c) => t.RewardShowMage = RuItemWrapper.ParaseList(c) },
        { "receiveTime", (t, c) => t.ReadRewardWindow(c) },
        { "MainNoticeID", (t, c) => t.MainNoticeID = Int(c) },
        { "jump", (t, c) => t.PanelParams = IntList(c) },
    };

    private void ReadProgressTarget(ReadOnlySpan<char> cell)
    {
        // The numbers 4, 1, 30 give a target of 30; a cell with only two numbers gives 0 rather
        // than an error.
        List<int> condition = IntList(cell);
        ProgressTarget = condition.Count > ProgressTargetIndex ? condition[ProgressTargetIndex] : 0;
    }

    private void ReadRewardWindow(ReadOnlySpan<char> cell)
    {
        // Reliable wherever "receiveTime" stands among the columns, because IsRelative is set
        // before the cells are read.
        if (IsRelative)
            (RewardOpenTimeDelta, RewardCloseTimeDelta) = ReadRelative(cell);
        else
            (RewardOpenTime, RewardCloseTime) = ReadAbsolute(cell);
    }
}
