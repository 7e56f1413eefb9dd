using Game.Config;

namespace Game.Features.Bag;

// What a hand-in task can take from the bag.
public partial class RuDataBag
{
    /// <summary>The stacks of an item a task asks for: equipment of that level counts 1, consumables and materials their count.</summary>
    public virtual List<RewardItem> GetTaskNeedItems(int itemId, int level)
    {
        var stacks = new List<RewardItem>();
        foreach (var equip in BagEquips)
            if (equip.Tableid == itemId && equip.Level == level)
                stacks.Add(new RewardItem { BagType = (sbyte)RuItemBagType.Equip, BagIndex = equip.Bagindex, ItemNum = 1 });
        foreach (var bagType in StackBags)
            foreach (var item in GetItemList(bagType))
                if (item.Tableid == itemId)
                    stacks.Add(new RewardItem { BagType = (sbyte)bagType, BagIndex = item.Bagindex, ItemNum = item.Num });
        return stacks;
    }

    /// <summary>Equipment a task asks for by quality, equipment type and level; the bag's equipment lookups fill it.</summary>
    public virtual List<RewardItem> GetTaskNeedEquips(int quality, int equipType, int level) => [];
}
