using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family boss map with its participation rewards by level band.</summary>
public sealed class RuCfgGuildBossMapTab : RuCfgMapBaseTab
{
    public string? Desc { get; private set; }
    public float PlayerStayTimeLimit { get; private set; }
    public int GlobalAuraPlayerNum { get; private set; }
    public int GlobalAuraId { get; private set; }
    public IReadOnlyList<RuLevelRange>? LevelRanges { get; private set; }
    /// <summary>One reward list per band of <see cref="LevelRanges"/>, in the same order.</summary>
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? RewardList { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGuildBossMapTab> ColumnReaders = new(CommonColumns.ReaderOf)
    {
        { "desc", (t, c) => t.Desc = KaStringConvert.StringToString(c.ToString(), true) },
        { "playerStayTimeLimit", (t, c) => t.PlayerStayTimeLimit = Float(c) },
        { "globalAuraPlayerNum", (t, c) => t.GlobalAuraPlayerNum = Int(c) },
        { "globalAuraId", (t, c) => t.GlobalAuraId = Int(c) },
        { "level", (t, c) => t.LevelRanges = RuLevelRange.ParseList(c.ToString()) },
        { "participationAward", (t, c) => t.RewardList = RuItemWrapper.ParseListList(c) },
    };

    /// <summary>The participation rewards of the first band that holds the level; the profession does not matter.</summary>
    public IReadOnlyList<RuItemWrapper>? GetReward(RuCharJob profession, int level) =>
        RuLevelBandReward.Pick(LevelRanges, RewardList, level);
}
