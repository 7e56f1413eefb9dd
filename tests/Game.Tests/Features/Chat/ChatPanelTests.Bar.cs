using Game.Config;
using Game.Core.Town;
using Game.Features.Chat;
using Game.Features.Team;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Chat.ChatWorld;

namespace Game.Tests.Features.Chat;

// The input bar, the send button's cool-down, the unread marks, the mini chat's rows and the mini strip's flags.
public sealed partial class ChatPanelTests
{
    private static bool Active(RuUIPanelChat panel, string node) => KaUIFind.Node(node, panel.GetPanelRoot())!.ActiveSelf;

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

    [Theory]
    [InlineData(5, true, "This channel opens at level 10. [9e541d]World[-]")]
    [InlineData(20, false, "Voice chat is not available now.")]
    [InlineData(20, true, null)]
    public void The_voice_button_needs_the_channels_level_and_a_voice_sign_in_and_then_turns_the_bar_to_voice(int level, bool signedIn, string? tip)
    {
        Hero.Level = level;
        var panel = signedIn ? SignedIn() : Open();
        panel.ChatScroll();
        var (audio, text) = (panel.FindWidget<KaUIButton>("BtnAudio")!, panel.FindWidget<KaUIButton>("BtnInput")!);
        Assert.True(RuHotKeys.Press(audio));
        Assert.Equal(tip is null ? [] : [tip], _w.Toasts);
        var voice = tip is null;
        Assert.Equal((!voice, voice, !voice, voice), (panel.IsTextMode, text.Visible, audio.Visible, Active(panel, "PanelAudio")));
        if (!voice) return;
        panel.FindWidget<KaUIInput>("InputChat")!.Text = "hi";
        panel.OnInputSubmit();
        Assert.Empty(_w.Chat.Sent);
        Assert.True(RuHotKeys.Press(text));
        Assert.Equal((true, false), (panel.IsTextMode, Active(panel, "PanelAudio")));
    }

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
        if (channel == RuChatChannelType.World) panel.ShowPage(RuChatChannelType.Guild);
        _w.Receive(Succeeded(Reply(channel, Other, "hi", isSender: 1)));
        Assert.Equal([mark], MarkNames.Where(m => Active(panel, m)));
        Assert.Equal(channel == RuChatChannelType.Private, Active(panel, "WeiDu"));
        panel.ShowPage(channel);
        Assert.DoesNotContain(MarkNames, m => Active(panel, m));
        Assert.False(Active(panel, "WeiDu"));
    }

    private static (bool Shown, string Icon, string Text) MiniRow(RuUIPanelChat panel, int row)
    {
        var node = KaUIFind.Child("Item" + row, panel.GetPanelRoot())!;
        return (node.GameObject.ActiveSelf, KaUIFind.Widget<KaUISprite>("Sprite", node)!.GetSpriteName(), KaUIFind.Widget<KaUILabel>("Label", node)!.Text);
    }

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
        Assert.Contains("older", MiniRow(panel, 2).Text);
        Assert.False(MiniRow(panel, 3).Shown);
    }

    [Theory]
    [InlineData("news", false, "news")]
    [InlineData("false&_&voice://a&_&2000&_&hello", true, "hello")]
    [InlineData("false&_&voice://a&_&2000", true, "")]
    public void A_system_line_in_the_mini_chat_has_the_system_icon_and_its_text_or_its_voices_text(string content, bool voice, string shown)
    {
        var line = RuDataChat.SystemLine(RuChatChannelType.World, content);
        line.IsAudio = voice;
        _w.Chat.AddChatInfo(line);
        var panel = Open();
        Assert.Equal((true, RuBhvMainChatItem.SystemFlag, "> [e6e8f0]" + shown + "[-]"), MiniRow(panel, 1));
        Assert.False(MiniRow(panel, 2).Shown);
    }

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

    [Theory]
    [InlineData(RuDataTeam.MaxMembers, ChatWorld.Hero, true)]
    [InlineData(RuDataTeam.MaxMembers - 1, ChatWorld.Hero, false)]
    [InlineData(RuDataTeam.MaxMembers, Other, false)]
    public void The_full_team_flag_shows_for_the_leader_of_a_full_team(int members, long leader, bool shown)
    {
        var panel = Open();
        (_team.TeamID, _team.TeamLeaderGuid) = (4, leader);
        for (var i = 0; i < members; i++) _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = i + 1 });
        _team.SendDataEvent(new RuDataTeam.EventTeammateDataChange());
        Assert.Equal(shown, panel.FullTeamFlagShown);
    }
}
