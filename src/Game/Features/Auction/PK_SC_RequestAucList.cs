namespace Game.Features.Auction;

/// <summary>A search batch was taken; 0 asks for the next one.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestAucList)]
[KaWireRecord]
public sealed partial class PK_SC_RequestAucList : KaNetReply
{
    public PK_SC_RequestAucList() : base(RuNetMsgType.SC_RequestAucList) { }

    [KaWire(As = typeof(sbyte))]
    public int IsContinueRequ { get; set; }
}
