/*
 * Checks what item cells show and report after being filled, refilled, emptied and clicked, and
 * how a sprite-switching image picks its sprite by name. The tests go through a panel's plain,
 * compare and named cells, plus a bag cell built on a bare node, and read back texts, sprites,
 * flags and ids. Bag stacks, worn pieces and the player's level live in the fixture and must be
 * set before a fill, because the fill looks them up. Clicks are judged by the operations the bag
 * records, failures by the captured log. xUnit builds a new instance for each test case, so no
 * case sees another's fixture.
 */
using Engine;
using Engine.Canvas;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Net.Records;
using Game.Ui.Items;

namespace Game.Tests.Ui.Items;

public sealed class ItemCellTests : IDisposable
{
    private readonly CellFixture _c = new();

    public void Dispose() => _c.Dispose();

    /// <summary>
    /// Calls with the same index have to give back the same cell, since the tests fill it through
    /// one call and read it through the next.
    /// </summary>
    private RuUIItem Cell(int index = 0) => _c.Panel.Cells[index];

    /// <summary>
    /// A count of 1 gives an empty text unless the task flag is set, which gives "1". From 2 on the
    /// number shows, with an "x" in front only when addX is true, so 5 becomes "x5" or "5".
    /// </summary>
    [Theory]
    [InlineData(2001, 1, false, false, "")]
    [InlineData(2001, 1, false, true, "1")]
    [InlineData(2001, 5, true, false, "x5")]
    [InlineData(2001, 5, false, false, "5")]
    public void TheCountShowsFromTwoOnOrForATask(int item, int num, bool addX, bool task, string text)
    {
        Cell().FillData(item, num, 1, 1, addX, task, false);
        Assert.Equal(text, Cell().NumText);
        Assert.Equal("item_2001", Cell().IconSprite);
        Assert.Equal("ui_gezikuang_bai", Cell().FrameSprite);
    }

    /// <summary>
    /// The second fill takes over the id 999999 and a null row, but the text "x5" and the icon stay
    /// from the first fill. After such a fill ItemId and the picture therefore speak of different
    /// items, and nothing is logged.
    /// </summary>
    [Fact]
    public void AnIdWithoutARowLeavesTheWidgetsAsTheyWereSilently()
    {
        Cell().FillData(2001, 5, 1, 1, true, false, false);
        Cell().FillData(999999, 7, 1, 1, true, false, false);
        Assert.Null(Cell().ItemTab);
        Assert.Equal(999999, Cell().ItemId);
        Assert.Equal("x5", Cell().NumText);
        Assert.Equal("item_2001", Cell().IconSprite);
        Assert.Empty(_c.F.Log.Lines);
    }

    /// <summary>
    /// Having exactly the needed number already counts as enough, so 5/5 is green and only 3/5 is
    /// red. The text ends without a closing "[-]", and the exact comparison would fail if one were
    /// added.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "[ff0000]3/5")]
    [InlineData(5, 5, "[00ff00]5/5")]
    [InlineData(6, 5, "[00ff00]6/5")]
    public void HaveOverNeedIsRedWhileShortAndLeavesTheMarkOpen(int have, int need, string text)
    {
        Cell().RefreshNum(2001, have, need);
        Assert.Equal(text, Cell().NumText);
    }

    /// <summary>
    /// FillData goes first because OffLineRefreshNum takes no count and works from what the cell
    /// holds. 12345 is cut to one decimal of a thousand, 12.3k, while 9999 stays in full.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12345, "12.3k")]
    public void TheOfflineCountShortensFromTenThousand(int num, string text)
    {
        Cell().FillData(2001, num, 1, 1, false, false, false);
        Cell().OffLineRefreshNum();
        Assert.Equal(text, Cell().NumText);
    }

    /// <summary>
    /// One cell goes through purple (1001), orange (1021) and white (2001), so each fill has to
    /// switch off the glow left by the one before. The glows are only deactivated, not dropped:
    /// both can still be read after the white fill.
    /// </summary>
    [Fact]
    public void PurpleThenOrangeShowsOnlyTheOrangeGlowAndWhiteShowsNone()
    {
        Cell().FillData(1001, 1, 1, 1, false, false, false);
        Assert.True(Cell().EffectPurple!.ActiveSelf);
        Cell().FillData(1021, 1, 1, 1, false, false, false);
        Assert.True(Cell().EffectOrange!.ActiveSelf);
        Assert.False(Cell().EffectPurple!.ActiveSelf);
        Cell().FillData(2001, 1, 1, 1, false, false, false);
        Assert.False(Cell().EffectOrange!.ActiveSelf);
        Assert.False(Cell().EffectPurple!.ActiveSelf);
        Cell().SetEmpty();
        Assert.Equal(-1, Cell().ItemId);
    }

