using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>The set pop-up of the novice shooter set, three of its six pieces worn.</summary>
[RuUIDemo("EquipSet", 612)]
public sealed class RuUIDemoEquipSet : RuUIDemoEquipPanel
{
    public override string Description => "the novice shooter set pop-up: three of six pieces worn in purple, the rest grey, the two-piece effect reached";
    public override string Keys => "Escape closes it, as a click on its shade does";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelEquipSet;

    protected override object Command => 5401;
}
