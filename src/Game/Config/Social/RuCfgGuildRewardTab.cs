using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family-battle reward: its kind, parameters, items and description.</summary>
public sealed class RuCfgGuildRewardTab : KaCfgTab
{
    public enum RewardType
    {
        ResultReward = 0,
        OccupyReward = 1,
        KillReward = 2,
        FlagReward = 3,
    }

    public RewardType Type { get; private set; }
    public IReadOnlyList<int>? RewardParameter { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardList { get; private set; }
    public string? Desc { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": Type = Enum<RewardType>(cell); return true;
            case "parameter": RewardParameter = IntList(cell); return true;
            case "itemShow": RewardList = RuItemWrapper.ParaseList(cell); return true;
            case "explainShow": Desc = KaStringConvert.StringToString(cell, true); return true;
            default: return false;
        }
    }
}
