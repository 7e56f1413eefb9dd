/*
 * Runs the auction house window: builds its tabs, routes toggle presses and module events to them
 * and ages their rows. OnInitialize has to come first; it creates the list tabs, the confirm
 * window and the bottom bar, and registers each tab under its SaleType. OnShow clears what the
 * last visit left and checks a toggle, and OnToggleChanged writes the choice to the module's
 * TargetType. OnUpdate, OnSaleCounts and SayRefusal go by that value to find the tab in view.
 * _autoOper marks a search the panel starts by itself, so that its empty result raises no hint.
 */
using Engine.Input;
using Game.Features.Mail;
using Game.Core.Player;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

/// <summary>
/// The auction house: a goods tab of what anybody offers, the player's consignments and bid records, a black
/// market, and a collect tab that opens the auction mail panel. The sale tabs share one paged list machinery, one
/// bottom bar and one confirm window; the module decides nothing here, the server decides every price.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAuctioneer, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAuctioneer(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("TableAuctioneer")] private KaUIToggle? _auctioneerTgl;
    [KaWidget("TableConsignment")] private KaUIToggle? _consignmentTgl;
    [KaWidget("TableBuctionRecord")] private KaUIToggle? _buctionRecordTgl;
    [KaWidget("TableBlackMarket")] private KaUIToggle? _blackMarketTgl;
    [KaWidget("TableGetMail")] private KaUIToggle? _auctGetTgl;
    [KaWidget("RedTipsShow")] private KaUISprite? _recordRedTips;
    [KaWidget("_getRedTips")] private KaUISprite? _getRedTips;
    [KaWidget("SureTipsPanel")] private Transform? _sureTipsTran;
    [KaWidget("BottomPanel")] private Transform? _bottomTran;
    [KaWidget("AuctioneerPanel")] private GameObject? _auctioneerObj;
    [KaWidget("ConSalePanel")] private GameObject? _conSaleObj;
    [KaWidget("SaleRecordPanel")] private GameObject? _recordObj;
    [KaWidget("UIPanelAuctShop")] private GameObject? _shopObj;
    private RuDataAuctioneer? _aucData => Data<RuDataAuctioneer>();
    private RuDataEmail? _mailData => Data<RuDataEmail>();
    private RuDataPlayer? _playerData => Data<RuDataPlayer>();

    private BottomBar? _bottomBar;
    private SureTips? _sureTips;
    /// <summary>
    /// The tabs start without a module, so GoodsTab and GoodsTabOf have an object to return until
    /// OnInitialize replaces them.
    /// </summary>
    private Auctioneer _auctioneer = new(null, []);
    private ConsignmentSales _consiSale = new(null);
    private AuctionRecord _auctRecord = new(null);
    /// <summary>
    /// The gold at the last check, with which OnMoneyChanged drops events that left it unchanged.
    /// </summary>
    private long _currentMoney;
    /// <summary>
    /// True while the next search counts as the panel's own. OnShow sets it; AutoCheck and
    /// RefreshGoods clear it.
    /// </summary>
    private bool _autoOper = true;
    /// <summary>
    /// The content object of each tab. OnInitialize enters the black market here but gives it no
    /// list tab, and the collect tab gets no entry at all.
    /// </summary>
    private readonly Dictionary<SaleType, GameObject?> _panelType = new();
    private readonly KaRepeatTimer _repeatTimer = new(0f, 0.5f);
    private static readonly string[] PosKeys = ["UIAuct_AllProf", "UICommon_Monk", "UICommon_Zhanshi", "UICommon_Fashi", "UIAuct_AllJob"];

    public Auctioneer GoodsTab => _auctioneer;
    /// <summary>
    /// A type without a list tab falls back to the goods tab, so callers never get null.
    /// </summary>
    public BaseAuctioneer GoodsTabOf(SaleType type) => TabOf(type) ?? _auctioneer;
    public BottomBar? Bottom => _bottomBar;
    public SureTips? Confirm => _sureTips;

    protected override void OnInitialize()
    {
        ListenToModules();
        _auctioneer = new Auctioneer(_aucData, Array.ConvertAll(PosKeys, key => RuUITools.GetLanguage(key)));
        _consiSale = new ConsignmentSales(_aucData);
        _auctRecord = new AuctionRecord(_aucData);
        // OnToggleChanged copies this SaleType into the module's TargetType.
        _auctioneerTgl?.UserData = SaleType.AuctioneerType;
        _consignmentTgl?.UserData = SaleType.SaledType;
        _buctionRecordTgl?.UserData = SaleType.SaleRecordType;
        foreach (var toggle in Toggles) toggle?.AddListener(OnToggleChanged);
        // The order matters: the bottom bar takes the confirm window, and the tabs take the bar in
        // InitWidget.
        _sureTips = new SureTips(_sureTipsTran, _aucData);
        _bottomBar = new BottomBar(_bottomTran, _sureTips, _aucData);
        _auctioneer.InitWidget(_auctioneerObj?.Transform, _bottomBar);
        // Gives out _autoOper once: the first caller gets its value, later ones get false until
        // OnShow sets it again.
        _auctioneer.AutoCheck = () =>
        {
            bool auto = _autoOper;
            _autoOper = false;
            return auto;
        };
        _auctRecord.InitWidget(_recordObj?.Transform, _bottomBar);
        _consiSale.InitWidget(_conSaleObj?.Transform, _bottomBar);
        _bottomBar.AuctDic[SaleType.AuctioneerType] = _auctioneer;
        _bottomBar.AuctDic[SaleType.SaledType] = _consiSale;
        _bottomBar.AuctDic[SaleType.SaleRecordType] = _auctRecord;
        _panelType[SaleType.AuctioneerType] = _auctioneerObj;
        _panelType[SaleType.SaledType] = _conSaleObj;
        _panelType[SaleType.SaleRecordType] = _recordObj;
        _panelType[SaleType.BlackMarket] = _shopObj;
        _recordRedTips?.Visible = _aucData?.RedTipsVisibleEvent.Visible == true;
        ShowTabObject(SaleType.AuctioneerType);
        InitBlackWidgets();
        if (CachedTransform is { } rootTransform)
            RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelAuctioneer, [RuShowCurrencyType.AuctionGold, RuShowCurrencyType.Diamond], true, true, null, -1, -1);
    }

    private ReadOnlySpan<KaUIToggle?> Toggles => new[] { _auctioneerTgl, _consignmentTgl, _buctionRecordTgl, _blackMarketTgl, _auctGetTgl };

    private static long Money(RuDataPlayer? player) => player?.AcutionGold ?? 0;

    protected override void OnShow()
    {
        _isFirstOpenShop = true;
        _consiSale.FollowGoods();
        _auctRecord.FollowGoods();
        _sureTips?.Close();
        _auctioneer.InVisibleAll();
        // Makes OnMoneyChanged compare with the gold held at opening.
        _currentMoney = Money(_playerData);
        _auctioneer.EmptyTipsLbl?.Visible = true;
        _consiSale.EmptyTipsLbl?.Visible = false;
        _auctRecord.EmptyTipsLbl?.Visible = false;
        foreach (var tab in (ReadOnlySpan<BaseAuctioneer>)[_auctRecord, _consiSale, _auctioneer]) tab.ResetToggleCheck();
        _recordRedTips?.Visible = _aucData?.RedTipsVisibleEvent.Visible == true;
        ShowCollectDot();
        _aucData?.IsAdOpend = false;
        // The command may be a number or the enum: 0 to 2 are cast, a RuOpenAuctType is taken as
        // it is, and anything else, such as 3 or null, opens normally.
        var reason = ShowCmd switch
        {
            int value and >= 0 and <= 2 => (RuOpenAuctType)value,
            RuOpenAuctType type => type,
            _ => RuOpenAuctType.Normal,
        };
        // Has to be settled before the toggle is checked below, because ChooseGoodsTab and
        // AutoCheck read it.
        _autoOper = reason != RuOpenAuctType.Ad_OtherGoods;
        var toggle = reason == RuOpenAuctType.Ad_MineGoods ? _consignmentTgl : _auctioneerTgl;
        toggle?.ResetToggle();
        toggle?.IsCheck = true;
        if (reason != RuOpenAuctType.Ad_OtherGoods) return;
        _auctioneer.CreateAndRefresh(RefreshState.RefreshAll);
        // Read and cleared by ChooseGoodsTab, which then picks the category of the advertised
        // goods.
        _aucData?.IsAdOpend = true;
    }

    protected override void OnHide()
    {
        _aucData?.ClearSearchResults();
        foreach (var tab in (ReadOnlySpan<BaseAuctioneer>)[_auctioneer, _consiSale, _auctRecord]) tab.InVisibleAll();
        _consiSale.Init();
        _auctRecord.Init();
        // The sale and collect panels are panels of their own and would otherwise stay on screen
        // without this window.
        UIManager.Hide((int)RuUIPanelType.UIPanelAuctSale);
        UIManager.Hide((int)RuUIPanelType.UIPanelAuctGet);
        UnregisterBlackTimer();
    }

    /// <summary>
    /// Money to take back or at least one auction mail lights the dot; a missing module counts as
    /// none.
    /// </summary>
    private void ShowCollectDot() =>
        _getRedTips?.Visible = (_aucData?.GetMoneyInfo.BackMoney ?? 0) > 0 || _mailData?.AllAuctMail.Count > 0;

    private void ShowTabObject(SaleType? shown)
    {
        // Null matches no entry and so hides every content object, which is what the collect tab
        // needs.
        foreach (var (type, obj) in _panelType) obj?.SetActive(type == shown);
    }

    private BaseAuctioneer? TabOf(SaleType type) => _bottomBar?.AuctDic.GetValueOrDefault(type);

    private void OnToggleChanged(object widget)
    {
        // Only a checked toggle counts, so a toggle that has lost its check changes nothing here.
        if (widget is not KaUIToggle { IsCheck: true } toggle || _aucData is not { } auction || _bottomBar is not { } bottom) return;
        var ui = UIManager;
        // Leaving the consignment or collect tab has to hide its separate panel by hand, as
        // ShowTabObject reaches only the content objects.
        if (ui.IsShow((int)RuUIPanelType.UIPanelAuctSale) && toggle != _consignmentTgl) ui.Hide((int)RuUIPanelType.UIPanelAuctSale);
        else if (ui.IsShow((int)RuUIPanelType.UIPanelAuctGet) && toggle != _auctGetTgl) ui.Hide((int)RuUIPanelType.UIPanelAuctGet);
        // A toggle without a SaleType leaves TargetType as it was.
        if (toggle.UserData is SaleType saleType) auction.TargetType = saleType;
        if (toggle == _blackMarketTgl) ShowTabObject(SaleType.BlackMarket);
        else ShowTabObject(toggle == _auctGetTgl ? null : auction.TargetType);
        if (toggle == _auctGetTgl)
        {
            RuUITools.ShowPanel(RuUIPanelType.UIPanelAuctGet, null);
            return;
        }
        if (toggle == _blackMarketTgl)
        {
            ChooseBlackMarket();
            bottom.Visible = false;
            return;
        }
        // Not null: the collect and black market toggles have returned above, and the other three
        // carry types registered in AuctDic.
        var tab = TabOf(auction.TargetType)!;
        if (tab is OwnGoodsAuctioneer own)
        {
            // Passing true ages the rows at once instead of waiting for their minute, so expired
            // goods are handled before the tab is set up.
            RefreshSaleTime(own, true);
            own.SetSearchData();
        }
        else ChooseGoodsTab(auction);
        bottom.InitBtnAndScro(1, tab.Goods);
        bottom.Visible = true;
        tab.Goods?.Visible = true;
        // The page line depends on the tab: sale counts for consignments, a page worked out from
        // the number of records, or the goods tab's own label.
        if (tab == _consiSale) ShowSaleCounts(auction, bottom);
        else if (tab == _auctRecord)
            bottom.InitPageValue(bottom.GetCurrentPage(auction.GetTargetInfos(auction.TargetType, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip).Count,
                SaleType.SaleRecordType));
        // The consignment tab's sale counts stand where the goods tab's page is read.
        else bottom.InitPageValue(tab.PageLabel);
    }

    // A refused consignment list knows no counts: the line says nothing rather than "0/0".
    private static void ShowSaleCounts(RuDataAuctioneer auction, BottomBar bottom)
    {
        if (auction.ListRefusal(SaleType.SaledType) is null) bottom.ShowSaleCounts(auction.SaleTimerInfo.SaledTimer, auction.SaleTimerInfo.TotalCouldSaleTimer);
        else bottom.InitPageValue("");
    }

    // A refusal changes only what the shown tab says: asking again is the player's to do.
    private void SayRefusal()
    {
        // While the black market is up, TargetType may still name a list tab behind it, so that
        // tab is left alone.
        if (_aucData is not { } auction || _bottomBar is not { } bottom || _shopObj?.ActiveSelf == true || TabOf(auction.TargetType) is not { } tab) return;
        tab.CreateAndRefresh(RefreshState.None);
        if (tab == _consiSale) ShowSaleCounts(auction, bottom);
    }

    private void ChooseGoodsTab(RuDataAuctioneer auction)
    {
        // Marks the part list as closed before BtnSelected, since SubEquipTween would take an
        // opening call on a list marked open as a wish to close it.
        if (_auctioneer.Column is { } column) column.IsCanOpenEquip = true;
        RefreshSaleTime(_auctioneer, true);
        _auctioneer.Goods?.Visible = true;
        if (auction.IsAdOpend)
        {
            // The advertised goods is looked up among the local equipment; when it isn't there the
            // material category is chosen. The flag is dropped afterwards, so it steers a single
            // choice.
            bool equipment = auction.LocalInfo(RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip).Exists(g => g.GoodGUID == auction.AdTrunID);
            _auctioneer.BtnSelected(equipment ? RuItemSpecies.Equip : RuItemSpecies.Material, _autoOper);
            auction.IsAdOpend = false;
        }
        else _auctioneer.BtnSelected(RuItemSpecies.Equip, true);
    }

    /// <summary>Presses the search button for the panel's own first search.</summary>
    public void AutoSearch()
    {
        if (_autoOper) _auctioneer.Search();
    }

    private void ListenToModules()
    {
        // This event brings the dot's state with it, while the mail and red-tips events below have
        // it worked out anew from money and mail.
        Listen<EventRedTipsChange>(change => _getRedTips?.Visible = change.Visible);
        Listen<EventRedTipsVisible>(visible =>
        {
            ShowCollectDotUnlessCollecting();
            _recordRedTips?.Visible = visible.Visible;
        });
        Listen<RuDataEmail.EventAuctMailChanged>(_ => ShowCollectDotUnlessCollecting());
        Listen<EventRefreshGoodsInfo>(RefreshGoods);
        FollowWhileShown(() => _aucData?.SearchRefusal, SayRefusal);
        FollowWhileShown(() => _aucData?.EquipRefusal, SayRefusal);
        FollowWhileShown(() => _aucData?.MaterialRefusal, SayRefusal);
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => OnMoneyChanged());
        Listen<EventRefreshSaleInfo>(OpenConfirm);
        Listen<EventSaleInfo>(OnSaleCounts);
        Listen<EventSendAdInfo>(ad =>
        {
            // The tabs share one bottom bar, so the button may change only while the consignment
            // tab is the target.
            if (_aucData?.TargetType == SaleType.SaledType) _bottomBar?.SetBtnVisible(2, ad.EnableSendTimer > 0, BottomBar.NoAdsLeft);
        });
    }

    private void ShowCollectDotUnlessCollecting()
    {
        // While the collect panel is open, the dot stays as it is.
        if (!UIManager.IsShow((int)RuUIPanelType.UIPanelAuctGet)) ShowCollectDot();
    }

    private void OnMoneyChanged()
    {
        long money = Money(_playerData);
        // An event that left the auction gold unchanged stops here. A real change has to refresh
        // the prices, because PriceText picks their colour by comparing them with the gold.
        if (money == _currentMoney || _aucData is not { } auction) return;
        _currentMoney = money;
        RefreshGoods(new EventRefreshGoodsInfo { RefreshType = auction.TargetType, CurrRefreshState = RefreshState.RefreshAllMoney });
    }

    private void OnSaleCounts(EventSaleInfo counts)
    {
        var ui = UIManager;
        // With neither the consignment tab nor the sale panel in use, the counts would overwrite
        // another tab's page line.
        if (_aucData?.TargetType != SaleType.SaledType && !ui.IsShow((int)RuUIPanelType.UIPanelAuctSale)) return;
        _bottomBar?.ShowSaleCounts(counts.SaledTimer, counts.TotalCouldSaleTimer);
        // Once the allowance is used up, say 10 of 10, the sale panel closes; 9 of 10 keeps it.
        if (counts.SaledTimer >= counts.TotalCouldSaleTimer) ui.Hide((int)RuUIPanelType.UIPanelAuctSale);
    }

    private void OpenConfirm(EventRefreshSaleInfo sale)
    {
        // A bid without IsBidding is confirmed as a purchase at the fixed price. Operations not
        // listed, Buy among them, give null and open nothing. The goods are passed as null, so
        // Open takes them from the module.
        OpenTipsReason? reason = sale.OpType switch
        {
            OperType.Bidding => sale.IsBidding ? OpenTipsReason.Bidding : OpenTipsReason.AchieveFixedPrice,
            OperType.GiveUpBidding => OpenTipsReason.GiveUpBidding,
            OperType.GiveUpSale => OpenTipsReason.GiveUpSale,
            _ => null,
        };
        if (reason is { } open) _sureTips?.Open(open, null, sale.Price);
    }

    private void RefreshGoods(EventRefreshGoodsInfo refresh)
    {
        if (_aucData is not { } auction) return;
        var type = auction.TargetType;
        // This looks at the tab in view, while the refresh at the end goes to the tab the event
        // names; the two can differ.
        if (auction.GetTargetInfos(type, _auctioneer.EquipType, _auctioneer.ItemType).Count == 0)
        {
            _bottomBar?.InitBtnAndScro(0, null);
            if (type == SaleType.AuctioneerType && refresh.IsSearch)
            {
                // The hint is meant for searches the player started. It has to be decided before
                // the flag is cleared below, or the panel's own empty search would show it too.
                if (_autoOper) _autoOper = false;
                else RuUITools.ShowHintTipsByKey("UIAuct_NotFound");
            }
        }
        if (refresh.RefreshType == SaleType.AuctioneerType) _autoOper = false;
        TabOf(refresh.RefreshType)?.CreateAndRefresh(refresh.CurrRefreshState);
    }

    protected override void OnUpdate()
    {
        if (_aucData is { } auction && TabOf(auction.TargetType) is { } tab)
        {
            // Called every frame, yet a row recomputes its time only when its own minute is full.
            RefreshSaleTime(tab, false);
            if (tab == _auctioneer && _repeatTimer.Update(Time.DeltaTime))
                _auctioneer.BtnShowVisible(auction.CDTime(BrowseKey(_auctioneer.EquipType, _auctioneer.ItemType)));
            // The waiting time counts only while adverts are left and the next one isn't due yet.
            if (tab == _consiSale)
                _bottomBar?.SetAdTime(auction.SendAdInfo.EnableSendTimer >= 1 && auction.SendAdInfo.NextSendTime > KaTime.ServerTime);
        }
        // Stands after the ageing, so typing in a text field stops the page keys but not the
        // clocks.
        if (KaStarter.TextInputHasFocus()) return;
        if (KeyUp(KeyCode.PageUp)) _bottomBar?.Page(true);
        else if (KeyUp(KeyCode.PageDown)) _bottomBar?.Page(false);
    }

    protected override bool TakesEscape => !KaStarter.TextInputHasFocus();

    protected override void OnEscape()
    {
        // With the confirm window open, Escape closes just that; pressed again, it gets the
        // panel's ordinary handling.
        if (_sureTips is { IsOpen: true } confirm) confirm.Close();
        else base.OnEscape();
    }

    /// <summary>Ages a tab's rows from the last; an expired goods leaves the lists, and a hidden expired row ends the pass.</summary>
    public void RefreshSaleTime(BaseAuctioneer tab, bool firstOpen)
    {
        if (_aucData is not { } auction) return;
        // Going from the last row down, a removal shifts only rows already visited. With 5 rows,
        // if row 4 expires and row 3 goes with it, the count is 3: index 3 is skipped and index 2
        // carries on.
        for (int i = tab.ShownRowCount - 1; i >= 0; i--)
        {
            // A goods that left the list took a row above this one with it.
            if (i >= tab.ShownRowCount) continue;
            var row = tab.ShownRow(i);
            // The row gets its own end time back, so only the time left changes. False means
            // either that its minute isn't full or that the sale still runs.
            if (!row.RefreshTime(row.DeleTime, firstOpen)) continue;
            bool shown = row.Node.ActiveInHierarchy;
            // For a hidden row the module drops the goods only on the goods tab; the player's own
            // lists keep it until its row is in view.
            if (shown || tab.Type == SaleType.AuctioneerType) auction.Expire(tab.Type, row.GoodsGuid);
            if (!shown) return;
            // Has to follow Expire, so that the rows are refreshed from lists the goods has
            // already left.
            tab.CreateAndRefresh(RefreshState.Delete);
        }
    }
}
