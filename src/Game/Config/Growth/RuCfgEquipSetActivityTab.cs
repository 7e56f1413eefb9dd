using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The set each profession collects in one activity and the rewards for completing it.</summary>
public sealed class RuCfgEquipSetActivityTab : KaCfgTab
{
    private const int ProfessionCount = 4;

    /// <summary>One set id per profession, Monk first; a cell of fewer than four is a data error.</summary>
    public IReadOnlyList<int>? EquipSetIdList { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardList1 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardList2 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardList3 { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardList4 { get; private set; }
    /// <summary>The extra reward for completing within the time limit; none for an empty cell.</summary>
    public RuItemWrapper? TimeReward { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "equipSetId": EquipSetIdList = SetIds(cell); return true;
            case "rewardList1": RewardList1 = RuItemWrapper.ParaseList(cell); return true;
            case "rewardList2": RewardList2 = RuItemWrapper.ParaseList(cell); return true;
            case "rewardList3": RewardList3 = RuItemWrapper.ParaseList(cell); return true;
            case "rewardList4": RewardList4 = RuItemWrapper.ParaseList(cell); return true;
            case "timeReward": TimeReward = RuItemWrapper.Parase(cell); return true;
            default: return false;
        }
    }

    private static List<int> SetIds(string cell)
    {
        var ids = IntList(cell);
        return ids.Count >= ProfessionCount ? ids : throw RuCfgCells.Malformed(cell);
    }
}
