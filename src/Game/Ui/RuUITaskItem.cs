using System.Globalization;
using Engine;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Framework;

namespace Game.Ui;

/// <summary>The cell of an item a task asks to hand in: the item, and how many the player owns against how many are needed.</summary>
public sealed class RuUITaskItem(GameObject cell, bool isShowEffect) : RuUIBagItem(cell, isShowEffect, true, false)
{
    public void FillData(RuDataBag.RewardItem item, int needNum)
    {
        FillData(item.BagIndex, item.BagType, item.ItemNum);
        RefreshNum(needNum);
    }

    /// <summary>Owned over needed ("3/5"), the owned count kept at its full width; without an item row the label keeps its text.</summary>
    public void RefreshNum(int needNum)
    {
        var owned = KaGame.Instance.DataManager.TryGetData<RuDataPlayer>((int)RuDataType.Player)?.GetItemNum(ItemId) ?? 0;
        if (_itemNum is null) return;
        _itemNum.Visible = true;
        if (ItemTab is not null) _itemNum.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, needNum);
    }
}
