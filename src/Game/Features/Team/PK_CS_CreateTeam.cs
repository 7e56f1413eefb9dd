namespace Game.Features.Team;

/// <summary>Asks for a new team with the given goal; sent only without a team.</summary>
[KaWireRecord]
public sealed partial class PK_CS_CreateTeam : KaNetPacket
{
    public PK_CS_CreateTeam() : base(RuNetMsgType.CS_CreateTeam) { }

    public int TargetID;
    public int SubTargetID;
}
