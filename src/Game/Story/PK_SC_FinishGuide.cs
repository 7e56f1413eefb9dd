namespace Game.Story;

/// <summary>The logic server's answer to a finished guide: its result code and the guide.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FinishGuide)]
[KaWireRecord]
public sealed partial class PK_SC_FinishGuide : KaNetReply
{
    public PK_SC_FinishGuide() : base(RuNetMsgType.SC_FinishGuide) { }

    public int GuideID { get; set; }
}
