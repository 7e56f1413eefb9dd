using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "accumulatedPoints": AccumulatedPoints = Int(cell); return true;
            case "accumulatedPointsKinds": AchievementPointsKinds = Enum<PointsKind>(cell); return true;
            case "rewardDescription": rewardDescription = cell; return true;
            case "rewardList": ItemShow = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
