/*
 * Shows the team's members and lets the hero act on them. CreateMemberItem makes the rows and must
 * run before RefreshMemberItem, which only writes team data into rows that exist. Pressing a
 * member's head goes through OperMember to OpenOperMember, which stores the GUID in _playerGuid;
 * the pop-up's buttons read that field when they are pressed. The application window runs
 * separately: OpenApplyList checks for the leader and clears the mark, RefreshApplyItem binds the
 * rows to the team's request list, and CloseApplyList detaches the handler behind the empty note.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Ui.Tips;

namespace Game.Features.Team;

// The in-team view's four member places, the action pop-up on a member and the leader's applications.
public sealed partial class RuUIPanelActiveTeam
{
    [KaWidget("RightPanelTeam", Template = "TeamMemberItem")] private KaUIList<MemberItem>? _memberItems;
    [KaWidget("UIApplyPanel")] private GameObject? _applyTran;
    [KaWidget("UIApplyPanelFrame", Under = "UIApplyPanel")] private Transform? _applyFrame;
    /// <summary>
    /// Made on the first opening of the application window and reused by later ones.
    /// </summary>
    private KaUIPopupPlace? _applyPlace;
    [KaWidget("AutoAgreeApplyBtn", Under = "HasTeamTran")] private KaUIButton? _autoAgree;
    [KaWidget("ApplyListBtn", Under = "HasTeamTran")] private KaUIButton? _applyList;
    [KaWidget("QuitTeamBtn", Under = "HasTeamTran")] private KaUIButton? _quitTeam;
    [KaWidget("BtnRefuseAll", Under = "UIApplyPanel")] private KaUIButton? _refuseAll;
    [KaWidget("BtnCloseOper", Under = "UIApplyPanel")] private KaUIButton? _applyClose;
    [KaWidget("ApplyScrollView", Under = "UIApplyPanel")] private KaUIScrollList? _applyScroll;
    [KaWidget("EmptyLblTips", Under = "UIApplyPanel")] private KaUILabel? _applyEmptyTips;
    [KaWidget("UIViewPlayer")] private GameObject? _contentBtn;
    [KaWidget("UIViewParent", Under = "UIViewPlayer")] private KaUIScrollList? _contentScroll;
    [KaWidget("Mask", Under = "UIViewPlayer")] private GameObject? _operMask;
    [KaWidget("ButtonFriend", Under = "UIViewPlayer")] private KaUIButton? _btnFriend;
    [KaWidget("ButtonBlack", Under = "UIViewPlayer")] private KaUIButton? _btnBlack;
    [KaWidget("ButtonTransforPost", Under = "UIViewPlayer")] private KaUIButton? _btnTransforPos;
    [KaWidget("ButtonView", Under = "UIViewPlayer")] private KaUIButton? _btnView;
    [KaWidget("ButtonFollowPartner", Under = "UIViewPlayer")] private KaUIButton? _btnFollowPartner;
    [KaWidget("ButtonKickOut", Under = "UIViewPlayer")] private KaUIButton? _btnKickOut;
    [KaWidget("ButtonQuitTeam", Under = "UIViewPlayer")] private KaUIButton? _btnQuitTeam;

    /// <summary>
    /// Built by the first RefreshApplyItem and kept when the window closes, so its click handler is
    /// added once.
    /// </summary>
    private KaUIList<InvitePlayerItem>? _applicants;
    /// <summary>
    /// The list that OnApplicantsChanged is subscribed to, kept so that the handler can be removed
    /// from that same list; null while nothing is followed.
    /// </summary>
    private KaObservableList<RuDataTeam.ReqTeamPlayerInfo>? _followedApplicants;
    /// <summary>
    /// The member the action pop-up was last opened on. Closing the pop-up does not reset it.
    /// </summary>
    private long _playerGuid;
    /// <summary>The result code of a full team, whose text the language table keys by its number.</summary>
    private const string TeamFullKey = "10143";

    public IReadOnlyList<MemberItem> Members => _memberItems?.Rows ?? [];
    public IReadOnlyList<InvitePlayerItem> Applicants => _applicants?.Rows ?? [];

    /// <summary>The answer flag of a member's reply to the last start request.</summary>
    public static string ItemFlagSprite(RuTeamOperType type) => type switch
    {
        RuTeamOperType.Refuse => "ui_zd_bg18",
        RuTeamOperType.Agree => "ui_zd_bg17",
        RuTeamOperType.Ignore => "ui_zd_bg19",
        _ => "",
    };

    /// <summary>One member place; an empty one shows only its add button, which covers the rest.</summary>
    public sealed class MemberItem : KaUIRow
    {
        [KaWidget("AddMemberBtn")] public KaUIButton? AddMemberBtn;
        [KaWidget("ItemFlag")] public KaUISprite? ItemFlag;
        [KaWidget("IsLeaderSprite")] public KaUISprite? IsLeaderSprite;
        [KaWidget("IconTouXiang")] public KaUISprite? HeadSprite;
        /// <summary>
        /// Bound to the same widget as HeadSprite: the head is both the picture and the button that
        /// opens the action pop-up.
        /// </summary>
        [KaWidget("IconTouXiang")] public KaUIButton? OperMemeberBtn;
        [KaWidget("LabelName")] public KaUILabel? NameLbl;
        [KaWidget("LabelLevel")] public KaUILabel? LevelLbl;
        [KaWidget("LabelVIP")] public KaUILabel? VipLbl;
        [KaWidget("LabelFightPower")] public KaUILabel? FightPowerLbl;
        [KaWidget("LabelPeakLevel")] public KaUILabel? PeakLevelLbl;

        /// <summary>
        /// Written by FillMember, so that RefreshOwnFightPower can find the hero's row without the
        /// team data.
        /// </summary>
        public bool IsMe { get; set; }
    }

    private void InitMembers()
    {
        _autoAgree?.AddListener(_ => AutoAgree());
        _applyList?.AddListener(_ => OpenApplyList());
        _quitTeam?.AddListener(_ => _dataTeam?.QuitTeam());
        _refuseAll?.AddListener(_ => RefuseAllApply());
        _applyClose?.AddListener(_ => CloseApplyList());
        InitOperMember();
    }

    /// <summary>
    /// Listeners are attached here and not in RefreshMemberItem, which goes over the same rows
    /// again and would add another handler at each refresh.
    /// </summary>
    private void CreateMemberItem()
    {
        if (_memberItems is not { } list) return;
        list.Clear();
        list.Show(RuDataTeam.MaxMembers);
        foreach (var item in list.Rows)
        {
            item.AddMemberBtn?.AddListener(_ => _dataTeam?.OpenAddMemberPanel());
            item.OperMemeberBtn?.AddListener(OperMember);
        }
    }

    private void RefreshMemberItem()
    {
        if (_dataTeam is not { } team) return;
        var members = team.TeamMateDataArray;
        // With more members than places nothing is redrawn, and the rows keep what they showed
        // before.
        if (members.Count > RuDataTeam.MaxMembers)
        {
            KaDebug.LogWarning("Member Count Out Of Range" + members.Count);
            return;
        }
        // Runs over the rows, not the members, so that the places left over get their add button.
        // With four rows and two members, rows 0 and 1 are filled and rows 2 and 3 show the
        // button; their old texts are not cleared, only covered.
        for (var i = 0; i < Members.Count; i++)
        {
            var item = Members[i];
            item.AddMemberBtn?.Visible = i >= members.Count;
            if (i < members.Count) FillMember(item, members[i], team);
        }
    }

    private void FillMember(MemberItem item, RuDataTeam.TeammateData member, RuDataTeam team)
    {
        item.IsMe = member.IsMe;
        item.HeadSprite?.SetSprite(RuUITools.GetTeamProfMemberSpriteName(member.Prof));
        // A name may contain characters the label would read as markup; escaping makes them show
        // as plain text.
        item.NameLbl?.Text = Markup.Escape(member.Name);
        RuLevelLabels.Show(item.LevelLbl, item.PeakLevelLbl, member.Level, member.PeakLevel);
        item.VipLbl?.Text = member.VipLevel.ToString(CultureInfo.InvariantCulture);
        // The VIP level appears on the hero's own row only, and from level 1 up.
        item.VipLbl?.Visible = member.IsMe && member.VipLevel >= 1;
        item.IsLeaderSprite?.Visible = team.MemberIsLeader(member.TeammateGUID);
        // The hero's power comes from the player data, the same source RefreshOwnFightPower uses,
        // so both write the same figure; other members' power comes from the team data.
        var power = member.IsMe ? OwnFightPower : member.Power;
        RuLevelLabels.ShowPower(item.FightPowerLbl, power);
        // Must stay a long: OperMember tests for exactly that type and ignores the press
        // otherwise.
        item.OperMemeberBtn?.UserData = member.TeammateGUID;
        var flagShown = member.OperType != RuTeamOperType.None;
        item.ItemFlag?.Visible = flagShown;
        if (flagShown) item.ItemFlag?.SetSprite(ItemFlagSprite(member.OperType));
        // Rows are refilled with other members, so the grey state is set in both directions;
        // otherwise an online member could inherit the grey of an offline one.
        if (member.IsOnline)
        {
            item.HeadSprite?.DisGrayed();
            if (flagShown) item.ItemFlag?.DisGrayed();
        }
        else
        {
            item.HeadSprite?.Grayed();
            if (flagShown) item.ItemFlag?.Grayed();
        }
    }

    /// <summary>
    /// Gives 0 while there is no player data.
    /// </summary>
    private int OwnFightPower => _dataPlayer?.GetRoleFightPower(RuPresetFunction.MainInterface) ?? 0;

    private void RefreshOwnFightPower()
    {
        foreach (var item in Members)
            if (item.IsMe) RuLevelLabels.ShowPower(item.FightPowerLbl, OwnFightPower);
    }

    private void OperMember(object sender)
    {
        if (sender is not KaUIWidget widget) return;
        if (widget.UserData is not long guid) return;
        OpenOperMember(guid);
        // Moves the button list to the pressed head, after OpenOperMember has activated the pop-up
        // and laid the list out.
        if (_contentScroll?.CachedTransform is { } list) list.Position = widget.Position;
    }

    private void InitOperMember()
    {
        if (_operMask is { } mask) UiEventListener.Get(mask).Click = _ => CloseOperMember();
        // The lambdas in this method read _playerGuid at the press, not when they are attached, so
        // one set of listeners serves whichever member is open.
        _btnView?.AddListener(_ => CloseAfter(() => Friends(new RuDataFriend.OpReqPlayerDetail { PlayerGUID = _playerGuid, presetFunction = RuPresetFunction.MainInterface })));
        _btnFriend?.AddListener(_ => CloseAfter(() => Friends(new RuDataFriend.OpApplyFriend { ApplyGUIDs = [_playerGuid] })));
        _btnBlack?.AddListener(_ => CloseAfter(() => Friends(new RuDataFriend.OpAddToBlackList { PlayerGUID = _playerGuid })));
        _btnTransforPos?.AddListener(_ => CloseAfter(() => DataManager.Operate<RuDataTeam>(new RuDataTeam.OperTransforLeaderPos { TargetGuid = _playerGuid })));
        _btnFollowPartner?.AddListener(_ =>
        {
            // Unlike the buttons using CloseAfter, this one closes the pop-up first and then acts;
            // the GUID is copied beforehand, so the call does not depend on the field after
            // closing.
            var guid = _playerGuid;
            CloseOperMember();
            _dataTeam?.FollowPartner(guid);
        });
        // Opens a question and leaves the pop-up up; it is closed only when the kick is confirmed.
        // The GUID is passed by value, which ties the question to this member.
        _btnKickOut?.AddListener(_ => AskKickOut(_playerGuid));
        _btnQuitTeam?.AddListener(_ => CloseAfter(() => _dataTeam?.QuitTeam()));
    }

    private static void Friends(KaDataOperate operate) => DataManager.Operate<RuDataFriend>(operate);

    /// <summary>
    /// Acts first, then closes; if the action throws, the pop-up stays open.
    /// </summary>
    private void CloseAfter(Action action)
    {
        action();
        CloseOperMember();
    }

    private void OpenOperMember(long guid)
    {
        _contentBtn?.SetActive(true);
        _playerGuid = guid;
        // The hero's own head offers only quitting the team. Another member's offers following,
        // viewing and blacklisting, plus befriending if not yet a friend, and a leader also gets
        // the transfer and the kick.
        var isMe = guid == (_dataPlayer?.PlayerGUID ?? 0);
        var leader = _dataTeam?.IsLeader == true;
        _btnQuitTeam?.Visible = isMe;
        _btnFollowPartner?.Visible = !isMe;
        _btnView?.Visible = !isMe;
        _btnTransforPos?.Visible = !isMe && leader;
        _btnKickOut?.Visible = !isMe && leader;
        _btnBlack?.Visible = !isMe;
        _btnBlack?.UserData = guid;
        // Comparing with true keeps the button on show while there is no friend data to ask.
        _btnFriend?.Visible = !isMe && _dataFriend?.IsFriend(guid) != true;
        _btnFriend?.UserData = guid;
        // Comes after the Visible settings above, since these decide which buttons are there to
        // lay out.
        _contentScroll?.Reposition();
        _contentScroll?.ResetPosition();
    }

    private void CloseOperMember()
    {
        _contentBtn?.SetActive(false);
        // Hides the separate sub-team panel too, so every way of closing this pop-up, the mask and
        // the kick confirm included, also takes that panel away.
        UIManager.Hide((int)RuUIPanelType.UIPanelSubTeam);
    }

    /// <summary>The confirm removes the member asked about, whatever pop-up opened since.</summary>
    private void AskKickOut(long guid) => RuUITools.ShowTeamTips(new TeamTipsData
    {
        TipsType = TeamTipsType.KickOutTeam,
        Content = RuUITools.GetLanguage("UITeam_KickedSureTips"),
        CancelBtnLbl = RuUITools.GetLanguage("UITeam_Cacel"),
        SureBtnLbl = RuUITools.GetLanguage("UITeam_Sure"),
        SureBtn = () =>
        {
            DataManager.Operate<RuDataTeam>(new RuDataTeam.OperKickOutMember { TargetGuid = guid });
            CloseOperMember();
        },
    });

    private void OpenApplyList()
    {
        if (_dataTeam is not { } team) return;
        if (!team.IsLeader)
        {
            RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper");
            return;
        }
        if (_applyTran is not { } apply) return;
        apply.SetActive(true);
        // Round its own place, where its edges cut no word of the team page read through its dim.
        (_applyPlace ??= KaUIPopupPlace.RoundOwnPlace(apply.Transform)).Place(_applyFrame);
        // Opening the window counts as having seen the applications: the team's reason flag, the
        // mark on this panel and IsShowApplyMark are all cleared together.
        team.SetMark(RuTeamTipsReason.AppyChange, false);
        _applyMark?.Visible = false;
        team.IsShowApplyMark = false;
        RefreshApplyItem();
    }

    // The rows follow the applications while the window is open; the empty note follows each change after them.
    private void RefreshApplyItem()
    {
        if (_dataTeam is not { } team || _applyScroll is not { } scroll) return;
        // Built only once; doing it at each opening would make a new list and a new click handler
        // every time.
        if (_applicants is null)
        {
            _applicants = new KaUIList<InvitePlayerItem>(scroll, "ItemTemplate", () => new InvitePlayerItem("LblName"));
            _applicants.OnClick(row => AgreeApply(row.PlayerGuid));
        }
        // Removes the earlier subscription first. Without it, opening the window again would leave
        // the handler attached twice, or attached to a list no longer shown.
        StopFollowingApplicants();
        _applicants.Follow(team.ReqTeamPlayerList, (row, a) => row.RefreshMember(a.GUID, a.Prof, a.PlayerName, a.Level, a.PeakLevel, a.VipLevel, a.Power));
        _applicants.ScrollToStart();
        _followedApplicants = team.ReqTeamPlayerList;
        _followedApplicants.Changed += OnApplicantsChanged;
        // Sets the note for the list as it stands now, without waiting for its first change.
        ShowApplyEmpty();
    }

    private void OnApplicantsChanged(KaListChange _) => ShowApplyEmpty();

    /// <summary>
    /// The pattern fails for a null list as well as for an empty one, so the note also shows when
    /// nothing is followed.
    /// </summary>
    private void ShowApplyEmpty() => _applyEmptyTips?.Visible = _followedApplicants is not { Count: > 0 };

    private void CloseApplyList()
    {
        _applyTran?.SetActive(false);
        // Detaches only the handler of the empty note; _applicants remains for the next opening.
        StopFollowingApplicants();
    }

    private void StopFollowingApplicants()
    {
        if (_followedApplicants is { } applicants) applicants.Changed -= OnApplicantsChanged;
        // Clearing the field makes a second call do nothing, so both closing and refreshing may
        // call this freely.
        _followedApplicants = null;
    }

    private void AgreeApply(long guid)
    {
        if (_dataTeam is not { } team) return;
        // Refuses locally once no place is free. With four places, three members still let the
        // request go out, while four show the full-team hint.
        if (team.TeamMateDataArray.Count > RuDataTeam.MaxMembers - 1)
        {
            RuUITools.ShowHintTipsByKey(TeamFullKey);
            return;
        }
        DataManager.Operate<RuDataTeam>(new RuDataTeam.OperAgreeApply { TargetGuid = guid });
    }

    private void RefuseAllApply()
    {
        // Sends nothing when there is no team data or the request list is empty.
        if (_dataTeam is { ReqTeamPlayerList.Count: > 0 }) DataManager.Operate<RuDataTeam>(new RuDataTeam.OperRefuseAllApply());
    }

    private void AutoAgree()
    {
        // Missing team data counts as not being the leader and gives the same hint.
        if (_dataTeam?.IsLeader != true) RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper");
        else DataManager.Operate<RuDataTeam>(new RuDataTeam.OperAutoAgreeChanged());
    }

    private void OnApplyMarkChanged(RuDataTeam team)
    {
        // While the application list is on show the change is already in view, so the mark is
        // cleared at once and not raised.
        if (_applyScroll?.Visible == true)
        {
            team.SetMark(RuTeamTipsReason.AppyChange, false);
            _applyMark?.Visible = false;
            return;
        }
        // The flags are worked out anew before RedState is read; the mark then follows the
        // application flag alone, whatever other reasons are set.
        team.ResetRedTips();
        _applyMark?.Visible = team.RedState.HasFlag(RuTeamTipsReason.AppyChange);
    }
}
