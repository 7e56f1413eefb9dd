/*
 * Drives the chat panel as a player would, pressing buttons, filling inputs, holding talk areas
 * and switching pages, and reads back widgets, node states and the packets the chat module sent.
 * The hero's level, family and team decide what the panel allows, so tests set them before the
 * step that depends on them, often before the panel is opened. An opened panel starts as the mini
 * chat; ChatScroll, MiniScroll and CloseScroll move it between its states. Slides, cool-downs and
 * recordings advance only as the host steps frames, so a test steps far enough before it checks
 * their outcome.
 */
using Game.Config;
using Game.Core.Town;
using Game.Features.Chat;
using Game.Features.Team;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;
using static Game.Tests.Features.Chat.ChatWorld;

namespace Game.Tests.Features.Chat;

// The input bar, the send button's cool-down, the unread marks, the mini chat's rows and the mini strip's flags.
public sealed partial class ChatPanelTests
{
    /// <summary>
    /// Looks at the node's own flag, not its parents', so a node marked active under a hidden
    /// parent still counts as active.
    /// </summary>
    private static bool Active(RuUIPanelChat panel, string node) => KaUIFind.Node(node, panel.GetPanelRoot())!.ActiveSelf;

    /// <summary>
    /// At 0.1 seconds a frame, 15 frames leave 8.5 of the 10 seconds. The 30 frames in the mini
    /// chat leave the label alone, but the cool-down runs on, so 5.5 seconds are left on return and
    /// 80 frames are enough. Had it paused, half a second would remain and the button would still
    /// be locked.
    /// </summary>
    [Fact]
    public void The_send_button_counts_the_cool_down_in_rounded_seconds_while_the_full_chat_is_open_and_frees_at_its_end()
    {
        var panel = Open();
        panel.ChatScroll();
        _w.F.Host.FrameDelta = 0.1f;
        _w.F.Host.Step(6);
        panel.SendChatText("hello", false);
        var (label, send) = (panel.FindWidget<KaUILabel>("LabelSend")!, panel.FindWidget<KaUIButton>("BtnSend")!);
        Assert.Equal(("Send (10)", false), (label.Text, send.IsEnabled));
        Assert.NotEmpty(send.DisabledReason!);
        // The once-a-second refresh falls when about 8.9 seconds are left.
        _w.F.Host.Step(15);
        Assert.Equal("Send (9)", label.Text);
        panel.MiniScroll();
        _w.F.Host.Step(30);
        Assert.Equal("Send (9)", label.Text);
        panel.ChatScroll();
        _w.F.Host.Step(80);
        Assert.Equal(("Send", true), (label.Text, send.IsEnabled));
    }

    /// <summary>
    /// The hero has no family here, so the family page refuses the line. The input keeps its text,
    /// so the player does not lose what was typed.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.World, "")]
    [InlineData(RuChatChannelType.Guild, "hi")]
    public void A_sent_text_empties_the_input_and_a_refused_one_keeps_it(RuChatChannelType channel, string left)
    {
        var panel = Open();
        panel.ChatScroll();
        panel.ShowPage(channel);
        var input = panel.FindWidget<KaUIInput>("InputChat")!;
        input.Text = "hi";
        panel.OnInputSubmit();
        Assert.Equal(left, input.Text);
    }

    /// <summary>
    /// The two pages swap their widgets: what the private page shows, the others hide, and the
    /// button row moves 90 units. No partner has been chosen in either row, so the name label shows
    /// its prompt.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.World, false)]
    [InlineData(RuChatChannelType.Private, true)]
    public void The_private_page_moves_the_buttons_and_shows_its_own_input_hold_area_friend_button_and_partner(RuChatChannelType channel, bool isPrivate)
    {
        var panel = Open();
        panel.ChatScroll();
        panel.ShowPage(channel);
        Assert.Equal(isPrivate ? new System.Numerics.Vector3(-150, 36, 0) : new System.Numerics.Vector3(-240, 36, 0),
            KaUIFind.Node("BtnContent", panel.GetPanelRoot())!.Transform.LocalPosition);
        Assert.Equal((isPrivate, !isPrivate, isPrivate, isPrivate, !isPrivate), (
            panel.FindWidget<KaUIInput>("InputPrivate")!.Visible, panel.FindWidget<KaUIInput>("InputChat")!.Visible,
            panel.FindWidget<KaUIButton>("BtnFirend")!.Visible, Active(panel, "HoldElPrivate"), Active(panel, "HoldEl")));
        Assert.Equal("Choose a friend", panel.FindWidget<KaUILabel>("LabelPrivateName")!.Text);
    }

