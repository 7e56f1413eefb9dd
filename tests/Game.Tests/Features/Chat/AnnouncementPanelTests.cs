/*
 * Drives the announcement banner through a simulated game, one 0.1 s frame at a time, and checks
 * its text, layout, timing and the chat lines it posts. Show opens the banner through a chat
 * operation and steps until it is up, and Announce delivers server entries. The tests then either
 * step the clock or call PlayAnnouncement and FinishAnnouncement directly, and read the panel and
 * the chat data. Each instance owns one world, shared by its helpers. A test that needs other
 * tables builds a second instance, t, and must go through t's helpers, because the bare ones act
 * on the first world.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Chat;
using Game.Framework;
using Game.Framework.Ui;
using Game.Level;
using Game.Scene.Battle;
using static Game.Tests.Features.Chat.ChatWorld;
using Item = Game.Features.Chat.PK_SC_AnnouncementQueue.AnnouncementItemVo;

namespace Game.Tests.Features.Chat;

/// <summary>The banner on the shipped tables (one loop row, "Welcome to Jade City!"; interval constant 14) at a clock of 0.1 s a frame.</summary>
public sealed class AnnouncementPanelTests : IDisposable
{
    private const float Frame = 0.1f;
    /// <summary>
    /// Every helper reads this world, so calls on two instances never mix their panels or chat
    /// lines.
    /// </summary>
    private readonly ChatWorld _w;

    /// <summary>
    /// xUnit uses this public constructor and makes a new instance for each test case, so no chat
    /// line or queued entry carries over.
    /// </summary>
    public AnnouncementPanelTests() : this(null) { }

    /// <summary>
    /// Takes pairs of table path and content for the tests that need their own rows; null leaves
    /// the shipped tables in place.
    /// </summary>
    private AnnouncementPanelTests((string, string)[]? files)
    {
        _w = new ChatWorld(files, RuCfgConst.Id);
        _w.F.Host.FrameDelta = Frame;
        // Resident, as the game prepares it: hiding keeps the panel.
        _w.F.Game.UIManager.LoadResidentPanel(RuStaticData.AnnouncementPanelId, false);
        // Preparing the panel can take several frames, so the constructor steps until it is done
        // and each test starts from a prepared but unopened banner.
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsPrepare(RuStaticData.AnnouncementPanelId));
    }

    /// <summary>Only an insert row 10 that neither scrolls nor counts its plays, and no loop rows.</summary>
    public static AnnouncementPanelTests WithoutLoopRows() => new([("Config/Announcement.txt",
        "id\ttypeId\tnumber\tannouncementContent\tcontent\tcycleTimes\tpriority\tprompt\tdisplay\tshow\tshowType\tjump\r\n" +
        "10\t-1\t\tStill news\tStill news\t0\t1\t0\t0\t0\t1\t\r\n")]);

    /// <summary>An item row 20 and a plain row 21, both linking to the chat panel, and no loop rows.</summary>
    private static AnnouncementPanelTests WithLinkedRows() => new([("Config/Announcement.txt",
        "id\ttypeId\tnumber\tannouncementContent\tcontent\tcycleTimes\tpriority\tprompt\tdisplay\tshow\tshowType\tjump\r\n" +
        "20\t7\t\t{0} found {1}!\t{0} found {1}!\t1\t1\t0\t0\t1\t1\t700021_7\r\n" +
        "21\t15\t\t{0} did {1}!\t{0} did {1}!\t1\t1\t0\t0\t1\t1\t700021_7\r\n")]);

    /// <summary>Two loop rows, "First news" and "Second news".</summary>
    private static AnnouncementPanelTests WithTwoLoopRows() => new([("Config/Announcement.txt",
        "id\ttypeId\tnumber\tannouncementContent\tcontent\tcycleTimes\tpriority\tprompt\tdisplay\tshow\tshowType\tjump\r\n" +
        "1\t1\t\tFirst news\tFirst news\t0\t1\t0\t0\t1\t2\t\r\n" +
        "2\t1\t\tSecond news\tSecond news\t0\t1\t0\t0\t1\t2\t\r\n")]);

    /// <summary>
    /// xUnit calls this after each test case; the tests that build a second instance rely on using
    /// to do the same for it.
    /// </summary>
    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Opens the banner for a place and returns its panel once it is shown. If the banner is
    /// already up, the wait is over at once and no frame is stepped, so a caller that changes the
    /// place must step a frame itself before checking the layout.
    /// </summary>
    private RuUIPanelAnnouncement Show(RuDataChat.OpenAnnouncement place = RuDataChat.OpenAnnouncement.Town)
    {
        _w.Operate(new RuDataChat.OpOpenAnnoucement { OpenType = place });
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(RuStaticData.AnnouncementPanelId));
        return (RuUIPanelAnnouncement)_w.F.Game.UIManager.GetPanel(RuStaticData.AnnouncementPanelId)!;
    }

    /// <summary>
    /// Counts the lines in this instance's world chat. Because a play posts its line when it
    /// starts, the tests also use a rise in this count as the sign that a play has begun.
    /// </summary>
    private int Posted => _w.Chat.WorldChatItemInfos.Count;

    private void Announce(params Item[] items) => _w.Receive(Succeeded(new PK_SC_AnnouncementQueue { AnnouncementItemList = items }));

    /// <summary>Seconds stepped until the condition holds.</summary>
    private float SecondsUntil(Func<bool> condition, float most)
    {
        // The condition is tested before each step, so one that already holds gives 0. The result
        // grows in steps of Frame, which is why callers compare it with a range and not an exact
        // value.
        var seconds = 0f;
        for (; !condition(); seconds += Frame)
        {
            Assert.True(seconds < most, $"not within {most} s");
            _w.F.Host.Step();
        }
        return seconds;
    }

    private static TweenPosition Tween(RuUIPanelAnnouncement panel) =>
        panel.ShownWidget!.GetComponentInChildren<TweenPosition>(true)!;

    /// <summary>
    /// False when the node or any of its parents is inactive, and also when no node has that name.
    /// A check that something is hidden therefore means little unless the same name was seen as
    /// shown before.
    /// </summary>
    private static bool Shown(RuUIPanelAnnouncement panel, string node) =>
        Game.Framework.Ui.KaUIFind.Node(node, panel.ShownWidget!.Transform) is { ActiveInHierarchy: true };

    [Fact]
    public void The_first_play_comes_after_five_seconds_and_the_next_an_interval_after_it_ends()
    {
        var interval = RuCfgConst.GetConstValue(RuConstsType.AnnouncementInterval);
        var panel = Show();
        // Waits for the first posted line, which marks the start of the play; the next wait then
        // measures the scroll alone.
        var first = SecondsUntil(() => Posted == 1, 10);
        Assert.InRange(first, 4.9f, 5.3f);
        Assert.Equal("Welcome to Jade City!", panel.Text);
        Assert.True(Shown(panel, "LblContent") && Shown(panel, "Bg"));
        var scrolling = SecondsUntil(() => !panel.IsWriting, 20);
        // Between plays neither the strip nor its text waiting at the start shows.
        Assert.False(Shown(panel, "LblContent") || Shown(panel, "Bg"));
        // The distance is 300 plus 18 for each of the text's 21 characters, 678 in all; at 102.75
        // a second that takes about 6.6 s. The 0.3 s margin covers the whole frames in which time
        // is counted.
        Assert.InRange(scrolling, (300 + 18 * 21) / 102.75f - 0.3f, (300 + 18 * 21) / 102.75f + 0.3f);
        // Counted from the end of the scroll, not from its start: with the interval at 14 the
        // second line must come 13.7 to 14.3 s after the text stops.
        var pause = SecondsUntil(() => Posted == 2, interval + 5);
        Assert.InRange(pause, interval - 0.3f, interval + 0.3f);
        Assert.Equal("[ffff00]Welcome to Jade City![-]", _w.Chat.WorldChatItemInfos[1].Content);
    }

    [Fact]
    public void A_twenty_character_text_scrolls_from_300_to_minus_360_in_about_six_and_a_half_seconds()
    {
        var panel = Show();
        // The part before the underscore is the text, 20 characters long, and #1 asks for one
        // play. At 18 a character the end point is -360, so the path from 300 is 660 long and
        // takes about 6.42 s.
        Announce(new Item(0, 0, "Twenty characters!!!_#1"));
        panel.PlayAnnouncement();
        var tween = Tween(panel);
        Assert.Equal((300f, -360f), (tween.From.X, tween.To.X));
        Assert.Equal(660 / 102.75f, tween.Duration, 3);
        var seconds = SecondsUntil(() => !panel.IsWriting, 10);
        Assert.InRange(seconds, 6.3f, 6.6f);
        Assert.Empty(_w.Chat.InsertAnnouncementList);
    }

    [Fact]
    public void An_insert_entry_plays_its_count_of_times_posting_a_line_each_then_the_next_counts_from_zero()
    {
        var panel = Show();
        // The entry announced last plays first, so "first" is sent second. Its three plays come
        // before the two of "second", which makes up the five turns of the loop.
        Announce(new Item(0, 0, "second_#2"));
        Announce(new Item(0, 0, "first_#3"));
        for (var play = 0; play < 5; play++)
        {
            panel.PlayAnnouncement();
            // Ends the play without stepping the clock. Without this call the next
            // PlayAnnouncement would do nothing, since a play would still be running.
            panel.FinishAnnouncement();
        }
        Assert.Equal(["first", "first", "first", "second", "second"], _w.Chat.WorldChatItemInfos.Select(l => l.Content));
        Assert.Empty(_w.Chat.InsertAnnouncementList);
        Assert.All(_w.Chat.WorldChatItemInfos, l => Assert.True(l.IsSystem));
    }

    [Theory]
    [InlineData(0L, 0)]
    [InlineData(42L, 1)]
    public void A_treasure_boss_kill_scrolls_but_posts_its_line_only_about_a_player(long role, int lines)
    {
        var panel = Show();
        // The same entry is sent with role 0 and with role 42. The banner scrolls both times, but
        // only the one that names a player adds a chat line.
        Announce(new Item(9, role, "Bo_1001_20004"));
        panel.PlayAnnouncement();
        Assert.Equal(("The treasure boss is slain!", true), (panel.Text, panel.IsWriting));
        Assert.Equal(lines, Posted);
        Assert.Empty(_w.Chat.AnnouncementList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_hides_and_shows_again_as_the_town_asks(bool byCamera)
    {
        var town = _w.F.Add(new Game.Core.Town.RuDataTown());
        // Asks for the same change by either route: the town's camera event or the chat operation.
        void Ask(bool shown)
        {
            if (byCamera) town.SendDataEvent(new Game.Core.Town.RuDataTown.EventMainCameraChange { Enabled = shown });
            else _w.Operate(new RuDataChat.OpChangeAnnouncementState { AnnouncementState = shown });
        }
        // The banner must be up first, or the wait for it to hide would pass without testing
        // anything.
        Show();
        Ask(false);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(RuStaticData.AnnouncementPanelId));
        Ask(true);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(RuStaticData.AnnouncementPanelId));
    }

    [Fact]
    public void A_play_while_one_runs_does_nothing()
    {
        var panel = Show();
        panel.PlayAnnouncement();
        panel.PlayAnnouncement();
        Assert.Equal(1, Posted);
    }

    [Fact]
    public void Without_loop_rows_an_entry_that_does_not_scroll_and_counts_no_plays_plays_once_and_ends_at_once()
    {
        // This instance has its own world and tables, so the panel, the entry and the count below
        // all come from t.
        using var t = WithoutLoopRows();
        var panel = t.Show();
        t.Announce(new Item(10, 0, ""));
        panel.PlayAnnouncement();
        Assert.False(panel.IsWriting);
        Assert.Empty(t._w.Chat.InsertAnnouncementList);
        // The entry is used up and there are no loop rows to fall back on, so this call finds
        // nothing to play and the count stays at 1.
        panel.PlayAnnouncement();
        Assert.False(panel.IsWriting);
        Assert.Equal(1, t.Posted);
    }

    [Fact]
    public void The_open_type_picks_the_town_or_the_battle_layout_at_each_show()
    {
        var panel = Show(RuDataChat.OpenAnnouncement.Battle);
        Assert.Equal(RuUIPanelAnnouncement.BattleWidget, panel.ShownWidget!.Name);
        // The layout is picked on showing, so the banner is hidden fully before it is opened for
        // the other place. The panel object survives this, as Assert.Same checks below.
        _w.F.Game.UIManager.Hide(RuStaticData.AnnouncementPanelId);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(RuStaticData.AnnouncementPanelId));
        var again = Show(RuDataChat.OpenAnnouncement.Town);
        Assert.Same(panel, again);
        Assert.Equal(RuUIPanelAnnouncement.TownWidget, panel.ShownWidget!.Name);
        Assert.False(panel.CachedTransform.Find(RuUIPanelAnnouncement.BattleWidget)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, RuUIPanelAnnouncement.BattleWidget)]
    [InlineData(RuDungeonType.BottingGround, RuUIPanelAnnouncement.TownWidget)]
    public void A_prepared_battle_runs_the_battle_strip_and_the_botting_ground_the_town_one(RuDungeonType type, string widget)
    {
        var battle = _w.F.Add(new RuDataBattle());
        // The type is set before PrepareResource, which opens the banner itself and picks the
        // layout from it; that is why this test does not call Show.
        battle.SetBattleType(type);
        battle.PrepareResource(new RuXmlLevel());
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(RuStaticData.AnnouncementPanelId));
        var panel = (RuUIPanelAnnouncement)_w.F.Game.UIManager.GetPanel(RuStaticData.AnnouncementPanelId)!;
        Assert.Equal(widget, panel.ShownWidget!.Name);
    }

    [Theory]
    [InlineData(RuUIPanelType.UIPanelSystem, false)]
    [InlineData(RuUIPanelType.UIPanelFightLilian, true)]
    public void The_battle_strip_waits_under_a_window_but_runs_beside_the_fights_own_panels(RuUIPanelType opened, bool runs)
    {
        var panel = Show(RuDataChat.OpenAnnouncement.Battle);
        _w.F.Host.Step();
        Assert.True(panel.ShownWidget!.ActiveSelf);
        _w.F.Game.UIManager.Show((int)opened, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)opened));
        // The strip reacts on a frame after the other panel has opened. Only the widget is
        // switched off, while the banner panel stays shown, so the check reads ActiveSelf and not
        // IsShow.
        _w.F.Host.Step();
        Assert.Equal(runs, panel.ShownWidget.ActiveSelf);
        _w.F.Game.UIManager.Hide((int)opened);
        _w.F.Host.Step();
        Assert.True(panel.ShownWidget.ActiveSelf);
    }

    [Fact]
    public void A_banner_running_in_one_place_takes_the_next_places_layout_when_opened_there()
    {
        var panel = Show(RuDataChat.OpenAnnouncement.Battle);
        _w.F.Host.Step();
        Show(RuDataChat.OpenAnnouncement.Town);
        // The banner was never hidden, so the wait inside Show ended at once; this frame gives the
        // running panel the chance to change its layout.
        _w.F.Host.Step();
        Assert.Equal(RuUIPanelAnnouncement.TownWidget, panel.ShownWidget!.Name);
        Assert.False(panel.CachedTransform.Find(RuUIPanelAnnouncement.BattleWidget)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_town_strip_waits_while_the_full_chat_is_open_and_runs_again_once_it_folds()
    {
        var panel = Show();
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelChat, null);
        _w.F.StepUntilLoaded();
        var chat = (RuUIPanelChat)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChat)!;
        _w.F.Host.Step();
        // An open chat panel alone does not stop the strip, as it starts folded; only ChatScroll,
        // which unfolds it, does.
        Assert.True(panel.ShownWidget!.ActiveSelf);
        chat.ChatScroll();
        _w.F.Host.Step();
        Assert.False(panel.ShownWidget.ActiveSelf);
        chat.MiniScroll();
        _w.F.Host.Step();
        Assert.True(panel.ShownWidget.ActiveSelf);
    }

    [Fact]
    public void A_triggered_entry_posts_its_line_with_the_player_link_and_its_item()
    {
        var panel = Show();
        // The underscore separates the values for the row's text: Ada and Sword give "Ada found
        // Sword!". The banner shows the name plain, while the chat line wraps it in a link
        // carrying role 42.
        Announce(new Item(5, 42, "Ada_Sword"));
        panel.PlayAnnouncement();
        Assert.Equal("Ada found Sword!", panel.Text);
        var line = Assert.Single(_w.Chat.WorldChatItemInfos);
        Assert.Equal(("[url=42]Ada[/url] found Sword!", 42L), (line.Content, line.PlayerID));
    }

    [Theory]
    [InlineData(20, "Ada found 99!", RuDataChat.ChatItemInfo.ChatEvent.Announce)]
    [InlineData(21, "Ada did 99!", RuDataChat.ChatItemInfo.ChatEvent.None)]
    public void About_no_player_only_the_item_and_boss_kinds_keep_their_rows_link_even_when_the_item_is_unknown(int row, string content, RuDataChat.ChatItemInfo.ChatEvent kind)
    {
        using var t = WithLinkedRows();
        var panel = t.Show();
        // Both rows have the same jump, 700021_7, and the entry names no player (role 0). Row 20,
        // of typeId 7, keeps the link and row 21, of typeId 15, loses it. No item is found for 99,
        // so the number stays in the text.
        t.Announce(new Item(row, 0, "Ada_99"));
        panel.PlayAnnouncement();
        var line = Assert.Single(t._w.Chat.WorldChatItemInfos);
        Assert.Equal((content, kind), (line.Content, line.ChatEventV));
    }

    [Theory]
    [InlineData("700021_7", RuDataChat.ChatItemInfo.ChatEvent.Announce, 700021, 7)]
    [InlineData("700021_page", RuDataChat.ChatItemInfo.ChatEvent.Announce, 700021, "page")]
    [InlineData("0_1", RuDataChat.ChatItemInfo.ChatEvent.None, null, null)]
    [InlineData("item__1", RuDataChat.ChatItemInfo.ChatEvent.None, null, null)]
    public void A_chat_line_links_to_the_panel_its_row_names(string links, RuDataChat.ChatItemInfo.ChatEvent kind, object? panel, object? argument)
    {
        // The first part must be a non-zero number to make a link: "0" and "item" give none, with
        // both parameters null. The second part becomes an int when it is numeric, as 7, and
        // otherwise stays a string, as "page".
        var line = new RuAnnouncementChatLine { Text = "x", Links = links.Split('_') }.Build().ChatInfo;
        Assert.Equal((kind, panel, argument), (line.ChatEventV, line.ChatParam01, line.ChatParam02));
    }

    [Fact]
    public void A_boss_line_links_to_the_boss_drop_before_any_panel()
    {
        // Both a boss and a panel are given; the boss wins, and the line carries 9 and not 700021.
        var line = new RuAnnouncementChatLine { Text = "x", BossId = 9, Links = ["700021"] }.Build().ChatInfo;
        Assert.Equal((RuDataChat.ChatItemInfo.ChatEvent.BossDrop, (object)9), (line.ChatEventV, line.ChatParam01!));
    }

    [Fact]
    public void The_loop_rows_take_their_turns()
    {
        using var t = WithTwoLoopRows();
        var panel = t.Show();
        var shown = new List<string>();
        // Three plays over two rows show that the turn wraps back to the first row after the last.
        for (var play = 0; play < 3; play++)
        {
            panel.PlayAnnouncement();
            shown.Add(panel.Text);
            panel.FinishAnnouncement();
        }
        Assert.Equal(["First news", "Second news", "First news"], shown);
    }
}
