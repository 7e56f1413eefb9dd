using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Core.Bag;

/// <summary>The bag panel's looks at the bag's lists, one per tab: the equipment the hero can wear first, the stacks by slot.</summary>
internal sealed class BagViews(RuDataBag bag, Comparison<RuNetstEquipsInfo> wearableFirst)
{
    public RuDataBag Bag { get; } = bag;

    public KaListView<RuNetstEquipsInfo> Equips { get; } = new(bag.BagEquips, wearableFirst);

    public KaListView<RuNetstEquipsInfo> Box { get; } = new(bag.BagRoleEquips, wearableFirst);

    public KaListView<ItemStack> Materials { get; } = new(bag.BagNonConsumeItems, BySlot);

    public KaListView<ItemStack> Consumables { get; } = new(bag.BagConsumeItems, BySlot);

    private static int BySlot(ItemStack a, ItemStack b) => a.Bagindex.CompareTo(b.Bagindex);
}
