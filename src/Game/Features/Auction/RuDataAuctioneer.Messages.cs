/*
 * Applies the auction server's answers to the module's state and tells the panels through data
 * events and hints. Goods lists enter at OnGoodsList, which picks the list in SaleInfoDic and
 * leaves successful ones to ApplyGoods; SetLocalInfo then brings the browse lists in line. The
 * main list has to change first, because a whole refresh copies the browse list from it. Operation
 * and ad answers do not name their goods, so their handlers rely on the request state kept in
 * _OpAuction, _OpSendAd, AdTrunID and TargetType.
 */
namespace Game.Features.Auction;

// The server's answers, mirrored into the lists and raised to the panels.
public partial class RuDataAuctioneer
{
    // Values of a goods list's DeleteOrRefresh; any other value means goods changed or were added.
    private const int FirstRemoved = 0;
    /// <summary>
    /// The message replaces the list instead of changing single goods; for search results
    /// SetLocalInfo then refills one browse list.
    /// </summary>
    private const int WholeList = 2;
    /// <summary>
    /// The RequestIdx of an answer that completes an operation; a success with another index only
    /// reports the price, except for a buy-out.
    /// </summary>
    private const int ConfirmedStep = 2;
    /// <summary>
    /// Result codes of refused operations. GoodsGone applies to every operation type, the next two
    /// only to the types named in the switch of OnOperAuction.
    /// </summary>
    private const short GoodsGone = 10087;
    private const short BidTooHigh = 10088;
    private const short PriceChanged = 10090;
    private const short AdGoodsGone = 10097;

    private static readonly SaleType[] KeptLists = [SaleType.AuctioneerType, SaleType.SaledType, SaleType.SaleRecordType];

    // Past its last batch a search sends empty ones for as long as the server asks; a server still asking after
    // this many is not answering the search any more.
    private const int MaxBatchesAfterLast = 32;

    // A refused search ends: its next batch is asked for only when the server asks for it.
    private void OnRequestAucList(PK_SC_RequestAucList msg)
    {
        // The batch's own code is not read: only the continue flag says whether the server takes another.
        if (msg.IsContinueRequ != 0) return;
        var search = searchData;
        // Past its last batch only a server that takes more asks for more: a refused one has nothing left to refuse.
        if (search.OtherGoodIds.Count == 0 && !msg.IsSuccess) return;
        // Only requests made after the ids ran out are counted. Requests 1 to 32 are still
        // answered with an empty batch; the 33rd is not.
        if (search.OtherGoodIds.Count == 0 && ++_batchesAfterLast > MaxBatchesAfterLast)
        {
            // The count keeps rising past the limit, so testing for exactly 33 logs the error once
            // and leaves request 34 and later silent.
            if (_batchesAfterLast == MaxBatchesAfterLast + 1)
                KaDebug.LogError("Auction search asked to continue {0} times after its last batch; no more are sent.", MaxBatchesAfterLast + 1);
            return;
        }
        ContinueSend(search.Level, search.Quality, search.Job, search.MaxPrice, _sendIndex, search.Requesttype, search.RequestSubtype, search.OtherGoodIds);
    }

    /// <summary>
    /// Shared by both goods kinds: species decides which of the player's own goods a whole list
    /// replaces, noGoods is the code for an empty list, and adKey is the browse list that receives
    /// goods found through an ad. Any other failure code changes no list and only resends the money
    /// event.
    /// </summary>
    private void OnGoodsList<TGoods>(PK_SC_AuctGoodsList<TGoods> msg, RuItemSpecies species, short noGoods, RuAuctOperType adKey)
        where TGoods : RuNetBase, IAuctGoods, new()
    {
        var type = (SaleType)msg.GoodsType;
        if (type is SaleType.None or SaleType.BlackMarket) return;
        if (!SaleInfoDic.TryGetValue(type, out var list))
        {
            KaDebug.LogError("Goods list {0} names an unknown list {1}", msg.MsgType, msg.GoodsType);
            return;
        }
        if (msg.IsSuccess)
        {
            if (!ApplyGoods(msg, type, list, species, adKey)) return;
        }
        else if (msg.ResultCode == noGoods)
        {
            GetMoneyInfo.BackMoney = msg.ReturnMoney;
            // An empty answer still clears this kind's old goods. This must come before
            // SetLocalInfo, which copies the search results as they stand at that moment.
            list.Reset(Kept(type, list, species));
            SetLocalInfo(type, msg.RequestSubtype, msg.DeleteOrRefresh, 0, null);
            SendDataEvent(new EventRefreshGoodsInfo
            {
                RefreshType = type, CurrRefreshState = RefreshState.RefreshAll, IsSearch = msg.DeleteOrRefresh == WholeList,
            });
            SortAndRefresh(type, 0);
        }
        SendDataEvent(GetMoneyInfo);
    }

