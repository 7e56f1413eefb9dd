/*
 * Checks how a system chat packet becomes a chat line, for each kind of ChatEvent. Event builds
 * the packet, ChatWorld.Receive hands it to the chat module, and Lines reads back the items raised
 * as EventChat. EventParams is one string cut at underscores, and the meaning of each piece
 * depends on the event. Tests that send a second packet clear the recorded events first, so that
 * Assert.Single sees only the new line.
 */
using Game.Config;
using Game.Features.Chat;
using static Game.Tests.Features.Chat.ChatWorld;

namespace Game.Tests.Features.Chat;

public sealed class SystemChatTests : IDisposable
{
    private readonly ChatWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Every packet claims the World channel, so a line in Guild or Common shows that the event
    /// chose its own. The name carries markup on purpose, to show that Sender keeps it unchanged.
    /// </summary>
    private static PK_SC_ChatSystem Event(int chatEvent, string parameters, long player = Other, int eventType = 0) =>
        Succeeded(new PK_SC_ChatSystem { ChatType = RuChatChannelType.World, PlayerID = player, Name = "Lea[url=x]", VipLevel = 3, Time = 99, ChatEvent = chatEvent, EventType = eventType, EventParams = parameters });

    /// <summary>
    /// The query runs again on each use, so it follows later packets and a cleared event list.
    /// </summary>
    private IEnumerable<RuDataChat.ChatItemInfo> Lines => _w.Events.OfType<RuDataChat.EventChat>().Select(e => e.ItemInfo);

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void The_black_list_drops_some_events(int chatEvent, bool dropped)
    {
        // Four pieces are sent so that the length check cannot be what drops the line. Type 7
        // matters to event 2 only, where it is the family mail.
        _w.Receive(Event(chatEvent, "9_2_1_1", Blocked, eventType: 7));
        Assert.Equal(dropped, !Lines.Any());
    }

    /// <summary>
    /// Event 2 is left out because family events accept missing pieces.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Events_needing_four_pieces_log_and_add_nothing_with_two(int chatEvent)
    {
        _w.Receive(Event(chatEvent, "1_2"));
        Assert.Empty(Lines);
        Assert.Contains(_w.F.Log.Lines, l => l.Text == "Chat Params Not Enough!!");
    }

    [Fact]
    public void A_team_invitation_shows_the_goal_and_the_leaders_text_literally()
    {
        // The pieces are 0, goal 6, tabs 1 and 1, then the leader's text. That text holds an
        // underscore itself, so everything after the fourth piece must be kept together, or
        // "please" would be lost.
        _w.Receive(Event(5, "0_6_1_1_join [url=x]now_please"));
        var line = Assert.Single(Lines);
        Assert.Equal((RuChatChannelType.World, RuDataChat.ChatItemInfo.ChatEvent.Team, 6, Other, 99L), (line.ChatType, line.ChatEventV, line.ChatParam01, line.PlayerID, line.Time));
        Assert.Equal([1, 1], (int[])line.ChatParam02!);
        var parts = line.Content.Split('\n');
        Assert.Equal(2, parts.Length);
        Assert.Contains("Looking for players: Story Dungeons", parts[0]);
        // The stored text has its bracket doubled, so the leader's words cannot act as markup when
        // the line is drawn.
        Assert.Contains("join [[url=x]now_please", parts[1]);
        Assert.Same(line, _w.Chat.WorldChatItemInfos[^1]);
        // Shown once escaped: the goal keeps its colour, the leader's words their marks as typed.
        var shown = Engine.Text.Markup.Strip(RuChatLineText.Body(line, null)).Split('\n');
        Assert.DoesNotContain('[', shown[0]);
        Assert.Contains("join [url=x]now", shown[1]);

        // Without a fifth piece there is no leader's text, and the content stays a single line
        // without a break.
        _w.Events.Clear();
        _w.Receive(Event(5, "0_6_1_1"));
        Assert.DoesNotContain('\n', Assert.Single(Lines).Content);
    }

    [Fact]
    public void A_family_mail_reads_no_piece_and_an_unknown_event_gives_an_empty_common_line()
    {
        _w.Receive(Event(2, "", eventType: 7));
        var mail = Assert.Single(Lines);
        Assert.Equal((RuChatChannelType.Guild, "A family mail has arrived.", true), (mail.ChatType, mail.Content, mail.IsSystem));
        Assert.Equal(1, _w.Chat.GuildNoShowNum);
        _w.Events.Clear();
        // No case handles event 9, so the line keeps its default values and takes neither name, id
        // nor time from the packet.
        _w.Receive(Event(9, ""));
        var unknown = Assert.Single(Lines);
        Assert.Equal((RuChatChannelType.Common, "", 0L, 0L), (unknown.ChatType, unknown.Sender, unknown.PlayerID, unknown.Time));
    }

