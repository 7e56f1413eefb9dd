/*
 * Checks how resident panels and atlases are prepared and what a game reset leaves standing. Each
 * test builds its own tips fixture, calls the static preparation methods and steps frames until
 * the asynchronous loading has settled before it reads the panel manager.
 */
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Framework.Setup;

public sealed class ResidentPreparationTests
{
    [Fact]
    public void The_tips_panel_shows_first_then_the_others_load_hidden_and_a_repeat_is_refused()
    {
        using var fixture = new TipsFixture();
        var ui = fixture.Game.UIManager;
        var before = ui.Panels.Select(p => p.PanelType).ToList();
        RuStaticData.PrepareAllResidentPanel();
        Assert.True(fixture.Log.Has("Permanent panel is already exist. 700010"));
        fixture.StepUntil(() => ui.IsAllPrepare() && !ui.IsShow(KaUIManager.PanelMaskId));
        // Panels whose classes other features bring are still registered as resident.
        var order = new[] { 700010 }.Concat(RuStaticData.HiddenResidentPanels.Select(p => (int)p)).ToArray();
        // The expected list is the panels present beforehand, followed by the resident ids in
        // order, limited to those with a registered panel class and not already present. Residency
        // is then checked for all ids, including those without a class.
        Assert.Equal(before.Concat(order.Where(id => KaPanelHandler.Portals.ContainsKey(id) && !before.Contains(id))), ui.Panels.Select(p => p.PanelType));
        Assert.All(order, id => Assert.True(ui.IsResidentPanel(id)));
        Assert.Contains((int)RuUIPanelType.UIPanelLoading, ui.Panels.Select(p => p.PanelType));
        Assert.True(ui.IsShow((int)RuUIPanelType.UIPanelTips));
        foreach (var panel in RuStaticData.HiddenResidentPanels)
        {
            Assert.True(ui.IsResidentPanel((int)panel));
            Assert.False(ui.IsShow((int)panel));
        }

        RuStaticData.PrepareAllResidentAtlas();
        fixture.StepUntil(() => RuStaticData.ResidentAtlases.All(id => ui.GetUIAtlas(id) is not null));
    }

    [Fact]
    public void A_reset_destroys_the_panels_that_are_not_resident_and_keeps_the_residents()
    {
        using var fixture = new TipsFixture(tables: [Game.Config.RuCfgGameModule.Id]);
        var ui = fixture.Game.UIManager;
        RuStaticData.PrepareAllResidentPanel();
        ui.Show((int)RuUIPanelType.UIPanelExplain, null);
        // The panel must really be on screen before the reset; otherwise its absence afterwards
        // would prove nothing.
        fixture.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelExplain));
        RuStaticData.ResetGame(false);
        Assert.False(ui.CheckPanelExist((int)RuUIPanelType.UIPanelExplain));
        Assert.True(ui.IsShow((int)RuUIPanelType.UIPanelTips));
        // The loading panel is resident but hidden, so being prepared is checked here and not
        // being shown.
        Assert.True(ui.IsPrepare((int)RuUIPanelType.UIPanelLoading));
    }
}
