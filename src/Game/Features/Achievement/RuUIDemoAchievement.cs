using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Achievement;

/// <summary>
/// The achievement panel over the town: the overview first, then the growth group with its first achievement
/// selected, then the titles page with the worn title, then its ranking tab with a time-limited title.
/// </summary>
[RuUIDemo("Achievement", 850)]
public sealed class RuUIDemoAchievement : RuUIDemo
{
    public const int FramesPerPage = 45;

    // The panel shows at about frame 95, after the town; its overview holds until the growth page about frame 140.
    public override int Frame => 120;

    public override string Description =>
        "the achievement panel over the town on its overview, 8/30 done and a points reward to take; later, every 45 frames, the next page: the growth group, the titles page on its growth tab with the worn title marked and its ranking tab with a title ending in 2 days 3 hours 10 minutes";
    public override string Keys => "PageUp and PageDown step the group toggles, Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        RuUIDemoAchievementState.Apply((int)KaTime.ConvertToServerTimeStamp() + ((2 * 24 + 3) * 60 + 10) * 60 + 30);
        yield return ShowPanel(RuUIPanelType.UIPanelAchievement, null);
        var root = Panel<RuUIPanelAchievement>(RuUIPanelType.UIPanelAchievement).GetPanelRoot();
        for (var i = 0; i < 5; i++) yield return null;
        shown();
        for (var i = 0; i < FramesPerPage; i++) yield return null;
        KaUIFind.Widget<KaUIToggle>("ToggleGrowUp", root)?.IsCheck = true;
        for (var i = 0; i < FramesPerPage; i++) yield return null;
        KaUIFind.Widget<KaUIToggle>("ToggleTitle", root)?.IsCheck = true;
        for (var i = 0; i < FramesPerPage; i++) yield return null;
        KaUIFind.Widget<KaUIToggle>("ToggleRankingList", root)?.IsCheck = true;
    }
}
