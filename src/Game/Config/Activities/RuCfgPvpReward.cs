namespace Game.Config;

/// <summary>The rewards of each PvP season by points, profession and hero level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPvpReward : KaAssetConfig<RuCfgPvpRewardTab>
{
    public const int Id = (int)RuConfigType.PvpReward;

    /// <summary>The highest season of any record read, a dropped duplicate included; later seasons reuse its rows.</summary>
    public int RepeatSeason { get; private set; }

    protected override void OnTabRead(RuCfgPvpRewardTab row) => Raise(row);

    // The season counts before the table drops a repeated id; the first row of the id still stands.
    protected override void OnTabRepeated(RuCfgPvpRewardTab first, RuCfgPvpRewardTab later) => Raise(later);

    private void Raise(RuCfgPvpRewardTab row)
    {
        if (row.Season > RepeatSeason) RepeatSeason = row.Season;
    }

    /// <summary>
    /// The rows listed for a season, in file order: the season lowered to <see cref="RepeatSeason"/>, and only rows
    /// whose point range has two different ends.
    /// </summary>
    public List<RuCfgPvpRewardTab> SeasonRewards(int season)
    {
        int shown = Math.Min(season, RepeatSeason);
        var rows = new List<RuCfgPvpRewardTab>();
        foreach (int key in GetTabKeys())
        {
            var row = (RuCfgPvpRewardTab)_tabs[key];
            if (row.Season == shown && row.HasPointRange) rows.Add(row);
        }
        return rows;
    }
}