    /// <summary>
    /// Applies a successful goods list, telling each list it changes once; false when the change stops before the
    /// closing money event.
    /// </summary>
    private bool ApplyGoods<TGoods>(PK_SC_AuctGoodsList<TGoods> msg, SaleType type, KaObservableList<SaleInfo> list, RuItemSpecies species, RuAuctOperType adKey)
        where TGoods : RuNetBase, IAuctGoods, new()
    {
        GetMoneyInfo.BackMoney = msg.ReturnMoney;
        SendDataEvent(GetMoneyInfo);
        var goods = msg.GoodsInfoList;
        // An empty whole list is valid and clears goods, but a change or removal needs a first
        // entry, since the code below reads index 0.
        if (msg.DeleteOrRefresh != WholeList && goods.Length == 0)
        {
            KaDebug.LogWarning("Goods list {0} changes list {1} but names no goods", msg.MsgType, type);
            return true;
        }
        long single = goods.Length == 1 ? goods[0].GoodsGUID : 0;
        // Only the first goods named leaves the list. The red tips are recomputed after the
        // removal so that the event sent below reflects the shorter list.
        if (msg.DeleteOrRefresh == FirstRemoved)
        {
            long removed = goods[0].GoodsGUID;
            Remove(list, removed);
            RecomputeRedTips();
            SetLocalInfo(type, msg.RequestSubtype, FirstRemoved, single, null);
            SendDataEvent(new EventRefreshGoodsInfo { RefreshType = type, CurrRefreshState = RefreshState.Delete, RefreshIds = removed });
            SendDataEvent(RedTipsVisibleEvent);
            return true;
        }
        var infos = Array.ConvertAll(goods, g => g.ToSaleInfo(type == SaleType.SaledType));
        var state = RefreshState.RefreshAll;
        bool whole = msg.DeleteOrRefresh == WholeList;
        if (!whole)
        {
            long first = infos[0].GoodGUID;
            state = list.Exists(g => g.GoodGUID == first) ? RefreshState.RefreshOne : RefreshState.Add;
            // A single new goods is not added to the search results: the panels get an Add event
            // and the list stays as it was. Browse lists are still updated, as they can hold goods
            // that the results no longer do.
            if (type == SaleType.AuctioneerType && infos.Length == 1 && state == RefreshState.Add)
            {
                SetLocalInfo(type, msg.RequestSubtype, msg.DeleteOrRefresh, first, infos[0]);
                SendDataEvent(new EventRefreshGoodsInfo { RefreshType = type, CurrRefreshState = state, RefreshIds = first });
                return false;
            }
        }
        // Known goods are replaced where they stand, new ones go last; a whole list is then sorted.
        var next = whole ? Kept(type, list, species) : [.. list];
        // Maps each GUID to its position, the first one if a GUID occurs twice. New goods are
        // entered too, so a repeat within the message overwrites instead of adding: A, B with
        // incoming B2, C, C2 (same GUIDs as B and C) gives A, B2, C2.
        var places = new Dictionary<long, int>(next.Count);
        for (int i = 0; i < next.Count; i++) places.TryAdd(next[i].GoodGUID, i);
        foreach (var info in infos)
        {
            if (places.TryGetValue(info.GoodGUID, out int at)) next[at] = info;
            else
            {
                places[info.GoodGUID] = next.Count;
                next.Add(info);
            }
        }
        // The work is done on a copy and stored with one Reset, so followers of the list do not
        // see half-merged states.
        list.Reset(whole ? next.Order(Comparer<SaleInfo>.Create(ListOrder)) : next);
        if (whole)
        {
            // The second half of a clicked ad: OnSendAd set the flag, and the next whole list with
            // exactly one goods is taken as its answer. The goods go under adKey instead of the
            // requested subtype, and the flag is cleared so that later lists do not open the panel
            // again.
            if (_isClickedAd && infos.Length == 1)
            {
                SetLocalInfo(type, (int)adKey, msg.DeleteOrRefresh, single, null);
                _isClickedAd = false;
                OpenAuctioneer(RuOpenAuctType.Ad_OtherGoods);
            }
            else
            {
                SetLocalInfo(type, msg.RequestSubtype, msg.DeleteOrRefresh, single, null);
            }
            SendDataEvent(new EventRefreshGoodsInfo { RefreshType = type, CurrRefreshState = RefreshState.RefreshAll, IsSearch = true });
        }
        else
        {
            SetLocalInfo(type, msg.RequestSubtype, msg.DeleteOrRefresh, single, infos[0]);
            SendDataEvent(new EventRefreshGoodsInfo { RefreshType = type, CurrRefreshState = state, RefreshIds = infos[0].GoodGUID });
        }
        SortAndRefresh(type, 0);
        return true;
    }

