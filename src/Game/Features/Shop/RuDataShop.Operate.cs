/*
 * Sends each panel operation to its method by type. A shop purchase takes two steps that share the
 * module's fields: OpBuyGoods stores the goods and opens the dialog, then OpSureBuyShopGoods buys
 * whatever GoodsId holds. Family purchases carry their own goods id and pass the client's checks
 * first.
 */
using System.Globalization;
using Game.Config;
using Game.Framework;
using Game.Platform;
using Game.Ui;

namespace Game.Features.Shop;

// The panels' requests: each becomes a logic-server request, the buy dialog, or a refusal shown as a hint.
public partial class RuDataShop
{
    public override void OnOperate(KaDataOperate operate)
    {
        switch (operate)
        {
            case OpOpenShop open: OpenShop(open.ShopType); break;
            case OpBuyGoods buy: OpenBuyDialog(buy); break;
            case OpSureBuyShopGoods buy: BuyShopGoods(buy); break;
            case OpUpdateFamilyStoreInfo: Send(new PK_CS_FamilyStoreInfo()); break;
            case OpSureBuyFamilyGoods buy: BuyFamilyGoods(buy); break;
            case OpReviewVipShop: ReviewVipShop(); break;
        }
    }

    // A kind without an opening row is no shop of this client: nothing is asked and nothing is said.
    private static void OpenShop(RuShopShowType shopType)
    {
        if (Config<RuCfgShopOpen>(RuCfgShopOpen.Id)?.TryGetTab((int)shopType) is not { } row) return;
        // Without a player the level counts as 0, so a kind that opens at level 1 or above is
        // refused.
        if ((Player?.Level ?? 0) < row.OpenLevel)
        {
            RuUITools.ShowHintTipsByKey("UIBag_GameModuleNotOpen");
            return;
        }
        Send(new PK_CS_StoreInfo { StoreType = shopType });
    }

    private void OpenBuyDialog(OpBuyGoods buy)
    {
        (ItemId, ItemNum, GoodsNum, GoodsItem, MoneyType) = (buy.ItemId, buy.ItemNum, buy.GoodsNum, buy.GoodsItem, buy.MoneyType);
        (OneGoodsMoney, QuotaNum, GoodsId, GoodsItemType, StockNum) = (buy.OneGoodsMoney, buy.QuotaNum, buy.GoodsId, buy.GoodsItemType, buy.StockNum);
        // Shown only after the fields above are set, so the dialog finds the new goods in them.
        RuUITools.ShowPanel(RuUIPanelType.UIPanelBuyGoods, buy.OpenType);
    }

    private void BuyShopGoods(OpSureBuyShopGoods buy)
    {
        // Keeps the unit price division below from dividing by zero. That division drops the
        // remainder: 100 for 3 pieces is reported as 33 each.
        var count = Math.Max(1, buy.BuyNum);
        PlatformSDK.Instance.OnPurchaseGoodsStart(GoodsId.ToString(CultureInfo.InvariantCulture), count, buy.TotalMoney / count);
        Send(new PK_CS_BuyGoods { StoreItemId = GoodsId, BuyNums = buy.BuyNum, CurrencyNum = buy.TotalMoney });
    }

    private void BuyFamilyGoods(OpSureBuyFamilyGoods buy)
    {
        // Passing true lets the check show its own hint, so a refusal needs no further word here.
        if (!IsCanBuyFamilyGoolds(buy.GoodsId, true)) return;
        Send(new PK_CS_BuyFamilyGoods { StoreItemId = buy.GoodsId, BuyNums = buy.Count });
    }

    private void ReviewVipShop()
    {
        // Cleared before the event goes out, so its listeners already read the shop as entered.
        FirstEnterShop = false;
        SendDataEvent(new EventReviewVipShop());
    }
}