    [Fact]
    public void AReusedCellShowsThePurpleGlowOfTheNewItemsGrade()
    {
        // Attribute group 1 is grade S, group 2 grade A.
        Cell().FillData(1001, 1, 1, 1, false, false, false);
        // The reference is kept to tell reuse from replacement. Filling again with group 1 must
        // give the same glow object, while group 2 changes the grade of the same item id and so
        // needs another one.
        var first = Cell().EffectPurple!;
        Cell().FillData(1001, 1, 1, 1, false, false, false);
        Assert.Same(first, Cell().EffectPurple);
        Cell().FillData(1001, 1, 1, 2, false, false, false);
        Assert.NotSame(first, Cell().EffectPurple);
        Assert.Equal(106, Cell().EffectPurple!.GetComponent<UiSprite>()!.Width);
        // The glow's depth follows the icon's, one above it, so a changed icon depth in the cell's
        // layout carries over to the glow.
        Assert.Equal(Cell().Go!.Transform.Find("ItemBtn")!.Find("ItemIcon")!.GameObject.GetComponent<UiSprite>()!.Depth + 1, Cell().EffectPurple!.GetComponent<UiSprite>()!.Depth);
    }

    /// <summary>
    /// The expected scale is the frame width over 108 times the button's own scale: 84 / 108 gives
    /// about 0.778, and 108 wide at 0.8 gives 0.8. The root's scale must not enter, and the row
    /// with a root scale of 0 shows that a cell scaled to nothing still gets a usable glow scale.
    /// </summary>
    [Theory]
    [InlineData(108, 1.0, 1.0, 1.0)]
    [InlineData(84, 1.0, 1.0, 84 / 108.0)]
    [InlineData(108, 0.8, 1.0, 0.8)]
    [InlineData(108, 1.0, 0.5, 1.0)]
    [InlineData(108, 1.0, 0.0, 1.0)]
    public void TheGlowTakesTheFrameSizeAsDrawnSoItStaysInsideItsCell(int frameWidth, double innerScale, double rootScale, double glowScale)
    {
        // Root scale, frame width and button scale are all set before FillData, since the glow is
        // measured during the fill.
        Cell().Go!.Transform.LocalScale = new System.Numerics.Vector3((float)rootScale, (float)rootScale, 1f);
        var button = Cell().Go!.Transform.Find("ItemBtn")!;
        button.Find("ItemColor")!.GameObject.GetComponent<UiSprite>()!.Width = frameWidth;
        button.LocalScale = new System.Numerics.Vector3((float)innerScale, (float)innerScale, 1f);
        Cell().FillData(1001, 1, 1, 1, false, false, false);
        Assert.Equal(glowScale, Cell().EffectPurple!.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// Neither an emptied cell (id -1) nor one filled with id 0 may open the view. The last click
    /// goes through the button's own event handler instead of the static method, which also proves
    /// that the cell has hooked itself to its button.
    /// </summary>
    [Fact]
    public void ClickingOpensTheDetailViewOnlyForARealItem()
    {
        var cell = Cell();
        cell.SetEmpty();
        RuUIItem.OnItemClick(cell.ItemBtn!);
        cell.FillData(0, 1, 1, 1, false, false, false);
        RuUIItem.OnItemClick(cell.ItemBtn!);
        Assert.Empty(_c.Bag.Operations);
        cell.FillData(1001, 1, 20, 2, false, false, false);
        ((IUiEventHandler)cell.ItemBtn!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();
        var op = Assert.IsType<RuDataBag.OpShowItemUIBag>(Assert.Single(_c.Bag.Operations));
        // An item that comes from no bag carries its item id as the bag index too, with bag type
        // None and guid 0. Level 20 and group 2 are passed on from the fill.
        Assert.Equal((1001, 1001, RuItemBagType.None, 20, 2, 0L), (op.ItemId, op.BagIndex, op.BagType, op.ShowLevel, op.ShowAttrLevel, op.ItemGuid));
        Assert.False(op.ShowBtns || op.IsCompare || op.IsRole);
    }

    [Fact]
    public void ABagCellFilledFromAStackAfterEquipmentKeepsNothingOfThePiece()
    {
        var cell = new RuUIBagItem(_c.Node("Cell1"), true, true, false);
        _c.Bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 3, Itemguid = 77, Tableid = 1001, Level = 20, AttrGroup = 2 });
        _c.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = 3001, Num = 9 });
        cell.FillData(3, RuItemBagType.Equip, 1);
        Assert.Equal((1001, 77L, 20, 2), (cell.ItemId, cell.ItemGUID, cell.ItemLevel, cell.ItemAttrLevel));
        // A stack has no guid, level or group of its own, so the fill must put back 0, 1 and 1
        // where the equipment left 77, 20 and 2.
        cell.FillData(4, RuItemBagType.Consume, 9);
        Assert.Equal((3001, 0L, 1, 1, 9), (cell.ItemId, cell.ItemGUID, cell.ItemLevel, cell.ItemAttrLevel, cell.ItemNum));
        // Index 5 holds no stack, and the cell keeps item 3001 from the fill before.
        cell.FillData(5, RuItemBagType.Consume, 2);
        Assert.Equal(3001, cell.ItemId);
        // With bag type None the first argument is the item id itself, not a place in a bag, and
        // it ends up in both ItemId and BagIndex.
        cell.FillData(2006, RuItemBagType.None, 2);
        Assert.Equal((2006, 2006, RuItemBagType.None), (cell.ItemId, cell.BagIndex, cell.BagType));
    }

    [Fact]
    public void AutoLevelEquipmentTakesTheLevelAndGroupThePlayerLevelGives()
    {
        // The expected level and group are worked out from the same table for player level 30 and
        // purple quality, so the test follows changes of the configuration. A fourth argument of 3
        // replaces the group only; the level still comes from the table.
        RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo(30, RuItemQuality.Purple, out var level, out var group, out _);
        Cell().FillAutoLevelData(1001, 1, 30);
        Assert.Equal((level, group), (Cell().ItemLevel, Cell().ItemAttrLevel));
        Cell().FillAutoLevelData(1001, 1, 30, 3);
        Assert.Equal((level, 3), (Cell().ItemLevel, Cell().ItemAttrLevel));
    }

    private RuUIBagCompareItem Compare => _c.Panel.CompareCells[0];

    /// <summary>
    /// The piece is worn on the head and read from the EquipBox bag at index 0. Its number text is
    /// the level, "Lv.10", although a count of 1 is passed.
    /// </summary>
    [Fact]
    public void WornEquipmentShowsItsFlagAndNeverTheArrow()
    {
        var hood = new RuNetstEquipsInfo { Bagindex = 0, Itemguid = 5, Tableid = 1011, Level = 10, AttrGroup = 2 };
        _c.Bag.Wear(0, RuEquipPart.EquipPart_Head, hood);
        Compare.FillData(0, RuItemBagType.EquipBox, 1);
        Assert.True(Compare.IsEquipFlagShown);
        Assert.False(Compare.IsArrowShown);
        Assert.False(Compare.IsLevelFlagShown);
        Assert.Equal("Lv.10", Compare.NumText);
    }

    [Fact]
    public void ABagPieceShowsTheArrowTheNewMarkAndForAnotherProfessionTheLevelFlag()
    {
        _c.Bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 1, Itemguid = 6, Tableid = 1001, Level = 20, AttrGroup = 1, FightPower = 10 });
        _c.Bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 2, Itemguid = 7, Tableid = 1002, Level = 20, AttrGroup = 1 });
        // Only guid 6 is marked as new, so the piece at index 1 gets the new mark and the one at
        // index 2 must lose it when the same cell is refilled.
        _c.Bag.NewEquipGuid.Add(6);
        Compare.FillData(1, RuItemBagType.Equip, 1);
        Assert.Equal((true, false, false, true), (Compare.IsArrowShown, Compare.IsEquipFlagShown, Compare.IsLevelFlagShown, Compare.IsEquipNewShown));
        Compare.FillData(2, RuItemBagType.Equip, 1);
        Assert.True(Compare.IsLevelFlagShown);
        Assert.False(Compare.IsEquipNewShown);
        // The piece at index 1 had no level flag before. With the player down to level 10 it gets
        // one, so the flag answers to the player's level as well as to the profession.
        _c.Player.Level = 10;
        Compare.FillData(1, RuItemBagType.Equip, 1);
        Assert.True(Compare.IsLevelFlagShown);
    }

    [Fact]
    public void AConsumableShowsNoMarksAndEquipmentWithoutItsRowsIsLogged()
    {
        _c.Bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 1, Itemguid = 6, Tableid = 1001, Level = 20, AttrGroup = 1 });
        _c.Bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 9, Itemguid = 8, Tableid = 2001, Level = 1, AttrGroup = 1 });
        _c.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = 3001, Num = 9 });
        // Equipment is shown first so that the consumable has marks to clear; on a fresh cell the
        // check would prove little.
        Compare.FillData(1, RuItemBagType.Equip, 1);
        Compare.FillData(4, RuItemBagType.Consume, 9);
        Assert.False(Compare.IsArrowShown || Compare.IsEquipFlagShown || Compare.IsLevelFlagShown || Compare.IsEquipNewShown);
        // The bag entry at index 9 is equipment by its list, but its table id 2001 has no
        // equipment rows. The fill logs an error instead of throwing, and the cell can still be
        // emptied afterwards.
        Compare.FillData(9, RuItemBagType.Equip, 1);
        Assert.Contains("Never Get Here!!", _c.F.Log.Errors);
        Compare.SetEmpty();
        Assert.Equal(-1, Compare.ItemId);
    }

    /// <summary>
    /// The name is wrapped in the quality's colour mark and closed with "[-]", unlike the count
    /// text. Emptying gives an empty string without leftover marks.
    /// </summary>
    [Fact]
    public void TheNamedCellShowsTheNameInItsQualitysColourAndEmptiesIt()
    {
        var named = _c.Panel.NameCell!;
        named.FillData(1021, RuItemBagType.None, 1, false);
        Assert.Equal("[cd520e]Jade Ring[-]", named.NameText);
        named.SetEmpty();
        Assert.Equal(("", -1), (named.NameText, named.ItemId));
    }

    [Fact]
    public void ACellOnAMissingNodeIsLogged()
    {
        _ = new RuUIItem(null);
        Assert.Contains("Null ItemGo !!", _c.F.Log.Errors);
    }

    [Fact]
    public void TheImageShowsTheFirstSpriteOfANameAndClearsForAnUnknownOne()
    {
        var atlas = _c.F.Game.UIManager.GetUIAtlas(Game.Ui.Demos.RuUIDemoItemCells.ItemAtlas)!;
        // A second atlas over the same picture, so two entries named item_1001 can be told apart
        // by their atlas alone.
        var other = new UiAtlas("Other", atlas.Image);
        var go = new GameObject("Image");
        go.SetActive(false);
        var image = go.AddComponent<CanvasImage>();
        var switcher = go.AddComponent<RuUIImage>();
        // The table holds a null entry, which the lookup has to pass over, and a duplicate name,
        // for which the first entry wins.
        switcher.CachedSprites = [new(atlas, "item_1001"), null, new(other, "item_1001"), new(atlas, "item_2001")];
        switcher.SpriteName = "item_1001";
        go.SetActive(true);
        Assert.Same(atlas, image.Atlas);
        Assert.Same(atlas, switcher.GetSprite("item_1001")!.Atlas);
        switcher.SetSprite("item_2001");
        Assert.Equal("item_2001", image.SpriteName);
        // The image is written to behind the switcher's back. Asking for the current name again
        // must do nothing, so the foreign value survives; an unknown name then clears the image
        // but is still remembered as the current one.
        image.SpriteName = "drawn elsewhere";
        switcher.SetSprite("item_2001");
        Assert.Equal("drawn elsewhere", image.SpriteName);
        switcher.SetSprite("nope");
        Assert.Null(image.SpriteName);
        Assert.Equal("nope", switcher.CurrentSpriteName);
    }

    [Fact]
    public void ACopyOfASleepingImageShowsByNameAndSpritesSetLaterAreFoundToo()
    {
        var atlas = _c.F.Game.UIManager.GetUIAtlas(Game.Ui.Demos.RuUIDemoItemCells.ItemAtlas)!;
        var template = new GameObject("Image");
        template.SetActive(false);
        template.AddComponent<CanvasImage>();
        var held = template.AddComponent<RuUIImage>();
        held.CachedSprites = [new(atlas, "item_1001"), new(atlas, "item_2001")];
        held.SpriteName = "item_2001";

        // The template has not been active before it is copied, so the copy must find its sprite
        // from the copied table and name when it wakes.
        var copy = EngineObject.Instantiate(template);
        copy.SetActive(true);
        var switcher = copy.GetComponent<RuUIImage>()!;
        Assert.Equal("item_2001", copy.GetComponent<CanvasImage>()!.SpriteName);
        // The copy's table is its own: the template's sprites changing leaves it as it was.
        held.CachedSprites = [];
        Assert.Same(atlas, switcher.GetSprite("item_1001")!.Atlas);

        // A table set on a live component replaces the old lookup completely: item_3001 is found
        // and item_1001 is gone.
        switcher.CachedSprites = [new(atlas, "item_3001")];
        switcher.SetSprite("item_3001");
        Assert.Equal("item_3001", copy.GetComponent<CanvasImage>()!.SpriteName);
        Assert.Null(switcher.GetSprite("item_1001"));
    }
}
