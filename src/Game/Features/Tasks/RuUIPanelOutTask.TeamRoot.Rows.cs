/*
 * Fills the team tab's member rows and its list of nearby teams, and works out the tab's mark.
 * OpenNearTeams shows the list, sets the repeat timer on the team module and sends the first
 * request; answers come back through OnNearTeamsAnswered, which redraws the list. CloseNearTeams
 * hides it and removes the timer, and FoldUnderPanels calls that when another panel has opened
 * since. NeedGrayTeamId remembers the teams applied to while the list is open, so that rows
 * rebuilt by a refresh keep their button disabled.
 */
using System.Globalization;
using Engine.Text;
using Game.Core.Player;
using Game.Features.Team;

namespace Game.Features.Tasks;

public sealed partial class RuUIPanelOutTask
{
    public sealed partial class TeamRoot
    {
        public const string OfflineHead = "ui_zd_biaoshi_diaoxian", TakenSlot = "ui_zd_bg02";

        /// <summary>The head of a profession; other professions keep the icon they have.</summary>
        public static string? ProfessionHead(RuCharJob job) => job switch
        {
            RuCharJob.Mage => "ui_zd_biaoshi_baigu",
            RuCharJob.Soldier => "ui_zd_biaoshi_niu",
            RuCharJob.Monk => "ui_zd_biaoshi_hou",
            _ => null,
        };

        private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

        /// <summary>One member row.</summary>
        public sealed class TeamPlayerInfo : KaUIPart
        {
            [field: KaWidget("PlayerHead")] public KaUISprite? PlayerHead { get; }
            [field: KaWidget("PlayerName")] public KaUILabel? PlayerName { get; }
            [field: KaWidget("PlayerLevel")] public KaUILabel? PlayerLevel { get; }
            [field: KaWidget("PeakLevelLbl")] public KaUILabel? PlayerPeakLevel { get; }
            [field: KaWidget("PlayerVipLevel")] public KaUILabel? PlayerVipLevel { get; }
            [field: KaWidget("BtnItem")] public KaUIButton? ClickPlayerBg { get; }
            /// <summary>
            /// The member this row shows, or null after Clear.
            /// </summary>
            public RuDataTeam.TeammateData? OwnData;
            [field: KaWidget("Bg")] public KaUISprite? Bg { get; }
            [field: KaWidget("ProgressHp")] public KaUISlider? BloodSlider { get; }
            [field: KaWidget("IsLeader")] public KaUISprite? IsLeader { get; }
            [field: KaWidget("Foreground")] public KaUISprite? SliderForeGround { get; }

            public void RefreshItemInfo(RuDataTeam.TeammateData member, RuDataTeam team)
            {
                Visible = true;
                OwnData = member;
                // The button carries the member, so a click handler can tell whose row was
                // pressed.
                ClickPlayerBg?.UserData = member;
                if (member.IsOnline)
                {
                    SliderForeGround?.DisGrayed();
                    // A profession without a head sprite gives null, and the current icon stays.
                    if (ProfessionHead(member.Prof) is { } head) PlayerHead?.SetSprite(head);
                }
                else
                {
                    PlayerHead?.SetSprite(OfflineHead);
                    SliderForeGround?.Grayed();
                }
                // Escaped so that colour marks in a player's name are shown as typed: "[FF0000]Red
                // Lotus" keeps its brackets and does not turn red.
                PlayerName?.Text = Markup.Escape(member.Name);
                var player = Player;
                // The player's own level, peak level and VIP level come from the player module,
                // not from the team's entry for him; each falls back to 0 without that module.
                int level = member.IsMe ? player?.Level ?? 0 : member.Level;
                int peak = member.IsMe ? player?.PeakLevel ?? 0 : member.PeakLevel;
                int vip = member.IsMe ? player?.VipLevel ?? 0 : member.VipLevel;
                // Exactly one of the two level labels is visible: a member of level 60 with peak
                // level 4 shows only the peak label.
                PlayerLevel?.Visible = peak == 0;
                PlayerLevel?.Text = RuUITools.GetLanguage("UIOutTask_Teamlbl0", level);
                PlayerPeakLevel?.Visible = peak != 0;
                PlayerPeakLevel?.Text = RuUITools.GetLanguage("UIRoleList_PeakLevel", Number(peak));
                PlayerVipLevel?.Text = Number(vip);
                // Follows the viewing player's own VIP module state, so it is the same for each
                // member row.
                PlayerVipLevel?.Visible = player?.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open;
                IsLeader?.Visible = team.MemberIsLeader(member.TeammateGUID);
            }

