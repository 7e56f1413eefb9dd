using Game.Core.Bag;
using Game.Framework.Net.Records;

namespace Game.Tests.Core.Bag;

public static class BagFilling
{
    /// <summary>Blank pieces into every open equipment slot, so the next reward finds the bag full.</summary>
    public static void FillToLastSlot(this RuDataBag bag)
    {
        while (bag.RestEquipBagNum(RuBagFullType.OpenGrid) > 0) bag.AddBagEquip(new RuNetstEquipsInfo());
    }
}
