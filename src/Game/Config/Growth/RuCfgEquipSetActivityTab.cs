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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipSetActivityTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "equipSetId", (t, c) => t.EquipSetIdList = SetIds(c.ToString()) },
        { "rewardList1", (t, c) => t.RewardList1 = RuItemWrapper.ParaseList(c) },
        { "rewardList2", (t, c) => t.RewardList2 = RuItemWrapper.ParaseList(c) },
        { "rewardList3", (t, c) => t.RewardList3 = RuItemWrapper.ParaseList(c) },
        { "rewardList4", (t, c) => t.RewardList4 = RuItemWrapper.ParaseList(c) },
        { "timeReward", (t, c) => t.TimeReward = RuItemWrapper.Parase(c) },
    };

    private static List<int> SetIds(string cell)
    {
        var ids = IntList(cell);
        return ids.Count >= ProfessionCount ? ids : throw RuCfgCells.Malformed(cell);
    }
}
