/*
 * Checks the inlay tab: the cells of the worn parts, the three holes in the centre, the two gem
 * type tabs and the gem list beside them. The types a part takes decide which gems fit it, which
 * tab is checked first and which stacks are listed. Clicks end in a recorded request, a toast,
 * another panel or the item details, and a removal reply is fed in through _gems to see the holes
 * redrawn.
 */
using Engine;
using Game.Config;
using Game.Features.Refine;
using Game.Framework.Ui;
using Game.Tests.Ui.Main;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// The inlay tab's cells and holes, its type tabs and what its buttons and the removal reply do.
public sealed partial class GemstonePanelTests
{
    private const int Resi1 = 8131;

    private Transform PartCell(int index) => Under("InlayGo", "Left", "EquipList", RuUIPanelGemstone.PartTemplate + index);

    /// <summary>
    /// Reads the object's own switch only, so it can be true while a parent is hidden. Use Visible
    /// where the whole path counts.
    /// </summary>
    private static bool Shown(Transform under, string name) => KaUIFind.Child(name, under)!.GameObject.ActiveSelf;

    private static bool Visible(Transform under, string name) => KaUIFind.Child(name, under)!.GameObject.ActiveInHierarchy;

    [Fact]
    public void Part_cells_show_their_gems_and_a_red_point_where_a_held_gem_fits_and_the_guide_names_the_first()
    {
        // The head takes vitality and resistance, the arms armour and resistance: only the arms' empty holes fit the armour gem.
        Wear(RuEquipPart.EquipPart_Head, RuEquipPart.EquipPart_Arms);
        // The ids go hole by hole and 0 leaves a hole empty, so only the first gem icon of the
        // head's cell may show.
        Holes(RuEquipPart.EquipPart_Head, Vit1, 0, 0);
        Stacks((Armor1, 2));
        var panel = Show();

        Assert.Equal((true, false, false), (Visible(PartCell(0), "StoneIcon0"), Visible(PartCell(0), "StoneIcon1"), Visible(PartCell(0), "StoneIcon2")));
        Assert.Equal((false, true), (Shown(PartCell(0), "Mark"), Shown(PartCell(1), "Mark")));
        // The guide is sent to the first cell with a red point, here the arms in cell 1, and not
        // simply to the first cell.
        Assert.Equal(RuUIPanelGemstone.PartTemplate + "1", panel.GetInlayListName());
        Assert.Equal(RuUITools.GetItemColorName(1011, false), Text(PartCell(0), "LabelName"));
    }

    [Fact]
    public void A_filled_hole_names_its_gem_and_offers_removal_an_empty_one_offers_a_gem()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Holes(RuEquipPart.EquipPart_Head, Vit2, 0, 0);
        Show();
        var filled = Under("InlayGo", "Center", "Hole0");
        var empty = Under("InlayGo", "Center", "Hole1");

        Assert.Equal((true, false), (Visible(filled, "BtnSub"), Visible(filled, "BtnInlayAdd")));
        Assert.Equal(Table<RuCfgItem>().TryGetTab(Vit2)!.Name, Text(filled, "LabelName"));
        var gem = Table<RuCfgGemstone>().TryGetTab(Vit2)!;
        // The attribute text is built by the same helper from the gem's table row, so a change of
        // the table does not break the test.
        Assert.Equal(RuUITools.GetAttrStr("[1c2832]", gem.StoneAttr, "[1c2832]", gem.AttrValue), Text(filled, "LabelAttr"));
        Assert.Equal((false, true), (Visible(empty, "BtnSub"), Visible(empty, "BtnInlayAdd")));
        Assert.Equal((Lang("UIGamstone_AddStone"), ""), (Text(empty, "LabelName"), Text(empty, "LabelAttr")));
        Assert.Equal(RuUITools.GetEquipPartName(RuEquipPart.EquipPart_Head), Text(Under("InlayGo", "Center", "SelectEquip"), "LabelEquipPart"));

