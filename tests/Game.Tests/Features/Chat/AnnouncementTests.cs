/*
 * Feeds the chat module announcement messages through a ChatWorld and checks the two queues it
 * keeps: AnnouncementList for triggered news, sorted by priority, and InsertAnnouncementList for
 * scrolling texts. An item carries a table row, a player id and one parameter string, which is cut
 * at underscores and a hash and then filled with names from other tables. Results are read back
 * from the queues, the toasts, the raised events and the error log. The later classes load more
 * tables, add rows of their own to the announcement table, or send a ready chat line through
 * OpChatAnnoucement in place of the packet.
 */
using Game.Config;
using Game.Features.Chat;
using static Game.Tests.Features.Chat.ChatWorld;
using Item = Game.Features.Chat.PK_SC_AnnouncementQueue.AnnouncementItemVo;

namespace Game.Tests.Features.Chat;

/// <summary>Rows of the shipped announcement table: 1 loop (priority 1), 5 item (3), 6 boss (4), 7 lucky diamond (2), 8 and 9 treasure bosses (5), 10 an insert kind with a toast.</summary>
public sealed class AnnouncementTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so the queues, toasts and log begin empty and no
    /// case depends on another.
    /// </summary>
    private readonly ChatWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The items of one call arrive as one message, which matters where a test checks that a
    /// message is refused as a whole or that one bad item leaves its neighbours alone.
    /// </summary>
    private void Announce(params Item[] items) => _w.Receive(Succeeded(new PK_SC_AnnouncementQueue { AnnouncementItemList = items }));

    /// <summary>
    /// Row 8 has priority 5 and row 1 priority 1, so Bo, though second to arrive, goes ahead of
    /// Ada. Ada and Cy share a row and keep their order even though they came in separate messages.
    /// </summary>
    [Fact]
    public void Triggered_announcements_play_by_priority_and_equal_ones_in_arrival_order()
    {
        Announce(new Item(1, 5, "Ada_x"));
        Announce(new Item(8, 6, "Bo_2_1_0"), new Item(1, 7, "Cy_y"));
        Assert.Equal([8, 1, 1], _w.Chat.AnnouncementList.Select(a => a.Id));
        Assert.Equal(["Bo", "Ada", "Cy"], _w.Chat.AnnouncementList.Select(a => a.Content));
    }

    /// <summary>
    /// Row 0 is the free announcement, whose text comes wholly from the parameters. The content
    /// ends at the first underscore and the count follows the hash: "big news_more#3" gives "big
    /// news" three times and drops "more". Without an underscore the whole string is shown, hash
    /// included; without a hash the string itself is tried as the count, so "4" plays four times
    /// and "plain words" once. Counts are held between 1 and MaxCircleTimes, as the -5 and
    /// 2147483647 cases show.
    /// </summary>
    [Theory]
    [InlineData("big news_more#3", "big news", 3)]
    [InlineData("plain words", "plain words", 1)]
    [InlineData("4", "4", 4)]
    [InlineData("loud_x#2147483647", "loud", RuDataChat.MaxCircleTimes)]
    [InlineData("quiet_x#-5", "quiet", 1)]
    [InlineData("#3", "#3", 3)]
    [InlineData("_tail", "", 1)]
    public void A_free_announcement_goes_to_the_front_with_its_times(string parameters, string content, int times)
    {
        // An insert row is queued first so that index 0 proves the free announcement went ahead of
        // it and was not just alone in the queue.
        Announce(new Item(10, 0, ""));
        Announce(new Item(0, 0, parameters));
        var first = _w.Chat.InsertAnnouncementList[0];
        Assert.Equal((content, times), (first.Content, first.CircleTimes));
        Assert.Equal(2, _w.Chat.InsertAnnouncementList.Count);
    }

    /// <summary>
    /// Two half pages fill the queue. The third page and then a boss row of higher priority both
    /// add nothing, so priority gives no way past the bound. Two messages are refused here, yet one
    /// error is logged.
    /// </summary>
    [Fact]
    public void A_queue_past_its_bound_refuses_the_message_and_logs_it_once()
    {
        var page = Enumerable.Range(0, RuDataChat.MaxQueuedAnnouncements / 2).Select(i => new Item(1, i, "Ada_x")).ToArray();
        Announce(page);
        Announce(page);
        Announce(page);
        Announce(new Item(6, 1, "Bo_y"));
        Assert.Equal(2 * page.Length, _w.Chat.AnnouncementList.Count);
        Assert.Single(_w.F.Log.Errors, e => e.Contains("past its bound"));
    }

    /// <summary>
    /// Row 10 needs no parameters: its text, its two rounds and its World channel come from the
    /// table, and the same text is also shown as a toast.
    /// </summary>
    [Fact]
    public void An_insert_row_queues_its_own_text_and_shows_its_toast()
    {
        Announce(new Item(10, 0, ""));
        var insert = Assert.Single(_w.Chat.InsertAnnouncementList);
        Assert.Equal(("The family war begins soon!", "The family war begins soon!", 2, RuChatChannelType.World),
            (insert.Content, insert.ChatContent, insert.CircleTimes, insert.ChatType));
        Assert.Equal(["The family war begins soon!"], _w.Toasts);
    }

    /// <summary>
    /// The record of recent wins holds ten, so the eleventh pushes out P1 and P2 with 200 diamonds
    /// becomes the first. The refresh event carries the very record just added, not a copy. The
    /// announcement queue is not trimmed with the record: P1 still stands at its head, with the
    /// amount kept there as text.
    /// </summary>
    [Fact]
    public void The_eleventh_lucky_diamond_win_drops_the_oldest_and_each_also_announces()
    {
        for (var i = 1; i <= 11; i++) Announce(new Item(7, i, $"P{i}_{i * 100}"));
        Assert.Equal(10, _w.Chat.LuckDaimondRecently.Count);
        Assert.Equal(("P2", 200), (_w.Chat.LuckDaimondRecently.First().PlayerName, _w.Chat.LuckDaimondRecently.First().GetDiamond));
        Assert.Equal(11, _w.Events.OfType<RuDataChat.LuckyDiamondRefresh>().Count());
        Assert.Same(_w.Chat.LuckDaimondRecently.Last(), _w.Events.OfType<RuDataChat.LuckyDiamondRefresh>().Last().Param);
        Assert.Equal(("P1", "100"), (_w.Chat.AnnouncementList[0].Content, _w.Chat.AnnouncementList[0].Param));
    }

    /// <summary>
    /// Row 8 needs four pieces (name, line, map, monster) and row 9 three (name, map, monster);
    /// both cases are one short. The items before and after it in the same message are still
    /// queued, the boss row with priority 4 ahead of the loop row with priority 1.
    /// </summary>
    [Theory]
    [InlineData(8, "Bo_2_1")]
    [InlineData(9, "Bo_2")]
    public void A_treasure_boss_item_with_too_few_pieces_skips_only_itself(int id, string parameters)
    {
        Announce(new Item(1, 1, "Ada_x"), new Item(id, 2, parameters), new Item(6, 3, "Cy_abc"));
        Assert.Equal([6, 1], _w.Chat.AnnouncementList.Select(a => a.Id));
    }

    /// <summary>
    /// Priority puts row 6 before row 1, so removing from the trigger queue takes row 6 and leaves
    /// row 1. The insert queue is checked after the first removal and the trigger queue after the
    /// second, to show that neither touches the other.
    /// </summary>
    [Fact]
    public void Removing_takes_the_first_of_the_named_queue_only()
    {
        Announce(new Item(6, 1, "Ada_x"), new Item(1, 2, "Bo_y"), new Item(10, 0, ""));
        _w.Operate(new RuDataChat.OpRemoveAnnouncement { Type = RuDataChat.AnnouncementType.Trigger });
        Assert.Equal([1], _w.Chat.AnnouncementList.Select(a => a.Id));
        Assert.Single(_w.Chat.InsertAnnouncementList);
        _w.Operate(new RuDataChat.OpRemoveAnnouncement { Type = RuDataChat.AnnouncementType.Insert });
        Assert.Equal([1], _w.Chat.AnnouncementList.Select(a => a.Id));
        Assert.Empty(_w.Chat.InsertAnnouncementList);
        // An empty queue gives nothing to take.
        _w.Operate(new RuDataChat.OpRemoveAnnouncement { Type = RuDataChat.AnnouncementType.Insert });
        // This takes the last triggered item, so the same operation on the next line meets an
        // empty queue.
        _w.Operate(new RuDataChat.OpRemoveAnnouncement { Type = RuDataChat.AnnouncementType.Trigger });
        _w.Operate(new RuDataChat.OpRemoveAnnouncement { Type = RuDataChat.AnnouncementType.Trigger });
        Assert.Empty(_w.Chat.AnnouncementList);
    }

    /// <summary>
    /// With no text to show, the item is dropped before anything is queued. Row 2 normally asks for
    /// a toast, so the empty toast list shows that a dropped item does not toast either.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Empty_parameters_queue_nothing_for_a_free_or_a_plain_triggered_announcement(int row)
    {
        Announce(new Item(row, 5, ""));
        Assert.Empty(_w.Chat.InsertAnnouncementList);
        Assert.Empty(_w.Chat.AnnouncementList);
        Assert.Empty(_w.Toasts);
    }

    /// <summary>
    /// A win needs both a name and an amount. Lacking one, it leaves no record, raises no refresh
    /// event and queues no announcement, so the three never disagree.
    /// </summary>
    [Theory]
    [InlineData(7, "Ada")]
    [InlineData(7, "")]
    public void A_lucky_diamond_without_its_two_pieces_is_skipped_whole(int row, string parameters)
    {
        Announce(new Item(row, 5, parameters));
        Assert.Empty(_w.Chat.LuckDaimondRecently);
        Assert.Empty(_w.Chat.AnnouncementList);
        Assert.Empty(_w.Events.OfType<RuDataChat.LuckyDiamondRefresh>());
    }

    /// <summary>
    /// The content is what stands before the first underscore, or the whole string if there is
    /// none. The parameter is what follows the hash; failing that, what follows the first
    /// underscore; failing both, empty. So "Ada_won_big#7" gives "Ada" and "7", "_won" gives an
    /// empty content and "won", and "#7" gives "#7" and "7". The second value of the item ends up
    /// as PlayerGUID.
    /// </summary>
    [Theory]
    [InlineData("Ada", "Ada", "")]
    [InlineData("Ada_won_big#7", "Ada", "7")]
    [InlineData("_won", "", "won")]
    [InlineData("#7", "#7", "7")]
    public void A_plain_triggered_row_splits_at_the_first_mark_and_takes_what_follows_a_hash(string parameters, string content, string param)
    {
        Announce(new Item(2, 5, parameters));
        var item = Assert.Single(_w.Chat.AnnouncementList);
        Assert.Equal((content, content, param, 5L), (item.Content, item.ChatContent, item.Param, item.PlayerGUID));
        // The row asks for a toast: its banner text, unfilled.
        Assert.Equal(["{0} is on a five kill streak!"], _w.Toasts);
    }
}

