namespace Game.Features.Auction;

/// <summary>An ad answered with the ads left and the earliest time of the next.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SendAd)]
public sealed class PK_SC_SendAd : KaNetReply
{
    public PK_SC_SendAd() : base(RuNetMsgType.SC_SendAd) { }

    public int SendType { get; set; }
    public int EnableSendTimer { get; set; }
    public long NextSendTime { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        SendType = wire.Sbyte(SendType);
        EnableSendTimer = wire.Sbyte(EnableSendTimer);
        NextSendTime = wire.Long(NextSendTime);
    }
}
