using System.Globalization;
using Engine;
using Engine.Text;
using Game.Config;
using Game.Features.Player;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Tasks;

public sealed partial class RuUIPanelOutTask
{
    public sealed partial class TeamRoot
    {
        public const string OfflineHead = "ui_zd_biaoshi_diaoxian", TakenSlot = "ui_zd_bg02";
        private const string NearRowTemplate = "NearTeamItem";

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
        public sealed class TeamPlayerInfo(Transform root)
        {
            public readonly Transform Root = root;
            public readonly KaUISprite? PlayerHead = KaUIFind.Widget<KaUISprite>("PlayerHead", root);
            public readonly KaUILabel? PlayerName = KaUIFind.Widget<KaUILabel>("PlayerName", root);
            public readonly KaUILabel? PlayerLevel = KaUIFind.Widget<KaUILabel>("PlayerLevel", root);
            public readonly KaUILabel? PlayerPeakLevel = KaUIFind.Widget<KaUILabel>("PeakLevelLbl", root);
            public readonly KaUILabel? PlayerVipLevel = KaUIFind.Widget<KaUILabel>("PlayerVipLevel", root);
            public readonly KaUIButton? ClickPlayerBg = KaUIFind.Widget<KaUIButton>("BtnItem", root);
            public RuDataTeam.TeammateData? OwnData;
            public readonly KaUISprite? Bg = KaUIFind.Widget<KaUISprite>("Bg", root);
            public readonly KaUISlider? BloodSlider = KaUIFind.Widget<KaUISlider>("ProgressHp", root);
            public readonly KaUISprite? IsLeader = KaUIFind.Widget<KaUISprite>("IsLeader", root);
            public readonly KaUISprite? SliderForeGround = KaUIFind.Widget<KaUISprite>("Foreground", root);

            public void RefreshItemInfo(RuDataTeam.TeammateData member, RuDataTeam team)
            {
                Root.GameObject.SetActive(true);
                OwnData = member;
                ClickPlayerBg?.UserData = member;
                if (member.IsOnline)
                {
                    SliderForeGround?.DisGrayed();
                    if (ProfessionHead(member.Prof) is { } head) PlayerHead?.SetSprite(head);
                }
                else
                {
                    PlayerHead?.SetSprite(OfflineHead);
                    SliderForeGround?.Grayed();
                }
                PlayerName?.Text = Markup.Escape(member.Name);
                var player = Player;
                int level = member.IsMe ? player?.Level ?? 0 : member.Level;
                int peak = member.IsMe ? player?.PeakLevel ?? 0 : member.PeakLevel;
                int vip = member.IsMe ? player?.VipLevel ?? 0 : member.VipLevel;
                PlayerLevel?.Visible = peak == 0;
                PlayerLevel?.Text = RuUITools.GetLanguage("UIOutTask_Teamlbl0", level);
                PlayerPeakLevel?.Visible = peak != 0;
                PlayerPeakLevel?.Text = Number(peak);
                PlayerVipLevel?.Text = Number(vip);
                PlayerVipLevel?.Visible = player?.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open;
                IsLeader?.Visible = team.MemberIsLeader(member.TeammateGUID);
            }

            public void Clear()
            {
                OwnData = null;
                Root.GameObject.SetActive(false);
            }
        }

        /// <summary>One row of the near-team list.</summary>
        public sealed class NearTeamItem
        {
            public readonly Transform Root;
            public readonly int TeamId;
            public readonly KaUILabel? TeamName, LeaderLevel, LeaderPeakLevel, TeamTarget;
            public readonly KaUISprite? LeaderHead;
            public readonly KaUIButton? ApplyForEnter;
            public readonly KaUISprite?[] MemberNumber = new KaUISprite?[Slots];
            public readonly RuDataTeam dataTeam;

