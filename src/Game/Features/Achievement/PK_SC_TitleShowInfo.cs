namespace Game.Features.Achievement;

/// <summary>The title worn after a change; below 1 is none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TitleShowInfo)]
[KaWireRecord]
public sealed partial class PK_SC_TitleShowInfo() : KaNetReply(RuNetMsgType.SC_TitleShowInfo)
{
    [KaWire(As = typeof(short))]
    public int TitleShowId { get; set; }
}
