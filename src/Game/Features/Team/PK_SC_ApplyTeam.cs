/*
 * Adds nothing to the base reply, not even the team id.
 */
namespace Game.Features.Team;

/// <summary>An application went out.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ApplyTeam)]
public sealed class PK_SC_ApplyTeam : KaNetReply
{
    public PK_SC_ApplyTeam() : base(RuNetMsgType.SC_ApplyTeam) { }
}
