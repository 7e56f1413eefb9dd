namespace Game.Features.Auction;

/// <summary>An ad answered with the ads left and the earliest time of the next.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SendAd)]
[KaWireRecord]
public sealed partial class PK_SC_SendAd : KaNetReply
{
    public PK_SC_SendAd() : base(RuNetMsgType.SC_SendAd) { }

    [KaWire(As = typeof(sbyte))]
    public int SendType { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int EnableSendTimer { get; set; }
    public long NextSendTime { get; set; }
}