/// <summary>The kinds whose parameters name rows of other tables: rows 11 (26), 12 (17), 13 (14), 14 (29) and 15 (34).</summary>
public sealed class NamedAnnouncementTests : IDisposable
{
    /// <summary>
    /// The rows tested here turn ids into names, so the tables those names come from have to be
    /// named when the world is built.
    /// </summary>
    private readonly ChatWorld _w = new(RuCfgMainMap.Id, RuCfgWorldMap.Id, RuCfgMonster.Id, RuCfgGiftBag.Id, RuCfgPartnerMain.Id, RuCfgMountMain.Id, RuCfgFashion.Id);

    public void Dispose() => _w.Dispose();

    private void Announce(params Item[] items) => _w.Receive(Succeeded(new PK_SC_AnnouncementQueue { AnnouncementItemList = items }));

    /// <summary>
    /// The scrolling text needs the map's name, so an unknown id (99) and a value that is no number
    /// (x) queue nothing. The toast uses the row's banner text with {0} left as it is, so it does
    /// not depend on the lookup and appears in all three cases.
    /// </summary>
    [Theory]
    [InlineData("1001", "The enemy family holds Bamboo Forest!")]
    [InlineData("99", null)]
    [InlineData("x", null)]
    public void An_occupied_map_is_named_in_the_scrolling_text_and_toasts_even_unnamed(string map, string? shown)
    {
        Announce(new Item(11, 0, map));
        Assert.Equal(shown is null ? [] : [shown], _w.Chat.InsertAnnouncementList.Select(a => a.Content));
        Assert.Equal(["The enemy family holds {0}!"], _w.Toasts);
    }

