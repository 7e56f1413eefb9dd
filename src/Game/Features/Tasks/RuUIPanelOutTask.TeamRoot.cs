using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Friend;
using Game.Features.Player;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Features.Tasks;

public sealed partial class RuUIPanelOutTask
{
    /// <summary>
    /// The strip's team tab: the hero's team with a bar for the leader or a member and a menu per member, or, without
    /// a team, team creation and the nearby teams to apply to. All team state is the team module's.
    /// </summary>
    public sealed partial class TeamRoot
    {
        public const int Slots = RuDataTeam.MaxMembers;
        public const float MenuOffsetX = 190f, MenuOffsetY = 10f;
        private const int MenuDepth = 100, NearScrollDepth = 101;

        public readonly List<NearTeamItem> NearItemList = new();
        public readonly List<int> NeedGrayTeamId = new();
        public readonly Transform Root;
        public readonly KaUIScrollList? NearTeamScroll;
        public readonly TeamPlayerInfo?[] PlayerInfoList = new TeamPlayerInfo?[Slots];
        public readonly RuDataTeam? DataTeam;
        public readonly GameObject? HaveTeam, HaveNoTeam, LeaderRoot, MemberRoot, ClickOther, ClickOwn, NearTeamList;
        public readonly KaUIButton? BtnGather, BtnAddPlayer, BtnFollow;
        public readonly UiGrid? TeamGrid;
        public readonly KaUILabel? BtnGatherLbl;
        public readonly Transform? ClickOtherWidget;
        public readonly KaUIButton? ClickOtherMask, ChangeLeader, ViewPlayer, AddFriend, Transfer, KickOut, BtnBlack, BtnQuitTeam;
        public readonly UiGrid? ClickOtherGrid;
        public readonly KaUILabel? EmptyLblTips;
        private readonly KaUIButton?[] _memberButtons;

        public TeamRoot(Transform root, KaUIPanel panel)
        {
            Root = root;
            DataTeam = KaGame.Instance.DataManager.Get<RuDataTeam>();
            for (int i = 0; i < Slots; i++)
            {
                if (KaUIFind.Child("TeamItem" + i, root) is not { } row) continue;
                PlayerInfoList[i] = new TeamPlayerInfo(row);
                PlayerInfoList[i]!.ClickPlayerBg?.AddListener(OnClickPlayerBG);
            }
            HaveTeam = KaUIFind.Node("HaveTeam", root);
            HaveNoTeam = KaUIFind.Node("HaveNoTeam", root);
            LeaderRoot = KaUIFind.Node("LeaderRoot", root);
            MemberRoot = KaUIFind.Node("MemberRoot", root);
            ClickOther = KaUIFind.Node("ClickOtherPlayer", root);
            ClickOwn = KaUIFind.Node("ClickOwn", root);
            NearTeamList = KaUIFind.Node("NearTeamsList", root);
            NearTeamScroll = KaUIFind.Widget<KaUIScrollList>("NearTeamScroll", NearTeamList?.Transform);
            panel.SetChildPanelDepth("ClickOtherPlayer", MenuDepth);
            panel.SetChildPanelDepth("NearTeamsList", MenuDepth);
            NearTeamScroll?.SetScrollPanelDepth(NearScrollDepth);
            BtnGather = KaUIFind.Widget<KaUIButton>("BtnGather", root);
            BtnAddPlayer = KaUIFind.Widget<KaUIButton>("BtnAddPlayer", root);
            TeamGrid = KaUIFind.Node("TeamGrid", root)?.GetComponent<UiGrid>();
            BtnFollow = KaUIFind.Widget<KaUIButton>("BtnFollow", root);
            BtnGatherLbl = KaUIFind.Widget<KaUILabel>("LblGather", root);
            ClickOtherWidget = KaUIFind.Child("UIViewPlayer", root);
            ClickOtherMask = KaUIFind.Widget<KaUIButton>("Mask", ClickOtherWidget);
            ChangeLeader = KaUIFind.Widget<KaUIButton>("ButtonChangeLeader", ClickOtherWidget);
            ViewPlayer = KaUIFind.Widget<KaUIButton>("ButtonView", ClickOtherWidget);
            AddFriend = KaUIFind.Widget<KaUIButton>("ButtonAddFriend", ClickOtherWidget);
            Transfer = KaUIFind.Widget<KaUIButton>("ButtonTransfer", ClickOtherWidget);
            KickOut = KaUIFind.Widget<KaUIButton>("ButtonKickout", ClickOtherWidget);
            BtnBlack = KaUIFind.Widget<KaUIButton>("ButtonBlack", ClickOtherWidget);
            ClickOtherGrid = KaUIFind.Node("Container", ClickOther?.Transform)?.GetComponent<UiGrid>();
            BtnQuitTeam = KaUIFind.Widget<KaUIButton>("BtnQuitTeam", root);
            EmptyLblTips = KaUIFind.Widget<KaUILabel>("EmptyLblTips", NearTeamList?.Transform);
            _memberButtons = [ChangeLeader, ViewPlayer, AddFriend, Transfer, KickOut, BtnBlack];
            BtnFollow?.Visible = false;
            NearTeamList?.SetActive(false);
            Wire();
            LeaderRoot?.SetActive(false);
            MemberRoot?.SetActive(false);
        }

