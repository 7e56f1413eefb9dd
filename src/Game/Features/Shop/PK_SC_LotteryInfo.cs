namespace Game.Features.Shop;

/// <summary>The lottery counters; the end times are moments in seconds since 1970 from which the next free draw is due.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LotteryInfo)]
[KaWireRecord]
public sealed partial class PK_SC_LotteryInfo() : KaNetReply(RuNetMsgType.SC_LotteryInfo)
{
    public int GoldLotteryTimes { get; set; }
    public int GoldLotteryEndTime { get; set; }
    public int GoldLotteryTotalTimes { get; set; }
    public int DiamondLotteryTimes { get; set; }
    public int DiamondLotteryEndTime { get; set; }
    public int DiamondLotteryTotalTimes { get; set; }
    public int DiamondLotteryTenTimes { get; set; }
}
