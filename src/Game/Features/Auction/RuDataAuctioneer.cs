using Game.Core.Player;

namespace Game.Features.Auction;

/// <summary>
/// The auction house data module (data type 19): the goods found by a search, the player's consignments and records,
/// the search cool-downs, the ad state, the sale counts and the returnable money. It makes no price or count checks:
/// the panels check before they operate, the server decides, and the module mirrors its answers.
/// </summary>
[KaDataType(RuDataType.Auction)]
[KaDataModulePortal(21)]
public partial class RuDataAuctioneer : KaDataModule
{
    public enum SaleType { None = -1, AuctioneerType = 0, SaledType = 1, SaleRecordType = 2, BlackMarket = 3 }

    public enum SaleState { Common = 0, Bidding = 1, RaisePrice = 2 }

    public enum OperType { Bidding = 0, GiveUpBidding = 1, GiveUpSale = 2, Buy = 3 }

    public enum AdSendType { SendAD = 0, SendADGoodsInfo = 1 }

    /// <summary>What changed in a goods list; the module never raises RefreshAllMoney, the house panel uses it.</summary>
    public enum RefreshState { None = 0, Delete = 1, RefreshOne = 2, Add = 3, RefreshAll = 4, RefreshAllMoney = 5 }

    /// <summary>One goods on the auction.</summary>
    public sealed class SaleInfo
    {
        public int GoodID;
        public long GoodGUID;
        public long SaleManGUID;
        public int GoodsCount;
        public SaleState SaledState;
        /// <summary>The equipment's level; -1 for materials.</summary>
        public int UsedSaleLevel;
        public DateTime EndSaleTime;
        public RuNetstEquipsInfo? EquipInfo;
        public int CurrentPrice;
        /// <summary>Buy-out price; -1 for none.</summary>
        public int FixedPrice;
        /// <summary>The goods came in a list of the player's own consignments.</summary>
        public bool IsSaleInfo;

        public bool HasFixedPrice => FixedPrice != -1;
    }

    /// <summary>One search cool-down: ticks once a second from 3.</summary>
    public sealed class TimerInfo
    {
        public const int Ticks = 3;

        public readonly KaRepeatTimer RepeatTimer = new(0f, 1f);
        public int CdNum = Ticks;
    }

    public sealed class EventRefreshGoodsInfo : KaDataEvent
    {
        public SaleType RefreshType;
        public RefreshState CurrRefreshState;
        public long RefreshIds;
        public bool IsSearch;
    }

    /// <summary>The record red tip was recomputed.</summary>
    public sealed class EventRedTipsVisible : KaDataEvent
    {
        public bool Visible;
    }

    /// <summary>A panel changed the collect-button red tip.</summary>
    public sealed class EventRedTipsChange : KaDataEvent
    {
        public bool Visible;
    }

    public sealed class EventAbleBackMoney : KaDataEvent
    {
        public int BackMoney;
    }

    public sealed class EventGetBackMoney : KaDataEvent;

    public sealed class EventSaleInfo : KaDataEvent
    {
        public int SaledTimer;
        public int TotalCouldSaleTimer;
    }

    /// <summary>A first-step operation was answered with the server's price.</summary>
    public sealed class EventRefreshSaleInfo : KaDataEvent
    {
        public OperType OpType;
        public int Price;
        public bool IsBidding;
    }

    public sealed class EventSendAdInfo : KaDataEvent
    {
        public DateTime NextSendTime = DateTime.MinValue;
        public int EnableSendTimer;
    }

    /// <summary>Goods were put on sale; the sale panel refreshes its bag.</summary>
    public sealed class EventEefreshBagShow : KaDataEvent;

    // All goods known, by list: the found goods, the player's consignments and records, each in the server's order, made once.
    private readonly Dictionary<SaleType, KaObservableList<SaleInfo>> SaleInfoDic = KeptLists.ToDictionary(type => type, _ => new KaObservableList<SaleInfo>());
    /// <summary>The tab the house panel shows; replies without a list type apply to it.</summary>
    public SaleType TargetType = SaleType.AuctioneerType;
    /// <summary>Goods the house panel picked for an operation; the panel's alone.</summary>
    public SaleInfo? OpOperAuctionInfo;
    public OpSearchAuction searchData = new();
    public readonly EventSendAdInfo SendAdInfo = new();
    public EventSaleInfo SaleTimerInfo = new();
    public readonly EventAbleBackMoney GetMoneyInfo = new();
    public bool IsAdOpend = true;
    public long AdTrunID;

