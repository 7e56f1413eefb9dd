/*
 * Drives the title pop-up from the queue in RuDataAchievement: the panel takes the queued titles
 * over, times them one after another and hides itself when none is left. The queue is filled
 * before the panel is shown, because an empty one closes it at once.
 */
using Game.Config;
using Game.Features.Achievement;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Ui.Player;

public sealed class GetTitlePanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelGetTitle;
    private readonly TipsFixture _f = new(true, [RuCfgTitle.Id]);
    private readonly RuDataAchievement _achievement;

    public GetTitlePanelTests() => _achievement = _f.Add(new RuDataAchievement());

    public void Dispose() => _f.Dispose();

    private void Queue(params int[] titles)
    {
        foreach (int id in titles) _achievement.TitleShowList.Add(new RuDataAchievement.ShowTitleCmd { TitleID = id });
    }

    private bool Shown => _f.Game.UIManager.IsShow(Panel);

    [Fact]
    public void An_empty_queue_hides_the_pop_up_at_once()
    {
        _f.Game.UIManager.Show(Panel, null);
        _f.Host.Step(3);
        Assert.False(Shown);
    }

    [Fact]
    public void Titles_show_one_at_a_time_and_a_duplicate_once()
    {
        Queue(1, 2, 1);
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => Shown);
        _f.Host.Step();
        var panel = (RuUIPanelGetTitle)_f.Game.UIManager.GetPanel(Panel)!;
        Assert.Equal([1, 2], panel.Tips.Select(t => t.TitleId));
        Assert.Empty(_achievement.TitleShowList);
        // Only the front title's timer runs; the second title waits for its turn.
        Assert.Equal([true, false], panel.Tips.Select(t => t.StartTimer));
        // 1.6 seconds outlast the first title but not the second, whose time starts once it is in
        // front. A further 1.7 seconds end that one and close the panel.
        _f.StepSeconds(1.6f);
        Assert.Equal([2], panel.Tips.Select(t => t.TitleId));
        _f.StepSeconds(1.7f);
        Assert.False(Shown);
    }
}
