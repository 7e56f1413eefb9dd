namespace Game.Features.Team;

/// <summary>Asks for the teams that pursue a sub-activity, or all of them with 0.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetTargetActiveTeam : KaNetPacket
{
    public PK_CS_GetTargetActiveTeam() : base(RuNetMsgType.CS_GetTargetActiveTeam) { }

    public int SubTargetID;
}
