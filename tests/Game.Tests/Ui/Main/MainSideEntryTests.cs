/*
 * Tests the entries around the hub's main panel: the activity countdown, the new-module alert, the
 * module preview, and the reward, upgrade and bonus buttons. The constructor registers the data
 * modules in a new fixture before a test shows the panel. A test then sets module fields, shows
 * the panel, raises an event, clicks or steps time, and reads the panel's properties, its nodes or
 * the fixture's list of opened panels. Values set before the show are picked up by it; a later
 * change needs its event, or passing time for the activity countdown.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Framework;
using Game.Framework.Ui;
using Game.Features.Objective;
using Game.Scene.Battle;
using Game.Core.Town;
using Game.Story;
using Game.Ui;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

public sealed class MainSideEntryTests : IDisposable
{
    private sealed class Assister : RuDataAssister
    {
        /// <summary>
        /// Handed straight to the panel by the getter below, so a test decides whether an upgrade
        /// is on offer without building the state for it.
        /// </summary>
        public bool Upgrade;
        /// <summary>
        /// Goes up once for each ResetTimer call; the override does not call the base, so nothing
        /// but the count changes.
        /// </summary>
        public int Resets;

        public override bool IsShowUpgrade => Upgrade;
        public override void ResetTimer() => Resets++;
    }

    /// <summary>The preview as the test sets it: the module's own countdown is left out.</summary>
    private sealed class StillActivities : RuDataActivities
    {
        /// <summary>
        /// Empty so that the time a test writes stays put while frames run: 125.7 stepped by 1.1
        /// seconds would otherwise fall to 124.6 and read 02:04 instead of 02:05.
        /// </summary>
        public override void Update() { }
    }

    private readonly MainFixture _m = new();
    private readonly RuDataActivities _activities;
    private readonly Assister _assister;
    private readonly RuDataBattle _battle;

    public MainSideEntryTests()
    {
        _activities = _m.F.Add(new StillActivities());
        _assister = _m.F.Add(new Assister());
        _m.F.Add(new RuDataObjective());
        _m.F.Add(new RuDataGuide());
        _battle = _m.F.Add(new RuDataBattle());
        // With every module open, whether an entry shows depends on its own condition and not on a
        // locked module.
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// Minutes are not carried into hours, so 6000 seconds read 100:00, and both halves are padded
    /// to two digits.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(6000, "100:00")]
    [InlineData(59, "00:59")]
    public void The_activity_countdown_reads_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, RuUIPanelMain.FormatCountdown(seconds));

    /// <summary>
    /// The id decides whether the entry is shown and the time decides only its text: id 1 with time
    /// 0 stays visible as "Under way", and only id 0 hides it. The fields change without an event,
    /// so time must be stepped before each check.
    /// </summary>
    [Fact]
    public void An_activity_whose_time_ran_out_shows_it_runs_until_the_module_clears_it()
    {
        _activities.PreShowActivityId = 1;
        // The fraction is cut, not rounded: 125 is 2 minutes and 5 seconds, while rounding to 126
        // would read 02:06.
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

    /// <summary>
    /// The activity id stays 1 throughout, so the preview has a reason to return once the alert
    /// gives up the place.
    /// </summary>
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

    /// <summary>
    /// Level 14 lies just before a module that opens at 15; for level 16 there is no module left to
    /// announce.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(16, false)]
    public void The_module_preview_shows_only_at_a_level_a_row_names(int level, bool shown)
    {
        _m.Player.Level = level;
        Assert.Equal(shown, _m.Show().IsModulePreviewShown);
    }

    [Fact]
    public void The_module_preview_names_the_next_module_and_its_level_and_its_click_explains_it()
    {
        _m.Player.Level = 14;
        _m.Show();
        Assert.Equal("Refine", Label("LabelModuleName"));
        Assert.Equal("icon_refine", _m.Node("SpriteGameModule").GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName);
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("UIMain_GameModuleLevel", 15), Label("LabelOpenLevel"));

        _m.Click("GameModule", "SpriteBg");
        Assert.Equal(((int)RuUIPanelType.UIPanelExplain, (object?)3), _m.UI.Shows[^1]);

        // The event carries no level, so the new one must be written to the player before it is
        // sent.
        _m.Player.Level = 16;
        _m.Player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventLevelChange());
        Assert.False(_m.Main.IsModulePreviewShown);
    }

    private string Label(string name) => _m.Node(name).GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    /// <summary>
    /// Both entries are made visible before the show so that either click has a target. The
    /// commands are compared as boxed values, so the type counts as well as the value: the int 1000
    /// for one panel, the bool false for the other.
    /// </summary>
    [Theory]
    [InlineData("PreActivity", "Bg", RuUIPanelType.UIPanelActivities, 1000)]
    [InlineData("TopMenu", "BtnUpgrade", RuUIPanelType.UIPanelAssister, false)]
    public void A_side_entry_s_click_opens_its_panel_with_its_command(string under, string button, RuUIPanelType panel, object cmd)
    {
        _activities.PreShowActivityId = 1;
        _assister.Upgrade = true;
        _m.Show();
        _m.Click(under, button);
        Assert.Equal(((int)panel, (object?)cmd), _m.UI.Shows[^1]);
    }

    /// <summary>
    /// The dungeon type is set after the show, so the panel has to read it when the alert arrives
    /// and not keep what it saw when it opened.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.ExpGround, false)]
    public void The_new_feature_alert_calls_back_from_every_field_but_the_experience_ground(RuDungeonType place, bool shown)
    {
        var main = _m.Show();
        _battle.DungeonType = place;
        _m.F.Game.DataManager.SendDataEvent((int)Game.Framework.RuDataType.Guide, new RuDataGuide.ShowNewModuleAltert());
        Assert.Equal(shown, main.IsAlertShown);
    }

    /// <summary>
    /// The reward wins over an upgrade that is on offer. The hide event resets the assister's timer
    /// once in both cases, even when the upgrade entry was already hidden by the reward.
    /// </summary>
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
    public void The_gift_event_brings_the_reward_entry_in_place_of_the_upgrade_entry()
    {
        _assister.Upgrade = true;
        var main = _m.Show();
        Assert.False(main.IsRewardShown);
        _m.Player.GiftBagVisible = true;
        _m.Player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventRefreshMainPanelGift());
        Assert.Equal((true, false), (main.IsRewardShown, main.IsUpgradeShown));
    }

    /// <summary>
    /// The button is made visible by hand, as a show without a command leaves it hidden. 3725
    /// seconds are 1 hour, 2 minutes and 5 seconds, hence 01:02:05. The time update alone fills the
    /// text but leaves the RemainTime node hidden; the toggle event shows that node and starts the
    /// countdown.
    /// </summary>
    [Fact]
    public void The_bonus_button_shows_its_time_left_and_counts_down_only_while_the_bonus_runs()
    {
        var main = _m.Show();
        var bonus = main.TimesExp;
        Assert.False(bonus.Visible);
        bonus.Visible = true;
        Assert.Equal(("00:00:00", false), (bonus.RemainText, RemainShown));
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(3725, true, 0));
        Assert.Equal(("01:02:05", true), (bonus.RemainText, bonus.IsFreeTimeShown));
        Assert.True(_m.Node("CanGetFreeTimeEffect").GameObject.ActiveSelf);
        Assert.False(RemainShown);

        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(true));
        Assert.True(bonus.IsSuperStateShown);
        Assert.True(RemainShown);
        // Two whole seconds go by with 0.05 to spare, taking 01:02:05 to 01:02:03.
        _m.F.StepSeconds(2.05f);
        Assert.Equal("01:02:03", bonus.RemainText);

        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(false));
        // The same span with the bonus switched off must leave the text where it stopped.
        _m.F.StepSeconds(2.05f);
        Assert.Equal(("01:02:03", false), (bonus.RemainText, bonus.IsSuperStateShown));
        Assert.False(RemainShown);
    }

    private bool RemainShown => _m.Node("RemainTime").GameObject.ActiveSelf;

    /// <summary>
    /// The bonus button competes with the preview for one place: closing the control panel brings
    /// the button and hides the preview, and clicking the button opens the panel without a command
    /// and hides the button again.
    /// </summary>
    [Fact]
    public void The_bonus_button_comes_back_when_its_control_panel_closes_and_opens_that_panel_in_its_place()
    {
        _activities.PreShowActivityId = 1;
        var main = _m.Show();
        Assert.True(main.IsPreActivityShown);

        _m.Panel.SendDataEvent(new RuDataPanel.EventOnCloseExpGroundControlUI());
        Assert.True(main.TimesExp.Visible);
        Assert.False(main.IsPreActivityShown);

        _m.Click("TimesExpBtn", "OpenUIBtn");
        Assert.Equal(((int)RuUIPanelType.UIPanelFightExpGround, (object?)null), _m.UI.Shows[^1]);
        Assert.False(main.TimesExp.Visible);
    }

    [Fact]
    public void The_reward_entry_s_click_plays_the_window_sound()
    {
        _m.Player.GiftBagVisible = true;
        _m.Show();
        _m.Click("TopMenu", "BtnReward");
        // Sounds are logged as "ui " and their number; the log may hold other entries too, so the
        // test looks for this one among them.
        Assert.Contains("ui " + (int)Game.Ui.RuUISoundType.BigWindowOpen, _m.F.Events);
    }

    /// <summary>
    /// The tween direction is the opposite of the list's state: open plays it backward, folded
    /// plays it forward, for both entries that share the place.
    /// </summary>
    [Fact]
    public void The_shared_place_slides_back_while_the_task_list_is_open_and_forth_when_it_folds()
    {
        _m.Show();
        foreach (var open in new[] { true, false })
        {
            _m.Panel.SendDataEvent(new RuDataPanel.EventOutTaskState { IsOpen = open });
            foreach (var entry in new[] { "PreActivity", "ObjectiveBtn" })
                Assert.Equal(!open, KaTools.FindChild("Bg", _m.Node(entry), false)!.GameObject.GetComponent<Engine.Ui.UiTweener>()!.IsForward);
        }
    }
}
