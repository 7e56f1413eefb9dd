using Game.Features.Player;
using Game.Features.Team;
using Game.Framework;

namespace Game.Features.Tasks;

// The team tab's share of the strip's events.
public sealed partial class RuUIPanelOutTask
{
    private bool IsTeamTab => _teamToggle?.IsCheck == true;

    private void OnTeamEvent(KaDataEvent e)
    {
        if (_teamView is not { } view) return;
        switch (e)
        {
            case RuDataTeam.EventTeammateDataChange when IsTeamTab:
            case RuDataPlayer.EventVipChange or RuDataPlayer.EventLevelChangeLevelGiftUse:
                view.RefreshTeamPanel();
                break;
            case RuDataTeam.EventReqNearTeamSuccess:
                view.RefreshNearTeamList();
                break;
            case RuDataTeam.EventApplySuccess applied:
                view.OnApplySuccess(applied.TeamId);
                break;
            case RuDataTeam.EventTeamChange when !IsTeamTab:
                _teamToggle?.IsCheck = true;
                break;
            case RuDataTeam.EventTeamChange when view.DataTeam is { TeamID: < 0 }:
                view.OnQuitTeam();
                break;
            case RuDataTeam.EventTeamChange:
                view.OpenTeamPanel();
                break;
            case RuDataTeam.EventLeaderGatherCD:
                view.RefreshGatherCD();
                break;
            case RuDataTeam.EventOutTaskMustCloseMark or RuDataTeam.EventOutTaskMarkChanged or RuDataTeam.EventRedTipsChanged or RuDataTeam.EventRefreshBeInvite:
                view.RefreshMark(_newApplyTips, IsTeamTab);
                break;
        }
    }
}
