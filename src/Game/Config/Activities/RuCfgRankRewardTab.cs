using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The rewards of one rank range of a ranking list.</summary>
public sealed class RuCfgRankRewardTab : KaCfgTab
{
    /// <summary>Read as a plain number: one the enumeration lacks belongs to no list and is not logged.</summary>
    public RuRankType RaType { get; private set; }
    /// <summary>First and last rank joined by '_'; a single rank 0 stands for the ranks after those listed.</summary>
    public string? RankRangeDes { get; private set; }
    public string? RankIcon { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardList { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgRankRewardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "rankType", (t, c) => t.RaType = (RuRankType)Int(c) },
        { "rankRange", (t, c) => t.RankRangeDes = c.ToString() },
        { "rankingIcon", (t, c) => t.RankIcon = c.ToString() },
        { "rewardList", (t, c) => t.RewardList = RuItemWrapper.ParaseList(c) },
    };
}
