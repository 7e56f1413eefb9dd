/*
 * Turns one config record into the arena reward for a rank range: the static reader table pairs a
 * column title with a delegate that converts the cell and stores it in the row, and Columns hands
 * that table to the base class.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The reward per place climbed inside one arena rank range.</summary>
public sealed class RuCfgArenaRewardTab : KaCfgTab
{
    /// <summary>Two ranks joined by '_', the larger rank number first.</summary>
    public string? ArenaGrade { get; private set; }
    public string? Mate { get; private set; }
    public string? Parameter { get; private set; }
    public int HistoryReward { get; private set; }
    public int RewardId { get; private set; }
    /// <summary>
    /// Parsed from the "rewardShow" cell as the row is read, while ArenaGrade stays text that a
    /// reader must split.
    /// </summary>
    public IReadOnlyList<RuItemWrapper>? RewardShow { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgArenaRewardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "arenaGrade", (t, c) => t.ArenaGrade = c.ToString() },
        { "mate", (t, c) => t.Mate = c.ToString() },
        { "parameter", (t, c) => t.Parameter = c.ToString() },
        { "historyReward", (t, c) => t.HistoryReward = Int(c) },
        { "rewardId", (t, c) => t.RewardId = Int(c) },
        { "rewardShow", (t, c) => t.RewardShow = RuItemWrapper.ParaseList(c) },
    };
}
