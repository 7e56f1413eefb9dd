/*
 * Covers the windows that open from the equipment book panel and the panel's right side, by
 * clicking nodes and reading labels, sprites and active flags. It shares the fixture world, the
 * book tables and the Show, Click and Carry helpers with the other half of the class. Each test
 * pushes a book state first and shows the panel after that, so the panel opens on known values.
 */
using Game.Config;
using Game.Framework.Ui;
using BookType = Game.Config.RuCfgEquipBookTab.EquipBookType;

namespace Game.Tests.Features.Equipment;

// The entry window's grades and item views, the tabs, the right side's attribute rows and the attribute window.
public sealed partial class EquipBookPanelTests
{
    /// <summary>
    /// Reads the sprite widget's own Visible flag, which is a separate thing from the node's
    /// ActiveSelf that other checks use. A name that matches no sprite ends the test with a null
    /// reference.
    /// </summary>
    private static bool Visible(KaUIPanel panel, string name) => KaUIFind.Widget<KaUISprite>(name, Root(panel))!.Visible;

    private static string Label(KaUIPanel panel, string name) => KaUIFind.Widget<KaUILabel>(name, Root(panel))!.Text;

    /// <summary>
    /// Block 0 is the book Five, its child 1 is the grid, and the grid's first cell is the hood,
    /// the first id in that book's shooter column.
    /// </summary>
    private static void OpenHood(KaUIPanel panel) =>
        Click(KaUIFind.Child("AddMark", ((Game.Features.Equipment.RuUIPanelEquipBook)panel).Blocks(BookType.PurplePart)[0].Transform.GetChild(1).GetChild(0)));

    /// <summary>
    /// Grades count downwards in worth, S being 1, so a mark shows when its number is at least the
    /// collected one. Collected at A (2) marks 2 and 3 but not 1; 0 means nothing collected and
    /// marks none.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(S, true, true, true)]
    [InlineData(A, false, true, true)]
    [InlineData(B, false, false, true)]
    public void The_entry_window_marks_the_grades_from_the_one_held_down(int collectedAt, bool s, bool a, bool b)
    {
        Carry((0, Hood, S));
        _w.BookInfos(collectedAt == 0 ? [] : [(Hood, collectedAt)]);
        var panel = Show();
        OpenHood(panel);

        Assert.Equal("Novice Shooter Hood", Label(panel, "LabelEquipName"));
        Assert.Equal((s, a, b), (Visible(panel, "HasCollect1"), Visible(panel, "HasCollect2"), Visible(panel, "HasCollect3")));
    }

    [Fact]
    public void A_grade_cell_shows_the_piece_not_forged_and_a_bag_cell_the_bag_piece_which_it_also_chooses_until_the_window_closes()
    {
        // The hero is at 45 so that the 30 expected below cannot be the hero's own level. The
        // piece lies at bag index 7 so that the index differs from the cell's position, 0.
        _w.Player.Level = 45;
        Carry((7, Hood, B));
        _w.BookInfos();
        var panel = Show();
        OpenHood(panel);

        Click(KaUIFind.Child("ItemBtn", KaUIFind.Child("NowEquip2", Root(panel))));
        var shown = _w.Bag.ShowItemInfo!;
        Assert.Equal((Hood, RuItemBagType.None, 30, 2), (shown.ItemId, shown.BagType, shown.ShowLevel, shown.ShowAttrLevel));
        Assert.Equal((false, false, false), (shown.ShowBtns, shown.IsCompare, shown.IsRole));
        // Looking at a grade cell only shows the piece; the choice stays at -1, which stands for
        // none.
        Assert.Equal(-1, ((Game.Features.Equipment.RuUIPanelEquipBook)panel).SelectBagIndex);

        Click(KaUIFind.Child("ItemBtn", KaUIFind.Child("BagGrid", Root(panel))!.GetChild(0)));
        shown = _w.Bag.ShowItemInfo!;
        Assert.Equal((Hood, RuItemBagType.Equip, 7, B), (shown.ItemId, shown.BagType, shown.BagIndex, shown.ShowAttrLevel));
        Assert.Equal(7, ((Game.Features.Equipment.RuUIPanelEquipBook)panel).SelectBagIndex);

        Click(Button(panel, "BtnClose", "EquipInfoWindow"));
        Assert.False(KaUIFind.Node("EquipInfoWindow", Root(panel))!.ActiveSelf);
        Assert.Equal(-1, ((Game.Features.Equipment.RuUIPanelEquipBook)panel).SelectBagIndex);
    }

    [Fact]
    public void A_tab_switches_the_blocks_with_its_sound_and_the_tab_already_shown_does_nothing()
    {
        _w.BookInfos();
        var panel = Show();
        // Drops what opening the panel recorded, leaving only the tab's own sound to compare.
        _w.F.Events.Clear();

        KaUIFind.Widget<KaUIToggle>("TabOrangePart", Root(panel))!.IsCheck = true;
        Assert.Equal(BookType.OrangePart, panel.CurTab);
        Assert.True(panel.Blocks(BookType.OrangePart).Single().ActiveSelf);
        Assert.False(panel.Blocks(BookType.PurplePart)[0].ActiveSelf);
        Assert.Equal(["ui 503216"], _w.F.Events);

        KaUIFind.Widget<KaUIToggle>("TabOrangePart", Root(panel))!.IsCheck = true;
        Assert.Equal(["ui 503216"], _w.F.Events);
    }

    [Fact]
    public void The_right_side_lights_the_rows_the_books_value_reaches_and_hides_the_slots_past_its_rows()
    {
        _w.BookInfos((Hood, S), (Robe, S));
        var panel = Show();

        // Hood and robe at S are worth 5 each, giving 10. The first row shows 10 as its value and
        // is lit, so reaching the number exactly is enough.
        Assert.Equal(("Five", "10"), (Label(panel, "CollectName"), Label(panel, "LabelCollectValue")));
        Assert.Equal(("Max HP:", "100", "10"), (Label(panel, "LabelAttr1"), Label(panel, "LabelValue1"), Label(panel, "LabelItemValue1")));
        Assert.Equal((true, false), (Visible(panel, "BGLevel1"), Visible(panel, "BGLevel2")));
        Assert.Equal((false, false), (Visible(panel, "SpriteTrue1"), Visible(panel, "SpriteFalse1")));
        Assert.True(KaUIFind.Node("CollectValueItem6", Root(panel))!.ActiveSelf);
        Assert.False(KaUIFind.Node("CollectValueItem7", Root(panel))!.ActiveSelf);
    }

    [Fact]
    public void The_attribute_window_tells_the_books_fight_power_and_every_attribute_it_adds()
    {
        _w.BookInfos((Hood, S), (Robe, S));
        var panel = Show();
        Click(Button(panel, "BtnAtt"));

        // Both books hold the hood and the robe and each reaches its first row (40 each); the total 20 reaches the stage of 200.
        Assert.Equal("280", Label(panel, "LabelSumFP"));
        // Each of the two books adds the 100 of its first row, and both are summed into one Max HP
        // line.
        Assert.Equal([("Max HP:", "200")], panel.AttrRows);
        Assert.True(KaUIFind.Node("AttrMask", Root(panel))!.ActiveSelf);
    }
}
