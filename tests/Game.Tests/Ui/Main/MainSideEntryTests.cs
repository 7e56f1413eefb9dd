using Game.Features.Activities;
using Game.Features.Objective;
using Game.Scene.Battle;
using Game.Story;
using Game.Ui;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

public sealed class MainSideEntryTests : IDisposable
{
    private sealed class Assister : RuDataAssister
    {
        public bool Upgrade;
        public int Resets;

        public override bool IsShowUpgrade => Upgrade;
        public override void ResetTimer() => Resets++;
    }

    /// <summary>The preview as the test sets it: the module's own countdown is left out.</summary>
    private sealed class StillActivities : RuDataActivities
    {
        public override void Update() { }
    }

    private readonly MainFixture _m = new();
    private readonly RuDataActivities _activities;
    private readonly Assister _assister;

    public MainSideEntryTests()
    {
        _activities = _m.F.Add(new StillActivities());
        _assister = _m.F.Add(new Assister());
        _m.F.Add(new RuDataObjective());
        _m.F.Add(new RuDataGuide());
        _m.F.Add(new RuDataBattle());
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(6000, "100:00")]
    [InlineData(59, "00:59")]
    public void The_activity_countdown_reads_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, RuUIPanelMain.FormatCountdown(seconds));

    [Fact]
    public void An_activity_whose_time_ran_out_shows_it_runs_until_the_module_clears_it()
    {
        _activities.PreShowActivityId = 1;
        _activities.PreShowActivtyTime = 125.7f;
        var main = _m.Show();
        _m.F.StepSeconds(1.1f);
        Assert.True(main.IsPreActivityShown);
        Assert.Equal("02:05", main.PreActivityTime);

        _activities.PreShowActivtyTime = 0f;
        _m.F.StepSeconds(1.1f);
        Assert.Equal("Under way", main.PreActivityTime);

        _activities.PreShowActivityId = 0;
        _m.F.StepSeconds(1.1f);
        Assert.False(main.IsPreActivityShown);
    }

    [Fact]
    public void The_alert_takes_the_shared_place_and_hiding_it_brings_the_preview_back()
    {
        _activities.PreShowActivityId = 1;
        var main = _m.Show();
        Assert.True(main.IsPreActivityShown);

        _m.F.Game.DataManager.SendDataEvent((int)Game.Framework.RuDataType.Guide, new RuDataGuide.ShowNewModuleAltert());
        Assert.True(main.IsAlertShown);
        Assert.False(main.IsPreActivityShown);
        Assert.False(main.IsObjectiveShown);

        main.HideNewModuleAltertBtn();
        Assert.True(main.IsPreActivityShown);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(16, false)]
    public void The_module_preview_shows_only_at_a_level_a_row_names(int level, bool shown)
    {
        _m.Player.Level = level;
        Assert.Equal(shown, _m.Show().IsModulePreviewShown);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_reward_entry_shown_hides_the_upgrade_entry(bool reward, bool upgradeShown)
    {
        _assister.Upgrade = true;
        _m.Player.GiftBagVisible = reward;
        var main = _m.Show();
        Assert.Equal((reward, upgradeShown), (main.IsRewardShown, main.IsUpgradeShown));

        _assister.SendDataEvent(new RuDataAssister.EventHideUpgrade());
        Assert.False(main.IsUpgradeShown);
        Assert.Equal(1, _assister.Resets);
    }

    [Fact]
    public void The_bonus_button_shows_its_time_left_and_counts_down_only_while_the_bonus_runs()
    {
        var main = _m.Show();
        var bonus = main.TimesExp;
        Assert.False(bonus.Visible);
        bonus.Visible = true;
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(3725, true, 0));
        Assert.Equal(("01:02:05", true), (bonus.RemainText, bonus.IsFreeTimeShown));

        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(true));
        Assert.True(bonus.IsSuperStateShown);
        _m.F.StepSeconds(2.05f);
        Assert.Equal("01:02:03", bonus.RemainText);

        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(false));
        _m.F.StepSeconds(2.05f);
        Assert.Equal(("01:02:03", false), (bonus.RemainText, bonus.IsSuperStateShown));
    }
}
