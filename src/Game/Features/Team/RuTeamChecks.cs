/*
 * Decides whether the hero can head for a map at once or must first answer a dialog about his team
 * or his matching. The method resolves the map row, lets maps that are not single-player through,
 * and then splits on TeamID: below 0 it looks at matching, otherwise at the team. Both branches
 * fill the same question, which is shown at the end, and sureBtn is the continuation, run either
 * directly or from the dialog's sure button.
 */
using Game.Story;
using Game.Ui.Tips;

namespace Game.Features.Team;

/// <summary>The team's questions before the hero goes where a team cannot follow.</summary>
public static class RuTeamChecks
{
    /// <summary>Before a single-player map: runs sureBtn at once, or after the hero answered whether to stop matching or leave the team.</summary>
    public static void CheckShouldQuitTeam(int mapId, Action? sureBtn)
    {
        var team = KaGameServices.Data<RuDataTeam>();
        var guideRunning = KaGameServices.Data<RuDataGuide>()?.IsGuideRunning == true;
        // An unknown map id ends the check with a logged error, and sureBtn does not run.
        if (KaGameServices.Table<RuCfgMainMap>()?.TryGetTab(mapId) is not { } map)
        {
            KaDebug.LogError("mainMapID Erro:" + mapId);
            return;
        }
        if (!map.IsSingleMap || team is null)
        {
            sureBtn?.Invoke();
            return;
        }
        TeamTipsData question;
        if (team.TeamID < 0)
        {
            if (team.CanBegionMatch)
            {
                sureBtn?.Invoke();
                return;
            }
            if (guideRunning)
            {
                team.CancelSendMatch();
                sureBtn?.Invoke();
                return;
            }
            // Matching pauses while the question is open, so each button must settle it: cancel
            // resumes it, sure ends it.
            team.PauseSendMatch();
            question = new TeamTipsData
            {
                TipsType = TeamTipsType.EnterSingleActivity_InMatching,
                Content = RuUITools.GetLanguage("UITeam_CancelMatchingSingleBattle"),
                CancelBtn = team.KeepOnSendMatch,
                SureBtn = () =>
                {
                    team.CancelSendMatch();
                    // TeamID is read again because the hero may have joined a team while the
                    // dialog was open; the check then starts over and asks the team question.
                    if (team.TeamID >= 0) CheckShouldQuitTeam(mapId, sureBtn);
                    else sureBtn?.Invoke();
                },
            };
        }
        else
        {
            if (guideRunning)
            {
                sureBtn?.Invoke();
                return;
            }
            question = new TeamTipsData
            {
                TipsType = TeamTipsType.EnterSingleActivity,
                Content = RuUITools.GetLanguage("UITeam_QuitTeamSingleBattle"),
                SureBtn = () => sureBtn?.Invoke(),
            };
        }
        question.CancelBtnLbl = RuUITools.GetLanguage("UITeam_Cacel");
        question.SureBtnLbl = RuUITools.GetLanguage("UITeam_Sure");
        RuUITools.ShowTeamTips(question);
    }
}
