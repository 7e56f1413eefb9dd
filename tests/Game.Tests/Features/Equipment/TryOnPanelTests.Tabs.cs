/*
 * Drives the catalogue side of the try-on panel by checking its tab toggles and pressing one cell.
 * The world, the recording bag and Show come from the other half of this class, so a press on a
 * cell ends as a recorded request instead of an opened item detail.
 */
using Game.Config;
using Game.Features.Equipment;
using Game.Framework.Ui;
using TryType = Game.Config.RuCfgEquippedMapTab.RuEquipTryType;

namespace Game.Tests.Features.Equipment;

// The catalogue's tabs, and what a catalogue cell asks the bag to show.
public sealed partial class TryOnPanelTests
{
    [Fact]
    public void Each_tab_shows_its_groups_alone_with_its_sound_and_the_tab_shown_already_does_nothing()
    {
        var panel = Show();
        var root = panel.GetPanelRoot()!;
        (bool, bool, bool) Shown() => (panel.PartGroups.All(g => g.ActiveSelf), panel.SetGroups.All(g => g.ActiveSelf), panel.Recommendations.All(g => g.ActiveSelf));
        // The tuple reads parts, sets, recommendations. All is true for an empty list, so a kind
        // with no groups would read as shown.
        Assert.Equal((false, false, true), Shown());
        // Drops what opening the panel recorded, so the count below covers tab presses alone.
        _w.F.Events.Clear();

        KaUIFind.Widget<KaUIToggle>("TabParts", root)!.IsCheck = true;
        Assert.Equal((TryType.Parts, (true, false, false)), (panel.CurPackage, Shown()));
        KaUIFind.Widget<KaUIToggle>("TabSet", root)!.IsCheck = true;
        Assert.Equal((TryType.Set, (false, true, false)), (panel.CurPackage, Shown()));
        KaUIFind.Widget<KaUIToggle>("TabRecommend", root)!.IsCheck = true;
        Assert.Equal((TryType.Recommend, (false, false, true)), (panel.CurPackage, Shown()));
        Assert.Equal(["ui 503216", "ui 503216", "ui 503216"], _w.F.Events.Where(e => e.StartsWith("ui ", StringComparison.Ordinal)));

        KaUIFind.Widget<KaUIToggle>("TabRecommend", root)!.IsCheck = true;
        // Still three, one per real change of tab: the press on the open tab added no sound.
        Assert.Equal(3, _w.F.Events.Count(e => e.StartsWith("ui ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_catalogue_cell_opens_its_piece_not_forged_with_the_try_buttons_at_the_heros_band()
    {
        var panel = Show();
        var cell = panel.SetGroups[0].Transform.GetChild(1).GetChild(0);
        ((Engine.Ui.IUiEventHandler)KaUIFind.Node("ItemBtn", cell)!.GetComponent<Engine.Ui.UiButton>()!).OnClick();

        var shown = Assert.Single(_bag.Shown);
        Assert.Equal((NoviceHood, RuItemBagType.None, true, false, false), (shown.ItemId, shown.BagType, shown.ShowBtns, shown.IsCompare, shown.IsRole));
        // At hero level 30 the piece is shown at 30, with the attribute row the guide gives for
        // that level.
        Assert.Equal((30, RuTryOnRules.GetEquipEquipattId(NoviceHood, 30)), (shown.ShowLevel, shown.ShowAttrLevel));
    }
}
