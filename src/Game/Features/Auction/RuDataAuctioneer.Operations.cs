namespace Game.Features.Auction;

// Operations the panels hand to the data manager, each one request; bids and prices are the server's to decide.
public partial class RuDataAuctioneer
{
    /// <summary>One batch of a search.</summary>
    public sealed class OpSearchAuction : KaDataOperate
    {
        public int[] GoodIds = new int[PK_CS_RequestAucList.BatchSize];
        /// <summary>Ids still to send; the same list travels from batch to batch.</summary>
        public List<int> OtherGoodIds = new();
        public int Requesttype;
        public int RequestSubtype;
        public int MaxPrice;
        public RuItemQuality Quality;
        public RuCharJob Job;
        public int Level;
        public int RequrestIdx;
        public int IsLastRequest;
    }

    public sealed class OperAuction : KaDataOperate
    {
        public OperType OpType;
        public long SaleManGUID;
        public int GoodID;
        public long GoodGUID;
        public int CostMoney;
        /// <summary>1 asks the server's price; 2 is the step the player confirmed.</summary>
        public int RequestIndex = 1;
    }

    public sealed class OperSendAd : KaDataOperate
    {
        public long GoodGUID;
        public AdSendType SendType;
    }

    public sealed class OpGetGoodsInfo : KaDataOperate
    {
        public SaleType type;
        public bool IsEquip;
    }

    public sealed class OpSaleGoods : KaDataOperate
    {
        public int GoodId;
        public RuItemBagType BagType;
        public short Bagindex;
        public int SaleCount;
        public int BasePrice;
        public int FixedPrice;
        public int Level;
        public long SaledTime;
    }

    public sealed class OpGetBackMoney : KaDataOperate;

    private void TakeOperations()
    {
        Handle<OpSearchAuction>(Search);
        Handle<OperAuction>(OperateAuction);
        Handle<OperSendAd>(SendAd);
        Handle<OpGetGoodsInfo>(goods =>
            Send(goods.IsEquip ? new PK_CS_GetEquipInfo { GoodsType = (int)goods.type } : new PK_CS_GetMaterialInfo { GoodsType = (int)goods.type }));
        Handle<OpSaleGoods>(sale => Send(new PK_CS_SaleGoods
        {
            GoodsID = sale.GoodId, BagType = (int)sale.BagType, Bagindex = sale.Bagindex, GoodsCount = sale.SaleCount,
            BasePrice = sale.BasePrice, Level = sale.Level, FixedPrice = sale.FixedPrice, SaleTime = sale.SaledTime,
        }));
        Handle<OpGetBackMoney>(_ => Send(new PK_CS_GetBackMoney()));
    }

    private void Search(OpSearchAuction search)
    {
        Send(new PK_CS_RequestAucList
        {
            Requesttype = search.Requesttype,
            RequestSubtype = search.RequestSubtype,
            RequrestIdx = search.RequrestIdx,
            MaxPrice = search.MaxPrice,
            TargetLevel = search.Level,
            TargetQuality = (int)search.Quality,
            RoleType = (int)search.Job,
            IsLastRequest = search.IsLastRequest,
            GoodsIdList = Array.ConvertAll(search.GoodIds, id => new PK_CS_RequestAucList.GoodsVo(id)),
        });
        _sendIndex = search.RequrestIdx;
        // A new search brings its own rest list; its batches travel with the same one.
        if (!ReferenceEquals(search.OtherGoodIds, searchData.OtherGoodIds)) _batchesAfterLast = 0;
        searchData = search;
    }

    private void OperateAuction(OperAuction auction)
    {
        _OpAuction = auction;
        Send(new PK_CS_OperAuction
        {
            OperType = (int)auction.OpType, CurentPrice = auction.CostMoney, RequestIdx = auction.RequestIndex,
            PlayerID = auction.SaleManGUID, GoodsId = auction.GoodID, GoodsGUID = auction.GoodGUID,
        });
    }

    private void SendAd(OperSendAd ad)
    {
        if (ad.SendType == AdSendType.SendADGoodsInfo) AdTrunID = ad.GoodGUID;
        else _OpSendAd = ad;
        Send(new PK_CS_SendAd { GoodsGUID = ad.GoodGUID, SendType = (int)ad.SendType });
    }

    /// <summary>
    /// Sends the next batch of a search: up to five ids taken from the end of the rest list, the first slot holding
    /// its last id. A new search replaces the old one, so late answers continue the newest.
    /// </summary>
    public void ContinueSend(int maxLevel, RuItemQuality quality, RuCharJob job, int maxPrice, int index, int type, int subType, List<int> restIds)
    {
        var ids = new int[PK_CS_RequestAucList.BatchSize];
        for (int i = 0; i < ids.Length && restIds.Count > 0; i++)
        {
            ids[i] = restIds[^1];
            restIds.RemoveAt(restIds.Count - 1);
        }
        OnOperate(new OpSearchAuction
        {
            GoodIds = ids, Level = maxLevel, MaxPrice = maxPrice, RequrestIdx = index, IsLastRequest = restIds.Count == 0 ? 1 : 0,
            OtherGoodIds = restIds, Quality = quality, Requesttype = type, RequestSubtype = subType, Job = job,
        });
    }

}
