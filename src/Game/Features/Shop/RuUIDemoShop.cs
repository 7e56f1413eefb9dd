using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>The shop window of a level-30 monk on the diamond tab, its packaged goods filled from a sample store info.</summary>
[RuUIDemo("Shop", 540)]
public sealed class RuUIDemoShop : RuUIDemo
{

    public override string Description => "the shop window of a level-30 monk on its diamond tab: the packaged goods filled from a sample store info, the diamond top bar and the VIP mark";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        ShopDemoWorld.Prepare(game, 2, 1280);
        var shop = Data<RuDataShop>()!;
        yield return ShowDirectly(RuUIPanelType.UIPanelShop, null);
        shop.OnDataReceive(RuUIDemoGoodsRows.SampleStoreInfo(RuShopShowType.Diamond, new(8001, 3, -1, 20)));
        yield return null;
        yield return null;
        shown();
    }
}
