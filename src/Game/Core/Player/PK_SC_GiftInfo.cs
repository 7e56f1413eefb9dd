namespace Game.Core.Player;

/// <summary>The funds owned (1), the welfare card held until when, and every gift bag received.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GiftInfo)]
[KaWireRecord]
public sealed partial class PK_SC_GiftInfo : KaNetReply
{
    public PK_SC_GiftInfo() : base(RuNetMsgType.SC_GiftInfo) { }

    public sbyte NormalFundState { get; private set; }
    public sbyte HighFundState { get; private set; }
    public short WelfareId { get; private set; }
    public long WelfareEndTime { get; private set; }
    public GiftInfo[] GiftInfoList { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class GiftInfo : RuNetBase
    {
        public int GiftInfoId { get; private set; }
    }
}
