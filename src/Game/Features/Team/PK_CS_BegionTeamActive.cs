namespace Game.Features.Team;

/// <summary>The leader starts the team goal's activity.</summary>
public sealed class PK_CS_BegionTeamActive : KaNetPacket
{
    public PK_CS_BegionTeamActive() : base(RuNetMsgType.CS_BegionTeamActive) { }
}
