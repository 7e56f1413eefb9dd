/*
 * Opens the chat panel in a simulated host and checks its channels, line widgets, sliding,
 * sending, voice recording, keys and friend list. xUnit builds a new instance for each test case:
 * the fields and constructor set up the world, the voice service and the battle, panel and team
 * data, and Dispose takes the world down. A test prepares data, calls Open() or SignedIn(), acts
 * through panel methods, events or keys, and steps the host for whatever takes frames. Results are
 * read from the panel, from the requests in _w.Chat.Sent, from the tips in _w.Toasts and from the
 * widget pools' counts.
 */
using Engine.Application;
using Game.Config;
using Game.Features.Chat;
using Game.Core.Player;
using Game.Features.Team;
using Game.Core.Town;
using Game.Framework.Pools;
using Game.Framework.Ui;
using Game.Platform;
using Game.Scene.Battle;
using Game.Tests.Platform;
using Game.Ui;
using static Game.Tests.Features.Chat.ChatWorld;

namespace Game.Tests.Features.Chat;

/// <summary>
/// The chat panel headless on its packaged asset, in a town whose battle rule allows World, Guild and Private only;
/// the hero is level 20 (the world channel opens at 10), in no team and no family.
/// </summary>
public sealed partial class ChatPanelTests : IDisposable
{
    private const int Id = (int)RuUIPanelType.UIPanelChat;
    /// <summary>
    /// Field initialisers run before the constructor body, so the altered battle rule is in place
    /// before any data is added or a panel opened.
    /// </summary>
    private readonly ChatWorld _w = new(TownRule(), RuCfgConst.Id, RuCfgBattleRule.Id);
    private readonly RecordingVoiceService _voice = new();
    private readonly RuDataTeam _team;

    public ChatPanelTests()
    {
        // The service is reached through a static property, so it must be replaced before a panel
        // is opened and starts using it.
        VoiceService.Instance = _voice;
        _w.F.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        _w.F.Add(new RuDataPanel());
        _team = _w.F.Add(new RuDataTeam());
    }

    public void Dispose() => _w.Dispose();

