/*
 * Adds nothing to the base reply; the new goal ids are not in it.
 */
namespace Game.Features.Team;

/// <summary>The team goal changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChangeTeamActiGoal)]
public sealed class PK_SC_ChangeTeamActiGoal : KaNetReply
{
    public PK_SC_ChangeTeamActiGoal() : base(RuNetMsgType.SC_ChangeTeamActiGoal) { }
}
