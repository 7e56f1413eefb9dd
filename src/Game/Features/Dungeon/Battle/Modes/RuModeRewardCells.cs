using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>The reward cells of the mode HUDs: filling them from a reward list, and the tips a tap opens.</summary>
public static class RuModeRewardCells
{
    /// <summary>The trials and tower cells' tap: the item's tips without buttons, comparing with what the hero wears.</summary>
    public static void OnItemClick(object widget)
    {
        if (widget is not KaUIButton { UserData: RuUIItem cell } || cell.ItemId < 1) return;
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId,
            ShowLevel = cell.ItemLevel,
            ShowAttrLevel = cell.ItemAttrLevel,
            ShowBtns = false,
            ShowOthers = false,
            IsCompare = true,
            IsShowEquipSetBtn = true,
        });
    }

    /// <summary>
    /// Empties the cells and fills those the list has an entry for; a cell past the list's end is hidden, so a box
    /// of three with two rewards shows two, not a blank slot that reads as a missing reward.
    /// </summary>
    public static void Fill(IReadOnlyList<RuUIItem?> cells, IReadOnlyList<Config.RuItemWrapper>? items)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i] is not { } cell) continue;
            cell.SetEmpty();
            if (items is not null && i < items.Count)
                cell.FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
            else cell.SetVisible(false);
        }
    }
}
