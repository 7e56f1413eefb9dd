using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>
/// The shop data module (data type 13): the server's quota and stock of every goods by shop kind, the goods rows of
/// the table-driven shops, and the goods the buy dialog is about. Made anew on every game reset.
/// </summary>
[KaDataType(RuDataType.Shop)]
[KaDataModulePortal(15)]
public partial class RuDataShop : KaDataModule, IRuItemShop
{
    /// <summary>The shop window's tabs, numbered as their shop kinds; a boxed value names the tab to open on.</summary>
    public enum TableType
    {
        Sliver = RuShopShowType.Sliver,
        BindDiamond = RuShopShowType.BindDiamond,
        Vip = RuShopShowType.Vip,
        Arena = RuShopShowType.Arena,
        Secret = RuShopShowType.Secret,
        Partner = RuShopShowType.Partner,
        Diamond = RuShopShowType.Diamond,
        TimeLimit = RuShopShowType.TimeLimit,
        FamilyWar = RuShopShowType.FamilyWar,
    }

    public readonly ShopItemMgr ShopMgr = new();
    public readonly List<GoodsItem> DiamondGoodsItem = new();
    public readonly List<GoodsItem> BindDiamondGoodsItem = new();
    public readonly List<GoodsItem> VipGoodsItem = new();
    public readonly List<GoodsItem> BlackGoodsItem = new();
    public readonly List<GoodsItem> ArenaGoodsItem = new();
    public readonly List<GoodsItem> SecretGoodsItem = new();
    public readonly List<GoodsItem> ParternerGoodsItem = new();
    public readonly List<GoodsItem> SliverGoodsItem = new();
    public readonly List<LimitShopItem> TimeLimitItem = new();

    /// <summary>The shop has not been entered since the VIP level rose.</summary>
    public bool FirstEnterShop { get; set; } = true;
    private bool inited;

    // The goods the buy dialog is about; set together by the row or the one-step buy that opens it.
    public RuUIItem? GoodsItem;
    public int ItemId;
    public int ItemNum;
    public int GoodsNum { get; set; } = 1;
    public RuShowCurrencyType MoneyType { get; set; }
    public int OneGoodsMoney { get; set; }
    public int QuotaNum { get; set; }
    public int GoodsId { get; set; }
    public GoodsType GoodsItemType { get; set; }
    public int StockNum { get; set; }

    /// <summary>Seconds the panels wait before asking a shop kind again.</summary>
    public float RefreshInterval = 30;
    public float LastGoldRefreshTime;
    public float LastDiamondRefreshTime;
    public float LastVipRefreshTime;
    public float LastFamilyRefreshTime;
    public float LastBlackRefreshTime;
    public float LastArenaRefreshTime;
    public float LastParternRefreshTime;
    public float LastSliverRefreshTime;
    public float LastTimeLimitTime;
    public float LastFamilyWarTime;

    /// <summary>Set by the buy dialog's toggle: a one-step buy the hero can pay for is sent without the dialog.</summary>
    public bool AutoBuyItem;

    /// <summary>The shop contents last reported to the channel bridge.</summary>
    public InputData? _inputDate { get; private set; }

    /// <summary>Quota and stock by shop kind and goods id; a kind is present once its first store info came.</summary>
    public readonly Dictionary<RuShopShowType, Dictionary<int, GoodsInfo>> ShopDic = new();

    public RuDataShop()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        Hears<RuDataPlayer.EventDiamondsArrived>(arrived => WantPanel(RuUIPanelType.UIPanelChargeSuccess, RuUIPanelChargeSuccess.Cmd.For(arrived)));
        TakeOperations();
        On<PK_SC_StoreInfo>(OnStoreInfo);
        OnSuccess<PK_SC_BuyGoods>(OnBuyGoods);
        On<PK_SC_FamilyStoreInfo>(OnFamilyStoreInfo);
        On<PK_SC_BuyFamilyGoods>(OnBuyFamilyGoods);
        // Refused by its own reply or the generic error, the shelf asked for last hears the refusal.
        StoreRefusal = RefusalOf(RuNetMsgType.CS_StoreInfo);
        StoreRefusal.Changed += () =>
        {
            if (StoreRefusal.Code is { } code) SendDataEvent(new EventUpdateShopInfo { ShopType = _askedKind, Refused = true, Code = code });
        };
    }

    /// <summary>How the server last answered a store info request, of whichever kind was asked last.</summary>
    public KaRefusal StoreRefusal { get; }

    private RuShopShowType _askedKind;

    private static RuDataPlayer? Player => Data<RuDataPlayer>();



    /// <summary>Builds the rows of the table-driven shops once; the hero's profession and secret floor then decide for the run.</summary>
    public void InitGoods()
    {
        if (inited) return;
        inited = true;
        if (Table<RuCfgShop>() is not { } table) return;
        var player = Player;
        var bag = Data<RuDataBag>();
        foreach (var key in table.GetTabKeys())
        {
            if (table.TryGetTab(key) is not { } row) continue;
            if (player is null || bag is null || !row.IsForProfession(player.Prof)) continue;
            if (ListOf(row, player) is not { } list || list.Exists(g => g.GoodsId == row.Id)) continue;
            var goods = new GoodsItem { GoodsId = row.Id };
            goods.ChooseGoodsType(row, player, bag);
            list.Add(goods);
        }
        foreach (var list in new[] { SliverGoodsItem, BindDiamondGoodsItem, ArenaGoodsItem, SecretGoodsItem, ParternerGoodsItem, DiamondGoodsItem })
            list.Sort((a, b) => a.GoodsId.CompareTo(b.GoodsId));
    }

    private List<GoodsItem>? ListOf(RuCfgShopTab row, RuDataPlayer player) => row.ShopType switch
    {
        RuShopShowType.Sliver => SliverGoodsItem,
        RuShopShowType.BindDiamond => BindDiamondGoodsItem,
        RuShopShowType.Arena => ArenaGoodsItem,
        RuShopShowType.Secret when player.SingleSecretFloor >= row.SecretShowLevel => SecretGoodsItem,
        RuShopShowType.Partner => ParternerGoodsItem,
        RuShopShowType.Diamond => DiamondGoodsItem,
        _ => null,
    };

    /// <summary>Open once the hero reaches the kind's opening level; a kind without a row is closed.</summary>
    public bool IsShopOpen(int shopType) =>
        Table<RuCfgShopOpen>()?.IsShopOpen(shopType, Player?.Level ?? 0) == true;
}
