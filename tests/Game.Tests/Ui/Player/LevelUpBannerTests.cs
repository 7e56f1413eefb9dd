/*
 * Checks the banners that announce a level-up: which one opens, how its fight-power number runs,
 * and when it closes. The constructor registers one player whose fields the tests change before
 * opening anything, because the banner takes its start value from them. Most tests go through
 * ShowLevel, which opens the dispatcher panel and steps the host until the level banner is up.
 * Time moves just when a test steps the fixture, so the counts and time limits can be checked
 * exactly.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui.Player;

namespace Game.Tests.Ui.Player;

/// <summary>A level-20 monk; the level rows give 950 fight power at level 19, 1000 at 20 and 1050 at 21.</summary>
public sealed class LevelUpBannerTests : IDisposable
{
    private readonly TipsFixture _f = new(true, [RuCfgLevelUp.Id]);
    private readonly RuDataPlayer _player;

    public LevelUpBannerTests()
    {
        _player = _f.Add(new RuDataPlayer { Prof = RuCharJob.Monk, Level = 20, LastLevel = 19, FightPower = 5000 });
    }

    public void Dispose() => _f.Dispose();

    private bool Shown(RuUIPanelType panel) => _f.Game.UIManager.IsShow((int)panel);

    /// <summary>
    /// Shows the dispatcher rather than the banner, then steps until the dispatcher has opened the
    /// level banner. It suits a player without a peak level; with one the peak banner opens instead
    /// and the wait would not be met.
    /// </summary>
    private RuUIPanelLevelUpLevel ShowLevel()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLevelUp, null);
        _f.StepUntil(() => Shown(RuUIPanelType.UIPanelLevelUpLevel));
        return (RuUIPanelLevelUpLevel)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLevelUpLevel)!;
    }

    [Theory]
    [InlineData(0, RuUIPanelType.UIPanelLevelUpLevel)]
    [InlineData(2, RuUIPanelType.UIPanelLevelUpPeek)]
    public void The_dispatcher_opens_the_peak_banner_whenever_there_is_a_peak_level(int peak, RuUIPanelType banner)
    {
        _player.PeakLevel = peak;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLevelUp, null);
        _f.StepUntil(() => Shown(banner));
        Assert.False(Shown(RuUIPanelType.UIPanelLevelUp));
        if (peak > 0) Assert.Equal("2", ((RuUIPanelLevelUpPeek)_f.Game.UIManager.GetPanel((int)banner)!).PeakText);
    }

    [Fact]
    public void Equal_rows_show_the_final_value_at_once()
    {
        _player.LastLevel = 20;
        Assert.Equal("5000", ShowLevel().PowerText);
    }

    /// <summary>
    /// The start is the final power minus the difference between the two level rows: 5000 - (1000 -
    /// 950) = 4950 from level 19, and 5000 - (1000 - 1050) = 5050 from level 21, which counts down.
    /// </summary>
    [Theory]
    [InlineData(19, 5000, "4950")]
    [InlineData(21, 5000, "5050")]
    public void A_small_difference_counts_by_one_and_ends_on_the_final_value_by_the_time_limit(int lastLevel, int final, string startText)
    {
        _player.LastLevel = lastLevel;
        _player.FightPower = final;
        var banner = ShowLevel();
        Assert.Equal(startText, banner.PowerText);
        _f.Host.Step(2);
        int after = int.Parse(banner.PowerText);
        Assert.Equal(lastLevel < 20 ? 1 : -1, Math.Sign(after - int.Parse(startText)));
        // Two host steps may move the number by one or two, but not by more.
        Assert.True(Math.Abs(after - int.Parse(startText)) <= 2);
        _f.StepSeconds(RuUIPanelLevelUpLevel.TimeMax);
        Assert.Equal("5000", banner.PowerText);
    }

    [Fact]
    public void A_missing_level_row_counts_from_zero()
    {
        _player.LastLevel = 0;
        Assert.Equal("0", ShowLevel().PowerText);
    }

    [Fact]
    public void A_tap_before_one_second_is_ignored_and_the_banner_ends_by_itself()
    {
        // The first tap comes at 0.5 s and is ignored; the second comes at about 1.1 s and closes
        // the banner.
        var banner = ShowLevel();
        _f.StepSeconds(0.5f);
        banner.OnClickBg();
        Assert.True(Shown(RuUIPanelType.UIPanelLevelUpLevel));
        _f.StepSeconds(0.6f);
        banner.OnClickBg();
        Assert.False(Shown(RuUIPanelType.UIPanelLevelUpLevel));
    }

    [Theory]
    [InlineData(0, RuUIPanelType.UIPanelLevelUpLevel)]
    [InlineData(3, RuUIPanelType.UIPanelLevelUpPeek)]
    public void Each_banner_sounds_once_ignores_early_taps_and_closes_by_itself_after_two_and_a_half_seconds(int peak, RuUIPanelType banner)
    {
        _player.PeakLevel = peak;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelLevelUp, null);
        _f.StepUntil(() => Shown(banner));
        Assert.Single(_f.Events, e => e == "ui " + RuUIPanelLevelUpLevel.SoundLevelUp);
        // Looks the panel up at each call, so it also works after the banner is opened again
        // below.
        void Tap() => ((Engine.Ui.IUiEventHandler)Game.Framework.KaTools.FindChild("Mask", _f.Game.UIManager.GetPanel((int)banner)!.GetPanelRoot(), false)!
            .GameObject.GetComponent<Engine.Ui.UiEventListener>()!).OnClick();
        _f.StepSeconds(0.8f);
        Tap();
        Assert.True(Shown(banner));
        // 0.8 + 1.5 = 2.3 s still shows the banner and 0.4 s more makes 2.7 s, which brackets the
        // 2.5 s limit.
        _f.StepSeconds(1.5f);
        Assert.True(Shown(banner));
        _f.StepSeconds(0.4f);
        Assert.False(Shown(banner));

        // Opened directly this time, with a fresh clock: a tap at 1.1 s closes it well before the
        // limit.
        _f.Game.UIManager.Show((int)banner, null);
        _f.StepUntil(() => Shown(banner));
        _f.StepSeconds(1.1f);
        Tap();
        Assert.False(Shown(banner));
    }

    [Fact]
    public void A_large_difference_counts_in_steps_of_a_thirty_sixth_and_shows_the_new_level()
    {
        _player.LastLevel = 1;
        var banner = ShowLevel();
        Assert.Equal("20", Game.Framework.KaTools.FindChild("LabelLevel_1", banner.CachedTransform, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text);
        int start = int.Parse(banner.PowerText);
        // Whole-number division, as the expected values below must match exactly; two host steps
        // make one count.
        int step = (5000 - start) / 36;
        Assert.True(step > 1);
        _f.Host.Step(2);
        Assert.Equal(start + step, int.Parse(banner.PowerText));
        _f.Host.Step(2);
        Assert.Equal(start + 2 * step, int.Parse(banner.PowerText));
    }
}