    [Fact]
    public void A_secret_realm_line_names_its_sender_and_carries_his_id_time_and_vip()
    {
        _w.Receive(Event(1, "0_701_0_3"));
        var line = Assert.Single(Lines);
        // The second piece stays a string, "701", while the fourth becomes the number 3.
        Assert.Equal((RuChatChannelType.World, "Lea[url=x]", Other, 99L, 3, "701", 3), (line.ChatType, line.Sender, line.PlayerID, line.Time, line.VipLevel, line.ChatParam01, line.ChatParam02));
        Assert.Same(line, Assert.Single(_w.Chat.WorldChatItemInfos));
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("EnterMiJing", 701), line.Content);
    }

    [Fact]
    public void A_world_map_invitation_goes_to_the_family_with_its_line_map_and_count()
    {
        _w.Receive(Event(4, "3_5_0_400001"));
        var line = Assert.Single(Lines);
        Assert.Equal((RuChatChannelType.Guild, RuDataChat.ChatItemInfo.ChatEvent.BigWorld, 5, 400001, 3, true, Other),
            (line.ChatType, line.ChatEventV, line.ChatParam01, line.ChatParam02, line.ChatParam03, line.IsSystem, line.PlayerID));
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("UIChat_EnterBigWorld", 3), line.Content);
    }

    /// <summary>
    /// The third piece is looked up before the fourth: 99 fails as a tab, while 1 is found and its
    /// sub tab 2 fails. The error ends with the id that was not found.
    /// </summary>
    [Theory]
    [InlineData("0_6_99_99", "active Tab is null99")]
    [InlineData("0_6_1_2", "subActive Tab is null2")]
    public void A_team_invitation_for_a_goal_no_table_names_logs_and_adds_nothing(string parameters, string error)
    {
        _w.Receive(Event(5, parameters));
        Assert.Empty(Lines);
        Assert.Contains(error, _w.F.Log.Errors);
    }

    /// <summary>
    /// The second piece is the goods id and the fourth the item. An id that is not a number, such
    /// as x, reads as 0, and an unknown item leaves its name empty, yet the line is still added.
    /// </summary>
    [Theory]
    [InlineData("0_88_0_35", "Secret Stone I", 88L)]
    [InlineData("0_x_0_999999", null, 0L)]
    public void An_auction_advertisement_names_its_item_when_the_table_has_it(string parameters, string? item, long goods)
    {
        _w.Receive(Event(3, parameters));
        var line = Assert.Single(Lines);
        Assert.Equal((RuDataChat.ChatItemInfo.ChatEvent.Auctioneer, goods, 0, true), (line.ChatEventV, line.ChatParam01, line.ChatParam02, line.IsSystem));
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("UIChat_EnterAuctioneer", item is null ? "" : Game.Ui.RuUITools.GetItemColorName(35, false)), line.Content);
        if (item is not null) Assert.Contains(item, line.Content);
    }

    [Fact]
    public void A_family_event_short_of_its_pieces_reads_with_the_missing_ones_empty()
    {
        // Type 5 names two pieces, Ada and Bo in the theory below, but gets only one here.
        _w.Receive(Event(2, "Ada", eventType: 5));
        var content = Assert.Single(Lines).Content;
        Assert.Contains("Ada", content);
        Assert.DoesNotContain(Game.Ui.RuUITools.InvalidDic, content);
    }

    /// <summary>
    /// The same two pieces go to every type, and the second column lists those its text must name.
    /// Types 7, 9, 10 and 13 name none, so there Ada must not appear.
    /// </summary>
    [Theory]
    [InlineData(1, "Ada")]
    [InlineData(2, "Ada")]
    [InlineData(3, "Ada")]
    [InlineData(4, "Ada")]
    [InlineData(5, "Ada Bo")]
    [InlineData(6, "Ada Bo")]
    [InlineData(7, "")]
    [InlineData(8, "Ada")]
    [InlineData(9, "")]
    [InlineData(10, "")]
    [InlineData(11, "Ada")]
    [InlineData(12, "Ada")]
    [InlineData(13, "")]
    public void Every_family_event_reads_as_its_language_row_naming_its_pieces(int eventType, string pieces)
    {
        _w.Receive(Event(2, "Ada_Bo", eventType: eventType));
        var content = Assert.Single(Lines).Content;

        Assert.DoesNotContain(Game.Ui.RuUITools.InvalidDic, content);
        Assert.NotEqual("", content);
        foreach (var piece in pieces.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Assert.Contains(piece, content);
        if (pieces == "") Assert.DoesNotContain("Ada", content);
    }
}
