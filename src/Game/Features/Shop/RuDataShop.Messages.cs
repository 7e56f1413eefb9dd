/*
 * Applies the server's shop replies to ShopDic and the goods rows, then tells the panels through
 * data events. A store info replaces all goods of its kind, while a purchase reply only overwrites
 * the quota and stock of one goods already known. The first info of a kind other than the family
 * shop's own is also turned into CSV for the platform SDK.
 */
using System.Text;
using Game.Platform;

namespace Game.Features.Shop;

// The logic server's replies: the quota and stock of a shop kind, and what a purchase left.
public partial class RuDataShop
{
    // A repeated goods id keeps its last entry.
    private void OnStoreInfo(PK_SC_StoreInfo msg)
    {
        // The refusal itself tells the shelf.
        if (!msg.IsSuccess)
        {
            KaDebug.LogError("商店信息更新失败");
            return;
        }
        // The key's presence tells whether this kind has come before. A later info empties the
        // same dictionary, so goods missing from the new list disappear, and it is not reported
        // again.
        if (ShopDic.TryGetValue(msg.StoreType, out var goods)) goods.Clear();
        else
        {
            ShopDic[msg.StoreType] = goods = new();
            SendToBack(msg);
        }
        foreach (var entry in msg.StoreItemInfoList) goods[entry.StoreItemId] = GoodsInfo.FromStore(entry);
        SendDataEvent(new EventUpdateShopInfo { ShopType = msg.StoreType });
    }

    /// <summary>
    /// Registered through OnSuccess, so it makes no success check of its own, unlike the handlers
    /// around it.
    /// </summary>
    private void OnBuyGoods(PK_SC_BuyGoods msg)
    {
        PlatformSDK.Instance.OnPurchaseGoodsEnd();
        SendDataEvent(new EventBuyGoodsSuccesss());
        RuUITools.ShowHintTipsByKey("UIShop_BuySuccess");
        AudioManager?.PlayUI((int)RuUISoundType.BuyGoods);
        // The reply names only the goods id, so the row found also supplies the kind that ShopDic
        // is keyed by. A goods in none of the lists leaves both untouched.
        if (FindBoughtRow(msg.StoreItemId) is not var (kind, row)) return;
        (row.QuotaNum, row.StockNum) = (msg.QuotaNum, msg.StockNum);
        if (ShopDic.GetValueOrDefault(kind)?.GetValueOrDefault(msg.StoreItemId) is { } info)
            (info.QuotaNum, info.StockNum) = (msg.QuotaNum, msg.StockNum);
        // Comes last, once the row and the ShopDic entry both hold the new numbers.
        row.FillDataInfo();
    }

    private (RuShopShowType Kind, ShopGoodsRow Row)? FindBoughtRow(int goodsId)
    {
        foreach (var (kind, list) in RowLists())
        foreach (var row in list)
            if (row.GoodsId == goodsId) return (kind, row);
        return null;
    }

    // The order a bought goods is looked for in, the first list holding it wins.
    private IEnumerable<(RuShopShowType, IReadOnlyList<ShopGoodsRow>)> RowLists()
    {
        yield return (RuShopShowType.Diamond, DiamondGoodsItem);
        yield return (RuShopShowType.BindDiamond, BindDiamondGoodsItem);
        yield return (RuShopShowType.Vip, VipGoodsItem);
        yield return (RuShopShowType.BlackMarket, BlackGoodsItem);
        yield return (RuShopShowType.Arena, ArenaGoodsItem);
        yield return (RuShopShowType.Secret, SecretGoodsItem);
        yield return (RuShopShowType.Partner, ParternerGoodsItem);
        yield return (RuShopShowType.Sliver, SliverGoodsItem);
        // These are LimitShopItem rows, not GoodsItem; they fit the same sequence because
        // IReadOnlyList is covariant in its element type.
        yield return (RuShopShowType.TimeLimit, TimeLimitItem);
    }

    private void OnFamilyStoreInfo(PK_SC_FamilyStoreInfo msg)
    {
        if (!msg.IsSuccess)
        {
            KaDebug.LogError("家族商店信息更新失败");
            return;
        }
        if (!ShopDic.TryGetValue(RuShopShowType.Family, out var goods)) ShopDic[RuShopShowType.Family] = goods = new();
        goods.Clear();
        foreach (var entry in msg.StoreItemInfoList) goods[entry.StoreItemId] = GoodsInfo.FromFamily(entry);
        // Stamped only when an info was applied; a refused one returns earlier and keeps the
        // previous time.
        LastFamilyRefreshTime = Time.RealtimeSinceStartup;
        SendDataEvent(new EventUpdateShopInfo { ShopType = RuShopShowType.Family });
    }

    // The dialog closes whatever the answer: a refused purchase has shown its reason.
    private void OnBuyFamilyGoods(PK_SC_BuyFamilyGoods msg)
    {
        if (msg.IsSuccess)
        {
            RuUITools.ShowHintTipsByKey("购买成功");
            // Family goods have no row list here, so only the ShopDic entry changes, and the event
            // carries the new numbers to the panels.
            if (ShopDic.GetValueOrDefault(RuShopShowType.Family)?.GetValueOrDefault(msg.StoreItemId) is { } info)
                (info.QuotaNum, info.StockNum) = (msg.QuotaNum, msg.StockNum);
            SendDataEvent(new EventUpdateFamilyGoodsById { GoodsId = msg.StoreItemId, QutotaNum = msg.QuotaNum, StockNum = msg.StockNum });
        }
        WantPanelHidden(RuUIPanelType.UIPanelBuyGoods);
    }

    /// <summary>Reports a kind's first contents to the channel bridge; an empty list reports nothing.</summary>
    public void SendToBack(PK_SC_StoreInfo msg)
    {
        if (msg.StoreItemInfoListLen == 0) return;
        _inputDate = new InputData
        {
            data = [.. msg.StoreItemInfoList.Select(e => new InputData.InputDataEntry
            {
                StoreItemId = e.StoreItemId, DayQuotaNum = e.DayQuotaNum, ForeverQuotaNum = e.ForeverQuotaNum, StockNum = e.StockNum,
            })],
        };
        PlatformSDK.Instance.SendShopData(ConvertToCSV(_inputDate));
    }

    /// <summary>
    /// Goods 7 with day quota 3, forever quota 0 and stock 20 gives the header line and then
    /// 7,3,0,20, with no line break at the end. Invariant formatting keeps the numbers alike in
    /// every culture.
    /// </summary>
    public static string ConvertToCSV(InputData input)
    {
        var text = new StringBuilder("StoreItemId,DayQuotaNum,ForeverQuotaNum,StockNum\n");
        text.AppendJoin('\n', input.data.Select(e => FormattableString.Invariant($"{e.StoreItemId},{e.DayQuotaNum},{e.ForeverQuotaNum},{e.StockNum}")));
        return text.ToString();
    }
}
