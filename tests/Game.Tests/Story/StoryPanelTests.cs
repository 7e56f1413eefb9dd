/*
 * Opens two story panels over their packaged assets and checks the width of the clip bars and the
 * timing of the chapter announcement. Show asks the UI manager for a panel and steps the fixture
 * until it is up; the tests then read the panel or let time pass.
 */
using Engine.Application;
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Ui.Story;

namespace Game.Tests.Story;

/// <summary>The movie clip bars and the new chapter announcement over their packaged assets.</summary>
public sealed class StoryPanelTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgMap.Id]);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// A panel is not up at once after the request, hence the stepping. A panel of another type
    /// comes back as null despite the null-forgiving mark.
    /// </summary>
    private T Show<T>(int id) where T : class
    {
        _f.Game.UIManager.Show(id, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(id));
        return (_f.Game.UIManager.GetPanel(id) as T)!;
    }

    [Fact]
    public void The_movie_clip_bars_span_the_screen_width_with_a_margin()
    {
        var clip = Show<RuUIPanelMovieClip>((int)RuUIPanelType.UIPanelMovieClip);
        Assert.Equal((int)Math.Ceiling(720.0 / Screen.Height * Screen.Width) + 10, clip.BarWidth);
    }

    [Fact]
    public void A_new_chapter_waits_for_the_loading_screen_then_closes_4_seconds_later()
    {
        _f.Add(new RuDataDungeon()).NewChapter = 1;
        Show<RuUIPanelLoading>((int)RuUIPanelType.UIPanelLoading);
        var chapter = Show<RuUIPanelNewChapterOpen>((int)RuUIPanelType.UIPanelNewChapterOpen);
        Assert.Equal("1", chapter.ChapterNumber);
        // The loading panel still covers the screen, so these 2 s must not count.
        _f.StepSeconds(2f);
        Assert.Equal(RuUIPanelNewChapterOpen.Step.StepWait, chapter.CurStep);

        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        // 3.8 s is short of the 4 s, and 0.4 s more makes 4.2.
        _f.StepSeconds(3.8f);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNewChapterOpen));
        _f.StepSeconds(0.4f);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNewChapterOpen));
    }
}
