/*
 * Stages the level-progress panel: the town comes up first, then the hero and the sample
 * achievements are prepared, and only then is the panel opened and its first toggle checked. Run
 * is a coroutine, so each yield lets frames pass before the next step, and shown is called once
 * the panel has had five frames after the toggle.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Achievement;

/// <summary>The level-progress panel of a level-30 hero over the town, on its first band.</summary>
[RuUIDemo("LevelProgress", 851)]
public sealed class RuUIDemoLevelProgress : RuUIDemo
{
    public override string Description =>
        "the level-progress panel of a level-30 hero over the town on its first band: rewards to take first, then steps to do (the taken ones follow below the fold), the band's box at 4/5 and the bands' red marks";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        // The module's red mark requires the Course module to be open, whatever rewards wait.
        player.SetGameModuleState(RuGameModule.Course, RuDataPlayer.GameModuleOpenState.Open);
        // 0 leaves the sample's timed title without an end, as this panel is not about titles.
        RuUIDemoAchievementState.Apply(0);
        yield return ShowPanel(RuUIPanelType.UIPanelLevelProgress, null);
        var root = Panel<RuUIPanelLevelProgress>(RuUIPanelType.UIPanelLevelProgress).GetPanelRoot();
        KaUIFind.Widget<KaUIToggle>("Toggle0", root)?.IsCheck = true;
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
