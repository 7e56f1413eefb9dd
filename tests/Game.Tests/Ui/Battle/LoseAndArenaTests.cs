/*
 * Checks the lose panel and the arena result panel: what they show, and when they send the
 * operation that leaves the battle. Each panel test builds a ResultFixture for a dungeon type,
 * fills the result fields on f.Center before showing the panel, then presses buttons or steps the
 * host at 30 steps a second. The outcome is read from f.Battle.Operations, where leaving appears
 * as OpBattleLeave. HistoryReward is tested directly, without a panel.
 */
using Game.Config;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Framework;
using Game.Features.Dungeon.Battle.Results;

namespace Game.Tests.Ui.Battle;

public sealed class LoseAndArenaTests
{
    /// <summary>
    /// The trial's own game time is two minutes here, so 40 seconds fought still reads "02:00",
    /// while 200 seconds exceed it and read "03:20".
    /// </summary>
    [Theory]
    [InlineData(40, "02:00")]
    [InlineData(200, "03:20")]
    public void A_lost_trial_shows_the_longer_of_its_game_time_and_the_fight(int foughtSeconds, string shown)
    {
        using var f = new ResultFixture(RuDungeonType.LiLian, tables: [RuCfgActiveMap.Id]);
        f.Center.LiLianMapId = 500001;
        // The fight has to run before the panel is shown, as the panel reports the time already
        // fought.
        f.F.Host.Step(foughtSeconds * 30);
        var panel = f.Show<RuUIPanelFightResultLose>(RuUIPanelType.UIPanelFightResultLose, null);
        Assert.Equal(shown, panel.UsedTimeText);
        Assert.Equal("Survive until the time runs out.", panel.ConditionText);
    }

