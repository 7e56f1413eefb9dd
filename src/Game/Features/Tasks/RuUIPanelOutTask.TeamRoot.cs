/*
 * Binds the team tab's widgets once, then redraws them from the team module on demand. OnBound
 * looks up the member rows and wires the buttons; OpenTeamPanel closes the menus and picks the
 * team or no-team part by TeamID, and RefreshTeamPanel fills the rows. A click on a row opens one
 * of two menus, and the other-member menu carries its target in the UserData of its buttons, from
 * which OnMember reads it back. Actions go out as requests to the team or friend module or as a
 * network message, so nothing here edits the team itself.
 */
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Features.Team;
using Game.Scene.Battle;

namespace Game.Features.Tasks;

public sealed partial class RuUIPanelOutTask
{
    /// <summary>
    /// The strip's team tab: the hero's team with a bar for the leader or a member and a menu per member, or, without
    /// a team, team creation and the nearby teams to apply to. All team state is the team module's.
    /// </summary>
    public sealed partial class TeamRoot : KaUIPart
    {
        /// <summary>
        /// One number serves as row index, widget name suffix and position in TeamMateDataArray, so
        /// the three must stay aligned.
        /// </summary>
        public const int Slots = RuDataTeam.MaxMembers;
        public const float MenuOffsetX = 190f, MenuOffsetY = 10f;
        public const int MenuDepth = 100;
        /// <summary>
        /// One above MenuDepth, which the owning panel gives to the near-team list that holds this
        /// scroll.
        /// </summary>
        private const int NearScrollDepth = 101;

        public readonly List<int> NeedGrayTeamId = new();
        /// <summary>
        /// An entry stays null when the layout has no row with that number, so the loops over it
        /// test for null.
        /// </summary>
        public TeamPlayerInfo?[] PlayerInfoList { get; } = new TeamPlayerInfo?[Slots];
        public RuDataTeam? DataTeam => Data<RuDataTeam>();
        [field: KaWidget("HaveTeam")] public GameObject? HaveTeam { get; }
        [field: KaWidget("HaveNoTeam")] public GameObject? HaveNoTeam { get; }
        [field: KaWidget("LeaderRoot")] public GameObject? LeaderRoot { get; }
        [field: KaWidget("MemberRoot")] public GameObject? MemberRoot { get; }
        [field: KaWidget("ClickOtherPlayer")] public GameObject? ClickOther { get; }
        [field: KaWidget("ClickOwn")] public GameObject? ClickOwn { get; }
        [field: KaWidget("NearTeamsList")] public GameObject? NearTeamList { get; }
        [KaWidget("NearTeamScroll", Under = "NearTeamsList", Template = "NearTeamItem")] private KaUIList<NearTeamItem>? _nearTeams;
        [field: KaWidget("BtnGather")] public KaUIButton? BtnGather { get; }
        [field: KaWidget("BtnAddPlayer")] public KaUIButton? BtnAddPlayer { get; }
        [field: KaWidget("BtnFollow")] public KaUIButton? BtnFollow { get; }
        [KaWidget("TeamGrid")] private GameObject? _teamGrid;
        [field: KaWidget("LblGather")] public KaUILabel? BtnGatherLbl { get; }
        [field: KaWidget("Mask", Under = "UIViewPlayer")] public KaUIButton? ClickOtherMask { get; }
        [field: KaWidget("ButtonChangeLeader", Under = "UIViewPlayer")] public KaUIButton? ChangeLeader { get; }
        [field: KaWidget("ButtonView", Under = "UIViewPlayer")] public KaUIButton? ViewPlayer { get; }
        [field: KaWidget("ButtonAddFriend", Under = "UIViewPlayer")] public KaUIButton? AddFriend { get; }
        [field: KaWidget("ButtonTransfer", Under = "UIViewPlayer")] public KaUIButton? Transfer { get; }
        [field: KaWidget("ButtonKickout", Under = "UIViewPlayer")] public KaUIButton? KickOut { get; }
        [field: KaWidget("ButtonBlack", Under = "UIViewPlayer")] public KaUIButton? BtnBlack { get; }
        [KaWidget("Container", Under = "ClickOtherPlayer")] private GameObject? _clickOtherGrid;
        [field: KaWidget("BtnQuitTeam")] public KaUIButton? BtnQuitTeam { get; }
        [field: KaWidget("EmptyLblTips", Under = "NearTeamsList")] public KaUILabel? EmptyLblTips { get; }
        [KaWidget("BtnCreatTeam", Under = "HaveNoTeam")] private KaUIButton? _btnCreateTeam;
        [KaWidget("BtnNearTeams", Under = "HaveNoTeam")] private KaUIButton? _btnNearTeams;
        [KaWidget("BtnCloseOper", Under = "NearTeamsList")] private KaUIButton? _btnCloseNearTeams;
        [KaWidget("ClickOwnMask")] private KaUIButton? _clickOwnMask;
        /// <summary>
        /// Filled in OnBound, once the widgets are bound; an entry is null if its button is missing
        /// from the layout.
        /// </summary>
        private KaUIButton?[] _memberButtons = [];

