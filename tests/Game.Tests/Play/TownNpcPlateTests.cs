using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Ui.Hud;

namespace Game.Tests.Play;

/// <summary>
/// The townsfolk by the fountain square, where the offline hero starts, as a player sees them at each level's hub: the
/// hub's second row of icons (from level 30) stands over the square's back, and a plate never crosses a control, so an
/// NPC placed there loses his name.
/// </summary>
public sealed class TownNpcPlateTests
{
    private const int TownFrames = 1500;
    private const int SmithHong = 1002;
    // His plate is made and measured in the frames after he is placed.
    private const int SettleFrames = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(60)]
    public void The_smith_by_the_fountain_shows_his_name_over_every_hub(int level)
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, level);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        RuEntityNpc? smith = null;
        Assert.True(run.PlayUntil(() => (smith = Smith()) is not null, TownFrames), "the smith was not placed");
        var hud = (RuUIPanelHUD)ui.GetPanel((int)RuUIPanelType.UIPanelHUD)!;
        run.Host.Step(SettleFrames);
        // He walks his way: his name shows on each frame of a walk there and back.
        var hidden = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            run.Host.Step();
            if (hud.FindPlate(smith!.EntityID)?.ShownRect is null) hidden++;
        }
        Assert.Equal(0, hidden);
    }

    private static RuEntityNpc? Smith() =>
        KaGame.Instance.DataManager.Get<RuDataBattle>()?.Battle?.Entities.OfType<RuEntityNpc>().FirstOrDefault(n => n.NpcId == SmithHong);
}
