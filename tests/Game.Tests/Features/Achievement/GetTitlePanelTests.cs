/*
 * Checks how the gained-title pop-up works through its queue, with a panel driven by stepped
 * frames and seconds. Titles arrive by packet, opening the panel moves them from the module's
 * TitleShowList into its own Tips, and the tips then run out one by one until the panel hides.
 */
using Game.Features.Achievement;
using Game.Framework.Ui;

namespace Game.Tests.Features.Achievement;

/// <summary>The pop-up of newly gained titles: one picture after another from the module's queue, hidden when none is left.</summary>
public sealed class GetTitlePanelTests : IDisposable
{
    private readonly AchievementWorld _w = new();

    public void Dispose() => _w.Dispose();

    private bool Shown => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGetTitle);

    [Fact]
    public void An_empty_queue_hides_the_pop_up_at_once()
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGetTitle, null);
        _w.F.Host.Step(3);

        Assert.False(Shown);
    }

    [Fact]
    public void Each_queued_title_shows_once_after_the_one_before_and_the_pop_up_goes_with_the_last()
    {
        // Both titles are first listed at progress 0; the second packet lifts them to the 10 and 1
        // they need to be owned, which queues them.
        _w.ReceiveTitles(0, 0, (7, 0, 0), (12, 0, 0));
        _w.ReceiveTitles(1, 0, (7, 10, 0), (12, 1, 5));
        var panel = _w.F.ShowPanel<RuUIPanelGetTitle>((int)RuUIPanelType.UIPanelGetTitle);
        Assert.Empty(_w.Module.TitleShowList);
        panel.ShowTitleTips(7, false); // already listed: not twice
        Assert.Equal([7, 12], panel.Tips.Select(t => t.TitleId));

        _w.F.Host.Step();
        Assert.Equal([true, false], panel.Tips.Select(t => t.Go!.ActiveSelf));
        _w.F.StepSeconds(RuUIPanelGetTitle.ShowSeconds + 0.1f);
        Assert.Equal([12], panel.Tips.Select(t => t.TitleId));
        Assert.True(panel.Tips[0].Go!.ActiveSelf);
        Assert.True(Shown);

        _w.F.StepSeconds(RuUIPanelGetTitle.ShowSeconds + 0.1f);
        Assert.Empty(panel.Tips);
        Assert.False(Shown);
    }
}
