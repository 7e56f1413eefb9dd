using Game.Config;
using Game.Features.Chat;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Resources;
using Game.Platform;
using Game.Scene.Battle;
using Game.Tests.Platform;
using Game.Tests.Ui.Tips;
using static Game.Tests.Features.Chat.ChatWorld;
using ChatEvent = Game.Features.Chat.RuDataChat.ChatItemInfo.ChatEvent;
using Line = Game.Features.Chat.RuDataChat.ChatItemInfo;

namespace Game.Tests.Features.Chat;

/// <summary>One chat line on the packaged template of the chat panel; item 35 has get-ways, item 2001 has none.</summary>
public sealed class ChatLineTests : IDisposable
{
    /// <summary>Writes down the operations a module is handed.</summary>
    private sealed class Recorder(RuDataType type) : KaDataModule(type)
    {
        public readonly List<KaDataOperate> Ops = new();
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    /// <summary>
    /// The game module and drop preview tables are loaded beside the world's own.
    /// </summary>
    private readonly ChatWorld _w = new(RuCfgGameModule.Id, RuCfgDropPreview.Id);
    private readonly RecordingVoiceService _voice = new();
    private readonly RuDataBattle _battle;
    private readonly Recorder _bag;
    private readonly KaAssetUIPanel _asset = new();

    /// <summary>
    /// Runs before each case. The battle module starts in the main city, where the action button
    /// may show; tests about other places change DungeonType afterwards, before they show a line.
    /// </summary>
    public ChatLineTests()
    {
        // The service is reached through a static field, so it is replaced here before any line
        // can play and the calls recorded belong to this case.
        VoiceService.Instance = _voice;
        _battle = _w.F.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        _bag = _w.F.Add(new Recorder(RuDataType.Bag));
        var result = KaResult.None;
        _asset.Load((int)RuUIPanelType.UIPanelChat, (_, r) => result = r);
        // The load reports through its callback, possibly several times, so frames are run until
        // the result is neither None nor Loading.
        _w.F.StepUntil(() => result is not (KaResult.None or KaResult.Loading));
        // Errors logged while loading are dropped, so the log assertions see what the line itself
        // caused.
        _w.F.Log.Clear();
    }

    public void Dispose()
    {
        // The asset goes first, while the world it was loaded in still stands.
        _asset.UnLoad();
        _w.Dispose();
    }

    /// <summary>
    /// The template node itself is used, not a copy, and a widget already on it is taken again. A
    /// second Show with the same template therefore returns the same object with new contents, and
    /// anything needed from the first line has to be read before that.
    /// </summary>
    private RuBhvMainChatItem Show(Line line, string template = "ChatTemplate")
    {
        var node = KaTools.FindChild(template, _asset.GameObj!.Transform, false)!.GameObject;
        node.SetActive(true);
        var item = node.GetComponent<RuBhvMainChatItem>() ?? node.AddComponent<RuBhvMainChatItem>();
        item.ChatItemInfo = line;
        return item;
    }

    /// <summary>
    /// A World line sent now, its sender named after the id: 2 becomes "P2". Tests that need
    /// another channel or a voice change it through With.
    /// </summary>
    private static Line From(long sender, string content = "hello", ChatEvent kind = ChatEvent.None, int item = 0) => new()
    {
        ChatType = RuChatChannelType.World, PlayerID = sender, Sender = "P" + sender, Content = content, Time = KaTime.ConvertToServerTimeStamp(),
        ChatEventV = kind, ItemId = item,
    };

    /// <summary>
    /// Changes go in before the line reaches Show, because the widget reads it when it is assigned.
    /// </summary>
    private static Line With(Line line, Action<Line> change)
    {
        change(line);
        return line;
    }

    /// <summary>
    /// The width is rounded up, so 200.2 becomes 201 and the last letter still fits. Below 54 and
    /// above 390 the bounds take over.
    /// </summary>
    [Theory]
    [InlineData(20f, 54)]
    [InlineData(200.2f, 201)]
    [InlineData(500f, 390)]
    [InlineData(54f, 54)]
    public void The_text_label_is_as_wide_as_its_text_between_54_and_390(float measured, int width) =>
        Assert.Equal(width, RuChatLineText.LabelWidth(measured));

