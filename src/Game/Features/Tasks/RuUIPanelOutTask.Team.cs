/*
 * Subscribes the strip to team and player events and hands each to the team view. Member data
 * redraws the panel only while the team tab is checked, whereas the mark is refreshed on either
 * tab because its state depends on which one is selected.
 */
using Game.Core.Player;
using Game.Features.Team;

namespace Game.Features.Tasks;

// The team tab's share of the strip's events.
public sealed partial class RuUIPanelOutTask
{
    private bool IsTeamTab => _teamToggle?.IsCheck == true;

    private void ListenToTeam()
    {
        Listen<RuDataTeam.EventTeammateDataChange>(_ =>
        {
            if (IsTeamTab) _teamView?.RefreshTeamPanel();
        });
        Listen<RuDataPlayer.EventVipChange>(_ => _teamView?.RefreshTeamPanel());
        Listen<RuDataPlayer.EventLevelChangeLevelGiftUse>(_ => _teamView?.RefreshTeamPanel());
        Listen<RuDataTeam.EventReqNearTeamSuccess>(_ => _teamView?.RefreshNearTeamList());
        FollowWhileShown(() => _teamView?.DataTeam?.NearTeamsRefusal, () => _teamView?.OnNearTeamsAnswered());
        Listen<RuDataTeam.EventApplySuccess>(applied => _teamView?.OnApplySuccess(applied.TeamId));
        Listen<RuDataTeam.EventTeamChange>(OnTeamChange);
        Listen<RuDataTeam.EventLeaderGatherCD>(_ => _teamView?.RefreshGatherCD());
        Listen<RuDataTeam.EventOutTaskMustCloseMark>(_ => RefreshTeamMark());
        Listen<RuDataTeam.EventOutTaskMarkChanged>(_ => RefreshTeamMark());
        Listen<RuDataTeam.EventRedTipsChanged>(_ => RefreshTeamMark());
        Listen<RuDataTeam.EventRefreshBeInvite>(_ => RefreshTeamMark());
    }

    private void OnTeamChange(RuDataTeam.EventTeamChange _)
    {
        if (_teamView is not { } view) return;
        // From another tab the event only checks the team toggle. With the tab already checked, a
        // negative TeamID takes the quit path and any other id opens the team panel.
        if (!IsTeamTab) _teamToggle?.IsCheck = true;
        else if (view.DataTeam is { TeamID: < 0 }) view.OnQuitTeam();
        else view.OpenTeamPanel();
    }

    private void RefreshTeamMark() => _teamView?.RefreshMark(_newApplyTips, IsTeamTab);
}
