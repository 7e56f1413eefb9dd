namespace Game.Core.Player;

/// <summary>The welfare card bought and when it ends.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyWelfare)]
[KaWireRecord]
public sealed partial class PK_SC_BuyWelfare : KaNetReply
{
    public PK_SC_BuyWelfare() : base(RuNetMsgType.SC_BuyWelfare) { }

    public short WelFareID { get; private set; }
    public long WelfareEndTime { get; private set; }
}
