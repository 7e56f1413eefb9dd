namespace Game.Core.Player;

/// <summary>The funds owned (1), the welfare card held until when, and every gift bag received.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GiftInfo)]
public sealed class PK_SC_GiftInfo : KaNetReply
{
    public PK_SC_GiftInfo() : base(RuNetMsgType.SC_GiftInfo) { }

    public sbyte NormalFundState { get; private set; }
    public sbyte HighFundState { get; private set; }
    public short WelfareId { get; private set; }
    public long WelfareEndTime { get; private set; }
    public GiftInfo[] GiftInfoList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        NormalFundState = wire.Sbyte(NormalFundState);
        HighFundState = wire.Sbyte(HighFundState);
        WelfareId = wire.Short(WelfareId);
        WelfareEndTime = wire.Long(WelfareEndTime);
        GiftInfoList = wire.List(GiftInfoList);
    }

    public sealed class GiftInfo : RuNetBase
    {
        public int GiftInfoId { get; private set; }

        public override void Serialize(KaWire wire) => GiftInfoId = wire.Int(GiftInfoId);
    }
}
