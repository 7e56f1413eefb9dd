namespace Game.Features.Team;

/// <summary>A team made for the hero; the only team reply whose result code comes last.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CreateTeam)]
[KaWireRecord(BaseLast = true)]
public sealed partial class PK_SC_CreateTeam : KaNetReply
{
    public PK_SC_CreateTeam() : base(RuNetMsgType.SC_CreateTeam) { }

    public int TargetID { get; set; }
    public int SubTargetID { get; set; }
}
