using Game.Core.Bag;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>The detail panel of the hero's left ring, worn, refined to +3 with two gems, with its set block slid in.</summary>
[RuUIDemo("EquipDetail", 610)]
public sealed class RuUIDemoEquipDetail : RuUIDemoEquipPanel
{
    public override string Description => "the detail of a worn ring refined to +3 with two gems: its attribute and refine lines and the take-off button, then its set view slid in";
    public override string Keys => "Escape closes it, as a click on its shade does";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelEquipDetail;

    protected override RuDataBag.OpShowItemUIBag Shown =>
        new() { ItemId = 5406, BagIndex = (int)RuEquipPart.EquipPart_RingLeft, BagType = RuItemBagType.EquipBox, IsRole = true };

    protected override (string Button, string Group)? SetButton => ("BtnSet", "EquipInfo");
}
