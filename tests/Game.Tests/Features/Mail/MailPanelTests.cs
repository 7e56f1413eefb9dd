/*
 * Opens the real mail panel on a game without a display and checks what its nodes, rows and
 * requests show. Tests fill the mailbox with List and the contents with Read, open the panel with
 * Show, then click by node name or by row button. Choosing a mail whose content is unknown sends a
 * read request, so tests empty the gate after Show before they check what a click sends. Notices
 * are seen through the tips fixture, and the panel is looked up afresh from the UI manager on each
 * use.
 */
using Engine;
using Engine.Input;
using Engine.Text;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Features.Mail;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using MailVo = Game.Features.Mail.PK_SC_MailList.MailInfoVo;

namespace Game.Tests.Features.Mail;

/// <summary>The mail panel headless on the packaged asset: rows, the read view, taking, deleting and writing.</summary>
public sealed class MailPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelMail;
    private const short Ok = 10001;
    private const int ItemAtlas = 800203;
    /// <summary>
    /// Read once for the whole class, so the ages given to different mails count from the same
    /// moment and their order cannot shift during a test.
    /// </summary>
    private static readonly long Now = KaTime.ConvertToServerTimeStamp();
    private readonly MailModuleTests.ShownPanels _ui = new();
    private readonly TipsFixture _f;
    private readonly LogicGate _gate;
    private readonly RuDataEmail _mail;
    private readonly RuDataPlayer _player;
    private readonly RuDataFriend _friends;
    private readonly RuDataBag _bag;

    public MailPanelTests()
    {
        _f = new TipsFixture(tables: [RuCfgItem.Id, RuCfgGameModule.Id, RuCfgConst.Id, RuCfgVip.Id], ui: () => _ui);
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        Open(RuGameModule.Email);
        Open(RuGameModule.PlayerMail);
        _bag = _f.Add(new RuDataBag());
        _friends = _f.Add(new RuDataFriend());
        _mail = _f.Add(new RuDataEmail());
        _f.Add(new Game.Core.Town.RuDataPanel());
        _gate = new LogicGate(_f.Game.NetManager);
        _f.Game.UIManager.LoadResidentAtlas(ItemAtlas);
        // Loading the atlas takes some steps, and the item cells are checked by the names of their
        // sprites, so the tests start only when it is there.
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(ItemAtlas) is not null);
    }

    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    private void Open(RuGameModule module) => _player.SetGameModuleState(module, RuDataPlayer.GameModuleOpenState.Open);

    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _mail.OnDataReceive(msg);
    }

    /// <summary>
    /// Mails are read by default, unlike those of the module tests. The age is in seconds before
    /// Now, so a larger one puts the row further down.
    /// </summary>
    private static MailVo Mail(long id, RuMailType type = RuMailType.System, bool reward = false, bool read = true, long ago = 0, string title = "T") =>
        new(id, type, title, (sbyte)(reward ? 1 : 0), 0, (sbyte)(read ? 1 : 0), Now - ago);

    private void List(params MailVo[] mails) => Receive(ReplyOf<PK_SC_MailList>(Ok, m => m.MailInfoList = mails));

    /// <summary>
    /// Each item id becomes one attachment of amount 1. The sender's id 77 is the receiver that the
    /// reply test later expects.
    /// </summary>
    private void Read(long id, string content = "text", params int[] itemIds) => Receive(ReplyOf<PK_SC_ReadMail>(Ok, m =>
    {
        m.MailID = id;
        m.Content = content;
        m.Sender = "Ann";
        m.SenderGuid = 77;
        m.AppendixInfoList = [.. itemIds.Select(item => new PK_SC_ReadMail.AppendixInfoVo(0, item, 1, 1, 0, 0, 0, 0))];
    }));

    private RuUIPanelMail Show(object? cmd = null)
    {
        return _f.ShowPanel<RuUIPanelMail>(Panel, cmd);
    }

    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    /// <summary>
    /// A node that is missing counts as inactive, so a false answer does not prove that the node
    /// exists.
    /// </summary>
    private bool Active(string node) => KaUIFind.Node(node, Root) is { ActiveInHierarchy: true };

    private void Click(string button)
    {
        // Tabs are toggles and the rest are buttons, so the toggle is tried first. The handler is
        // called directly, and the steps after it let the panel catch up before the next check.
        var node = KaUIFind.Node(button, Root)!;
        ((IUiEventHandler?)node.GetComponent<UiToggle>() ?? node.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    private void Click(KaUIButton? button)
    {
        ((IUiEventHandler)button!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    /// <summary>
    /// The ages are 10, 300 and 900 seconds, which gives the order 2, 1, 3. The newest mail is
    /// selected on opening, and its content is not known yet, so exactly one read request goes out
    /// for it.
    /// </summary>
    [Fact]
    public void Rows_stand_newest_first_with_envelopes_and_points_and_the_newest_is_read_at_once()
    {
        List(Mail(1, ago: 300, read: false), Mail(2, reward: true, ago: 10), Mail(3, RuMailType.Personal, read: false, ago: 900));
        var panel = Show();

        Assert.Equal([2L, 1L, 3L], panel.MailItems.Select(i => i.MailGUID));
        Assert.Equal([RuUIPanelMail.OpenEnvelope, RuUIPanelMail.ClosedEnvelope], panel.MailItems.Take(2).Select(i => i.Envelope));
        // The point on a row stands for attachments: mail 2 is read but has one, while unread mail
        // 1 has none and shows a closed envelope instead.
        Assert.Equal([true, false], panel.MailItems.Take(2).Select(i => i.IsRedPointShown));
        Assert.False(Active("Tab1") && panel.MailItems[2].Node.ActiveSelf);
        Assert.Equal(2, panel.SelectedMailId);
        Assert.Equal(["1043 0200000000000000"], _gate.Sent());
        // Each tab point comes from an unread mail of that tab, mail 1 for the system tab and mail
        // 3 for the personal one.
        Assert.True(Active("SRedPoint") && Active("PRedPoint"));

        Read(2, "hello", 35, 1011);
        _f.Host.Step(2);
        Assert.Equal(["item_35", RuUITools.GetIconSpriteName(1011)], panel.RewardCells.Select(c => c.IconSprite));
        // With attachments waiting, the mail offers taking in place of deleting, and a system mail
        // has no reply button.
        Assert.True(Active("BtnGet") && !Active("BtnDelete") && !Active("BtnRespond"));
        Assert.True(panel.MailItems[0].IsSelected);
    }

    [Fact]
    public void A_new_list_while_the_panel_shows_fills_the_rows_it_has_and_selects_the_newest()
    {
        List(Mail(1, ago: 300), Mail(2, ago: 10));
        var panel = Show();
        var rows = panel.MailItems.ToHashSet();
        _gate.Sent();

        List(Mail(3, ago: 5), Mail(1, ago: 300));
        _f.Host.Step(2);

        Assert.Equal([3L, 1L], panel.MailItems.Select(i => i.MailGUID));
        // The same two row objects serve the new list. Compared as sets, they may change places,
        // but none may be made or thrown away.
        Assert.Equal(rows, panel.MailItems.ToHashSet());
        Assert.Equal(3, panel.SelectedMailId);
        Assert.Equal(["1043 0300000000000000"], _gate.Sent());
    }

    [Fact]
    public void An_empty_mailbox_shows_the_empty_picture_and_no_list_buttons()
    {
        var panel = Show();
        Assert.Empty(panel.MailItems);
        // With no mail to choose, the search answers -1, the same value the selection takes on an
        // empty tab.
        Assert.Equal(-1, panel.FindNextMailID(RuMailType.System));
        Assert.False(Active("ReceiveObj") || Active("MailInfo") || Active("BtnGetAll") || Active("BtnDeleteAll"));
        Assert.True(Active("EmptyBg"));
    }

    /// <summary>
    /// A tab point needs an unread mail, and both mails here are read. The main mark also counts
    /// attachments, so it stays lit for mail 1.
    /// </summary>
    [Fact]
    public void Waiting_attachments_of_a_read_mail_light_the_main_mark_but_no_tab_point()
    {
        List(Mail(1, reward: true), Mail(2, RuMailType.Personal, ago: 5));
        Show();
        Assert.False(Active("SRedPoint") || Active("PRedPoint"));
        Assert.True(_mail.IsShowRedPoint());
    }

    [Fact]
    public void Taking_all_with_nothing_to_take_says_so_and_the_personal_tab_without_personal_mail_selects_nothing()
    {
        List(Mail(1), Mail(2, ago: 5));
        var panel = Show();
        // Empties the gate of the read request that opening the panel sent, so that the check
        // below sees only the click.
        _gate.Sent();
        Click("BtnGetAll");
        Assert.True(_f.Tips.IsAskShown);
        Assert.Empty(_gate.Sent());

        Click("Tab1");
        Assert.Equal(-1, panel.SelectedMailId);
        Assert.False(Active("BtnGet") || Active("BtnDelete"));
    }

    /// <summary>
    /// The same command opens the write view when personal mail is open. While it is locked the
    /// command is passed over, and the panel shows the system tab with its newest mail selected.
    /// </summary>
    [Fact]
    public void The_personal_tab_is_locked_until_personal_mail_opens_and_a_command_then_opens_the_system_tab()
    {
        _player.SetGameModuleState(RuGameModule.PlayerMail, RuDataPlayer.GameModuleOpenState.PreOpen);
        List(Mail(1), Mail(2, RuMailType.Personal));
        var panel = Show(new SendMailParam { Guid = 5, Name = "Bo" });
        Assert.True(Active("PLock"));
        Assert.False(panel.IsWriteShown);
        Assert.Equal(1, panel.SelectedMailId);
        Assert.Equal("10", KaUIFind.Widget<KaUILabel>("PLockText", Root)!.Text);
    }

    /// <summary>
    /// 259200 seconds are three days. A mail sent on the 10th at 03:00 expires on the 13th at 03:00
    /// and goes an hour later; one sent at 05:00 has missed that hour and goes on the 14th.
    /// Expiring exactly at 04:00 counts as reaching it, so that mail goes the same day.
    /// </summary>
    [Theory]
    [InlineData("03:00 goes at 04:00 three days later", 3, 0, 0, 3, 4)]
    [InlineData("05:00 goes at 04:00 four days later", 5, 0, 0, 4, 4)]
    [InlineData("04:00:00 goes at 04:00:00 three days later", 4, 0, 0, 3, 4)]
    public void A_mail_is_deleted_at_the_first_four_o_clock_after_it_expires(string what, int hour, int minute, int second, int days, int deleteHour)
    {
        var sent = new DateTime(2026, 3, 10, hour, minute, second);
        Assert.True(RuMailDeleteTime.Of(sent, 259200) == sent.Date.AddDays(days).AddHours(deleteHour), what);
    }

    /// <summary>
    /// The largest whole unit is named and the rest dropped: 26 hours are 1 day, and 59 minutes 59
    /// seconds are 59 minutes. Below one minute, and for a time already past, the text carries no
    /// number.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600, "UIMail_DeleteDays", 1)]
    [InlineData(3 * 3600 + 5, "UIMail_DeleteHours", 3)]
    [InlineData(59 * 60 + 59, "UIMail_DeleteMinutes", 59)]
    [InlineData(30, "UIMail_LessOneMinutes", null)]
    [InlineData(-90, "UIMail_LessOneMinutes", null)]
    public void The_time_left_is_said_in_whole_days_hours_or_minutes(int seconds, string key, int? value)
    {
        string expected = value is { } v ? RuUITools.GetLanguage(key, v) : RuUITools.GetLanguage(key);
        Assert.Equal(expected, RuMailDeleteTime.Label(TimeSpan.FromSeconds(seconds)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Taking_one_mail_s_equipment_needs_as_many_free_slots(int freeSlots, bool sent)
    {
        // Two real pieces of equipment are picked from the item table. Item 35 is added to the
        // mail later but needs no equipment slot, so two free slots suffice for three attachments.
        var equipment = _f.Game.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)!.GetTabKeys()
            .Where(id => _bag.GetItemType(id) == RuItemSpecies.Equip).Take(2).ToArray();
        FillBag(freeSlots);
        List(Mail(1, reward: true, read: false));
        Show();
        _gate.Sent();
        Read(1, "gear", [.. equipment, 35]);
        _f.Host.Step(2);

        Click("BtnGet");
        // With one slot free nothing is sent and a notice appears; with two the request goes out
        // and no notice is shown.
        Assert.Equal(sent ? ["1042 00" + "0100000000000000"] : [], _gate.Sent());
        Assert.Equal(!sent, _f.Tips.IsAskShown);
    }

    private void FillBag(int freeSlots)
    {
        int open = _bag.RestEquipBagNum(RuBagFullType.OpenGrid);
        // Puts in one piece for each slot to be used up, with ids counting from 1000 so that no
        // two are alike.
        for (int i = 0; i < open - freeSlots; i++) _bag.AddBagEquip(new Game.Framework.Net.Records.RuNetstEquipsInfo((short)i, 1000 + i, 1001, 1, 1, 0, 0, 0, 0));
        // Checks the setup itself, so a bag that did not fill as planned fails here and not as a
        // puzzling result in the test.
        Assert.Equal(freeSlots, _bag.RestEquipBagNum(RuBagFullType.OpenGrid));
    }

    /// <summary>
    /// Mail 1 is unread and mail 2 still holds attachments, and either is enough to keep a mail
    /// from being deleted in a group. With none left, the click neither sends a request nor asks
    /// for consent.
    /// </summary>
    [Fact]
    public void Delete_all_sends_nothing_when_no_mail_of_the_tab_is_deletable()
    {
        List(Mail(1, read: false), Mail(2, reward: true));
        Show();
        _gate.Sent();
        Click("BtnDeleteAll");
        Assert.Empty(_gate.Sent());
        Assert.False(_f.Tips.IsAskShown);
    }

    /// <summary>
    /// Mail 1 has its attachment before the panel opens, but no reply has come for mail 2. The
    /// cells must be emptied at the choice itself, or the gift of mail 1 would appear to belong to
    /// mail 2 until its content arrives.
    /// </summary>
    [Fact]
    public void A_mail_chosen_before_its_content_comes_shows_none_of_the_attachments_read_before_it()
    {
        List(Mail(1, reward: true, ago: 10), Mail(2, ago: 20));
        Read(1, "gift", 35);
        var panel = Show();
        Assert.NotEmpty(panel.RewardCells);
        Click(panel.MailItems[1].ButtonItem);
        Assert.Equal(2, panel.SelectedMailId);
        Assert.Empty(panel.RewardCells);
        Assert.False(Active("Rewards"));
    }

    [Fact]
    public void A_mail_the_server_deleted_while_shown_gives_its_notices_and_goes_without_a_request()
    {
        List(Mail(1, ago: 10), Mail(2, reward: true, read: false, ago: 20));
        Read(1);
        Read(2, "gift", 35);
        var panel = Show();
        Click(panel.MailItems[1].ButtonItem);
        Assert.Equal(2, panel.SelectedMailId);
        _ui.Shown.Add(Panel);
        // The server's deletion reaches mail 2 while it is selected, so its row stays and the
        // clicks below meet a mail that is gone on the server.
        Receive(ReplyOf<PK_SC_ServerDeleteMail>(Ok, m => m.MailInfoList = [new(2)]));
        _gate.Sent();

        Click("BtnGet");
        Assert.True(_f.Tips.IsAskShown);
        Click(panel.MailItems[0].ButtonItem);
        Assert.Equal(1, panel.SelectedMailId);
        // The row can still be clicked, but a mail the server deleted cannot be chosen again, so
        // the selection stays on mail 1.
        Click(panel.MailItems[1].ButtonItem);
        Assert.Equal(1, panel.SelectedMailId);

        Click(panel.MailItems[0].ButtonItem);
        // Parks mail 1 by hand, as a server deletion would. Pressing delete then removes the mail
        // and its row locally, and the empty gate shows that no click since the last reading sent
        // anything.
        _mail.ServerDeleteMails.Add(1);
        Click("BtnDelete");
        Assert.Empty(_gate.Sent());
        Assert.Equal([2L], panel.MailItems.Select(i => i.MailGUID));
        Assert.Null(_mail.GetMailInfoById(1));
    }

    [Theory]
    [InlineData("deleted by request")]
    [InlineData("its attachments taken")]
    [InlineData("deleted by the server while shown")]
    public void A_mail_that_leaves_the_mailbox_takes_its_row_along_and_leaves_no_dead_row(string how)
    {
        List(Mail(1, ago: 10), Mail(2, reward: true, ago: 20), Mail(3, ago: 30));
        var panel = Show();
        // Held before the mail leaves, since afterwards the row is no longer in the panel's list
        // and could not be checked.
        var leaving = panel.MailItems[1];
        switch (how)
        {
            case "deleted by request":
                Receive(Ids<PK_SC_DeleteMail>(2));
                break;
            case "its attachments taken":
                Receive(Ids<PK_SC_GetAppendix>(2));
                // The taken ids alone remove nothing; the row goes with this message, which ends
                // the taking.
                Receive(ReplyOf<PK_SC_MailAppendixItem>(Ok, _ => { }));
                break;
            default:
                Click(leaving.ButtonItem);
                Receive(Ids<PK_SC_ServerDeleteMail>(2));
                // All three rows still stand, because the deletion waits while the mail is in
                // view. Only the press on delete carries it out.
                Assert.Equal(3, panel.MailItems.Count);
                Click("BtnDelete");
                break;
        }
        _f.Host.Step(2);

        Assert.Equal([1L, 3L], panel.MailItems.Select(i => i.MailGUID));
        Assert.False(leaving.Node.IsAlive());
        // The grid is counted as well as the panel's list: a row dropped from the list but left
        // active in the grid would still take up a place on the screen.
        var layout = KaUIFind.Child("MailList", Root)!.GameObject.GetComponentInChildren<UiGrid>()!.Transform;
        Assert.Equal(2, layout.Children.Count(child => !child.IsDestroyed && child.GameObject.ActiveSelf));
        // A fresh list afterwards shows that the panel does not try to fill the row that was
        // destroyed.
        List(Mail(4), Mail(5, ago: 5));
        _f.Host.Step(2);
        Assert.Equal([4L, 5L], panel.MailItems.Select(i => i.MailGUID));
    }

    private static T Ids<T>(params long[] ids) where T : RuMailIdListReply, new() =>
        ReplyOf<T>(Ok, m => m.MailInfoList = [.. ids.Select(id => new RuMailIdListReply.MailInfoVo(id))]);

    /// <summary>
    /// Each press on send is stopped by the first thing missing: at first the receiver, then the
    /// text, then the title. A title of spaces counts as empty, so the request goes out only after
    /// it becomes Yo, and sending closes the write view.
    /// </summary>
    [Fact]
    public void A_sent_mail_is_one_request_and_the_notices_come_receiver_text_title()
    {
        List(Mail(3, RuMailType.Personal));
        Read(3);
        var panel = Show();
        Click("Tab1");
        Click("BtnWrite");
        Assert.True(panel.IsWriteShown);
        Assert.Equal(RuUITools.Shown(RuUIPanelMail.ChooseFriend), Markup.Strip(panel.ReceiverText));
        _gate.Sent();

        Click("BtnSend");
        Assert.True(_f.Tips.IsAskShown);
        var title = KaUIFind.Widget<KaUIInput>("SendMailTitle", Root)!;
        var content = KaUIFind.Widget<KaUIInput>("ContentInput", Root)!;
        // Friends are added before the chooser opens; with an empty list it would show a notice
        // instead.
        _friends.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = 8, Name = "Cy", VipLevel = 0 });
        Click("BtnSelectFriend");
        Assert.True(panel.IsFriendListShown);
        // A friend without VIP shows no crown at all, rather than a blank one.
        Assert.False(panel.FriendItems[0].SpriteVip!.Visible);
        Assert.False(panel.FriendItems[0].VipLevel!.Visible);
        Click(panel.FriendItems[0].Btn);
        Assert.Equal(8, panel.SendTargetGuid);

        title.Text = "   ";
        Click("BtnSend");
        Assert.Empty(_gate.Sent());
        content.Text = " Hi ";
        Click("BtnSend");
        Assert.Empty(_gate.Sent());
        title.Text = "Yo";
        Click("BtnSend");
        var sent = _gate.Sent().Single();
        // The body begins with the personal kind, then friend 8 as the receiver, then 59 6F for Yo
        // and its closing zero.
        Assert.StartsWith("1045 02" + "0800000000000000" + "596F00", sent);
        Assert.False(panel.IsWriteShown);
    }

    /// <summary>
    /// The receiver is the sender's id from the read reply, not the mail's id, and the title is the
    /// answered one behind the reply prefix.
    /// </summary>
    [Fact]
    public void A_reply_writes_to_the_sender_under_the_answered_title()
    {
        List(Mail(3, RuMailType.Personal, title: "Dinner"));
        Read(3);
        var panel = Show();
        Click("Tab1");
        Click("BtnRespond");
        Assert.Equal(77, panel.SendTargetGuid);
        Assert.Equal(RuUITools.Shown(RuUIPanelMail.ReplyPrefix) + "Dinner", KaUIFind.Widget<KaUIInput>("SendMailTitle", Root)!.Text);
    }

    [Fact]
    public void Without_friends_the_chooser_asks_to_find_some_on_the_friend_panel()
    {
        var panel = Show(new SendMailParam { Guid = 5, Name = "Bo" });
        Assert.True(panel.IsWriteShown);
        Click("BtnSelectFriend");
        Assert.True(_f.Tips.IsAskShown);
        Assert.False(panel.IsFriendListShown);
    }

    /// <summary>
    /// Three views lie on top of one another, and each press may close only the topmost. If one
    /// press reached two of them, a player leaving the chooser would lose the mail being written.
    /// </summary>
    [Fact]
    public void Escape_closes_the_chooser_then_the_write_view_then_the_panel()
    {
        _friends.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = 8, Name = "Cy" });
        var panel = Show(new SendMailParam { Guid = 5, Name = "Bo" });
        Click("BtnSelectFriend");
        Assert.True(panel.IsFriendListShown);

        Escape();
        Assert.True(!panel.IsFriendListShown && panel.IsWriteShown);
        Escape();
        Assert.False(panel.IsWriteShown);
        Assert.True(_f.Game.UIManager.IsShow(Panel));
        Escape();
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    /// <summary>
    /// The key is down for a single step and then released, so each call counts as one press and
    /// the next call as a new one.
    /// </summary>
    private void Escape()
    {
        _f.Host.Input.Press(KeyCode.Escape);
        _f.Host.Step();
        _f.Host.Input.Release(KeyCode.Escape);
        _f.Host.Step(2);
    }
}