        public UiGrid? TeamGrid => _teamGrid?.GetComponent<UiGrid>();
        public UiGrid? ClickOtherGrid => _clickOtherGrid?.GetComponent<UiGrid>();

        protected override void OnBound()
        {
            // The member rows are numbered, so they are looked up by the number.
            for (int i = 0; i < Slots; i++)
            {
                // For i = 0 this looks for "TeamItem0". A missing row is skipped and leaves its
                // slot null instead of stopping the rest.
                if (KaUIFind.Child("TeamItem" + i, Root) is not { } row) continue;
                var info = new TeamPlayerInfo();
                info.Bind(row);
                info.ClickPlayerBg?.AddListener(OnClickPlayerBG);
                PlayerInfoList[i] = info;
            }
            _nearTeams?.SetDepth(NearScrollDepth);
            _memberButtons = [ChangeLeader, ViewPlayer, AddFriend, Transfer, KickOut, BtnBlack];
            BtnFollow?.Visible = false;
            NearTeamList?.SetActive(false);
            Wire();
            // Both bars start hidden because the hero's role is not known until RefreshTeamPanel
            // picks one of them.
            LeaderRoot?.SetActive(false);
            MemberRoot?.SetActive(false);
        }

        private void Wire()
        {
            BtnGather?.AddListener(_ => Gather());
            BtnAddPlayer?.AddListener(_ => DataTeam?.OpenAddMemberPanel());
            _btnCreateTeam?.AddListener(_ =>
            {
                // A negative TeamID means no team. A press while already in a team, or without the
                // team module, does nothing.
                if (DataTeam is { TeamID: < 0 } team) team.CreatTeam(0, 0);
            });
            _btnNearTeams?.AddListener(_ => OpenNearTeams());
            _btnCloseNearTeams?.AddListener(_ => CloseNearTeams());
            _clickOwnMask?.AddListener(_ => ClickOwn?.SetActive(false));
            BtnQuitTeam?.AddListener(_ => DataTeam?.QuitTeam());
            ClickOtherMask?.AddListener(_ => ClickOther?.SetActive(false));
            ChangeLeader?.AddListener(w => OnMember(w, OnClickChangeLeader));
            ViewPlayer?.AddListener(w => OnMember(w, OnClickViewPlayer));
            AddFriend?.AddListener(w => OnMember(w, OnClickAddFriend));
            Transfer?.AddListener(w => OnMember(w, OnClickTransfer));
            KickOut?.AddListener(w => OnMember(w, OnClickKickOut));
            BtnBlack?.AddListener(w => OnMember(w, OnClickBlack));
        }

        /// <summary>
        /// Reads the list's own active flag, so it tells whether the list was opened, not whether
        /// the tab around it is on screen.
        /// </summary>
        public bool IsNearTeamListOpen => NearTeamList?.ActiveSelf == true;

        /// <summary>The rows of the near-team list, one per team the team module holds.</summary>
        public IReadOnlyList<NearTeamItem> NearItemList => [.. _nearTeams?.Rows.Take(_nearTeams.Count) ?? []];

        private static RuDataPlayer? Player => Data<RuDataPlayer>();

        /// <summary>Shown when the team tab is picked or the team changes while it is: menus and the near list closed, the part for having a team or not.</summary>
        public void OpenTeamPanel()
        {
            // Must come before the refresh below: RefreshTeamPanel returns at once while the root
            // is not active in the hierarchy.
            Root.GameObject.SetActive(true);
            ClickOther?.SetActive(false);
            ClickOwn?.SetActive(false);
            CloseNearTeams();
            // Catches a missing module as well as a negative id: TeamID -1 leads to OnQuitTeam,
            // while 0 already counts as a team.
            if (DataTeam is not { TeamID: >= 0 })
            {
                OnQuitTeam();
                return;
            }
            HaveNoTeam?.SetActive(false);
            HaveTeam?.SetActive(true);
            RefreshTeamPanel();
        }

        /// <summary>
        /// Swaps the visible part and sends nothing; the request to leave goes out from
        /// BtnQuitTeam's listener.
        /// </summary>
        public void OnQuitTeam()
        {
            HaveNoTeam?.SetActive(true);
            HaveTeam?.SetActive(false);
        }

        public void RefreshTeamPanel()
        {
            // Does nothing while the tab is hidden or the hero has no team. OpenTeamPanel calls it
            // again when the tab is shown, so a skipped refresh is made up then.
            if (!Root.GameObject.ActiveInHierarchy || DataTeam is not { TeamID: >= 0 } team) return;
            HaveNoTeam?.SetActive(false);
            HaveTeam?.SetActive(true);
            for (int i = 0; i < Slots; i++)
            {
                if (PlayerInfoList[i] is not { } row) continue;
                // Teammates fill the rows from the top. With three in the array, rows 0 to 2 are
                // filled and the later ones are cleared, so a member who left does not linger.
                if (i < team.TeamMateDataArray.Count) row.RefreshItemInfo(team.TeamMateDataArray[i], team);
                else row.Clear();
            }
            // Laid out after the loop, when the rows have their final content.
            TeamGrid?.Reposition();
            LeaderRoot?.SetActive(team.IsLeader);
            MemberRoot?.SetActive(!team.IsLeader);
        }

