using System.Numerics;
using Engine;
using Engine.Canvas;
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
    /// the window's edges; each plate shows whole or not at all on every frame of the walk, its first one included. On
    /// every frame each plate, name and word the HUD shows is measured against the window; the whole layout check, which
    /// judges the drawn frame, runs on each frame at which one comes into or out of sight or stands at the window's edge.
    /// </summary>
    [Fact]
    public void Walked_from_the_towns_middle_to_the_smith_no_plate_is_cut_by_the_windows_edge()
    {
        using var run = new DesktopRun("town-smith-walk.txt", RuDungeonType.MainCity, 30);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        var drawn = UiSystem.Of(run.Host.World);
        RuUITextRules.Declare(drawn);
        var hud = (RuUIPanelHUD)ui.GetPanel((int)RuUIPanelType.UIPanelHUD)!;
        var stage = RuUIPanelHUD.HudStage.Of(run.Host.World);
        var cut = new List<string>();
        var shown = new HashSet<RuUIPanelHUD.HudItem>();
        var wasShown = new HashSet<RuUIPanelHUD.HudItem>();
        int checkedWhole = 0, sightings = 0;
        for (var frame = 0; frame < TownFrames && !ui.IsShow((int)RuUIPanelType.UIPanelForging); frame++)
        {
            run.Host.Step();
            int at = run.Host.World.Clock.FrameCount;
            (shown, wasShown) = (wasShown, shown);
            shown.Clear();
            bool atEdge = false;
            foreach (var plate in HudItems(hud))
            {
                if (plate.ShownRect is null || plate.RootObject is not { ActiveInHierarchy: true } root || root.Transform.Parent is not { } group) continue;
                shown.Add(plate);
                if (WindowIn(stage, group) is not { } window || Drawn(root.Transform, group) is not { } r) continue;
                if (!Inside(r, window, UiLayoutLimits.Slack)) cut.Add($"frame {at}: the plate of {plate.RootObject.Name} ({r}) is not whole inside the window ({window})");
                else if (!Inside(r, window, -RuUIPanelHUD.HudItem.EdgeClearance)) atEdge = true;
            }
            bool cameOrWent = !shown.SetEquals(wasShown);
            if (cameOrWent) sightings++;
            if (!cameOrWent && !atEdge) continue;
            checkedWhole++;
            foreach (var fault in new UiLayoutCheck(drawn).Run())
                if (fault.Kind == UiLayoutFaultKind.OffScreen) cut.Add($"frame {at}: {fault}");
        }
        Assert.True(ui.IsShow((int)RuUIPanelType.UIPanelForging), "the walk did not end at the forge");
        Assert.Empty(cut);
        // The walk brings plates into and out of sight, each time judged whole.
        Assert.True(sightings > 0 && checkedWhole >= sightings, $"{sightings} sightings, {checkedWhole} frames checked whole");
    }

    /// <summary>What the HUD places over the scene: the plates, the drops' and globes' names and the floating words.</summary>
    private static IEnumerable<RuUIPanelHUD.HudItem> HudItems(RuUIPanelHUD hud) =>
        hud.Plates.Concat<RuUIPanelHUD.HudItem>(hud.ItemLabels).Concat(hud.MagicGlobeNames).Concat(hud.DriftWords);

    /// <summary>The window in the space of a group of plates, as the HUD projects them; none before its cameras are set.</summary>
    private static UiRect? WindowIn(RuUIPanelHUD.HudStage stage, Transform group)
    {
        if (stage.WorldCamera is not { } scene || stage.UICamera is not { } hud) return null;
        var projection = new UiProjection(scene, hud);
        var toGroup = group.WorldToLocalMatrix;
        var (min, max) = (Vector3.Transform(projection.ViewportMin, toGroup), Vector3.Transform(projection.ViewportMax, toGroup));
        return new UiRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y));
    }

    /// <summary>What a plate draws now, canvas and widgets, in its group's space.</summary>
    private static UiRect? Drawn(Transform plate, Transform group) =>
        (UiBounds.Relative(group, plate), CanvasBounds.Relative(group, plate)) switch
        {
            ({ } a, { } b) => a.Encapsulate(new Vector2(b.XMin, b.YMin)).Encapsulate(new Vector2(b.XMax, b.YMax)),
            (var a, var b) => a ?? b,
        };

    private static bool Inside(UiRect r, UiRect window, float slack) =>
        r.XMin >= window.XMin - slack && r.YMin >= window.YMin - slack && r.XMax <= window.XMax + slack && r.YMax <= window.YMax + slack;

    private static RuEntityNpc? Smith() =>
        KaGame.Instance.DataManager.Get<RuDataBattle>()?.Battle?.Entities.OfType<RuEntityNpc>().FirstOrDefault(n => n.NpcId == SmithHong);
}