    private static void Remove(KaObservableList<SaleInfo> list, long guid)
    {
        int at = list.FindIndex(g => g.GoodGUID == guid);
        if (at >= 0) list.RemoveAt(at);
    }

    /// <summary>
    /// The goods a whole list leaves: no search result, and of the player's own only those not of the kind the list
    /// carries, so an equipment list keeps the material consignments.
    /// </summary>
    private static List<SaleInfo> Kept(SaleType type, KaObservableList<SaleInfo> list, RuItemSpecies species)
    {
        var kept = new List<SaleInfo>();
        if (type == SaleType.AuctioneerType) return kept;
        var items = ItemData;
        foreach (var info in list)
        {
            // Without an item row the kind is unknown, so the goods stays. If the whole item table
            // is absent, everything is kept, with one warning per goods.
            if (items?.TryGetTab(info.GoodID) is not { } row)
            {
                KaDebug.LogWarning("Auction goods {0} has no item row; kept", info.GoodID);
                kept.Add(info);
            }
            else if (row.ItemTypeV != species) kept.Add(info);
        }
        return kept;
    }

    private void OnSaleGoods(PK_SC_SaleGoods msg)
    {
        // The slot counts are taken and sent for a refused sale as well; only the hint and the bag
        // refresh depend on success.
        SaleTimerInfo = new EventSaleInfo { SaledTimer = msg.CurrSaleTimer, TotalCouldSaleTimer = msg.TotalSaleTimer };
        if (msg.IsSuccess)
        {
            Hint("UIAuctSale_Success");
            SendDataEvent(new EventEefreshBagShow());
        }
        SendDataEvent(SaleTimerInfo);
    }

    private void OnOperAuction(PK_SC_OperAuction msg)
    {
        var operType = (OperType)msg.OperType;
        if (msg.IsSuccess)
        {
            SaleTimerInfo = new EventSaleInfo { SaledTimer = msg.CurrSaleTimer, TotalCouldSaleTimer = msg.TotalSaleTimer };
            // A buy-out has no price step to show, so its success is reported whatever RequestIdx
            // says.
            if (operType == OperType.Buy)
                Hint("UIAuct_GetSuccess");
            else if (msg.RequestIdx != ConfirmedStep)
                SendDataEvent(new EventRefreshSaleInfo { OpType = operType, Price = msg.CurentPrice, IsBidding = operType == OperType.Bidding });
            else
                OnConfirmed(operType, msg);
            return;
        }
        switch (msg.ResultCode)
        {
            case GoodsGone:
                Hint(operType switch
                {
                    OperType.GiveUpBidding => "UIAuct_BiddingFailOver",
                    OperType.GiveUpSale => "UIAuct_BiddingFailSucc",
                    _ => "UIAuct_BiddingFailSaled",
                });
                // The answer carries no GUID, so the goods is the one remembered in _OpAuction,
                // looked up in the list TargetType names.
                if (!SaleInfoDic.TryGetValue(TargetType, out var shown)) return;
                long guid = _OpAuction.GoodGUID;
                Remove(shown, guid);
                // The -1 names no browse list; FirstRemoved makes the call search all of them, and
                // it does nothing unless TargetType is the search results.
                SetLocalInfo(TargetType, -1, FirstRemoved, guid, null);
                SortAndRefresh(TargetType, 0);
                SendDataEvent(new EventRefreshGoodsInfo { RefreshType = TargetType, CurrRefreshState = RefreshState.Delete, RefreshIds = guid });
                break;
            case BidTooHigh when operType == OperType.Bidding:
                Hint("UIAuct_BiddingMaxPrice");
                break;
            case BidTooHigh when operType == OperType.GiveUpBidding:
                Hint("UIAuct_BiddingReSaleFail");
                break;
            // The bid failed because the price moved: the panel gets the current price, with
            // IsBidding false to tell it from an accepted step.
            case PriceChanged when operType == OperType.Bidding:
                SendDataEvent(new EventRefreshSaleInfo { OpType = OperType.Bidding, Price = msg.CurentPrice, IsBidding = false });
                break;
        }
    }