            public void Clear()
            {
                OwnData = null;
                Visible = false;
            }
        }

        /// <summary>One row of the near-team list.</summary>
        public sealed class NearTeamItem : KaUIRow
        {
            public int TeamId { get; private set; }
            [field: KaWidget("LblTeamName")] public KaUILabel? TeamName { get; }
            [field: KaWidget("LblLevel")] public KaUILabel? LeaderLevel { get; }
            [field: KaWidget("LabelPeakLevel")] public KaUILabel? LeaderPeakLevel { get; }
            [field: KaWidget("LblTeamTarget")] public KaUILabel? TeamTarget { get; }
            [field: KaWidget("LeaderHead")] public KaUISprite? LeaderHead { get; }
            [field: KaWidget("BtnAgree")] public KaUIButton? ApplyForEnter { get; }
            public readonly KaUISprite?[] MemberNumber = new KaUISprite?[Slots];
            /// <summary>
            /// Set by Fill and read by the apply button's handler, which is attached earlier, in
            /// OnBound.
            /// </summary>
            private RuDataTeam? _team;

            public const string AppliedReason = "You have asked to join this team";

            protected override void OnBound()
            {
                // The member slots are numbered, so they are looked up by the number.
                for (int i = 0; i < Slots; i++) MemberNumber[i] = KaUIFind.Widget<KaUISprite>("DarkMemeber" + i, Root);
                // Attached once per row; TeamId and _team are read at the click, so the handler
                // applies to whichever team the row was last filled with.
                ApplyForEnter?.AddListener(_ =>
                {
                    _team?.ApplyJointTargetTeam(TeamId);
                    // Disabled at the click without waiting for the server's answer, which keeps
                    // the player from sending the request twice.
                    ApplyForEnter.DisableButton(AppliedReason);
                });
            }

            public void Fill(RuDataTeam.TeamInfo info, RuDataTeam team)
            {
                TeamId = info.TeamID;
                _team = team;
                TeamName?.Text = Markup.Escape(info.TeamName);
                var goal = team.GetActiveInfo(info.TargetId, info.SubTargetId)?.MapName;
                // An unknown target or an empty map name is shown with the text for no goal.
                TeamTarget?.Text = RuUITools.GetLanguage("UITeam_GoalDes", string.IsNullOrEmpty(goal) ? RuUITools.GetLanguage("UITeam_NoneGoal") : goal);
                LeaderLevel?.Text = RuUITools.GetLanguage("UIRoleList_Level", Number(info.LeaderLevel));
                LeaderPeakLevel?.Text = RuUITools.GetLanguage("UIRoleList_PeakLevel", Number(info.LeaderPeakLevel));
                LeaderPeakLevel?.Visible = info.LeaderPeakLevel > 0;
                LeaderLevel?.Visible = info.LeaderPeakLevel <= 0;
                if (ProfessionHead(info.LeaderJob) is { } head) LeaderHead?.SetSprite(head);
                // Stops at the smaller of the slot count and the member count: three members mark
                // slots 0 to 2. The other slots are not reset here, so the row has to start from
                // its template's sprites.
                for (int i = 0; i < Slots && i < info.MemberNum; i++) MemberNumber[i]?.SetSprite(TakenSlot);
            }
        }

        // The near-team list; exactly while it is open the team module asks for the list again each period.

        private string? _nearTeamsEmptyWords;
        /// <summary>
        /// The UI manager's show count when the list was opened, against which FoldUnderPanels
        /// detects later panels.
        /// </summary>
        private long _shownAtOpen;

