/*
 * Opens dungeon panels through the UI manager and checks their frame: bar positions, draw depths,
 * hidden templates and closing. The constructor registers the data modules and the current
 * selection first, because Open passes the panels no selection of their own. Open then shows a
 * panel and steps the game until the manager reports it shown, and the tests look up its children
 * by name. Depths are compared with the panel's own PanelDepth, so the checks hold wherever the
 * manager places the panel.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// What the dungeon panels set around their content on the packaged tables: the preset and top bars, the depths of
/// their clipped lists, and the ways to close them.
/// </summary>
public sealed class DungeonPanelFrameTests : IDisposable
{
    private readonly TipsFixture _f = new(tables:
    [
        RuCfgStoryMap.Id, RuCfgMap.Id, RuCfgSecretMap.Id, RuCfgTowerMap.Id, RuCfgConst.Id, RuCfgItem.Id, RuCfgSkillNew.Id, RuCfgMainMap.Id,
        RuCfgWorldMap.Id,
    ]);

    /// <summary>
    /// xUnit builds a new instance for each test case, so modules and selection start fresh every
    /// time. Level 30 and the chapter 1 selection have to be in place before a panel opens.
    /// </summary>
    public DungeonPanelFrameTests()
    {
        var dungeon = _f.Add(new RuDataDungeon());
        (dungeon.CurChapterId, dungeon.CurDungeonId, dungeon.PassBoxMapId) = (1, 1001, 1);
        _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _f.Add(new SweepBag());
        _f.Add(new RuDataBattleCenter());
    }

    public void Dispose() => _f.Dispose();

    private KaUIPanel Open(RuUIPanelType type)
    {
        // The sweep result panel closes itself when shown without a reply, so StepUntil would wait
        // for it in vain; one award record keeps it open. Bag -1 marks a record whose second value
        // is an item id, here 2001, instead of a bag slot.
        object? cmd = type == RuUIPanelType.UIPanelSweepOnce ? new PK_SC_BattleSweep { SweepaAwardItemList = [new RuNetstAwardBagItemVo(-1, 2001, 5)] } : null;
        _f.Game.UIManager.Show((int)type, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)type));
        return _f.Game.UIManager.GetPanel((int)type)!;
    }

    private static Transform Child(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot(), false)!;

    [Theory]
    [InlineData(RuUIPanelType.UIPanelDungeonSelect, RuPresetFunction.TuiTuDungeon, -81f, -180f, true, true)]
    [InlineData(RuUIPanelType.UIPanelMultiSecret, RuPresetFunction.MutilSecretDungeon, 351f, 270f, false, true)]
    [InlineData(RuUIPanelType.UIPanelTower, RuPresetFunction.TuiTuDungeon, 245f, -214f, true, false)]
    public void Each_panel_places_its_preset_bar_above_itself(RuUIPanelType type, RuPresetFunction function, float x, float y, bool up, bool change)
    {
        var panel = Open(type);
        var preset = panel.GetPanelRoot()!.GameObject.GetComponentInChildren<RuBhvPresetHelper>()!;
        Assert.Equal(function, preset.PresetFunction);
        Assert.Equal(new System.Numerics.Vector3(x, y, 0), KaTools.FindChild("Preset", preset.Transform, false)!.LocalPosition);
        Assert.Equal(panel.PanelDepth + 4, preset.GameObject.GetComponent<UiPanel>()!.Depth);
        // The sign of the item's local Y tells the direction: a negative value is expected where
        // up is true, as for the tower bar.
        Assert.Equal(up, preset.PresetItem!.LocalPosition.Y < 0);
        Assert.Equal((change, true), (KaTools.FindChild("BtnChange", preset.Transform, false)!.GameObject.ActiveSelf,
            KaTools.FindChild("PresetInfo", preset.Transform, false)!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(RuUIPanelType.UIPanelMultiSecret)]
    [InlineData(RuUIPanelType.UIPanelTower)]
    [InlineData(RuUIPanelType.UIPanelLevelMap)]
    public void Each_panel_s_top_bar_stands_above_it_over_its_backgrounds(RuUIPanelType type)
    {
        var panel = Open(type);
        var bar = panel.GetPanelRoot()!.GameObject.GetComponentInChildren<RuBhvBarHelper>()!;
        Assert.Equal((type, true), (bar.PanelType, bar.IsShowBg));
        Assert.Equal(panel.PanelDepth + 4, bar.GameObject.GetComponent<UiPanel>()!.Depth);
        var background = KaTools.FindChild("PanelBg", bar.Transform, false)!;
        // The bar and its background lie on opposite sides of the panel: at a PanelDepth of 100
        // the bar draws at 104 and the background at 95, behind the panel's content.
        Assert.Equal(panel.PanelDepth - 5, background.GameObject.GetComponent<UiPanel>()!.Depth);
        Assert.True(KaTools.FindChild("Bg", background, false)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(RuUIPanelType.UIPanelDungeonSelect, "RewardScrollView", 2)]
    [InlineData(RuUIPanelType.UIPanelPassBoxReward, "RewardList", 2)]
    [InlineData(RuUIPanelType.UIPanelMultiSecret, "ItemGrid", 1)]
    public void Clipped_lists_draw_above_their_panel(RuUIPanelType type, string list, int above)
    {
        var panel = Open(type);
        var clip = Child(panel, list);
        // A grid is clipped by the panel of the view holding it.
        var view = clip.GameObject.GetComponent<UiPanel>() ?? clip.Parent!.GameObject.GetComponent<UiPanel>()!;
        Assert.Equal(panel.PanelDepth + above, view.Depth);
    }

    [Theory]
    [InlineData(RuUIPanelType.UIPanelPassBoxReward, "ButtonClose")]
    [InlineData(RuUIPanelType.UIPanelSweepOnce, "ButtonClose")]
    [InlineData(RuUIPanelType.UIPanelExpGround, "CloseBtn")]
    [InlineData(RuUIPanelType.UIPanelPassBoxReward, null)]
    [InlineData(RuUIPanelType.UIPanelSweepOnce, null)]
    [InlineData(RuUIPanelType.UIPanelExpGround, null)]
    [InlineData(RuUIPanelType.UIPanelMultiSecret, null)]
    public void Each_panel_closes_by_its_close_button_or_escape(RuUIPanelType type, string? button)
    {
        var panel = Open(type);
        // A null button stands for Escape, which goes to the host and not to a widget, so the
        // manager's own routing is covered too.
        if (button is null) PanelClicks.PressEscape(_f.Host);
        else PanelClicks.Click(panel, button);
        // Closing may take some frames, so time is stepped before the panel is checked.
        _f.StepSeconds(0.2f);
        Assert.False(_f.Game.UIManager.IsShow((int)type));
    }

    /// <summary>
    /// A template left active would appear as an extra cell beside the filled ones. The lookup has
    /// to find inactive objects for this check to work.
    /// </summary>
    [Theory]
    [InlineData(RuUIPanelType.UIPanelMultiSecret, "LevelViewItem")]
    [InlineData(RuUIPanelType.UIPanelExpGround, "Item")]
    public void Cell_templates_stay_hidden(RuUIPanelType type, string hidden) =>
        Assert.False(Child(Open(type), hidden).GameObject.ActiveSelf);
}
