namespace Game.Features.Shop;

/// <summary>Draws once or ten times; the client has checked the payment and the bag before.</summary>
public sealed class PK_CS_Lottery() : KaNetPacket(RuNetMsgType.CS_Lottery)
{
    public RuLotteryType LotteryType { get; set; }
    public RuLotteryOperateType OperateType { get; set; }
    public sbyte LotteryNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        LotteryType = (RuLotteryType)wire.Sbyte((int)LotteryType);
        OperateType = (RuLotteryOperateType)wire.Sbyte((int)OperateType);
        LotteryNum = wire.Sbyte(LotteryNum);
    }
}
