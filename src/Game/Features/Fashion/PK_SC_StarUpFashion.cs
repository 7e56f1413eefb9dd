namespace Game.Features.Fashion;

/// <summary>A fashion's new star level after a star-up.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_StarUpFashion)]
[KaWireRecord]
public sealed partial class PK_SC_StarUpFashion : KaNetReply
{
    public PK_SC_StarUpFashion() : base(RuNetMsgType.SC_StarUpFashion) { }

    public int FashionID { get; set; }
    public int StarLevel { get; set; }
}
