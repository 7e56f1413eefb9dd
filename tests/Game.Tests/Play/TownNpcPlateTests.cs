using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Ui;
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

    /// <summary>
    /// tests/Input/town-smith-walk.txt: from the middle of the town back to the smith, the townsfolk come into sight at
    /// the window's edges; each plate shows whole or not at all on every frame of the walk, its first one included.
    /// </summary>
    [Fact]
    public void Walked_from_the_towns_middle_to_the_smith_no_plate_is_cut_by_the_windows_edge()
    {
        using var run = new DesktopRun("town-smith-walk.txt", RuDungeonType.MainCity, 30);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        var drawn = UiSystem.Of(run.Host.World);
        RuUITextRules.Declare(drawn);
        var cut = new List<string>();
        for (var frame = 0; frame < TownFrames && !ui.IsShow((int)RuUIPanelType.UIPanelForging); frame++)
        {
            run.Host.Step();
            foreach (var fault in new UiLayoutCheck(drawn).Run())
                if (fault.Kind == UiLayoutFaultKind.OffScreen) cut.Add($"frame {run.Host.World.Clock.FrameCount}: {fault}");
        }
        Assert.True(ui.IsShow((int)RuUIPanelType.UIPanelForging), "the walk did not end at the forge");
        Assert.Empty(cut);
    }

    private static RuEntityNpc? Smith() =>
        KaGame.Instance.DataManager.Get<RuDataBattle>()?.Battle?.Entities.OfType<RuEntityNpc>().FirstOrDefault(n => n.NpcId == SmithHong);
}
