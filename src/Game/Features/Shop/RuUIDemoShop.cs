using System.Collections;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>The shop window of a level-30 monk on the diamond tab, its packaged goods filled from a sample store info.</summary>
[RuUIDemo("Shop", 540)]
public sealed class RuUIDemoShop : RuUIDemo
{
    private const int ItemAtlas = 800203;

    public override string Description => "the shop window on its diamond tab with the packaged goods and the top bar";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(ItemAtlas);
        var player = game.DataManager.TryGetData<RuDataPlayer>((int)RuDataType.Player)!;
        (player.Level, player.Prof, player.VipLevel, player.Diamond) = (30, RuCharJob.Monk, 2, 1280);
        player.ServerOpenTime = KaTime.ServerToday.AddDays(-2);
        RuUIDemoGoodsRows.Module(game, RuDataType.Bag, () => new RuDataBag());
        var shop = RuUIDemoGoodsRows.Module(game, RuDataType.Shop, () => new RuDataShop());
        game.UIManager.Show((int)RuUIPanelType.UIPanelShop, null);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelShop)) yield return null;
        shop.OnDataReceive(RuUIDemoGoodsRows.SampleStoreInfo(RuShopShowType.Diamond, new(8001, 3, -1, 20)));
        yield return null;
        yield return null;
        shown();
    }
}
