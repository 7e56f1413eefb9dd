using System.Collections;
using Game.Config;
using Game.Features.Bag;
using Game.Framework;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>A jade ring of the bag beside the worn ring it would replace, with the arrows of every better or missing line.</summary>
[RuUIDemo("EquipCompare", 611)]
public sealed class RuUIDemoEquipCompare : RuUIDemo
{
    public override string Description => "a jade ring of the bag beside the worn ring it would replace, with up and down arrows and the fight-power arrow";

    public override IEnumerator Run(Action shown)
    {
        yield return RuEquipDemoHero.Prepare();
        var bag = Data(RuDataType.Bag, () => new RuDataBag());
        bag.ShowItemInfo = new RuDataBag.OpShowItemUIBag { ItemId = 1021, BagIndex = RuEquipDemoHero.BagRingIndex, BagType = RuItemBagType.Equip };
        yield return ShowPanel(RuUIPanelType.UIPanelEquipCompare, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
