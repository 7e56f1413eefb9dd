/*
 * Drives RuDataEmail from both sides: OnOperate carries what the player asks for, and
 * OnDataReceive takes the replies the tests build. The gate collects outgoing requests as text,
 * the message number and then the body in hex, and each call of Sent hands over what has gathered
 * since the last one. A listener writes events into a list, so their order can be checked, and
 * tests clear that list once their setup is done. The state under test is the mailbox, the cache
 * of new mails, the auction mails, and the ids parked for later removal.
 */
using Game.Config;
using Game.Features.Mail;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Features.Mail.RuDataEmail;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Mail;

/// <summary>The mail module against a loopback server: what each operation sends and what each reply does to the mailbox.</summary>
public sealed class MailModuleTests : IDisposable
{
    /// <summary>
    /// Result codes put into the replies. A list of taken attachments counts under BagFull just as
    /// it does under Ok, while Refused makes the module ignore the contents of a reply.
    /// </summary>
    public const short Ok = 10001, BagFull = 10006, Refused = 10050;
    public const int Personal = (int)RuMailType.Personal;

    /// <summary>A UI manager on which a test says which panels show.</summary>
    public sealed class ShownPanels : KaUIManager
    {
        public HashSet<int> Shown { get; } = new();

        /// <summary>
        /// A type put in the set counts as showing though no panel was opened; for other types the
        /// manager's own answer stands.
        /// </summary>
        public override bool IsShow(int panelType) => Shown.Contains(panelType) || base.IsShow(panelType);
    }

    private readonly ShownPanels _ui = new();
    private readonly TipsFixture _f;
    private readonly LogicGate _gate;
    private readonly RuDataEmail _mail;
    private readonly RuDataPlayer _player;
    private readonly List<string> _events = new();

