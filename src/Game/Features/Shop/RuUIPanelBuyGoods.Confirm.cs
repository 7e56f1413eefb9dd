/*
 * Holds the last checks between the buy dialog and the purchase operation, one path for shop goods
 * and one for family goods. Each is a chain in which the first failing check shows its message or
 * question and ends the attempt, so the order decides which reason the player sees. Only when none
 * fails does the count, with the total read back from the label, go to the shop data.
 */
using Game.Core.Bag;
using Game.Platform;

namespace Game.Features.Shop;

// The checks made once more on confirmation, since money, quota, stock and bag may have changed while the count was edited.
public sealed partial class RuUIPanelBuyGoods
{
    private const string PayPageReason = "购买商品";

    private static string Text(string key) => RuUITools.GetLanguage(key);

    private static void Message(string okKey, string textKey) => RuUITools.ShowOneBtnAskTips(null, Text(okKey), Text(textKey));

    private static void Ask(string rightKey, string textKey, Action right) =>
        RuUITools.ShowTwoBtnAskTips(null, () => right(), Text("UI_Cancel"), Text(rightKey), Text(textKey));

    /// <summary>
    /// The purchase carries the total the label shows, not a fresh product, so whatever changes the
    /// count must also bring the label up to date. An unreadable label counts as 0.
    /// </summary>
    private int TotalOfLabel => TryRead(_lblTotalMoney?.Text, out var total) ? total : 0;

    public void SureBuyGoods()
    {
        if (_dataShop is not { } shop || _dataPlayer is not { } player) return;
        if (string.IsNullOrEmpty(_input?.Text))
        {
            RuUITools.ShowHintTipsByKey("UIInput_NumCannotNull");
            return;
        }
        // An empty field gets a hint and leaves the dialog open, while a count of 0 closes it
        // without buying.
        if (_inputNum == 0)
        {
            Close(false);
            return;
        }
        var row = _shopTab;
        // Requirements of the goods come first, then quota and stock, then diamonds, bag room and
        // the full price. A needed value below 1 means no requirement.
        if (row is { ShopType: RuShopShowType.Arena, WarGoldGeted: >= 1 } && player.HistoryGetWarGold < row.WarGoldGeted)
            Message("UI_OK", "UIShop_WarGoldHistoryLess");
        else if (row is { ShopType: RuShopShowType.Secret, SecretLevel: >= 1 } && player.SingleSecretFloor < row.SecretLevel)
            Message("UI_OK", "UIShop_SecretLevelLess");
        else if (shop.GoodsItemType.HasFlag(GoodsType.Vip) && row is not null && player.VipLevel < row.VipLevel)
        {
            PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
            Ask("UIShop_GoCharge", "UIShop_VipLevelLow", GoCharge);
        }
        else if (shop.GoodsItemType.HasFlag(GoodsType.Quota) && shop.QuotaNum < 1) Message("UIArenaOK", "UIShop_QuotaNumRangeOut");
        else if (shop.GoodsItemType.HasFlag(GoodsType.Stock) && shop.StockNum < 1) Message("UIArenaOK", "UIShop_GoodsIsNotEnough");
        else if (row?.MoneyType is ShopMoneyType.Diamond or ShopMoneyType.BindDiamond && DiamondsFor(row.MoneyType) < Price)
            Ask("UIShop_GoCharge", "UIShop_DiamondIsNotEnough", () =>
            {
                PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                GoCharge();
            });
        else if (FreeSlots(row?.MoneyType is ShopMoneyType.Diamond or ShopMoneyType.BindDiamond ? RuBagFullType.MaxGridSub : RuBagFullType.OpenGrid) <= 0
            || StackOverflows())
            Ask("UIBtnClearBag", "TIPS_BagFull", GoBag);
        else if (Currency is not { RefusalText: { } refusal } currency) return;
        else if (Money < (long)_inputNum * Price) Refuse(currency.Refusal, refusal);
        else DataManager.Operate<RuDataShop>(new RuDataShop.OpSureBuyShopGoods { BuyNum = _inputNum, TotalMoney = TotalOfLabel });
    }

    /// <summary>
    /// Family goods are checked for count, quota, stock and stack room. The full-bag question here
    /// opens the bag without hiding this dialog, unlike GoBag.
    /// </summary>
    public void SureBuyFamilyGoods()
    {
        if (_dataShop is not { } shop) return;
        if (_inputNum == 0) Close(false);
        else if (shop.GoodsItemType.HasFlag(GoodsType.Quota) && shop.QuotaNum < 1) Message("UIArenaOK", "UIShop_QuotaNumRangeOut");
        else if (shop.GoodsItemType.HasFlag(GoodsType.Stock) && shop.StockNum < 1) Message("UIArenaOK", "UIShop_GoodsIsNotEnough");
        else if (StackOverflows()) Ask("UIBtnClearBag", "TIPS_BagFull", () => RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, null));
        else
            DataManager.Operate<RuDataShop>(new RuDataShop.OpSureBuyFamilyGoods { GoodsId = shop.GoodsId, Count = _inputNum, currencyNum = TotalOfLabel });
    }

    /// <summary>
    /// Bound diamond goods can also be paid with plain diamonds: 100 plain and 50 bound count as
    /// 150 for them, but as 100 for diamond goods. The caller compares this with the price of one;
    /// the whole count is measured later against Money.
    /// </summary>
    private long DiamondsFor(ShopMoneyType type) =>
        (_dataPlayer?.Diamond ?? 0) + (type == ShopMoneyType.BindDiamond ? _dataPlayer?.BindDiamond ?? 0 : 0);

    // The stack the bag holds, or a new one, must take the whole purchase.
    private bool StackOverflows()
    {
        var need = (long)_inputNum * PerGoods;
        var repeat = _item?.ItemTab?.RepeatNum ?? 0;
        // With a stack limit of 99 and 95 held, 4 more fit, so a need of 5 overflows. Without a
        // held stack the whole limit is free, and goods that don't stack never overflow.
        if (_item is { } cell && _dataBag?.GetBagItem(cell.ItemId) is { } stack) return repeat - stack.Num < need;
        return IsStackable && repeat < need;
    }

    private static void Refuse(BuyRefusal refusal, string text)
    {
        switch (refusal)
        {
            case BuyRefusal.Message: Message("UIArenaOK", text); break;
            case BuyRefusal.HintKey: RuUITools.ShowHintTipsByKey(text); break;
            case BuyRefusal.HintText: RuUITools.ShowHintTips(text); break;
        }
    }

    private void GoCharge()
    {
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
        HideWithSource();
    }

    private void GoBag()
    {
        RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, null);
        HideWithSource();
    }

    private void HideWithSource()
    {
        var ui = UIManager;
        ui.Hide((int)RuUIPanelType.UIPanelBuyGoods);
        // Black market goods are sold from the auctioneer panel, so that one is hidden with the
        // dialog; other goods, or a missing row, hide the shop.
        ui.Hide((int)(_shopTab?.ShopType == RuShopShowType.BlackMarket ? RuUIPanelType.UIPanelAuctioneer : RuUIPanelType.UIPanelShop));
    }
}
