namespace Game.Features.Shop;

/// <summary>
/// A draw's awards, already in the bag. The free-draw fields (moments in seconds since 1970) count only for a
/// free draw.
/// </summary>
[KaNetMsgPortal(RuNetMsgType.SC_Lottery)]
public sealed class PK_SC_Lottery() : KaNetReply(RuNetMsgType.SC_Lottery)
{
    public RuLotteryType LotteryType { get; private set; }
    public RuLotteryOperateType OperateType { get; private set; }
    public int LotteryTimes { get; private set; }
    public int LotteryEndTime { get; private set; }
    public AwardItemVo[] AwardItemList { get; private set; } = [];
    public int AwardItemListLen => AwardItemList.Length;

    public PK_SC_Lottery(RuLotteryType lotteryType, RuLotteryOperateType operateType, AwardItemVo[] awards) : this() =>
        (LotteryType, OperateType, AwardItemList) = (lotteryType, operateType, awards);

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        LotteryType = (RuLotteryType)wire.Sbyte((int)LotteryType);
        OperateType = (RuLotteryOperateType)wire.Sbyte((int)OperateType);
        LotteryTimes = wire.Int(LotteryTimes);
        LotteryEndTime = wire.Int(LotteryEndTime);
        AwardItemList = wire.List(AwardItemList);
    }

    /// <summary>One award, named by the bag slot it landed in.</summary>
    public sealed class AwardItemVo : RuNetBase
    {
        public AwardItemVo() { }

        public AwardItemVo(int bagType, int bagIndex, int itemNum) => (BagType, BagIndex, ItemNum) = (bagType, bagIndex, itemNum);

        public int BagType { get; private set; }
        public int BagIndex { get; private set; }
        public int ItemNum { get; private set; }

        public override void Serialize(KaWire wire)
        {
            BagType = wire.Sbyte(BagType);
            BagIndex = wire.Short(BagIndex);
            ItemNum = wire.Int(ItemNum);
        }
    }
}
