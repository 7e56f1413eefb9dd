using Game.Core.Town;

namespace Game.Core.Bag;

// Award lists the server asks to show: a mission's wait in turn, any other replaces the last.
public partial class RuDataBag
{
    /// <summary>The waiting mission award lists; <see cref="MissionID"/> and <see cref="LoopNum"/> hold theirs at the same place.</summary>
    public List<List<RewardItem>> MissionRewardList { get; } = new();

    public List<int> MissionID { get; } = new();

    public List<int> LoopNum { get; } = new();

    /// <summary>The last award list of any reason but a mission.</summary>
    public List<RewardItem> CommonRewardList { get; private set; } = new();

    private void OnShowAwardList(PK_SC_ShowAwardList msg)
    {
        if (!msg.IsSuccess)
        {
            KaDebug.LogError("Show AwardList Error!!");
            return;
        }
        var rewards = new List<RewardItem>();
        foreach (var award in msg.ShowAwardItemList)
        {
            if (award.BagType != (sbyte)RuItemBagType.Material)
            {
                rewards.Add(new RewardItem { BagType = award.BagType, BagIndex = award.BagIndex, ItemNum = award.ItemNum });
                continue;
            }
            // A material is shown by its item id: the slot alone means nothing once the bag changes.
            if (GetBagItem(award.BagIndex, RuItemBagType.Material) is { } stack)
                rewards.Add(new RewardItem { BagType = -1, BagIndex = stack.Tableid, ItemNum = award.ItemNum });
            else KaDebug.LogError("Award of material slot {0} holds no stack", award.BagIndex);
        }
        if (rewards.Count == 0)
        {
            KaDebug.LogError("AwardList is nul");
            return;
        }
        var town = Data<RuDataTown>();
        if (msg.AwardType == RuAwardType.Mission)
        {
            MissionRewardList.Add(rewards);
            MissionID.Add(msg.Param0);
            LoopNum.Add(msg.Param1);
            town?.AddDynamicPanel((int)RuUIPanelType.UIPanelGetMissionReward, null);
            return;
        }
        CommonRewardList = rewards;
        town?.AddDynamicPanel((int)RuUIPanelType.UIPanelRewardsGet, (msg.AwardType, msg.Param0));
    }
}