    /// <summary>
    /// The first row is signed in and the third has the level, so each refusal has a single cause.
    /// Level 10 itself is enough for the world channel.
    /// </summary>
    [Theory]
    [InlineData(5, true, "This channel opens at level 10. [9e541d]World[-]")]
    [InlineData(10, true, null)]
    [InlineData(20, false, "Voice chat is not available now.")]
    [InlineData(20, true, null)]
    public void The_voice_button_needs_the_channels_level_and_a_voice_sign_in_and_then_turns_the_bar_to_voice(int level, bool signedIn, string? tip)
    {
        Hero.Level = level;
        var panel = signedIn ? SignedIn() : Open();
        panel.ChatScroll();
        var (audio, text) = (panel.FindWidget<KaUIButton>("BtnAudio")!, panel.FindWidget<KaUIButton>("BtnInput")!);
        // The press is accepted even when voice is refused: the button stays enabled and the
        // refusal comes as a toast, with the bar left in text mode.
        Assert.True(RuHotKeys.Press(audio));
        Assert.Equal(tip is null ? [] : [tip], _w.Toasts);
        var voice = tip is null;
        Assert.Equal((!voice, voice, !voice, voice), (panel.IsTextMode, text.Visible, audio.Visible, Active(panel, "PanelAudio")));
        if (!voice) return;
        // In voice mode, submitting sends nothing although the input holds text.
        panel.FindWidget<KaUIInput>("InputChat")!.Text = "hi";
        panel.OnInputSubmit();
        Assert.Empty(_w.Chat.Sent);
        Assert.True(RuHotKeys.Press(text));
        Assert.Equal((true, false), (panel.IsTextMode, Active(panel, "PanelAudio")));
    }

    /// <summary>
    /// Family id 0 means no family. For the team both -1 and 0 mean none, so a check against -1
    /// alone would miss the third row. The world page needs neither.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.Guild, 0, -1, "Join a family to use this channel.")]
    [InlineData(RuChatChannelType.Guild, 5, -1, null)]
    [InlineData(RuChatChannelType.Team, 0, 0, "Join a team to use this channel.")]
    [InlineData(RuChatChannelType.Team, 0, 1, null)]
    [InlineData(RuChatChannelType.World, 0, -1, null)]
    public void A_family_or_team_page_without_one_says_so(RuChatChannelType channel, int family, int team, string? text)
    {
        Hero.FamilyId = family;
        _team.TeamID = team;
        var panel = Open();
        panel.ChatScroll();
        panel.ShowPage(channel);
        Assert.Equal(text is not null, Active(panel, "NoneChannelTips"));
        if (text is not null) Assert.Equal(text, panel.FindWidget<KaUILabel>("LabelNoneTips")!.Text);
    }

    private static readonly string[] MarkNames = ["WorldMark", "GuildMark", "PrivateMark", "CurrentMark", "TeamMark"];

