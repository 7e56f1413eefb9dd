/*
 * Drives the sworn-alliance wizard through title, invitation, relation check, payment and ranking
 * by pressing its buttons and feeding it scripted server replies. A test usually opens the panel
 * with Show or Inviting, seats friends with Pick, presses named buttons with Click and answers
 * with Feed, and these helpers step the host so the panel settles before the assertions. The
 * outcome is read from the panel's seats and labels, the toasts, the module's state and the
 * packets held by the gate. Reading the gate also empties it, so a bare _gate.Sent() before an
 * action discards earlier traffic and must stay there. A second, smaller fixture replaces the
 * alliance table to cover a cost that does not parse.
 */
using Engine.Ui;
using Engine;
using FriendVo = Game.Features.Friend.PK_SC_FriendInfo.FriendInfoVo;
using Game.Config;
using Game.Core.Player;
using Game.Features.Alliance;
using Game.Features.Friend;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui.Words;
using Game.Ui;
using static Game.Features.Alliance.RuDataAlliance;
using Game.Tests.Features.Friend;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Alliance;

/// <summary>The sworn-alliance wizard on its packaged asset, driven by scripted server replies.</summary>
public sealed class AlliancePanelTests : FriendWorldTest
{
    private const int Panel = (int)RuUIPanelType.UIPanelAlliance;
    /// <summary>
    /// The result code that the replies here use for success; a refusal is played with another
    /// code, such as 10029.
    /// </summary>
    private const short Ok = 10001;
    /// <summary>
    /// Matches the PlayerGUID given to the base constructor and stays clear of the friends' guids 1
    /// to 9, so a seat's guid tells the player from a friend.
    /// </summary>
    private const long Self = 100;
    private readonly RuDataAlliance _alliance;

    public AlliancePanelTests() : this(null) { }

    /// <summary>
    /// The gold of 100000 is exactly the cost the payment step shows, so a test that needs a
    /// shortage has to lower it itself.
    /// </summary>
    private AlliancePanelTests((string, string)[]? files)
        : base([RuCfgConst.Id, RuCfgAlliance.Id, RuCfgAllianceSuffix.Id, RuCfgAllianceTitle.Id, RuCfgAllianceSort.Id, RuCfgBadWorlds.Id, RuCfgWorldMap.Id],
            new RuDataPlayer { Level = 40, Prof = RuCharJob.Monk, PlayerGUID = Self, Name = "Hero", Gold = 100000 }, files)
    {
        // Readies the word filter before a test body runs; the title theory expects "gm" to be
        // refused as sensitive.
        RuWordsFilter.InitFilters();
        _alliance = _f.Add(new RuDataAlliance());
        // Intimacy falls as the guid rises, from 999 for guid 1 to 991 for guid 9, so the friend
        // list sorted by intimacy comes out in guid order. Tests that expect rows 1 to 9 depend on
        // this.
        for (int i = 1; i <= 9; i++) _friends.FriendInfos.Add(new FriendVo { Guid = i, Name = "F" + i, Close = 1000 - i, Level = 30 });
    }

    private RuUIPanelAlliance Show(AllianceStep step, bool starter = true)
    {
        // Set before the panel opens, because the wizard shows its steps to the starter and shows
        // none to another member.
        _alliance._isStater = starter;
        return _f.ShowPanel<RuUIPanelAlliance>(Panel, step);
    }

    private RuUIPanelAlliance Wizard => (RuUIPanelAlliance)_f.Game.UIManager.GetPanel(Panel)!;

    private bool Shown => _f.Game.UIManager.IsShow(Panel);

