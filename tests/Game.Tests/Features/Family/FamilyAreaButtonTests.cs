/*
 * Places the hero on a map, opens the family page and checks whether its family-area button can be
 * pressed. The map id is set before the page is shown, since the button's state is read right
 * after; an enabled button must send one request to enter.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Family;
using Game.Framework.Ui;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The family page's family-area button, with the hero standing on a packaged world map.</summary>
public sealed class FamilyAreaButtonTests : IDisposable
{
    private const int FamilyAreaMap = 340001, OtherMap = 300001;
    private readonly FamilyPanelWorld _w = new(tables: [RuCfgWorldMap.Id]);

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(FamilyAreaMap, false)]
    [InlineData(OtherMap, true)]
    public void The_family_area_button_is_grey_while_the_hero_stands_in_the_family_area(int map, bool enabled)
    {
        _w.Player.FamilyId = 7;
        _w.F.Add(new RuDataBattleCenter { BattleConfigID = map });
        // Added only if the world has none yet, so the module is not registered twice.
        if (_w.F.Game.DataManager.Get<Game.Scene.Battle.RuDataBattle>() is null) _w.F.Add(new Game.Scene.Battle.RuDataBattle());
        _w.Show<RuUIPanelFamilyMain>(RuUIPanelType.UIPanelFamilyMain);
        var button = KaUIFind.Widget<KaUIButton>("BtnManor", KaUIFind.Child("BtnContaion", RootOf(RuUIPanelType.UIPanelFamilyMain))!)!;
        Assert.Equal(enabled, button.IsEnabled);
        // A press on the grey button says why.
        Assert.Equal(enabled, string.IsNullOrEmpty(button.DisabledReason));
        // The grey case ends here; only the enabled button goes on to send a request.
        if (!enabled) return;
        // Reads off the requests made by opening the page, so that Single below sees the press
        // alone.
        _w.Asked();
        _w.Click(button.CachedTransform.GameObject);
        Assert.IsType<RuDataFamily.OpRequestEnterFamilyArea>(Assert.Single(_w.Asked()));
    }
}
