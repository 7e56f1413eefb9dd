/*
 * Adds nothing to the base reply, so the invited player is not named.
 */
namespace Game.Features.Team;

/// <summary>An invitation went out.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_InviteTeam)]
public sealed class PK_SC_InviteTeam : KaNetReply
{
    public PK_SC_InviteTeam() : base(RuNetMsgType.SC_InviteTeam) { }
}
