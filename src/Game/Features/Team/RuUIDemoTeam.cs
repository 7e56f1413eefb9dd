/*
 * Stages the team window with applicants waiting, using replies written by hand in place of a
 * server. Run makes the hero leader of the shared team of three, feeds three applications into the
 * team module, opens the window on the team's goal and then presses the window's own applications
 * button. It waits for the rows to settle before calling shown.
 */
using System.Collections;
using Engine.Ui;
using Game.Ui.Demos;

namespace Game.Features.Team;

/// <summary>The team window in a team of three, with the leader's applications pop-up open over it.</summary>
[RuUIDemo("Team", 820)]
public sealed class RuUIDemoTeam : RuUIDemoTeamBase
{
    private static readonly (string Name, int Level, int Peak, int Power)[] Applicants = [("Lark", 36, 0, 8100), ("Tamsin", 44, 2, 12600), ("Quill", 30, 0, 6400)];

    public override string Description => "the team window of a hero leading a team of three: the goal list with the team's goal selected, the four places (an offline member grey, a peak level shown) and the applications pop-up open with three applicants";
    public override string Keys =>
        "Escape closes the sub-teams pop-up or an open pop-up first, then the window; Enter in the recruitment input sends; the wheel scrolls the lists";

    public override IEnumerator Run(Action shown)
    {
        var team = LeadTeamOfThree();
        // All three applications share this time, 3600 past the current server time stamp, so it
        // still lies ahead when they are listed.
        var lapse = KaTime.ConvertToServerTimeStamp() + 3600;
        team.OnDataReceive(Reply<PK_SC_ApplyTeamListInfo>(w =>
        {
            w.Int(Applicants.Length);
            for (var i = 0; i < Applicants.Length; i++)
            {
                var a = Applicants[i];
                w.Long(20 + i); w.String(a.Name, RuTeamPlayerRecord.NameBytes); w.Sbyte((sbyte)(i % 3 + 1)); w.Int(a.Level); w.Int(a.Peak);
                w.Sbyte(0); w.Int(a.Power); w.Long(lapse);
            }
        }));
        yield return ShowPanel(RuUIPanelType.UIPanelActiveTeam, GoalSub);
        var panel = Panel<RuUIPanelActiveTeam>(RuUIPanelType.UIPanelActiveTeam);
        // Clicking through the handler takes the same path as a player's press; if the button is
        // not found, the pop-up simply stays closed.
        if (KaUIFind.Node("ApplyListBtn", panel.GetPanelRoot())?.GetComponent<UiButton>() is IUiEventHandler apply) apply.OnClick();
        yield return Settle();
        shown();
    }
}
