using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>A list row that is one item cell, sized and without effect, whose click shows the item's tips.</summary>
public sealed class ItemCellRow : KaUIRow
{
    public RuUIItem? Cell { get; private set; }

    protected override void OnBound()
    {
        Cell = new RuUIItem(Node, false, true, false);
        Cell.RegisterClick(RuUIItem.OnItemClick);
    }
}
