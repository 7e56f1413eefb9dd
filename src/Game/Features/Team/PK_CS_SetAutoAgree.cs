namespace Game.Features.Team;

/// <summary>Switches whether the team takes applicants without the leader.</summary>
public sealed class PK_CS_SetAutoAgree : KaNetPacket
{
    public PK_CS_SetAutoAgree() : base(RuNetMsgType.CS_SetAutoAgree) { }
}