    /// <summary>
    /// The first piece is the monster and the second the world map. Both must be found before a
    /// text is queued, and the logged message tells which one was missing: monster 1 in the second
    /// case, map 5 in the third.
    /// </summary>
    [Theory]
    [InlineData("20004_400001", "Bandit Captain has appeared in Jade City!", null)]
    [InlineData("1_400001", null, "Cannot find monstertab,maybe AnnoucementTab error,maybe monstertab error")]
    [InlineData("20004_5", null, "Cannot find mapTab,maybe AnnoucementTab error,maybe mapTab error")]
    public void A_boss_refresh_names_its_monster_and_world_map(string parameters, string? shown, string? error)
    {
        Announce(new Item(12, 0, parameters));
        Assert.Equal(shown is null ? [] : [shown], _w.Chat.InsertAnnouncementList.Select(a => a.Content));
        if (error is not null) Assert.Contains(error, _w.F.Log.Errors);
    }

    // Rows 4 and 5 name a fashion by its name and link its piece item; an id the table lacks stands as sent.
    [Theory]
    [InlineData(13, "Ada_2", "Soldier Blade", 0, false)]
    [InlineData(13, "Ada_4", "", 0, false)]
    [InlineData(13, "Ada_9", "Monk Staff", 0, false)]
    [InlineData(14, "Ada_1001", "Stone Warden", 1001, false)]
    [InlineData(14, "Ada_77", "77", 0, true)]
    [InlineData(14, "Ada_pet", "pet", 0, false)]
    [InlineData(15, "Ada_1", "Bamboo Steed", 0, false)]
    [InlineData(4, "Ada_101", "Crimson Arms", 8501, false)]
    [InlineData(5, "Ada_102", "Azure Robe", 8502, false)]
    [InlineData(4, "Ada_999", "999", 0, false)]
    [InlineData(4, "Ada_robe", "robe", 0, false)]
    public void A_player_s_news_names_what_he_got(int row, string parameters, string param, int itemId, bool partnerMissing)
    {
        // Player id 5 is the same throughout; the row decides which table the second piece is
        // looked up in. An item is queued in all these cases, even where the name comes out empty
        // (row 13 with 4). Of the partner cases, 1001 is found and also fills ItemID, 77 is a
        // number without a row and is logged, and "pet" is no number and stands as sent without a
        // log entry.
        Announce(new Item(row, 5, parameters));
        var item = Assert.Single(_w.Chat.AnnouncementList);
        Assert.Equal(("Ada", param, itemId), (item.Content, item.Param, item.ItemID));
        Assert.Equal(partnerMissing, _w.F.Log.Errors.Contains("Cannot find parternerTab,maybe AnnoucementTab error,maybe parternerTab error"));
    }

