using Game.Core.Bag;

namespace Game.Features.Shop;

// Buying a missing material in one step, for the features that raise an item.
public partial class RuDataShop
{
    /// <summary>
    /// Buys what the bag lacks of <paramref name="totalNum"/> units of an item through its goods in the diamond,
    /// bound-diamond or silver shop; without the auto-buy toggle, or without the money, the buy dialog opens instead. An
    /// item none of them sells is told so, as the press that asked would otherwise go unanswered.
    /// </summary>
    public virtual void AutoBuy(int itemId, int totalNum)
    {
        InitGoods();
        if (itemId < 0) return;
        if (Data<RuDataBag>()?.GetBagItem(itemId) is { } stack) totalNum -= stack.Num;
        if (Table<RuCfgItem>()?.TryGetTab(itemId) is not { ShopId: >= 1 } item || AutoBuyGoods(item.ShopId) is not { GoodsData: { } row } goods)
        {
            RuUITools.ShowHintTipsByKey("UIShop_NotSold", RuUITools.GetItemColorName(itemId, false));
            return;
        }
        if (AutoBuyItem)
        {
            GoodsId = goods.GoodsId;
            // The undiscounted price is the client's guess; the server prices the purchase itself.
            var price = (long)totalNum * row.Originalprice;
            if (CanPay(row.CurrencyType, price))
            {
                OnOperate(new OpSureBuyShopGoods { BuyNum = totalNum, TotalMoney = (int)Math.Clamp(price, int.MinValue, int.MaxValue) });
                return;
            }
        }
        OnOperate(new OpBuyGoods
        {
            OpenType = RuUIPanelBuyGoods.OpenType.AutoBuy,
            ItemId = itemId,
            ItemNum = row.ItemData?.Num ?? 0,
            GoodsNum = totalNum,
            MoneyType = row.CurrencyType,
            OneGoodsMoney = row.Originalprice,
            QuotaNum = goods.QuotaNum,
            GoodsId = goods.GoodsId,
            GoodsItemType = goods.ItemType,
            StockNum = goods.StockNum,
        });
    }

    // Goods of other shops are never bought this way.
    private GoodsItem? AutoBuyGoods(int goodsId) =>
        DiamondGoodsItem.Find(g => g.GoodsId == goodsId)
        ?? BindDiamondGoodsItem.Find(g => g.GoodsId == goodsId)
        ?? SliverGoodsItem.Find(g => g.GoodsId == goodsId);

    private static bool CanPay(RuShowCurrencyType currency, long price) => Player is { } p && currency switch
    {
        RuShowCurrencyType.Gold => p.Gold >= price,
        RuShowCurrencyType.AuctionGold => p.AcutionGold >= price,
        RuShowCurrencyType.Diamond => p.Diamond >= price,
        RuShowCurrencyType.BindDiamond or RuShowCurrencyType.AllDiamond => p.BindDiamond + p.Diamond >= price,
        _ => false,
    };
}