    /// <summary>
    /// Server time is set to noon. Zero days gives 10:00 today, shown as a clock time. One day back
    /// gives 22:00 yesterday, just 14 hours earlier, yet it reads "1 d ago": calendar days count,
    /// not spans of 24 hours. Ten days back reads "7 d ago", so the count stops at seven.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(-1, "1 d ago")]
    [InlineData(-10, "7 d ago")]
    public void The_time_shows_the_clock_today_and_the_days_back_before(int days, string? shown)
    {
        var noon = new DateTimeOffset(DateTime.Today.AddHours(12));
        KaTime.SetServerTime(noon.ToUnixTimeSeconds());
        var sent = noon.AddDays(days).AddHours(days < 0 ? 10 : -2);
        Assert.Equal(shown ?? sent.LocalDateTime.ToString("HH:mm"), RuChatLineText.SecondToChatTime(sent.ToUnixTimeSeconds()));
    }

    /// <summary>
    /// An item line needs an item that has get-ways: 35 does, 2001 and 0 do not. In the
    /// battleground neither the item line nor the auctioneer link has its button, while the team
    /// recruitment shows it in the botting ground.
    /// </summary>
    [Theory]
    [InlineData(ChatEvent.None, 0, RuDungeonType.MainCity, false)]
    [InlineData(ChatEvent.Guild, 0, RuDungeonType.MainCity, false)]
    [InlineData(ChatEvent.Guild, 2001, RuDungeonType.MainCity, false)]
    [InlineData(ChatEvent.Guild, 35, RuDungeonType.MainCity, true)]
    [InlineData(ChatEvent.Guild, 35, RuDungeonType.BattleGround, false)]
    [InlineData(ChatEvent.MultiDungeon, 0, RuDungeonType.BottingGround, true)]
    [InlineData(ChatEvent.Auctioneer, 0, RuDungeonType.MainCity, true)]
    [InlineData(ChatEvent.Auctioneer, 0, RuDungeonType.BattleGround, false)]
    [InlineData(ChatEvent.Announce, 0, RuDungeonType.MainCity, true)]
    public void The_action_button_shows_for_links_and_get_ways_only_in_town(ChatEvent kind, int item, RuDungeonType dungeon, bool shown)
    {
        _battle.DungeonType = dungeon;
        var line = Show(From(Other, kind: kind, item: item));
        Assert.Equal(shown, line.BtnOpreate!.Visible);
        // An item's button has its own caption; the captions of the links are checked further
        // down.
        if (shown && item > 0) Assert.Equal("Get it", line.BtnOpreate.CachedTransform.GameObject.GetComponentInChildren<Engine.Ui.UiLabel>()!.Text);
    }

    /// <summary>
    /// An opening bracket typed by a player is doubled, so the label prints "[ff0000]" as text and
    /// does not colour the line with it. The widget's own colour marks are put around the result
    /// and stay single.
    /// </summary>
    [Fact]
    public void A_line_lays_out_its_bubble_name_and_literal_text()
    {
        var line = Show(With(From(Other, "[ff0000]x"), l => { l.Sender = "[00ff00]Eve"; }));
        Assert.Equal(RuBhvMainChatItem.OtherBubble, line.Bubble!.GetSpriteName());
        Assert.Equal("[106fc7][[00ff00]Eve [-]", line.LabelName!.Text);
        Assert.Equal("[1c2832][[ff0000]x[-]", line.LabelChat!.Text);
        Assert.InRange(line.LabelChat.WidgetWidth, RuChatLineText.ChatMinWidth, RuChatLineText.ChatMaxWidth);
    }

    /// <summary>
    /// On a private line the Sender field holds the partner's name even when the player wrote it.
    /// The label therefore has to take the name from the player and not from the line.
    /// </summary>
    [Fact]
    public void A_private_line_the_player_sent_shows_the_players_own_name()
    {
        var line = Show(With(From(Other), l => { l.ChatType = RuChatChannelType.Private; l.IsSelfSender = true; l.Sender = "Partner"; }), "ChatSelfTemplate");
        Assert.Equal("[106fc7]Hero [-]", line.LabelName!.Text);
        Assert.Equal(RuBhvMainChatItem.OwnBubble, line.Bubble!.GetSpriteName());
    }

