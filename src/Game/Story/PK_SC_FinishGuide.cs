namespace Game.Story;

/// <summary>The logic server's answer to a finished guide: its result code and the guide.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FinishGuide)]
public sealed class PK_SC_FinishGuide : KaNetReply
{
    public PK_SC_FinishGuide() : base(RuNetMsgType.SC_FinishGuide) { }

    public int GuideID { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GuideID = wire.Int(GuideID);
    }
}
