namespace Game.Features.Activities;

/// <summary>A practice attribute's new level row.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PracticeAttr)]
[KaWireRecord]
public sealed partial class PK_SC_PracticeAttr() : KaNetReply(RuNetMsgType.SC_PracticeAttr)
{
    public int PracticeId { get; set; }
}
