/*
 * Checks what the arena champion banner shows for the places gained and when it goes away, on a
 * clock that moves only when stepped. Show opens the panel through the UI manager and steps until
 * it is visible, so later steps are counted from its appearance. Two limits are at work: taps
 * before TimeCanClose are ignored, and after LifeTime the banner closes by itself.
 */
using Game.Features.Pvp;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Pvp;

public sealed class ArenaChampionTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    private bool Shown => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelArenaChampion);

    private RuUIPanelArenaChampion Show(object? cmd)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelArenaChampion, cmd);
        _f.StepUntil(() => Shown);
        return (RuUIPanelArenaChampion)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelArenaChampion)!;
    }

    [Theory]
    [InlineData((short)12, "12")]
    [InlineData((short)0, "0")]
    public void The_banner_shows_the_places_gained_with_its_sound(short gained, string text)
    {
        Assert.Equal(text, Show(gained).RankChangeText);
        Assert.Contains("ui 503206", _f.Events);
    }

    [Fact]
    public void A_tap_in_the_first_second_is_ignored_and_one_after_it_closes()
    {
        var banner = Show((short)3);
        _f.StepSeconds(0.5f);
        banner.OnClickBg();
        Assert.True(Shown);
        // The steps add up to 1.1 seconds, just past the limit for taps.
        _f.StepSeconds(0.6f);
        banner.OnClickBg();
        Assert.False(Shown);
    }

    [Fact]
    public void Untouched_it_closes_itself_after_two_and_a_half_seconds()
    {
        Show((short)3);
        _f.StepSeconds(RuUIPanelArenaChampion.LifeTime - 0.1f);
        Assert.True(Shown);
        _f.StepSeconds(0.2f);
        Assert.False(Shown);
    }

    [Fact]
    public void A_second_showing_starts_both_clocks_over()
    {
        Show((short)3);
        _f.StepSeconds(RuUIPanelArenaChampion.LifeTime + 0.2f);
        // The first showing has already run out by itself, so an ignored tap here proves that the
        // tap clock restarted instead of keeping its old time.
        var banner = Show((short)4);
        banner.OnClickBg();
        Assert.True(Shown);
        _f.StepSeconds(RuUIPanelArenaChampion.TimeCanClose + 0.1f);
        banner.OnClickBg();
        Assert.False(Shown);
        // This showing follows a close by tap, and it too must live its full time from zero.
        Show((short)5);
        _f.StepSeconds(RuUIPanelArenaChampion.LifeTime + 0.1f);
        Assert.False(Shown);
    }
}
