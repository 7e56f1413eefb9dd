using System.Collections;
using Game.Config;
using Game.Features.Bag;
using Game.Framework;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>The detail panel of the hero's left ring: worn, refined to +3, two gems, three of its six set pieces worn.</summary>
[RuUIDemo("EquipDetail", 610)]
public sealed class RuUIDemoEquipDetail : RuUIDemo
{
    public override string Description => "the detail of a worn ring refined to +3 with two gems, its attribute and refine lines and the take-off button";

    public override IEnumerator Run(Action shown)
    {
        yield return RuEquipDemoHero.Prepare();
        var bag = Data(RuDataType.Bag, () => new RuDataBag());
        bag.ShowItemInfo = new RuDataBag.OpShowItemUIBag { ItemId = 5406, BagIndex = (int)RuEquipPart.EquipPart_RingLeft, BagType = RuItemBagType.EquipBox, IsRole = true };
        yield return ShowPanel(RuUIPanelType.UIPanelEquipDetail, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
