/*
 * Runs the sworn-alliance part of the friends panel: joining or inviting, voting members in or
 * out, starting a removal and leaving. Buttons mostly send a request to the alliance module, and
 * the listeners continue when its event arrives, opening a vote window or resetting the alliance
 * after leaving. InitAlliance wires the buttons and hides the windows, so it must run before the
 * rest is used. The windows are nodes of the same panel, switched on and off by name. Both vote
 * windows share one filling method but keep separate selections.
 */
using Game.Features.Alliance;
using static Game.Features.Alliance.RuDataAlliance;
using static Game.Features.Friend.RuFriendRow;

namespace Game.Features.Friend;

// The sworn-alliance controls: the friends page's alliance button, the rule window, the member buttons, the two
// vote windows, the start-removal and leave windows, and the three red points.
public sealed partial class RuUIPanelFriend
{
    private const string AddNewWindow = "AllianceAddNewList", DelWindow = "AllianceDelList", StartDelWindow = "AllianceStartDel";
    private const string RuleWindow = "AllianceRule", LeaveWindow = "AllianceLeave";

    [KaWidget("SpriteAllianceTip")] private GameObject? _allianceTip;
    [KaWidget("SpriteGoAwayTip")] private GameObject? _goAwayTip;
    [KaWidget("SpriteMemberTip")] private GameObject? _memberTip;
    /// <summary>
    /// Several windows reuse the same widget names, such as BtnGoAlliance and BtnBack, so Under
    /// decides which one a field binds to.
    /// </summary>
    [KaWidget("BtnGoAlliance", Under = "FriendGo")] private KaUIButton? _btnGoAlliance;
    [KaWidget("BtnGoAllianceLabel", Under = "FriendGo")] private KaUILabel? _btnGoAllianceLabel;
    [KaWidget("LabelAllianceNum")] private KaUILabel? _labelAllianceNum;
    [KaWidget("BtnNewMember")] private KaUIButton? _btnNewMember;
    [KaWidget("BtnGoAway")] private KaUIButton? _btnGoAway;
    [KaWidget("BtnLeave")] private KaUIButton? _btnLeave;
    [KaWidget("BtnGoAlliance", Under = RuleWindow)] private KaUIButton? _ruleGo;
    [KaWidget("BtnNotGoAlliance", Under = RuleWindow)] private KaUIButton? _ruleNotGo;
    [KaWidget("BtnBack", Under = LeaveWindow)] private KaUIButton? _leaveBack;
    [KaWidget("BtnAllianceLeave", Under = LeaveWindow)] private KaUIButton? _leaveSure;
    [KaWidget("BtnBack", Under = AddNewWindow)] private KaUIButton? _addNewBack;
    [KaWidget("BtnAgreeAddNew", Under = AddNewWindow)] private KaUIButton? _addNewAgree;
    [KaWidget("BtnBack", Under = DelWindow)] private KaUIButton? _delBack;
    [KaWidget("BtnAgreeDel", Under = DelWindow)] private KaUIButton? _delAgree;
    [KaWidget("BtnBack", Under = StartDelWindow)] private KaUIButton? _startDelBack;
    [KaWidget("BtnStartDel", Under = StartDelWindow)] private KaUIButton? _startDelSure;

    [KaWidget("ScrollViewLeft", Under = AddNewWindow, Template = RowTemplate)] private KaUIList<VoteRow>? _addNewVotes;
    [KaWidget("ScrollViewLeft", Under = DelWindow, Template = RowTemplate)] private KaUIList<VoteRow>? _delVotes;
    /// <summary>
    /// Whichever vote list was filled last; VoteRows reads its rows from here.
    /// </summary>
    private KaUIList<VoteRow>? _shownVotes;
    [KaWidget(RowTemplate, Under = StartDelWindow)] private VoteRow? _startDelRow;
    private RuCfgAllianceTab? _allianceCfg;
    /// <summary>
    /// Players chosen in the two vote windows, zero for none. Each is set by a checked row and
    /// zeroed once its vote is sent.
    /// </summary>
    private long _selectAddNewGuid, _selectDelGuid;
    /// <summary>
    /// Set when the go button, not the new-member button, asked for the invitation list. Both
    /// requests are answered by the same event, and this flag tells its listener which path to
    /// continue.
    /// </summary>
    private bool _isGoToInviteNew;

    /// <summary>The windows Escape closes, the one on top first.</summary>
    private static readonly string[] Windows = [StartDelWindow, LeaveWindow, DelWindow, AddNewWindow, RuleWindow];

    public IReadOnlyList<VoteRow> VoteRows => _shownVotes?.Shown ?? [];

    /// <summary>
    /// A window whose node is missing counts as not shown.
    /// </summary>
    public bool IsWindowShown(string window) => Node(window) is { ActiveSelf: true };

