namespace Game.Features.Team;

/// <summary>A team made for the hero; the only team reply whose result code comes last.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CreateTeam)]
public sealed class PK_SC_CreateTeam : KaNetReply
{
    public PK_SC_CreateTeam() : base(RuNetMsgType.SC_CreateTeam) { }

    public int TargetID { get; set; }
    public int SubTargetID { get; set; }

    public override void Serialize(KaWire wire)
    {
        TargetID = wire.Int(TargetID);
        SubTargetID = wire.Int(SubTargetID);
        base.Serialize(wire);
    }
}
