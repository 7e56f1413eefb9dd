namespace Game.Core.Player;

/// <summary>The welfare card bought and when it ends.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyWelfare)]
public sealed class PK_SC_BuyWelfare : KaNetReply
{
    public PK_SC_BuyWelfare() : base(RuNetMsgType.SC_BuyWelfare) { }

    public short WelFareID { get; private set; }
    public long WelfareEndTime { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        WelFareID = wire.Short(WelFareID);
        WelfareEndTime = wire.Long(WelfareEndTime);
    }
}
