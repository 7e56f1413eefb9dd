namespace Game.Features.Team;

/// <summary>Asks for the teams near the hero.</summary>
public sealed class PK_CS_ReqNearTeamList : KaNetPacket
{
    public PK_CS_ReqNearTeamList() : base(RuNetMsgType.CS_ReqNearTeamList) { }
}
