namespace Game.Story;

/// <summary>Tells the logic server that the player finished (or skipped) a guide.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FinishGuide : KaNetPacket
{
    public PK_CS_FinishGuide() : base(RuNetMsgType.CS_FinishGuide) { }

    public int GuideID { get; set; }
}
