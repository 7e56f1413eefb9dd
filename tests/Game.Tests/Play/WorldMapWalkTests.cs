/*
 * Plays one trip through the offline town's big map with scripted presses in place of real input.
 * A tap on the main panel opens the map, a tap on the smith's row closes it, and frames are
 * stepped until the forge panel shows. The scripted input must be handed to the world's UI events
 * before the first tap, or the presses reach nobody.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;

namespace Game.Tests.Play;

/// <summary>The offline town's big map: an NPC row closes the map and walks the hero to the NPC, whose function then opens.</summary>
public sealed class WorldMapWalkTests
{
    private const int SmithHong = 1002;

    [Fact]
    public void A_row_closes_the_map_and_the_walk_ends_at_the_npcs_function_panel()
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, 30);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), 1500), "the town was not built");
        run.Host.Step(60);
        var input = new ScriptedUiInput();
        UiSystem.Of(run.Host.World).Events.Input = input;
        var main = ui.GetPanel((int)RuUIPanelType.UIPanelMain)!;
        Tap(run, input, KaTools.FindChild("BgTouch", main.GetPanelRoot(), false)!);
        Assert.True(run.PlayUntil(() => ui.GetPanel((int)RuUIPanelType.UIPanelWorld) is RuUIPanelWorld { NpcEntries.Count: > 0 }, 120), "no NPC rows");
        var map = (RuUIPanelWorld)ui.GetPanel((int)RuUIPanelType.UIPanelWorld)!;
        // The row is found by the NPC id its button carries, so the order of the rows does not
        // matter.
        var row = map.NpcEntries.First(r => r.BtnItem?.UserData is SmithHong);
        run.Host.Step(10);

        Tap(run, input, row.BtnItem!.CachedTransform!);

        // No stepping in between: the map has to be gone within the two frames of the tap itself.
        Assert.False(ui.IsShow((int)RuUIPanelType.UIPanelWorld));
        var forge = (int)RuUIPanelType.UIPanelForging;
        Assert.True(run.PlayUntil(() => ui.IsShow(forge), 600), "the walk did not end at the forge");
        var hero = KaGame.Instance.DataManager.Get<RuDataBattle>()!.Battle!.GetMainPlayer()!;
        // Once the forge is open the hero no longer holds an NPC to look for.
        Assert.Equal(0, hero.GetFindNpcId());
    }

    /// <summary>
    /// Aims through the UI camera at the node's present position. Press and release get a frame
    /// each, so the UI sees them as two separate states.
    /// </summary>
    private static void Tap(DesktopRun run, ScriptedUiInput input, Transform node)
    {
        input.Press(KaGame.Instance.UIManager.GetUICamera()!.WorldToScreen(node.Position));
        run.Host.Step();
        input.Release();
        run.Host.Step();
    }
}
