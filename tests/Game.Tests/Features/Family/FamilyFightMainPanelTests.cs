/*
 * Feeds invented server replies to a recording fight module and reads the outcome from the widgets
 * of the overview and of the entry. A test sets the clock and sends a state record, shows a panel,
 * then sends more records, clicks or steps time. The state comes before the panel because what
 * showing asks for depends on whether the family has an opponent. Requests pile up in the
 * Operations list of the module, so tests that count them after a later action clear that list
 * first. Server time is shared through KaTime, so the constructor sets it anew for each test.
 */
using Engine;
using Engine.Text;
using Game.Config;
using Game.Features.Family;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Family.FamilyPanelWorld;
using static Game.Tests.Net.NetBytes;
using Phase = Game.Features.Family.RuUIPanelFamilyFightApply;

namespace Game.Tests.Features.Family;

/// <summary>
/// The fight overview 700183 and the family area's entry 700184 in UTC on the packaged windows (apply 10:00 to 20:00
/// on weekdays, battle 20:00 to 20:30) and constants (three entries, 300 s to regain one, a 10 s refresh cool-down).
/// </summary>
public sealed class FamilyFightMainPanelTests : IDisposable
{
    private const RuUIPanelType Main = RuUIPanelType.UIPanelFamilyFightMain, Entry = RuUIPanelType.UIPanelFamilyFightMainEntry;
    /// <summary>
    /// A state record whose opponent id equals Own describes a family without an opponent; the
    /// tests pass vs: Own for that case.
    /// </summary>
    private const int Own = 7, Rival = 9;
    private readonly FamilyPanelWorld _w = new(tables: [RuCfgActivityTime.Id, RuCfgGuildMap.Id, RuCfgMainMap.Id]);
    private readonly RecordingFamilyFight _fight;

