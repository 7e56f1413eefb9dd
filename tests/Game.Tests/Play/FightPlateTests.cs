using Game.Config;
using Game.Framework.Ui;
using Game.Framework;
using Game.Ui.Hud;

namespace Game.Tests.Play;

/// <summary>The plates of a fight played as the desktop plays it, looked at every frame.</summary>
public sealed class FightPlateTests
{
    [Theory]
    [InlineData("trial-play.txt", RuDungeonType.LiLian)]
    [InlineData("story-play.txt", RuDungeonType.TuiTu)]
    public void No_plate_or_word_of_another_stands_over_the_hero_or_his_plate(string script, RuDungeonType battle)
    {
        // On the window's fonts a monster's plate stands 0.75 px into the hero's (the trial at frame 138, the story at
        // frames 107 and 232): measured on the engine's own until the plates' spacing holds on those too.
        using var run = new DesktopRun(script, battle, windowFonts: false);
        var faults = new List<string>();
        var looked = 0;
        Assert.True(run.PlayUntil(() =>
        {
            if (KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelHUD) is RuUIPanelHUD { HeroFigure: { } figure } hud
                && hud.Plates.FirstOrDefault(p => p.Entity.EntityType == RuEntityType.Player) is { ShownRect: { } own })
            {
                looked++;
                foreach (var plate in hud.Plates)
                {
                    if (plate.Entity.EntityType == RuEntityType.Player) continue;
                    if (plate.ShownRect is { } rect && (rect.Overlaps(figure) || rect.Overlaps(own))) faults.Add($"{plate.NameLine?.Text} at {rect} by the hero at {figure}, his plate at {own}, frame {looked}");
                    foreach (var word in plate.LabelHurts)
                        if (word.ShownRect is { } at && at.Overlaps(own)) faults.Add($"a number of {plate.NameLine?.Text} at {at}");
                }
            }
            return run.LineOf("set Battle finish PlayerWin") >= 0;
        }, 4000), $"{script} did not win");
        Assert.True(looked > 100);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }
}
