using Game.Framework.Config;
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
    public IReadOnlyList<RuItemWrapper>? RewardShow { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "arenaGrade": ArenaGrade = cell; return true;
            case "mate": Mate = cell; return true;
            case "parameter": Parameter = cell; return true;
            case "historyReward": HistoryReward = Int(cell); return true;
            case "rewardId": RewardId = Int(cell); return true;
            case "rewardShow": RewardShow = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
