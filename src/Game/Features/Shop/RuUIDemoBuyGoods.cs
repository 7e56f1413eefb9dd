using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>
/// The buy dialog over a packaged diamond goods at the price the shop shows on the demonstration's date (its discount
/// runs only in winter), its count raised to 3 with the money to pay for it.
/// </summary>
[RuUIDemo("BuyGoods", 542)]
public sealed class RuUIDemoBuyGoods : RuUIDemo
{
    private const int Goods = 8001;

    public override string Description => "the buy dialog over a packaged diamond goods at its shop price, its count raised to 3";
    public override string Keys => "Enter confirms, = and - step the count, Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        ShopDemoWorld.Prepare(game, 0, 1280);
        var row = Table<RuCfgShop>()?.TryGetTab(Goods);
        game.DataManager.Operate<RuDataShop>(new RuDataShop.OpBuyGoods
        {
            ItemId = row?.ItemData?.ItemId ?? 0, ItemNum = row?.ItemData?.Num ?? 1, MoneyType = RuShowCurrencyType.Diamond,
            OneGoodsMoney = row?.Originalprice ?? 0, GoodsId = Goods, GoodsItemType = GoodsType.Nothing | GoodsType.Normal,
        });
        while (game.UIManager.GetPanel((int)RuUIPanelType.UIPanelBuyGoods) is not RuUIPanelBuyGoods { IsShow: true }) yield return null;
        var panel = (RuUIPanelBuyGoods)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelBuyGoods)!;
        panel.Add();
        panel.Add();
        yield return null;
        yield return null;
        shown();
    }
}
