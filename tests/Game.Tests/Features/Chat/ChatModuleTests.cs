/*
 * Tests the chat data module without its panel. A test drives the module through ChatWorld, either
 * as the player, by saying a line or handing over an operation, or as the server, by delivering a
 * packet. It then reads what came out: packets in Sent, events in Events, refusals in Toasts, log
 * lines, and the module's lists and unread counters. These collections go on growing within a
 * test, so a test that looks for a single new entry clears them first where earlier steps have
 * left something.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Features.Chat;
using Game.Scene.Entities.Messages;
using static Game.Tests.Features.Chat.ChatWorld;

namespace Game.Tests.Features.Chat;

public sealed class ChatModuleTests : IDisposable
{
    /// <summary>Writes down the operations a module is handed.</summary>
    private sealed class Recorder(RuDataType type) : KaDataModule(type)
    {
        public readonly List<KaDataOperate> Ops = new();
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so lists, cool-downs and events
    /// start fresh, and Dispose takes the world down afterwards.
    /// </summary>
    private readonly ChatWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The hero's own line is shown when it is sent, without waiting for the server's reply. The
    /// refused second line leaves no trace but the toast: still one packet and one stored line.
    /// </summary>
    [Fact]
    public void A_world_line_goes_out_once_and_shows_at_once_and_a_second_within_the_interval_is_refused()
    {
        _w.Say(RuChatChannelType.World, "hi all");
        var sent = Assert.IsType<PK_CS_ChatRequest>(Assert.Single(_w.Chat.Sent));
        Assert.Equal((RuChatChannelType.World, 0L, "hi all"), (sent.Channel, sent.PlayerID, sent.Content));
        var shown = Assert.IsType<RuDataChat.EventChatRequestSuccess>(Assert.Single(_w.Events)).ItemInfo;
        Assert.Equal((Hero, "Hero", "hi all", 1L), (shown.PlayerID, shown.Sender, shown.Content, shown.ChatOrder));
        Assert.Equal(10f, _w.Chat.GetChatCD(RuChatChannelType.World, 0));

        _w.Say(RuChatChannelType.World, "again");
        Assert.Single(_w.Chat.Sent);
        Assert.Single(_w.Chat.WorldChatItemInfos);
        Assert.Equal(["You are speaking too fast; wait a moment."], _w.Toasts);
    }

    /// <summary>
    /// A private partner is chosen first on purpose: the world request must still carry player id
    /// 0, so the selection does not leak into a public channel.
    /// </summary>
    [Fact]
    public void A_world_line_names_no_partner_and_carries_the_heros_team_and_vip_level()
    {
        _w.F.Add(new Game.Features.Team.RuDataTeam()).TeamID = 7;
        _w.F.Game.DataManager.Get<RuDataPlayer>()!.VipLevel = 3;
        _w.Operate(new RuDataChat.OpSelectPrivateChat { PlayerGUID = Other, PlayerName = "Bo" });
        _w.Say(RuChatChannelType.World, "all");
        var sent = Assert.IsType<PK_CS_ChatRequest>(Assert.Single(_w.Chat.Sent));
        Assert.Equal((0L, (sbyte)0), (sent.PlayerID, sent.IsAudio));
        var shown = Assert.Single(_w.Chat.WorldChatItemInfos);
        Assert.Equal((Hero, "Hero", 7, 3, false), (shown.PlayerID, shown.Sender, shown.TeamId, shown.VipLevel, shown.IsSelfSender));
    }

    /// <summary>
    /// The voice mark comes from the reply's IsAudio field; the second reply leaves it unset and is
    /// stored as text.
    /// </summary>
    [Fact]
    public void A_voice_reply_is_a_voice_line()
    {
        var reply = Reply(RuChatChannelType.World, Other, "false&_&voice://a&_&2000&_&hi");
        reply.ChatInfo.IsAudio = 1;
        _w.Receive(reply);
        Assert.True(Assert.Single(_w.Chat.WorldChatItemInfos).IsAudio);
        _w.Receive(Reply(RuChatChannelType.World, Other, "text"));
        Assert.False(_w.Chat.WorldChatItemInfos[1].IsAudio);
    }

    [Fact]
    public void A_player_card_opens_the_private_chat_with_that_player()
    {
        ((Game.Ui.Tips.IRuCardChat)_w.Chat).ChatPrivatelyWith(Other, "Bo");
        Assert.Equal((Other, "Bo"), (_w.Chat.PrivateChatPlayerGUID, _w.Chat.PrivateChatPlayerName));
        Assert.IsType<RuDataChat.EventPrivateChat>(Assert.Single(_w.Events));
    }

    /// <summary>
    /// The recorder is registered under the auction type, so the operation chat sends to the
    /// auction house lands in its list. The item id of the link must arrive unchanged as GoodGUID.
    /// </summary>
    [Fact]
    public void An_auction_link_asks_the_auction_house_for_the_goods()
    {
        var auction = _w.F.Add(new Recorder(RuDataType.Auction));
        _w.Operate(new RuDataChat.OpChatAuctioneer { itemGuid = 123 });
        var ask = Assert.IsType<Game.Features.Auction.RuDataAuctioneer.OperSendAd>(Assert.Single(auction.Ops));
        Assert.Equal((123L, Game.Features.Auction.RuDataAuctioneer.AdSendType.SendADGoodsInfo), (ask.GoodGUID, ask.SendType));
    }

    [Fact]
    public void Entering_the_game_signs_in_to_the_voice_service_with_the_heros_name_and_id()
    {
        var voice = new Game.Tests.Platform.RecordingVoiceService();
        // Instance is static and is used when the event is handled, so the recorder must be in
        // place before EventEnteredGame is sent.
        Game.Platform.VoiceService.Instance = voice;
        _w.F.Game.DataManager.Get<RuDataPlayer>()!.SendDataEvent(new RuDataPlayer.EventEnteredGame());
        Assert.Contains(voice.Calls, c => c.StartsWith("login {\"nickname\":\"Hero\",\"uid\":\"1\"}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Cool-downs on the private channel are kept per partner: after a line to one player that
    /// player has to wait, while another may be written to at once.
    /// </summary>
    [Fact]
    public void A_private_cool_down_holds_only_its_partner()
    {
        _w.Operate(new RuDataChat.OpSelectPrivateChat { PlayerGUID = Other, PlayerName = "Bo" });
        Assert.True(_w.Chat.ChatIsCD(RuChatChannelType.Private, Other));
        _w.Say(RuChatChannelType.Private, "psst");
        Assert.Equal(Other, Assert.IsType<PK_CS_ChatRequest>(Assert.Single(_w.Chat.Sent)).PlayerID);
        Assert.False(_w.Chat.ChatIsCD(RuChatChannelType.Private, Other));
        Assert.True(_w.Chat.ChatIsCD(RuChatChannelType.Private, Blocked));
        var line = Assert.Single(_w.Chat.PrivateChatItemInfos);
        // A private line that the hero wrote is stored under the partner's id and name, not the
        // hero's. IsSelfSender and IsSelf are what tell who wrote it, whereas a world line carries
        // the hero's own id and leaves IsSelfSender false.
        Assert.Equal((Other, "Bo", true, true), (line.PlayerID, line.Sender, line.IsSelfSender, line.IsSelf));
    }

    /// <summary>
    /// The hero's own echo is dropped because the line was already shown on sending, and a private
    /// reply is dropped when its isSender is 0. Black-listed senders are dropped on public and team
    /// channels alike, and so is a reply whose code is not success.
    /// </summary>
    public static TheoryData<string, PK_SC_ChatReply> Dropped => new()
    {
        { "own echo", Reply(RuChatChannelType.World, Hero) },
        { "private not sent", Reply(RuChatChannelType.Private, Other, isSender: 0) },
        { "black-listed on world", Reply(RuChatChannelType.World, Blocked) },
        { "black-listed in team", Reply(RuChatChannelType.Team, Blocked) },
        { "failed", new() { ErrCode = 10002, Channel = RuChatChannelType.World, ChatInfo = new(0, Other, 0, "x", "y", 0) } },
    };

    [Theory]
    [MemberData(nameof(Dropped))]
    public void Replies_the_module_drops_add_nothing(string @case, PK_SC_ChatReply reply)
    {
        _w.Receive(reply);
        // The counts cover the world, private and secret lists. For the team row it is the missing
        // EventChat below that shows the drop.
        Assert.True(_w.Chat.WorldChatItemInfos.Count + _w.Chat.PrivateChatItemInfos.Count + _w.Chat.SecretChatItemInfos.Count == 0, @case);
        Assert.Empty(_w.Events.OfType<RuDataChat.EventChat>());
    }

    /// <summary>
    /// Content is stored with its markup untouched. Unread lines count per channel while another
    /// channel is shown, and switching to the channel sets its counter back to zero.
    /// </summary>
    [Fact]
    public void A_reply_is_stored_as_it_came_and_counted_unread_when_another_channel_shows()
    {
        _w.Operate(new RuDataChat.OpChatChannelChange { ChatChannel = RuChatChannelType.Guild });
        _w.Receive(Reply(RuChatChannelType.World, Other, "[url=x]mine[/url]"));
        var line = Assert.IsType<RuDataChat.EventChat>(_w.Events.Last()).ItemInfo;
        Assert.Equal(("[url=x]mine[/url]", 4, false), (line.Content, line.TeamId, line.IsSelf));
        Assert.Equal(1, _w.Chat.WorldNoShowNum);
        _w.Operate(new RuDataChat.OpChatChannelChange { ChatChannel = RuChatChannelType.World });
        Assert.Equal(0, _w.Chat.WorldNoShowNum);
    }

    [Fact]
    public void After_51_world_lines_the_newest_50_stay_and_recent_keeps_3()
    {
        for (var i = 1; i <= 51; i++) _w.Receive(Reply(RuChatChannelType.World, Other, "line " + i));
        Assert.Equal(50, _w.Chat.WorldChatItemInfos.Count);
        Assert.Equal(("line 2", "line 51", 51L), (_w.Chat.WorldChatItemInfos[0].Content, _w.Chat.WorldChatItemInfos[^1].Content, _w.Chat.WorldChatItemInfos[^1].ChatOrder));
        Assert.Equal(["line 49", "line 50", "line 51"], _w.Chat.RecentItemInfos.Select(l => l.Content));
    }

    [Fact]
    public void A_line_line_outside_the_battleground_is_not_recent_and_entering_a_line_empties_them_quietly()
    {
        _w.Receive(Reply(RuChatChannelType.Line, Other, "near"));
        Assert.Single(_w.Chat.LineChatItemInfos);
        Assert.Empty(_w.Chat.RecentItemInfos);
        Assert.Equal(1, _w.Chat.CurNoShowNum);
        // The received line has raised events of its own; they are cleared so that the last
        // assertion speaks only of entering the line.
        _w.Events.Clear();
        _w.Receive(new PK_SC_WorldEnterBattle());
        Assert.Empty(_w.Chat.LineChatItemInfos);
        Assert.Equal(0, _w.Chat.CurNoShowNum);
        Assert.Empty(_w.Events);
    }

    /// <summary>
    /// The log texts are compared whole, so the one with the channel's name and the one without it
    /// must be two separate entries.
    /// </summary>
    [Fact]
    public void A_channel_without_lines_is_logged_and_its_list_stays_empty()
    {
        var list = _w.Chat.GetChatInfos(RuChatChannelType.System);
        _w.Chat.AddChatInfo(new RuDataChat.ChatItemInfo { ChatType = RuChatChannelType.System });
        Assert.Empty(list);
        Assert.Contains(_w.F.Log.Lines, l => l.Text == "Current Channel Cannot Chat!");
        Assert.Contains(_w.F.Log.Lines, l => l.Text == "Current Channel Cannot Chat! System");
    }

    /// <summary>
    /// The link carries the equipment's id, 77, and shows the name of item 35. Item id -5 finds no
    /// item, so the second operation is logged and the single packet stays the only one.
    /// </summary>
    [Fact]
    public void An_equipment_link_is_coloured_by_quality_and_an_unknown_item_sends_nothing()
    {
        _w.Operate(new RuDataChat.OpShowEquipment { EquipmentGUID = 77, ItemId = 35, ChatType = RuChatChannelType.World });
        var sent = Assert.IsType<PK_CS_ChatRequest>(Assert.Single(_w.Chat.Sent));
        Assert.Equal(0, sent.IsAudio);
        Assert.Contains("[url=1_77]Secret Stone I[/url]", sent.Content);
        Assert.StartsWith("[", sent.Content);
        Assert.Equal(sent.Content, Assert.Single(_w.Chat.WorldChatItemInfos).Content);

        _w.Operate(new RuDataChat.OpShowEquipment { EquipmentGUID = 78, ItemId = -5, ChatType = RuChatChannelType.Team });
        Assert.Single(_w.Chat.Sent);
        Assert.Contains(_w.F.Log.Lines, l => l.Text == "Never Get Here!!");
    }

    [Fact]
    public void A_world_map_invitation_needs_a_family_and_a_team_invitation_is_filtered()
    {
        _w.Operate(new RuDataChat.OpBigWorldInvite());
        Assert.Empty(_w.Chat.Sent);
        Assert.Equal(["You are not in a family."], _w.Toasts);
        _w.F.Game.DataManager.Get<RuDataPlayer>()!.FamilyId = 5;
        _w.Operate(new RuDataChat.OpBigWorldInvite());
        var invite = Assert.IsType<PK_CS_ChatSystem>(Assert.Single(_w.Chat.Sent));
        Assert.Equal((4, 0, ""), (invite.ChatEvent, invite.EventType, invite.EventParams));
        // Cleared so that the team invitation can be found as the single packet sent.
        _w.Chat.Sent.Clear();
        // The word filter must be loaded before the invitation is sent. The text is then trimmed
        // and "GM" becomes two stars.
        Game.Ui.Words.RuWordsFilter.InitFilters();
        _w.Operate(new RuDataChat.OpTeamInvite { TalkContent = "  come along, GM  " });
        var sent = Assert.IsType<PK_CS_ChatSystem>(Assert.Single(_w.Chat.Sent));
        Assert.Equal((5, 0, "come along, **"), (sent.ChatEvent, sent.EventType, sent.EventParams));
    }

    /// <summary>
    /// The world row keeps its line, yet the event is still raised, so a listener cannot take the
    /// event as proof that the list is empty.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.Guild, 0)]
    [InlineData(RuChatChannelType.Team, 0)]
    [InlineData(RuChatChannelType.World, 1)]
    public void Clearing_empties_only_the_family_or_the_team_and_always_tells(RuChatChannelType channel, int left)
    {
        _w.Receive(Reply(channel, Other));
        _w.Events.Clear();
        _w.Operate(new RuDataChat.OpClearChannelChat { ChatType = channel });
        Assert.Equal(left, _w.Chat.GetChatInfos(channel).Count);
        Assert.Equal(channel, Assert.IsType<RuDataChat.EventClearChannelChat>(Assert.Single(_w.Events)).ChatType);
    }

    /// <summary>
    /// History skips the checks made on live replies: the hero's own line and one from a
    /// black-listed player are both kept. They count as unread, but no event is raised.
    /// </summary>
    [Fact]
    public void The_family_history_is_kept_line_by_line_unfiltered_counted_and_told_to_nobody()
    {
        _w.Receive(new PK_SC_ChatGuild { GuildChatList = [new(1, Hero, 0, "Hero", "mine", 5), new(0, Blocked, 0, "P3", "theirs", 6)] });
        Assert.Equal([(true, true), (false, false)], _w.Chat.GuildChatItemInfos.Select(l => (l.IsSelfSender, l.IsAudio)));
        Assert.Equal(2, _w.Chat.GuildNoShowNum);
        Assert.Empty(_w.Events);
    }

    /// <summary>
    /// The family channel is shown when the answer comes, so an ordinary world line would count as
    /// unread. The system line does not, and the object in the event is the very one stored in the
    /// list.
    /// </summary>
    [Fact]
    public void A_gm_answer_is_a_world_system_line_at_vip_100_and_level_1000_not_counted_unread()
    {
        _w.Operate(new RuDataChat.OpChatChannelChange { ChatChannel = RuChatChannelType.Guild });
        _w.Receive(Succeeded(new PK_SC_GMCommandReply { Msg = "done" }));
        var line = Assert.IsType<RuDataChat.EventChat>(_w.Events.Last()).ItemInfo;
        Assert.Equal((RuChatChannelType.World, 0L, 100, 1000, true, "done"), (line.ChatType, line.PlayerID, line.VipLevel, line.PlayerLevel, line.IsSystem, line.Content));
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("UIChat_System"), line.Sender);
        Assert.Same(line, Assert.Single(_w.Chat.WorldChatItemInfos));
        Assert.Equal(0, _w.Chat.WorldNoShowNum);
    }

    /// <summary>
    /// Choosing such a channel logs a complaint but is not refused: the current channel changes and
    /// listeners are told.
    /// </summary>
    [Fact]
    public void A_channel_without_lines_is_still_shown_and_told()
    {
        _w.Operate(new RuDataChat.OpChatChannelChange { ChatChannel = RuChatChannelType.System });
        Assert.Equal(RuChatChannelType.System, _w.Chat.CurChatChannel);
        Assert.IsType<RuDataChat.EventChatNumChange>(Assert.Single(_w.Events));
        Assert.Contains(_w.F.Log.Lines, l => l.Text == "Should Never Get Here!");
    }

    /// <summary>
    /// The interval is read from the configuration, so the test follows a change there. The first
    /// check falls 0.3 seconds before the end and the second 0.2 seconds after it: an interval of
    /// 10 would be checked at 9.7 and at 10.2.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.Team)]
    [InlineData(RuChatChannelType.Private)]
    public void Cool_downs_run_down_with_the_frames(RuChatChannelType channel)
    {
        _w.Operate(new RuDataChat.OpSelectPrivateChat { PlayerGUID = Other, PlayerName = "Bo" });
        float interval = ((RuCfgChatTab)_w.F.Game.CfgManager.GetConfig<RuCfgChat>(RuCfgChat.Id)!.GetTab((int)channel)!).Interval;
        _w.Say(channel, "go");
        Assert.False(_w.Chat.ChatIsCD(channel, Other));
        _w.F.StepSeconds(interval - 0.3f);
        Assert.False(_w.Chat.ChatIsCD(channel, Other));
        _w.F.StepSeconds(0.5f);
        Assert.True(_w.Chat.ChatIsCD(channel, Other));
    }
}
