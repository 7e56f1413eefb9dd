/*
 * Handles the start of a team activity, from the server's answer to the leader through each
 * member's consent. OnBegionActive either names the blocking members or finds the activity, resets
 * the consent marks and splits by role: the leader waits, a member gets a dialog. Plane space has
 * its own dialog and entry checks. The dialogs answer with PK_CS_RecallStartActive, and OnRecall
 * writes each answer that comes back into the member list.
 */
using Engine.Text;
using Game.Ui.Tips;

namespace Game.Features.Team;

public partial class RuDataTeam
{
    /// <summary>The hint naming the member that blocks a start, by failure code.</summary>
    private static readonly Dictionary<int, string> BlockerHints = new()
    {
        [10156] = "UITeam_ActiFailOutLine",
        [10157] = "UITeam_ActiFailLessLevel",
        [10158] = "UITeam_ActiFailLessTimes",
        [10165] = "UITeam_MulSecLessLevel",
        [10199] = "UITeam_TeamMEmeberInBattle",
    };

    /// <summary>
    /// Runs for leader and members alike, on success and on failure. An unknown sub-activity ends
    /// it silently.
    /// </summary>
    private void OnBegionActive(PK_SC_BegionTeamActive msg)
    {
        if (!msg.IsSuccess)
        {
            ShowBlockers(msg);
            return;
        }
        if (GetBaseActiveId(msg.SubTargetID) is not { } row) return;
        var planeSpace = (RuActivityType)row.ActivityClientType == RuActivityType.PlaneSpace;
        // The leader counts as agreed by starting, and the others stay on Ignore until their
        // answer arrives in OnRecall. Plane space leaves the marks untouched.
        if (!planeSpace)
            foreach (var m in TeamMateDataArray) m.OperType = m.TeammateGUID == TeamLeaderGuid ? RuTeamOperType.Agree : RuTeamOperType.Ignore;
        if (IsLeader)
        {
            // An activity that one player may enter has no consent to wait for, so no countdown
            // starts.
            if (row.TeamNumLowerLimite < 2) return;
            StartRefreshActive = true;
            RuUITools.ShowHintTipsByKey("UITeam_WaitMemberSure");
            SendDataEvent(new EventRefreshActiveCD());
            SendDataEvent(new EventTeammateDataChange());
            return;
        }
        if (GuideRunning) return;
        if (planeSpace) AskPlaneSpace(msg.SubTargetID);
        else AskStart();
    }

    /// <summary>
    /// Shows one hint per blocking member. Code 10157, for example, picks UITeam_ActiFailLessLevel
    /// with the member's name; a code outside the table shows nothing.
    /// </summary>
    private void ShowBlockers(PK_SC_BegionTeamActive msg)
    {
        foreach (var blocker in msg.IllegalInfoList)
        {
            if (FindMember(blocker.PlayerID) is not { } member)
            {
                KaDebug.LogWarning("PlayerId is Wrong,ID don`t exit in TeamMateDataArray" + blocker.PlayerID);
                // The first id that is not a team member ends the loop, so later records are not
                // read.
                return;
            }
            if (BlockerHints.TryGetValue(msg.ResultCode, out var key)) RuUITools.ShowHintTipsByKey(key, Markup.Escape(member.Name));
        }
    }

    private static float AnswerTime => RuCfgConst.GetConstValue(RuConstsType.ResponseEnterTeamActiveCD);

    /// <summary>
    /// Refreshes the member list first, so the reset marks show even when the goal is unknown and
    /// no dialog opens.
    /// </summary>
    private void AskStart()
    {
        SendDataEvent(new EventTeammateDataChange());
        if (GetActiveInfo(TargeActivetId, SubTargeActiveId) is not { } info)
        {
            KaDebug.LogWarning("Can not found current Active Info" + TargeActivetId + "____" + SubTargeActiveId);
            return;
        }
        RuUITools.ShowTeamTips(new TeamTipsData
        {
            TipsType = TeamTipsType.StartActivity,
            CancelBtn = () => Send(new PK_CS_RecallStartActive { RecallState = 0 }),
            CancelBtnLbl = RuUITools.GetLanguage("UITeam_Refuse"),
            SureBtn = () =>
            {
                // With a full bag, agreeing sends nothing and the bag dialog appears instead.
                if (!IsBagFullBeforEnterActive()) Send(new PK_CS_RecallStartActive { RecallState = 1 });
            },
            SureBtnLbl = RuUITools.GetLanguage("UITeam_Agree"),
            Content = info.Times < 1 ? RuUITools.GetLanguage("UITeam_LessTimerEnterTips") : RuUITools.GetLanguage("UITeam_BegionActiveTips", info.MapName),
            MaxTime = AnswerTime,
        });
    }

    /// <summary>
    /// Has no cancel callback, so declining sends no refusal. The warning about used-up times
    /// appears only for a known map without HasSunvelReward.
    /// </summary>
    private void AskPlaneSpace(int subTargetId)
    {
        var left = PlaneSpaceTimesLeft();
        var map = MainMap(subTargetId);
        var content = map is { HasSunvelReward: false } && left < 1
            ? RuUITools.GetLanguage("UITeam_LessTimerEnterTips")
            : RuUITools.GetLanguage("UITeam_PlaneSpaceTips", left);
        RuUITools.ShowTeamTips(new TeamTipsData
        {
            TipsType = TeamTipsType.EnterPlaneSpace,
            CancelBtnLbl = RuUITools.GetLanguage("UITeam_Cacel"),
            SureBtn = () => EnterPlaneSpace(subTargetId),
            SureBtnLbl = RuUITools.GetLanguage("UITeam_Enter"),
            Content = content,
            MaxTime = AnswerTime,
        });
    }

    /// <summary>
    /// Checks again at the click, in order: bag, remaining times, then level. With limits 40 to 60,
    /// level 39 gets Tips2 and level 61 gets Tips3. A missing table row skips the level checks.
    /// </summary>
    private void EnterPlaneSpace(int subTargetId)
    {
        if (IsBagFullBeforEnterActive()) return;
        var row = Table<RuCfgPlaneSpaceMap>()?.TryGetTab(subTargetId);
        var level = Player?.Level ?? 0;
        if (MainMap(subTargetId) is { HasSunvelReward: false } && PlaneSpaceTimesLeft() <= 0) RuUITools.ShowHintTipsByKey("UIPlaneSpaceTips6");
        else if (row is not null && level < row.LimitLevelMin) RuUITools.ShowHintTipsByKey("UIPlaneSpaceTips2");
        else if (row is not null && level > row.LimitLevelMax) RuUITools.ShowHintTipsByKey("UIPlaneSpaceTips3");
        else Send(new PK_CS_RecallStartActive { RecallState = 1 });
    }

    private void OnRecall(PK_SC_RecallStartActive msg)
    {
        if (FindMember(msg.Guid) is not { } member)
        {
            KaDebug.LogWarning("Non Team Member" + msg.PlayerGUID);
            return;
        }
        // The wire value is cast directly, so the enum's numbers must stay in step with 0 for
        // refuse and 1 for agree.
        member.OperType = (RuTeamOperType)msg.RecallState;
        SendDataEvent(new EventTeammateDataChange());
    }
}
