/*
 * Stages the add-member pop-up without a server. Run builds the shared team of three, opens the
 * team window and then the pop-up over it, and only then feeds a hand-written friend list through
 * OnDataReceive, as a server reply would arrive. After a short settling wait it reports the scene
 * as shown.
 */
using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Team;

/// <summary>The add-member pop-up over the team window, listing the leader's friends to invite.</summary>
[RuUIDemo("SubTeams", 821)]
public sealed class RuUIDemoSubTeams : RuUIDemoTeamBase
{
    private static readonly (string Name, int Level, int Peak, int Power)[] Friends =
        [("Brann", 41, 0, 11200), ("Cerys", 39, 0, 9700), ("Doran", 45, 4, 15300), ("Elin", 33, 0, 7200)];

    public override string Description => "the add-member pop-up over the team window on its friends tab: four friends to invite";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var team = LeadTeamOfThree();
        // The pop-up listens to the friend module as well.
        Data<Friend.RuDataFriend>();
        yield return ShowPanel(RuUIPanelType.UIPanelActiveTeam, GoalSub);
        yield return ShowPanel(RuUIPanelType.UIPanelSubTeam, RuOpenSubTeamType.AddMember);
        team.OnDataReceive(Reply<PK_SC_ReqNearPlayerList>(w =>
        {
            w.Sbyte((sbyte)RuReqTeamType.Friend);
            w.Int(Friends.Length);
            for (var i = 0; i < Friends.Length; i++)
            {
                var f = Friends[i];
                // Ids run from 30 to 33, clear of the team members' 1 to 3, and i % 3 + 1 gives
                // the professions 1, 2, 3, 1. The writes must keep the order in which the reply is
                // read.
                w.Long(30 + i); w.String(f.Name, RuTeamPlayerRecord.NameBytes); w.Sbyte((sbyte)(i % 3 + 1)); w.Int(f.Level); w.Int(f.Peak);
                w.Int(0); w.Int(f.Power);
            }
        }));
        yield return Settle();
        shown();
    }
}
