using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>
/// A list row that is one item cell, sized and without effect, whose click shows the item's tips; a row with a name
/// label under its cell shows the item's name there.
/// </summary>
public sealed class ItemCellRow : KaUIRow
{
    // Looked up, not declared: rows without a name label (a gift's contents) are as sound.
    private KaUILabel? _name;

    public RuUIItem? Cell { get; private set; }

    protected override void OnBound()
    {
        Cell = new RuUIItem(Node, false, true, false);
        Cell.RegisterClick(RuUIItem.OnItemClick);
        _name = KaUIFind.Widget<KaUILabel>("LabelName", Root);
    }

    /// <summary>The cell filled with one of the item, its name in its quality's colour under it.</summary>
    public void ShowItem(int itemId)
    {
        Cell?.FillData(itemId, 0, 1, 1, false, false, false);
        _name?.Text = RuUITools.GetItemColorName(itemId, false);
    }
}
