/*
 * Checks what item cells draw and how they react, using cells of the demonstration panel or new
 * cell objects built over its nodes. Tests fill a cell, then read either its own properties or the
 * widgets found by name under its node. The nodes were already bound and filled when the panel was
 * shown, so many tests first empty, hide or reset a cell to make sure the result comes from the
 * call under test. The later tests put equipment into the fixture's bag before filling a compare
 * cell, because the cell looks the piece up by its bag index.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Tests.Ui.Items;

/// <summary>The parts of a cell as they are drawn: icon, count, frame and glow, and the cell's button.</summary>
public sealed class ItemCellPartsTests : IDisposable
{
    private readonly CellFixture _c = new();

    public void Dispose() => _c.Dispose();

    /// <summary>
    /// Cells belong to the panel, so repeated calls with one index act on the same cell and its
    /// state carries over between fills.
    /// </summary>
    private RuUIItem Cell(int index = 0) => _c.Panel.Cells[index];

    private static T Part<T>(RuUIItem cell, string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, cell.Go!.Transform)!;

    /// <summary>
    /// True only when icon, count label and frame are visible together; a single hidden part makes
    /// it false, so a false result does not prove that the other two are hidden.
    /// </summary>
    private static bool PartsShown(RuUIItem cell) =>
        Part<KaUISprite>(cell, "ItemIcon").Visible && Part<KaUILabel>(cell, "ItemNum").Visible && Part<KaUISprite>(cell, "ItemColor").Visible;

    [Theory]
    [InlineData("compare")]
    [InlineData("named")]
    [InlineData("task")]
    [InlineData("bag")]
    [InlineData("row")]
    public void EveryBagCellSizesItsIconAndSetsItsOutlinedCountInsideTheFramesCorner(string kind)
    {
        var node = _c.Node("Cell5");
        var (num, icon, frame) = (KaUIFind.Widget<KaUILabel>("ItemNum", node.Transform)!, KaUIFind.Widget<KaUISprite>("ItemIcon", node.Transform)!,
            KaUIFind.Widget<KaUISprite>("ItemColor", node.Transform)!);
        // The demonstration bound this node already: its count is put back as the layout has it.
        (icon.SpriteWidth, num.FontSize, num.LocalPosition) = (40, 12, System.Numerics.Vector3.Zero);
        // The outline is removed as well, so the effect asserted below can only come from the
        // constructor that runs next.
        num.DisOutline();
        // The new objects are discarded because construction alone changes the node's widgets, and
        // those are what the asserts read.
        _ = kind switch
        {
            "row" => Row(node).Cell,
            "compare" => new RuUIBagCompareItem(node, true),
            "named" => new RuUINameItem(node, true),
            "task" => new RuUITaskItem(node, true),
            _ => new RuUIBagItem(node, true, true, false),
        };
        Assert.Equal((RuUIItem.IconSize, RuUIItem.IconSize), (icon.SpriteWidth, icon.SpriteHeight));
        Assert.Equal((20, UiPivot.Right), (num.FontSize, num.FontPivot));
        Assert.Equal(UiLabelEffect.Outline8, num.CachedTransform.GameObject.GetComponent<UiLabel>()!.Effect);
        // The count is placed relative to the frame, 30 to the right and 28 down from its
        // position, so moving the frame in the layout moves the expected place too.
        Assert.Equal(frame.LocalPosition + new System.Numerics.Vector3(30, -28, 0), num.LocalPosition);
    }

    private static RuUIItemCellRow Row(GameObject node)
    {
        var row = new RuUIItemCellRow();
        row.Bind(node.Transform);
        return row;
    }

    /// <summary>
    /// Item 1001 proves that a default row allows glows. The row is then emptied, so the parts must
    /// be shown again by the second fill. A count of 1 gives an empty text, and the name takes the
    /// light-ground colour 6d5a43.
    /// </summary>
    [Fact]
    public void ARowByDefaultGlowsNamesOnALightGroundAndShowsThePartsAndThePlainCount()
    {
        var row = Row(_c.Node("NameCell"));
        row.Show(1001, 1, 1, 1);
        Assert.True(row.Cell.EffectPurple.IsAlive());
        row.SetEmpty();
        row.Show(2001, 1, 1, 1);
        Assert.Equal(("[6d5a43]Silver[-]", "", true), (row.NameText, row.Cell.NumText, PartsShown(row.Cell)));
    }

    [Fact]
    public void ATaskCellKeepsItsCountAndIconAsTheLayoutHasThem()
    {
        var node = _c.Node("Cell5");
        var (num, icon) = (KaUIFind.Widget<KaUILabel>("ItemNum", node.Transform)!, KaUIFind.Widget<KaUISprite>("ItemIcon", node.Transform)!);
        icon.SpriteWidth = 40;
        // Place and size are read before construction and compared afterwards, and the icon width
        // is set to 40 by hand. The last argument, true, marks the task cell, for which the
        // constructor must leave these three values alone.
        var (place, size) = (num.LocalPosition, num.FontSize);
        _ = new RuUIItem(node, true, false, true);
        Assert.Equal((place, size, 40), (num.LocalPosition, num.FontSize, icon.SpriteWidth));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFillShowsTheCellsPartsUnlessToldToLeaveThem(bool skipVisible, bool shown)
    {
        // Emptying hides the parts, so their visibility afterwards depends on the fill. With
        // skipVisible true they stay hidden, yet the icon still receives the item atlas.
        Cell().SetEmpty();
        Cell().FillData(2001, 5, 1, 1, false, false, skipVisible);
        Assert.Equal(shown, PartsShown(Cell()));
        Assert.Same(_c.F.Game.UIManager.GetUIAtlas(Game.Ui.Demos.RuUIDemoItemCells.ItemAtlas), Part<KaUISprite>(Cell(), "ItemIcon").CachedTransform.GameObject.GetComponent<UiSprite>()!.Atlas);
    }

    /// <summary>
    /// A count of 1 is shown as no text and 3 as "3", both for a fill by automatic level and for
    /// one from the bag.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(3, "3")]
    public void AutoLevelAndBagFillsShowThePartsAndThePlainCount(int num, string text)
    {
        Cell().SetEmpty();
        Cell().FillAutoLevelData(1001, num, 30);
        Assert.Equal((true, text), (PartsShown(Cell()), Cell().NumText));
        var bag = new RuUIBagItem(_c.Node("Cell1"), true, true, false);
        bag.SetEmpty();
        bag.FillData(2006, RuItemBagType.None, num);
        Assert.Equal((true, text), (PartsShown(bag), bag.NumText));
    }

    [Fact]
    public void AnAutoLevelFillOfAnUnknownItemStillShowsTheCell()
    {
        // The cell is hidden first, so an active object afterwards proves that the fill shows it
        // even when the item id is not found.
        Cell().SetVisible(false);
        Cell().FillAutoLevelData(999999, 1, 30);
        Assert.True(Cell().Go!.ActiveSelf);
    }

    [Fact]
    public void AGlowReturnsWithItsQualityGoesWithAnotherAndAnEmptiedCellShowsNothing()
    {
        // Item 1021 brings the orange glow and 1001 the purple one. A change of quality
        // deactivates the former glow without destroying it, which is why the EffectOrange object
        // can still be read here.
        Cell().FillData(1021, 1, 1, 1, false, false, false);
        Cell().FillData(1001, 1, 1, 1, false, false, false);
        // This one reference is kept to the end: 2001 switches the glow off and 1001 switches the
        // same object on again, so the glow is reused and not created anew.
        var purple = Cell().EffectPurple!;
        Assert.Equal((false, true), (Cell().EffectOrange!.ActiveSelf, purple.ActiveSelf));
        Assert.Equal(Part<KaUISprite>(Cell(), "ItemIcon").LocalPosition, purple.Transform.LocalPosition);
        Cell().FillData(2001, 1, 1, 1, false, false, false);
        Assert.False(purple.ActiveSelf);
        Cell().FillData(1001, 1, 1, 1, false, false, false);
        Assert.True(purple.ActiveSelf);
        // Hiding the cell before emptying it shows that SetEmpty makes the cell's object active
        // again while glow, icon, count and frame are hidden.
        Cell().SetVisible(false);
        Cell().SetEmpty();
        Assert.Equal((true, false, false), (Cell().Go!.ActiveSelf, purple.ActiveSelf, Part<KaUISprite>(Cell(), "ItemIcon").Visible));
        Assert.False(Part<KaUILabel>(Cell(), "ItemNum").Visible || Part<KaUISprite>(Cell(), "ItemColor").Visible);
    }

    [Fact]
    public void ACellMadeWithoutGlowsNeverGlows()
    {
        // The second argument turns glows off; item 1001 is used because it does glow in a cell
        // that allows them.
        var cell = new RuUIItem(_c.Node("Cell5"), false);
        cell.FillData(1001, 1, 1, 1, false, false, false);
        Assert.False(cell.EffectPurple.IsAlive());
    }

    [Fact]
    public void AGlowOfAnotherGradeReplacesTheOldOne()
    {
        Cell().FillData(1001, 1, 1, 1, false, false, false);
        var first = Cell().EffectPurple!;
        // Only the last number changes, from 1 to 2, so the item and its quality stay the same and
        // the grade alone must cause the replacement. The host is stepped before the check, so the
        // old glow has to be gone only after that step.
        Cell().FillData(1001, 1, 1, 2, false, false, false);
        _c.F.Host.Step();
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void HaveOverNeedShowsAHiddenCountAndAnUnknownItemKeepsTheText()
    {
        Cell().FillData(2001, 5, 1, 1, false, false, false);
        Cell().SetItemNumVisible(false);
        Assert.False(Part<KaUILabel>(Cell(), "ItemNum").Visible);
        // Having 3 of 5 needed is written in red as "3/5", and the call also shows the label
        // hidden just before. The unknown id that follows must leave this text as it was.
        Cell().RefreshNum(2001, 3, 5);
        Assert.True(Part<KaUILabel>(Cell(), "ItemNum").Visible);
        Cell().RefreshNum(999999, 1, 5);
        Assert.Equal("[ff0000]3/5", Cell().NumText);
    }

    [Fact]
    public void TheButtonTakesOneClickHandlerAPressHandlerWithTheCellAndItsEnabledState()
    {
        var cell = Cell(1);
        var clicks = new List<string>();
        // Registering replaces the earlier handler instead of adding to it, so one click reports
        // only "second".
        cell.RegisterClick(_ => clicks.Add("first"));
        cell.RegisterClick(_ => clicks.Add("second"));
        UiEventSystem.Click(cell.ItemBtn!.CachedTransform.GameObject);
        Assert.Equal(["second"], clicks);
        Action<GameObject, bool> press = (_, _) => { };
        cell.RegisterPress(press);
        // The listener is fetched from the button's object to show that the press handler is
        // stored with the cell as its parameter, which lets a shared handler tell cells apart.
        var listener = UiEventListener.Get(cell.ItemBtn.CachedTransform.GameObject);
        Assert.Equal((cell, press), (listener.Parameter, listener.Press));
        cell.SetEventEnabel(false, "Not yours");
        Assert.Equal((false, "Not yours"), (cell.ItemBtn.IsEnabled, cell.ItemBtn.DisabledReason));
        cell.SetEventEnabel(true, "");
        Assert.True(cell.ItemBtn.IsEnabled);
    }

    /// <summary>
    /// Id 1 is the lowest positive id and must not be taken for an empty cell. ShowDetail hands an
    /// operation to the bag, where RecordingBag keeps it; exactly one is expected, carrying item id
    /// 1.
    /// </summary>
    [Fact]
    public void ItemOneIsARealItemForTheDetailView()
    {
        Cell().FillData(1, 1, 1, 1, false, false, false);
        Cell().ShowDetail();
        Assert.Equal(1, Assert.IsType<RuDataBag.OpShowItemUIBag>(Assert.Single(_c.Bag.Operations)).ItemId);
    }

    private RuUIBagCompareItem Compare => _c.Panel.CompareCells[0];

    /// <summary>
    /// Worn and carried hoods share table id 1011, so they differ only in index, guid, power and
    /// level. The default level 10 is below the hero's 30.
    /// </summary>
    private static RuNetstEquipsInfo Hood(short index, long guid, int power, short level = 10) =>
        new() { Bagindex = index, Itemguid = guid, Tableid = 1011, Level = level, AttrGroup = 2, FightPower = power };

    /// <summary>
    /// The bag piece has power 10. -1 means nothing is worn and gives the arrow, as does a worn 5;
    /// an equal 10 or a stronger 20 gives none.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(5, true)]
    [InlineData(10, false)]
    [InlineData(20, false)]
    public void ABagPieceShowsTheArrowOnlyOverNothingOrAWeakerWornPiece(int wornPower, bool arrow)
    {
        if (wornPower >= 0) _c.Bag.Wear(0, RuEquipPart.EquipPart_Head, Hood(0, 5, wornPower));
        _c.Bag.AddBagEquip(Hood(1, 6, 10));
        Compare.FillData(1, RuItemBagType.Equip, 1);
        Assert.Equal(arrow, Compare.IsArrowShown);
    }

    [Fact]
    public void APieceOfTheHerosOwnLevelCanBeWornAndShowsItsLevel()
    {
        // Level 30 equals the hero's level, the highest that must still pass without the level
        // flag.
        _c.Bag.AddBagEquip(Hood(1, 6, 10, (short)_c.Player.Level));
        Compare.FillData(1, RuItemBagType.Equip, 1);
        Assert.Equal((false, "Lv.30"), (Compare.IsLevelFlagShown, Compare.NumText));
    }

    [Theory]
    [InlineData("worn")]
    [InlineData("other profession")]
    [InlineData("new")]
    public void EveryMarkGoesWhenTheCellShowsAConsumableOrEmpties(string mark)
    {
        _c.Bag.Wear(0, RuEquipPart.EquipPart_Head, Hood(0, 5, 10));
        _c.Bag.AddBagEquip(Hood(1, 6, 10));
        // This piece has level 20, under the hero's 30, so the level flag it raises comes from its
        // profession and not from its level.
        _c.Bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 2, Itemguid = 7, Tableid = 1002, Level = 20, AttrGroup = 1 });
        _c.Bag.NewEquipGuid.Add(6);
        _c.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = 3001, Num = 9 });
        // Chooses the piece that carries the mark: index 0 of the worn equipment, index 1 whose
        // guid 6 is listed as new, or index 2 for the other profession. It runs twice so that both
        // ways of clearing start from a marked cell.
        void Fill()
        {
            if (mark == "worn") Compare.FillData(0, RuItemBagType.EquipBox, 1);
            else Compare.FillData(mark == "new" ? 1 : 2, RuItemBagType.Equip, 1);
        }
        bool AnyMark() => Compare.IsArrowShown || Compare.IsEquipFlagShown || Compare.IsLevelFlagShown || Compare.IsEquipNewShown;
        Fill();
        Assert.True(mark switch { "worn" => Compare.IsEquipFlagShown, "new" => Compare.IsEquipNewShown, _ => Compare.IsLevelFlagShown });
        // The same cell is refilled without being emptied, so the fill itself must clear marks
        // left by the equipment.
        Compare.FillData(4, RuItemBagType.Consume, 9);
        Assert.False(AnyMark());
        Assert.Empty(_c.F.Log.Errors);
        Fill();
        Compare.SetEmpty();
        Assert.False(AnyMark());
    }
}
