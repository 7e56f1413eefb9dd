using Game.Core.Bag;
using Game.Framework;

namespace Game.Tests.Features.Pvp;

/// <summary>A bag with a settable number of free slots that writes down the item details it is asked to show.</summary>
public sealed class ItemShowBag : RuDataBag
{
    public int FreeSlots = 50;
    public readonly List<OpShowItemUIBag> Shown = new();

    public override int RestEquipBagNum(RuBagFullType type) => FreeSlots;

    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpShowItemUIBag show) Shown.Add(show);
        else base.OnOperate(operate);
    }
}
