/*
 * Checks what the compare panel sends or shows when its buttons are pressed, with the worn ring
 * drawn under "Left" and the examined piece under "Right". Each test fills both ring parts first,
 * adds the examined piece to the bag or to ShowOtherEquip, and only then opens the panel through
 * Show. Clicks end either as an operation in _bag.Ops, which records without carrying it out, or
 * as a panel request in _ui.Shows.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Refine;
using Game.Framework.Ui;

namespace Game.Tests.Features.Equipment;

// The compare panel's buttons, its worn side's refine level and its hidden grid.
public sealed partial class EquipPanelTests
{
    /// <summary>
    /// Fills both ring parts of preset 0 with records 1 and 2, which leaves index 3 free for the
    /// piece that the tests put in the bag.
    /// </summary>
    private void WearBothRings()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing));
        _bag.Wear(0, RuEquipPart.EquipPart_RingRight, Piece(2, ShooterRing));
    }

    [Theory]
    [InlineData("BtnUse01", "wear", RuEquipPart.EquipPart_RingLeft)]
    [InlineData("BtnUse02", "wear", RuEquipPart.EquipPart_RingRight)]
    [InlineData("BtnDismantle", "resolve", RuEquipPart.EquipPart_None)]
    [InlineData("BtnShow", "show", RuEquipPart.EquipPart_None)]
    public void The_compare_buttons_wear_dismantle_or_show_the_bag_piece(string button, string outcome, RuEquipPart part)
    {
        WearBothRings();
        var bagRing = Piece(3, ShooterRing);
        _bag.AddBagEquip(bagRing);
        var root = Show(Compare, InBag(3, ShooterRing));
        Click(root, button, "Right");

        switch (outcome)
        {
            case "wear":
                var op = Assert.IsType<RuDataBag.OpEquipEquipment>(Assert.Single(_bag.Ops));
                // The 3 is the index given to Piece, so the operation must point at the bag record
                // and not at worn records 1 or 2.
                Assert.Equal((part, RuItemBagType.Equip, (short)3, 0, false), (op.EquipPartVo, op.SrcBagType, op.SrcBagIndex, op.PresetIndex, op.IsEquipAll));
                break;
            case "resolve":
                // A Green piece goes without a question.
                var resolve = Assert.IsType<RuDataBag.OpBagResolveEquip>(Assert.Single(_bag.Ops));
                Assert.Equal(((short)3, 0), (resolve.BagIndex, resolve.ResolveType));
                break;
            default:
                Assert.Empty(_bag.Ops);
                Assert.Contains(((int)RuUIPanelType.UIPanelShowChannelSel, (object?)bagRing), _ui.Shows);
                break;
        }
    }

    [Fact]
    public void The_compare_panel_takes_off_a_piece_shown_without_a_bag_index()
    {
        WearBothRings();
        // With BagIndex -1 there is no bag slot to read, so the examined piece comes from
        // ShowOtherEquip.
        _bag.ShowOtherEquip = Piece(0, JadeRing);
        var root = Show(Compare, new RuDataBag.OpShowItemUIBag { ItemId = JadeRing, BagIndex = -1, ShowOthers = true });
        Click(root, "BtnUse01", "Right");
        var op = Assert.IsType<RuDataBag.OpUnLoadEquipment>(Assert.Single(_bag.Ops));
        Assert.False(op.IsEquipAll);
    }

    [Fact]
    public void The_worn_side_shows_its_parts_refine_level_and_an_empty_label_once_the_part_has_none()
    {
        WearBothRings();
        _bag.AddBagEquip(Piece(3, JadeRing));
        // Row 6003 is the one whose level prints as +3. It is set before Show because the label is
        // read from the finished drawing.
        _refine.PartInfoDic[RuEquipPart.EquipPart_RingLeft] = new RuDataRefinePart.PartInfo
        {
            Tab = _f.Game.CfgManager.GetConfig<RuCfgRefinePart>(RuCfgRefinePart.Id)!.TryGetTab(6003),
        };
        var root = Show(Compare, InBag(3, JadeRing));
        Assert.Equal("[b]+3[/b]", Text(root, "LabelRefineLevel", "Left"));
        // Without this hide, the wait inside the next Show would already be met by the open panel.
        _f.Game.UIManager.Hide(Compare);
        _f.Host.Step(2);

        _refine.PartInfoDic.Clear();
        root = Show(Compare, InBag(3, JadeRing));
        Assert.Equal("", Text(root, "LabelRefineLevel", "Left"));
    }

    [Fact]
    public void The_compare_grid_hides_when_the_show_asks_for_no_buttons()
    {
        WearBothRings();
        _bag.AddBagEquip(Piece(3, JadeRing));
        var shown = InBag(3, JadeRing);
        // InBag leaves ShowBtns at its default, so it is switched off here. The caption is still
        // written although the grid around it is hidden.
        shown.ShowBtns = false;
        var root = Show(Compare, shown);
        Assert.False(Active(root, "ToggleGrid", "Right"));
        Assert.Equal("Left hand", Text(root, "LabelUseName", "Right"));
    }
}
