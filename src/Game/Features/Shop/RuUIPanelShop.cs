using Game.Core.Bag;
using Game.Core.Player;
using Game.Platform;

namespace Game.Features.Shop;

/// <summary>
/// The town's shop window: one tab and goods list per shop kind under a top bar of the kind's currencies. It never
/// buys: a row hands the purchase to the shop module, and every opening starts afresh from the module's data.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelShop, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelShop(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const string GoodsTemplate = "GoodsItem";
    /// <summary>What a shelf with nothing on it says: asked and not yet answered, answered with nothing to show, refused.</summary>
    public const string AskingKey = "UIShop_ShelfAsking", EmptyKey = "UIShop_ShelfEmpty", NoAnswerKey = "UIShop_ShelfNoAnswer";

    /// <summary>One tab: its toggle and the kind it shows; the toggle's user data.</summary>
    public sealed class ToggleClass(ShopKind kind, KaUIToggle? toggle, KaUIScrollList? shelf)
    {
        public readonly ShopKind Kind = kind;
        public readonly KaUIToggle? ToggleCheck = toggle;
        // None until the kind's rows are bound on the shelf, at its first showing since they were made.
        private KaUIList<GoodsItem>? _goods;

        public RuShopShowType Type => Kind.Type;

        /// <summary>Whether the tab's shelf shows.</summary>
        public bool Shown
        {
            get => shelf?.Visible == true;
            set => shelf?.Visible = value;
        }

        /// <summary>The rows bound on the shelf.</summary>
        public int RowCount => _goods?.Count ?? 0;

        /// <summary>Whether a row of the shelf shows: the rows of an earlier answer stay until the next one fills them.</summary>
        public bool ShowsRows => shelf?.Grid?.Transform.Children.Any(static row => row.GameObject.ActiveSelf && row.Name != GoodsTemplate) == true;

        /// <summary>Binds the kind's rows on the shelf, unless they are bound already; each shows once it is filled.</summary>
        public void Stock(IReadOnlyList<GoodsItem> goods)
        {
            if (_goods is not null || shelf is null) return;
            _goods = ShopGoodsRow.ListOf(shelf, GoodsTemplate, goods);
            foreach (var row in goods) row.go?.GameObject.SetActive(false);
        }

        /// <summary>Takes the shelf's rows away, so that the next showing binds the rows the module made anew.</summary>
        public void Empty()
        {
            _goods?.Clear();
            _goods = null;
        }

        /// <summary>Fills the rows from the server's quota and stock and shows the shelf from its top.</summary>
        public void Refresh(RuDataShop shop) => shop.ShopMgr.RefreshShopByType((int)Type, Kind.Goods(shop), shelf, null);

        public void Relayout() => _goods?.Relayout();
    }

    private RuDataShop? _dataShop => Data<RuDataShop>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("Toggles")] private KaUIScrollList? _toggleScroll;
    [KaWidget("LblHistoryGetWarGold")] private KaUILabel? _lblHistoryGetedWarGold;
    [KaWidget("LblParternerDesc")] private KaUILabel? _lblParternerDesc;
    [KaWidget("LblEmptyShelf")] private KaUILabel? _emptyShelf;
    [KaWidget("VipMark")] private KaUISprite? _vipRed;
    [KaWidget("BtnCharge")] private KaUIButton? _btnCharge;
    private readonly List<ToggleClass> _tabs = new();
    private RuBhvBarHelper? _helper;
    private int _invokeId = -1;

    /// <summary>The tab of each kind, in the order of <see cref="ShopKind.All"/>.</summary>
    public IReadOnlyList<ToggleClass> Tabs => _tabs;
    public RuBhvBarHelper? TopBar => _helper;
    /// <summary>The kind whose tab is checked, or none.</summary>
    public RuShopShowType? Selected => _tabs.Find(t => t.ToggleCheck?.IsCheck == true)?.Type;

    protected override void OnInitialize()
    {
        foreach (var kind in ShopKind.All)
        {
            var tab = new ToggleClass(kind, Find<KaUIToggle>(kind.Toggle), Find<KaUIScrollList>(kind.Scroll));
            tab.ToggleCheck?.UserData = tab;
            tab.ToggleCheck?.AddListener(OnToggleGroupClick);
            _tabs.Add(tab);
        }
        _vipRed?.Visible = (_dataPlayer?.VipLevel ?? 0) >= 1 && _dataShop?.FirstEnterShop == true;
        _btnCharge?.AddListener(_ =>
        {
            PlatformSDK.Instance.OnEnterPayPage("商店");
            RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
        });
        _dataShop?.InitGoods();
        if (CachedTransform is { } rootTransform)
            _helper = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelShop, true, true, null, PanelDepth + 10, -1);
        Listen<RuDataShop.EventUpdateShopInfo>(OnShopInfo);
        Listen<RuDataShop.EventReviewVipShop>(_ => _vipRed?.Visible = (_dataPlayer?.VipLevel ?? 0) >= 1 && _dataShop?.FirstEnterShop == true);
    }

    protected override void OnShow()
    {
        CheckVip();
        UpDateGoodsInfo();
        _invokeId = KaGame.Instance.Invoke.Register(UpDateGoodsInfo, 0, 1, false);
        OnToggleCheck(TabOf(KindOfCommand(ShowCmd)));
        foreach (var tab in _tabs)
            if (Table<RuCfgShopOpen>()?.TryGetTab((int)tab.Type) is { } open && open.OpenLevel > Level)
                tab.ToggleCheck?.Visible = false;
        if (Table<RuCfgGameModule>()?.TryGetTab((int)RuGameModule.VIP) is { } vip && Level < vip.OpenLevel)
            TabOf(RuShopShowType.Vip).ToggleCheck?.Visible = false;
        _toggleScroll?.Reposition();
    }

    protected override void OnHide()
    {
        ShowCmd = null;
        KaGame.Instance.Invoke.UnRegister(_invokeId);
        _invokeId = -1;
    }

    // On the desktop Escape is the top bar's back button.
    protected override bool TakesEscape => true;

    protected override void OnEscape() => _helper?.OnClickBtnBack(this);

    private int Level => _dataPlayer?.Level ?? 0;

    private ToggleClass TabOf(RuShopShowType type) => _tabs.Find(t => t.Type == type) ?? _tabs[0];

    /// <summary>A boxed tab, kind or plain number names a tab; anything else opens the diamond goods.</summary>
    public static RuShopShowType KindOfCommand(object? cmd)
    {
        int? value = cmd switch { RuDataShop.TableType tab => (int)tab, RuShopShowType kind => (int)kind, int number => number, _ => null };
        return ShopKind.All.FirstOrDefault(k => (int)k.Type == value)?.Type ?? RuShopShowType.Diamond;
    }

    // Checking the toggle selects its kind through its own notification, also when it was checked as loaded.
    private void OnToggleCheck(ToggleClass tab)
    {
        var chosen = tab.ToggleCheck?.Visible == true ? tab : TabOf(RuShopShowType.BindDiamond);
        if (chosen.ToggleCheck is not { } toggle) return;
        if (toggle.IsCheck) OnToggleGroupClick(toggle);
        else toggle.IsCheck = true;
    }

    private void OnToggleGroupClick(object sender)
    {
        if (sender is not KaUIToggle { IsCheck: true, UserData: ToggleClass tab } || _dataShop is not { } shop) return;
        _lblHistoryGetedWarGold?.Visible = tab.Type == RuShopShowType.Arena;
        _lblParternerDesc?.Visible = tab.Type == RuShopShowType.Partner;
        if (tab.Type == RuShopShowType.Arena)
            _lblHistoryGetedWarGold?.Text = RuUITools.GetLanguage("UIShop_WarGoldHistory", _dataPlayer?.HistoryGetWarGold ?? 0);
        foreach (var other in _tabs) other.Shown = other == tab;
        tab.Stock(tab.Kind.Goods(shop));
        if (tab.Type == RuShopShowType.Vip) DataManager.Operate<RuDataShop>(new RuDataShop.OpReviewVipShop());
        _helper?.ChangeShowValueType([.. tab.Kind.Currencies]);
        var now = Time.RealtimeSinceStartup;
        if (!shop.ShopDic.ContainsKey(tab.Type) || now - tab.Kind.AskedAt(shop) > shop.RefreshInterval)
        {
            // Until the server answers, a shelf with nothing on it yet says that it is being asked for.
            SayShelf(tab, shop, AskingKey);
            tab.Kind.Asked(shop, now);
            DataManager.Operate<RuDataShop>(new RuDataShop.OpOpenShop { ShopType = tab.Type });
            return;
        }
        tab.Refresh(shop);
        ShowShelf(tab, shop);
    }

    /// <summary>A shelf whose every goods is hidden or sold says so, instead of showing a blank list.</summary>
    private void ShowShelf(ToggleClass tab, RuDataShop shop) => SayShelf(tab, shop, EmptyKey);

    private void SayShelf(ToggleClass tab, RuDataShop shop, string key, params object?[] args)
    {
        bool empty = !tab.Kind.Goods(shop).Any(g => g.IsShown) && !tab.ShowsRows;
        _emptyShelf?.Visible = empty;
        if (empty) _emptyShelf?.Text = RuUITools.GetLanguage(key, args);
    }

    // The VIP goods follow the hero's profession and are made again at every showing.
    private void CheckVip()
    {
        if (_dataShop is not { } shop || _dataPlayer is not { } player || _dataBag is not { } bag) return;
        TabOf(RuShopShowType.Vip).Empty();
        shop.VipGoodsItem.Clear();
        if (Table<RuCfgShop>() is not { } table) return;
        foreach (var key in table.GetTabKeys())
        {
            if (table.TryGetTab(key) is not { ShopType: RuShopShowType.Vip } row || !row.IsForProfession(player.Prof)) continue;
            var goods = new GoodsItem { GoodsId = row.Id };
            goods.ChooseGoodsType(row, player, bag);
            shop.VipGoodsItem.Add(goods);
        }
    }

    /// <summary>Counts every sale down; a list whose row hid itself closes the gap.</summary>
    public void UpDateGoodsInfo()
    {
        if (_dataShop is not { } shop) return;
        foreach (var tab in _tabs)
        {
            var hid = false;
            foreach (var goods in tab.Kind.Goods(shop)) hid |= goods.UpdateDateTime();
            if (hid) tab.Relayout();
        }
    }

    private void OnShopInfo(RuDataShop.EventUpdateShopInfo info)
    {
        // A refusal may not say its kind: it answers the shelf asked for last, which keeps what it showed. The shelf
        // shown, not the toggle checked: an answer given at once arrives while a tab's press still has the tab before
        // it checked.
        if (info.Refused)
        {
            if (_dataShop is { } asked && _tabs.Find(static t => t.Shown) is { } shown) SayShelf(shown, asked, NoAnswerKey, RuUITools.ResultText(info.Code));
            return;
        }
        if (_dataShop is not { } shop || _tabs.Find(t => t.Type == info.ShopType) is not { } tab) return;
        tab.Refresh(shop);
        if (tab.Shown) ShowShelf(tab, shop);
    }
}
