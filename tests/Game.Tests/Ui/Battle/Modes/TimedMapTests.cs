/*
 * Checks the countdown, the reward row and the monster list of the HUDs for maps with a time
 * limit. A test opens a panel over a TimedMapFixture, holds the battle clock with SetTime or
 * StepAt and reads the panel's labels and cells. The limit comes from the MainMap table, which
 * MainMapOf can replace with a copy holding another limit for one row. The profession test's HUD
 * also needs a hero for its rewards, and its UpdateTime and UpdateMonsterState are called directly
 * where no clock is involved.
 */
using Engine.Application;
using Game.Config;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class TimedMapTests
{
    private const int SouthGateRow = 320001;
    private const int PlaneSpaceRow = 310001;

    /// <summary>
    /// Returns the text of MainMap.txt with timeLimit replaced in the row whose first column is the
    /// id, and leaves the file on disk as it is. The column is found by its header name, so a moved
    /// column does no harm. An id that matches no row gives the table back with its limits
    /// unchanged.
    /// </summary>
    private static (string, string)[] MainMapOf(int id, int limit)
    {
        var lines = File.ReadAllLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "MainMap.txt"));
        var columns = lines[0].Split('\t').ToList();
        var limitColumn = columns.IndexOf("timeLimit");
        var rows = lines.Select(l => l.Split('\t')).Select(c =>
        {
            if (c[0] == id.ToString()) c[limitColumn] = limit.ToString();
            return string.Join('\t', c);
        });
        return [("Config/MainMap.txt", string.Join("\r\n", rows) + "\r\n")];
    }

    /// <summary>
    /// With a limit of 600 at 59.5 seconds 540.5 are left: truncated that is 540 or 09:00, rounded
    /// up 541 or 09:01. The last case leaves 5999.5, which must read 99:59 and not 100:00. The half
    /// seconds are what tells the two roundings apart.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.GuardingSouthGate, RuUIPanelType.UIPanelFightGuardingSouthGate, 600, 59.5, "09:00")]
    [InlineData(RuDungeonType.PlaneSpace, RuUIPanelType.UIPanelFightSpace, 600, 59.5, "09:00")]
    [InlineData(RuDungeonType.ProfessionTest, RuUIPanelType.UIPanelFightProfessionTest, 600, 59.5, "09:01")]
    [InlineData(RuDungeonType.GuardingSouthGate, RuUIPanelType.UIPanelFightGuardingSouthGate, 6000, 0.5, "99:59")]
    public void The_time_left_is_truncated_on_the_timed_maps_and_rounded_up_on_the_profession_test(RuDungeonType type, RuUIPanelType panel,
        int limit, double battleTime, string shown)
    {
        var row = type == RuDungeonType.PlaneSpace ? PlaneSpaceRow : SouthGateRow;
        using var f = new TimedMapFixture(type, row, MainMapOf(row, limit));
        f.Battle.SetTime(battleTime);
        var text = Show(f, panel);
        // Runs for more than a full second of frames with the clock held, so the label has had
        // time to refresh before it is read.
        f.StepAt(battleTime, 1.2f);
        Assert.Equal(shown, text());
    }

    /// <summary>
    /// Returns a reader rather than a string, because the label is read only after more frames have
    /// run. The "is var" patterns match whatever they get and serve to name the panel inside an
    /// expression, so the null branches are not reached.
    /// </summary>
    private static Func<string> Show(TimedMapFixture f, RuUIPanelType panel) => panel == RuUIPanelType.UIPanelFightProfessionTest
        ? f.Show<RuUIPanelFightProfessionTest>(panel) is var p ? () => p.LeftTimeText : null!
        : f.Show<RuUIPanelTimedMap>(panel) is var t ? () => t.LeftTimeText : null!;

    [Fact]
    public void Minutes_are_not_wrapped_at_an_hour()
    {
        using var f = new TimedMapFixture(RuDungeonType.ProfessionTest, SouthGateRow);
        var hud = f.Show<RuUIPanelFightProfessionTest>(RuUIPanelType.UIPanelFightProfessionTest);
        // 6000 seconds are 100 full minutes, which the label must show whole instead of turning
        // them into hours.
        hud.UpdateTime(6000);
        Assert.Equal("100:00", hud.LeftTimeText);
    }

    [Fact]
    public void The_reward_row_shows_at_most_three_items_and_empties_the_cells_it_has_no_item_for()
    {
        using var f = new TimedMapFixture(RuDungeonType.GuardingSouthGate, SouthGateRow);
        var row = f.Show<RuUIPanelFightGuardingSouthGate>(RuUIPanelType.UIPanelFightGuardingSouthGate).ShowItems!;
        // Five items go in and the first three stay, in the order given.
        row.Show([.. new[] { 2001, 2008, 2009, 2001, 2008 }.Select(id => new RuItemWrapper(id, 1, 0, 0))]);
        Assert.Equal([2001, 2008, 2009], row.Cells.Select(c => c!.ItemId));
        // A shorter list must also clear what the previous one left: cells two and three go back
        // to -1 while the row itself stays visible.
        row.Show([new RuItemWrapper(2009, 2, 0, 0)]);
        Assert.Equal([2009, -1, -1], row.Cells.Select(c => c!.ItemId));
        Assert.True(row.IsShown);
    }

    [Fact]
    public void A_map_without_a_reward_row_hides_the_row()
    {
        // The plane space panel is opened over row 320001 instead of its own 310001, and its
        // reward row must be hidden as a result.
        using var f = new TimedMapFixture(RuDungeonType.PlaneSpace, SouthGateRow);
        Assert.False(f.Show<RuUIPanelFightSpace>(RuUIPanelType.UIPanelFightSpace).ShowItems!.IsShown);
    }

    [Fact]
    public void Without_a_main_map_row_it_logs_once_and_counts_from_a_limit_of_zero()
    {
        using var f = new TimedMapFixture(RuDungeonType.GuardingSouthGate, 999);
        f.Battle.SetTime(0.2);
        var hud = f.Show<RuUIPanelFightGuardingSouthGate>(RuUIPanelType.UIPanelFightGuardingSouthGate);
        f.StepAt(0.2, 1.2f);
        Assert.Equal("00:00", hud.LeftTimeText);
        // Five seconds past a limit of zero the label must still stop at 00:00 and not turn
        // negative. The longer run also gives the missing row several chances to be logged again,
        // which the single match below rules out.
        f.StepAt(5, 2.5f);
        Assert.Equal("00:00", hud.LeftTimeText);
        Assert.Single(f.F.Log.Errors, l => l.Contains("No main map row 999"));
    }

    [Fact]
    public void The_profession_test_fills_its_reward_row_from_the_heros_level_once_he_is_there()
    {
        using var f = new TimedMapFixture(RuDungeonType.ProfessionTest, SouthGateRow);
        var hud = f.Show<RuUIPanelFightProfessionTest>(RuUIPanelType.UIPanelFightProfessionTest);
        // Nobody has joined yet, so the cells must be empty and the panel must get through these
        // frames without a hero. Once he is added, later frames fill the row without the panel
        // being reopened.
        f.StepAt(1, 0.2f);
        Assert.All(hud.ShowItems!.Cells, c => Assert.True(c!.ItemId < 1));
        f.Battle.SetHero(25);
        f.StepAt(1, 0.2f);
        Assert.Equal([6002, 7001, -1], hud.ShowItems!.Cells.Select(c => c!.ItemId));
    }

    /// <summary>
    /// State 0 hides a line. Visible lines sit 28 apart around zero, so two stand at 14 and -14 and
    /// three at 28, 0 and -28, and the background grows by 30 for each. A null hint means that the
    /// states leave the hint as it was: here a fighting monster turns it off, a lone waiting one
    /// turns it on, and three defeated ones do not touch it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 1, 0, 0 }, new[] { 1, 2 }, new[] { 14f, -14f }, 60, false)]
    [InlineData(new[] { 0, 1, 0, 0, 0 }, new[] { 1 }, new[] { 0f }, 30, true)]
    [InlineData(new[] { 0, 3, 3, 3, 0 }, new[] { 1, 2, 3 }, new[] { 28f, 0f, -28f }, 90, null)]
    public void The_monster_lines_centre_on_their_background_and_the_hint_follows_the_states(int[] states, int[] shown, float[] heights,
        int bgHeight, bool? hint)
    {
        using var f = new TimedMapFixture(RuDungeonType.ProfessionTest, SouthGateRow);
        var hud = f.Show<RuUIPanelFightProfessionTest>(RuUIPanelType.UIPanelFightProfessionTest);
        // Read before the update, because the null case compares the hint with its earlier state.
        var before = hud.IsHintShown;
        hud.UpdateMonsterState([.. states.Select(s => (RuProfTestMonsterState)s)]);
        var visible = Enumerable.Range(0, 5).Where(i => hud.MonsterLabels[i]!.Visible).ToArray();
        Assert.Equal(shown, visible);
        Assert.Equal(heights, visible.Select(i => hud.MonsterLabels[i]!.LocalPosition.Y));
        Assert.Equal(bgHeight, hud.StateBgHeight);
        Assert.Equal(hint ?? before, hud.IsHintShown);
        // Index 1 is visible in each of the cases, so its text can be checked in all of them.
        Assert.Equal("Monk: " + (states[1] switch { 1 => "waiting", 2 => "fighting", _ => "defeated" }), hud.MonsterLabels[1]!.Text);
    }
}