    [Theory]
    [InlineData(RuChatChannelType.World, "WorldMark")]
    [InlineData(RuChatChannelType.Guild, "GuildMark")]
    [InlineData(RuChatChannelType.Private, "PrivateMark")]
    [InlineData(RuChatChannelType.Line, "CurrentMark")]
    [InlineData(RuChatChannelType.Team, "TeamMark")]
    public void A_line_on_a_page_not_shown_marks_only_its_toggle_until_its_page_is_shown(RuChatChannelType channel, string mark)
    {
        var panel = Open();
        panel.ChatScroll();
        // The world page is the one shown after opening, so another page must be shown first for a
        // world line to count as unread.
        if (channel == RuChatChannelType.World) panel.ShowPage(RuChatChannelType.Guild);
        // The isSender mark matters for the private row, since a private reply without it is
        // dropped and would leave no mark.
        _w.Receive(Succeeded(Reply(channel, Other, "hi", isSender: 1)));
        Assert.Equal([mark], MarkNames.Where(m => Active(panel, m)));
        Assert.Equal(channel == RuChatChannelType.Private, Active(panel, "WeiDu"));
        panel.ShowPage(channel);
        Assert.DoesNotContain(MarkNames, m => Active(panel, m));
        Assert.False(Active(panel, "WeiDu"));
    }

    /// <summary>
    /// Rows are numbered from 1. Sprite and label are looked up below the row's node because the
    /// rows share these names, and a search from the panel's root could not tell them apart.
    /// </summary>
    private static (bool Shown, string Icon, string Text) MiniRow(RuUIPanelChat panel, int row)
    {
        var node = KaUIFind.Child("Item" + row, panel.GetPanelRoot())!;
        return (node.GameObject.ActiveSelf, KaUIFind.Widget<KaUISprite>("Sprite", node)!.GetSpriteName(), KaUIFind.Widget<KaUILabel>("Label", node)!.Text);
    }

    /// <summary>
    /// The older line arrives first and must move down to row 2. With two lines in all, row 3 has
    /// nothing to show and is hidden.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.World, "ui_liaotian_shijie")]
    [InlineData(RuChatChannelType.Private, "ui_liaotian_siliao")]
    [InlineData(RuChatChannelType.Team, "ui_liaotian_dui")]
    [InlineData(RuChatChannelType.Guild, "ui_liaotian_jiazu")]
    public void The_mini_chat_shows_the_newest_line_first_with_its_channels_icon_and_hides_rows_without_a_line(RuChatChannelType channel, string icon)
    {
        var panel = Open();
        Receive(Other, "older");
        _w.Receive(Succeeded(Reply(channel, Other, "newest", isSender: 1)));
        var (shown, sprite, text) = MiniRow(panel, 1);
        Assert.Equal((true, icon), (shown, sprite));
        Assert.StartsWith("> ", text);
        Assert.Contains("newest", text);
        Assert.Contains(RuChatLineText.StripTextMark, text);
        Assert.Contains("older", MiniRow(panel, 2).Text);
        Assert.False(MiniRow(panel, 3).Shown);
    }

    [Theory]
    [InlineData("news", false, "news")]
    [InlineData("false&_&voice://a&_&2000&_&hello", true, "hello")]
    [InlineData("false&_&voice://a&_&2000", true, "")]
    public void A_system_line_in_the_mini_chat_has_the_system_icon_and_its_text_or_its_voices_text(string content, bool voice, string shown)
    {
        var panel = Open();
        Receive(Other, "older");
        var line = RuDataChat.SystemLine(RuChatChannelType.World, content);
        line.IsAudio = voice;
        // The line is stored first and then announced by hand, so the list already holds it when
        // the panel handles the event.
        _w.Chat.AddChatInfo(line);
        _w.Chat.SendDataEvent(new RuDataChat.EventChat { ItemInfo = line });
        Assert.Equal((true, RuBhvMainChatItem.SystemFlag, "> [e6e8f0]" + shown + "[-]"), MiniRow(panel, 1));
        Assert.Contains("older", MiniRow(panel, 2).Text);
    }

