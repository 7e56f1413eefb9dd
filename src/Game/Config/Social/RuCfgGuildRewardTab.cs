/*
 * Turns one reward row into a typed kind, integer parameters, items and a text, each cell parsed
 * by the reader its column title selects in ColumnReaders.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family-battle reward: its kind, parameters, items and description.</summary>
public sealed class RuCfgGuildRewardTab : KaCfgTab
{
    /// <summary>
    /// The "type" cell is read into this enum, so its members must keep in step with the kinds the
    /// table uses.
    /// </summary>
    public enum RewardType
    {
        ResultReward = 0,
        OccupyReward = 1,
        KillReward = 2,
        FlagReward = 3,
    }

    public RewardType Type { get; private set; }
    /// <summary>
    /// Null until the "parameter" reader has run.
    /// </summary>
    public IReadOnlyList<int>? RewardParameter { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardList { get; private set; }
    public string? Desc { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGuildRewardTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.Type = Enum<RewardType>(c) },
        { "parameter", (t, c) => t.RewardParameter = IntList(c) },
        { "itemShow", (t, c) => t.RewardList = RuItemWrapper.ParaseList(c) },
        { "explainShow", (t, c) => t.Desc = KaStringConvert.StringToString(c.ToString(), true) },
    };
}
