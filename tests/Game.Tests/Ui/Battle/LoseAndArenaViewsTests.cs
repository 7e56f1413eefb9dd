/*
 * Checks the texts, sprites and timed reveals of the lose panel and the arena result panel. Tests
 * set the dungeon type, configuration tables and result fields on a ResultFixture before showing
 * the panel, because the panel reads them to fill its labels. Node finds a child by name, and Text
 * and Press build on it to read labels and click buttons.
 */
using Game.Config;
using Game.Features.Dungeon.Battle.Results;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;

namespace Game.Tests.Ui.Battle;

/// <summary>The lose panel's conditions and times per mode, and the arena result's record view and reveals.</summary>
public sealed class LoseAndArenaViewsTests
{
    /// <summary>
    /// The null-forgiving operator means a misspelt or missing name surfaces as a null reference in
    /// the caller.
    /// </summary>
    private static Engine.Transform Node(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot()!, false)!;

    private static string Text(KaUIPanel panel, string name) => Node(panel, name).GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    private static void Press(KaUIPanel panel, string name) =>
        ((Engine.Ui.IUiEventHandler)Node(panel, name).GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    /// <summary>
    /// Map 100001 has a condition text; 999999 yields an empty one instead of an error, and so does
    /// the profession test.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.SingleSecret, 100001, "Defeat the bosses")]
    [InlineData(RuDungeonType.MultiSecret, 999999, "")]
    [InlineData(RuDungeonType.ProfessionTest, 0, "")]
    public void A_lost_realm_or_test_shows_its_condition_or_none_and_the_fight_time(RuDungeonType type, int map, string condition)
    {
        using var f = new ResultFixture(type, tables: [RuCfgSecretMap.Id]);
        f.Center.BattleConfigID = map;
        // The fraction is dropped, not rounded: 75.6 seconds read "01:15".
        f.Battle.SetBattleTime(75.6);
        var panel = f.Show<RuUIPanelFightResultLose>(RuUIPanelType.UIPanelFightResultLose, null);
        Assert.Equal((condition, "01:15"), (panel.ConditionText, panel.UsedTimeText));
        Assert.Equal("ui_js_zhenwang02", Node(panel, "BgSp").GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName);
    }

    [Fact]
    public void The_lose_button_counts_down_and_ok_leaves_at_once()
    {
        using var f = new ResultFixture(RuDungeonType.SanskritTower);
        var panel = f.Show<RuUIPanelFightResultLose>(RuUIPanelType.UIPanelFightResultLose, null);
        // Forty steps are 1.33 seconds, which takes one whole second off the sixteen.
        f.F.Host.Step(40);
        Assert.Equal("OK (15)", Text(panel, "BtnLabel"));
        Press(panel, "BtnOK");
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(f.Battle.Operations));
    }

    [Fact]
    public void The_record_view_shows_the_new_rank_the_climb_s_reward_and_counts_on_both_buttons()
    {
        // The reward table must be loaded for the record view to price the climb from rank 30 to
        // 5, which gives the 680 below.
        using var f = new ResultFixture(RuDungeonType.ArenaOutline, tables: [RuCfgArenaReward.Id]);
        (f.Center.ArenaBattleRes, f.Center.IfHistory, f.Center.RankChanged, f.Center.RankCurrent) = (1, 1, 25, 5);
        var panel = f.Show<RuUIPanelFightArenaResult>(RuUIPanelType.UIPanelFightArenaResult, null);
        f.F.Host.Step(40);
        // Both captions count together from eleven, even while the record view's own button is not
        // yet in use.
        Assert.Equal(("OK (10)", "OK (10)"), (Text(panel, "OkBtnLabel"), Text(panel, "HighOkBtnLabel")));
        Press(panel, "OkBtn");
        Assert.Equal("5", Text(panel, "CurRank"));
        Assert.Equal("680", panel.RewardText);
    }

    [Fact]
    public void The_record_banner_reveals_the_new_rank_and_the_win_banner_the_rank_sprite_a_moment_after_they_land()
    {
        using var f = new ResultFixture(RuDungeonType.ArenaOutline, tables: [RuCfgArenaReward.Id]);
        (f.Center.ArenaBattleRes, f.Center.IfHistory, f.Center.RankChanged, f.Center.RankCurrent) = (1, 1, 25, 5);
        var panel = f.Show<RuUIPanelFightArenaResult>(RuUIPanelType.UIPanelFightArenaResult, null);
        // The objects are looked up once and kept, since the test follows the same two through
        // being hidden and revealed.
        var (rankSprite, curRank) = (Node(panel, "RankSprite").GameObject, Node(panel, "CurRank").GameObject);
        Assert.False(rankSprite.ActiveSelf);
        f.F.StepUntil(() => rankSprite.ActiveSelf, 3);
        Assert.True(rankSprite.ActiveSelf);
        Press(panel, "OkBtn");
        // Opening the record view does not show the rank at once; it stays hidden until its banner
        // has landed.
        Assert.False(curRank.ActiveSelf);
        f.F.StepUntil(() => curRank.ActiveSelf, 3);
        Assert.True(curRank.ActiveSelf);
    }
}