        // An empty hole has nothing to take out.
        Click(empty, "BtnSub");
        // The press goes to the button although it is hidden, so the handler itself has to send
        // nothing for an empty hole.
        Assert.Empty(_gems.Ops);
    }

    /// <summary>
    /// The null-forgiving mark relies on the table being among those the constructor loads. A test
    /// that needs another table must add it there.
    /// </summary>
    private static T Table<T>() where T : Game.Framework.Config.KaAssetConfig => Game.Framework.KaGameServices.Table<T>()!;

    /// <summary>
    /// With nothing held the first tab stays checked, with only Resi1 the second is taken, and with
    /// both the first wins again.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { Resi1 }, true)]
    [InlineData(new[] { Vit1, Resi1 }, false)]
    public void The_second_type_is_taken_only_when_the_bag_holds_none_of_the_first_but_some_of_the_second(int[] held, bool second)
    {
        // The head takes vitality first, then resistance.
        Wear(RuEquipPart.EquipPart_Head);
        Stacks(held.Select(id => (id, 3)).ToArray());
        Show();
        var right = Under("InlayGo", "Right");

        Assert.Equal((!second, second), (KaUIFind.Widget<KaUIToggle>("TabStone1", right)!.IsCheck, KaUIFind.Widget<KaUIToggle>("TabStone2", right)!.IsCheck));
        Assert.Equal(("ui_bs_lv5", "ui_bs_lan5"), (KaUIFind.Widget<KaUISprite>("StoneType1", right)!.GetSpriteName(), KaUIFind.Widget<KaUISprite>("StoneType2", right)!.GetSpriteName()));
        Assert.Equal((Lang("UIGemstone_StoneTypeVitStr"), Lang("UIGemstone_StoneTypeResiStr")), (Text(right, "LabelStoneType1"), Text(right, "LabelStoneType2")));
        // Each held gem comes as a stack of 3. When both types are held only the checked type is
        // listed, so the result is still one count and the get-ways cell's empty text.
        Assert.Equal(held.Length == 0 ? [""] : ["3", ""], CellCounts(Under("InlayGo", "Right", "StoneList"), RuUIPanelGemstone.InlayTemplate));
    }

    /// <summary>
    /// Only the main type's label depends on the profession, and it is empty for the Shooter while
    /// the icon stays. The value 5 gets neither label nor icon.
    /// </summary>
    [Theory]
    [InlineData(RuGemstoneType.Main, RuCharJob.Soldier, "UIGemstone_StoneTypeStrStr", "ui_bs_hong5")]
    [InlineData(RuGemstoneType.Main, RuCharJob.Monk, "UIGemstone_StoneTypeDexStr", "ui_bs_hong5")]
    [InlineData(RuGemstoneType.Main, RuCharJob.Mage, "UIGemstone_StoneTypeIntStr", "ui_bs_hong5")]
    [InlineData(RuGemstoneType.Main, RuCharJob.Shooter, "", "ui_bs_hong5")]
    [InlineData(RuGemstoneType.Vit, RuCharJob.Shooter, "UIGemstone_StoneTypeVitStr", "ui_bs_lv5")]
    [InlineData(RuGemstoneType.Armor, RuCharJob.Soldier, "UIGemstone_StoneTypeArmorStr", "ui_bs_huang5")]
    [InlineData(RuGemstoneType.Resi, RuCharJob.Mage, "UIGemstone_StoneTypeResiStr", "ui_bs_lan5")]
    [InlineData((RuGemstoneType)5, RuCharJob.Monk, "", "")]
    public void Each_gem_type_has_its_icon_and_a_label_the_main_type_names_by_profession(RuGemstoneType type, RuCharJob prof, string key, string icon)
    {
        // An empty key means that no label is expected, so it is compared as an empty text and not
        // looked up.
        Assert.Equal(key.Length == 0 ? "" : Lang(key), RuUIPanelGemstone.StoneTypeLabel(type, prof));
        Assert.Equal(icon, RuUIPanelGemstone.StoneTypeIcon(type));
    }

    [Fact]
    public void A_holes_add_button_without_a_gem_of_the_type_says_so_and_the_get_ways_cell_leads_to_the_level_one_gem()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Show();

        Click(Under("InlayGo", "Center", "Hole0"), "BtnInlayAdd");
        Assert.Equal([Lang("UIGemstone_InalyAddGemstone")], Toasts);
        Assert.Empty(_gems.Ops);
        // It stops there: no stack is taken from the empty list.
        Assert.DoesNotContain(_f.Log.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
        Click(Under("InlayGo", "Right", "StoneList", RuUIPanelGemstone.InlayTemplate + "0"), "BtnAdd");
        // Shows holds pairs of panel id and command. The command is Vit1 because vitality is the
        // head's first type and its tab is checked when no gem is held.
        Assert.Contains(((int)RuUIPanelType.UIPanelItemGetWay, (object?)Vit1), ((MainFixture.ShowRecorder)_f.Game.UIManager).Shows);
    }

    [Fact]
    public void The_icons_of_a_part_and_of_a_gem_show_their_details()
    {
        Wear(RuEquipPart.EquipPart_Arms);
        Stacks((Armor1, 2));
        Show();

        // 902 is the id Wear gives the arms, 900 plus the part's number 2, so the details must be
        // those of the worn item. They open without buttons or comparison.
        Click(PartCell(0), "ItemIcon");
        var shown = _bag.ShowItemInfo!;
        Assert.Equal((1011, 902L, (int)RuEquipPart.EquipPart_Arms, RuItemBagType.EquipBox, true, false, false),
            (shown.ItemId, shown.ItemGuid, shown.BagIndex, shown.BagType, shown.IsRole, shown.ShowBtns, shown.IsCompare));

        // The second click replaces ShowItemInfo, so it has to be read again and not taken from
        // the variable above.
        Click(Under("InlayGo", "Right", "StoneList", RuUIPanelGemstone.InlayTemplate + "0"), "ItemIcon");
        Assert.Equal(Armor1, _bag.ShowItemInfo!.ItemId);
    }

    [Fact]
    public void A_removal_reply_refreshes_the_holes_with_its_sound_only_while_the_panel_shows()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Holes(RuEquipPart.EquipPart_Head, Vit1, 0, 0);
        Show();
        var hole = Under("InlayGo", "Center", "Hole0");
        // A local function, so that each delivery gets a newly read packet.
        PK_SC_GemstoneRemove Removed() => Reply<PK_SC_GemstoneRemove>(b =>
        {
            b.WriteSbyte((sbyte)RuEquipPart.EquipPart_Head); b.WriteSbyte(0);
        });

        _gems.OnDataReceive(Removed());
        _f.Host.Step(1);
        Assert.Contains("ui " + RuUIPanelGemstone.RemoveSound, _f.Events);
        // No new hole list was pushed, so the hole is emptied by the removal reply alone.
        Assert.True(Visible(hole, "BtnInlayAdd"));

        // The hide gets two steps to finish, and the recorded events are cleared so that the first
        // reply's sound cannot be mistaken for a second one.
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
        _f.Events.Clear();
        _gems.OnDataReceive(Removed());
        _f.Host.Step(1);
        Assert.DoesNotContain("ui " + RuUIPanelGemstone.RemoveSound, _f.Events);
    }
}
