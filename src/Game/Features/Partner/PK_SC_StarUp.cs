namespace Game.Features.Partner;

/// <summary>The starred partner's new star level and fight power.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_StarUp)]
[KaWireRecord]
public sealed partial class PK_SC_StarUp : KaNetReply
{
    public PK_SC_StarUp() : base(RuNetMsgType.SC_StarUp) { }

    public int StarLevel { get; set; }
    public int FightPower { get; set; }
}
