namespace Game.Platform;

/// <summary>The server's verdict on an order it was asked to confirm.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_InquireOrder)]
[KaWireRecord]
public sealed partial class PK_SC_InquireOrder : KaNetReply
{
    public PK_SC_InquireOrder() : base(RuNetMsgType.SC_InquireOrder) { }

    public InquireOrderType Status { get; private set; }
}
