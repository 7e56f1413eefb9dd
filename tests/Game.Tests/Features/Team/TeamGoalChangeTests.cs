/*
 * Sends two team-info packets in a row and checks that the second raises the goal toast only for a
 * member who is not the leader, in the same team, when target or sub id differs.
 */
using Game.Ui;
using static Game.Tests.Features.Team.TeamWorld;

namespace Game.Tests.Features.Team;

/// <summary>When a member is told that the leader changed the team's goal (activity 4, map 200001 before).</summary>
public sealed class TeamGoalChangeTests : IDisposable
{
    private readonly TeamWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(Mate, 5, 4, 200001, false)]
    [InlineData(Mate, 5, 4, 200002, true)]
    [InlineData(Mate, 5, 7, 200001, true)]
    [InlineData(Mate, 5, 7, 200002, true)]
    [InlineData(Hero, 5, 7, 200002, false)]
    [InlineData(Mate, 6, 7, 200002, false)]
    public void A_member_is_told_of_a_new_goal_when_either_of_its_ids_changes(long leader, int team, int target, int sub, bool told)
    {
        _w.Receive(TeamInfo(leader, 5, 4, 200001));
        _w.Receive(TeamInfo(leader, team, target, sub));
        // The toast has its placeholders filled in, so only the text before the first one can be
        // compared.
        string head = RuUITools.GetLanguage("UITeam_GoalIsChanged").Split('{')[0];
        Assert.Equal(told, _w.Toasts.Any(t => t.StartsWith(head, StringComparison.Ordinal)));
        Assert.Equal((target, sub), (_w.Team.TargeActivetId, _w.Team.SubTargeActiveId));
    }
}
