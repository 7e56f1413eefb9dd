/*
 * Adds no fields to the base reply, so only the result matters.
 */
namespace Game.Features.Team;

/// <summary>An accepted invitation.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AgreeInviteTeam)]
public sealed class PK_SC_AgreeInviteTeam : KaNetReply
{
    public PK_SC_AgreeInviteTeam() : base(RuNetMsgType.SC_AgreeInviteTeam) { }
}
