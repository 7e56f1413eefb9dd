/*
 * Checks the story dungeon's fight HUD: its condition card and row, its clock, its stars and its
 * guide. Shown builds a fixture with a RuBattleTuiTu, opens the panel and steps until it is up;
 * tests then change the battle's condition tables, send events or click, and read the HUD's
 * properties. Changing a table alone is not enough, since the HUD redraws on an event. The caller
 * of Shown disposes the fixture.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle;
using Game.Ui;

namespace Game.Tests.Ui.Battle;

public sealed class FightTuituTests
{
    /// <summary>A story dungeon whose first dungeon may count as passed.</summary>
    private sealed class Dungeons(bool firstPassed) : RuDataDungeon
    {
        /// <summary>
        /// With firstPassed true, any dungeon id counts as passed; with false, the base class
        /// decides.
        /// </summary>
        public override bool IsDungeonPass(int dungeonId) => firstPassed || base.IsDungeonPass(dungeonId);
    }

    /// <summary>
    /// The battle is set before the panel is shown, and the cast relies on the wait for IsShow
    /// having ended.
    /// </summary>
    private static (FightSkillFixture F, RuUIPanelFightTuitu Hud) Shown(int dungeonId = 1001, bool passed = false)
    {
        var f = new FightSkillFixture(RuDungeonType.TuiTu, dungeonId: dungeonId, dungeon: new Dungeons(passed));
        f.DataBattle.Battle = new RuBattleTuiTu();
        f.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightTuitu, null);
        f.F.StepUntil(() => f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightTuitu));
        return (f, (RuUIPanelFightTuitu)f.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightTuitu)!);
    }

    // The card and the row trade places: the one slid out of the window is put away once it is out.
    [Theory]
    [InlineData(1001, false, true, true, false)]
    [InlineData(1001, true, false, false, true)]
    [InlineData(5007, false, false, false, false)]
    public void The_first_dungeon_opens_with_its_card_until_passed_and_dungeon_5007_shows_no_conditions(int dungeonId, bool passed,
        bool cardIn, bool cardShown, bool rowShown)
    {
        var (f, hud) = Shown(dungeonId, passed);
        using var _ = f;
        Assert.Equal(cardIn, hud.IsCardIn);
        // IsCardIn is checked before stepping because it gives the direction of the slide; the
        // shown flags settle only after the slide has had its 20 steps.
        f.F.Host.Step(20);
        Assert.Equal((cardShown, rowShown), (hud.IsCardShown, hud.IsRowShown));
    }

    /// <summary>
    /// Minutes never roll over into hours: 6000 / 60 gives "100:00", and 3600 gives "60:00".
    /// </summary>
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(6000, "100:00")]
    [InlineData(0, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "60:00")]
    public void Fight_time_reads_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, RuUIPanelFightTuitu.FormatFightTime(seconds));

    [Fact]
    public void The_fight_time_starts_at_zero_and_changes_at_most_once_a_second()
    {
        var (f, hud) = Shown();
        using var _ = f;
        Assert.Equal("00:00", hud.FightTimeText);
        var seen = new List<string>();
        for (var i = 0; i < 75; i++)
        {
            f.F.Host.Step();
            // Keeps a text only when it differs from the last one. At 30 steps a second, 75 steps
            // make 2.5 seconds, hence three entries; a clock that flickered back would add more.
            if (seen.Count == 0 || seen[^1] != hud.FightTimeText) seen.Add(hud.FightTimeText);
        }
        Assert.Equal(["00:00", "00:01", "00:02"], seen);
    }

    [Fact]
    public void Condition_events_colour_the_texts_and_stars_and_a_resume_refreshes_them()
    {
        var (f, hud) = Shown();
        using var _ = f;
        var battle = (RuBattleTuiTu)f.DataBattle.Battle!;
        battle.RateCondType[RuBattleRateCondType.KillTarget] = new RuBattleTuiTu.RateRes { condRes = RuBattleCondRes.Finish };
        battle.RateCondType[RuBattleRateCondType.Time] = new RuBattleTuiTu.RateRes { condRes = RuBattleCondRes.Fail };
        f.Send(new RuBattleBase.EventBattleRateCondChange());
        // The first eight characters are the colour tag: green for the finished kill target, grey
        // for the failed time, white for the pass condition that has no result yet.
        Assert.Equal(["[00FF00]", "[969696]", "[FFFFFF]"], hud.ConditionTexts.Select(t => t[..8]));
        Assert.Equal([true, false, false], hud.StarsLit);
        Assert.Equal([true, false, false], hud.CardStarsLit);

        // The rate result changes but a pass event is sent, so the card's stars must be redrawn
        // from both tables on either event.
        battle.RateCondType[RuBattleRateCondType.KillTarget] = new RuBattleTuiTu.RateRes { condRes = RuBattleCondRes.Fail };
        f.Send(new RuBattleBase.EventBattlePassCondChange());
        Assert.Equal([false, false, false], hud.CardStarsLit);

        battle.PassCondType[RuBattlePassCondType.AllMonsterDead] = RuBattleCondRes.Finish;
        // Pausing leaves the third text white although its condition is already finished; the
        // resume below is what picks the result up.
        f.Send(new RuBattleBase.EventBattlePause(true));
        Assert.StartsWith("[FFFFFF]", hud.ConditionTexts[2]);
        f.Send(new RuBattleBase.EventBattlePause(false));
        Assert.StartsWith("[00FF00]", hud.ConditionTexts[2]);
        Assert.True(hud.StarsLit[2]);
    }

    [Fact]
    public void The_pass_condition_guide_points_at_the_row_whose_click_reports_and_slides_the_card_in()
    {
        // A passed dungeon starts with the card out, so the row is there for the guide to point
        // at.
        var (f, hud) = Shown(passed: true);
        using var _ = f;
        // A guide of another type must leave this panel's guide closed.
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.BigSkill });
        Assert.False(hud.Guide.IsOpen);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.LookPassCondition });
        Assert.Equal(RuDataPanel.BattleGuideType.LookPassCondition, hud.Guide.GuideType);
        Assert.True(hud.Guide.ObjArrowRight!.ActiveSelf);
        Assert.True(hud.Guide.ObjMask!.ActiveSelf);
        Assert.Equal(RuUITools.GetLanguage("UIFight_LookPassCondition"), hud.Guide.UIArrowRightTips!.Text);
        Assert.False(hud.IsCardIn);
        var row = hud.GetPanelRoot()!.Find("ConditionB")!.GameObject;
        ((IUiEventHandler)row.GetComponent<UiButton>()!).OnClick();
        // The row carries both a button and a listener, so the test fires both; the report must
        // still arrive once.
        row.GetComponent<UiEventListener>()!.Click?.Invoke(row);
        Assert.Equal([RuDataPanel.BattleGuideType.LookPassCondition], f.PanelModule.Clicks);
        Assert.True(hud.IsCardIn);
        Assert.False(hud.Guide.IsOpen);
        f.F.Host.Step(20);
        Assert.Equal((true, false), (hud.IsCardShown, hud.IsRowShown));
        var card = hud.GetPanelRoot()!.Find("ConditionA")!.GameObject;
        ((IUiEventHandler)card.GetComponent<UiButton>()!).OnClick();
        Assert.False(hud.IsCardIn);
        // While the card slides out both are active; 20 steps later the card is put away and the
        // row stays.
        Assert.Equal((true, true), (hud.IsCardShown, hud.IsRowShown));
        f.F.Host.Step(20);
        Assert.Equal((false, true), (hud.IsCardShown, hud.IsRowShown));
    }
}
