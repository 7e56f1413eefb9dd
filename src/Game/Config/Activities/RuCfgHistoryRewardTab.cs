using Game.Framework.Config;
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
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow1 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow2 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow3 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? HistoryRewardShow4 { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "warCoin": WarCoin = Int(cell); return true;
            case "gold": Gold = Int(cell); return true;
            case "rewardGrade": RewardGrade = Int(cell); return true;
            case "background": Background = Int(cell); return true;
            case "historyReward": HistoryReward = Int(cell); return true;
            case "showItem1": HistoryRewardShow1 = RuItemWrapper.ParaseList(cell); return true;
            case "showItem2": HistoryRewardShow2 = RuItemWrapper.ParaseList(cell); return true;
            case "showItem3": HistoryRewardShow3 = RuItemWrapper.ParaseList(cell); return true;
            case "showItem4": HistoryRewardShow4 = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
