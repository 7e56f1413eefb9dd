/*
 * Checks two HUDs: the trip's, with its experience or gate display, and the secret realm's, with
 * its time limits, energy bar and boss warning. Trip and Realm register the player, open the panel
 * and hand the fixture to the test, which disposes it. The tests then send battle events or hold
 * the clock and read labels and sliders. A trip's map id and type are stored in the battle centre
 * before the panel opens, because they decide which of its parts are visible.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class TripAndRealmHudTests
{
    private const int GemTrip = 500002;
    private const int ExpTrip = 500003;
    private const int SingleRealm = 100001;

    /// <summary>
    /// The fixture's 1001 is only the battle's config id. The trip itself is chosen by the map id
    /// and type written to the battle centre here.
    /// </summary>
    private static (TimedMapFixture F, RuUIPanelFightLilian Hud) Trip(int mapId, RuActiveMapType type)
    {
        var f = new TimedMapFixture(RuDungeonType.LiLian, 1001);
        var center = f.F.Game.DataManager.Get<RuDataBattleCenter>()!;
        (center.LiLianMapId, center.LiLianMapType) = (mapId, type);
        f.F.Add(new RuDataPlayer { Prof = RuCharJob.Monk, Level = 20, Exp = 1200 });
        return (f, f.Show<RuUIPanelFightLilian>(RuUIPanelType.UIPanelFightLilian));
    }

    private static void Send(TimedMapFixture f, KaDataEvent e) => f.F.Game.DataManager.SendDataEvent<RuDataBattle>(e);

    [Fact]
    public void On_an_experience_trip_the_first_spawner_earns_nothing_and_each_later_one_the_trips_experience()
    {
        var (f, hud) = Trip(ExpTrip, RuActiveMapType.Exp);
        using var _ = f;
        // An experience trip shows the label for experience won and hides the gate's bar and text.
        // A gem trip uses the gate instead.
        Assert.Equal((true, false, false), (hud.GetExpLabel!.Visible, hud.GateSlider!.Visible, hud.GateLife!.Visible));
        Assert.StartsWith("Experience 1200/", hud.GateNameText);
        var shown = new List<string>();
        // The total is 1500 for each spawner after the first: nothing, then 1500, then 3000. The
        // text is read after each event because the next one overwrites it.
        for (var i = 0; i < 3; i++)
        {
            Send(f, new RuBattleBase.EventSpawnerActive(i + 1));
            shown.Add(hud.GetExpLabel.Text);
        }
        Assert.Equal(["", "Experience won: 1500", "Experience won: 3000"], shown);
        // A trip without a gate's health reads an empty bar rather than a division by zero.
        Send(f, new RuBattleBase.EventLilianDoorHp(3));
        Assert.Equal(0f, hud.GateSlider.Value);
    }

    [Fact]
    public void A_gem_trips_gate_bar_follows_every_health_event_and_its_label_only_those_of_zero_or_more()
    {
        var (f, hud) = Trip(GemTrip, RuActiveMapType.Gem);
        using var _ = f;
        Assert.Equal((1f, "Gate 10", -43f), (hud.GateSlider!.Value, hud.GateLife!.Text, hud.GameInfoLabel!.LocalPosition.Y));
        // The gate starts at 10, so 4 left gives a bar of 4 / 10 = 0.4.
        Send(f, new RuBattleBase.EventLilianDoorHp(4));
        Assert.Equal((0.4f, "Gate 4"), (hud.GateSlider.Value, hud.GateLife.Text));
        // A negative value must not reach the label, which keeps the last count. Only the label is
        // checked here.
        Send(f, new RuBattleBase.EventLilianDoorHp(-1));
        Assert.Equal("Gate 4", hud.GateLife.Text);
        f.StepAt(29.5, 1.2f);
        Assert.Equal("02:00", hud.RemainTimeText);
    }

    [Fact]
    public void A_hero_without_a_next_level_sees_his_experience_full()
    {
        var (f, hud) = Trip(ExpTrip, RuActiveMapType.Exp);
        using var _ = f;
        // No next level is found for 999, so there is no amount to count towards. The values are
        // changed without an event, which is why SetExpName is called by hand.
        var player = f.F.Game.DataManager.Get<RuDataPlayer>()!;
        (player.Level, player.PeakLevel) = (999, 999);
        hud.SetExpName();
        Assert.Equal("Experience full", hud.GateNameText);
    }

    private static (TimedMapFixture F, RuUIPanelFightMijing Hud) Realm()
    {
        var f = new TimedMapFixture(RuDungeonType.SingleSecret, SingleRealm);
        f.F.Add(new RuDataPlayer { Prof = RuCharJob.Monk });
        return (f, f.Show<RuUIPanelFightMijing>(RuUIPanelType.UIPanelFightMijing));
    }

    [Fact]
    public void After_the_win_time_the_realm_shows_overtime_in_white_and_counts_the_hard_limit_down_to_zero()
    {
        var (f, hud) = Realm();
        using var _ = f;
        Assert.Equal(("Floor 1", true, 2004), (hud.LevelText, hud.IsItemViewShown, hud.FirstTimeItem!.ItemId));
        // The win time is 180 seconds: at 89.5 there are 90.5 left, truncated to 01:30, and the
        // bar stands at about a half, hence the tolerance.
        f.StepAt(89.5, 1.2f);
        Assert.Equal("01:30", hud.RemainTime!.Text);
        Assert.Equal(0.5f, hud.TimeSlider!.Value, 0.01f);
        // The win time has passed, so the hard limit of 600 seconds takes over: 400.5 are left,
        // shown as 6:40. At 700 that limit has passed as well and the text stays at 0:00.
        f.StepAt(199.5, 1.2f);
        Assert.Equal(("Overtime", Color.White), (hud.RemainTime.Text, hud.RemainTime.TextColor));
        Assert.Equal("The realm closes in 6:40", hud.InfoText);
        f.StepAt(700, 1.2f);
        Assert.Equal("The realm closes in 0:00", hud.InfoText);
    }

    [Fact]
    public void Kill_power_fills_the_energy_bar_the_room_total_replaces_it_and_the_boss_warning_fades_over_two_seconds()
    {
        var (f, hud) = Realm();
        using var _ = f;
        // Two kills of 100 fill half the bar, so it is full at 400. The room total of 300 then
        // replaces the 200 and gives 0.75, where adding it would have gone past the end.
        Send(f, new RuBattleBase.EventAddDeadMonsterPower(100));
        Send(f, new RuBattleBase.EventAddDeadMonsterPower(100));
        Assert.Equal(0.5f, hud.EnergySlider!.Value);
        Send(f, new RuBattleBase.EventSyncRoomInfo(300));
        Assert.Equal(0.75f, hud.EnergySlider.Value);

        Send(f, new RuBattleBase.EventBossAppear());
        Assert.True(hud.BossAppear!.ActiveSelf);
        // The fade is looked up only after 0.6 seconds of frames, and the 2.1 seconds that follow
        // are longer than the fade itself, so the alpha must have reached zero.
        f.F.StepSeconds(0.6f);
        var fade = hud.BossAppear.GetComponent<TweenAlpha>()!;
        Assert.Equal((RuUIPanelFightMijing.BossFadeSeconds, 0f), (fade.Duration, fade.To));
        f.F.StepSeconds(2.1f);
        Assert.Equal(0f, fade.Value, 0.01f);
    }

    /// <summary>
    /// Seconds are padded to two digits and minutes are not: 69 is one minute and nine seconds, or
    /// 1:09. A time already past counts as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "0:00")]
    [InlineData(9, "0:09")]
    [InlineData(69, "1:09")]
    [InlineData(600, "10:00")]
    public void Minutes_and_seconds_of_the_hard_limit(int seconds, string shown) => Assert.Equal(shown, RuUIPanelFightMijing.GetMinTime(seconds));
}