    /// <summary>
    /// A number is kept as MonsterID even if the table has no such row: 99 stays, with an empty
    /// name and a logged error. Text that is no number leaves the id at 0, is shown as it was sent
    /// and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("Ada_20004", 20004, "Bandit Captain", false)]
    [InlineData("Ada_99", 99, "", true)]
    [InlineData("Ada_boss", 0, "boss", false)]
    public void A_felled_boss_is_named_by_the_monster_table(string parameters, int monster, string param, bool logged)
    {
        Announce(new Item(6, 5, parameters));
        var item = Assert.Single(_w.Chat.AnnouncementList);
        Assert.Equal((monster, param), (item.MonsterID, item.Param));
        Assert.Equal(logged, _w.F.Log.Errors.Contains("Cannot find monstertab,maybe AnnoucementTab error,maybe monstertab error"));
    }

    /// <summary>
    /// The pieces are name, line, map and monster. The line stays text ("3"). Map 77 is not in the
    /// table, which leaves the map name empty but does not hold back the item. Only Treasureparam
    /// is filled for a sighting, and KillParam stays null.
    /// </summary>
    [Theory]
    [InlineData("Bo_3_1001_20004", "Bamboo Forest", "Bandit Captain")]
    [InlineData("Bo_3_77_20004", "", "Bandit Captain")]
    public void A_treasure_boss_sighting_names_its_line_map_and_boss(string parameters, string map, string boss)
    {
        Announce(new Item(8, 5, parameters));
        var item = Assert.Single(_w.Chat.AnnouncementList);
        Assert.Equal(("Bo", 20004, "3", map, boss), (item.Content, item.MonsterID, item.Treasureparam!.LineNum, item.Treasureparam.MapName, item.Treasureparam.BossName));
        Assert.Null(item.KillParam);
    }

