/*
 * Checks RuUIItemCellRow, which joins an item cell with a name text, on nodes of the demonstration
 * panel. Row binds a new row to a node, and the tests then fill it from a wrapper, from plain
 * numbers or from a bag place. Results are read from the row's name and from its inner cell.
 */
using Game.Config;
using Game.Framework.Net.Records;
using Game.Ui.Items;

namespace Game.Tests.Ui.Items;

public sealed class ItemCellRowTests : IDisposable
{
    private readonly CellFixture _c = new();

    public void Dispose() => _c.Dispose();

    private RuUIItemCellRow Row(string node, bool lightGround = true)
    {
        // The ground is set before binding and filling, since it decides the name colour: 2001 is
        // 6d5a43 on light ground and 1c2832 otherwise.
        var row = new RuUIItemCellRow { OnLightGround = lightGround };
        row.Bind(_c.Node(node).Transform);
        return row;
    }

    [Theory]
    [InlineData(1021, true, "[cd520e]Jade Ring[-]")]
    [InlineData(2001, true, "[6d5a43]Silver[-]")]
    [InlineData(2001, false, "[1c2832]Silver[-]")]
    public void ARowOnTheNamedCellShowsTheIconFrameCountAndNameAndEmptiesThem(int item, bool lightGround, string name)
    {
        var row = Row("NameCell", lightGround);
        row.Show(new RuItemWrapper(item, 3, 1, 1));
        Assert.Equal((item, "3", "item_" + item), (row.Cell.ItemId, row.Cell.NumText, row.Cell.IconSprite));
        Assert.Equal(name, row.NameText);
        row.SetEmpty();
        // An emptied row reports item id -1, not 0.
        Assert.Equal(("", -1), (row.NameText, row.Cell.ItemId));
    }

    [Fact]
    public void ARowOnAPlainCellShowsTheItemWithoutANameAndLogsNothing()
    {
        // Cell0 yields an empty name, and the unchanged log shows that this is accepted silently.
        var row = Row("Cell0");
        row.Show(2001, 5, 1, 1);
        Assert.Equal(("5", "item_2001", "ui_gezikuang_bai", ""), (row.Cell.NumText, row.Cell.IconSprite, row.Cell.FrameSprite, row.NameText));
        Assert.Empty(_c.F.Log.Lines);
    }

    [Fact]
    public void ARowFilledFromTheBagShowsThePieceAtThatPlace()
    {
        _c.Bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 3, Itemguid = 77, Tableid = 1021, Level = 20, AttrGroup = 2 });
        var row = Row("NameCell");
        // Only the place and bag type are passed, so id, guid, level and attribute group must come
        // from the stored piece.
        row.ShowBagItem(3, RuItemBagType.Equip, 1);
        Assert.Equal((1021, 77L, 20, 2), (row.Cell.ItemId, row.Cell.ItemGUID, row.Cell.ItemLevel, row.Cell.ItemAttrLevel));
        Assert.EndsWith("Jade Ring[-]", row.NameText);
    }
}