    private void OnConfirmed(OperType operType, PK_SC_OperAuction msg)
    {
        switch (operType)
        {
            case OperType.GiveUpBidding:
                Hint("UIAuct_GiveUpBidding");
                break;
            case OperType.GiveUpSale:
                Hint("UIAuct_GiveUpSaleSucce");
                SaleTimerInfo = new EventSaleInfo { SaledTimer = msg.CurrSaleTimer, TotalCouldSaleTimer = msg.TotalSaleTimer };
                SendDataEvent(SaleTimerInfo);
                break;
            case OperType.Bidding:
                Hint("UIAuct_BiddingSuccess");
                break;
        }
    }

    private void OnSendAd(PK_SC_SendAd msg)
    {
        var sendType = (AdSendType)msg.SendType;
        if (msg.IsSuccess)
        {
            if (sendType == AdSendType.SendADGoodsInfo)
            {
                // The player's own goods are already in the sale list and open at once. Goods of
                // others must first arrive in a goods list, so only the flag is set and ApplyGoods
                // opens the panel.
                if (SaleInfoDic[SaleType.SaledType].Exists(g => g.GoodGUID == AdTrunID)) OpenAuctioneer(RuOpenAuctType.Ad_MineGoods);
                else _isClickedAd = true;
                return;
            }
            // Zero left does not mean a refusal here: this ad was posted, so the success hint
            // below follows as well.
            if (sendType == AdSendType.SendAD && msg.EnableSendTimer == 0) Hint("UIAuct_AdFull");
            SendAdInfo.EnableSendTimer = msg.EnableSendTimer;
            SendAdInfo.NextSendTime = KaTime.MakeLocalTime(msg.NextSendTime, msg.TypeName);
            if (sendType != AdSendType.SendAD) return;
            SendDataEvent(SendAdInfo);
            Hint("UIAuct_SendAdSucc");
            return;
        }
        if (msg.ResultCode != AdGoodsGone || sendType != AdSendType.SendAD || !SaleInfoDic.TryGetValue(TargetType, out var list)) return;
        Remove(list, _OpSendAd.GoodGUID);
        SendDataEvent(new EventRefreshGoodsInfo { RefreshType = TargetType, CurrRefreshState = RefreshState.Delete, RefreshIds = _OpSendAd.GoodGUID });
    }

    private void OnGetBackMoney(PK_SC_GetBackMoney msg)
    {
        // GetMoneyInfo is one shared object, so the zero stands until a later goods list writes
        // its ReturnMoney.
        GetMoneyInfo.BackMoney = 0;
        SendDataEvent(GetMoneyInfo);
        SendDataEvent(new EventGetBackMoney());
    }

    /// <summary>
    /// The handlers show their hints through this method, so a subclass can replace the display
    /// without touching them.
    /// </summary>
    protected virtual void Hint(string key) => RuUITools.ShowHintTipsByKey(key);

    protected virtual void OpenAuctioneer(RuOpenAuctType openType) => WantPanelAsIs(RuUIPanelType.UIPanelAuctioneer, openType);
}
