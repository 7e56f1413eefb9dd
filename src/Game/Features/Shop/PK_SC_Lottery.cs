namespace Game.Features.Shop;

/// <summary>
/// A draw's awards, already in the bag. The free-draw fields (moments in seconds since 1970) count only for a
/// free draw.
/// </summary>
[KaNetMsgPortal(RuNetMsgType.SC_Lottery)]
[KaWireRecord]
public sealed partial class PK_SC_Lottery() : KaNetReply(RuNetMsgType.SC_Lottery)
{
    [KaWire(As = typeof(sbyte))]
    public RuLotteryType LotteryType { get; private set; }
    [KaWire(As = typeof(sbyte))]
    public RuLotteryOperateType OperateType { get; private set; }
    public int LotteryTimes { get; private set; }
    public int LotteryEndTime { get; private set; }
    public AwardItemVo[] AwardItemList { get; private set; } = [];
    public int AwardItemListLen => AwardItemList.Length;

    public PK_SC_Lottery(RuLotteryType lotteryType, RuLotteryOperateType operateType, AwardItemVo[] awards) : this() =>
        (LotteryType, OperateType, AwardItemList) = (lotteryType, operateType, awards);

    /// <summary>One award, named by the bag slot it landed in.</summary>
    [KaWireRecord]
    public sealed partial class AwardItemVo : RuNetBase
    {
        public AwardItemVo() { }

        public AwardItemVo(int bagType, int bagIndex, int itemNum) => (BagType, BagIndex, ItemNum) = (bagType, bagIndex, itemNum);

        [KaWire(As = typeof(sbyte))]
        public int BagType { get; private set; }
        [KaWire(As = typeof(short))]
        public int BagIndex { get; private set; }
        public int ItemNum { get; private set; }
    }
}