    /// <summary>
    /// In the last row the panel closes without reporting it. The main state is still the full
    /// chat, as ChatScroll had set it before the menu was asked for.
    /// </summary>
    [Theory]
    [InlineData(false, RuUIPanelMain.ScrollState.SS_Chat_Open, RuUIPanelChat.ChatState.OpenChat, RuUIPanelMain.ScrollState.SS_Chat_Open)]
    [InlineData(true, RuUIPanelMain.ScrollState.SS_MiniChat_Open, RuUIPanelChat.ChatState.OpenMini, RuUIPanelMain.ScrollState.SS_MiniChat_Open)]
    [InlineData(true, RuUIPanelMain.ScrollState.SS_Menu_Open, RuUIPanelChat.ChatState.Close, RuUIPanelMain.ScrollState.SS_Chat_Open)]
    public void The_main_screen_slides_the_chat_and_only_the_mini_and_full_chat_tell_it_back(
        bool fromFull, RuUIPanelMain.ScrollState asked, RuUIPanelChat.ChatState state, RuUIPanelMain.ScrollState told)
    {
        var panel = Open();
        if (fromFull) panel.ChatScroll();
        _w.F.Game.DataManager.Operate<RuDataPanel>(new RuDataPanel.OpSyncMainStateToChat { MainScrollState = asked });
        Assert.Equal(state, panel.CurChatState);
        Assert.Equal(told, _w.F.Game.DataManager.Get<RuDataPanel>()!.PanelMainState);
        Assert.Equal(state == RuUIPanelChat.ChatState.OpenChat, Active(panel, "ChatBg"));
    }

