namespace Game.Features.Team;

/// <summary>The hero left the team.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_QuitTeam)]
public sealed class PK_SC_QuitTeam : KaNetReply
{
    public PK_SC_QuitTeam() : base(RuNetMsgType.SC_QuitTeam) { }
}