        private void Wire()
        {
            BtnGather?.AddListener(_ => Gather());
            BtnAddPlayer?.AddListener(_ => DataTeam?.OpenAddMemberPanel());
            KaUIFind.Widget<KaUIButton>("BtnCreatTeam", HaveNoTeam?.Transform)?.AddListener(_ =>
            {
                if (DataTeam is { TeamID: < 0 } team) team.CreatTeam(0, 0);
            });
            KaUIFind.Widget<KaUIButton>("BtnNearTeams", HaveNoTeam?.Transform)?.AddListener(_ => OpenNearTeams());
            KaUIFind.Widget<KaUIButton>("BtnCloseOper", NearTeamList?.Transform)?.AddListener(_ => CloseNearTeams());
            KaUIFind.Widget<KaUIButton>("ClickOwnMask", Root)?.AddListener(_ => ClickOwn?.SetActive(false));
            BtnQuitTeam?.AddListener(_ => DataTeam?.QuitTeam());
            ClickOtherMask?.AddListener(_ => ClickOther?.SetActive(false));
            ChangeLeader?.AddListener(w => OnMember(w, OnClickChangeLeader));
            ViewPlayer?.AddListener(w => OnMember(w, OnClickViewPlayer));
            AddFriend?.AddListener(w => OnMember(w, OnClickAddFriend));
            Transfer?.AddListener(w => OnMember(w, OnClickTransfer));
            KickOut?.AddListener(w => OnMember(w, OnClickKickOut));
            BtnBlack?.AddListener(w => OnMember(w, OnClickBlack));
        }

        public bool IsNearTeamListOpen => NearTeamList?.ActiveSelf == true;

        private static RuDataPlayer? Player => KaGame.Instance.DataManager.Get<RuDataPlayer>();

        /// <summary>Shown when the team tab is picked or the team changes while it is: menus and the near list closed, the part for having a team or not.</summary>
        public void OpenTeamPanel()
        {
            Root.GameObject.SetActive(true);
            ClickOther?.SetActive(false);
            ClickOwn?.SetActive(false);
            CloseNearTeams();
            if (DataTeam is not { TeamID: >= 0 })
            {
                OnQuitTeam();
                return;
            }
            HaveNoTeam?.SetActive(false);
            HaveTeam?.SetActive(true);
            RefreshTeamPanel();
        }

        public void OnQuitTeam()
        {
            HaveNoTeam?.SetActive(true);
            HaveTeam?.SetActive(false);
        }

        public void RefreshTeamPanel()
        {
            if (!Root.GameObject.ActiveInHierarchy || DataTeam is not { TeamID: >= 0 } team) return;
            HaveNoTeam?.SetActive(false);
            HaveTeam?.SetActive(true);
            for (int i = 0; i < Slots; i++)
            {
                if (PlayerInfoList[i] is not { } row) continue;
                if (i < team.TeamMateDataArray.Count) row.RefreshItemInfo(team.TeamMateDataArray[i], team);
                else row.Clear();
            }
            TeamGrid?.Reposition();
            LeaderRoot?.SetActive(team.IsLeader);
            MemberRoot?.SetActive(!team.IsLeader);
        }

