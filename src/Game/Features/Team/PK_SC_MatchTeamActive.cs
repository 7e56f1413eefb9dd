namespace Game.Features.Team;

/// <summary>Answer to one matching request.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MatchTeamActive)]
public sealed class PK_SC_MatchTeamActive : KaNetReply
{
    public PK_SC_MatchTeamActive() : base(RuNetMsgType.SC_MatchTeamActive) { }
}
