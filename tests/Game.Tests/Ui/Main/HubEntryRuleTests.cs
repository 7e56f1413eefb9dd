/*
 * Checks which entry the hub shows in a place that several modules compete for, and when the
 * points on its limited-activity buttons and its arrow light up. Each test opens all modules with
 * SetAll, supplies the data modules its rule reads, and only then calls Show, so the first
 * computation already sees them. The nested classes override or implement just the members the hub
 * asks for, which lets a test set the answer by hand. Later changes are followed by an event, a
 * click or a refresh call before the hub is read again.
 */
using Engine;
using Game.Config;
using Game.Core.Player;
using Game.Features.Activities;
using Game.Features.Family;
using Game.Features.Objective;
using Game.Framework;
using Game.Scene.Battle;
using Game.Story;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

/// <summary>Hub rules that need a module of their own in the fixture: each test builds its own hub.</summary>
public sealed class HubEntryRuleTests
{
    /// <summary>
    /// The reward answer comes from a set the test edits: an id in Waiting has a reward, any other
    /// id has none, and the empty set means nothing waits.
    /// </summary>
    private sealed class Rewarding : RuDataLimitedActivity
    {
        public readonly HashSet<int> Waiting = new();

        public override bool CanReward(int limitId) => Waiting.Contains(limitId);
    }

    private sealed class OfflineRewardWaiting : RuDataAward
    {
        public override bool CanGetOutLineReward => true;
    }

    /// <summary>
    /// With an empty Update the base class's own update work is skipped, so it cannot replace the
    /// PreShowActivityId that a test sets by hand.
    /// </summary>
    private sealed class StillActivities : RuDataActivities
    {
        public override void Update() { }
    }

    /// <summary>
    /// Registers under the objective's module type and answers the hub's interface with plain
    /// settable values, so no progress has to be played through to reach a given objective.
    /// </summary>
    private sealed class Objective() : KaDataModule(RuDataType.Objective), Game.Ui.IRuHubObjective
    {
        public int CurObjectiveId { get; set; }
        public bool CanGetObjective { get; set; }
    }

    private sealed class FamilyAreaEntry() : KaDataModule(RuDataType.FamilyFight), Game.Ui.IRuHubFamilyAreaEntry
    {
        public bool ShowEntry { get; set; }
    }