            public NearTeamItem(Transform root, RuDataTeam.TeamInfo info, RuDataTeam team)
            {
                Root = root;
                TeamId = info.TeamID;
                dataTeam = team;
                TeamName = KaUIFind.Widget<KaUILabel>("LblTeamName", root);
                LeaderHead = KaUIFind.Widget<KaUISprite>("LeaderHead", root);
                LeaderLevel = KaUIFind.Widget<KaUILabel>("LblLevel", root);
                LeaderPeakLevel = KaUIFind.Widget<KaUILabel>("LabelPeakLevel", root);
                TeamTarget = KaUIFind.Widget<KaUILabel>("LblTeamTarget", root);
                ApplyForEnter = KaUIFind.Widget<KaUIButton>("BtnAgree", root);
                TeamName?.Text = Markup.Escape(info.TeamName);
                var goal = team.GetActiveInfo(info.TargetId, info.SubTargetId)?.MapName;
                TeamTarget?.Text = RuUITools.GetLanguage("UITeam_GoalDes", string.IsNullOrEmpty(goal) ? RuUITools.GetLanguage("UITeam_NoneGoal") : goal);
                LeaderLevel?.Text = Number(info.LeaderLevel);
                LeaderPeakLevel?.Text = Number(info.LeaderPeakLevel);
                LeaderPeakLevel?.Visible = info.LeaderPeakLevel > 0;
                LeaderLevel?.Visible = info.LeaderPeakLevel <= 0;
                if (ProfessionHead(info.LeaderJob) is { } head) LeaderHead?.SetSprite(head);
                for (int i = 0; i < Slots; i++)
                {
                    MemberNumber[i] = KaUIFind.Widget<KaUISprite>("DarkMemeber" + i, root);
                    if (i < info.MemberNum) MemberNumber[i]?.SetSprite(TakenSlot);
                }
                ApplyForEnter?.AddListener(_ =>
                {
                    dataTeam.ApplyJointTargetTeam(TeamId);
                    ApplyForEnter.DisableButton();
                });
            }
        }

        // The near-team list; exactly while it is open the team module asks for the list again each period.

        private void OpenNearTeams()
        {
            if (DataTeam is not { } team) return;
            NearTeamList?.SetActive(true);
            NeedGrayTeamId.Clear();
            team.NearTeamListCdTimer = new KaRepeatTimer(0f, team.GetNearTeamListCD);
            KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperGetNearTeamList());
        }

        public void CloseNearTeams()
        {
            NearTeamList?.SetActive(false);
            DataTeam?.NearTeamListCdTimer = null;
        }

        public void RefreshNearTeamList()
        {
            if (DataTeam is not { } team || NearTeamScroll is null) return;
            NearItemList.Clear();
            NearTeamScroll.ClearAllItem();
            NearTeamScroll.CreateItems(team.NearTeamInfo.Count, NearRowTemplate);
            EmptyLblTips?.Visible = team.NearTeamInfo.Count == 0;
            for (int i = 0; i < team.NearTeamInfo.Count; i++)
            {
                if (NearTeamScroll.GetItem(i) is not { } row) continue;
                var item = new NearTeamItem(row.Transform, team.NearTeamInfo[i], team);
                if (NeedGrayTeamId.Contains(item.TeamId)) item.ApplyForEnter?.DisableButton();
                else item.ApplyForEnter?.EnableButton();
                NearItemList.Add(item);
            }
            NearTeamScroll.Reposition();
        }

        public void OnApplySuccess(int teamId)
        {
            if (!IsNearTeamListOpen) return;
            if (!NeedGrayTeamId.Contains(teamId)) NeedGrayTeamId.Add(teamId);
            NearItemList.Find(i => i.TeamId == teamId)?.ApplyForEnter?.DisableButton();
        }

        /// <summary>The team tab's mark: on while any reason other than None remains after the reasons that no longer hold are cleared.</summary>
        public void RefreshMark(GameObject? mark, bool teamTabSelected)
        {
            if (DataTeam is not { } team) return;
            team.ResetRedTips();
            if (!team.IsLeader || teamTabSelected || KaGame.Instance.UIManager.IsShow((int)RuUIPanelType.UIPanelActiveTeam))
                team.SetMark(RuTeamTipsReason.MemberChange, false);
            mark?.SetActive(team.RedState != RuTeamTipsReason.None);
        }
    }
}
