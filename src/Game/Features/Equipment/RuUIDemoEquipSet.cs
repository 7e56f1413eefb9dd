using System.Collections;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>The set pop-up of the novice shooter set, three of its six pieces worn.</summary>
[RuUIDemo("EquipSet", 612)]
public sealed class RuUIDemoEquipSet : RuUIDemo
{
    public override string Description => "the novice shooter set: three of six pieces worn in purple, the rest grey, the two-piece effect reached";

    public override IEnumerator Run(Action shown)
    {
        yield return RuEquipDemoHero.Prepare();
        yield return ShowPanel(RuUIPanelType.UIPanelEquipSet, 5401);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
