namespace Game.Features.Shop;

/// <summary>Draws once or ten times; the client has checked the payment and the bag before.</summary>
[KaWireRecord]
public sealed partial class PK_CS_Lottery() : KaNetPacket(RuNetMsgType.CS_Lottery)
{
    [KaWire(As = typeof(sbyte))]
    public RuLotteryType LotteryType { get; set; }
    [KaWire(As = typeof(sbyte))]
    public RuLotteryOperateType OperateType { get; set; }
    public sbyte LotteryNum { get; set; }
}
