using System.Globalization;
using Game.Platform;
using Game.Ui.Items;

namespace Game.Features.Shop;

// What the panels hand the module and what it tells them. Each operation becomes a logic-server request, the buy
// dialog, or a refusal shown as a hint.
public partial class RuDataShop
{
    /// <summary>Asks for a shop kind's goods state once the hero may enter it.</summary>
    public sealed class OpOpenShop : KaDataOperate
    {
        public RuShopShowType ShopType;
    }

    /// <summary>Opens the buy dialog about a goods.</summary>
    public sealed class OpBuyGoods : KaDataOperate
    {
        public RuUIPanelBuyGoods.OpenType OpenType;
        public int GoodsNum = 1;
        public RuUIItem? GoodsItem;
        public int ItemId;
        public int ItemNum;
        public RuShowCurrencyType MoneyType;
        public int OneGoodsMoney;
        public int QuotaNum = -1;
        public int GoodsId;
        public GoodsType GoodsItemType;
        public int StockNum = -1;
    }

    /// <summary>Buys <see cref="BuyNum"/> (at least 1) of the goods the module holds.</summary>
    public sealed class OpSureBuyShopGoods : KaDataOperate
    {
        public int BuyNum;
        public int TotalMoney;
    }

    public sealed class OpUpdateFamilyStoreInfo : KaDataOperate;

    /// <summary>Buys family goods after the client's checks; the price is the server's.</summary>
    public sealed class OpSureBuyFamilyGoods : KaDataOperate
    {
        public int GoodsId;
        public int Count;
        public int currencyNum;
    }

    public sealed class OpReviewVipShop : KaDataOperate;

    /// <summary>A store info or a family store info has been applied, or the server refused the store info asked for.</summary>
    public sealed class EventUpdateShopInfo : KaDataEvent
    {
        public RuShopShowType ShopType;
        public bool Refused;
        /// <summary>The refusal's failure code.</summary>
        public short Code;
    }

    public sealed class EventBuyGoodsSuccesss : KaDataEvent;

    public sealed class EventUpdateFamilyGoodsById : KaDataEvent
    {
        public int GoodsId;
        public int QutotaNum;
        public int StockNum;
    }

    public sealed class EventReviewVipShop : KaDataEvent;

    /// <summary>Heard by the family shop panel; nothing of this module raises it.</summary>
    public sealed class EventUpdateFaimilyBattleGoolds : KaDataEvent
    {
        public int GoodsId;
        public int QutotaNum;
        public int StockNum;
    }

    private void TakeOperations()
    {
        Handle<OpOpenShop>(open => OpenShop(open.ShopType));
        Handle<OpBuyGoods>(OpenBuyDialog);
        Handle<OpSureBuyShopGoods>(BuyShopGoods);
        Handle<OpUpdateFamilyStoreInfo>(_ => Send(new PK_CS_FamilyStoreInfo()));
        Handle<OpSureBuyFamilyGoods>(BuyFamilyGoods);
        Handle<OpReviewVipShop>(_ => ReviewVipShop());
    }

    // A kind without an opening row is no shop of this client: nothing is asked and nothing is said.
    private void OpenShop(RuShopShowType shopType)
    {
        if (Table<RuCfgShopOpen>()?.TryGetTab((int)shopType) is not { } row) return;
        if ((Player?.Level ?? 0) < row.OpenLevel)
        {
            RuUITools.ShowHintTipsByKey("UIBag_GameModuleNotOpen");
            return;
        }
        _askedKind = shopType;
        Send(new PK_CS_StoreInfo { StoreType = shopType });
    }

    private void OpenBuyDialog(OpBuyGoods buy)
    {
        (ItemId, ItemNum, GoodsNum, GoodsItem, MoneyType) = (buy.ItemId, buy.ItemNum, buy.GoodsNum, buy.GoodsItem, buy.MoneyType);
        (OneGoodsMoney, QuotaNum, GoodsId, GoodsItemType, StockNum) = (buy.OneGoodsMoney, buy.QuotaNum, buy.GoodsId, buy.GoodsItemType, buy.StockNum);
        WantPanel(RuUIPanelType.UIPanelBuyGoods, buy.OpenType);
    }

    private void BuyShopGoods(OpSureBuyShopGoods buy)
    {
        var count = Math.Max(1, buy.BuyNum);
        PlatformSDK.Instance.OnPurchaseGoodsStart(GoodsId.ToString(CultureInfo.InvariantCulture), count, buy.TotalMoney / count);
        Send(new PK_CS_BuyGoods { StoreItemId = GoodsId, BuyNums = buy.BuyNum, CurrencyNum = buy.TotalMoney });
    }

    private void BuyFamilyGoods(OpSureBuyFamilyGoods buy)
    {
        if (!IsCanBuyFamilyGoolds(buy.GoodsId, true)) return;
        Send(new PK_CS_BuyFamilyGoods { StoreItemId = buy.GoodsId, BuyNums = buy.Count });
    }

    private void ReviewVipShop()
    {
        FirstEnterShop = false;
        SendDataEvent(new EventReviewVipShop());
    }
}
