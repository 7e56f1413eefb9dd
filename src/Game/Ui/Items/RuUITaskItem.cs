using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Items;

/// <summary>The cell of an item a task asks to hand in: the item, and how many the player owns against how many are needed.</summary>
public sealed class RuUITaskItem(GameObject cell, bool isShowEffect) : RuUIBagItem(cell, isShowEffect, true, false)
{
    public void FillData(RuDataBag.RewardItem item, int needNum)
    {
        FillData(item.BagIndex, (RuItemBagType)item.BagType, (int)Math.Min(item.ItemNum, int.MaxValue));
        RefreshNum(needNum);
    }

    /// <summary>Owned over needed ("3/5"), the owned count kept at its full width; without an item row the label keeps its text.</summary>
    public void RefreshNum(int needNum)
    {
        var owned = KaGameServices.Data<RuDataPlayer>()?.GetItemNum(ItemId) ?? 0;
        SetItemNumVisible(true);
        if (ItemTab is not null) SetNumText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, needNum));
    }
}