    // 340001 is the packaged family grounds, 400001 the town; objective 1 is a packaged row.
    [Theory]
    [InlineData(400001, false, 1, true)]
    [InlineData(400001, true, 1, true)]
    [InlineData(340001, false, 1, true)]
    [InlineData(340001, true, 1, false)]
    [InlineData(400001, false, 0, false)]
    public void The_objective_entry_gives_way_to_the_family_fight_entry_only_in_the_family_area(int map, bool entryOpen, int objective, bool shown)
    {
        using var m = new MainFixture(tables: [RuCfgObjective.Id]);
        m.SetAll(State.Open);
        m.F.Add(new Objective { CurObjectiveId = objective });
        m.F.Add(new FamilyAreaEntry { ShowEntry = entryOpen });
        m.F.Add(new RuDataBattle());
        // The map decides between rows two and four: with the entry open, 400001 keeps the
        // objective and 340001 hides it. Objective 0 stays hidden even with the entry closed, as
        // there is none to show.
        m.Center.BattleConfigID = map;
        var main = m.Show();
        Assert.Equal(shown, main.IsObjectiveShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_objective_entry_names_its_row_lights_its_point_while_its_reward_waits_and_opens_its_conditions(bool canGet)
    {
        using var m = new MainFixture(tables: [RuCfgObjective.Id]);
        m.SetAll(State.Open);
        // Id 2 selects the table row whose name and sprite are asserted below, so changing that
        // row breaks this test.
        m.F.Add(new Objective { CurObjectiveId = 2, CanGetObjective = canGet });
        var main = m.Show();
        Assert.True(main.IsObjectiveShown);
        var entry = m.Node("ObjectiveBtn");
        Assert.Equal("The First Mount", KaTools.FindChild("Label", entry, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text);
        Assert.Equal("obj_mount", KaTools.FindChild("Bg", entry, false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!.NormalSprite);
        Assert.Equal(canGet, KaTools.FindChild("CanGetObjective", entry, false)!.GameObject.ActiveSelf);

        m.Click("ObjectiveBtn", "Bg");
        Assert.Equal(((int)Game.Framework.Ui.RuUIPanelType.UIPanelObjectiveCondition, (object?)null), m.UI.Shows[^1]);
    }

    /// <summary>The alert and the bonus button take the shared place before the objective.</summary>
    [Theory]
    [InlineData("alert")]
    [InlineData("bonus")]
    public void The_objective_entry_gives_way_to_the_alert_and_the_bonus_button(string taker)
    {
        using var m = new MainFixture(tables: [RuCfgObjective.Id]);
        m.SetAll(State.Open);
        m.F.Add(new Objective { CurObjectiveId = 2 });
        m.F.Add(new RuDataGuide());
        m.F.Add(new RuDataBattle());
        var main = m.Show();
        // Proves that the objective held the place first; otherwise the last assertion would also
        // pass for an entry that was never shown.
        Assert.True(main.IsObjectiveShown);

        if (taker == "alert") m.F.Game.DataManager.SendDataEvent((int)RuDataType.Guide, new RuDataGuide.ShowNewModuleAltert());
        else m.Panel.SendDataEvent(new Game.Core.Town.RuDataPanel.EventOnCloseExpGroundControlUI());
        Assert.False(main.IsObjectiveShown);
    }

    [Fact]
    public void A_limited_activity_button_shows_its_red_point_only_while_its_reward_waits()
    {
        var limited = new Rewarding();
        using var m = new MainFixture(limited: limited);
        m.SetAll(State.Open);
        // One button is expected for each info, 5 before 6, so a waiting set of just 6 reads as
        // [false, true].
        foreach (var id in new[] { 5, 6 }) limited.LimitActivityInfos[id] = new();
        limited.Waiting.Add(6);
        var main = m.Show();
        Assert.Equal([false, true], main.LimitActivityButtons.Select(b => b.IsActiveMark));

        // Moving the reward from 6 to 5 makes both marks flip, which catches a refresh that lights
        // points but does not put them out.
        limited.Waiting.Clear();
        limited.Waiting.Add(5);
        main.RefreshLimitActivity();
        Assert.Equal([true, false], main.LimitActivityButtons.Select(b => b.IsActiveMark));
    }

    /// <summary>With the bar put away, the arrow point stands for the experience group's point, which the bar holds.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrow_point_shows_the_experience_group_s_point_while_the_bar_is_away(bool offlineReward)
    {
        using var m = new MainFixture();
        m.SetAll(State.Open);
        // The gift pages count as new on a first day; the gift button keeps out of it.
        m.Player.SetGameModuleState(RuGameModule.Gift, State.PreOpen);
        // A pending first entry lights the turntable's own point, which could light the arrow and
        // blur the difference made by offlineReward.
        m.Player.TurntableFirstEnter = false;
        if (offlineReward) m.F.Add(new OfflineRewardWaiting());
        var main = m.Show(2);
        Assert.Equal(offlineReward, main.IsArrowMarkShown);

        // The click brings the bar back, so the arrow must go dark even when the offline reward
        // still waits.
        m.Click("BtnArrow");
        Assert.False(main.IsArrowMarkShown);
    }

    // The packaged family fight applies on weekdays from 10:00; the last day of 2026 is a Thursday.
    [Fact]
    public void The_family_fight_entry_takes_the_shared_place_and_its_going_brings_the_activity_preview_back()
    {
        using var m = new MainFixture(tables: [RuCfgActivityTime.Id]);
        m.SetAll(State.Open);
        m.F.Add(new StillActivities()).PreShowActivityId = 1;
        m.F.Add(new RuDataObjective());
        m.F.Add(new RuDataGuide());
        m.F.Add(new RuDataBattle());
        m.F.Add(new RuDataFamilyFight());
        m.Player.FamilyId = 7;
        // Pins the zone so that the noon set on the next line is read as 12:00 on any machine, two
        // hours after the fight's start.
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        KaTime.SetServerTime(new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());
        var main = m.Show();
        Assert.True(main.ModuleButton("BtnFamilyFight")!.Visible);
        Assert.False(main.IsPreActivityShown);

        // The id is cleared before the event goes out, so the hub finds no family when it
        // recomputes.
        m.Player.FamilyId = 0;
        m.Player.SendDataEvent(new RuDataPlayer.FamilyIdChanged(false));

        Assert.False(main.ModuleButton("BtnFamilyFight")!.Visible);
        Assert.True(main.IsPreActivityShown);
    }
}