        // Member menus.

        private void OnClickPlayerBG(object widget)
        {
            if (widget is not KaUIWidget { UserData: RuDataTeam.TeammateData member }) return;
            var position = System.Numerics.Vector3.Zero;
            foreach (var row in PlayerInfoList)
            {
                if (row is null) continue;
                bool picked = row.OwnData == member;
                row.Bg?.Visible = picked;
                if (picked) position = row.Root.Position;
            }
            if (member.IsMe) ShowClickOwn(position);
            else ShowClickOther(position, member);
        }

        private void ShowClickOwn(System.Numerics.Vector3 position)
        {
            ClickOwn?.SetActive(true);
            if (BtnQuitTeam is null) return;
            BtnQuitTeam.Position = position;
            BtnQuitTeam.LocalPosition += new System.Numerics.Vector3(MenuOffsetX, MenuOffsetY, 0f);
        }

        private void ShowClickOther(System.Numerics.Vector3 position, RuDataTeam.TeammateData member)
        {
            ClickOther?.SetActive(true);
            foreach (var button in _memberButtons) button?.UserData = member;
            if (ClickOtherGrid?.Transform is { } container)
            {
                container.Position = position;
                container.LocalPosition += new System.Numerics.Vector3(MenuOffsetX, MenuOffsetY, 0f);
            }
            bool leader = DataTeam?.IsLeader == true;
            ChangeLeader?.Visible = leader;
            KickOut?.Visible = leader;
            ClickOtherGrid?.Reposition();
        }

        /// <summary>The buttons a non-leader or the leader sees in the other-member menu.</summary>
        public IEnumerable<string> OtherMenuButtons => _memberButtons.Where(b => b is { IsActive: true }).Select(b => b!.Name);

        private void OnMember(object widget, Action<RuDataTeam.TeammateData> act)
        {
            ClickOther?.SetActive(false);
            if (widget is KaUIWidget { UserData: RuDataTeam.TeammateData member }) act(member);
        }

        private static void OnClickChangeLeader(RuDataTeam.TeammateData member) =>
            KaGame.Instance.NetManager?.SendMsg(new PK_CS_ChangeLeader { Guid = member.TeammateGUID });

        private static void OnClickViewPlayer(RuDataTeam.TeammateData member) => KaGame.Instance.DataManager.Operate<RuDataFriend>(new RuDataFriend.OpReqPlayerDetail
        {
            PlayerGUID = member.TeammateGUID, presetFunction = RuPresetFunction.MainInterface,
        });

        private static void OnClickAddFriend(RuDataTeam.TeammateData member) => KaGame.Instance.DataManager.Operate<RuDataFriend>(new RuDataFriend.OpApplyFriend { ApplyGUIDs = [member.TeammateGUID] });

        private void OnClickTransfer(RuDataTeam.TeammateData member)
        {
            if (InClosedDungeon) RuUITools.ShowHintTipsByKey("UIWorldSend2");
            else DataTeam?.FollowPartner(member.TeammateGUID);
        }

        private static void OnClickKickOut(RuDataTeam.TeammateData member) =>
            KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperKickOutMember { TargetGuid = member.TeammateGUID });

        private static void OnClickBlack(RuDataTeam.TeammateData member) => KaGame.Instance.DataManager.Operate<RuDataFriend>(new RuDataFriend.OpAddToBlackList { PlayerGUID = member.TeammateGUID });


        // Transfer and gather cannot reach out of these dungeons.
        private static bool InClosedDungeon =>
            KaGame.Instance.DataManager.Get<RuDataBattle>()?.DungeonType is RuDungeonType.DevilTest or RuDungeonType.PlaneSpace;

        // Gathering.

        private void Gather()
        {
            if (InClosedDungeon) RuUITools.ShowHintTipsByKey("UIWorldSend1");
            else DataTeam?.GatherTeam();
        }

        public void RefreshGatherCD()
        {
            float cd = DataTeam?.GetLeaderGatherCD ?? 0f;
            BtnGatherLbl?.Text = cd <= 0f
                ? RuUITools.GetLanguage("UITeam_GatherTeam")
                : RuUITools.GetLanguage("UITeam_GatherTeamLblInCd", (int)MathF.Ceiling(cd));
        }
    }
}