    private OperSendAd _OpSendAd = new();
    private OperAuction _OpAuction = new();
    private bool _isClickedAd;
    private int _sendIndex;
    // Empty batches sent since the search's last one, counted against a server that never stops asking.
    private int _batchesAfterLast;

    public RuDataAuctioneer()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        TakeOperations();
        On<PK_SC_RequestAucList>(OnRequestAucList);
        On<PK_SC_GetMaterialInfo>(msg => OnGoodsList(msg, RuItemSpecies.Material, PK_SC_GetMaterialInfo.NoGoods, RuAuctOperType.Material));
        On<PK_SC_GetEquipInfo>(msg => OnGoodsList(msg, RuItemSpecies.Equip, PK_SC_GetEquipInfo.NoGoods, RuAuctOperType.EquipType_AllEquipment));
        On<PK_SC_SaleGoods>(OnSaleGoods);
        On<PK_SC_OperAuction>(OnOperAuction);
        On<PK_SC_SendAd>(OnSendAd);
        OnSuccess<PK_SC_GetBackMoney>(OnGetBackMoney);
        SearchRefusal = RefusalOf(RuNetMsgType.CS_RequestAucList);
        EquipRefusal = RefusalOf(RuNetMsgType.CS_GetEquipInfo, PK_SC_GetEquipInfo.NoGoods);
        MaterialRefusal = RefusalOf(RuNetMsgType.CS_GetMaterialInfo, PK_SC_GetMaterialInfo.NoGoods);
    }

    // How the server last answered the requests that fill the tabs: the goods search, and the equipment and
    // materials of the consignments and the bids.
    public KaRefusal SearchRefusal { get; }
    public KaRefusal EquipRefusal { get; }
    public KaRefusal MaterialRefusal { get; }

    /// <summary>The records of the requests that fill a tab's list: the search's, or the equipment's and the materials'.</summary>
    public KaRefusal[] ListAnswers(SaleType type) => type switch
    {
        SaleType.AuctioneerType => [SearchRefusal],
        SaleType.SaledType or SaleType.SaleRecordType => [EquipRefusal, MaterialRefusal],
        _ => [],
    };

    /// <summary>The refusal that stands for a tab's list; none while its list is answered.</summary>
    public KaRefusal? ListRefusal(SaleType type) => Array.Find(ListAnswers(type), static r => r.IsRefused);

    /// <summary>The last record red tip; the main panel and the house panel read it.</summary>
    public EventRedTipsVisible RedTipsVisibleEvent { get; private set; } = new();

    public RuDataPlayer? PlayerData => Data<RuDataPlayer>();

    private static RuCfgItem? ItemData => Table<RuCfgItem>();

    private static RuCfgEquipment? EquipData => Table<RuCfgEquipment>();

    /// <summary>The record red tip: some record was outbid.</summary>
    public bool RedTipsVisible()
    {
        foreach (var info in SaleInfoDic[SaleType.SaleRecordType])
            if (info.SaledState == SaleState.RaisePrice) return true;
        return false;
    }

    /// <summary>Recomputes the record red tip and raises it.</summary>
    public void SortAndRefresh(SaleType type, int value)
    {
        RecomputeRedTips();
        SendDataEvent(RedTipsVisibleEvent);
    }

    private void RecomputeRedTips() => RedTipsVisibleEvent = new EventRedTipsVisible { Visible = RedTipsVisible() };

    public void RedTipsChange(bool visible) => SendDataEvent(new EventRedTipsChange { Visible = visible });

    /// <summary>The order of a whole list: by item id, then current price, then buy-out price.</summary>
    public static int ListOrder(SaleInfo a, SaleInfo b)
    {
        int byId = a.GoodID.CompareTo(b.GoodID);
        if (byId != 0) return byId;
        int byPrice = a.CurrentPrice.CompareTo(b.CurrentPrice);
        return byPrice != 0 ? byPrice : a.FixedPrice.CompareTo(b.FixedPrice);
    }

    /// <summary>Asks the player to exchange currency when the auction currency does not suffice.</summary>
    public void GoToCharge() =>
        RuUITools.ShowTwoBtnAskTips(null, () => WantPanelAsIs(RuUIPanelType.UIPanelGoldExchange, 0), "UI_Cancel", "UIAuct_Exchange",
            RuUITools.GetLanguage("UIAuct_GoldNetEnough"));
}
