using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "season": Season = Int(cell); return true;
            case "type": Type = Int(cell); return true;
            case "rewardGrade": RewardGrade = cell; return true;
            case "level": LevelRanges = RuLevelRange.ParseList(cell); return true;
            case "showItem1": RewardShow1 = RuItemWrapper.ParseListList(cell); return true;
            case "showItem2": RewardShow2 = RuItemWrapper.ParseListList(cell); return true;
            case "showItem3": RewardShow3 = RuItemWrapper.ParseListList(cell); return true;
            case "showItem4": RewardShow4 = RuItemWrapper.ParseListList(cell); return true;
            default: return false;
        }
    }

    /// <summary>The profession's group of the first level band that holds the level; none for another profession.</summary>
    public IReadOnlyList<RuItemWrapper>? GetReward(RuCharJob job, int level)
    {
        var groups = RuJobPick.Of(job, RewardShow1, RewardShow2, RewardShow3, RewardShow4);
        return groups == null ? null : RuLevelBandReward.Pick(LevelRanges, groups, level);
    }
}
