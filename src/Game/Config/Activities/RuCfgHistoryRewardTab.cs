/*
 * Holds one best-rank reward of the arena, filled cell by cell through a static table of column
 * readers that Columns gives to the base class. Plain amounts and ids are read as integers, and
 * the four item lists are parsed during the same read, so later users get finished lists.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The reward of reaching a best arena rank, with its items per profession.</summary>
public sealed class RuCfgHistoryRewardTab : KaCfgTab
{
    public int WarCoin { get; private set; }
    public int Gold { get; private set; }
    /// <summary>Earned once the best rank number is at most this.</summary>
    public int RewardGrade { get; private set; }
    public int Background { get; private set; }
    public int HistoryReward { get; private set; }
    /// <summary>
    /// The digit follows the column title, "showItem1" to "showItem4"; a list stays null until its
    /// column is read.
    /// </summary>
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow1 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow2 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow3 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow4 { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// One table serves the whole type: a delegate gets the row as t, so it must keep no state of
    /// its own.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgHistoryRewardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "warCoin", (t, c) => t.WarCoin = Int(c) },
        { "gold", (t, c) => t.Gold = Int(c) },
        { "rewardGrade", (t, c) => t.RewardGrade = Int(c) },
        { "background", (t, c) => t.Background = Int(c) },
        { "historyReward", (t, c) => t.HistoryReward = Int(c) },
        { "showItem1", (t, c) => t.HistoryRewardShow1 = RuItemWrapper.ParaseList(c) },
        { "showItem2", (t, c) => t.HistoryRewardShow2 = RuItemWrapper.ParaseList(c) },
        { "showItem3", (t, c) => t.HistoryRewardShow3 = RuItemWrapper.ParaseList(c) },
        { "showItem4", (t, c) => t.HistoryRewardShow4 = RuItemWrapper.ParaseList(c) },
    };
}
