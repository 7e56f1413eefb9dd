using Game.Config;
using Game.Framework;
using Game.Ui.Items;

namespace Game.Features.Shop;

// What the panels hand the module, and what it tells them.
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

    /// <summary>A store info or a family store info has been applied.</summary>
    public sealed class EventUpdateShopInfo : KaDataEvent
    {
        public RuShopShowType ShopType;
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
}
