/*
 * Plays a scripted story battle until the hero falls, presses the free relive button and checks
 * that he lives again in the same battle. Each wait has a frame limit and a message of its own, so
 * a failure names the step that did not happen.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon.Battle.Results;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Play;

namespace Game.Tests.States.Offline;

/// <summary>The story battle played offline until the hero falls: the free relive is answered in place of the logic server.</summary>
public sealed class OfflineReliveTests
{
    private const int FallFrames = 9000;
    private const int WaitFrames = 900;

    [Fact]
    public void A_fallen_hero_relives_for_free_offline_and_fights_on()
    {
        using var run = new DesktopRun("story-fall.txt", RuDungeonType.TuiTu);
        var ui = KaGame.Instance.UIManager;
        const int relive = (int)RuUIPanelType.UIPanelFightRelive;
        Assert.True(run.PlayUntil(() => ui.IsShow(relive), FallFrames), "the hero never fell");
        var panel = (RuUIPanelFightRelive)ui.GetPanel(relive)!;
        Assert.True(run.PlayUntil(() => panel.IsWaitReliveEnabled, WaitFrames), "the free relive never came");

        // The log length at the press marks where to start looking, so lines from the earlier
        // fight do not count.
        int pressed = run.Log.Lines.Count;
        Press(panel, "BtnWaitRelive");
        var battle = KaGame.Instance.DataManager.Get<RuDataBattle>()!.Battle!;
        Assert.True(run.PlayUntil(() => !ui.IsShow(relive), 30), "the relive panel stayed");
        Assert.True(run.PlayUntil(() => battle.GetMainPlayer()?.EntityState == RuEntityObject.RuEntityState.Life, 60), "the hero stayed dead");
        Assert.Equal(1, battle.FreeReliveTimes);
        Assert.DoesNotContain(run.Log.Lines.Skip(pressed), l => l.Text.Contains("Network is not connected"));
        // No result yet means that the fall did not end the battle.
        Assert.Equal(RuBattleResult.None, battle.BattleResult);
    }

    /// <summary>
    /// Finds the button by name below the panel's root and calls its click handler directly. A name
    /// that is not there makes First throw.
    /// </summary>
    private static void Press(KaUIPanel panel, string button) =>
        ((IUiEventHandler)panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<UiButton>(true).First(b => b.GameObject.Name == button)).OnClick();
}
