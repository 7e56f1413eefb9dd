using Game.Core.Bag;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>A shooter ring of the bag beside the worn jade ring it would replace, then its set block in place of the worn side.</summary>
[RuUIDemo("EquipCompare", 611)]
public sealed class RuUIDemoEquipCompare : RuUIDemoEquipPanel
{
    public override string Description => "a shooter ring of the bag with its up and down arrows and fight-power arrow beside the worn jade ring, then the bag ring's set block slid over the worn side";
    public override string Keys => "Escape closes it, as a click on its shade does";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelEquipCompare;

    protected override RuDataBag.OpShowItemUIBag Shown => new() { ItemId = 5406, BagIndex = BagShooterRing, BagType = RuItemBagType.Equip };

    protected override (string Button, string Group)? SetButton => ("BtnSet", "Right");
}