        private void OpenNearTeams()
        {
            if (DataTeam is not { } team) return;
            NearTeamList?.SetActive(true);
            _shownAtOpen = UIManager.ShowCount;
            // Applications are remembered for one opening only; each new opening starts with none
            // greyed.
            NeedGrayTeamId.Clear();
            // A fresh timer also resumes the asking after a refusal or a close has set it to null.
            team.NearTeamListCdTimer = new KaRepeatTimer(0f, team.GetNearTeamListCD);
            DataManager.Operate<RuDataTeam>(new RuDataTeam.OperGetNearTeamList());
            // Draws the teams already held, without waiting for the answer to the request just
            // sent.
            RefreshNearTeamList();
        }

        /// <summary>
        /// Hears each answer to the ask for the nearby teams while the list is open: a refusal is said in the list's
        /// place and ends the asking each period, which is the player's again once he opens the list anew.
        /// </summary>
        public void OnNearTeamsAnswered()
        {
            // An answer that arrives after the list was closed is ignored.
            if (!IsNearTeamListOpen || DataTeam is not { } team) return;
            if (team.NearTeamsRefusal.IsRefused) team.NearTeamListCdTimer = null;
            RefreshNearTeamList();
        }

        public void CloseNearTeams()
        {
            NearTeamList?.SetActive(false);
            // Clearing the timer ends the periodic requests; hiding the list alone would leave
            // them running.
            DataTeam?.NearTeamListCdTimer = null;
        }

        /// <summary>The near-team list stands out of the strip over the hub: a panel opened over the hub after it folds it, so it never lies half under one.</summary>
        public void FoldUnderPanels()
        {
            if (IsNearTeamListOpen && UIManager.PanelShownSince(_shownAtOpen)) CloseNearTeams();
        }

        public void RefreshNearTeamList()
        {
            if (DataTeam is not { } team || _nearTeams is not { } list) return;
            // Made afresh each time: a row keeps the sprites its template gave the slots and the head it does not set.
            list.Clear();
            // Keeps the label's own words before the first overwrite, so they can return once a
            // refusal no longer applies.
            _nearTeamsEmptyWords ??= EmptyLblTips?.Text;
            EmptyLblTips?.Text = RuUITools.UnfilledListText(team.NearTeamsRefusal) ?? _nearTeamsEmptyWords ?? "";
            EmptyLblTips?.Visible = team.NearTeamInfo.Count == 0;
            list.Show(team.NearTeamInfo, (item, info) =>
            {
                item.Fill(info, team);
                // The rows have just been rebuilt, so the disabled state is set again from the
                // remembered ids.
                if (NeedGrayTeamId.Contains(item.TeamId)) item.ApplyForEnter?.DisableButton(NearTeamItem.AppliedReason);
                else item.ApplyForEnter?.EnableButton();
            });
        }

        public void OnApplySuccess(int teamId)
        {
            if (!IsNearTeamListOpen) return;
            // Remembered for later rebuilds, once per team; the loop below disables the row
            // already on display.
            if (!NeedGrayTeamId.Contains(teamId)) NeedGrayTeamId.Add(teamId);
            // Only the first Count rows are looked at, those in use by the current list.
            foreach (var item in _nearTeams?.Rows.Take(_nearTeams.Count) ?? [])
                if (item.TeamId == teamId) item.ApplyForEnter?.DisableButton(NearTeamItem.AppliedReason);
        }

        /// <summary>The team tab's mark: on while any reason other than None remains after the reasons that no longer hold are cleared.</summary>
        public void RefreshMark(GameObject? mark, bool teamTabSelected)
        {
            if (DataTeam is not { } team) return;
            // The order matters: outdated reasons are reset first, then the member-change reason
            // is dropped where it does not apply, and only then is RedState read.
            team.ResetRedTips();
            // A member change stays marked only for a leader who has neither the team tab selected
            // nor the UIPanelActiveTeam panel open.
            if (!team.IsLeader || teamTabSelected || UIManager.IsShow((int)RuUIPanelType.UIPanelActiveTeam))
                team.SetMark(RuTeamTipsReason.MemberChange, false);
            mark?.SetActive(team.RedState != RuTeamTipsReason.None);
        }
    }
}
