using Game.Config;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Framework;
using Game.Ui;
using static Game.Features.Shop.RuDataShop;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Shop;

public sealed class ShopModuleTests : IDisposable
{
    private readonly ShopWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(3, 10, QuotaType.Forever, 10)]
    [InlineData(12, 10, QuotaType.Day, 12)]
    [InlineData(10, 10, QuotaType.Forever, 10)]
    [InlineData(1, 1, QuotaType.Forever, 1)]
    [InlineData(3, -1, QuotaType.Day, 3)]
    [InlineData(-1, 4, QuotaType.Forever, 4)]
    [InlineData(-1, -1, QuotaType.None, -1)]
    public void A_store_entry_takes_the_larger_of_its_quotas(int day, int forever, QuotaType type, int quota)
    {
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Sliver, (101, day, forever, 7)));
        var info = _w.Shop.ShopDic[RuShopShowType.Sliver][101];
        Assert.Equal((101, type, quota, 7), (info.GoodsId, info.Quotatype, info.QuotaNum, info.StockNum));
    }

    [Fact]
    public void Only_the_first_store_info_of_a_kind_that_lists_goods_is_handed_to_the_channel_bridge()
    {
        var sdk = Game.Platform.PlatformSDK.Instance;
        var pending = sdk.PendingInitConfigOperations;
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Arena));
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Sliver, (101, 1, -1, -1)));
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Sliver, (101, 0, -1, -1)));
        Assert.Equal(pending + 1, sdk.PendingInitConfigOperations);
    }

    [Fact]
    public void A_family_store_info_replaces_the_family_kind_without_quota_kinds_and_notes_when_it_came()
    {
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Net.NetBytes.Hex("1127" + "01000000" + "03000000" + "05000000" + "0A000000")));
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Net.NetBytes.Hex("1127" + "01000000" + "04000000" + "02000000" + "FFFFFFFF")));

        var info = Assert.Single(_w.Shop.ShopDic[RuShopShowType.Family]).Value;
        Assert.Equal((4, QuotaType.None, 2, -1), (info.GoodsId, info.Quotatype, info.QuotaNum, info.StockNum));
        Assert.Equal(1000f, _w.Shop.LastFamilyRefreshTime);
        Assert.Equal([RuShopShowType.Family, RuShopShowType.Family], _w.Events.OfType<EventUpdateShopInfo>().Select(e => e.ShopType));
    }

    [Fact]
    public void A_second_store_info_replaces_its_kind_while_rows_keep_their_numbers_and_the_contents_are_reported_once()
    {
        _w.Shop.InitGoods();
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond, (8001, 5, -1, -1), (8005, -1, 1, 20)));
        var row = _w.Shop.DiamondGoodsItem.Single(g => g.GoodsId == 8001);
        _w.Shop.ShopMgr.RefreshShopByType((int)RuShopShowType.Diamond, _w.Shop.DiamondGoodsItem, null, null);
        var report = _w.Shop._inputDate;
        Assert.Equal("StoreItemId,DayQuotaNum,ForeverQuotaNum,StockNum\n8001,5,-1,-1\n8005,-1,1,20", ConvertToCSV(report!));

        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond, (8005, -1, 0, 19), (8005, -1, 0, 18)));

        Assert.Equal([8005], _w.Shop.ShopDic[RuShopShowType.Diamond].Keys);
        Assert.Equal(18, _w.Shop.ShopDic[RuShopShowType.Diamond][8005].StockNum);
        Assert.Equal((5, -1), (row.QuotaNum, row.StockNum));
        Assert.Same(report, _w.Shop._inputDate);
        Assert.Equal([RuShopShowType.Diamond, RuShopShowType.Diamond], _w.Events.OfType<EventUpdateShopInfo>().Select(e => e.ShopType));
    }

    [Fact]
    public void A_first_empty_store_info_adds_an_empty_kind_and_reports_nothing()
    {
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Arena));
        Assert.Empty(_w.Shop.ShopDic[RuShopShowType.Arena]);
        Assert.Null(_w.Shop._inputDate);
    }

    [Fact]
    public void A_failed_store_info_changes_nothing()
    {
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Arena, (5001, 1, 1, 1)));
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_StoreInfo>(Net.NetBytes.Hex("1527" + "05" + "00000000")));
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Net.NetBytes.Hex("1527" + "00000000")));
        Assert.Equal([5001], _w.Shop.ShopDic[RuShopShowType.Arena].Keys);
        Assert.False(_w.Shop.ShopDic.ContainsKey(RuShopShowType.Family));
        Assert.Equal(["商店信息更新失败", "家族商店信息更新失败"], _w.F.Log.Errors);
        // The refusal is told, so the shelf that asked can say it has nothing to show.
        Assert.Equal([false, true], _w.Events.Cast<RuDataShop.EventUpdateShopInfo>().Select(e => e.Refused));
    }

    [Fact]
    public void A_purchase_is_reported_around_the_request_and_the_bought_row_takes_what_is_left()
    {
        _w.Shop.InitGoods();
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond, (8001, 5, -1, 9)));
        _w.Shop.ShopMgr.RefreshShopByType((int)RuShopShowType.Diamond, _w.Shop.DiamondGoodsItem, null, null);
        var row = _w.Shop.DiamondGoodsItem.Single(g => g.GoodsId == 8001);
        var flags = row.ItemType;
        _w.Shop.GoodsId = 8001;

        _w.Shop.OnOperate(new OpSureBuyShopGoods { BuyNum = 3, TotalMoney = 100 });
        Assert.Equal(["1118 411F0000" + "03000000" + "64000000"], _w.Gate.Sent());
        Assert.Empty(_w.Calls);
        _w.Shop.OnDataReceive(Left<PK_SC_BuyGoods>(10001, 8001, 0, 6));

        Assert.Equal(("_OnPurchase", new object?[] { "8001", 3, 33.0 }), (_w.Calls[0].Method, _w.Calls[0].Args), new CallComparer());
        Assert.IsType<EventBuyGoodsSuccesss>(Assert.Single(_w.Events, e => e is not EventUpdateShopInfo));
        Assert.Equal(["Bought."], _w.Toasts);
        Assert.Contains($"ui {(int)RuUISoundType.BuyGoods}", _w.F.Events);
        var info = _w.Shop.ShopDic[RuShopShowType.Diamond][8001];
        Assert.Equal((0, 6, QuotaType.Day), (info.QuotaNum, info.StockNum, info.Quotatype));
        Assert.Equal((0, 6, flags), (row.QuotaNum, row.StockNum, row.ItemType));
    }

    [Fact]
    public void A_time_limited_purchase_updates_its_bundle_row_and_kind_while_the_row_keeps_its_flags()
    {
        var bundle = new LimitShopItem { GoodsId = 9001, QuotaNum = 1, StockNum = 4, ItemType = GoodsType.Quota | GoodsType.TimeLimit };
        _w.Shop.TimeLimitItem.Add(bundle);
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.TimeLimit, (9001, 1, -1, 4)));

        _w.Shop.OnDataReceive(Left<PK_SC_BuyGoods>(10001, 9001, 0, 3));

        Assert.Equal((0, 3, GoodsType.Quota | GoodsType.TimeLimit), (bundle.QuotaNum, bundle.StockNum, bundle.ItemType));
        var info = _w.Shop.ShopDic[RuShopShowType.TimeLimit][9001];
        Assert.Equal((0, 3, QuotaType.Day), (info.QuotaNum, info.StockNum, info.Quotatype));
    }

    [Fact]
    public void A_purchase_of_goods_in_no_list_still_cheers_and_a_failed_one_changes_nothing()
    {
        _w.Shop.OnDataReceive(Left<PK_SC_BuyGoods>(10001, 4242, 0, 0));
        Assert.Single(_w.Events.OfType<EventBuyGoodsSuccesss>());
        Assert.Equal(["Bought."], _w.Toasts);
        Assert.Contains($"ui {(int)RuUISoundType.BuyGoods}", _w.F.Events);

        _w.Shop.InitGoods();
        var row = _w.Shop.DiamondGoodsItem.Single(g => g.GoodsId == 8001);
        _w.Shop.OnDataReceive(Left<PK_SC_BuyGoods>(12345, 8001, 0, 0));
        Assert.Single(_w.Events.OfType<EventBuyGoodsSuccesss>());
        Assert.Equal((-1, -1), (row.QuotaNum, row.StockNum));
        Assert.Single(_w.Calls);
    }

    private sealed class CallComparer : IEqualityComparer<(string, object?[])>
    {
        public bool Equals((string, object?[]) x, (string, object?[]) y) => x.Item1 == y.Item1 && x.Item2.SequenceEqual(y.Item2);
        public int GetHashCode((string, object?[]) obj) => obj.Item1.GetHashCode();
    }

    [Theory]
    [InlineData(RuShopShowType.None, 99, new string[0], new string[0])]
    [InlineData(RuShopShowType.FamilyWar, 29, new string[0], new[] { "Not open yet." })]
    [InlineData(RuShopShowType.FamilyWar, 30, new[] { "1117 0A" }, new string[0])]
    public void Opening_a_shop_asks_only_from_its_opening_level(RuShopShowType kind, int level, string[] sent, string[] toasts)
    {
        _w.Player.Level = level;
        _w.Shop.OnOperate(new OpOpenShop { ShopType = kind });
        Assert.Equal(sent, _w.Gate.Sent());
        Assert.Equal(toasts, _w.Toasts);
    }

    [Fact]
    public void The_buy_dialog_opens_with_the_goods_the_module_now_holds()
    {
        _w.Shop.OnOperate(new OpBuyGoods { OpenType = RuUIPanelBuyGoods.OpenType.Normal, GoodsId = 2001, OneGoodsMoney = 20, QuotaNum = 4, StockNum = 8, MoneyType = RuShowCurrencyType.WarGold });
        Assert.Equal([((int)RuUIPanelType.UIPanelBuyGoods, (object?)RuUIPanelBuyGoods.OpenType.Normal)], _w.Shows);
        Assert.Equal((2001, 20, 4, 8, RuShowCurrencyType.WarGold, 1), (_w.Shop.GoodsId, _w.Shop.OneGoodsMoney, _w.Shop.QuotaNum, _w.Shop.StockNum, _w.Shop.MoneyType, _w.Shop.GoodsNum));
    }

    [Fact]
    public void A_buy_dialog_opened_without_limits_holds_none_and_the_family_stock_is_asked_with_an_empty_request()
    {
        _w.Shop.OnOperate(new OpBuyGoods { GoodsId = 2001 });
        Assert.Equal((-1, -1, 1), (_w.Shop.QuotaNum, _w.Shop.StockNum, _w.Shop.GoodsNum));

        _w.Shop.OnOperate(new OpUpdateFamilyStoreInfo());
        Assert.Equal(["1200"], _w.Gate.Sent());
    }

    // A bought goods is found in whichever list holds it, and the kind of that list is the one whose stock moves.
    [Theory]
    [InlineData(RuShopShowType.BindDiamond)]
    [InlineData(RuShopShowType.Vip)]
    [InlineData(RuShopShowType.BlackMarket)]
    [InlineData(RuShopShowType.Arena)]
    [InlineData(RuShopShowType.Secret)]
    [InlineData(RuShopShowType.Partner)]
    [InlineData(RuShopShowType.Sliver)]
    public void A_purchase_updates_the_row_of_every_shop_list_and_its_own_kind(RuShopShowType kind)
    {
        var lists = new Dictionary<RuShopShowType, List<GoodsItem>>
        {
            [RuShopShowType.BindDiamond] = _w.Shop.BindDiamondGoodsItem, [RuShopShowType.Vip] = _w.Shop.VipGoodsItem,
            [RuShopShowType.BlackMarket] = _w.Shop.BlackGoodsItem, [RuShopShowType.Arena] = _w.Shop.ArenaGoodsItem,
            [RuShopShowType.Secret] = _w.Shop.SecretGoodsItem, [RuShopShowType.Partner] = _w.Shop.ParternerGoodsItem,
            [RuShopShowType.Sliver] = _w.Shop.SliverGoodsItem,
        };
        var row = new GoodsItem { GoodsId = 4242 };
        lists[kind].Add(row);
        _w.Shop.OnDataReceive(StoreInfo(kind, (4242, 5, -1, 9)));

        _w.Shop.OnDataReceive(Left<PK_SC_BuyGoods>(10001, 4242, 1, 8));

        Assert.Equal((1, 8), (row.QuotaNum, row.StockNum));
        var info = _w.Shop.ShopDic[kind][4242];
        Assert.Equal((1, 8), (info.QuotaNum, info.StockNum));
    }

    [Fact]
    public void Reviewing_the_VIP_shop_clears_its_mark_each_time_with_an_event()
    {
        Assert.True(_w.Shop.FirstEnterShop);
        _w.Shop.OnOperate(new OpReviewVipShop());
        _w.Shop.OnOperate(new OpReviewVipShop());
        Assert.False(_w.Shop.FirstEnterShop);
        Assert.Equal(2, _w.Events.OfType<EventReviewVipShop>().Count());
    }

    [Fact]
    public void Goods_rows_are_built_once_by_kind_in_id_order_for_the_hero_s_profession_and_floor()
    {
        _w.Shop.InitGoods();
        _w.Player.Prof = RuCharJob.Soldier;
        _w.Player.SingleSecretFloor = 9;
        _w.Shop.InitGoods();

        Assert.Equal([8001, 8005], _w.Shop.DiamondGoodsItem.Select(g => g.GoodsId));
        Assert.Equal([1001], _w.Shop.SliverGoodsItem.Select(g => g.GoodsId));
        Assert.Equal([6001], _w.Shop.SecretGoodsItem.Select(g => g.GoodsId));
        Assert.Equal([2001], _w.Shop.BindDiamondGoodsItem.Select(g => g.GoodsId));
        Assert.Equal([5001], _w.Shop.ArenaGoodsItem.Select(g => g.GoodsId));
        Assert.Empty(_w.Shop.VipGoodsItem);
        Assert.Empty(_w.Shop.TimeLimitItem);
    }

    [Fact]
    public void A_new_game_makes_a_new_module_so_a_second_hero_gets_rows_of_its_own()
    {
        RuStaticData.ResetGame(false);
        var player = _w.F.Game.DataManager.Get<Game.Core.Player.RuDataPlayer>()!;
        player.Prof = RuCharJob.Soldier;
        var shop = _w.F.Game.DataManager.Get<RuDataShop>()!;
        Assert.NotSame(_w.Shop, shop);
        shop.InitGoods();
        Assert.Equal([1002], shop.SliverGoodsItem.Select(g => g.GoodsId));
    }
}