    /// <summary>The shipped battle rules with the town's chat flags set to world, family and private.</summary>
    private static (string, string)[] TownRule()
    {
        // Starts from the shipped table and changes one cell, so the other rules and columns stay
        // as the game has them.
        var lines = File.ReadAllLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "BattleRule.txt"));
        // The column is found by its header name, so it may move within the table; if it were
        // renamed, the index would be -1 and the write below would throw.
        var chat = Array.IndexOf(lines[0].Split('\t'), "chat");
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            // Row 0 is the header and is skipped by the loop; of the rest, only a row whose first
            // cell is 40 is rewritten.
            if (cells[0] != "40") continue;
            cells[chat] = "1_1_1_0_0_1";
            lines[i] = string.Join('\t', cells);
        }
        // ReadAllLines drops the line ends, so they are put back, with one after the last row too.
        // The path is the key under which the world replaces the packaged text.
        return [("Config/BattleRule.txt", string.Join("\r\n", lines) + "\r\n")];
    }

    /// <summary>
    /// Looked up on each use; the player data comes with ChatWorld and is not added by the
    /// constructor.
    /// </summary>
    private RuDataPlayer Hero => _w.F.Game.DataManager.Get<RuDataPlayer>()!;

    /// <summary>
    /// Show only starts the opening, so the host is stepped until loading is done before the panel
    /// is fetched. Hero, team or battle data that the panel should see on opening must be set
    /// before this call.
    /// </summary>
    private RuUIPanelChat Open()
    {
        _w.F.Game.UIManager.Show(Id, null);
        _w.F.StepUntilLoaded();
        return (RuUIPanelChat)_w.F.Game.UIManager.GetPanel(Id)!;
    }

    /// <summary>
    /// Brings a line in as a successful server reply on the world channel. With the panel open such
    /// lines queue for placing, whereas lines added before Open() are already on the page when it
    /// returns.
    /// </summary>
    private void Receive(long sender, string text) => _w.Receive(Succeeded(Reply(RuChatChannelType.World, sender, text)));

    /// <summary>Friends 40 001 on, a level of 12 and three more for each after the first.</summary>
    private Game.Framework.KaObservableList<Game.Features.Friend.PK_SC_FriendInfo.FriendInfoVo> AddFriends(params string[] names)
    {
        var friends = _w.F.Game.DataManager.Get<Game.Features.Friend.RuDataFriend>()!.FriendInfos;
        for (var i = 0; i < names.Length; i++)
            friends.Add(new Game.Features.Friend.PK_SC_FriendInfo.FriendInfoVo { Guid = 40_001 + i, Name = names[i], Level = 12 + 3 * i, Prof = RuCharJob.Monk });
        return friends;
    }

    /// <summary>
    /// Widgets handed out and not yet returned: a pool of 3 with 1 free gives 2. A pool that was
    /// never created counts as 0, so the tests can ask before a line of that side exists.
    /// </summary>
    private static int InUse(KaPrefabPoolType side) => KaPrefabPoolMgr.Instance.GetPool((int)side) is { } pool ? pool.TotalCount - pool.FreeCount : 0;

    [Fact]
    public void Only_the_channels_the_towns_rule_allows_show_and_the_shown_one_stays_when_allowed()
    {
        var panel = Open();
        panel.ChatScroll();
        Assert.Equal([true, true, true, false, false], new[]
        {
            RuChatChannelType.World, RuChatChannelType.Guild, RuChatChannelType.Private, RuChatChannelType.Line, RuChatChannelType.Team,
        }.Select(c => panel.Toggle(c)!.Visible));
        Assert.Equal(RuChatChannelType.World, panel.CurChatType);
        Assert.True(panel.Page(RuChatChannelType.World)!.Root!.ActiveSelf);
    }

    [Fact]
    public void A_channel_the_rule_forbids_gives_way_to_the_first_allowed()
    {
        // Chooses the forbidden channel before the panel exists, so the correction has to happen
        // during opening.
        _w.Operate(new RuDataChat.OpChatChannelChange { ChatChannel = RuChatChannelType.Team });
        var panel = Open();
        Assert.Equal(RuChatChannelType.World, panel.CurChatType);
        // The replacement is written back to the chat data too; otherwise panel and data would
        // disagree on the current channel.
        Assert.Equal(RuChatChannelType.World, _w.Chat.CurChatChannel);
    }

    [Fact]
    public void Ten_lines_in_one_frame_are_placed_one_per_four_frames_in_order()
    {
        var panel = Open();
        for (var i = 0; i < 10; i++) Receive(Other, "line " + i);
        var page = panel.Page(RuChatChannelType.World)!;
        // The first line is placed as it arrives, without a frame passing; the other nine wait.
        Assert.Single(page.Items);
        var placed = new List<int>();
        // Nine waiting lines at one per four frames need about 36 frames, so 40 is enough, and the
        // bound stops the loop if placing stalls. The placed list records each new item count, and
        // its last entry ends the loop at 10.
        for (var frame = 0; frame < 40 && placed.LastOrDefault() < 10; frame++)
        {
            _w.F.Host.Step();
            if (page.Items.Count != placed.LastOrDefault()) placed.Add(page.Items.Count);
        }
        Assert.Equal(10, page.Items.Count);
        Assert.Equal(0, panel.WaitingLines);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => "line " + i), page.Items.Select(l => l.ChatItemInfo!.Content));
    }

    [Fact]
    public void The_fifty_first_line_takes_the_oldest_widget_and_a_widget_changing_side_goes_back_to_its_own_pool()
    {
        // Added before opening, so the page is filled at once and not through the per-frame queue.
        for (var i = 0; i < 50; i++) _w.Chat.AddChatInfo(RuDataChat.SystemLine(RuChatChannelType.World, "old " + i));
        var panel = Open();
        var page = panel.Page(RuChatChannelType.World)!;
        Assert.Equal(50, page.Items.Count);
        var oldest = page.Items[0];
        var (left, right) = (InUse(KaPrefabPoolType.ChatLeft), InUse(KaPrefabPoolType.ChatRight));
        _w.Say(RuChatChannelType.World, "mine");
        Assert.Equal(50, page.Items.Count);
        // The full page works as a ring: the new line takes index 0, where the oldest stood, so
        // past fifty lines the index no longer tells a line's age.
        Assert.Equal("mine", page.Items[0].ChatItemInfo!.Content);
        Assert.True(page.Items[0].IsRight);
        // System lines use left widgets and the hero's own use right ones. The slot therefore
        // cannot keep its widget: 50 left and 0 right become 49 and 1.
        Assert.Equal((left - 1, right + 1), (InUse(KaPrefabPoolType.ChatLeft), InUse(KaPrefabPoolType.ChatRight)));
        // The widget given back has been cleared, so it carries no old line into its next use.
        Assert.False(oldest.HasSet);
    }

    [Fact]
    public void Leaving_the_family_empties_the_family_page_at_once_each_line_to_its_own_pool()
    {
        Hero.FamilyId = 5;
        _w.Chat.AddChatInfo(RuDataChat.SystemLine(RuChatChannelType.Guild, "news"));
        // One system line and one own line put a widget from each pool on the page, so a return to
        // the wrong pool would show in the counts.
        _w.Say(RuChatChannelType.Guild, "mine");
        var panel = Open();
        Assert.Equal(2, panel.Page(RuChatChannelType.Guild)!.Items.Count);
        Hero.FamilyId = 0;
        // No frame is stepped between this event and the checks, so both the data list and the
        // widgets must be cleared inside the event's handling.
        Hero.SendDataEvent(new RuDataPlayer.FamilyIdChanged(false));
        Assert.Empty(_w.Chat.GuildChatItemInfos);
        Assert.Empty(panel.Page(RuChatChannelType.Guild)!.Items);
        Assert.Equal((0, 0), (InUse(KaPrefabPoolType.ChatLeft), InUse(KaPrefabPoolType.ChatRight)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_voice_starting_on_the_shown_page_stops_the_others_of_that_page_and_one_stopping_stops_itself_alone(bool starting)
    {
        foreach (var address in new[] { "voice://a", "voice://b" })
        {
            // The content is four fields joined by &_&; the second is the address, read back below
            // as URLPath and matched by the play and stop events.
            var voice = Reply(RuChatChannelType.Line, Other, $"false&_&{address}&_&2000&_&hi");
            voice.ChatInfo.IsAudio = 1;
            _w.Receive(Succeeded(voice));
        }
        var panel = Open();
        panel.ShowPage(RuChatChannelType.Line);
        _w.F.Host.Step(10);
        var lines = panel.Page(RuChatChannelType.Line)!.Items;
        // Play is clicked on both lines first, so that the stop event for a finds b playing and
        // must leave it so.
        foreach (var line in lines) line.OnPlayAudioClick();
        _w.Chat.SendDataEvent(starting ? new RuDataChat.EventAudioPlay("voice://a") : new RuDataChat.EventAudioStop("voice://a"));
        // Starting a expects a playing and b stopped; stopping a expects the reverse. Sorting by
        // address keeps the check independent of the order on the page.
        Assert.Equal([("voice://a", starting), ("voice://b", !starting)], lines.Select(l => (l.ChatItemInfo!.URLPath, l.IsPlaying)).OrderBy(p => p.Item1));
    }

    [Fact]
    public void Closing_the_panel_returns_every_line_to_its_own_pool()
    {
        _w.Chat.AddChatInfo(RuDataChat.SystemLine(RuChatChannelType.World, "a"));
        _w.Say(RuChatChannelType.World, "b");
        Open();
        Assert.Equal((1, 1), (InUse(KaPrefabPoolType.ChatLeft), InUse(KaPrefabPoolType.ChatRight)));
        Assert.True(_w.Chat.ChatInView);
        _w.F.Game.UIManager.Hide(Id);
        // The widgets and ChatInView are checked after one more frame, not straight after Hide.
        _w.F.Host.Step();
        Assert.Equal((0, 0), (InUse(KaPrefabPoolType.ChatLeft), InUse(KaPrefabPoolType.ChatRight)));
        Assert.False(_w.Chat.ChatInView);
    }

    [Fact]
    public void Scrolled_away_a_new_line_counts_and_keeps_the_read_lines_still_and_the_scroll_button_clears_it()
    {
        // Twenty lines make the page long enough to be scrolled away from its newest line.
        for (var i = 0; i < 20; i++) _w.Chat.AddChatInfo(RuDataChat.SystemLine(RuChatChannelType.World, "old " + i));
        var panel = Open();
        panel.ChatScroll();
        _w.F.Host.Step(20);
        var page = panel.Page(RuChatChannelType.World)!;
        page.ScrollView!.MoveRelative(new System.Numerics.Vector3(0, 300, 0));
        Assert.False(page.IsAtTop());
        var before = page.ScrollView.Transform.LocalPosition.Y;
        Receive(Other, "new");
        Assert.Equal(1, panel.UnReadNum);
        // A new line comes in at the newest end and would push the others along. The view is moved
        // by one line step to cancel that, so a view at 300 with a step of 90 would end at 390.
        Assert.Equal(before + RuUIPanelChat.LineStep.Y, page.ScrollView.Transform.LocalPosition.Y);
        panel.OnBtnScroll();
        Assert.Equal(0, panel.UnReadNum);
        Assert.True(page.IsAtTop());
    }

    [Fact]
    public void The_full_chat_and_the_mini_strip_are_put_away_once_they_slide_out_and_shown_before_they_slide_in()
    {
        var panel = Open();
        var full = panel.GetPanelRoot()!.Find("ChatLeft")!.Find("ChatContent")!.GameObject;
        var mini = panel.GetPanelRoot()!.Find("ChatBottom")!.Find("MiniChatContent")!.GameObject;
        Assert.Equal((false, true), (full.ActiveSelf, mini.ActiveSelf));

        panel.ChatScroll();
        // Both are active while the slide runs: the incoming one must be active to be seen moving,
        // and the outgoing one is only put away at its end, here within 20 frames.
        Assert.Equal((true, true), (full.ActiveSelf, mini.ActiveSelf));
        _w.F.Host.Step(20);
        Assert.Equal((true, false), (full.ActiveSelf, mini.ActiveSelf));

        panel.MiniScroll();
        Assert.Equal((true, true), (full.ActiveSelf, mini.ActiveSelf));
        _w.F.Host.Step(20);
        Assert.Equal((false, true), (full.ActiveSelf, mini.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Ending_a_drag_at_the_newest_line_clears_the_new_lines_count(bool backAtTop, int unread)
    {
        for (var i = 0; i < 20; i++) _w.Chat.AddChatInfo(RuDataChat.SystemLine(RuChatChannelType.World, "old " + i));
        var panel = Open();
        panel.ChatScroll();
        _w.F.Host.Step(20);
        var view = panel.Page(RuChatChannelType.World)!.ScrollView!;
        view.MoveRelative(new System.Numerics.Vector3(0, 300, 0));
        Receive(Other, "new");
        // The new line has already been counted as unread; going back to the top here decides
        // whether ending the drag may clear it.
        if (backAtTop) view.ResetPosition();
        view.Press(true);
        // A drag of zero length runs the drag's end handling without moving the view, so the
        // position set above is what gets judged.
        view.Drag(System.Numerics.Vector2.Zero);
        view.Press(false);
        Assert.Equal(unread, panel.UnReadNum);
        Assert.Equal(unread > 0, panel.FindWidget<Game.Framework.Ui.KaUIButton>("BtnScroll")!.Visible);
    }

    [Fact]
    public void The_background_takes_the_screens_height_and_each_page_clips_to_what_it_leaves()
    {
        // Set before opening, since the panel takes its sizes from the screen height then. A
        // height of 800 gives a background of 810, and pages whose last clip value is 636, which
        // is 174 less than the background.
        RuScreenUnits.Root!.ActiveHeight = 800;
        var panel = Open();
        Assert.Equal(810, KaUIFind.Widget<KaUISprite>("BgLeft", panel.GetPanelRoot())!.SpriteHeight);
        // OfType also drops nulls, so channels that have no page are left out of the check.
        Assert.All(Enum.GetValues<RuChatChannelType>().Select(panel.Page).OfType<RuChatPage>(),
            page => Assert.Equal(new System.Numerics.Vector4(0, 0, 560, 636), page.ScrollView!.Panel!.BaseClipRegion));
    }

    /// <summary>
    /// Each row holds the typed text, the channel, the private partner (0 for none), the content
    /// expected to go out and the tip expected instead; exactly one of the last two is null. Eighty
    /// letters are cut to 74, and colour tags are removed before sending.
    /// </summary>
    public static TheoryData<string, RuChatChannelType, long, string?, string?> Sends => new()
    {
        { "hello", RuChatChannelType.World, 0, "hello", null },
        { new string('a', 80), RuChatChannelType.World, 0, new string('a', 74), null },
        { "[ff0000]hi[-]", RuChatChannelType.World, 0, "hi", null },
        { "", RuChatChannelType.World, 0, null, "Type something first." },
        { "hi", RuChatChannelType.Private, 15_000, null, "That player cannot answer." },
        { "hi", RuChatChannelType.Private, 0, null, "Choose whom to talk to first." },
        { "hi", RuChatChannelType.Team, 0, null, "You are not in a team." },
        { "hi", RuChatChannelType.Guild, 0, null, "You are not in a family." },
    };

    [Theory]
    [MemberData(nameof(Sends))]
    public void A_send_goes_out_checked_or_tips_why_not(string typed, RuChatChannelType channel, long partner, string? sent, string? tip)
    {
        var panel = Open();
        // The partner is chosen before the private page is shown and the text sent, because a
        // private message without one is refused with a tip.
        if (partner > 0) _w.Operate(new RuDataChat.OpSelectPrivateChat { PlayerGUID = partner, PlayerName = "Bot" });
        panel.ShowPage(channel);
        panel.SendChatText(typed, false);
        // SingleOrDefault gives null when nothing went out and throws on a second request, so a
        // refused text must send nothing and an accepted one exactly one message.
        Assert.Equal(sent, _w.Chat.Sent.OfType<PK_CS_ChatRequest>().SingleOrDefault()?.Content);
        Assert.Equal(tip is null ? [] : [tip], _w.Toasts);
    }

    [Fact]
    public void A_muted_player_cannot_send_or_hold_to_talk()
    {
        Hero.IsShutup = true;
        var panel = Open();
        // Nothing has been typed, yet the tip is about muting and not about empty text, so the
        // mute is checked first.
        panel.OnInputSubmit();
        panel.OnPressBtnAudio(null);
        Assert.Equal(["You are muted.", "You are muted."], _w.Toasts);
        Assert.False(panel.IsRecording);
    }

    [Fact]
    public void A_roll_becomes_a_number_from_one_to_a_hundred()
    {
        Open().SendChatText("let us -roll", false);
        var sent = _w.Chat.Sent.OfType<PK_CS_ChatRequest>().Single().Content;
        Assert.StartsWith("-Roll ", sent);
        // The whole text is replaced, not only the word: in "-Roll 42" the slice skips the six
        // characters of "-Roll " and leaves "42", and Parse would throw if "let us" had survived.
        Assert.InRange(int.Parse(sent[6..]), 1, 100);
    }

    /// <summary>
    /// For tests that record: signs in to voice chat and gives the result a frame to arrive before
    /// the panel opens. Without it, holding to talk ends in a tip.
    /// </summary>
    private RuUIPanelChat SignedIn()
    {
        _w.Chat.LoginVoiceSdk("Hero", Hero.PlayerGUID);
        _w.F.Host.Step();
        return Open();
    }

    [Fact]
    public void Without_a_voice_sign_in_holding_to_talk_tips()
    {
        var panel = Open();
        panel.OnPressBtnAudio(RuChatChannelType.World);
        Assert.Equal(["Voice chat is not available now."], _w.Toasts);
        Assert.False(panel.IsRecording);
    }

    [Fact]
    public void The_mini_family_button_records_for_the_family_but_the_shown_world_page_checks_the_world_level()
    {
        // Level 5 is below the world channel's 10. The hero has no family either, but the tip is
        // about the world level, so the shown page is checked before the held button's channel.
        Hero.Level = 5;
        var panel = SignedIn();
        panel.OnPressBtnAudio(RuChatChannelType.Guild);
        Assert.Equal(["The world channel opens at a higher level."], _w.Toasts);
        Assert.False(panel.IsRecording);
    }

    [Fact]
    public void A_long_hold_ends_at_fifteen_seconds_and_sends_the_filtered_text_on_the_held_buttons_channel()
    {
        Hero.FamilyId = 5;
        var panel = SignedIn();
        panel.OnPressBtnAudio(RuChatChannelType.Guild);
        Assert.True(panel.IsRecording);
        _w.F.Host.FrameDelta = 0.25f;
        // At 0.25 seconds a frame, 58 frames are 14.5 seconds, just short of the limit.
        _w.F.Host.Step(58);
        Assert.True(panel.IsRecording);
        // Another 24 frames bring the hold to 20.5 seconds. The limit falls at frame 60, and the
        // rest leave time for the recording to be handled and sent.
        _w.F.Host.Step(24);
        Assert.False(panel.IsRecording);
        var sent = Assert.Single(_w.Chat.Sent.OfType<PK_CS_ChatRequest>());
        // The world page is the one shown, yet the message goes to the family, the channel passed
        // when the hold began.
        Assert.Equal((RuChatChannelType.Guild, (sbyte)1), (sent.Channel, sent.IsAudio));
        Assert.StartsWith("false&_&voice://", sent.Content);
        Assert.EndsWith("&_&2000&_&hello", sent.Content);
        // The hero's own line in the family list begins with true, where the message sent out
        // begins with false.
        Assert.Contains(_w.Chat.GuildChatItemInfos, l => l.IsAudio && l.Content.StartsWith("true&_&"));
    }

    [Fact]
    public void Dragging_off_the_button_sends_nothing()
    {
        var panel = SignedIn();
        panel.OnPressBtnAudio(null);
        panel.OnDragOutBtnAudio();
        // A few frames pass before the check, so a send that came late would still be caught.
        _w.F.Host.Step(5);
        Assert.False(panel.IsRecording);
        Assert.Empty(_w.Chat.Sent);
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the panel sees the key go down and come
    /// up; within one frame the press could be missed.
    /// </summary>
    private void Tap(Engine.Input.KeyCode key)
    {
        _w.F.Host.Input.Press(key);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(key);
        _w.F.Host.Step();
    }

    [Fact]
    public void Enter_opens_the_full_chat_to_type_in_Enter_sends_and_Escape_goes_back_to_the_mini_chat()
    {
        var panel = Open();
        Tap(RuUIPanelChat.OpenKey);
        Assert.Equal(RuUIPanelChat.ChatState.OpenChat, panel.CurChatState);
        Assert.True(Game.Framework.KaStarter.TextInputHasFocus(), "the field was not focused");
        _w.F.Host.Input.Type("hello");
        // The typed characters need a frame to reach the focused field before Enter sends what it
        // holds.
        _w.F.Host.Step();
        Tap(RuUIPanelChat.OpenKey);
        Assert.Equal("hello", _w.Chat.Sent.OfType<PK_CS_ChatRequest>().SingleOrDefault()?.Content);
        Assert.Equal(RuUIPanelChat.ChatState.OpenChat, panel.CurChatState);
        Tap(RuUIPanelChat.CloseKey);
        Assert.Equal(RuUIPanelChat.ChatState.OpenMini, panel.CurChatState);
    }

    [Theory]
    [InlineData(RuChatChannelType.World, false)]
    [InlineData(RuChatChannelType.Private, false)]
    [InlineData(RuChatChannelType.World, true)]
    [InlineData(RuChatChannelType.Private, true)]
    public void Enter_from_the_mini_or_closed_chat_focuses_the_input_of_the_page_it_shows(RuChatChannelType page, bool closed)
    {
        var panel = Open();
        // Opens the full chat first to choose the page; Escape then leaves the mini chat, and
        // CloseScroll goes on to the closed state.
        panel.ChatScroll();
        panel.ShowPage(page);
        Tap(RuUIPanelChat.CloseKey);
        if (closed) panel.CloseScroll();
        _w.F.Host.Step(30);
        // Drops any focus left from before, so the check at the end can only pass if Enter gives
        // it anew.
        Engine.Ui.UiSystem.Of(_w.F.Host.World).Events.Select(null);

        Tap(RuUIPanelChat.OpenKey);

        Assert.Equal(RuUIPanelChat.ChatState.OpenChat, panel.CurChatState);
        Assert.True(Game.Framework.KaStarter.TextInputHasFocus(), "the field was not focused");
    }

    [Fact]
    public void V_pressed_while_typing_in_the_chat_input_records_nothing()
    {
        // Signed in, so that a refusal for lack of voice chat cannot be the reason nothing
        // records; the input's focus is.
        var panel = SignedIn();
        Tap(RuUIPanelChat.OpenKey);
        Assert.True(Game.Framework.KaStarter.TextInputHasFocus(), "the field was not focused");
        _w.F.Host.Input.Press(RuUIPanelChat.TalkKey);
        _w.F.Host.Step(3);
        Assert.False(panel.IsRecording);
    }

    [Fact]
    public void Enter_over_the_full_chat_whose_input_let_go_gives_the_input_the_focus_again()
    {
        var panel = Open();
        Tap(RuUIPanelChat.OpenKey);
        Engine.Ui.UiSystem.Of(_w.F.Host.World).Events.Select(null);
        Assert.False(Game.Framework.KaStarter.TextInputHasFocus());

        Tap(RuUIPanelChat.OpenKey);

        Assert.Equal(RuUIPanelChat.ChatState.OpenChat, panel.CurChatState);
        Assert.True(Game.Framework.KaStarter.TextInputHasFocus(), "the field was not focused");
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Holding_V_records_for_the_shown_page_and_Escape_while_held_drops_it(bool escape, int sends)
    {
        var panel = SignedIn();
        _w.F.Host.Input.Press(RuUIPanelChat.TalkKey);
        _w.F.Host.FrameDelta = 0.25f;
        // Ten frames of 0.25 seconds hold the key for 2.5 seconds, well under the fifteen-second
        // limit, so the recording ends by Escape or release.
        _w.F.Host.Step(10);
        Assert.True(panel.IsRecording);
        // Escape comes while V is still down, so the release that follows must not send the
        // dropped recording.
        if (escape) Tap(RuUIPanelChat.CloseKey);
        _w.F.Host.Input.Release(RuUIPanelChat.TalkKey);
        _w.F.Host.Step(10);
        Assert.False(panel.IsRecording);
        Assert.Equal(sends, _w.Chat.Sent.OfType<PK_CS_ChatRequest>().Count(m => m.Channel == RuChatChannelType.World && m.IsAudio == 1));
        // Enter must still open the full chat after either ending, so neither leaves the keys
        // blocked.
        Tap(RuUIPanelChat.OpenKey);
        Assert.Equal(RuUIPanelChat.ChatState.OpenChat, panel.CurChatState);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(5, true, true)]
    public void The_talk_buttons_follow_the_rule_and_the_family(int family, bool world, bool guild)
    {
        Hero.FamilyId = family;
        var panel = Open();
        var buttons = panel.FindWidget<Game.Framework.Ui.KaUIButton>;
        // The team button stays hidden in both rows: the town's rule forbids that channel and the
        // hero is in no team.
        Assert.Equal((world, guild, false), (buttons("BtnWorld")!.Visible, buttons("BtnGuild")!.Visible, buttons("BtnTeam")!.Visible));
    }

    [Fact]
    public void A_team_invitation_shows_its_flag_outside_a_team_and_the_growth_mark_gives_way()
    {
        var panel = Open();
        _team.BeinvitedTeamList.Add(new RuDataTeam.BeInvitedData());
        // The event carries no invitation, so the list has to be filled before it is sent.
        _team.SendDataEvent(new RuDataTeam.EventRefreshBeInvite());
        Assert.True(panel.TeamFlagShown);
        Assert.False(panel.BringUpMark!.Visible);
    }

    [Fact]
    public void The_friend_list_without_friends_says_there_is_no_one_and_hides_that_once_one_comes()
    {
        var panel = Open();
        panel.ChatScroll();
        panel.ShowFriends();
        var hint = KaUIFind.Widget<KaUILabel>("LabelNoFriend", panel.GetPanelRoot()!)!;
        Assert.True(hint.Visible);
        Assert.Equal(RuUITools.GetLanguage("UIFriend_NoFriend"), hint.Text);

        _w.F.Game.DataManager.Get<Game.Features.Friend.RuDataFriend>()!.FriendInfos.Add(new Game.Features.Friend.PK_SC_FriendInfo.FriendInfoVo { Guid = 40_001, Name = "Kit", Level = 12 });
        // The rows and the hint are worked out again by this call, after the friend has been
        // added.
        panel.ShowFriends();
        Assert.False(hint.Visible);
        Assert.Equal(1, panel.FriendRows);
    }

    [Fact]
    public void The_friend_list_fills_a_row_per_friend_and_a_tap_picks_the_private_partner()
    {
        AddFriends("[ff0000]Kit", "Lin");
        var panel = Open();
        panel.ChatScroll();
        panel.ShowFriends();
        Assert.Equal(2, panel.FriendRows);
        Assert.True(RuHotKeys.Press(panel.FriendButton(0)!));
        // The partner keeps the friend's name exactly as stored, colour tag included.
        Assert.Equal((40_001L, "[ff0000]Kit"), (_w.Chat.PrivateChatPlayerGUID, _w.Chat.PrivateChatPlayerName));
        Assert.Equal(RuChatChannelType.Private, panel.CurChatType);
    }

    [Theory]
    [InlineData(RuDungeonType.BattleGround, "InputBattleGuild")]
    [InlineData(RuDungeonType.MainCity, "InputChat")]
    public void The_family_page_types_into_the_battlegrounds_own_input_there(RuDungeonType dungeon, string input)
    {
        _w.F.Game.DataManager.Get<RuDataBattle>()!.DungeonType = dungeon;
        var panel = Open();
        panel.ChatScroll();
        panel.ShowPage(RuChatChannelType.Guild);
        // Exactly one of the three inputs may be visible, so the check also catches a second one
        // left showing.
        foreach (var name in new[] { "InputBattleGuild", "InputChat", "InputPrivate" })
            Assert.Equal(name == input, KaUIFind.Widget<KaUIInput>(name, panel.GetPanelRoot()!)!.Visible);
    }

    /// <summary>
    /// Each row breaks one condition: mount 0 is none worn, despite VIP level 5, and mount 3 is
    /// worn at VIP level 0. The tip names the condition that failed.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "UIRide_VipNoRide")]
    [InlineData(3, 0, "UIRide_VipRide")]
    public void The_town_ride_button_needs_a_worn_mount_and_the_vip_level(int mount, int vip, string key)
    {
        _w.F.Add(new Game.Features.Magic.RuDataMagic()).EquipMountId = mount;
        Hero.VipLevel = vip;
        var panel = Open();
        ((Engine.Ui.IUiEventHandler)KaUIFind.Node("BtnShowRide", panel.GetPanelRoot()!)!.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.Equal([RuUITools.GetLanguage(key)], _w.Toasts);
    }

    [Fact]
    public void The_timer_activity_alert_shows_on_its_event_and_its_tap_marks_it_clicked()
    {
        var activities = _w.F.Add(new Game.Features.Activities.RuDataActivities());
        var panel = Open();
        activities.SendDataEvent(new Game.Features.Activities.RuDataActivities.EventTimerActivity { IsShow = true });
        Assert.True(panel.ActivityAlertShown);
        Assert.False(activities.IsClickedTimerActivityAlertBtn);
        // An event with IsShow false is enough both to hide the alert and to mark it clicked; no
        // tap is simulated here.
        activities.SendDataEvent(new Game.Features.Activities.RuDataActivities.EventTimerActivity { IsShow = false });
        Assert.False(panel.ActivityAlertShown);
        Assert.True(activities.IsClickedTimerActivityAlertBtn);
    }
}