    /// <summary>
    /// Looked up afresh on each use, so it follows the panel the manager currently holds; it throws
    /// if no panel has been created yet.
    /// </summary>
    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    /// <summary>
    /// Finds the button by node name under the panel root and calls its click handler directly,
    /// with no pointer or hit test involved. A wrong name fails here with a null reference rather
    /// than in an assertion.
    /// </summary>
    private void Click(string button)
    {
        ((IUiEventHandler)KaUIFind.Node(button, Root)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    /// <summary>
    /// For buttons held by a list row or seat, where the widget is already at hand and no node name
    /// is needed.
    /// </summary>
    private void Click(KaUIWidget widget)
    {
        ((IUiEventHandler)widget.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    /// <summary>
    /// Presses the friends' rows in argument order, which is also the order in which they take
    /// seats. First throws if no row carries the guid, so a friend missing from the list fails at
    /// once.
    /// </summary>
    private void Pick(params long[] guids)
    {
        foreach (var guid in guids) Click(Wizard.FriendRows.First(r => r.PlayerGuid == guid).ItemBtn!);
    }

    /// <summary>
    /// Plays a server reply: ProcessMsg runs on the packet first, then the packet goes straight to
    /// the alliance module, and the host steps so the panel can react before the test looks at it.
    /// </summary>
    private void Feed(KaNetPacket reply)
    {
        reply.ProcessMsg();
        _alliance.OnDataReceive(reply);
        _f.Host.Step(2);
    }

    /// <summary>
    /// Opens the wizard as the starter and accepts the title, which leaves it on the invitation
    /// step with the player in seat 0.
    /// </summary>
    private RuUIPanelAlliance Inviting()
    {
        var wizard = Show(AllianceStep.Common);
        Feed(ReplyOf<PK_SC_AllianceTitle>(Ok));
        return wizard;
    }

    /// <summary>
    /// Toasts pile up over a whole test, so an assertion about one action either looks for its text
    /// or skips those counted beforehand.
    /// </summary>
    private List<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips).ToList();

    private static string Text(string key) => RuUITools.GetLanguage(key);

    /// <summary>
    /// A null fault means the title is accepted. The limit counts characters and not bytes: "天下一"
    /// passes with three characters although it takes nine bytes in UTF-8, while "abcd" fails with
    /// four.
    /// </summary>
    [Theory]
    [InlineData("", "UIAllianceInputTitle")]
    [InlineData("abcd", "UIAllianceTooLong")]
    [InlineData("a b", "UI_NameIsInvalid")]
    [InlineData("a,", "UI_NameIsInvalid")]
    [InlineData("gm", "UI_NameIsSensitive")]
    [InlineData("天下一", null)]
    public void A_title_has_one_to_three_clean_characters(string title, string? fault)
    {
        Assert.Equal(fault, RuUIPanelAlliance.TitleFault(title));
    }

    [Fact]
    public void The_starter_sends_his_title_and_a_good_result_opens_the_invitation()
    {
        var wizard = Show(AllianceStep.Common);
        Assert.True(wizard.IsStepShown(AllianceState.GetAllianceTitle));
        Assert.Equal(5, wizard.SuffixItems.Count);
        _gate.Sent();
        wizard.TitleText = "天下一";
        Click("BtnSureTitle");
        // A sent packet is recorded as its four-digit message id, a space and the body in hex, so
        // the first four characters identify the message.
        Assert.Equal(["1606"], _gate.Sent().Select(s => s[..4]));

        Feed(ReplyOf<PK_SC_AllianceTitle>(Ok));
        Assert.True(wizard.IsStepShown(AllianceState.Invite));
        // The starter occupies the first seat before anyone is picked, which leaves seven seats
        // for friends.
        Assert.Equal(Self, wizard.InviteSlots[0].PlayerGuid);
        Assert.Equal([1L, 2, 3, 4, 5, 6, 7, 8, 9], wizard.FriendRows.Select(r => r.PlayerGuid));
    }

    [Fact]
    public void Anyone_but_the_starter_sees_no_step()
    {
        var wizard = Show(AllianceStep.Common, starter: false);
        Assert.DoesNotContain(Enum.GetValues<AllianceState>(), wizard.IsStepShown);
    }

    [Fact]
    public void A_chosen_suffix_closes_the_list_and_goes_with_the_title()
    {
        var wizard = Show(AllianceStep.Common);
        var grid = KaUIFind.Node("LastTitleGrid", Root)!;
        var bg = KaUIFind.Widget<KaUISprite>("LastTitleBg", Root)!;
        Assert.Equal([false, false], new[] { grid.ActiveSelf, bg.Visible });
        Click("BtnLastTitle");
        Assert.Equal([true, true], new[] { grid.ActiveSelf, bg.Visible });

        var suffix = wizard.SuffixItems[2];
        Assert.Equal("LastTitleItem2", suffix.Go.Name);
        // Checking the toggle from code stands in for a press: it fills the label and closes the
        // list, as the assertions below require.
        suffix.ToggleTitle!.IsCheck = true;
        _f.Host.Step(2);
        string chosen = suffix.LastTitle!.Text;
        Assert.Equal(chosen, KaUIFind.Widget<KaUILabel>("LastTitleLabel", Root)!.Text);
        Assert.Equal([false, false], new[] { grid.ActiveSelf, bg.Visible });

        _gate.Sent();
        wizard.TitleText = "天下一";
        Click("BtnSureTitle");
        // The body is the title followed by the suffix, each in a field of fixed width, so a
        // change to either width shows up here.
        Assert.Equal(["1606 " + Field("天下一", AllianceWire.TitleBytes) + Field(chosen, AllianceWire.LastTitleBytes)], _gate.Sent());
    }

    /// <summary>
    /// Hex of the UTF-8 bytes, padded with zeros or cut to the width. "天下一" gives nine bytes, so a
    /// field of 12 would end in three zero bytes.
    /// </summary>
    private static string Field(string text, int width) =>
        Convert.ToHexString([.. System.Text.Encoding.UTF8.GetBytes(text).Concat(new byte[width]).Take(width)]);

    [Fact]
    public void A_refused_title_keeps_the_title_step()
    {
        var wizard = Show(AllianceStep.Common);
        Feed(ReplyOf<PK_SC_AllianceTitle>(10029));
        Assert.True(wizard.IsStepShown(AllianceState.GetAllianceTitle));
        Assert.False(wizard.IsStepShown(AllianceState.Invite));
        // The countdown index is one less than the step's enum value, so 0 is the title step: the
        // refusal leaves its clock as the current one.
        Assert.Equal(0, wizard.CountDownIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_random_title_can_draw_the_first_and_the_last_row(bool last)
    {
        var wizard = Show(AllianceStep.Common);
        // The injected draw replaces chance. Its upper bound is exclusive, so low picks the first
        // row and high - 1 the last; table rows are numbered from 1, hence the comparison with row
        // GetTabCount().
        wizard.RandomTitle((low, high) => last ? high - 1 : low);
        var table = _f.Game.CfgManager.GetConfig<RuCfgAllianceTitle>(RuCfgAllianceTitle.Id)!;
        var row = table.TryGetTab(last ? table.GetTabCount() : 1)!;
        Assert.Equal(row.TitleFirst + row.TitleSecond, wizard.TitleText);
    }

    [Fact]
    public void Picks_fill_the_free_seats_once_each()
    {
        var wizard = Inviting();
        // Seven picks fill seats 1 to 7 behind the player, so the eighth friend finds no free seat
        // and brings up the toast.
        Pick(1, 2, 3, 4, 5, 6, 7);
        Assert.Equal([Self, 1, 2, 3, 4, 5, 6, 7], wizard.InviteSlots.Select(s => s.PlayerGuid));
        Pick(8);
        Assert.Contains(Text("UIAlliancePleaseSelectPos"), Toasts);

        // Frees the last seat through its toggle and delete button. With a place open again,
        // picking friend 1 is turned down for being seated already and not for lack of room.
        Click(wizard.InviteSlots[7].BtnToggle!);
        Click(wizard.InviteSlots[7].BtnDel!);
        Pick(1);
        Assert.Contains(Text("UIAllianceInviteContain"), Toasts);
    }

    [Fact]
    public void Friends_stand_by_intimacy_then_strength_each_coloured_by_the_intimacy_the_alliance_needs()
    {
        // Replaces the nine default friends. Guids 2 and 3 tie at intimacy 600, so power 50
        // against 10 puts 3 first; guid 1 has the highest power but only 400 intimacy and comes
        // last.
        _friends.FriendInfos.Clear();
        _friends.FriendInfos.Add(new FriendVo { Guid = 1, Close = 400, Power = 90 });
        _friends.FriendInfos.Add(new FriendVo { Guid = 2, Close = 600, Power = 10 });
        _friends.FriendInfos.Add(new FriendVo { Guid = 3, Close = 600, Power = 50 });
        var wizard = Inviting();
        var rows = wizard.FriendRows.Where(r => r.PlayerGuid > 0).ToList();
        Assert.Equal([3L, 2, 1], rows.Select(r => r.PlayerGuid));
        // Compares colour channels instead of exact shades: greener means enough intimacy, redder
        // too little. The required value must therefore lie above 400 and no higher than 600.
        Assert.Equal([true, true, false], rows.Select(r => r.Close!.TextColor.G > r.Close.TextColor.R));
    }

    [Fact]
    public void Adding_to_an_alliance_takes_one_new_member_with_the_members_locked()
    {
        // The player holds rank 0 and guid 9 rank 1, so 9 appears in the locked second seat. Guid
        // 9 is also one of the default friends, which is why its absence from the rows is worth
        // checking.
        _friends.MyAllianceSortIndex = 0;
        _friends.CloseFriendInfos.Add(new PK_SC_CloseFriendInfo.CloseFriendInfo { Guid = 9, AllianceSortIndex = 1 });
        var wizard = Show(AllianceStep.Add);
        Assert.Equal(9, wizard.InviteSlots[1].PlayerGuid);
        Assert.True(wizard.InviteSlots[1].Lock!.Visible);
        Assert.DoesNotContain(wizard.FriendRows, r => r.PlayerGuid == 9);

        // Two picks on purpose: the first takes seat 2, the second leaves seat 3 empty and brings
        // up the toast that one newcomer is the limit.
        Pick(1, 2);
        Assert.Equal(1, wizard.InviteSlots[2].PlayerGuid);
        Assert.Equal(0, wizard.InviteSlots[3].PlayerGuid);
        Assert.Contains(Text("UIAllianceAddNewOnlyOne"), Toasts);
    }

    [Theory]
    [InlineData((short)10029, "ui_haoyou_buzaixian")]
    [InlineData((short)10189, "ui_haoyou_dengjibuzu")]
    [InlineData((short)10022, "ui_haoyou_jujue")]
    [InlineData((short)0, "ui_haoyou_weixiangying")]
    public void A_failed_invitation_shows_its_reason(short code, string sprite)
    {
        var wizard = Inviting();
        Pick(1);
        Click("BtnInvite");
        // Code 0 is this theory's marker for no answer at all: the wait is made to expire instead
        // of a reply being fed.
        if (code == 0) Expire(1);
        else Feed(ReplyOf<PK_SC_AllianceInviteResult>(code, m => m.Guid = 1));
        _f.Host.Step(2);

        var slot = wizard.InviteSlots[1];
        Assert.True(slot.SpriteNo!.Visible);
        Assert.Equal(sprite, slot.Reason!.GetSpriteName());
    }

    /// <summary>The module's wait for an answer runs out: its next check raises the expiry.</summary>
    private void Expire(long guid)
    {
        // Backdates the invitation far into the past and sets the check timer ahead, so a single
        // Update finds it overdue without real waiting. The invitation must have been sent first,
        // or Find returns null.
        _alliance._sendInviteList.Find(i => i.Guid == guid)!.AddTime = -1e6f;
        _alliance._updateTimer = 2f;
        _alliance.Update();
    }

    [Fact]
    public void Ending_with_nobody_accepted_closes_away_from_the_area_and_an_acceptance_starts_the_check()
    {
        var wizard = Inviting();
        Pick(1, 2);
        Click("BtnInvite");
        Click("BtnSureOverInvite");
        Assert.Contains(Text("UIAllianceInviteListNumIsNull"), Toasts);
        Assert.False(Shown);

        // The second round opens the wizard anew after the first has closed it; this time friend 2
        // accepts and friend 1 gives no answer.
        wizard = Inviting();
        Pick(1, 2);
        Click("BtnInvite");
        Feed(ReplyOf<PK_SC_AllianceInviteResult>(Ok, m => m.Guid = 2));
        _gate.Sent();
        Click("BtnSureOverInvite");
        Assert.Equal(["1608"], _gate.Sent().Select(s => s[..4]));
        // The unanswered friend 1 is taken out of seat 1, while friend 2 keeps seat 2: the gap is
        // not closed up.
        Assert.Equal([Self, 0, 2], wizard.InviteSlots.Take(3).Select(s => s.PlayerGuid));
        Assert.Equal((int)AllianceState.CheckFriendResult - 1, wizard.CountDownIndex);
        Assert.Equal(AllianceDoingState.CheckFriend, _alliance._isCanClickNpc);
    }

    /// <summary>The player stands in the alliance hall.</summary>
    private void InTheHall()
    {
        // The wizard takes the player to be in the hall from this battle id together with the
        // battle module. Tests that skip this helper run as if away from it, where several buttons
        // close the panel instead of keeping it.
        _f.Add(new Game.Features.Dungeon.RuDataBattleCenter { BattleConfigID = AllianceHall });
        _f.Add(new Game.Scene.Battle.RuDataBattle());
    }

    private const int AllianceHall = 510001;

    [Fact]
    public void In_the_hall_ending_with_nobody_keeps_the_wizard_and_declining_is_sent()
    {
        InTheHall();
        Inviting();
        Pick(1);
        Click("BtnSureOverInvite");
        Assert.Contains(Text("UIAllianceInviteListNumIsNull"), Toasts);
        Assert.True(Shown);

        _gate.Sent();
        Click("BtnNoPay");
        // Paying and declining share message 1609; a declined payment carries four zero bytes as
        // its body.
        Assert.Equal(["1609 00000000"], _gate.Sent());
        Assert.True(Shown);
    }

    [Fact]
    public void Inviting_again_when_everyone_accepted_sends_nothing_but_still_starts_the_cool_down()
    {
        Inviting();
        Pick(1);
        Click("BtnInvite");
        Feed(ReplyOf<PK_SC_AllianceInviteResult>(Ok, m => m.Guid = 1));
        _gate.Sent();
        // Lowers the mask that the first press raised, so the last assertion proves that the
        // second press raised it again.
        KaUIFind.Node("InviteClickMask", Root)!.SetActive(false);
        // The toasts so far are counted so that the comparison covers the second press alone.
        int before = Toasts.Count;

        Click("BtnInvite");
        Assert.Empty(_gate.Sent());
        Assert.Equal([Text("UIAllianceInviteListNull")], Toasts.Skip(before));
        Assert.True(KaUIFind.Node("InviteClickMask", Root)!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "1619" })]
    public void Leaving_hides_the_wizard_and_gives_up_only_in_the_hall(bool inHall, string[] sent)
    {
        if (inHall) InTheHall();
        Inviting();
        // Put in by hand, without a reply, so that the final assertion can show that leaving
        // clears the accepted list.
        _alliance._allReadyNums.Add(1);
        _gate.Sent();
        Click("BtnBack");
        Assert.False(Shown);
        Assert.Equal(sent, _gate.Sent().Select(s => s[..4]));
        Assert.Empty(_alliance._allReadyNums);
    }

    [Fact]
    public void Starting_again_hides_the_friend_window_and_opens_the_invitation_with_the_friends()
    {
        const int friendPanel = (int)RuUIPanelType.UIPanelFriend;
        _f.Add(new Game.Core.Town.RuDataPanel());
        _f.ShowPanel<RuUIPanelFriend>(friendPanel, 0);
        var wizard = Show(AllianceStep.Common);
        // Starts again through the data manager's operation and not through a button of the
        // wizard, with the friend window open at that moment.
        _f.Game.DataManager.Operate<RuDataAlliance>(new OpAllianceStartAgain());
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow(friendPanel));
        // Both steps report as shown: the invitation opens while the title step stays up.
        Assert.True(wizard.IsStepShown(AllianceState.Invite) && wizard.IsStepShown(AllianceState.GetAllianceTitle));
        Assert.Equal(9, wizard.FriendRows.Count(r => r.PlayerGuid > 0));
    }

    [Fact]
    public void Each_step_counts_its_own_time_down_on_its_label_and_the_invitation_cool_down_lifts_its_mask_at_zero()
    {
        var wizard = Show(AllianceStep.Common);
        var title = KaUIFind.Widget<KaUILabel>("CountDownTime_Title", Root)!;
        // Frame time adds up to whole seconds: 0.6 leaves the clock at 60, and a further 0.4
        // completes the second and makes it 59.
        wizard.UpdateCountDowns(0.6f);
        Assert.Equal(60, wizard.CountDownTimes[0]);
        wizard.UpdateCountDowns(0.4f);
        Assert.Equal((59, "59"), (wizard.CountDownTimes[0], title.Text));

        Feed(ReplyOf<PK_SC_AllianceTitle>(Ok));
        Pick(1);
        Click("BtnInvite");
        var mask = KaUIFind.Node("InviteClickMask", Root)!;
        var cool = KaUIFind.Widget<KaUILabel>("CountDownTime_InviteClickMask", Root)!;
        // Kept to prove that the title's clock stands still once the invitation is the current
        // step.
        int titleLeft = wizard.CountDownTimes[0];
        var seen = new List<string>();
        // Ten one-second ticks write 9 down to 0 on the cool-down label. The mask is checked
        // before each tick, so it has to hold through the tenth second and drop when the label
        // reaches 0.
        for (int second = 0; second < 10; second++)
        {
            Assert.True(mask.ActiveSelf);
            wizard.UpdateCountDowns(1f);
            seen.Add(cool.Text);
        }
        Assert.Equal(Enumerable.Range(0, 10).Reverse().Select(n => n.ToString()), seen);
        Assert.False(mask.ActiveSelf);
        Assert.Equal(titleLeft, wizard.CountDownTimes[0]);
        // The invitation's own clock runs alongside the cool-down: ten seconds off 180 leave 170,
        // shown as minutes and seconds, 2 × 60 + 50.
        Assert.Equal((170, "02:50"), (wizard.CountDownTimes[1], KaUIFind.Widget<KaUILabel>("CountDownTime_Invite", Root)!.Text));
    }

    [Theory]
    [InlineData(AllianceStep.Common, "01000000")]
    [InlineData(AllianceStep.Add, "00000000")]
    public void Invitations_go_in_pick_order_marked_by_the_step(AllianceStep step, string room)
    {
        _friends.MyAllianceSortIndex = 0;
        var wizard = step == AllianceStep.Common ? Inviting() : Show(step);
        Pick(step == AllianceStep.Common ? [3, 1] : [3]);
        _gate.Sent();
        Click("BtnInvite");
        var ids = step == AllianceStep.Common ? new long[] { 3, 1 } : [3];
        // The body is a four-byte number, 1 when founding and 0 when adding a member, then eight
        // guids of eight bytes. Picking 3 and then 1 sends 3, 1 and six zeros, so the order is
        // that of the picks and not sorted.
        Assert.Equal("1607 " + room + string.Concat(ids.Concat(Enumerable.Repeat(0L, 8 - ids.Length)).Select(Hex)), _gate.Sent().Single());
        var pending = wizard.InviteSlots.First(s => s.PlayerGuid == 3);
        // A seat whose invitation is still open cannot be pressed while the answer is outstanding.
        Assert.False(pending.BtnToggle!.IsEnabled);
    }

    [Fact]
    public void An_acceptance_marks_its_seat_once_and_removing_him_takes_the_end_of_the_invitation_away_again()
    {
        var wizard = Inviting();
        var over = KaUIFind.Widget<KaUIButton>("BtnInviteOver", Root)!;
        Pick(1);
        Click("BtnInvite");
        Assert.False(over.IsEnabled);
        Feed(ReplyOf<PK_SC_AllianceInviteResult>(Ok, m => m.Guid = 1));
        // The same acceptance is fed twice on purpose: the accepted list must still hold guid 1 a
        // single time, otherwise one removal would leave a stale entry behind.
        Feed(ReplyOf<PK_SC_AllianceInviteResult>(Ok, m => m.Guid = 1));
        var seat = wizard.InviteSlots[1];
        Assert.True(seat.SpriteOK!.Visible);
        Assert.False(seat.EmptyBg!.Visible);
        Assert.Equal([1L], _alliance._allReadyNums);
        Assert.True(over.IsEnabled);

        // An accepted seat offers no removal on its own press.
        Click(seat.BtnToggle!);
        Assert.False(seat.BtnDel!.Visible);
        // The handler is called directly although the button is hidden. Removal has to undo three
        // things together: the accepted entry, the seat, and the button that ends the invitation.
        Click(seat.BtnDel!);
        Assert.Empty(_alliance._allReadyNums);
        Assert.Equal(0, seat.PlayerGuid);
        Assert.True(seat.EmptyBg.Visible);
        Assert.False(over.IsEnabled);
    }

    [Fact]
    public void Ending_the_invitation_of_a_new_member_checks_outside_the_hall_and_closes()
    {
        _friends.MyAllianceSortIndex = 0;
        Show(AllianceStep.Add);
        Pick(2);
        Click("BtnInvite");
        Feed(ReplyOf<PK_SC_AllianceInviteResult>(Ok, m => m.Guid = 2));
        _gate.Sent();
        Click("BtnSureOverInvite");
        // The body is five bytes, all zero for a newcomer; when a starter asks for the check, the
        // same message carries 0101000000.
        Assert.Equal(["1608 0000000000"], _gate.Sent());
        Assert.False(Shown);
    }

    [Fact]
    public void A_long_frame_moves_the_countdown_by_one_second()
    {
        var wizard = Show(AllianceStep.Common);
        int before = wizard.CountDownTimes[0];
        // More than a second has passed, yet one call takes off a single second, so a stalled
        // frame does not make the clock jump.
        wizard.UpdateCountDowns(1.7f);
        Assert.Equal(before - 1, wizard.CountDownTimes[0]);
    }

    /// <summary>
    /// One line of the player's own relations. In these tests 10001 means satisfied, 10188 too
    /// little intimacy and 10022 not a friend.
    /// </summary>
    private static PK_SC_AllianceCheckFriend.PlayerVo Own(long guid, short code) => new() { Guid = guid, Name = "P" + guid, ResultCode = code };

    [Theory]
    [InlineData(new short[] { 10188 }, "UIAlliance_Dissatisfaction", 1)]
    [InlineData(new short[] { 10188, 10022 }, "UIAlliance_NotFriend", 2)]
    [InlineData(new short[] { 10001 }, null, 0)]
    public void The_own_relations_name_what_to_fix_the_not_friend_text_first(short[] codes, string? key, int failures)
    {
        // The appended entry has guid 0 and a failing code. The expected counts of 1, 2 and 0
        // leave it out, so an empty slot must not count as a failure.
        var (text, count) = RuUIPanelAlliance.OwnCheckText(codes.Select((c, i) => Own(i + 1, c)).Append(Own(0, 10022)));
        Assert.Equal(failures, count);
        if (key is null) Assert.Equal("", text);
        else Assert.StartsWith(RuUITools.GetLanguage(key, "").Split('{')[0].TrimEnd(), text);
    }

    [Fact]
    public void Another_member_still_failing_keeps_the_check_waiting()
    {
        var wizard = Inviting();
        Feed(ReplyOf<PK_SC_AllianceCheckFriend>(Ok, m =>
        {
            m.PlayerList = [Own(1, 10001)];
            // The number is how many relations that member still lacks: A with 2 keeps the check
            // waiting, B with 0 is reported as satisfied. Ghost has guid 0 and must not appear in
            // the text in spite of its 5.
            m.CheckList = [new() { Guid = 1, Num = 2, Name = "A" }, new() { Guid = 2, Num = 0, Name = "B" }, new() { Guid = 0, Num = 5, Name = "Ghost" }];
        }));
        Assert.True(wizard.IsCheckWaiting);
        string others = KaUIFind.Widget<KaUILabel>("CheckFriendShowInfoOthers", Root)!.Text;
        Assert.Equal(RuUITools.GetLanguage("UIAlliance_NotSatisfied", "A", 2) + "\n" + RuUITools.GetLanguage("UIAlliance_SatisfyCondition", "B") + "\n", others);
    }

    [Theory]
    [InlineData(10188, new[] { "1620" })]
    [InlineData(10001, new string[0])]
    public void Filling_intimacy_asks_the_server_only_while_the_players_own_relations_fall_short(short own, string[] sent)
    {
        var wizard = Inviting();
        Feed(ReplyOf<PK_SC_AllianceCheckFriend>(Ok, m =>
        {
            m.PlayerList = [Own(1, own)];
            // Member A still lacks one relation, so the check result stays open in both cases and
            // the button's behaviour depends on the player's own code alone.
            m.CheckList = [new() { Guid = 1, Num = 1, Name = "A" }];
        }));
        _gate.Sent();
        Click("BtnAutoFillClose");
        Assert.Equal(sent, _gate.Sent().Select(s => s[..4]));
        Assert.Equal(sent.Length == 0, Toasts.Contains(Text("UIAllianceYourFriendCloseOk")));

        // Once the server has filled it, the result closes and the check is asked for again.
        Feed(ReplyOf<PK_SC_AllianceAutoFillClose>(Ok));
        Assert.Equal(["1608 0101000000"], _gate.Sent());
        Assert.False(wizard.IsStepShown(AllianceState.CheckFriendResult));
        Assert.Equal(AllianceDoingState.CheckFriend, _alliance._isCanClickNpc);
    }

    /// <summary>
    /// A check result in which nobody lacks a relation. What follows depends on the role: the
    /// starter moves on to the payment, another member is told to wait.
    /// </summary>
    private void AllSatisfied() => Feed(ReplyOf<PK_SC_AllianceCheckFriend>(Ok, m =>
    {
        m.PlayerList = [Own(1, Ok)];
        m.CheckList = [new() { Guid = 1, Num = 0, Name = "A" }];
    }));

    private bool CheckFriendResultShown => KaUIFind.Node("BtnCheckFriendResult", Root)!.ActiveSelf;

    [Fact]
    public void Everyone_satisfied_takes_the_starter_to_the_payment_dated_today()
    {
        var wizard = Inviting();
        AllSatisfied();
        Assert.True(wizard.IsStepShown(AllianceState.PayMoney));
        Assert.Equal((int)AllianceState.PayMoney - 1, wizard.CountDownIndex);
        var today = KaTime.ServerTime;
        Assert.Equal(RuUITools.GetLanguage("UIAlliance_SwornCost", today.Year, today.Month, today.Day),
            KaUIFind.Widget<KaUILabel>("PayShowInfo", Root)!.Text);
        // This is the cost and not the player's gold, although the two are equal here; the label
        // reads the same when the gold is 99999.
        Assert.Equal("100000", KaUIFind.Widget<KaUILabel>("PayMoneyLabel", Root)!.Text);
        Assert.Equal(AllianceDoingState.PayAndSort, _alliance._isCanClickNpc);
        Assert.False(CheckFriendResultShown);
    }

    [Fact]
    public void Everyone_satisfied_tells_another_member_to_wait_and_hides_the_check()
    {
        var wizard = Show(AllianceStep.Common, starter: false);
        AllSatisfied();
        Assert.Contains(Text("UIAllianceCheckFriendOkPleaseWaiting"), Toasts);
        Assert.DoesNotContain(Enum.GetValues<AllianceState>(), wizard.IsStepShown);
        // The countdown index stays on the check even though no step is visible to this member.
        Assert.Equal((int)AllianceState.CheckFriendResult - 1, wizard.CountDownIndex);
        Assert.Equal(AllianceDoingState.PayAndSort, _alliance._isCanClickNpc);
    }

    /// <summary>
    /// The starter's clock stays on the invitation, while another member's moves on to the payment,
    /// although the same refusal reaches both.
    /// </summary>
    [Theory]
    [InlineData(false, (int)AllianceState.PayMoney - 1)]
    [InlineData(true, (int)AllianceState.Invite - 1)]
    public void A_refused_check_moves_only_another_member_s_countdown_to_the_payment(bool starter, int countdown)
    {
        var wizard = starter ? Inviting() : Show(AllianceStep.Common, starter: false);
        Feed(ReplyOf<PK_SC_AllianceCheckFriend>(10029));
        Assert.Equal(countdown, wizard.CountDownIndex);
        Assert.False(wizard.IsStepShown(AllianceState.CheckFriendResult));
    }

    [Fact]
    public void In_the_hall_a_waiting_check_offers_a_new_check_and_closing_it_lets_the_npc_check()
    {
        InTheHall();
        var wizard = Inviting();
        Feed(ReplyOf<PK_SC_AllianceCheckFriend>(Ok, m =>
        {
            m.PlayerList = [Own(1, 10022)];
            m.CheckList = [new() { Guid = 1, Num = 1, Name = "A" }];
        }));
        Assert.True(wizard.IsStepShown(AllianceState.CheckFriendResult));
        Assert.True(CheckFriendResultShown);
        _gate.Sent();
        Click("BtnCheckFriendResult");
        // Asking again from the result sends the same check message as a starter's other requests,
        // without closing the result first.
        Assert.Equal(["1608 0101000000"], _gate.Sent());

        Click("BtnOkCheckFriend");
        Assert.False(wizard.IsStepShown(AllianceState.CheckFriendResult));
        Assert.Equal(AllianceDoingState.CheckFriend, _alliance._isCanClickNpc);
    }

    /// <summary>
    /// Rank -1 stands for a player not yet in an alliance. The wizard stays open just for the
    /// pairing of hall and newcomer; a member re-ranking in the hall, here with rank 2, sees it
    /// close.
    /// </summary>
    [Theory]
    [InlineData(false, -1, false)]
    [InlineData(true, -1, true)]
    [InlineData(true, 2, false)]
    public void A_refused_payment_closes_unless_a_newcomer_stands_in_the_hall(bool inHall, int rank, bool shown)
    {
        if (inHall) InTheHall();
        _friends.MyAllianceSortIndex = rank;
        if (rank >= 0) _friends.CloseFriendInfos.Add(new PK_SC_CloseFriendInfo.CloseFriendInfo { Guid = Self, AllianceSortIndex = rank });
        var wizard = Show(AllianceStep.Sort);
        Feed(ReplyOf<PK_SC_AlliancePay>(10029));
        Assert.Equal(shown, Shown);
        if (shown) Assert.True(wizard.IsStepShown(AllianceState.PayMoney));
    }

    [Fact]
    public void An_exchange_recolours_the_cost()
    {
        // One below the cost, so the label starts red. The gold is raised before the event goes
        // out, so that the handler finds the new amount.
        _player.Gold = 99999;
        Show(AllianceStep.Sort);
        var label = KaUIFind.Widget<KaUILabel>("PayMoneyLabel", Root)!;
        Assert.True(label.TextColor.R > label.TextColor.G);
        _player.Gold = 100000;
        _player.SendDataEvent(new RuDataPlayer.EventGoldExchangeSuccess());
        _f.Host.Step(2);
        Assert.True(label.TextColor.G > label.TextColor.R);
    }

    [Fact]
    public void Ranking_again_seats_the_members_at_their_ranks_and_resets_to_them()
    {
        _friends.MyAllianceSortIndex = 2;
        _friends.CloseFriendInfos.Add(new PK_SC_CloseFriendInfo.CloseFriendInfo { Guid = 3, AllianceSortIndex = 0 });
        _friends.CloseFriendInfos.Add(new PK_SC_CloseFriendInfo.CloseFriendInfo { Guid = 5, AllianceSortIndex = 1 });
        // The sort step begins at the payment; the ranking itself appears after a successful pay
        // reply.
        var wizard = Show(AllianceStep.Sort);
        Assert.Equal(Text("UIAlliance_ChangeRank"), KaUIFind.Widget<KaUILabel>("PayShowInfo", Root)!.Text);
        Assert.True(wizard.IsStepShown(AllianceState.PayMoney));
        Feed(ReplyOf<PK_SC_AlliancePay>(Ok));
        Assert.True(wizard.IsStepShown(AllianceState.Sort));
        var ranks = wizard.RankSlots;
        // Members sit at the index of their rank: 3 at 0, 5 at 1 and the player at 2, with the
        // fourth seat empty.
        Assert.Equal([3L, 5, Self, 0], ranks.Take(4).Select(s => s.PlayerGuid));
        Assert.Equal([false, false, true], ranks.Take(3).Select(s => s.SpriteVip!.Visible));

        // The first checked seat is remembered and the second completes the swap, so seats 0 and 2
        // trade guids and the player's mark moves along with him.
        ranks[0].ToggleFriend!.IsCheck = true;
        ranks[2].ToggleFriend!.IsCheck = true;
        Assert.Equal([Self, 5, 3], ranks.Take(3).Select(s => s.PlayerGuid));
        Assert.Equal([true, false, false], ranks.Take(3).Select(s => s.SpriteVip!.Visible));
        Click("BtnReset");
        Assert.Equal([3L, 5, Self], ranks.Take(3).Select(s => s.PlayerGuid));

        _gate.Sent();
        Click("BtnSortOk");
        // The leading number is 0 when an existing alliance is ranked again and 1 for a new one;
        // the eight guids follow in rank order, with empty seats sent as zero.
        Assert.Equal("1610 00000000" + Hex(3) + Hex(5) + Hex(Self) + string.Concat(Enumerable.Repeat(Hex(0), 5)), _gate.Sent().Single());
    }

    [Fact]
    public void A_refused_order_keeps_the_wizard()
    {
        Inviting();
        Feed(ReplyOf<PK_SC_AllianceSort>(10029));
        Assert.True(Shown);
        Assert.True(_alliance._isStater);
    }

    [Theory]
    [InlineData(100000, true)]
    [InlineData(99999, false)]
    public void Gold_equal_to_the_cost_pays_and_less_asks_for_an_exchange(long gold, bool pays)
    {
        _player.Gold = gold;
        Show(AllianceStep.Sort);
        var label = KaUIFind.Widget<KaUILabel>("PayMoneyLabel", Root)!;
        Assert.Equal("100000", label.Text);
        Assert.Equal(pays, label.TextColor.G > label.TextColor.R);
        _gate.Sent();
        Click("BtnDoPay");
        Assert.Equal(pays ? ["1609"] : [], _gate.Sent().Select(s => s[..4]));
        Assert.Equal(!pays, Toasts.Contains(Text("UIAllianceMoneyLess")));
    }

    [Fact]
    public void Declining_away_from_the_area_closes_without_sending()
    {
        Show(AllianceStep.Sort);
        _gate.Sent();
        Click("BtnNoPay");
        Assert.False(Shown);
        Assert.Empty(_gate.Sent());
    }

    [Fact]
    public void Swapped_ranks_go_back_to_the_invitation_order_and_the_order_lists_filled_seats()
    {
        var wizard = Inviting();
        Pick(1, 2, 3, 4, 5);
        // The pay reply is fed straight after the picks, without any acceptance, so the ranking
        // takes its order from the invitation seats.
        Feed(ReplyOf<PK_SC_AlliancePay>(Ok));
        var ranks = wizard.RankSlots;
        Assert.Equal([Self, 1, 2, 3, 4, 5, 0, 0], ranks.Select(s => s.PlayerGuid));

        ranks[2].ToggleFriend!.IsCheck = true;
        ranks[5].ToggleFriend!.IsCheck = true;
        Assert.Equal([Self, 1, 5, 3, 4, 2], ranks.Take(6).Select(s => s.PlayerGuid));
        Click("BtnReset");
        Assert.Equal([Self, 1, 2, 3, 4, 5], ranks.Take(6).Select(s => s.PlayerGuid));

        _gate.Sent();
        Click("BtnSortOk");
        var sent = _gate.Sent().Single();
        Assert.StartsWith("1610 01000000" + string.Concat(new long[] { Self, 1, 2, 3, 4, 5 }.Select(g => Hex(g))), sent);
        // An index of -1 means that no step's clock is current once the order has been sent.
        Assert.Equal(-1, wizard.CountDownIndex);
    }

    /// <summary>
    /// Sixteen hex digits in the machine's byte order, low byte first on the usual platforms: 3
    /// becomes 0300000000000000.
    /// </summary>
    private static string Hex(long value) => Convert.ToHexString(BitConverter.GetBytes(value));

    [Theory]
    [InlineData(1, RuCharJob.Monk, "Eldest")]
    [InlineData(1, RuCharJob.Mage, "First Sworn")]
    [InlineData(2, RuCharJob.Mage, "Second Sworn")]
    [InlineData(6, RuCharJob.Soldier, "Sixth")]
    [InlineData(7, RuCharJob.Shooter, "Seventh")]
    [InlineData(8, RuCharJob.Monk, "Youngest")]
    public void A_rank_is_addressed_by_its_entry_or_the_second_piece(int rank, RuCharJob prof, string call)
    {
        // The two rows for rank 1 show that the form of address depends on the profession as well
        // as the rank: a Monk is "Eldest", a Mage "First Sworn".
        Assert.Equal(call, RuUIPanelAlliance.GetAllianceSortTitle(rank, prof));
    }

    [Fact]
    public void The_order_result_names_the_new_title_and_closes()
    {
        Inviting();
        Feed(ReplyOf<PK_SC_AllianceSort>(Ok, m =>
        {
            m.AllianceName = "Iron";
            m.AllianceNum = 2;
            m.AllianceLastName = "Kin";
        }));
        // The member count chooses the middle word through its text key, so a count of 2 sets the
        // Num2 text between "Iron" and "Kin".
        Assert.Contains(RuUITools.GetLanguage("UIAllianceGetSortTitle", "Iron" + Text("UIAllianceGetSortTitleNum2") + "Kin", ""), Toasts);
        Assert.False(Shown);
    }
}

/// <summary>A cost the alliance table cannot give as a number.</summary>
public sealed class AllianceCostTests : IDisposable
{
    private readonly TipsFixture _f;
    private readonly LogicGate _gate;

    public AllianceCostTests()
    {
        // Swaps in an alliance table whose single row has the word "lots" as its cost, which is
        // why this case needs a fixture of its own.
        _f = new TipsFixture(tables: [RuCfgConst.Id, RuCfgAlliance.Id],
            files: [("Config/Alliance.txt", "id\tlevelLimit\tfriendDegree\tconsumeMoney\r\n1\t30\t500\tlots\r\n")]);
        // The largest possible gold rules out a refusal for lack of money, leaving the unreadable
        // cost as the reason.
        _f.Add(new RuDataPlayer { PlayerGUID = 100, Gold = long.MaxValue });
        _f.Add(new RuDataFriend());
        _f.Add(new RuDataAlliance());
        _gate = new LogicGate(_f.Game.NetManager);
    }

    public void Dispose()
    {
        // Released in reverse order of creation, since the gate was built on the fixture's net
        // manager.
        _gate.Dispose();
        _f.Dispose();
    }

    [Fact]
    public void A_cost_that_is_no_number_refuses_payment_and_says_why()
    {
        const int panel = (int)RuUIPanelType.UIPanelAlliance;
        _f.Game.UIManager.Show(panel, AllianceStep.Sort);
        // Opening may take several steps, so the test waits until the panel is shown before it
        // reaches for the button.
        _f.StepUntil(() => _f.Game.UIManager.IsShow(panel));
        _gate.Sent();
        var pay = KaUIFind.Node("BtnDoPay", _f.Game.UIManager.GetPanel(panel)!.GetPanelRoot())!;
        ((IUiEventHandler)pay.GetComponent<UiButton>()!).OnClick();

        Assert.Empty(_gate.Sent());
        // The error has to quote the raw cell, so that whoever reads the log can find the bad
        // table entry.
        Assert.Contains(_f.Log.Errors, e => e.Contains("lots"));
    }
}