    /// <summary>
    /// A kill has no line piece, so the map is the second piece here and not the third as in a
    /// sighting. Its names go into KillParam, and Treasureparam stays null.
    /// </summary>
    [Fact]
    public void A_treasure_boss_kill_names_its_map_and_boss()
    {
        Announce(new Item(9, 5, "Bo_1001_20004"));
        var item = Assert.Single(_w.Chat.AnnouncementList);
        Assert.Equal(("Bo", 20004, "Bamboo Forest", "Bandit Captain"), (item.Content, item.MonsterID, item.KillParam!.MapName, item.KillParam.BossName));
        Assert.Null(item.Treasureparam);
    }

    /// <summary>
    /// A missing map piece ends the same way as an unknown map: the same error and nothing queued.
    /// The monster id here is a known one, so the error can come only from the map.
    /// </summary>
    [Fact]
    public void A_boss_refresh_without_its_map_piece_logs_and_queues_nothing()
    {
        Announce(new Item(12, 0, "20004"));
        Assert.Empty(_w.Chat.InsertAnnouncementList);
        Assert.Contains("Cannot find mapTab,maybe AnnoucementTab error,maybe mapTab error", _w.F.Log.Errors);
    }

    /// <summary>
    /// Unlike a fashion or a partner, whose unknown id is shown as sent, an unknown mount drops the
    /// whole item.
    /// </summary>
    [Fact]
    public void A_mount_the_table_lacks_skips_its_news()
    {
        Announce(new Item(15, 5, "Ada_999"));
        Assert.Empty(_w.Chat.AnnouncementList);
    }
}

/// <summary>A welfare card's news, on a row of its own kind beside the shipped ones.</summary>
public sealed class WelfareAnnouncementTests : IDisposable
{
    /// <summary>
    /// The shipped table is read from the content folder and three tab-separated rows are added: 40
    /// of kind 31, 41 of kind 34 (the mount kind) and 42 of kind 35, a treasure boss. TrimEnd takes
    /// off the closing line break, as each added row begins with its own. Editing a row means
    /// keeping its number of tabs, trailing one included, since the columns are told apart by
    /// place.
    /// </summary>
    private readonly ChatWorld _w = new([("Config/Announcement.txt", File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config/Announcement.txt")).TrimEnd()
        + "\r\n40\t31\t\t{0} holds the {1}!\t{0} holds the {1}!\t1\t3\t0\t0\t1\t1\t"
        + "\r\n41\t34\t\tA mount is tamed!\t{0} tamed {1}!\t1\t3\t1\t0\t1\t1\t"
        + "\r\n42\t35\t\tA treasure boss!\tA treasure boss!\t1\t5\t1\t0\t1\t1\t\r\n")], RuCfgMountMain.Id, RuCfgMainMap.Id, RuCfgMonster.Id);

    public void Dispose() => _w.Dispose();

