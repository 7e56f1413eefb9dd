using Game.Config;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.States;
using Game.Features.Dungeon.Battle;
using Game.Features.Dungeon.Battle.Results;

namespace Game.Tests.Play;

/// <summary>The offline battles played by the committed input scripts that CI plays at the desktop.</summary>
public sealed class PlayScriptTests
{
    // A won battle ends well before; the slack is for a loaded machine, where the first loads may take more frames.
    private const int MaxBattleFrames = 4000;

    [Fact]
    public void The_newbie_script_wins_the_first_runs_battle_then_the_notice_follows_and_both_marks_are_kept()
    {
        using var run = new DesktopRun("newbie-play.txt");
        Assert.True(run.PlayUntil(() => run.LineOf("Game state: Notice") >= 0, maxFrames: 4000), "the newbie battle never ended");

        int won = run.LineOf("set Battle finish PlayerWin");
        int over = run.LineOf("Game message: " + RuBattleNewbie.NewbieBattleOverMessage);
        Assert.True(won >= 0 && over > won && run.LineOf("Game state: Notice", over) > over);
        Assert.True(run.LineOf("Game state: Newbie") < won);
        Assert.True(KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false));
        Assert.True(KaVersionManager.Instance.HasNewbieRecordFile());
        AssertMonstersCameOnStage(run);
    }

    [Fact]
    public void A_newcomer_who_holds_the_attack_as_its_guide_says_goes_on_and_wins_the_newbie_battle()
    {
        using var run = new DesktopRun("newbie-hold-play.txt");
        Assert.True(run.PlayUntil(() => AttackGuide() == RuDataPanel.BattleGuideType.GeneralSkill, maxFrames: 1000), "the attack guide never showed");
        // Answered by the held press itself, while the script still holds Space.
        Assert.True(run.PlayUntil(() => AttackGuide() != RuDataPanel.BattleGuideType.GeneralSkill, maxFrames: 200));
        Assert.True(Engine.Input.Input.GetKey(Engine.Input.KeyCode.Space));
        Assert.True(run.PlayUntil(() => run.LineOf("Game state: Notice") >= 0, maxFrames: 4000), "the newbie battle never ended");
        Assert.True(run.LineOf("set Battle finish PlayerWin") >= 0);
    }

    private static RuDataPanel.BattleGuideType AttackGuide() =>
        (KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightSkill) as RuUIPanelFightSkill)?.Guide.GuideType ?? RuDataPanel.BattleGuideType.None;

    [Fact]
    public void The_story_script_wins_the_forest_and_the_win_panel_shows_the_maps_conditions_and_rewards()
    {
        using var run = new DesktopRun("story-play.txt", RuDungeonType.TuiTu);
        var panel = WinPanel(run);
        // Its switch skips the newbie battle: the first battle made is its own, after the notice.
        Assert.True(run.LineOf("Create battle") > run.LineOf("Game state: Notice"));

        Assert.True(run.PlayUntil(() => panel.ConditionTexts.All(t => t.Length > 0), 30));
        // The map's 300 experience and 500 silver, with whatever silver he picked up.
        Assert.Equal("300", panel.Sums.Exp);
        Assert.True(long.Parse(panel.Sums.Gold) >= 500, panel.Sums.Gold);
        AssertMonstersCameOnStage(run);
    }

    [Fact]
    public void The_tower_script_wins_the_floor_and_the_win_panel_gives_the_floors_rewards()
    {
        using var run = new DesktopRun("tower-play.txt", RuDungeonType.SanskritTower);
        var panel = WinPanel(run);
        // The floor's 2600 silver, with whatever he picked up.
        Assert.True(run.PlayUntil(() => long.Parse(panel.Sums.Gold) >= 2600, 30), panel.Sums.Gold);
    }

    [Theory]
    [InlineData("trial-play.txt", RuDungeonType.LiLian)]
    [InlineData("tower-play.txt", RuDungeonType.SanskritTower)]
    public void The_battles_script_wins_it(string script, RuDungeonType battle)
    {
        using var run = new DesktopRun(script, battle);
        Assert.True(run.PlayUntil(() => run.LineOf("set Battle finish PlayerWin") >= 0, MaxBattleFrames), $"{script} did not win");
        Assert.DoesNotContain(run.Log.Errors, e => e.StartsWith("Invalid map tab id"));
        AssertMonstersCameOnStage(run);
    }

    private static RuUIPanelFightResultWin WinPanel(DesktopRun run)
    {
        var ui = KaGame.Instance.UIManager;
        const int win = (int)RuUIPanelType.UIPanelFightResultWin;
        Assert.True(run.PlayUntil(() => ui.IsShow(win), MaxBattleFrames), "the battle was not won");
        return (RuUIPanelFightResultWin)ui.GetPanel(win)!;
    }

    /// <summary>Each monster met its level definition, and none that was parked for its entrance stayed out of sight.</summary>
    private static void AssertMonstersCameOnStage(DesktopRun run)
    {
        Assert.DoesNotContain(run.Log.Lines, l => l.Text.StartsWith("Not found monster wrapper"));
        Assert.InRange(run.LongestHiddenMonsterFrames, 0, 60);
    }
}