    /// <summary>
    /// The share is in the sender's name (Other) in both cases; only the owner inside the link
    /// differs. If the two match, the share's marks work and the text stands unchanged between the
    /// widget's colour marks. If not, it is treated as typed text and its brackets are doubled.
    /// </summary>
    [Theory]
    [InlineData(Other, true)]
    [InlineData(Blocked, false)]
    public void An_equipment_share_keeps_its_marks_only_as_the_senders_own(long linkOwner, bool kept)
    {
        var share = RuChatEquipmentShare.Build(linkOwner, 77, "Sword", RuItemQuality.Purple);
        var line = Show(From(Other, share));
        Assert.Equal(kept, line.LabelChat!.Text == RuChatLineText.TextMark + share + RuChatLineText.CloseMark);
        // A share's links read on the pale bubble as they are, and a system line's words light on its dark one: no
        // outline smears either.
        Assert.Equal(Engine.Ui.UiLabelEffect.None, Effect(line));
        // This is the same widget as above with a new line, which is why the share's text and
        // effect were checked first.
        var system = Show(With(From(Other, "Welcome"), l => l.IsSystem = true));
        Assert.Equal((Engine.Ui.UiLabelEffect.None, RuBhvMainChatItem.SystemBubble, "[f0e6cc]Welcome[-]"),
            (Effect(system), system.Bubble!.GetSpriteName(), system.LabelChat!.Text));
        // Its flag stands beside the word for the system, not beside the sender field or a blank.
        Assert.Equal("[106fc7]" + Game.Ui.RuUITools.GetLanguage("UIChat_System") + " [-]", system.LabelName!.Text);
    }

    /// <summary>
    /// The outline setting is read from the engine label beneath the wrapper.
    /// </summary>
    private static Engine.Ui.UiLabelEffect Effect(RuBhvMainChatItem line) =>
        line.LabelChat!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Effect;

    /// <summary>
    /// The content must be a share and nothing more. One mark after it is enough to make the whole
    /// line literal.
    /// </summary>
    [Fact]
    public void A_share_with_anything_added_reads_literally()
    {
        var share = RuChatEquipmentShare.Build(Other, 77, "Sword", RuItemQuality.Purple) + "[ff0000]";
        Assert.Contains("[[ff0000]", Show(From(Other, share)).LabelChat!.Text);
    }

    /// <summary>
    /// A link has the form owner_equipment. The request goes out only if both parts are there, the
    /// owner is a number and it is the line's sender, here 2; the owner 3 is turned down although
    /// the equipment is the same.
    /// </summary>
    [Theory]
    [InlineData("2_77", true)]
    [InlineData("3_77", false)]
    [InlineData("2", false)]
    [InlineData("x_77", false)]
    public void A_link_asks_for_the_equipment_only_of_the_lines_sender(string link, bool asked)
    {
        Show(From(Other)).OnChatLink(link);
        Assert.Equal(asked, _bag.Ops.OfType<Game.Core.Bag.RuDataBag.OpReqEquipmentDetail>().Any(o => o.PlayerGUID == Other && o.EquipmentGUID == 77));
    }

    /// <summary>
    /// A voice line holds four parts joined by "&amp;_&amp;": a local flag, an address, a length in
    /// milliseconds and the spoken words. The length 2500 is shown as 2.5 seconds. The flag says
    /// true, but the sender is not the player, so IsLocal is false and the voice is played by
    /// address. The recorder writes the file before the bar and the address after it.
    /// </summary>
    [Fact]
    public void A_received_voice_plays_by_its_address_and_a_true_flag_from_elsewhere_is_not_local()
    {
        var line = Show(With(From(Other, "true&_&voice://abc&_&2500&_&hi there"), l => { l.IsAudio = true; }));
        Assert.Equal("2.5''", line.LabelAudio!.Text);
        Assert.False(line.ChatItemInfo!.IsLocal);
        line.OnPlayAudioClick();
        Assert.Equal(["play |voice://abc"], _voice.Calls);
        Assert.True(line.IsPlaying);
    }