    public MailModuleTests()
    {
        _f = new TipsFixture(tables: [RuCfgItem.Id, RuCfgGameModule.Id], ui: () => _ui);
        _player = _f.Add(new RuDataPlayer { Level = 30 });
        // New personal mails are dropped while this module is not open, so it is opened before any
        // test sends one.
        _player.SetGameModuleState(RuGameModule.PlayerMail, RuDataPlayer.GameModuleOpenState.Open);
        _mail = _f.Add(new RuDataEmail());
        // A deletion is written with its ids and other events by type name alone, so one list
        // comparison covers order, number and deleted ids.
        _mail.AddListener(e => _events.Add(e is EventDeleteMail d ? $"Delete({string.Join(",", d.GuidList)})" : e.GetType().Name));
        _gate = new LogicGate(_f.Game.NetManager);
        // Drops the lines logged during setup, so that log checks see what the test itself caused.
        _f.Log.Clear();
    }

    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Hands the message to the module directly, in the order process and then receive, so its
    /// effects can be checked on the next line without stepping the game.
    /// </summary>
    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _mail.OnDataReceive(msg);
    }

    /// <summary>
    /// The fixed 0 between the attachment flag and the read flag is the mark for attachments
    /// already taken; a test that needs it set builds the record itself.
    /// </summary>
    private static PK_SC_MailList.MailInfoVo Header(long id, RuMailType type = RuMailType.System, string title = "T", bool reward = false, bool read = false, long sent = 0) =>
        new(id, type, title, (sbyte)(reward ? 1 : 0), 0, (sbyte)(read ? 1 : 0), sent);

    private void List(params PK_SC_MailList.MailInfoVo[] mails) => Receive(ReplyOf<PK_SC_MailList>(Ok, m => m.MailInfoList = mails));

    private void NewMail(long id, RuMailType type = RuMailType.System, bool reward = false) =>
        Receive(ReplyOf<PK_SC_NewMail>(Ok, m => { m.MailID = id; m.MailType = type; m.Title = "N"; m.Appendix = (sbyte)(reward ? 1 : 0); }));

    /// <summary>
    /// Attachment i carries the amount i + 1 and is otherwise like its neighbours, so the amount
    /// shows whether the order was kept.
    /// </summary>
    private static PK_SC_ReadMail ReadReply(long id, long sent = 0, string content = "text", string sender = "Ann", int attachments = 0, short code = Ok) =>
        ReplyOf<PK_SC_ReadMail>(code, m =>
        {
            m.MailID = id;
            m.SendTime = sent;
            m.Content = content;
            m.Sender = sender;
            m.SenderGuid = 9;
            m.AppendixInfoList = [.. Enumerable.Range(0, attachments).Select(i => new PK_SC_ReadMail.AppendixInfoVo(3, 35, i + 1, 7, 4, 1, 0, 1234))];
        });

    /// <summary>
    /// The replies for deleting, for taking and for server deletions share one id list layout, so
    /// one builder serves them.
    /// </summary>
    private static T Ids<T>(short code, params long[] ids) where T : RuMailIdListReply, new() =>
        ReplyOf<T>(code, m => m.MailInfoList = [.. ids.Select(id => new RuMailIdListReply.MailInfoVo(id))]);

    /// <summary>
    /// The ids are sorted here, so this says which mails are held but not their order; the order of
    /// arrival is read from the module's own Mailbox list.
    /// </summary>
    private string Mailbox => string.Join(",", _mail.AllMailInfos.Keys.Order());

    /// <summary>
    /// Mail 9 waits in the cache when the list comes, and the list empties the cache as well as
    /// replacing the mailbox. Were the cache kept, a later merge would bring back a mail the server
    /// no longer lists.
    /// </summary>
    [Fact]
    public void A_list_replaces_the_mailbox_and_the_cache_and_the_later_of_two_records_wins()
    {
        NewMail(9);
        List(Header(1, title: "first", sent: 60), Header(2, RuMailType.Personal, "[ff0000]hi", reward: true, read: true), Header(1, title: "again"));

        Assert.Equal("1,2", Mailbox);
        Assert.Empty(_mail.MailCache);
        Assert.Equal("again", _mail.GetMailInfoById(1)!.Title);
        Assert.True(_f.Log.Has("Mail list repeats mail 1; the later record is kept"));
        var personal = _mail.GetMailInfoById(2)!;
        // The opening bracket is doubled so that the colour mark shows as typed text instead of
        // colouring the title.
        Assert.Equal(("[[ff0000]hi", true, true, RuMailType.Personal), (personal.Title, personal.IsRead, personal.HaveReward, personal.MailType));
        Assert.Equal(KaTime.MakeLocalTime(0, "test"), personal.SendTime);
        Assert.Equal(["EventGotNewMail", "EventSetMailList"], _events);
    }

    /// <summary>
    /// Mail 1 is read and holds nothing, so mail 2 alone decides. A read mail with attachments
    /// still lights the point, while the second result follows the attachments only.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, true)]
    public void A_listed_mail_lights_the_point_while_unread_or_holding_attachments(bool read, bool reward, bool point, bool rewards)
    {
        List(Header(1, read: true), Header(2, read: read, reward: reward));
        Assert.Equal((point, rewards), (_mail.IsShowRedPoint(), _mail.IsHaveReward()));
    }

    /// <summary>
    /// The taken mark does not clear the attachment flag, so both are true here. A list record
    /// carries no sender and no text, so these stay empty, and the detail unknown, until a read
    /// reply fills them.
    /// </summary>
    [Fact]
    public void A_listed_mail_keeps_its_taken_mark_and_its_send_time()
    {
        List(new PK_SC_MailList.MailInfoVo(1, RuMailType.System, "T", 1, 1, 0, 3600));
        var mail = _mail.GetMailInfoById(1)!;
        Assert.Equal((true, true, false), (mail.HaveReward, mail.IsGotRewards, mail.IsRead));
        Assert.Equal(("", 0L, "", false), (mail.Sender, mail.SenderGuid, mail.MailDetail, mail.IsDetailKnown));
        Assert.Equal(KaTime.MakeLocalTime(3600, "test"), mail.SendTime);
    }

    [Fact]
    public void New_mails_wait_in_the_cache_and_light_the_point_and_a_locked_personal_mail_is_dropped()
    {
        NewMail(5, reward: true);
        Assert.True(_mail.IsShowRedPoint() && _mail.IsHaveReward());
        Assert.Empty(_mail.AllMailInfos);

        // Locked only after mail 5 has come, so the cache must still hold 5 while personal mail 6
        // is dropped with a log line.
        _player.SetGameModuleState(RuGameModule.PlayerMail, RuDataPlayer.GameModuleOpenState.PreOpen);
        NewMail(6, RuMailType.Personal);
        Assert.Equal([5L], _mail.MailCache.Select(m => m.GUID));
        Assert.True(_f.Log.Has("should not receive personl mail"));

        _mail.AddCacheMailToData();
        Assert.Equal("5", Mailbox);
        Assert.Empty(_mail.MailCache);
    }

    /// <summary>
    /// The second arrival has attachments and the first has not, so the flag proves that the later
    /// record counts and not merely that a repeat is ignored.
    /// </summary>
    [Fact]
    public void A_new_mail_sent_again_is_held_once()
    {
        NewMail(5);
        NewMail(5, reward: true);
        Assert.True(Assert.Single(_mail.MailCache).HaveReward);
    }

    [Fact]
    public void Reading_sends_one_request_and_its_reply_fills_the_mail()
    {
        List(Header(3, reward: true), Header(4, RuMailType.Personal));
        _mail.OnOperate(new OpGetMailInfo { MailID = 3 });
        Assert.Equal(["1043 0300000000000000"], _gate.Sent());

        Receive(ReadReply(3, attachments: 2));
        // Mail 4 was never asked for, yet its reply fills the mail, because the mailbox holds that
        // id; only an id it does not hold can become an auction mail.
        Receive(ReadReply(4, content: "#UIMail_TitleEmpty#", sender: "[b]Bo"));

        var system = _mail.GetMailInfoById(3)!;
        Assert.Equal((true, "text", "Ann", 9L, 2), (system.IsRead, system.MailDetail, system.Sender, system.SenderGuid, system.appendixInfoList!.Count));
        var second = system.appendixInfoList[1];
        Assert.Equal((3, 35, 2, 7, 1, 4, 1234), (second.type, second.tableId, second.num, second.level, second.bind, second.attrGroup, second.fightPower));
        Assert.Equal(RuNetstEquipBody.AttrCount, second.equipAttrs.Length);
        var personal = _mail.GetMailInfoById(4)!;
        // A template name in a personal mail stays as written, so a player cannot have his text
        // replaced by a game string, and the bracket in the sender's name is doubled as in titles.
        Assert.Equal(("#UIMail_TitleEmpty#", "[[b]Bo"), (personal.MailDetail, personal.Sender));
        Assert.Null(personal.appendixInfoList);
        Assert.Equal(["EventSetMailList", "EventSetMailInfo", "EventSetMailInfo"], _events);
    }

    /// <summary>
    /// The title arrives with the list and the text with the read reply, so each case sends the
    /// same string both ways and expects the same result. A system mail replaces the template name
    /// by its text, a family mail keeps it, and both double their opening brackets: [-] becomes
    /// [[-].
    /// </summary>
    [Theory]
    [InlineData(RuMailType.System, "#UIMail_TitleEmpty#", "Give the mail a title.")]
    [InlineData(RuMailType.Family, "#UIMail_TitleEmpty#", "#UIMail_TitleEmpty#")]
    [InlineData(RuMailType.System, "[ff0000]x[-]", "[[ff0000]x[[-]")]
    [InlineData(RuMailType.Family, "[ff0000]x[-]", "[[ff0000]x[[-]")]
    public void Only_system_mails_render_templates_and_every_mail_shows_its_marks_as_written(RuMailType type, string text, string shown)
    {
        List(Header(7, type, title: text));
        _mail.OnOperate(new OpGetMailInfo { MailID = 7 });
        Receive(ReadReply(7, content: text));
        var mail = _mail.GetMailInfoById(7)!;
        Assert.Equal((shown, shown), (mail.Title, mail.MailDetail));
    }

    /// <summary>
    /// Mail 13 is not in the mailbox either, but it was asked for, so its reply does not join the
    /// auction mails. Mail 12 is left out for its refused code, and the rest stand by send time,
    /// 300 before 100.
    /// </summary>
    [Fact]
    public void Only_unasked_read_replies_become_auction_mails_newest_first()
    {
        Receive(ReadReply(10, sent: 100));
        Receive(ReadReply(11, sent: 300));
        Receive(ReadReply(12, sent: 200, code: Refused));
        _mail.OnOperate(new OpGetMailInfo { MailID = 13 });
        Receive(ReadReply(13, sent: 999));

        Assert.Equal([11L, 10L], _mail.AllAuctMail.Select(m => m.MailID));
        Assert.Equal(["EventAuctMailChanged", "EventAuctMailChanged"], _events);
    }

    /// <summary>
    /// The detail counts as known when there is text and, for a mail with attachments, a list of
    /// them. An empty list is enough, since only null means that the attachments were not read.
    /// </summary>
    [Theory]
    [InlineData("", false, false, false)]
    [InlineData("text", false, false, true)]
    [InlineData("text", true, false, false)]
    [InlineData("text", true, true, true)]
    [InlineData("", true, true, false)]
    public void A_mail_is_asked_for_again_until_its_text_and_its_attachments_are_known(string detail, bool reward, bool attachmentsRead, bool known) =>
        Assert.Equal(known, new MailInfo { MailDetail = detail, HaveReward = reward, appendixInfoList = attachmentsRead ? [] : null }.IsDetailKnown);

    /// <summary>
    /// Mail 10 keeps its place before mail 11 because its send time is unchanged. The replacement
    /// raises an event too, which makes three events for two mails.
    /// </summary>
    [Fact]
    public void An_auction_mail_sent_again_replaces_the_one_held()
    {
        Receive(ReadReply(10, sent: 100, content: "old"));
        Receive(ReadReply(11, sent: 50));
        Receive(ReadReply(10, sent: 100, content: "new"));
        Assert.Equal(["10:new", "11:text"], _mail.AllAuctMail.Select(m => $"{m.MailID}:{m.Content}"));
        Assert.Equal(3, _events.Count(e => e == nameof(EventAuctMailChanged)));
    }

    /// <summary>
    /// Taking runs in two messages. The first only notes the ids in MailDeleteList, and the mails
    /// leave when the second says that the taking has ended. Id 40 is an auction mail, so one noted
    /// list clears both the mailbox and the auction list.
    /// </summary>
    [Fact]
    public void Taken_attachments_leave_when_the_taking_ends_and_a_full_bag_still_takes_them()
    {
        List(Header(1, reward: true), Header(2, reward: true), Header(3));
        Receive(ReadReply(40));
        _events.Clear();

        Receive(Ids<PK_SC_GetAppendix>(BagFull, 1, 40));
        Assert.Equal("1,2,3", Mailbox);
        Receive(ReplyOf<PK_SC_MailAppendixItem>(BagFull));

        Assert.Equal("2,3", Mailbox);
        Assert.Empty(_mail.AllAuctMail);
        Assert.Equal([1L, 40L], _mail.MailDeleteList);
        Assert.Equal(["EventBagIsFull", "EventAuctMailChanged", "EventBagIsFull"], _events);

        // The ids 1 and 40 are still noted from the taking before. A refused list must clear them
        // and must not note mail 2, so the end that follows removes nothing.
        Receive(Ids<PK_SC_GetAppendix>(Refused, 2));
        Assert.Empty(_mail.MailDeleteList);
        Receive(ReplyOf<PK_SC_MailAppendixItem>(Ok));
        Assert.Equal("2,3", Mailbox);
        Assert.Equal("EventGotReward", _events[^1]);
    }

    /// <summary>
    /// With no ids noted the mailbox stays whole, but both events are still raised, so listeners
    /// learn that the taking is over.
    /// </summary>
    [Fact]
    public void An_end_of_taking_before_any_list_removes_nothing_and_still_tells()
    {
        List(Header(1, reward: true));
        _events.Clear();
        Receive(ReplyOf<PK_SC_MailAppendixItem>(Ok));
        Assert.Equal("1", Mailbox);
        Assert.Equal(["EventAuctMailChanged", "EventGotReward"], _events);
    }

    /// <summary>
    /// The refused reply for mail 1 changes nothing and raises no event. In the accepted one, id 50
    /// belongs to an auction mail, and the event carries both ids whichever list they left.
    /// </summary>
    [Fact]
    public void Deletions_leave_the_mailbox_and_the_auction_list()
    {
        List(Header(1), Header(2));
        Receive(ReadReply(50));
        _events.Clear();
        Receive(Ids<PK_SC_DeleteMail>(Refused, 1));
        Receive(Ids<PK_SC_DeleteMail>(Ok, 1, 50));
        Assert.Equal("2", Mailbox);
        Assert.Empty(_mail.AllAuctMail);
        Assert.Equal(["EventAuctMailChanged", "Delete(1,50)"], _events);
    }

    /// <summary>
    /// The request is a mode byte and an eight byte id, which is 0 for a group. In the cache only
    /// mail 2 has attachments, so deleting with mode 1 leaves it and drops 1 and 3, while taking
    /// with mode 1 drops it alone. Mode 2 touches no cached mail, and neither does mode 0 here,
    /// since id 7 is not cached.
    /// </summary>
    [Theory]
    [InlineData("delete one", 0, 0, "1041 00" + "0700000000000000", "1,2,3")]
    [InlineData("delete the system tab's", 1, 0, "1041 01" + "0000000000000000", "2")]
    [InlineData("delete the personal ones", 2, 0, "1041 02" + "0000000000000000", "1,2,3")]
    [InlineData("take one", 0, 1, "1042 00" + "0700000000000000", "1,2,3")]
    [InlineData("take every mail's", 1, 1, "1042 01" + "0000000000000000", "1,3")]
    [InlineData("take the auction mails'", 2, 1, "1042 02" + "0000000000000000", "1,2,3")]
    public void Group_operations_drop_the_cached_mails_they_cover(string what, int all, int take, string sent, string cacheLeft)
    {
        NewMail(1);
        NewMail(2, reward: true);
        NewMail(3, RuMailType.Personal);
        long id = all == 0 ? 7 : 0;
        _mail.OnOperate(take == 1 ? new OpGetRewards { ifGetAll = all, MailID = id } : new OpDeleteMails { ifDelAll = all, MailID = id });
        Assert.True(_gate.Sent().SequenceEqual([sent]), what);
        Assert.Equal(cacheLeft, string.Join(",", _mail.MailCache.Select(m => m.GUID)));
    }

    [Fact]
    public void A_sent_mail_carries_its_kind_receiver_title_and_text()
    {
        _mail.OnOperate(new OpSendMail { MailType = RuMailType.Personal, Target = 2, Title = "Hi", content = "Yo" });
        var sent = _gate.Sent().Single();
        // After the kind byte and the receiver's id comes the title, 48 69 for Hi, closed by a
        // zero byte.
        Assert.StartsWith("1045 02" + "0200000000000000" + "4869" + "00", sent);
        // Two hex digits stand for a byte, and the short title and text still fill their whole
        // fields of 128 and 512 bytes.
        Assert.Equal("1045 ".Length + 2 * (1 + 8 + 128 + 512), sent.Length);
    }

    [Fact]
    public void Server_deletions_wait_while_the_mail_panel_shows_and_go_at_once_otherwise()
    {
        List(Header(1), Header(2));
        NewMail(3);
        Receive(ReadReply(60));
        _events.Clear();

        _mail.MailsInView = true;
        // While MailsInView is set the id is only parked, so the mail stays until RefreshMailList
        // takes it out.
        Receive(Ids<PK_SC_ServerDeleteMail>(Ok, 1));
        Assert.Equal("1,2", Mailbox);
        Assert.Equal([1L], _mail.ServerDeleteMails);
        _mail.RefreshMailList();
        Assert.Equal("2", Mailbox);
        Assert.Empty(_mail.ServerDeleteMails);

        _mail.MailsInView = false;
        NewMail(4);
        // The three ids lie in three places: 2 in the mailbox, 3 in the cache and 60 among the
        // auction mails. One reply must clear them all and leave cached mail 4 alone.
        Receive(Ids<PK_SC_ServerDeleteMail>(Ok, 2, 3, 60));
        Assert.Equal("", Mailbox);
        Assert.Equal([4L], _mail.MailCache.Select(m => m.GUID));
        Assert.Empty(_mail.AllAuctMail);
        // The first event belongs to mail 4, so neither parking mail 1 nor the refresh raised any.
        // The three deletion events come from the reply with three ids.
        Assert.Equal(["EventGotNewMail", "EventServerDelete", "EventServerDelete", "EventServerDelete", "EventAuctMailChanged"], _events);
    }

    [Fact]
    public void Auction_deletions_wait_while_the_collect_panel_shows()
    {
        Receive(ReadReply(70, sent: 1));
        Receive(ReadReply(71, sent: 2));
        _mail.AuctMailsInView = true;
        Receive(Ids<PK_SC_ServerDeleteMail>(Ok, 70));
        Assert.Equal(2, _mail.AllAuctMail.Count);

        _events.Clear();
        _mail.RefreshAuctMail();
        Assert.Equal([71L], _mail.AllAuctMail.Select(m => m.MailID));
        Assert.Empty(_mail.ServerDeleteAucts);
        Assert.Equal(["EventAuctMailChanged"], _events);

        Receive(Ids<PK_SC_ServerDeleteMail>(Ok, 71));
        _mail.AuctMailsInView = false;
        // The auction list is emptied by hand, so the parked id 71 matches nothing. The refresh
        // must still forget the id, and it raises no event because no mail left.
        _mail.AllAuctMail.Clear();
        _events.Clear();
        _mail.RefreshAuctMail();
        Assert.Empty(_mail.ServerDeleteAucts);
        Assert.Empty(_events);
    }

    /// <summary>
    /// A fresh list is the full state of the mailbox. If id 1 stayed parked, the next refresh would
    /// remove a mail that the server has just listed.
    /// </summary>
    [Fact]
    public void A_list_reply_forgets_the_mails_parked_for_the_mail_panel()
    {
        List(Header(1), Header(2));
        _mail.MailsInView = true;
        Receive(Ids<PK_SC_ServerDeleteMail>(Ok, 1));
        List(Header(1), Header(2));
        Assert.Empty(_mail.ServerDeleteMails);
        _mail.RefreshMailList();
        Assert.Equal("1,2", Mailbox);
    }

    /// <summary>
    /// The cache holds 3, 1 and 2 in order of arrival. Mail 1 is dropped in favour of the listed
    /// record, and the others are appended unsorted. The last check shows that the list and the
    /// lookup by id share one object, so a change through either is seen in both.
    /// </summary>
    [Fact]
    public void Merging_the_new_mails_drops_one_the_mailbox_holds_and_keeps_the_order_of_arrival()
    {
        List(Header(1, title: "listed"));
        NewMail(3);
        NewMail(1);
        NewMail(2);
        _mail.AddCacheMailToData();
        Assert.Equal(["1:listed", "3:N", "2:N"], _mail.Mailbox.Select(m => $"{m.GUID}:{m.Title}"));
        Assert.Same(_mail.Mailbox[0], _mail.GetMailInfoById(1));
    }

    /// <summary>
    /// The id was accepted and noted, but an end with a refused code neither removes the mail nor
    /// raises an event.
    /// </summary>
    [Fact]
    public void An_end_of_taking_the_server_refused_removes_nothing()
    {
        List(Header(1, reward: true));
        Receive(Ids<PK_SC_GetAppendix>(Ok, 1));
        _events.Clear();
        Receive(ReplyOf<PK_SC_MailAppendixItem>(Refused));
        Assert.Equal("1", Mailbox);
        Assert.Empty(_events);
    }

    [Fact]
    public void The_waiting_and_auction_lists_hold_as_many_mails_as_one_list_message_carries()
    {
        Assert.InRange(MaxHeldMails, 1, RuDefine.PackageMaxLen);
        static int BodyLength(int mails) => BodyOf(ReplyOf<PK_SC_MailList>(Ok, m => m.MailInfoList = [.. Enumerable.Range(0, mails).Select(i => Header(i))])).Length;
        // Each mail adds the same number of bytes, so the size of one is the full body less the
        // empty one, divided by the number of mails. The space left must be smaller than that,
        // which proves the bound is the largest count that fits.
        int full = BodyLength(MaxHeldMails), header = (full - BodyLength(0)) / MaxHeldMails;
        Assert.InRange(RuDefine.PackageMaxLen - full, 0, header - 1);

        // Both lists are filled directly, without messages, so the events checked below come only
        // from the three replies that follow.
        _mail.MailCache.AddRange(Enumerable.Range(1, MaxHeldMails).Select(i => new MailInfo { GUID = i }));
        _mail.AllAuctMail.AddRange(Enumerable.Range(1, MaxHeldMails).Select(i => ReadReply(1000 + i)));
        // Mail 1 is already held, so it is updated even though the cache is full and raises the
        // one event. Id 9999 is new to both lists and is turned away from each with a logged
        // error.
        NewMail(1, reward: true);
        NewMail(9999);
        Receive(ReadReply(9999));
        Assert.Equal((MaxHeldMails, true, MaxHeldMails), (_mail.MailCache.Count, _mail.MailCache[0].HaveReward, _mail.AllAuctMail.Count));
        Assert.Equal(["EventGotNewMail"], _events);
        Assert.Equal(2, _f.Log.Errors.Count(e => e.Contains("past its bound")));
    }
}
