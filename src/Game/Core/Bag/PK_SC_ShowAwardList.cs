namespace Game.Core.Bag;

/// <summary>Rewards to show: why, two parameters of that reason, and the items by bag place.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowAwardList)]
[KaWireRecord]
public sealed partial class PK_SC_ShowAwardList() : KaNetReply(RuNetMsgType.SC_ShowAwardList)
{
    public RuAwardType AwardType { get; set; }

    /// <summary>For a mission, the task id; otherwise it goes with the type to the reward panel.</summary>
    public int Param0 { get; set; }

    /// <summary>For a mission, its loop number.</summary>
    public int Param1 { get; set; }

    public RuNetstAwardBagItemVo[] ShowAwardItemList { get; set; } = [];
}