    [Fact]
    public void The_battle_is_left_once_however_often_ok_is_pressed_and_when_the_count_down_also_ends()
    {
        using var f = new ResultFixture(RuDungeonType.SanskritTower);
        var panel = f.Show<RuUIPanelFightResultLose>(RuUIPanelType.UIPanelFightResultLose, null);
        var ok = (Engine.Ui.IUiEventHandler)panel.GetPanelRoot()!.Find("BtnOK")!.GameObject.GetComponent<Engine.Ui.UiButton>()!;
        ok.OnClick();
        ok.OnClick();
        // Seventeen seconds outlast the sixteen-second count down, so its end would add a second
        // leave if the presses had not settled the matter.
        f.F.Host.Step(30 * 17);
        Assert.Single(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
        Assert.Equal("Defeat the floor's guardians in time", panel.ConditionText);
    }

    [Fact]
    public void The_count_down_alone_leaves_sixteen_seconds_after_showing()
    {
        using var f = new ResultFixture(RuDungeonType.ProfessionTest);
        f.Show<RuUIPanelFightResultLose>(RuUIPanelType.UIPanelFightResultLose, null);
        // Stops at step 475, five short of the 480 that make sixteen seconds; the next ten steps
        // cross the limit.
        f.F.Host.Step(30 * 16 - 5);
        Assert.Empty(f.Battle.Operations);
        f.F.Host.Step(10);
        Assert.Single(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
    }

    /// <summary>
    /// A climb of 25 to rank 5 started at 30 and pays for places 5 to 29: six in grade 10_1 at 5
    /// and nineteen in 50_11 at 2, so 30 + 38 = 68. The repeated 10_1 row and the non-numeric F_S
    /// row add nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 5, 68)]
    [InlineData(3, 5, 15)]
    [InlineData(10, 20, 20)]
    public void The_record_reward_sums_the_places_climbed_in_each_grade(int changed, int current, long reward)
    {
        (string?, int)[] grades = [("10_1", 5), ("50_11", 2), ("10_1", 99), ("F_S", 1000)];
        Assert.Equal(reward, RuUIPanelFightArenaResult.HistoryReward(grades, changed, current));
    }

    [Fact]
    public void A_negative_record_reward_logs_and_shows_nothing()
    {
        using var log = new LogCapture();
        Assert.Equal(0, RuUIPanelFightArenaResult.HistoryReward([("10_1", -5)], 2, 3));
        Assert.Contains("最高奖励有错误，请查看策划配表", log.Errors);
    }

    /// <summary>
    /// One count down lasts eleven seconds. A record win needs two: the first ends in the record
    /// view, the second leaves. The checks fall 15 steps before and 15 steps after the expected
    /// end.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 1)]
    public void The_arena_result_leaves_after_one_count_down_or_after_the_record_views_second(int result, int history, int countDowns)
    {
        using var f = new ResultFixture(RuDungeonType.ArenaOutline);
        (f.Center.ArenaBattleRes, f.Center.IfHistory, f.Center.RankChanged, f.Center.RankCurrent) = (result, history, 25, 5);
        var panel = f.Show<RuUIPanelFightArenaResult>(RuUIPanelType.UIPanelFightArenaResult, null);
        f.F.Host.Step(30 * 11 * countDowns - 15);
        Assert.Empty(f.Battle.Operations);
        f.F.Host.Step(30);
        Assert.Single(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
        // A record takes precedence over the plain win, which is why history is tested first.
        Assert.Equal(history == 1 ? RuUIPanelFightArenaResult.Condition.High : result == 1 ? RuUIPanelFightArenaResult.Condition.Win
            : RuUIPanelFightArenaResult.Condition.Fail, panel.ResultState);
    }
    /// <summary>
    /// Calls the button's click handler directly, with no pointer input; a missing node or button
    /// throws instead of failing an assertion.
    /// </summary>
    private static void Press(KaUIPanel panel, string button) =>
        ((Engine.Ui.IUiEventHandler)Game.Framework.KaTools.FindChild(button, panel.GetPanelRoot()!, false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    private static bool Shown(KaUIPanel panel, string name) => Game.Framework.KaTools.FindChild(name, panel.GetPanelRoot()!, false)!.GameObject.ActiveSelf;

    [Theory]
    [InlineData(1, 1, "record")]
    [InlineData(1, 0, "leave")]
    [InlineData(2, 0, "leave")]
    [InlineData(0, 0, "stay")]
    public void Ok_after_a_record_win_opens_the_record_view_and_otherwise_goes_to_town(int result, int history, string outcome)
    {
        using var f = new ResultFixture(RuDungeonType.ArenaOutline);
        (f.Center.ArenaBattleRes, f.Center.IfHistory, f.Center.RankChanged, f.Center.RankCurrent) = (result, history, 25, 5);
        var panel = f.Show<RuUIPanelFightArenaResult>(RuUIPanelType.UIPanelFightArenaResult, null);
        // Result 0 shows neither banner, and its OK press below sends no operation.
        Assert.Equal((result == 1, result == 2), (Shown(panel, "Win"), Shown(panel, "Fail")));
        if (result == 1)
        {
            Assert.Equal("25", Game.Framework.KaTools.FindChild("RankUpLabel", panel.GetPanelRoot()!, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text);
            Assert.Contains("ui 503310", f.F.Events);
        }
        Press(panel, "OkBtn");
        switch (outcome)
        {
            case "record":
                Assert.Empty(f.Battle.Operations);
                Assert.Equal((true, false, false), (Shown(panel, "Highest"), Shown(panel, "OkBtn"), Shown(panel, "Win")));
                // The event is logged once for the win and once more for the record view.
                Assert.Equal(2, f.F.Events.Count(e => e == "ui 503310"));
                Press(panel, "HighOkBtn");
                Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(f.Battle.Operations));
                Assert.False(f.IsShow(RuUIPanelType.UIPanelFightArenaResult));
                break;
            case "leave":
                Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(f.Battle.Operations));
                Assert.False(f.IsShow(RuUIPanelType.UIPanelFightArenaResult));
                break;
            default:
                Assert.Empty(f.Battle.Operations);
                break;
        }
    }

    /// <summary>
    /// Stepping 0.4 seconds outlasts the quarter-second jolt, after which the root must be back at
    /// zero so that no offset remains.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_arena_result_jolts_for_a_quarter_of_a_second_on_a_win_and_again_on_the_record_view(int result, bool jolts)
    {
        using var f = new ResultFixture(RuDungeonType.ArenaOutline);
        (f.Center.ArenaBattleRes, f.Center.IfHistory, f.Center.RankChanged, f.Center.RankCurrent) = (result, 1, 25, 5);
        var panel = f.Show<RuUIPanelFightArenaResult>(RuUIPanelType.UIPanelFightArenaResult, null);
        Assert.Equal(jolts, panel.IsShaking);
        f.F.StepSeconds(0.4f);
        Assert.False(panel.IsShaking);
        Assert.Equal(System.Numerics.Vector3.Zero, panel.GetPanelRoot()!.LocalPosition);
        // A loss has no second jolt to test, even though IfHistory is 1 in both rows.
        if (!jolts) return;
        Press(panel, "OkBtn");
        Assert.True(panel.IsShaking);
        f.F.StepSeconds(0.4f);
        Assert.False(panel.IsShaking);
    }
}
