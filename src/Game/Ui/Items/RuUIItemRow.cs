namespace Game.Ui.Items;

/// <summary>A row of reward cells: as many shown and filled as the list has entries, the others hidden.</summary>
public static class RuUIItemRow
{
    public static void Show(IReadOnlyList<RuUIItem?> cells, IReadOnlyList<RuItemWrapper>? items, bool task = false)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i] is not { } cell) continue;
            bool shown = items is not null && i < items.Count;
            cell.SetVisible(shown);
            if (shown) cell.FillData(items![i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, task, false);
        }
    }
}