    /// <summary>
    /// The player's own line with a true flag plays from the file: a numbered .amr directly in the
    /// data folder. The address side of the call stays empty.
    /// </summary>
    [Fact]
    public void The_players_own_voice_plays_its_local_file()
    {
        var own = Engine.Application.App.PersistentDataPath + "/134100000000000000.amr";
        var line = Show(With(From(Hero, $"true&_&{own}&_&1500&_&me"), l => { l.IsAudio = true; }), "ChatSelfTemplate");
        line.OnPlayAudioClick();
        Assert.Equal([$"play {own}|"], _voice.Calls);
    }

    /// <summary>
    /// The paths differ from a valid one in a single way or more: another folder, a step up out of
    /// the data folder, another file type, a subfolder, an extra zero in front, a null character in
    /// the name. IsLocal stays true, so the check is made when the voice is played and not when the
    /// line is read. The error names the path.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("{data}/../134100000000000000.amr")]
    [InlineData("{data}/preferences.json")]
    [InlineData("{data}/VoiceStore/134100000000000000.amr")]
    [InlineData("{data}/0134100000000000000.amr")]
    [InlineData("{data}/1341\0.amr")]
    public void A_local_voice_the_server_names_outside_the_clients_own_voice_files_is_never_played(string path)
    {
        path = path.Replace("{data}", Engine.Application.App.PersistentDataPath, StringComparison.Ordinal);
        var line = Show(With(From(Hero, $"true&_&{path}&_&1000&_&x"), l => { l.IsAudio = true; }), "ChatSelfTemplate");
        Assert.True(line.ChatItemInfo!.IsLocal);
        line.OnPlayAudioClick();
        Assert.Empty(_voice.Calls);
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("no voice of this client", StringComparison.Ordinal) && e.Contains(path, StringComparison.Ordinal));
    }

