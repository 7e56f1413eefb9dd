/*
 * Drives the sworn-alliance page of the friend window through a headless game fixture, checking
 * both what the player sees and what goes out to the server. Each test seeds the friend and
 * alliance data, usually opens the panel with Show, presses buttons by node name and steps the
 * host before asserting. Server replies are built by hand and passed through ProcessMsg and then
 * OnDataReceive, as Feed does. Outgoing packets are read as text from the gate, and reading them
 * also empties it, so a bare call to Sent before a click discards earlier traffic.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Alliance;
using Game.Features.Dungeon;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Features.Mail;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Features.Alliance.RuAllianceEntry;
using static Game.Features.Alliance.RuDataAlliance;
using static Game.Tests.Net.NetBytes;
using Close = Game.Features.Friend.PK_SC_CloseFriendInfo.CloseFriendInfo;
using FriendVo = Game.Features.Friend.PK_SC_FriendInfo.FriendInfoVo;

namespace Game.Tests.Features.Friend;

/// <summary>The friend window's sworn-alliance page, its windows, and the rules' go button both it and the rule panel use.</summary>
public sealed class FriendAlliancePageTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelFriend;
    private const long Self = 100;
    private readonly MailModuleTests.ShownPanels _ui = new();
    private readonly TipsFixture _f;
    private readonly LogicGate _gate;
    private readonly RuDataFriend _friends;
    private readonly RuDataAlliance _alliance;

    /// <summary>
    /// The player is set to level 60, above the level 30 from which the rules open, so only the
    /// test that lowers it meets that limit. The player's id of 100 stays clear of the small ids
    /// the tests give to other players.
    /// </summary>
    public FriendAlliancePageTests()
    {
        _f = new TipsFixture(tables: [RuCfgConst.Id, RuCfgAlliance.Id], ui: () => _ui);
        _f.Add(new RuDataPlayer { Level = 60, Prof = RuCharJob.Monk, PlayerGUID = Self });
        _friends = _f.Add(new RuDataFriend());
        _alliance = _f.Add(new RuDataAlliance());
        _f.Add(new RuDataWorld());
        _gate = new LogicGate(_f.Game.NetManager);
    }

    /// <summary>
    /// The gate goes first because it was built on the fixture's network manager.
    /// </summary>
    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    private RuUIPanelFriend Show(object? cmd)
    {
        return _f.ShowPanel<RuUIPanelFriend>(Panel, cmd);
    }

    /// <summary>
    /// Looked up afresh on each use, and valid only once the panel has been shown; before that the
    /// lookup has no panel to return.
    /// </summary>
    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    /// <summary>
    /// Calls the button's handler directly instead of simulating a pointer. The search is confined
    /// to the named child because a name such as BtnGoAlliance is used in more than one window. The
    /// two steps let the page react before the caller asserts.
    /// </summary>
    private void Click(string button, string under)
    {
        ((IUiEventHandler)KaUIFind.Node(button, KaUIFind.Child(under, Root))!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    private List<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips).ToList();

    /// <summary>
    /// Puts the player at sort index 0 and the others at 1 to n. Each other member gets two records
    /// with the same id: the friend record carries the name and the close-friend record carries the
    /// place in the alliance. The player counts towards the size, so Members(7) makes a full
    /// alliance of eight.
    /// </summary>
    private void Members(int others)
    {
        _friends.MyAllianceSortIndex = 0;
        for (int i = 1; i <= others; i++)
        {
            _friends.FriendInfos.Add(new FriendVo { Guid = i, Name = "M" + i });
            _friends.CloseFriendInfos.Add(new Close { Guid = i, AllianceSortIndex = i });
        }
    }

    /// <summary>
    /// Membership outranks everything: a member gets AddNew in or out of the area, whatever the
    /// doing state. A non-member outside the area travels, starter or not. Only inside the area do
    /// the last two inputs matter: a non-starter is turned down, while a starter is held as busy in
    /// CheckFriend and PayAndSort but may start again in None and TitleAndInvite.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, AllianceDoingState.None, Choice.AddNew)]
    [InlineData(true, true, false, AllianceDoingState.PayAndSort, Choice.AddNew)]
    [InlineData(false, false, false, AllianceDoingState.None, Choice.Travel)]
    [InlineData(false, false, true, AllianceDoingState.CheckFriend, Choice.Travel)]
    [InlineData(true, false, false, AllianceDoingState.None, Choice.NotStarter)]
    [InlineData(true, false, true, AllianceDoingState.CheckFriend, Choice.StarterIsDoing)]
    [InlineData(true, false, true, AllianceDoingState.PayAndSort, Choice.StarterIsDoing)]
    [InlineData(true, false, true, AllianceDoingState.None, Choice.StartAgain)]
    [InlineData(true, false, true, AllianceDoingState.TitleAndInvite, Choice.StartAgain)]
    public void The_go_button_decides_by_area_membership_starter_and_doing_state(bool area, bool member, bool starter, AllianceDoingState doing, Choice choice)
    {
        Assert.Equal(choice, Decide(area, member, starter, doing));
    }

    [Fact]
    public void Away_from_the_area_a_player_in_no_alliance_becomes_the_starter_and_travels_each_time()
    {
        Go();
        Go();
        Assert.True(_alliance._isStater);
        var sent = _gate.Sent();
        Assert.Equal(2, sent.Count);
        // Compares the message code and the first five payload bytes, which make 15 characters
        // with the space; the rest of the payload is left unchecked.
        Assert.All(sent, s => Assert.Equal("1179 21A1070000", s[..15]));
    }

    [Fact]
    public void The_rule_panel_goes_by_the_same_decision_and_stays_open()
    {
        const int rule = (int)RuUIPanelType.UIPanelAllianceRule;
        _f.Game.UIManager.Show(rule, null);
        // Showing a panel is not finished when Show returns, so the test steps until it is up
        // before looking for its nodes.
        _f.StepUntil(() => _f.Game.UIManager.IsShow(rule));
        var window = KaUIFind.Child("AllianceRule", _f.Game.UIManager.GetPanel(rule)!.GetPanelRoot());
        ((IUiEventHandler)KaUIFind.Node("BtnGoAlliance", window)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);

        Assert.True(_alliance._isStater);
        Assert.Equal(["1179"], _gate.Sent().Select(s => s[..4]));
        Assert.True(_f.Game.UIManager.IsShow(rule));
        ((IUiEventHandler)KaUIFind.Node("BtnNotGoAlliance", window)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow(rule));
    }

    [Fact]
    public void A_full_alliance_refuses_and_a_first_press_asks_for_the_list_whose_empty_answer_opens_the_rules()
    {
        Members(7);
        Show(0);
        // Drops what opening the page sent, so the empty check below speaks only for the click.
        _gate.Sent();
        Click("BtnGoAlliance", "FriendGo");
        Assert.Contains(RuUITools.GetLanguage("UIAllianceNumFull"), Toasts);
        Assert.Empty(_gate.Sent());

        // Removes the seventh other member, leaving seven with the player and so one free place.
        _friends.CloseFriendInfos.RemoveAt(6);
        // The friends page reads the alliance, so it asks for its selected friend again first.
        _f.Host.Step(2);
        Assert.StartsWith("1037 ", Assert.Single(_gate.Sent()));
        Click("BtnGoAlliance", "FriendGo");
        Assert.Equal(["1613"], _gate.Sent());
        // The reply carries no candidates, so the page opens the rules window instead of the vote
        // list.
        var list = ReplyOf<PK_SC_AllianceAddNewList>(10001);
        list.ProcessMsg();
        _alliance.OnDataReceive(list);
        _f.Host.Step(2);
        var panel = (RuUIPanelFriend)_f.Game.UIManager.GetPanel(Panel)!;
        Assert.True(panel.IsWindowShown("AllianceRule"));
        Assert.False(panel.IsWindowShown("AllianceAddNewList"));

        // Once a list is held the button decides on it without asking.
        _alliance._addNewAllianceListInfos.Add(new PK_SC_AllianceAddNewList.PlayerVo { Guid = 9 });
        Click("BtnGoAlliance", "FriendGo");
        Assert.Empty(_gate.Sent());
        Assert.Contains(RuUITools.GetLanguage("UIAllianceCannotAddNew"), Toasts);
    }

    [Fact]
    public void A_vote_list_opens_its_window_and_a_consent_sends_the_chosen_player_once()
    {
        Members(2);
        _friends.FriendInfos.Add(new FriendVo { Guid = 9, Name = "[FF0000]New", Level = 33 });
        var panel = Show(0);
        // One candidate is enough to open the vote window without a click; receiving the list also
        // clears the add-new red point.
        var list = ReplyOf<PK_SC_AllianceAddNewList>(10001, m => m.PlayerList = [new() { Guid = 9, AgreeNum = 1, Time = KaTime.ConvertToServerTimeStamp() }]);
        list.ProcessMsg();
        _alliance.OnDataReceive(list);
        _f.Host.Step(2);

        Assert.True(panel.IsWindowShown("AllianceAddNewList"));
        Assert.False(_alliance._showRedPointAddNew);
        var row = Assert.Single(panel.VoteRows);
        // The name contains colour markup, and the label must hold it escaped so that a player's
        // name is shown literally and cannot restyle the text.
        Assert.Equal(Engine.Text.Markup.Escape("[FF0000]New"), KaUIFind.Widget<KaUILabel>("LabelName", row.Root)!.Text);
        Assert.Equal(RuUITools.GetLanguage("UIAlliance_ConsentNumber", 1), KaUIFind.Widget<KaUILabel>("LabelAgreeNum", row.Root)!.Text);

        row.ToggleFriend!.IsCheck = true;
        _gate.Sent();
        Click("BtnAgreeAddNew", "AllianceAddNewList");
        // The payload is the chosen id as eight bytes, lowest byte first, so 9 becomes 09 followed
        // by seven zero bytes.
        Assert.Equal(["1614 0900000000000000"], _gate.Sent());
        Assert.False(panel.IsWindowShown("AllianceAddNewList"));

        // The same list arrives again, but the consent has used up the earlier choice. Pressing
        // agree with nothing ticked sends no packet and asks for a selection.
        _alliance.OnDataReceive(list);
        _f.Host.Step(2);
        Click("BtnAgreeAddNew", "AllianceAddNewList");
        Assert.Empty(_gate.Sent());
        Assert.Contains(RuUITools.GetLanguage("UIAllianceNeedSelectAddNewItem"), Toasts);
    }

    /// <summary>
    /// The hours are divided into whole days, rounding towards zero, and one is added. 36 hours
    /// gives 1 + 1 = 2, and 10 hours gives 0 + 1 = 1. Minus 10 hours also gives 0 + 1 = 1, where
    /// rounding down would give 0, and minus 30 gives -1 + 1 = 0.
    /// </summary>
    [Theory]
    [InlineData(36, 2)]
    [InlineData(10, 1)]
    [InlineData(-10, 1)]
    [InlineData(-30, 0)]
    public void Preparatory_days_count_whole_days_ahead_plus_one(int hoursAhead, long days)
    {
        Assert.Equal(days, RuUIPanelFriend.StampToDays(1_000_000 + hoursAhead * 3600L, 1_000_000));
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void Outside_an_alliance_the_button_opens_the_rules_from_the_tables_level(int level, bool opens)
    {
        // Members is not called here, so the player is outside any alliance and the click reaches
        // the level check.
        _f.Game.DataManager.Get<RuDataPlayer>()!.Level = level;
        var panel = Show(0);
        Click("BtnGoAlliance", "FriendGo");
        Assert.Equal(opens, panel.IsWindowShown("AllianceRule"));
        Assert.Equal(opens ? [] : [RuUITools.GetLanguage("UIAllianceLevelShort")], Toasts);
    }

    /// <summary>
    /// ProcessMsg must run before the alliance data receives the reply; the steps then let the open
    /// page pick up the change.
    /// </summary>
    private void Feed(KaNetPacket reply)
    {
        reply.ProcessMsg();
        _alliance.OnDataReceive(reply);
        _f.Host.Step(2);
    }

    [Fact]
    public void The_removal_vote_lights_its_marks_and_a_choice_made_before_going_back_is_the_one_consented()
    {
        Members(2);
        _alliance._showRedPointDel = true;
        var panel = Show(0);
        // A pending removal vote lights the go-away and alliance marks but leaves the member mark
        // dark.
        Assert.True(KaUIFind.Node("SpriteGoAwayTip", Root)!.ActiveSelf && KaUIFind.Node("SpriteAllianceTip", Root)!.ActiveSelf);
        Assert.False(KaUIFind.Node("SpriteMemberTip", Root)!.ActiveSelf);

        var list = ReplyOf<PK_SC_AllianceDelList>(10001, m => m.PlayerList = [new() { Guid = 2, Time = KaTime.ConvertToServerTimeStamp() }]);
        Feed(list);
        Assert.True(panel.IsWindowShown("AllianceDelList"));
        Assert.False(_alliance._showRedPointDel);
        Assert.Single(panel.VoteRows).ToggleFriend!.IsCheck = true;
        Click("BtnBack", "AllianceDelList");
        Assert.False(panel.IsWindowShown("AllianceDelList"));

        // Going back closes the window without dropping the choice, unlike a consent. The second
        // delivery is agreed to without ticking anything, and player 2 is still the one sent.
        Feed(list);
        _gate.Sent();
        Click("BtnAgreeDel", "AllianceDelList");
        Assert.Equal(["1616 0200000000000000"], _gate.Sent());
        Assert.False(panel.IsWindowShown("AllianceDelList"));
    }

    [Fact]
    public void Removing_starts_only_for_a_member_and_sends_the_selected_one()
    {
        Members(2);
        // Player 9 has a friend record but no close-friend record, so the row can be selected yet
        // is refused for removal with a log line and no window.
        _friends.FriendInfos.Add(new FriendVo { Guid = 9, Name = "Stranger" });
        var panel = Show(0);
        panel.Rows.Single(r => r.PlayerGuid == 9).ToggleFriend!.IsCheck = true;
        _f.Host.Step(2);
        Click("BtnDelAlliance", "RightContent");
        Assert.Contains(_f.Log.Lines, l => l.Text == "NotCloseFriend");
        Assert.False(panel.IsWindowShown("AllianceStartDel"));

        panel.Rows.Single(r => r.PlayerGuid == 2).ToggleFriend!.IsCheck = true;
        _f.Host.Step(2);
        Click("BtnDelAlliance", "RightContent");
        Assert.True(panel.IsWindowShown("AllianceStartDel"));
        // Clears requests made by the selections above, leaving just the removal packet to
        // compare.
        _gate.Sent();
        Click("BtnStartDel", "AllianceStartDel");
        Assert.Equal(["1617 0200000000000000"], _gate.Sent());
        Assert.False(panel.IsWindowShown("AllianceStartDel"));
    }

    [Fact]
    public void Leaving_shows_no_alliance_at_once()
    {
        Members(2);
        var panel = Show(0);
        ((KaUIToggle)KaUIFind.Widget<KaUIToggle>("TabAlliance", Root)!).IsCheck = true;
        _f.Host.Step(2);
        // The alliance tab lists the other members in order and leaves out the player.
        Assert.Equal([1L, 2], panel.Rows.Select(r => r.PlayerGuid));

        var left = ReplyOf<PK_SC_AllianceLeave>(10001);
        left.ProcessMsg();
        _alliance.OnDataReceive(left);
        _f.Host.Step(2);
        // The reply alone empties the rows; no new friend list is delivered. The count falls to 0
        // of 8, so the player is no longer counted either.
        Assert.Empty(panel.Rows);
        Assert.Equal(RuUITools.GetLanguage("UIFriend_NoAllianceTips"), KaUIFind.Widget<KaUILabel>("LabelNoApply", Root)!.Text);
        Assert.Equal(RuUITools.GetLanguage("UIFriend_AllianceNum", 0, 8), KaUIFind.Widget<KaUILabel>("LabelAllianceNum", Root)!.Text);
    }

    [Fact]
    public void A_member_without_a_friend_record_leaves_a_blank_row()
    {
        Members(1);
        // Player 50 is in the alliance but has no friend record, so there is no name to show. The
        // page logs an error and keeps the row with an empty label, which leaves the other rows in
        // place.
        _friends.CloseFriendInfos.Add(new Close { Guid = 50, AllianceSortIndex = 2 });
        var panel = Show(0);
        // Cleared after opening, so the error found below must come from switching to the alliance
        // tab.
        _f.Log.Clear();
        KaUIFind.Widget<KaUIToggle>("TabAlliance", Root)!.IsCheck = true;
        _f.Host.Step(2);

        Assert.Contains("Never Get Here!!", _f.Log.Errors);
        Assert.Equal(["M1", ""], panel.Rows.Select(r => r.LabelName!.Text));
    }
}
