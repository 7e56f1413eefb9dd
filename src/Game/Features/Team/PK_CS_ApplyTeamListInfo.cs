namespace Game.Features.Team;

/// <summary>Asks for the applications to the hero's team.</summary>
public sealed class PK_CS_ApplyTeamListInfo : KaNetPacket
{
    public PK_CS_ApplyTeamListInfo() : base(RuNetMsgType.CS_ApplyTeamListInfo) { }
}