    /// <summary>
    /// Only the start of the address differs from the addresses that play. The tap ends with an
    /// error naming it and no call to the service.
    /// </summary>
    [Fact]
    public void A_voice_address_of_another_form_is_logged_and_not_played()
    {
        Show(With(From(Other, "false&_&http://evil/x&_&1500&_&hi"), l => { l.IsAudio = true; })).OnPlayAudioClick();
        Assert.Empty(_voice.Calls);
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("http://evil/x"));
    }

    /// <summary>
    /// The first record has three parts where four are needed, the second has a word for its
    /// length. The error comes when the line is shown, without a tap, and names the sender so that
    /// the line can be traced.
    /// </summary>
    [Theory]
    [InlineData("false&_&voice://a&_&1500", "too few parts")]
    [InlineData("false&_&voice://a&_&long&_&hi", "no number")]
    public void A_bad_voice_record_is_logged_with_its_sender(string content, string fault)
    {
        Show(With(From(Other, content), l => { l.IsAudio = true; }));
        Assert.Contains(_w.F.Log.Errors, e => e.Contains(fault) && e.Contains(Other.ToString()));
    }

    /// <summary>
    /// The team link wants an array as its second parameter: text fails on its type, an array of
    /// one on its number of entries. The boss drop fails on a first parameter that is text. The
    /// line also carries item 35, which has get-ways, so the closed panel proves that a bad link
    /// ends the tap and does not fall through to the item.
    /// </summary>
    [Theory]
    [InlineData(ChatEvent.Team, null, "x", "Params Type Wrong")]
    [InlineData(ChatEvent.Team, null, new[] { 1 }, "Params Num Wrong")]
    [InlineData(ChatEvent.BossDrop, "boss", null, "Params Type Wrong")]
    public void Bad_event_parameters_are_logged_with_the_sender_and_the_tap_ends(ChatEvent kind, object? first, object? second, string fault)
    {
        var line = Show(With(From(Other, kind: kind, item: 35), l => { l.ChatParam01 = first; l.ChatParam02 = second; }));
        line.OnChatOpreate();
        Assert.Contains(_w.F.Log.Errors, e => e.StartsWith(fault) && e.Contains(Other.ToString()));
        Assert.False(_w.F.Game.UIManager.CheckPanelExist(RuBhvMainChatItem.GetWayPanel));
    }

    /// <summary>
    /// The click goes to the node directly, so it arrives for item 2001 too, whose button is not
    /// shown. Its panel still has to stay closed.
    /// </summary>
    [Theory]
    [InlineData(35, true)]
    [InlineData(2001, false)]
    public void The_action_button_of_an_item_line_opens_its_get_ways_when_it_has_some(int item, bool opened)
    {
        var line = Show(From(Other, kind: ChatEvent.Guild, item: item));
        Engine.Ui.UiEventSystem.Click(line.BtnOpreate!.CachedTransform.GameObject);
        Assert.Equal(opened, _w.F.Game.UIManager.CheckPanelExist(RuBhvMainChatItem.GetWayPanel));
    }

    /// <summary>
    /// Gives null when no player view is open, so one comparison covers both whether it opened and
    /// whose it is.
    /// </summary>
    private static string? ViewedName(TipsFixture f) =>
        f.Tips.IsViewPlayerShown ? KaUIFind.Widget<KaUILabel>("LabelName", KaUIFind.Child("UIViewPlayer", f.Tips.GetPanelRoot()))!.Text : null;

    /// <summary>
    /// A system line has no player behind it, so a tap on its name opens nothing even though the
    /// line carries a sender id.
    /// </summary>
    [Theory]
    [InlineData(false, "P2")]
    [InlineData(true, null)]
    public void The_senders_name_tapped_opens_the_view_of_that_player_but_not_for_a_system_line(bool system, string? viewed)
    {
        var line = Show(With(From(Other), l => l.IsSystem = system));
        Engine.Ui.UiEventSystem.Click(KaTools.FindChild("BtnPlayer", line.Transform, false)!.GameObject);
        Assert.Equal(viewed, ViewedName(_w.F));
    }

    [Fact]
    public void A_link_to_the_sender_opens_his_view_named_by_the_links_words()
    {
        var line = Show(From(Other));
        // The label is overwritten with a link whose words differ from the sender's name P2. The
        // view must then show "Kit", which proves the name comes from the link's words, with the
        // colour marks taken off.
        line.LabelChat!.Text = "[1c2832]hi [url=2][106fc7]Kit[-][/url][-]";
        line.OnChatLink("2");
        Assert.Equal("Kit", ViewedName(_w.F));
    }

    /// <summary>
    /// The icon counts as shown only if both its sprite and its node are on. The collider is off
    /// for plain text, so a press there does not stop at the label. The VIP mark stays hidden in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData("hello", false, false)]
    [InlineData("false&_&voice://a&_&1500&_&hi", true, true)]
    public void A_line_shows_the_voice_icon_and_length_and_answers_a_press_only_as_a_voice(string content, bool voice, bool pressable)
    {
        var line = Show(With(From(Other, content), l => l.IsAudio = voice));
        var icon = KaTools.FindChild("Anim", line.Transform, false)!.GameObject.GetComponent<Engine.Ui.UiSprite>()!;
        Assert.Equal((voice, voice), (icon.Enabled && icon.GameObject.ActiveSelf, line.LabelAudio!.Visible));
        Assert.Equal(pressable, line.LabelChat!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiBoxCollider>()!.Enabled);
        Assert.False(KaTools.FindChild("VIP", line.Transform, false)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A share is no voice, yet its link has to be tapped, so the collider must be on for it as
    /// well.
    /// </summary>
    [Fact]
    public void An_equipment_share_answers_a_press()
    {
        var line = Show(From(Other, RuChatEquipmentShare.Build(Other, 77, "Sword", RuItemQuality.Purple)));
        Assert.True(line.LabelChat!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiBoxCollider>()!.Enabled);
    }

    /// <summary>
    /// The sprite tells a system line from a recruitment; a plain line has no flag. A system line
    /// also leaves its time blank.
    /// </summary>
    [Theory]
    [InlineData(false, ChatEvent.None, false, null)]
    [InlineData(true, ChatEvent.None, true, RuBhvMainChatItem.SystemFlag)]
    [InlineData(false, ChatEvent.MultiDungeon, true, RuBhvMainChatItem.TeamFlag)]
    public void The_flag_marks_a_system_line_or_a_team_recruitment(bool system, ChatEvent kind, bool shown, string? sprite)
    {
        _battle.DungeonType = RuDungeonType.BottingGround;
        var line = Show(With(From(Other, kind: kind), l => l.IsSystem = system));
        var flag = KaUIFind.Widget<KaUISprite>("Flag", line.Transform)!;
        Assert.Equal(shown, flag.Visible);
        if (sprite is not null) Assert.Equal(sprite, flag.GetSpriteName());
        if (system) Assert.Equal("", line.LabelTime!.Text);
    }

    /// <summary>
    /// A widget passes from one line to another, so state of the old line must not carry over. The
    /// second text is short enough to bring the label back to its least width.
    /// </summary>
    [Fact]
    public void A_widget_given_another_line_stops_the_voice_it_played_and_fits_its_text_anew()
    {
        var line = Show(With(From(Other, "false&_&voice://a&_&1500&_&hi"), l => l.IsAudio = true));
        line.OnPlayAudioClick();
        line.ChatItemInfo = From(Other, "hi");
        Assert.False(line.IsPlaying);
        Assert.Equal(RuChatLineText.ChatMinWidth, line.LabelChat!.WidgetWidth);
    }

    /// <summary>
    /// None of these lines carries an item, so the caption comes from the kind of link.
    /// MultiDungeon and Team share one text.
    /// </summary>
    [Theory]
    [InlineData(ChatEvent.MultiDungeon, "UIChat_MultiTeam")]
    [InlineData(ChatEvent.Auctioneer, "UIChat_Auctioneer")]
    [InlineData(ChatEvent.BigWorld, "UIChat_EnterBigWorldBtn")]
    [InlineData(ChatEvent.Team, "UIChat_MultiTeam")]
    [InlineData(ChatEvent.BossDrop, "UIChat_BossDrop")]
    [InlineData(ChatEvent.Announce, "UIChat_Aonnounce")]
    public void The_action_button_is_named_by_the_lines_link(ChatEvent kind, string key)
    {
        var line = Show(From(Other, kind: kind));
        Assert.Equal(Game.Ui.RuUITools.GetLanguage(key), line.BtnOpreate!.CachedTransform.GameObject.GetComponentInChildren<Engine.Ui.UiLabel>()!.Text);
    }

    /// <summary>
    /// Team 0 counts as being in a team just as 3 does, so a test for a positive id would let it
    /// through. The parameters are well formed here, so the refusal comes from the team and not
    /// from the check of the link.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Joining_a_recruiting_team_while_in_a_team_refuses(int team)
    {
        _w.F.Add(new Game.Features.Team.RuDataTeam { TeamID = team });
        var line = Show(With(From(Other, kind: ChatEvent.Team), l => { l.ChatParam01 = 6; l.ChatParam02 = new[] { 1, 1 }; }));
        line.OnChatOpreate();
        Assert.Equal([Game.Ui.RuUITools.GetLanguage("UITeam_HasTeam")], _w.Toasts);
    }

    /// <summary>
    /// The voice lasts 1000 milliseconds and a frame is set to 0.25 seconds. After three frames, at
    /// 0.75, it still plays; after five, at 1.25, it has stopped and the icon is back at its
    /// resting sprite.
    /// </summary>
    [Fact]
    public void A_voice_animation_stops_once_its_length_has_played()
    {
        var line = Show(With(From(Other, "false&_&voice://a&_&1000&_&hi"), l => { l.IsAudio = true; }));
        line.OnPlayAudioClick();
        _w.F.Host.FrameDelta = 0.25f;
        _w.F.Host.Step(3);
        Assert.True(line.IsPlaying);
        _w.F.Host.Step(2);
        Assert.False(line.IsPlaying);
        Assert.Equal(RuBhvMainChatItem.VoiceIcon, KaUIFind.Widget<KaUISprite>("Anim", line.Transform)!.GetSpriteName());
    }
}
