using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The rewards of one PvP point range of a season, per profession and level band.</summary>
public sealed class RuCfgPvpRewardTab : KaCfgTab
{
    public int Season { get; private set; }
    public int Type { get; private set; }
    /// <summary>Low and high points joined by '_'.</summary>
    public string? RewardGrade { get; private set; }
    public IReadOnlyList<RuLevelRange>? LevelRanges { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? RewardShow1 { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? RewardShow2 { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? RewardShow3 { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? RewardShow4 { get; private set; }

    /// <summary>The point range splits into two parts that differ.</summary>
    public bool HasPointRange => (RewardGrade ?? "").Split('_') is [var low, var high] && low != high;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPvpRewardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "season", (t, c) => t.Season = Int(c) },
        { "type", (t, c) => t.Type = Int(c) },
        { "rewardGrade", (t, c) => t.RewardGrade = c.ToString() },
        { "level", (t, c) => t.LevelRanges = RuLevelRange.ParseList(c.ToString()) },
        { "showItem1", (t, c) => t.RewardShow1 = RuItemWrapper.ParseListList(c) },
        { "showItem2", (t, c) => t.RewardShow2 = RuItemWrapper.ParseListList(c) },
        { "showItem3", (t, c) => t.RewardShow3 = RuItemWrapper.ParseListList(c) },
        { "showItem4", (t, c) => t.RewardShow4 = RuItemWrapper.ParseListList(c) },
    };

    /// <summary>The profession's group of the first level band that holds the level; none for another profession.</summary>
    public IReadOnlyList<RuItemWrapper>? GetReward(RuCharJob job, int level)
    {
        var groups = RuJobPick.Of(job, RewardShow1, RewardShow2, RewardShow3, RewardShow4);
        return groups == null ? null : RuLevelBandReward.Pick(LevelRanges, groups, level);
    }
}