    private void InitAlliance()
    {
        // Without this row the level limit falls back to zero, so the level check in
        // OnClickBtnGoAlliance lets every level through.
        _allianceCfg = Table<RuCfgAlliance>()?.TryGetTab(1);
        foreach (var window in Windows) SetWindow(window, false);
        _addNewVotes?.OnClick(row => OnVoteToggle(row, ref _selectAddNewGuid));
        _delVotes?.OnClick(row => OnVoteToggle(row, ref _selectDelGuid));
        _btnGoAlliance?.AddListener(_ => OnClickBtnGoAlliance());
        On(_ruleGo, RuAllianceEntry.Go);
        On(_ruleNotGo, () => SetWindow(RuleWindow, false));
        _btnNewMember?.AddListener(_ => Operate<RuDataAlliance>(new OpAllianceAddNewListInfo()));
        _btnGoAway?.AddListener(_ => Operate<RuDataAlliance>(new OpAllianceDelListInfo()));
        _btnLeave?.AddListener(_ => SetWindow(LeaveWindow, true));
        On(_leaveBack, () => SetWindow(LeaveWindow, false));
        On(_leaveSure, () =>
        {
            SetWindow(LeaveWindow, false);
            Operate<RuDataAlliance>(new OpAllianceLeave());
        });
        On(_addNewBack, () => SetWindow(AddNewWindow, false));
        On(_addNewAgree, OnClickAgreeAddNew);
        On(_delBack, () => SetWindow(DelWindow, false));
        On(_delAgree, OnClickAgreeDel);
        On(_startDelBack, () => SetWindow(StartDelWindow, false));
        On(_startDelSure, () =>
        {
            SetWindow(StartDelWindow, false);
            // Selected is read at the moment of the click, not when the window opened.
            Operate<RuDataAlliance>(new OpAllianceStartDel { guid = Selected });
        });
    }

    private static void On(KaUIButton? button, Action click) => button?.AddListener(_ => click());

    private void SetWindow(string window, bool shown) => Node(window)?.SetActive(shown);

    /// <summary>
    /// Closes at most one window per call, the first open one in the order of Windows, and returns
    /// false when none was open. With the leave and rule windows both open, the first call closes
    /// the leave window and the second the rule window.
    /// </summary>
    private bool CloseTopWindow()
    {
        if (Array.Find(Windows, IsWindowShown) is not { } open) return false;
        SetWindow(open, false);
        return true;
    }

    private long PlayerGuid => _dataPlayer?.PlayerGUID ?? 0;

    private bool IsMember => _dataFriend?.IsCloseFriend(PlayerGuid) == true;

    private void RefreshAllianceMark()
    {
        bool del = _dataAlliance?._showRedPointDel == true, addNew = _dataAlliance?._showRedPointAddNew == true;
        _goAwayTip?.SetActive(del);
        _memberTip?.SetActive(addNew);
        _allianceTip?.SetActive(del || addNew);
    }

    /// <summary>
    /// A sort index below zero means no alliance. Without a friend module the comparison with null
    /// is false, so the label falls to the add text.
    /// </summary>
    private void RefreshGoAllianceLabel() =>
        _btnGoAllianceLabel?.Text = RuUITools.GetLanguage(_dataFriend?.MyAllianceSortIndex < 0 ? "UIFriend_GoAlliance" : "UIFriend_AddAlliance");

    private void SetAllianceContent()
    {
        // A missing friend module also gives false here, which hides the member buttons.
        bool member = _dataFriend?.MyAllianceSortIndex >= 0;
        foreach (var button in new[] { _btnNewMember, _btnLeave, _btnGoAway }) button?.Visible = member;
    }

    /// <summary>
    /// A player outside an alliance needs only the level to see the rules. A member is refused when
    /// the alliance is full; otherwise the pending invitations decide, and they may have to be
    /// requested first.
    /// </summary>
    private void OnClickBtnGoAlliance()
    {
        if (_dataAlliance is not { } alliance || _dataFriend is not { } friends) return;
        if (!IsMember)
        {
            if ((_dataPlayer?.Level ?? 0) >= (_allianceCfg?.LevelLimit ?? 0)) SetWindow(RuleWindow, true);
            else RuUITools.ShowHintTipsByKey("UIAllianceLevelShort");
            return;
        }
        // The close-friend list leaves out the player himself, hence the minus one: with a limit
        // of five, four listed friends already fill the alliance.
        if (friends.CloseFriendInfos.Count >= RuDefine.AllianceNumMax - 1) RuUITools.ShowHintTipsByKey("UIAllianceNumFull");
        else if (alliance._isFirstRequestAddNewListInfo)
        {
            // The answer comes later through EventAddNewListInfo, whose listener then calls
            // OpenRuleOrRefuse.
            _isGoToInviteNew = true;
            Operate<RuDataAlliance>(new OpAllianceAddNewListInfo());
        }
        else OpenRuleOrRefuse();
    }

    /// <summary>
    /// A new invitation is possible only while no other is being voted on, so any entry in the list
    /// refuses it. A missing module refuses as well.
    /// </summary>
    private void OpenRuleOrRefuse()
    {
        if (_dataAlliance?._addNewAllianceListInfos.Count == 0) SetWindow(RuleWindow, true);
        else RuUITools.ShowHintTipsByKey("UIAllianceCannotAddNew");
    }

