/*
 * Checks the world boss panel from server replies to what its rows, texts and windows show. Show
 * opens the panel, Lines feeds a line reply with an average level into the world data and runs a
 * frame, and Open does both at level 20. That level picks the row of the small battle table
 * defined in the fixture, and the hero's profession picks the column. Outgoing packets gather in
 * one list and interface events in the fixture's log, so tests can check both after a click.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Entities.Messages;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;
using Vo = Game.Features.Dungeon.PK_SC_WorldLineInfo.LineInfo;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// The world boss's lines over replies: levels 1-30 drop two boss pieces (and one damaged entry), an elite and a chest
/// piece for the monk and other pieces for the soldier; levels 31-60 drop one boss piece. The monk wears three uniforms.
/// </summary>
public sealed class OldWorldLinesTests : IDisposable
{
    /// <summary>
    /// The level column is a range such as 1_30. Drop entries are split by semicolons and their
    /// fields by underscores: 1001_1_2_0 is item 1001, count 1, level 2, attribute level 0. The
    /// entry 2003_x has no readable count and serves as the damaged one. Columns ending in 1 belong
    /// to the monk and those ending in 3 to the soldier.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgWorldBattle.Id, RuCfgPlayerInfo.Id, RuCfgItem.Id, RuCfgMainMap.Id], files:
    [
        // Uniform pictures drawn from the panel's own atlas.
        ("Config/PlayerInfo.txt", Table("id uniformShow", "1 ui_xing_01;ui_xing_02;ui_gq_suo", "2 ui_gq_suo")),
        ("Config/WorldBattle.txt", Table("id level bossDropItems1 bossDropItems2 bossDropItems3 eliteDropItems1 eliteDropItems2 eliteDropItems3 chestDropItems1 chestDropItems2 chestDropItems3",
            "1 1_30 1001_1_2_0;2003_4_0_0;2003_x 1003_1_0_0 1002_1_0_0 2006_1_0_0 2006_1_0_0 2006_2_0_0 2001_500_0_0 2001_500_0_0 2001_9_0_0",
            "2 31_60 1003_1_0_0 1003_1_0_0 1003_1_0_0 2006_1_0_0 2006_1_0_0 2006_1_0_0 2001_1_0_0 2001_1_0_0 2001_1_0_0")),
    ]);
    private readonly RuDataPlayer _player;
    private readonly RuDataWorld _world;
    private readonly List<KaNetPacket> _sent = new();

    public OldWorldLinesTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _world = _f.Add(new RuDataWorld());
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The id doubles as the line index. The casts narrow the values, so countDown and boss must
    /// stay within 127 or they wrap.
    /// </summary>
    private static Vo V(int id, int current, int limit = 100, int families = 0, int countDown = 0, int boss = 0, long appear = 0) =>
        new() { LineIndex = (short)id, Id = id, CurrentNum = current, LimitNum = limit, FamilyNum = families, CountDown = (sbyte)countDown, BossAppear = (sbyte)boss, AppearTime = appear };

    private RuUIPanelOldWorld Show()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelOldWorld, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));
        return (RuUIPanelOldWorld)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelOldWorld)!;
    }

    /// <summary>
    /// The frame after the reply lets the panel react before a test reads it.
    /// </summary>
    private void Lines(int averageLevel, params Vo[] lines)
    {
        _world.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_WorldLineInfo { AverageLevel = averageLevel, LineList = lines }));
        _f.Host.Step(1);
    }

    /// <summary>
    /// Level 20 lies in the 1_30 row, so tests that open this way see that row's drops.
    /// </summary>
    private RuUIPanelOldWorld Open(params Vo[] lines)
    {
        var panel = Show();
        Lines(20, lines);
        return panel;
    }

    private static Transform Node(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot(), false)!;

    [Fact]
    public void Showing_asks_for_the_boss_map_s_lines_and_ranking_and_a_refresh_asks_again()
    {
        var panel = Show();
        Assert.Equal([RuUIPanelOldWorld.WorldBossMapId], _sent.OfType<PK_CS_WorldLineInfo>().Select(p => p.Id));
        Assert.Equal([RuUIPanelOldWorld.WorldBossMapId], _sent.OfType<PK_CS_WorldFamilyKillRank>().Select(p => p.Id));
        // Reads the newest entry of the log, so this check has to follow the action directly.
        Assert.Equal("ui 503220", _f.Events[^1]);
        Lines(20, V(1, 5));
        PanelClicks.Click(panel, "Flush");
        // The list is not cleared in between: one request comes from showing the panel and the
        // second from the refresh.
        Assert.Equal(2, _sent.OfType<PK_CS_WorldLineInfo>().Count(p => p.Id == RuUIPanelOldWorld.WorldBossMapId));
        Assert.Equal("ui 503211", _f.Events[^1]);
    }

    [Fact]
    public void A_row_names_its_line_tells_its_population_or_its_count_and_marks_the_boss_and_the_selection()
    {
        var panel = Open(V(1, 40, boss: 1), V(2, 20, countDown: 1, appear: 100), V(3, 30, appear: 100));
        var rows = panel.Lines;
        Assert.Equal(RuUITools.GetLanguage("UIWorldLineInfo", 1), rows[0].Name!.Text);
        Assert.Equal((true, false, RuUITools.GetLanguage("UIWorldLineNumInfo", 0, 40, 100)), (rows[0].Num!.Visible, rows[0].CountDown!.Visible, rows[0].Num!.Text));
        // A line with a running re-entry count shows that count in place of its population.
        Assert.Equal((false, true, "00:01"), (rows[1].Num!.Visible, rows[1].CountDown!.Visible, rows[1].CountDown!.Text));
        Assert.Equal([true, false, false], rows.Select(r => r.Boss!.Visible));
        Assert.Equal(3, panel.LineId);
        Assert.Equal([true, true, false], rows.Select(r => r.Normal!.Visible));
        Assert.Equal([false, false, true], rows.Select(r => r.Select!.Visible));
        var (selected, other) = (new Engine.Rendering.Color(99, 72, 38, 255), new Engine.Rendering.Color(210, 241, 245, 255));
        Assert.Equal([other, other, selected], rows.Select(r => r.Name!.TextColor));
        Assert.Equal([other, other, selected], rows.Select(r => r.Num!.TextColor));

        // A click overrides the automatic choice, and the highlight moves from row 3 to row 1.
        PanelClicks.Click(rows[0].ItemBtn!.CachedTransform);
        Assert.Equal(1, panel.LineId);
        Assert.Equal([true, false, false], rows.Select(r => r.Select!.Visible));
        Assert.Equal("ui 503216", _f.Events[^1]);
    }

    [Fact]
    public void Every_frame_the_counts_tell_the_boss_and_the_re_entry_of_each_line()
    {
        var panel = Open(V(1, 40, appear: 3725), V(2, 20), V(3, 30, countDown: 75));
        PanelClicks.Click(panel.Lines[0].ItemBtn!.CachedTransform);
        _f.Host.Step(1);
        var rows = panel.Lines;
        Assert.Equal(RuUITools.GetLanguage("UIWorldTimeInfo_1", "01:02:05"), panel.BossInfoText);
        Assert.Equal([false, true, true], rows.Select(r => r.Boss!.Visible));
        Assert.Equal((true, false), (rows[2].CountDown!.Visible, rows[2].Num!.Visible));
        PanelClicks.Click(rows[1].ItemBtn!.CachedTransform);
        _f.Host.Step(1);
        Assert.Equal(RuUITools.GetLanguage("UIWorldTimeInfo_2"), panel.BossInfoText);

        // The count is changed in the shared data without a new reply, so only a row that rereads
        // it each frame can switch back to its population.
        _world.CountDownList.Single(c => c.Id == 3).ReEnterCount = 0;
        _f.Host.Step(1);
        Assert.Equal((false, true, RuUITools.GetLanguage("UIWorldLineNumInfo", 0, 30, 100)), (rows[2].CountDown!.Visible, rows[2].Num!.Visible, rows[2].Num!.Text));
    }

    /// <summary>
    /// The four cases follow the order of the checks: a running re-entry count comes first, then a
    /// full line with 15 families, then a full line with fewer. With 99 of 100 people nothing
    /// refuses, and the enter packet goes out.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0, "UIWorldFullPeople_2")]
    [InlineData(0, 100, 15, "UIWorldFullPeople")]
    [InlineData(0, 100, 0, "UIWorldFullPeople_1")]
    [InlineData(0, 99, 0, null)]
    public void Enter_says_why_a_line_is_refused_or_enters_it(int reEnter, int current, int families, string? refusal)
    {
        var panel = Open(V(1, current, families: families, countDown: reEnter), V(2, 100), V(3, 100));
        PanelClicks.Click(panel.Lines[0].ItemBtn!.CachedTransform);
        _sent.Clear();
        PanelClicks.Click(panel, "EnterBattle");
        _f.Host.Step(1);
        // The prefix filter finds the newest interface event even if entries of another kind were
        // logged after it.
        Assert.Equal("ui 503200", _f.Events.Last(e => e.StartsWith("ui ")));
        var enters = _sent.OfType<PK_CS_WorldEnterBattle>().Select(p => (p.MapId, p.LineId)).ToList();
        if (refusal is null) Assert.Equal([(RuUIPanelOldWorld.WorldBossMapId, 1)], enters.Select(e => ((int)e.MapId, (int)e.LineId)));
        else
        {
            Assert.Empty(enters);
            Assert.Contains(RuUITools.GetLanguage(refusal), KaTools.FindChild("AskInfo", _f.Tips.GetPanelRoot(), false)!.GameObject.GetComponent<UiLabel>()!.Text);
        }
    }

    [Fact]
    public void Kill_rows_count_their_rank_from_one_and_stripe_every_other_row()
    {
        var panel = Open(V(1, 40));
        // The reply carries names and kills but no rank, so the numbers 1 to 3 come from the
        // position in the list.
        _world.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_WorldFamilyKillRank { KillRankList = [new("Ash", 9), new("Elm", 4), new("Oak", 2)] }));
        _f.Host.Step(1);
        Assert.Equal(new[] { 1, 2, 3 }.Select(i => RuUITools.GetLanguage("UIWorldFamRank", i)), panel.Families.Select(r => r.Rank!.Text));
        Assert.Equal([true, false, true], panel.Families.Select(r => r.Bg!.Visible));
    }

    /// <summary>
    /// Cells of every kind exist from the start and a tab only switches them on or off, so the
    /// active ones are what the open tab shows.
    /// </summary>
    private static IEnumerable<int> Shown(RuUIPanelOldWorld panel, string kind) =>
        panel.DropCells(kind).Where(c => c.Go!.ActiveSelf).Select(c => c.ItemId);

    [Fact]
    public void The_drops_of_the_level_row_are_built_once_a_tab_shows_its_kind_and_a_damaged_entry_is_left_out()
    {
        var panel = Open(V(1, 40));
        // Only 1001 and 2003 remain of three entries: 2003_x is dropped and reported in the error
        // log, and its neighbours are still built.
        Assert.Equal([1001, 2003], panel.DropCells("BossDrop").Select(c => c.ItemId));
        Assert.Equal([2006], panel.DropCells("EliteDrop").Select(c => c.ItemId));
        Assert.Equal([2001], panel.DropCells("ChestDrop").Select(c => c.ItemId));
        Assert.Equal((1, 2, 0), (panel.DropCells("BossDrop")[0].ItemNum, panel.DropCells("BossDrop")[0].ItemLevel, panel.DropCells("BossDrop")[0].ItemAttrLevel));
        Assert.Contains(_f.Log.Errors, e => e.Contains("2003_x"));
        Assert.False(Node(panel, "ItemPreview").GameObject.ActiveSelf);

        PanelClicks.Click(panel, "DropItemView");
        Assert.True(Node(panel, "ItemPreview").GameObject.ActiveSelf);
        Assert.Equal("ui 503220", _f.Events[^1]);
        // Setting IsCheck is enough to switch the tab: Toggle1 leaves only the elite cells active,
        // Toggle2 only the chest cells.
        KaUIFind.Widget<KaUIToggle>("Toggle1", Node(panel, "ItemPreview"))!.IsCheck = true;
        Assert.Equal(([], [2006], []), (Shown(panel, "BossDrop").ToList(), Shown(panel, "EliteDrop").ToList(), Shown(panel, "ChestDrop").ToList()), new ListsEqual());
        KaUIFind.Widget<KaUIToggle>("Toggle2", Node(panel, "ItemPreview"))!.IsCheck = true;
        Assert.Equal([2001], Shown(panel, "ChestDrop"));
        Assert.Empty(Shown(panel, "EliteDrop"));
        PanelClicks.Click(KaTools.FindChild("BackBtn", Node(panel, "ItemPreview"), false)!);
        Assert.False(Node(panel, "ItemPreview").GameObject.ActiveSelf);

        // Level 40 belongs to the 31_60 row, whose boss drop is 1003. The cells keep 1001 and
        // 2003, because a later reply does not rebuild them while the panel stays open.
        Lines(40, V(1, 40));
        Assert.Equal([1001, 2003], panel.DropCells("BossDrop").Select(c => c.ItemId));
    }

    /// <summary>
    /// Lists inside a tuple compare by reference by default, so this compares their contents in
    /// order.
    /// </summary>
    private sealed class ListsEqual : IEqualityComparer<(List<int>, List<int>, List<int>)>
    {
        public bool Equals((List<int>, List<int>, List<int>) a, (List<int>, List<int>, List<int>) b) =>
            a.Item1.SequenceEqual(b.Item1) && a.Item2.SequenceEqual(b.Item2) && a.Item3.SequenceEqual(b.Item3);

        /// <summary>
        /// Equal values need equal hash codes, and a constant satisfies that for a single
        /// comparison.
        /// </summary>
        public int GetHashCode((List<int>, List<int>, List<int>) obj) => 0;
    }

    [Fact]
    public void A_soldier_at_a_higher_level_reads_the_row_and_column_of_both()
    {
        // Set before the panel is shown, so that the drops are built for the soldier.
        _player.Prof = RuCharJob.Soldier;
        var panel = Show();
        Lines(45, V(1, 40));
        // The row for level 45 lists 1003 in all its boss columns, so this proves the row only;
        // the second opening proves the column.
        Assert.Equal([1003], panel.DropCells("BossDrop").Select(c => c.ItemId));
        // The drops are built once per opening, so the panel must be closed and shown again before
        // level 20 can take effect.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelOldWorld);
        _f.Host.Step(1);
        panel = Show();
        Lines(20, V(1, 40));
        Assert.Equal([1002], panel.DropCells("BossDrop").Select(c => c.ItemId));
        Assert.Equal([2001], panel.DropCells("ChestDrop").Select(c => c.ItemId));
        // The soldier's chest column reads 2001_9_0_0, while the monk's gives 500 of the same
        // item, so the count tells the columns apart.
        Assert.Equal(9, panel.DropCells("ChestDrop")[0].ItemNum);
    }

    [Fact]
    public void The_rules_show_the_hero_s_uniforms_and_close_by_their_button_escape_or_the_panel_s_close()
    {
        var panel = Open(V(1, 40));
        var rule = Node(panel, "RuleDescription");
        // The semicolon list of the hero's row fills ShowCloth1 to ShowCloth3 in order.
        Assert.Equal(["ui_xing_01", "ui_xing_02", "ui_gq_suo"], new[] { 1, 2, 3 }.Select(i => KaTools.FindChild("ShowCloth" + i, rule, false)!.GameObject.GetComponent<UiSprite>()!.SpriteName));
        PanelClicks.Click(panel, "Rule");
        PanelClicks.Click(KaTools.FindChild("RuleBtnClose", rule, false)!);
        Assert.False(rule.GameObject.ActiveSelf);
        PanelClicks.Click(panel, "Rule");
        // Escape closes the innermost window first: this press ends the rules only, and the next
        // one closes the panel.
        PanelClicks.PressEscape(_f.Host);
        Assert.False(rule.GameObject.ActiveSelf);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));
        PanelClicks.PressEscape(_f.Host);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));

        // The second escape closed the panel, so it is opened afresh to try its own close button.
        panel = Open(V(1, 40));
        PanelClicks.Click(panel, "CloseBtn");
        _f.Host.Step(1);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));
    }
}
