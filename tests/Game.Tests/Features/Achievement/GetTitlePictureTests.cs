/*
 * Checks the pictures of the gained-title pop-up against the packaged title table: which sprites
 * they carry and when they are destroyed. The constructor has the icon atlas loaded first, then
 * ShowGained fills the module's queue by hand and opens the panel that takes it over.
 */
using Game.Config;
using Game.Features.Achievement;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Achievement;

/// <summary>What each gained title's picture shows on the packaged title table, and that a shown picture goes for good.</summary>
public sealed class GetTitlePictureTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelGetTitle;
    private readonly TipsFixture _f = new(true, [RuCfgTitle.Id]);
    private readonly RuDataAchievement _achievement;

    public GetTitlePictureTests()
    {
        _achievement = _f.Add(new RuDataAchievement());
        // The icon atlas the title pictures stand in is resident in the game.
        _f.Game.UIManager.LoadResidentAtlas(800100);
        // Waits for any result, a failed load included, since None alone means the load is still
        // going on.
        _f.StepUntil(() => _f.Game.UIManager.ResidentAtlasResult(800100) != KaResult.None);
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelGetTitle ShowGained(params (int Id, bool TimeLimit)[] titles)
    {
        // Queued before the panel is shown, because the panel takes its titles from this list.
        foreach (var (id, limit) in titles) _achievement.TitleShowList.Add(new RuDataAchievement.ShowTitleCmd { TitleID = id, IsTimeLimit = limit });
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        return (RuUIPanelGetTitle)_f.Game.UIManager.GetPanel(Panel)!;
    }

    private static string Sprite(RuUIPanelGetTitle.Titletips tip, string name) =>
        KaUIFind.Widget<KaUISprite>(name, tip.Go!.Transform)!.GetSpriteName();

    [Fact]
    public void Each_picture_is_its_titles_own_and_only_a_time_limited_one_says_so()
    {
        var panel = ShowGained((1, true), (2, false));

        Assert.Equal(["title_wanderer", "title_veteran"], panel.Tips.Select(t => Sprite(t, "titleSprite")));
        Assert.Equal("ui_tishi_jihuo_xianshi", Sprite(panel.Tips[0], "spriteTiShi"));
        Assert.NotEqual("ui_tishi_jihuo_xianshi", Sprite(panel.Tips[1], "spriteTiShi"));
    }

    [Fact]
    public void A_picture_shown_its_time_is_destroyed_and_the_next_starts_only_then()
    {
        var panel = ShowGained((1, false), (2, false));
        _f.Host.Step();
        // Kept apart from the list, because the tip leaves Tips when its time is up.
        var first = panel.Tips[0].Go!;

        // Stops 0.2 seconds short of the limit; the next 0.4 seconds cross it.
        _f.StepSeconds(RuUIPanelGetTitle.ShowSeconds - 0.2f);
        Assert.False(panel.Tips[1].StartTimer);
        _f.StepSeconds(0.4f);

        Assert.True(first.IsDestroyed);
        // Index 0 is now the second title, moved up after the first was removed.
        Assert.True(panel.Tips[0].StartTimer);
    }
}