    /// <summary>
    /// Three things are needed: a full team, the hero as its leader, and no tap yet. The second row
    /// falls one member short and the third has another leader, so the flag stays hidden
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(RuDataTeam.MaxMembers, ChatWorld.Hero, true)]
    [InlineData(RuDataTeam.MaxMembers - 1, ChatWorld.Hero, false)]
    [InlineData(RuDataTeam.MaxMembers, Other, false)]
    public void The_full_team_flag_shows_for_the_leader_of_a_full_team_and_goes_as_one_leaves_or_on_its_tap(int members, long leader, bool shown)
    {
        (_team.TeamID, _team.TeamLeaderGuid) = (4, leader);
        for (var i = 0; i < members; i++) _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = i + 1 });
        var panel = Open();
        Assert.Equal(shown, panel.FullTeamFlagShown);
        _team.TeamMateDataArray.RemoveAt(0);
        // Changing the list alone tells the panel nothing; the event makes it look at the team
        // again, so it comes after the change.
        _team.SendDataEvent(new RuDataTeam.EventTeammateDataChange());
        Assert.False(panel.FullTeamFlagShown);
        // The newcomer has another id than the member who left, and the flag returns all the same:
        // it goes by the number of members and the leader's id.
        _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = 9 });
        _team.SendDataEvent(new RuDataTeam.EventTeammateDataChange());
        Assert.Equal(shown, panel.FullTeamFlagShown);
        if (!shown) return;
        Click(panel, "FullTeamFlagBtn");
        Assert.False(panel.FullTeamFlagShown);
    }

    /// <summary>
    /// The three hold areas talk on the page's channel, which is world here, while the named
    /// buttons talk on their own channel whatever page is shown. Family and team are set first
    /// because those channels refuse a hero without them.
    /// </summary>
    [Theory]
    [InlineData("HoldEl", RuChatChannelType.World)]
    [InlineData("HoldElPrivate", RuChatChannelType.World)]
    [InlineData("HoldAudioEl", RuChatChannelType.World)]
    [InlineData("BtnWorld", RuChatChannelType.World)]
    [InlineData("BtnGuild", RuChatChannelType.Guild)]
    [InlineData("BtnTeam", RuChatChannelType.Team)]
    public void Each_talk_area_records_while_held_under_the_overlay_and_sends_the_filtered_words_on_its_channel(string area, RuChatChannelType channel)
    {
        (Hero.FamilyId, _team.TeamID) = (5, 4);
        _voice.RecognisedText = " gm hi ";
        Game.Ui.Words.RuWordsFilter.InitFilters();
        var panel = SignedIn();
        var node = KaUIFind.Node(area, panel.GetPanelRoot())!;
        var listener = Engine.Ui.UiEventListener.Get(node);
        listener.Press!(node, true);
        Assert.Equal((true, true), (panel.IsRecording, Active(panel, "PanelAudioBg")));
        // Ten frames of 0.25 seconds make a recording of 2.5 seconds before the release.
        _w.F.Host.FrameDelta = 0.25f;
        _w.F.Host.Step(10);
        listener.Press(node, false);
        Assert.Equal((false, false), (panel.IsRecording, Active(panel, "PanelAudioBg")));
        // Sending does not end with the release, so frames are stepped on until the recording has
        // been turned into words and sent.
        _w.F.Host.Step(20);
        var sent = Assert.Single(_w.Chat.Sent.OfType<PK_CS_ChatRequest>());
        Assert.Equal((channel, (sbyte)1), (sent.Channel, sent.IsAudio));
        // The recognised " gm hi " goes through the same trimming and filter as typed text and
        // ends up as the last part of the voice content.
        Assert.EndsWith("&_&** hi", sent.Content);
        // The hero's own copy starts with "true", unlike the received voice lines elsewhere in
        // these tests, which start with "false".
        Assert.Contains(_w.Chat.GetChatInfos(channel), l => l.IsAudio && l.Content.StartsWith("true&_&") && l.Content.EndsWith("&_&** hi"));
    }

    /// <summary>
    /// On the family page the place matters too: the battleground has an input of its own. The
    /// private row needs the partner chosen beforehand; the other rows are not affected by it.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.World, RuDungeonType.MainCity, "InputChat")]
    [InlineData(RuChatChannelType.Guild, RuDungeonType.MainCity, "InputChat")]
    [InlineData(RuChatChannelType.Guild, RuDungeonType.BattleGround, "InputBattleGuild")]
    [InlineData(RuChatChannelType.Private, RuDungeonType.MainCity, "InputPrivate")]
    public void Send_takes_the_trimmed_and_filtered_text_of_the_input_its_page_shows(RuChatChannelType channel, RuDungeonType dungeon, string input)
    {
        Hero.FamilyId = 5;
        Game.Ui.Words.RuWordsFilter.InitFilters();
        _w.F.Game.DataManager.Get<RuDataBattle>()!.DungeonType = dungeon;
        _w.Operate(new RuDataChat.OpSelectPrivateChat { PlayerGUID = 40_001, PlayerName = "Kit" });
        var panel = Open();
        panel.ChatScroll();
        panel.ShowPage(channel);
        // The inputs not in use are filled with "other", so reading the wrong one would show up in
        // the packet.
        foreach (var name in new[] { "InputChat", "InputPrivate", "InputBattleGuild" })
            panel.FindWidget<KaUIInput>(name)!.Text = name == input ? " gm hi " : "other";
        panel.OnInputSubmit();
        var sent = Assert.Single(_w.Chat.Sent.OfType<PK_CS_ChatRequest>());
        Assert.Equal(("** hi", channel, (sbyte)0), (sent.Content, sent.Channel, sent.IsAudio));
    }

    /// <summary>
    /// The private partner's id is the limit itself, which pins the limit as inclusive. The other
    /// rows pass 0, which skips choosing a partner.
    /// </summary>
    [Theory]
    [InlineData(RuChatChannelType.Private, 0, -1, RuUIPanelChat.RobotIdLimit)]
    [InlineData(RuChatChannelType.Team, 0, 1, 0)]
    [InlineData(RuChatChannelType.Guild, 5, -1, 0)]
    public void A_partner_from_the_robot_limit_on_a_team_or_a_family_of_ones_own_may_be_written_to(RuChatChannelType channel, int family, int team, long partner)
    {
        (Hero.FamilyId, _team.TeamID) = (family, team);
        var panel = Open();
        if (partner > 0) _w.Operate(new RuDataChat.OpSelectPrivateChat { PlayerGUID = partner, PlayerName = "Kit" });
        panel.ShowPage(channel);
        panel.SendChatText("hi", false);
        Assert.Equal(channel, Assert.Single(_w.Chat.Sent.OfType<PK_CS_ChatRequest>()).Channel);
        Assert.Empty(_w.Toasts);
    }

    /// <summary>
    /// The text of 120 characters is longer than either limit, so the sent length equals the limit
    /// that applied. The own line is matched against the sent content, so it must have been cut in
    /// the same way.
    /// </summary>
    [Theory]
    [InlineData(true, RuUIPanelChat.ChatCharLimitAudio, 0)]
    [InlineData(false, RuUIPanelChat.ChatCharLimit, 1)]
    public void A_voice_content_is_cut_at_its_own_limit_and_only_a_typed_text_shows_its_own_line_at_once(bool voice, int length, int ownLines)
    {
        Open().SendChatText(new string('a', 120), voice);
        var sent = Assert.Single(_w.Chat.Sent.OfType<PK_CS_ChatRequest>());
        Assert.Equal((length, (sbyte)(voice ? 1 : 0)), (sent.Content.Length, sent.IsAudio));
        Assert.Equal(ownLines, _w.Chat.WorldChatItemInfos.Count(l => l.Content == sent.Content));
    }

    [Fact]
    public void The_new_lines_button_counts_lines_and_own_lines_read_away_and_goes_with_its_tap_or_a_page_switch()
    {
        // Twenty lines are more than the view holds, so there is something to scroll. They are
        // stored before the panel opens and are therefore not counted as new.
        for (var i = 0; i < 20; i++) _w.Chat.AddChatInfo(RuDataChat.SystemLine(RuChatChannelType.World, "old " + i));
        var panel = Open();
        panel.ChatScroll();
        _w.F.Host.Step(20);
        var view = panel.Page(RuChatChannelType.World)!.ScrollView!;
        var button = panel.FindWidget<KaUIButton>("BtnScroll")!;
        // Moves the view away from the newest line; only then does a new line raise the button
        // instead of simply being seen.
        view.MoveRelative(new System.Numerics.Vector3(0, 300, 0));
        Receive(Other, "new");
        Assert.Equal((true, "1 new lines"), (button.Visible, panel.FindWidget<KaUILabel>("LabelScroll")!.Text));
        // The hero's own line does not bring the view back to the newest; it adds to the count,
        // which goes from 1 to 2.
        panel.SendChatText("mine", false);
        Assert.Equal((true, "2 new lines"), (button.Visible, panel.FindWidget<KaUILabel>("LabelScroll")!.Text));
        Assert.Contains("mine", MiniRow(panel, 1).Text);
        panel.OnBtnScroll();
        Assert.False(button.Visible);
        view.MoveRelative(new System.Numerics.Vector3(0, 300, 0));
        Receive(Other, "newer");
        Assert.True(button.Visible);
        panel.ShowPage(RuChatChannelType.Guild);
        Assert.False(button.Visible);
    }

    /// <summary>
    /// A larger y is higher up on the page. Single also makes the check fail if a text is missing
    /// from the page or appears twice.
    /// </summary>
    private static void AssertNewestOnTop(RuChatPage page, string older, string newer)
    {
        float Y(string text) => page.Items.Single(l => l.ChatItemInfo!.Content == text).Transform.LocalPosition.Y;
        Assert.True(Y(newer) > Y(older), $"{newer} at {Y(newer)} is not above {older} at {Y(older)}");
    }

    /// <summary>
    /// The family lines arrive while the world page is shown. No frame is stepped after the switch,
    /// so showing the page must lay them out at once.
    /// </summary>
    [Fact]
    public void The_shown_page_lays_its_lines_out_newest_on_top_as_they_come_and_another_page_once_it_is_shown()
    {
        Hero.FamilyId = 5;
        var panel = Open();
        panel.ChatScroll();
        foreach (var (channel, text) in new[]
                 {
                     (RuChatChannelType.World, "w1"), (RuChatChannelType.World, "w2"), (RuChatChannelType.Guild, "g1"), (RuChatChannelType.Guild, "g2"),
                 })
        {
            _w.Receive(Succeeded(Reply(channel, Other, text)));
            _w.F.Host.Step(5);
        }
        AssertNewestOnTop(panel.Page(RuChatChannelType.World)!, "w1", "w2");
        panel.ShowPage(RuChatChannelType.Guild);
        AssertNewestOnTop(panel.Page(RuChatChannelType.Guild)!, "g1", "g2");
    }

    /// <summary>
    /// The lines are received before the panel exists, so it is the opening itself that checks
    /// family and team and drops what no longer belongs to the hero. Dropped lines must not leave
    /// an unread mark behind.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, false)]
    [InlineData(5, 1, true, true)]
    public void Opening_drops_the_family_and_team_lines_of_a_hero_without_them_and_marks_those_kept(int family, int team, bool guildKept, bool teamKept)
    {
        (Hero.FamilyId, _team.TeamID) = (family, team);
        _w.Receive(Succeeded(Reply(RuChatChannelType.Guild, Other, "g")));
        _w.Receive(Succeeded(Reply(RuChatChannelType.Team, Other, "t")));
        var panel = Open();
        Assert.Equal((guildKept, teamKept), (panel.Page(RuChatChannelType.Guild)!.Items.Count == 1, panel.Page(RuChatChannelType.Team)!.Items.Count == 1));
        Assert.Equal((guildKept, teamKept), (Active(panel, "GuildMark"), Active(panel, "TeamMark")));
    }

    /// <summary>
    /// Moving from team 4 to team 1 keeps the lines; only having no team drops them. The waiting
    /// invitation is there in both rows, but its flag shows just for a hero without a team.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void Leaving_the_team_drops_its_lines_its_page_says_there_is_none_and_an_invitation_waiting_shows(int teamAfter, bool kept)
    {
        _team.TeamID = 4;
        _team.BeinvitedTeamList.Add(new RuDataTeam.BeInvitedData { RefreshCD = 60 });
        var panel = Open();
        panel.ChatScroll();
        panel.ShowPage(RuChatChannelType.Team);
        _w.Receive(Succeeded(Reply(RuChatChannelType.Team, Other, "t")));
        // The new id is set before the event, because the panel reads the team when it is told of
        // the change.
        _team.TeamID = teamAfter;
        _team.SendDataEvent(new RuDataTeam.EventTeamChange(false));
        Assert.Equal((kept, !kept, !kept), (panel.Page(RuChatChannelType.Team)!.Items.Count == 1, Active(panel, "NoneChannelTips"), panel.TeamFlagShown));
    }

    /// <summary>
    /// The two parts move on different axes, the full chat to x -900 and the mini strip to y -300.
    /// Closing is tried from both states, because the part that was open must slide out first and
    /// then be switched off.
    /// </summary>
    [Fact]
    public void The_full_chat_slides_in_from_the_left_and_the_mini_strip_drops_below_the_screen_also_when_the_chat_closes()
    {
        var panel = Open();
        var full = KaUIFind.Node("ChatContent", panel.GetPanelRoot())!.Transform;
        var mini = KaUIFind.Node("MiniChatContent", panel.GetPanelRoot())!.Transform;
        System.Numerics.Vector3 away = new(-900, 0, 0), below = new(0, -300, 0);
        Assert.Equal(away, full.LocalPosition);
        panel.ChatScroll();
        _w.F.Host.Step(30);
        Assert.Equal((System.Numerics.Vector3.Zero, below), (full.LocalPosition, mini.LocalPosition));
        panel.MiniScroll();
        _w.F.Host.Step(30);
        Assert.Equal((away, System.Numerics.Vector3.Zero), (full.LocalPosition, mini.LocalPosition));
        panel.CloseScroll();
        _w.F.Host.Step(30);
        Assert.Equal((RuUIPanelChat.ChatState.Close, below, false), (panel.CurChatState, mini.LocalPosition, mini.GameObject.ActiveSelf));
        panel.ChatScroll();
        _w.F.Host.Step(30);
        panel.CloseScroll();
        _w.F.Host.Step(30);
        Assert.Equal((away, false, false), (full.LocalPosition, full.GameObject.ActiveSelf, Active(panel, "ChatBg")));
    }

    /// <summary>
    /// Choosing a partner is enough to open the full chat and switch the page. The name holds
    /// colour markup, which is escaped so that the label shows it as plain characters instead of
    /// colouring the text.
    /// </summary>
    [Fact]
    public void A_private_chat_asked_from_the_mini_chat_opens_the_full_chat_on_the_partners_page()
    {
        var panel = Open();
        _w.Operate(new RuDataChat.OpSelectPrivateChat { PlayerGUID = 40_001, PlayerName = "[ff0000]Kit" });
        Assert.Equal((RuUIPanelChat.ChatState.OpenChat, RuChatChannelType.Private), (panel.CurChatState, panel.CurChatType));
        Assert.Equal(Engine.Text.Markup.Escape("[ff0000]Kit"), panel.FindWidget<KaUILabel>("LabelPrivateName")!.Text);
    }

    /// <summary>
    /// Switching to some other page must not clear the mark; it goes when the private page itself
    /// is shown.
    /// </summary>
    [Fact]
    public void The_private_unread_mark_stays_while_other_pages_are_shown()
    {
        var panel = Open();
        panel.ChatScroll();
        _w.Receive(Succeeded(Reply(RuChatChannelType.Private, Other, "hi", isSender: 1)));
        panel.ShowPage(RuChatChannelType.Guild);
        Assert.True(Active(panel, "WeiDu"));
        panel.ShowPage(RuChatChannelType.Private);
        Assert.False(Active(panel, "WeiDu"));
    }

    /// <summary>
    /// The hero's level equals the limit exactly, so the limit is inclusive. The handler takes null
    /// for the pressed node and still starts recording.
    /// </summary>
    [Fact]
    public void A_hero_at_the_world_level_may_hold_to_talk_on_the_world_page()
    {
        Hero.Level = RuCfgConst.GetConstValue(RuConstsType.WorldChatLevelLimit);
        var panel = SignedIn();
        panel.OnPressBtnAudio(null);
        Assert.True(panel.IsRecording);
    }

    [Fact]
    public void The_friend_button_opens_the_list_its_ground_closes_it_and_a_shorter_list_hides_the_rows_left_over()
    {
        var friends = AddFriends("Kit", "Lin");
        var panel = Open();
        panel.ChatScroll();
        panel.ShowPage(RuChatChannelType.Private);
        Assert.Equal((false, false), (Active(panel, "FriendBg"), Active(panel, "FriendTemplate")));
        Assert.True(RuHotKeys.Press(panel.FindWidget<KaUIButton>("BtnFirend")!));
        Assert.Equal((true, 2), (Active(panel, "FriendBg"), panel.FriendRows));
        Assert.True(RuHotKeys.Press(panel.FindWidget<KaUIButton>("FriendBgEl")!));
        Assert.False(Active(panel, "FriendBg"));
        // Two rows exist from the first opening and one friend is left. The list is read anew on
        // each opening, so the second row must be hidden rather than filled from an index that is
        // gone, and nothing may be logged as an error.
        friends.RemoveAt(1);
        Assert.True(RuHotKeys.Press(panel.FindWidget<KaUIButton>("BtnFirend")!));
        Assert.Equal(1, panel.FriendRows);
        Assert.Empty(_w.F.Log.Errors);
        // Choosing a friend closes the list but leaves the full chat open.
        Assert.True(RuHotKeys.Press(panel.FriendButton(0)!));
        Assert.False(Active(panel, "FriendBg"));
        Assert.Equal(RuUIPanelChat.ChatState.OpenChat, panel.CurChatState);
    }
}