    /// <summary>
    /// Puts the clock at 20:10 UTC on a Thursday, inside the battle window, with a family set and
    /// the fight module open. The local zone is set to UTC so that the hours given to At are the
    /// hours of the activity table.
    /// </summary>
    public FamilyFightMainPanelTests()
    {
        _w.Player.FamilyId = Own;
        _w.Player.SetGameModuleState(RuGameModule.FamilyFight, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Open);
        _w.Family.FamilyInfor.Name = "Oak";
        _fight = _w.F.Add(new RecordingFamilyFight());
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        At(20, 10, 0);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Turns a UTC time in December 2026 into the Unix seconds the server clock takes. The default
    /// day 31 is a Thursday, so the weekday windows apply to it.
    /// </summary>
    private static void At(int hour, int minute, int second, int day = 31) =>
        KaTime.SetServerTime(new DateTimeOffset(2026, 12, day, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds());

    /// <summary>
    /// Runs the packet's own processing and then hands the same object to the fight module. The
    /// record helpers below all go through here, so a test can send them in any order it needs.
    /// </summary>
    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _fight.OnDataReceive(msg);
    }

    /// <summary>
    /// Sends a whole state record, so values left out fall back to the defaults:
    /// State(Phase.PhaseOver) names the rival again and sets the result to 0. The opponent's name
    /// holds a colour tag so that a label that failed to escape it would show a different text.
    /// </summary>
    private void State(int phase, int vs = Rival, int result = 0) =>
        Receive(ReplyOf<PK_SC_ReqFamilyFightState>(Ok, m => (m.FamilyFightState, m.VsFamilyId, m.VsFamilyName, m.FamilyFightResult) = (phase, vs, "[FF0000]x[-]", result)));

    /// <summary>
    /// The list holds just the grounds passed in. Each tuple gives the member counts of both sides
    /// first and the occupied percentages after them, own side before opponent.
    /// </summary>
    private void Grounds(params (int Id, int SelfMembers, int VsMembers, int Self, int Vs)[] grounds) =>
        Receive(ReplyOf<PK_SC_ReqFamilyFightGroundInfo>(Ok, m => m.GroundInfoList = [.. grounds.Select(g => new PK_SC_ReqFamilyFightGroundInfo.groundInfoList
        {
            GuildMapId = g.Id, SelfFamilyMemberNum = g.SelfMembers, VsFamilyMemberNum = g.VsMembers, SelfFamilyOccupyRatio = g.Self, VsFamilyOccupyRatio = g.Vs,
        })]));

    /// <summary>
    /// Time left and kills are fixed at 600 s and 4 to 2, which differ from the 0:0 the page shows
    /// when opened. That difference lets a redraw be noticed by comparing labels.
    /// </summary>
    private void Info(int leftBattleNum = 3, long resume = 0, params (int Rank, long Role, string Name, int Num)[] kills) =>
        Receive(ReplyOf<PK_SC_ReqFamilyFightMainInfo>(Ok, m =>
        {
            (m.LeftTime, m.SelfFamilyKillNum, m.VsFamilyKillNum, m.LeftBattleNum, m.ResumeBattleNumTime) = (600, 4, 2, leftBattleNum, resume);
            // Entries go in as given and are not padded, so a test that wants an empty ranking
            // slot passes one itself.
            m.KillNumList = [.. kills.Select(k => new PK_SC_ReqFamilyFightMainInfo.killNumList { Ranking = k.Rank, RoleID = k.Role, Name = k.Name, KillNum = k.Num })];
        }));

    private RuUIPanelFamilyFightMain ShowMain() => _w.Show<RuUIPanelFamilyFightMain>(Main);

    private static Transform Root(RuUIPanelType panel) => RootOf(panel);

    private static Transform GroundBox(int number) => KaUIFind.Child("FightGround" + number, Root(Main))!;

    /// <summary>
    /// Looks the button up again at each use, so a test that hides and shows the page reads the
    /// widget as it is then.
    /// </summary>
    private static KaUIButton Refresh => KaUIFind.Widget<KaUIButton>("BtnRefresh", Root(Main))!;

    private static string Label(string name) => Text(name, Root(Main));

    /// <summary>
    /// A flag gets its colour when one side holds 100 percent. With 99 to 1 the blue flag stands,
    /// greyed, beside the labels "(4vs4)", "99%" and "1%", and the same grey blue flag serves a
    /// ground nobody holds. Red appears in the row where the opponent has 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true, false, false)]
    [InlineData(100, 0, 5, 0, true, false, true)]
    [InlineData(0, 100, 0, 5, false, true, true)]
    [InlineData(99, 1, 4, 4, true, false, false)]
    public void A_ground_shows_the_flag_of_the_family_that_holds_it_all(int self, int vs, int selfMembers, int vsMembers, bool blue, bool red, bool coloured)
    {
        State(Phase.PhaseBattle);
        ShowMain();
        // Arrives after the page is open, so the assertions see a redraw caused by the record and
        // not the first drawing.
        Grounds((RuDataFamilyFight.Ground2Id, selfMembers, vsMembers, self, vs));
        var box = GroundBox(2);
        Assert.Equal((blue, red), (Active("BlueFlagSprite", box), Active("RedFlagSprite", box)));
        // Checks the colour of the flag that is expected to be visible; the hidden one is left
        // out.
        var shown = KaUIFind.Widget<KaUISprite>(blue ? "BlueFlagSprite" : "RedFlagSprite", box)!;
        Assert.Equal(coloured, shown.GetColor() != Engine.Ui.UiWidget.GreySignal);
        Assert.Equal(($"({selfMembers}vs{vsMembers})", self + "%", vs + "%"), (Text("lblVsNum", box), Text("lblSelfOccupyRatio", box), Text("lblVsOccupyRatio", box)));
    }

    [Fact]
    public void Showing_resets_asks_both_records_and_an_unmatched_family_asks_nothing()
    {
        State(Phase.PhaseBattle);
        // Expected below as "01:15": 75 whole seconds are 1 minute 15, and the fraction is
        // dropped, since rounding 75.8 up would give 01:16.
        _fight.LeftBattleTimer = 75.8f;
        ShowMain();
        Assert.Single(_fight.Operations.OfType<RuDataFamilyFight.OpRefreshAllInfo>());
        // No main information record has arrived yet, so the kills of 0:0 and the full 3/3 entries
        // come from the reset on showing.
        Assert.Equal(("0:0", "3/3", "01:15", Markup.Escape("[FF0000]x[-]")), (Label("lblKillNum"), Label("lblLeftBattleNum"), Label("lblLeftTime"), Label("lblVSName")));
        Assert.True(Refresh.IsEnabled);
        _w.F.Game.UIManager.Hide((int)Main);
        // Drops the request of the first showing, so that the empty list below speaks for the
        // second showing alone.
        _fight.Operations.Clear();
        State(Phase.PhaseBattle, vs: Own);
        ShowMain();
        Assert.Empty(_fight.Operations);
        Assert.Equal(("Oak", ""), (Label("lblSelfName"), Label("lblVSName")));
        Assert.False(Refresh.IsEnabled);
    }

    [Fact]
    public void Rankings_mark_the_first_three_and_the_hero_and_reuse_their_rows()
    {
        State(Phase.PhaseBattle);
        var panel = ShowMain();
        // Checking the toggle from code must swap the pages just as a press does: the ranking
        // appears and the main page goes.
        KaUIFind.Widget<KaUIToggle>("TabKillNum", Root(Main))!.IsCheck = true;
        Assert.Equal((false, true), (Active("MainInfo", Root(Main)), Active("KillNum", Root(Main))));
        // Five entries give four rows, because the last one, with rank 0 and role 0, is an empty
        // slot. The background alternates from the first row on, and the rank icon gives way to
        // the number from rank 4.
        Info(3, 0, (1, 4, "Rowan", 6), (2, Hero, "You", 5), (3, 5, "[FF0000]x[-]", 3), (4, 6, "Hazel", 2), (0, 0, "", 0));
        Assert.Equal(4, panel.KillRows.Count);
        Assert.Equal([true, false, true, false], panel.KillRows.Select(r => r.ItemBgSprite!.Visible));
        Assert.Equal([true, true, true, false], panel.KillRows.Select(r => r.RankIconSprite!.Visible));
        Assert.Equal(("ui_paihangbang_JLdi3", "4"), (panel.KillRows[2].RankIconSprite!.GetSpriteName(), panel.KillRows[3].LblRank!.Text));
        // The hero's row has a colour of its own, 106fc7, where another player's row below has
        // 1c2832.
        Assert.Equal("[106fc7]You：[-]", panel.KillRows[1].LblName!.Text);
        // The name is escaped inside the row's own colour tag, so the brackets typed by a player
        // show as text while the row keeps its colour.
        Assert.Equal("[1c2832]" + Markup.Escape("[FF0000]x[-]") + "：[-]", panel.KillRows[2].LblName!.Text);
        // A shorter list keeps the four rows already made and deactivates the three it does not
        // need, so KillRows.Count says nothing about how many players are ranked.
        Info(3, 0, (1, 6, "Hazel", 7));
        Assert.Equal(4, panel.KillRows.Count);
        Assert.Equal([true, false, false, false], panel.KillRows.Select(r => r.Go.ActiveSelf));
    }

    [Fact]
    public void The_refresh_cool_down_counts_on_the_disabled_button_then_frees_it()
    {
        State(Phase.PhaseBattle);
        ShowMain();
        // Showing the page has already asked for a refresh; without this the Single below would
        // count two.
        _fight.Operations.Clear();
        _w.Click(Refresh.CachedTransform.GameObject);
        Assert.Single(_fight.Operations.OfType<RuDataFamilyFight.OpRefreshAllInfo>());
        Assert.False(Refresh.IsEnabled);
        // The 10 s cool-down less 3 s leaves the 7 expected in the caption. The next 7.5 s bring
        // the total to 10.5 s, just past the end, when the button is free and has its plain
        // caption back.
        _w.F.StepSeconds(3f);
        Assert.Equal(RuUITools.GetLanguage("UIPanelFamilyFightMain_BtnRefreshWithTime", 7), Text("Label", Root(Main)));
        _w.F.StepSeconds(7.5f);
        Assert.True(Refresh.IsEnabled);
        Assert.Equal(RuUITools.GetLanguage("UIPanelFamilyFightMain_BtnRefresh"), Text("Label", Root(Main)));
    }

    [Fact]
    public void After_the_fight_the_refresh_stays_disabled_and_the_result_shows()
    {
        // Half an hour after the battle window has closed at 20:30.
        At(21, 0, 0);
        State(Phase.PhaseOver, result: 2);
        ShowMain();
        // One entry left and a resume time of 100 would show the wait during a battle. Here the
        // label must stay hidden because the fight is over, even after a second of updates.
        Info(1, 100);
        _w.F.StepSeconds(1f);
        Assert.False(Refresh.IsEnabled);
        Assert.Equal((false, true, false), (Active("VictorySprite", Root(Main)), Active("FailSprite", Root(Main)), Active("lblResumeBattleNumTime", Root(Main))));
    }

    /// <summary>
    /// Each row gives the phase, the opponent's share, the entries left and the expected refusal,
    /// null meaning that the confirmation appears. The own share is 100 minus the opponent's, so
    /// both 100 and 0 describe a ground held completely, by one side or the other, and 40 a
    /// contested one. The first row is also a held ground, yet it expects the end tip, so the phase
    /// has to be judged before the occupation.
    /// </summary>
    public static TheoryData<int, int, int, string?> EnterCases => new()
    {
        { Phase.PhaseOver, 0, 3, "UIPanelFamilyFightEntry_EndTips" },
        { Phase.PhaseBattle, 100, 3, "UIPanelFamilyFightMain_MapOccupied" },
        { Phase.PhaseBattle, 0, 3, "UIPanelFamilyFightMain_MapOccupied" },
        { Phase.PhaseBattle, 40, 0, "UIPanelFamilyFightMain_NoBattleNumTips" },
        { Phase.PhaseBattle, 40, 1, null },
    };

    [Theory]
    [MemberData(nameof(EnterCases))]
    public void Entering_a_ground_is_refused_after_the_fight_when_held_or_without_entries_else_asked(int phase, int vsShare, int entries, string? refusal)
    {
        State(phase);
        ShowMain();
        Info(entries);
        // An opponent's share of 40 makes this 60 to 40, which nobody holds entirely.
        Grounds((RuDataFamilyFight.Ground2Id, 1, 1, 100 - vsShare, vsShare));
        _w.Click("BtnFlag", GroundBox(2));
        if (refusal is not null)
        {
            Assert.Contains(RuUITools.GetLanguage(refusal), _w.Toasts);
            Assert.False(_w.F.Tips.IsAskShown);
            return;
        }
        Assert.True(_w.F.Tips.IsAskShown);
        // Confirms the question. The request must then name the ground whose flag was pressed,
        // exactly once.
        _w.F.Click("ButtonRight");
        Assert.Equal([RuDataFamilyFight.Ground2Id], _fight.Operations.OfType<RuDataFamilyFight.OpEnterFamilyFightGround>().Select(o => o.GuildMapId));
    }

    [Fact]
    public void Before_any_ground_refresh_a_ground_counts_as_open_and_entering_asks()
    {
        State(Phase.PhaseBattle);
        ShowMain();
        // One entry rules out the refusal for missing entries, so the result depends on how a
        // ground without any record is treated.
        Info(1);
        _w.Click("BtnFlag", GroundBox(2));
        Assert.True(_w.F.Tips.IsAskShown);
    }

    [Fact]
    public void A_refused_entry_asks_for_the_grounds_again()
    {
        State(Phase.PhaseBattle);
        ShowMain();
        _fight.Operations.Clear();
        // The reply carries 10002 instead of Ok. A refusal can mean that the page's picture of the
        // grounds is out of date, so the module must ask for them again.
        Receive(ReplyOf<PK_SC_EnterFamilyFightGround>(10002, _ => { }));
        Assert.Single(_fight.Operations.OfType<RuDataFamilyFight.OpReqFamilyFightGroundInfo>());
    }

    /// <summary>
    /// The resume time of 2 s runs out within the 3 s stepped. From 2 entries the count reaches its
    /// maximum of 3/3 and the wait ends. From 1 it becomes 2/3 with one still missing, so the wait
    /// begins again at 300 s and has just under that left, hence the comparison with 290.
    /// </summary>
    [Theory]
    [InlineData(2, "3/3", false, false)]
    [InlineData(1, "2/3", true, true)]
    public void A_regained_entry_fills_the_count_or_restarts_the_wait(int left, string shown, bool waiting, bool restarted)
    {
        State(Phase.PhaseBattle);
        ShowMain();
        Info(left, 2);
        Assert.True(_fight.IsShowResumeBattleNumTime);
        _w.F.StepSeconds(3f);
        Assert.Equal((shown, waiting), (Label("lblLeftBattleNum"), Active("lblResumeBattleNumTime", Root(Main))));
        Assert.Equal(waiting, _fight.IsShowResumeBattleNumTime);
        Assert.Equal(restarted, _fight.LeftResumeBattleNumTimer > 290);
    }

    /// <summary>
    /// The rules lie over the page, so the first escape may close nothing else; the second one then
    /// reaches the page itself.
    /// </summary>
    [Fact]
    public void Escape_closes_the_rules_then_the_page()
    {
        State(Phase.PhaseBattle);
        ShowMain();
        _w.Click("BtnDesc", Root(Main));
        _w.Escape();
        Assert.False(Active("Rule", Root(Main)));
        Assert.True(_w.IsShown(Main));
        _w.Escape();
        Assert.False(_w.IsShown(Main));
    }

    /// <summary>
    /// The panel needs several frames to appear, so this steps until it is shown and then two
    /// frames more before a test reads its labels.
    /// </summary>
    private void ShowEntry()
    {
        _w.F.Game.UIManager.Show((int)Entry, null);
        _w.F.StepUntil(() => _w.IsShown(Entry));
        _w.F.Host.Step(2);
    }

    /// <summary>
    /// Reads the button inside the panel and not the panel itself, because the panel counts as
    /// shown even while its entry is hidden.
    /// </summary>
    private static bool EntryShown => Active("BtnEntry", Root(Entry));

    /// <summary>
    /// At 19:30 a paired family waits 30:00 for the battle at 20:00, while one that has merely
    /// applied sees the clock time 20:00. Without an opponent both the paired and the battle phase
    /// read as ended. A null value belongs to a caption that takes no argument.
    /// </summary>
    [Theory]
    [InlineData(Phase.PhaseApply, Rival, 12, "UIPanelFamilyFightApply_BtnUnApply", null, "UIPanelFamilyFightEntry_NoApplyTips")]
    [InlineData(Phase.PhaseApplied, Rival, 12, "UIPanelFamilyFightEntry_BattleStartTime", "20:00", "UIPanelFamilyFightEntry_WaitingTips")]
    [InlineData(Phase.PhasePaired, Rival, 19, "UIPanelFamilyFightEntry_BattleStartCountDown", "30:00", "UIPanelFamilyFightEntry_WaitingTips")]
    [InlineData(Phase.PhasePaired, Own, 19, "UIPanelFamilyFightApply_BtnEnd", null, "UIPanelFamilyFightEntry_EndTips")]
    [InlineData(Phase.PhaseBattle, Own, 20, "UIPanelFamilyFightApply_BtnEnd", null, "UIPanelFamilyFightEntry_EndTips")]
    public void The_entry_names_the_phase_and_a_press_says_why_it_cannot_open(int phase, int vs, int hour, string caption, string? value, string toast)
    {
        At(hour, 30, 0);
        State(phase, vs);
        ShowEntry();
        Assert.Equal(RuUITools.GetLanguage(caption, value), Text("lblTips", Root(Entry)));
        _w.Click("BtnEntry", Root(Entry));
        Assert.Contains(RuUITools.GetLanguage(toast), _w.Toasts);
        Assert.False(_w.IsShown(Main));
    }

    [Fact]
    public void In_the_battle_the_entry_glows_opens_the_overview_and_the_end_puts_the_glow_out()
    {
        State(Phase.PhaseBattle);
        ShowEntry();
        // Gives the glow time to start before it is looked for.
        _w.F.StepSeconds(0.5f);
        Assert.True(Active("ParticlePoint", Root(Entry)));
        _w.Click("BtnEntry", Root(Entry));
        _w.F.StepUntil(() => _w.IsShown(Main));
        // No frame is stepped after this record, so the entry has to put out the glow and change
        // its caption while receiving it.
        State(Phase.PhaseOver);
        Assert.False(Active("ParticlePoint", Root(Entry)));
        Assert.Equal(RuUITools.GetLanguage("UIPanelFamilyFightApply_BtnEnd"), Text("lblTips", Root(Entry)));
    }

    /// <summary>
    /// 31 December 2026 is a Thursday and 2 January 2027 a Saturday, when no window is open. On the
    /// Thursday 9:00 lies before the applications open at 10:00 and 12:00 after it.
    /// </summary>
    [Theory]
    [InlineData(31, 9, false)]
    [InlineData(31, 12, true)]
    [InlineData(2, 12, false)]
    public void The_entry_stands_only_on_an_open_day_once_applications_open(int day, int hour, bool shown)
    {
        // At writes dates in December 2026, so the Saturday of the next year is set directly.
        if (day < 31) KaTime.SetServerTime(new DateTimeOffset(2027, 1, day, hour, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());
        else At(hour, 0, 0);
        State(Phase.PhaseApply);
        ShowEntry();
        Assert.Equal(shown, EntryShown);
    }

    [Fact]
    public void The_opening_of_applications_shows_the_entry_only_with_the_module_open()
    {
        // Noon on a weekday is inside the apply window, which leaves the module flag as the reason
        // for the hidden entry.
        At(12, 0, 0);
        State(Phase.PhaseApply);
        _fight.IsShowGameModule = false;
        ShowEntry();
        Assert.False(EntryShown);
        _fight.IsShowGameModule = true;
        // Sent once the flag is on, so that the panel's answer to the event finds the module open.
        _fight.SendDataEvent(new RuDataFamilyFight.EventBeginApply());
        Assert.True(EntryShown);
    }

    /// <summary>
    /// The flag tells which record a panel is tested with: true for the main information, false for
    /// the state.
    /// </summary>
    public static TheoryData<RuUIPanelType, bool> FightPanels => new()
    {
        { RuUIPanelType.UIPanelFamilyFightApply, false },
        { Main, true },
        { Entry, false },
    };

    /// <summary>
    /// First the panel is created without being shown, and a record must leave its labels as they
    /// were. Then it is shown, and the same record must change them. A panel that kept listening
    /// while hidden would fail the first half, one that did not listen when shown the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(FightPanels))]
    public void A_fight_panel_redraws_on_its_records_only_while_shown(RuUIPanelType panel, bool overview)
    {
        At(12, 0, 0);
        State(Phase.PhaseApply, vs: overview ? Rival : Own);
        // Picks a record that visibly alters the panel under test: kills and entries for the
        // overview, the step from apply to applied for the other two.
        void Change()
        {
            if (overview) Info(2, 100);
            else State(Phase.PhaseApplied);
        }
        var ui = _w.F.Game.UIManager;
        ui.PreCreatePanel((int)panel);
        _w.F.StepUntil(() => ui.IsPrepare((int)panel));
        // Joins the texts of all labels, inactive ones included, so that a change in a hidden part
        // of the panel counts as well.
        string Snapshot() => string.Join('|', Root(panel).GetComponentsInChildren<Engine.Ui.UiLabel>(true).Select(l => l.Text));
        var created = Snapshot();
        Change();
        Assert.Equal(created, Snapshot());
        ui.Show((int)panel, null);
        _w.F.StepUntil(() => _w.IsShown(panel));
        // Goes back to the first state, because the change made while hidden has already moved the
        // module on. Without this a second identical record might alter nothing.
        State(Phase.PhaseApply, vs: overview ? Rival : Own);
        var shown = Snapshot();
        Change();
        Assert.NotEqual(shown, Snapshot());
    }
}
