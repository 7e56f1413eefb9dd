using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>The first-charge window of a monk who charged 3: the big gift still to earn, with its items and the staff turning.</summary>
[RuUIDemo("FirstCharge", 890)]
public sealed class RuUIDemoFirstCharge : RuUIDemo
{
    public override string Description => "the first-charge window of a monk who charged 3, on the big gift still to earn with its items and the showpiece";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        var player = ShopDemoWorld.Prepare(game, 0, 0);
        player.ChargeCount = 3;
        player.CanGetGiftNum();
        yield return ShowDirectly(RuUIPanelType.UIPanelFirstCharge, null);
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }
}
