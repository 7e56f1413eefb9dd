/*
 * Turns one row of the point-reward table into typed properties. Columns exposes the shared
 * ColumnReaders, whose entries pair a column title with a converter that writes into the row it is
 * given.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A reward step earned by collecting achievement points.</summary>
public sealed class RuCfgAchievementPointsTab : KaCfgTab
{
    public enum PointsKind
    {
        Achievement = 1,
        LevelAchievement = 2,
    }

    public int AccumulatedPoints { get; set; }
    public PointsKind AchievementPointsKinds { get; set; }
    public string? rewardDescription { get; set; }
    public IReadOnlyList<RuItemWrapper>? ItemShow { get; set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// One static map serves all rows, so each reader takes its row as t. Titles and properties
    /// differ in places: "rewardList" fills ItemShow, and "accumulatedPointsKinds" fills
    /// AchievementPointsKinds.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgAchievementPointsTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "accumulatedPoints", (t, c) => t.AccumulatedPoints = Int(c) },
        { "accumulatedPointsKinds", (t, c) => t.AchievementPointsKinds = Enum<PointsKind>(c) },
        { "rewardDescription", (t, c) => t.rewardDescription = c.ToString() },
        { "rewardList", (t, c) => t.ItemShow = RuItemWrapper.ParaseList(c) },
    };
}
