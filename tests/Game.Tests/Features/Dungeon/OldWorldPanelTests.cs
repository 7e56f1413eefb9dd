/*
 * Checks the world boss panel's rules twice over: first through its static helpers, with plain
 * values, then on a shown panel. The helpers choose the best line, word a refusal, format a clock,
 * colour a rank and pick the drop columns. For the panel tests, Open writes lines straight into
 * the world data and raises the line event, while some tests feed further replies through the
 * data's receive method. Sent packets are noted in a list, so a refused entry can be told from one
 * that goes out.
 */
using Engine;
using Engine.Ui;
using Game.Framework;
using Engine.Rendering;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Entities.Messages;
using Game.Tests.Config.CombatB;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Line = Game.Features.Dungeon.RuDataWorld.LineInfo;

namespace Game.Tests.Features.Dungeon;

/// <summary>The world boss's lines: the best line, the refusals, the count texts, the kill colours and the drop columns.</summary>
public sealed class OldWorldPanelTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgWorldBattle.Id, RuCfgPlayerInfo.Id]);
    private readonly RuDataWorld _world;
    private readonly List<KaNetPacket> _sent = new();

    public OldWorldPanelTests()
    {
        _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _world = _f.Add(new RuDataWorld());
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Builds the stored form of a line, not the packet form, so it can go directly into the world
    /// data or to BestLine.
    /// </summary>
    private static Line L(int id, int current, int limit = 100, int families = 0, int countDown = 0) =>
        new() { Id = id, CurrentNum = current, LimitNum = limit, FamilyNum = families, CountDown = countDown, LineName = id };

    public static TheoryData<Line[], int?> Lines => new()
    {
        { [L(1, 40), L(2, 20), L(3, 20)], 2 },
        { [L(1, 100), L(2, 5, families: 15), L(3, 1, countDown: 30)], 1 },
        { [L(1, 90), L(2, 100), L(3, 50, countDown: 1), L(4, 60)], 4 },
        { [], null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_best_line_is_the_emptiest_open_one_the_earlier_on_a_tie_else_the_first(Line[] lines, int? best) =>
        Assert.Equal(best, RuUIPanelOldWorld.BestLine(lines)?.Id);

    /// <summary>
    /// The first three cases are all full at 100 of 100; only the re-entry count and the number of
    /// families change the message. The last, with 99 people and 14 families, is just under both
    /// limits and gives no refusal.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 15, 5, "UIWorldFullPeople_2")]
    [InlineData(100, 100, 15, 0, "UIWorldFullPeople")]
    [InlineData(100, 100, 3, 0, "UIWorldFullPeople_1")]
    [InlineData(99, 100, 14, 0, null)]
    public void A_running_reentry_count_wins_over_the_full_line_refusals(int current, int limit, int families, int reEnter, string? refusal)
    {
        // The line and its count sit in separate lists and are matched by id, so both entries use
        // 7.
        _world.LineInfoList.Add(L(7, current, limit, families));
        _world.CountDownList.Add(new RuDataWorld.CountDownInfo { Id = 7, ReEnterCount = reEnter });
        Assert.Equal(refusal, RuUIPanelOldWorld.Refusal(_world, 7));
    }

    [Fact]
    public void Count_texts_truncate_to_whole_seconds()
    {
        // The .9 is dropped, not rounded up to 06. This form includes hours, while the shorter
        // clock below gives only minutes and seconds for 75.
        Assert.Equal("01:02:05", RuUIPanelOldWorld.ClockText(3725.9));
        Assert.Equal("01:15", RuNumberText.Clock(75));
    }

    /// <summary>
    /// The index counts from zero, so 3 is the fourth row; 3 and 8 must give the same colour.
    /// </summary>
    [Theory]
    [InlineData(0, 205, 82, 14)]
    [InlineData(2, 16, 111, 199)]
    [InlineData(3, 28, 40, 50)]
    [InlineData(8, 28, 40, 50)]
    public void Kill_rows_from_the_fourth_share_one_colour(int index, byte r, byte g, byte b) =>
        Assert.Equal(new Color(r, g, b, 255), RuUIPanelOldWorld.RankColor(index));

    /// <summary>
    /// The mage reads column 2 and the soldier column 3. The shooter has no column, so its three
    /// sequences are empty and SingleOrDefault turns them into null.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, "b1", "e1", "c1")]
    [InlineData(RuCharJob.Soldier, "b3", "e3", "c3")]
    [InlineData(RuCharJob.Mage, "b2", "e2", "c2")]
    [InlineData(RuCharJob.Shooter, null, null, null)]
    public void Each_profession_reads_its_own_drop_columns(RuCharJob prof, string? boss, string? elite, string? chest)
    {
        var table = CfgText.One<RuCfgWorldBattle>(("id", "1"), ("level", "1_30"),
            ("bossDropItems1", "b1"), ("bossDropItems2", "b2"), ("bossDropItems3", "b3"),
            ("eliteDropItems1", "e1"), ("eliteDropItems2", "e2"), ("eliteDropItems3", "e3"),
            ("chestDropItems1", "c1"), ("chestDropItems2", "c2"), ("chestDropItems3", "c3"));
        var (b, e, c) = RuUIPanelOldWorld.DropColumns(RuUIPanelOldWorld.RowForLevel(table, 30), prof);
        // SingleOrDefault throws on more than one element, so this also proves that a profession
        // reads no second column.
        Assert.Equal(boss, b.SingleOrDefault());
        Assert.Equal(elite, e.SingleOrDefault());
        Assert.Equal(chest, c.SingleOrDefault());
        // The range 1_30 includes 30, used above, and ends there: level 31 finds no row.
        Assert.Null(RuUIPanelOldWorld.RowForLevel(table, 31));
    }

    private RuUIPanelOldWorld Open(params Line[] lines)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelOldWorld, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));
        var panel = (RuUIPanelOldWorld)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelOldWorld)!;
        // The list is replaced before the event is raised, because the event carries no lines and
        // the panel reads them from the data.
        _world.LineInfoList.Reset(lines);
        _world.SendDataEvent(new RuDataWorld.EventLineInfo());
        _f.StepSeconds(0.1f);
        return panel;
    }

    [Fact]
    public void The_reported_lines_fill_their_rows_and_select_the_best()
    {
        var panel = Open(L(1, 40), L(2, 20, countDown: 75), L(3, 30));
        Assert.Equal(3, panel.LineId);
        Assert.Equal([false, false, true], panel.Lines.Select(r => r.IsSelected));
        Assert.Equal("01:15", panel.Lines[1].CountDown?.Text);
        Assert.True(panel.CanEnter);
        Assert.True(panel.IsInitDropItems);
    }

    [Fact]
    public void Replies_while_shown_refill_the_lines_and_the_ranking_without_reopening()
    {
        var panel = Open(L(1, 40), L(2, 20));
        _world.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_WorldLineInfo
        {
            AverageLevel = 20, LineList = [new(1, 5, 0, 90, 100, 0, 0, 0), new(2, 6, 0, 10, 100, 0, 0, 1), new(3, 7, 0, 100, 100, 0, 0, 0)],
        }));
        _world.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_WorldFamilyKillRank { KillRankList = [new("Ash", 9), new("Elm", 4)] }));
        _f.StepSeconds(0.1f);

        Assert.Equal([5, 6, 7], panel.Lines.Select(r => r.Id));
        Assert.Equal([false, false, true], panel.Lines.Select(r => r.LimitEnter));
        Assert.Equal(6, panel.LineId);
        Assert.Equal([false, true, false], panel.Lines.Select(r => r.IsSelected));
        Assert.Equal([("Ash", "9"), ("Elm", "4")], panel.Families.Select(r => (r.Name?.Text, r.KillNum?.Text)));

        // A new ranking replaces the old one whole, so two rows shrink to one.
        _world.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_WorldFamilyKillRank { KillRankList = [new("Oak", 2)] }));
        _f.StepSeconds(0.1f);
        Assert.Equal(["Oak"], panel.Families.Select(r => r.Name?.Text));
    }

    [Theory]
    [InlineData("Rule", "RuleDescription", "RuleShade")]
    [InlineData("DropItemView", "ItemPreview", "PreviewShade")]
    public void A_press_on_a_window_s_shade_closes_the_window_and_leaves_the_panel(string opener, string window, string shade)
    {
        var root = Open(L(1, 40)).GetPanelRoot()!;
        // The shade carries an event listener, not a button, so PanelClicks.Click cannot press it
        // and the handler is called directly.
        GameObject Node(string name) => KaTools.FindChild(name, root, true)!.GameObject;
        ((IUiEventHandler)Node(opener).GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(1);
        Assert.True(Node(window).ActiveSelf);
        ((IUiEventHandler)Node(shade).GetComponent<UiEventListener>()!).OnClick();
        _f.Host.Step(1);
        Assert.False(Node(window).ActiveSelf);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));
    }

    [Fact]
    public void Without_a_line_nothing_is_selected_and_enter_is_off()
    {
        var panel = Open();
        // With no lines there is no best line, and -1 stands for no selection.
        Assert.Equal(-1, panel.LineId);
        Assert.Empty(panel.Lines);
        Assert.False(panel.CanEnter);
    }

    [Fact]
    public void A_refused_line_sends_nothing()
    {
        // A lone full line is still selected as the first one, so the press on enter reaches the
        // refusal and brings up the tips panel.
        var panel = Open(L(1, 100));
        _sent.Clear();
        PanelClicks.Click(panel, "EnterBattle");
        _f.StepSeconds(0.1f);
        Assert.DoesNotContain(_sent, m => m is PK_CS_WorldEnterBattle);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTips));
    }
}
