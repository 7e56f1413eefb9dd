namespace Game.Features.Team;

/// <summary>The hero was removed from the team; arrives unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_kickedOutTeam)]
public sealed class PK_SC_kickedOutTeam : KaNetReply
{
    public PK_SC_kickedOutTeam() : base(RuNetMsgType.SC_kickedOutTeam) { }
}