        // Member menus.

        private void OnClickPlayerBG(object widget)
        {
            // The clicked widget has to carry its teammate as UserData; a click without one is
            // ignored.
            if (widget is not KaUIWidget { UserData: RuDataTeam.TeammateData member }) return;
            var position = System.Numerics.Vector3.Zero;
            // The loop runs on past the match so that the highlight of a row picked earlier is
            // switched off. If no row holds the member, the position stays zero.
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
            // The button is first put on the row, then moved through LocalPosition, so the offset
            // of 190 and 10 counts in its parent's space.
            BtnQuitTeam.Position = position;
            BtnQuitTeam.LocalPosition += new System.Numerics.Vector3(MenuOffsetX, MenuOffsetY, 0f);
        }

        private void ShowClickOther(System.Numerics.Vector3 position, RuDataTeam.TeammateData member)
        {
            ClickOther?.SetActive(true);
            // The buttons are shared by all teammates, so the target is written at each opening;
            // otherwise they would still act on the member picked before.
            foreach (var button in _memberButtons) button?.UserData = member;
            if (ClickOtherGrid?.Transform is { } container)
            {
                container.Position = position;
                container.LocalPosition += new System.Numerics.Vector3(MenuOffsetX, MenuOffsetY, 0f);
            }
            // Changing the leader and kicking out are offered to the leader alone. Without the
            // team module the hero counts as a plain member.
            bool leader = DataTeam?.IsLeader == true;
            ChangeLeader?.Visible = leader;
            KickOut?.Visible = leader;
            // Has to follow the two visibility changes, so that the layout works with the final
            // set of buttons.
            ClickOtherGrid?.Reposition();
        }

        /// <summary>The buttons a non-leader or the leader sees in the other-member menu.</summary>
        public IEnumerable<string> OtherMenuButtons => _memberButtons.Where(b => b is { IsActive: true }).Select(b => b!.Name);

        /// <summary>
        /// Shared entry of the other-member buttons: it closes the menu first, then passes the
        /// teammate stored on the button to the action. A button without one merely closes the
        /// menu.
        /// </summary>
        private void OnMember(object widget, Action<RuDataTeam.TeammateData> act)
        {
            ClickOther?.SetActive(false);
            if (widget is KaUIWidget { UserData: RuDataTeam.TeammateData member }) act(member);
        }

        /// <summary>
        /// Sent straight to the server as a message, unlike the other member actions, which go
        /// through a data module.
        /// </summary>
        private static void OnClickChangeLeader(RuDataTeam.TeammateData member) =>
            NetManager?.SendMsg(new PK_CS_ChangeLeader { Guid = member.TeammateGUID });

        private static void OnClickViewPlayer(RuDataTeam.TeammateData member) => DataManager.Operate<RuDataFriend>(new RuDataFriend.OpReqPlayerDetail
        {
            PlayerGUID = member.TeammateGUID, presetFunction = RuPresetFunction.MainInterface,
        });

        private static void OnClickAddFriend(RuDataTeam.TeammateData member) => DataManager.Operate<RuDataFriend>(new RuDataFriend.OpApplyFriend { ApplyGUIDs = [member.TeammateGUID] });

        private void OnClickTransfer(RuDataTeam.TeammateData member)
        {
            // In a closed dungeon the request is not made at all; the player gets a hint instead.
            if (InClosedDungeon) RuUITools.ShowHintTipsByKey("UIWorldSend2");
            else DataTeam?.FollowPartner(member.TeammateGUID);
        }

        private static void OnClickKickOut(RuDataTeam.TeammateData member) =>
            DataManager.Operate<RuDataTeam>(new RuDataTeam.OperKickOutMember { TargetGuid = member.TeammateGUID });

        private static void OnClickBlack(RuDataTeam.TeammateData member) => DataManager.Operate<RuDataFriend>(new RuDataFriend.OpAddToBlackList { PlayerGUID = member.TeammateGUID });

        // Transfer and gather cannot reach out of these dungeons.
        private static bool InClosedDungeon =>
            Data<RuDataBattle>()?.DungeonType is RuDungeonType.DevilTest or RuDungeonType.PlaneSpace;

        // Gathering.

        private void Gather()
        {
            if (InClosedDungeon) RuUITools.ShowHintTipsByKey("UIWorldSend1");
            else DataTeam?.GatherTeam();
        }

        public void RefreshGatherCD()
        {
            // A missing team module counts as no cooldown, which gives the plain label.
            float cd = DataTeam?.GetLeaderGatherCD ?? 0f;
            // Seconds are rounded up, so 12.3 shows as 13 and the last fraction shows as 1 rather
            // than 0. The text is a snapshot, so the method has to be called again for the number
            // to go down.
            BtnGatherLbl?.Text = cd <= 0f
                ? RuUITools.GetLanguage("UITeam_GatherTeam")
                : RuUITools.GetLanguage("UITeam_GatherTeamLblInCd", (int)MathF.Ceiling(cd));
        }
    }
}