    private void ListenToAlliance()
    {
        ListenWhileShown<EventAddNewListInfo>(_ =>
        {
            if (_dataAlliance is not { } alliance) return;
            RefreshAllianceMark();
            // The list was fetched only to decide whether inviting is possible, so the vote window
            // stays closed and the red point flag stays set.
            if (_isGoToInviteNew)
            {
                OpenRuleOrRefuse();
                _isGoToInviteNew = false;
                return;
            }
            SetWindow(AddNewWindow, true);
            ShowVotes(_addNewVotes, alliance._addNewAllianceListInfos);
            alliance._showRedPointAddNew = false;
        });
        ListenWhileShown<EventDelListInfo>(_ =>
        {
            if (_dataAlliance is not { } alliance) return;
            RefreshAllianceMark();
            SetWindow(DelWindow, true);
            ShowVotes(_delVotes, alliance._delAllianceListInfo);
            alliance._showRedPointDel = false;
        });
        ListenWhileShown<EventAllianceLeaveOk>(_ =>
        {
            if (_dataAlliance is null) return;
            if (_dataFriend is { } friends)
            {
                // The index is reset before the list is cleared, because clearing notifies its
                // followers, and they read the index to tell a player without an alliance from a
                // member left alone.
                friends.MyAllianceSortIndex = -1;
                friends.CloseFriendInfos.Clear();
            }
            SetAllianceList();
        });
    }

    private void OnClickAgreeAddNew()
    {
        // The window closes before the selection is checked, so agreeing without a choice closes
        // it too and leaves only the hint.
        SetWindow(AddNewWindow, false);
        if (_selectAddNewGuid == 0)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceNeedSelectAddNewItem");
            return;
        }
        Operate<RuDataAlliance>(new OpAllianceAgreeAddNew { guid = _selectAddNewGuid });
        _selectAddNewGuid = 0;
    }

    private void OnClickAgreeDel()
    {
        SetWindow(DelWindow, false);
        if (_selectDelGuid == 0)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceNeedSelectDelItem");
            return;
        }
        Operate<RuDataAlliance>(new OpAllianceAgreeDel { guid = _selectDelGuid });
        // Zeroed so that the next agreement needs a new choice instead of repeating this vote.
        _selectDelGuid = 0;
    }

    /// <summary>
    /// Fills one vote window from a copy of the entries, so later changes to the module's list do
    /// not reach the rows until the next event. Server time is read once, so the rows count their
    /// days from the same instant.
    /// </summary>
    private void ShowVotes(KaUIList<VoteRow>? list, IEnumerable<RuAllianceVoteVo> entries)
    {
        _shownVotes = list;
        long now = KaTime.ConvertToServerTimeStamp();
        int ready = RuCfgConst.GetConstValue(RuConstsType.AllianceReadyTime);
        list?.Show(entries.ToList(), (row, vote) =>
        {
            row.PlayerGuid = vote.Guid;
            row.ToggleFriend?.SetState(false);
            if (_dataFriend?.GetFriend(vote.Guid) is { } friend) row.Fill(friend, RuUITools.GetLanguage("UIFriend_Level", friend.Level));
            else BlankRow(row);
            // The deadline is the vote's own time plus the configured preparatory period, both in
            // seconds.
            row.LabelDaysLeft?.Text = RuUITools.GetLanguage("UIAlliance_PreparatoryPeriod", StampToDays(vote.Time + ready, now));
            row.LabelAgreed?.Text = RuUITools.GetLanguage("UIAlliance_ConsentNumber", vote.AgreeNum);
        });
    }

    /// <summary>Whole days from now to the deadline, the part of a day dropped toward zero, plus one.</summary>
    public static long StampToDays(long deadline, long now) => (deadline - now) / 86400 + 1;

    /// <summary>
    /// Unchecking a row leaves the stored id alone; only checking another row replaces it.
    /// </summary>
    private static void OnVoteToggle(VoteRow row, ref long selected)
    {
        if (row.ToggleFriend?.IsCheck == true) selected = row.PlayerGuid;
    }

    private void OnClickStartDel()
    {
        SetWindow(StartDelWindow, true);
        // The selected player must be both a sworn ally and a known friend, since the preview is
        // drawn from the friend record. Otherwise the window just opened is closed again.
        if (_dataFriend is not { } data || !data.IsCloseFriend(Selected) || data.GetFriend(Selected) is not { } friend)
        {
            KaDebug.Log("NotCloseFriend");
            SetWindow(StartDelWindow, false);
            return;
        }
        if (_startDelRow is not { } preview) return;
        preview.ToggleFriend?.DisableToggle("This row only shows the friend to be removed");
        // Zero is passed as the peak level because the label is shown and written by hand below,
        // from the friend's real value.
        preview.Fill(friend.Prof, friend.Name, Number(friend.Level), 0, friend.Power);
        if (preview.LabelPeakLevel is { } peak)
        {
            peak.Visible = true;
            peak.Text = Number(friend.PeakLevel);
        }
        preview.LabelVipLevel?.Text = Number(friend.VipLevel);
    }
}