    // The server names the card by its kind, 7 gold to 5 bronze; another value stands as sent.
    [Theory]
    [InlineData("Ada_7", "UIMain_Welfare1")]
    [InlineData("Ada_6", "UIMain_Welfare2")]
    [InlineData("Ada_5", "UIMain_Welfare3")]
    [InlineData("Ada_4", null)]
    public void A_welfare_card_is_named_by_its_kind(string parameters, string? key)
    {
        // The expected name goes through the same language lookup as the code, so the test fixes
        // which key belongs to which kind and not the wording.
        _w.Receive(Succeeded(new PK_SC_AnnouncementQueue { AnnouncementItemList = [new Item(40, 5, parameters)] }));
        var item = Assert.Single(_w.Chat.AnnouncementList);
        Assert.Equal(("Ada", key is null ? "4" : Game.Ui.RuUITools.GetLanguage(key)), (item.Content, item.Param));
    }

    // Rows 41 and 42 toast their news: an item skipped, for a mount the table lacks or too few pieces, toasts nothing.
    [Theory]
    [InlineData(41, "Ada_1", true)]
    [InlineData(41, "Ada_999", false)]
    [InlineData(42, "Bo_3_1001_20004", true)]
    [InlineData(42, "Bo_2", false)]
    public void Only_an_announcement_built_shows_its_toast(int row, string parameters, bool built)
    {
        // Each item is sent alone, so queue and toasts can be counted together: both hold one
        // entry or both hold none. Row 42 takes four pieces, and "Bo_2" has two.
        _w.Receive(Succeeded(new PK_SC_AnnouncementQueue { AnnouncementItemList = [new Item(row, 5, parameters)] }));
        Assert.Equal(built ? 1 : 0, _w.Chat.AnnouncementList.Count);
        Assert.Equal(built ? 1 : 0, _w.Toasts.Count());
    }
}

/// <summary>
/// Announcements that arrive as finished chat lines and go to the channels' own lists, not to the
/// announcement queues.
/// </summary>
public sealed class AnnouncementLineTests : IDisposable
{
    private readonly ChatWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// IsAncient sends the line to the Line channel as well as to World. The Line entry is a system
    /// line with time 0. The chat is not in view, so both unread counts rise by one and no
    /// EventChat is raised.
    /// </summary>
    [Fact]
    public void A_battleground_announcement_line_goes_to_world_and_line_counted_unread()
    {
        // Team is chosen so that the shown channel is neither of the two the line goes to.
        _w.Operate(new RuDataChat.OpChatChannelChange { ChatChannel = RuChatChannelType.Team });
        _w.Operate(new RuDataChat.OpChatAnnoucement { IsAncient = true, ChatInfo = RuDataChat.SystemLine(RuChatChannelType.World, "boss down") });
        Assert.Equal("boss down", Assert.Single(_w.Chat.WorldChatItemInfos).Content);
        var copy = Assert.Single(_w.Chat.LineChatItemInfos);
        Assert.Equal(("boss down", true, 0L), (copy.Content, copy.IsSystem, copy.Time));
        Assert.Equal((1, 1), (_w.Chat.WorldNoShowNum, _w.Chat.CurNoShowNum));
        Assert.Empty(_w.Events.OfType<RuDataChat.EventChat>());
    }

    /// <summary>
    /// With the chat in view an event is raised for each channel reached: one for World, two when
    /// the battleground flag adds Line. The first carries the line that was handed in, the second
    /// the entry stored in the Line list.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void An_announcement_line_is_told_to_the_shown_chat_once_per_channel_it_goes_to(bool battleground, int told)
    {
        _w.Chat.ChatInView = true;
        var line = RuDataChat.SystemLine(RuChatChannelType.World, "news");
        _w.Operate(new RuDataChat.OpChatAnnoucement { IsAncient = battleground, ChatInfo = line });
        Assert.Equal(battleground ? 1 : 0, _w.Chat.LineChatItemInfos.Count);
        var lines = _w.Events.OfType<RuDataChat.EventChat>().Select(e => e.ItemInfo).ToList();
        Assert.Equal(told, lines.Count);
        Assert.Same(line, lines[0]);
        if (battleground) Assert.Same(_w.Chat.LineChatItemInfos[0], lines[1]);
    }
}
