/*
 * Checks the shop module's buying paths against a ShopWorld: AutoBuy by item id, and the
 * conditions tested before family goods are requested. A test sets holdings, bag or family values,
 * calls the shop, then reads the outcome from what the world recorded: requests on the gate,
 * panels shown or hidden, toasts, log lines and events. In AutoBuy, goods that can be paid for
 * send a request and a shortfall opens the buy dialog. Where a family purchase is to be judged by
 * quota or stock, the store record has to be received first.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuDataShop;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Shop;

/// <summary>The one-step buy other features call, and the checks before a family-shop purchase.</summary>
public sealed class ShopServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so holdings, sent requests and
    /// toasts start fresh every time.
    /// </summary>
    private readonly ShopWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Ten goods at 10 make 100, paid from diamonds and bound diamonds together: 30 + 70 pays, 30 +
    /// 69 does not. Goods 8001 hold two of the item apiece, yet the 10 asked for stays the goods
    /// count.
    /// </summary>
    [Theory]
    [InlineData(30, 70, true)]
    [InlineData(30, 69, false)]
    public void With_auto_buy_on_all_diamonds_pay_at_once_and_a_shortfall_opens_the_dialog(long diamond, long bound, bool paid)
    {
        (_w.Shop.AutoBuyItem, _w.Player.Diamond, _w.Player.BindDiamond) = (true, diamond, bound);
        _w.Shop.AutoBuy(2005, 10);

        // Numbers go out little-endian: 411F0000 is goods 8001, 0A000000 the count 10 and 64000000
        // the total 100.
        Assert.Equal(paid ? ["1118 411F0000" + "0A000000" + "64000000"] : [], _w.Gate.Sent());
        Assert.Equal(paid ? [] : [((int)RuUIPanelType.UIPanelBuyGoods, (object?)RuUIPanelBuyGoods.OpenType.AutoBuy)], _w.Shows);
        if (!paid)
            Assert.Equal((2005, 2, 10, 10, 8001, RuShowCurrencyType.AllDiamond), (_w.Shop.ItemId, _w.Shop.ItemNum, _w.Shop.GoodsNum, _w.Shop.OneGoodsMoney, _w.Shop.GoodsId, _w.Shop.MoneyType));
    }

    [Fact]
    public void The_bag_s_stack_is_bought_around_and_a_war_gold_goods_always_opens_the_dialog()
    {
        _w.Shop.AutoBuyItem = true;
        _w.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 2006, Num = 4 });
        _w.Player.WarGold = 9999;
        // Four of the ten are already in the bag, so 6 goods are wanted. At 20 apiece they cost
        // 120 war gold, which 9999 covers, so the dialog does not come from a shortfall.
        _w.Shop.AutoBuy(2006, 10);
        Assert.Equal([((int)RuUIPanelType.UIPanelBuyGoods, (object?)RuUIPanelBuyGoods.OpenType.AutoBuy)], _w.Shows);
        Assert.Equal((6, 2001, RuShowCurrencyType.WarGold), (_w.Shop.GoodsNum, _w.Shop.GoodsId, _w.Shop.MoneyType));
        Assert.Empty(_w.Gate.Sent());
    }

    /// <summary>
    /// Diamonds and gold are plentiful, so no row stops for lack of money: it is the goods lookup
    /// that must end the call before a request or a dialog.
    /// </summary>
    [Theory]
    [InlineData(2003)] // arena goods
    [InlineData(7001)] // goods of another profession
    [InlineData(2002)] // no shop id
    [InlineData(99999)] // no item row
    [InlineData(-1)]
    public void Goods_outside_the_three_shops_are_never_bought_in_one_step(int itemId)
    {
        (_w.Shop.AutoBuyItem, _w.Player.Diamond, _w.Player.Gold) = (true, 99999, 99999);
        _w.Shop.AutoBuy(itemId, 1);
        Assert.Empty(_w.Shows);
        Assert.Empty(_w.Gate.Sent());
    }

    [Theory]
    [InlineData(RuShopShowType.FamilyWar, 30, true)]
    [InlineData(RuShopShowType.FamilyWar, 29, false)]
    [InlineData(RuShopShowType.None, 99, false)]
    public void A_shop_kind_is_open_from_its_opening_level_and_one_without_a_row_never(RuShopShowType kind, int level, bool open)
    {
        _w.Player.Level = level;
        Assert.Equal(open, _w.Shop.IsShopOpen((int)kind));
    }

    // Family goods of the packaged table: 1 daily quota, 2 daily quota and contribution 100 at level 2, 3 stock and
    // contribution 200 at level 3, 4 on sale from the third day after the opening, 6 a daily quota with a stock.
    public static TheoryData<string, int, int, long, long, int, int, string?> FamilyCases => new()
    {
        { "not yet on sale", 4, 9, 9999, 9999, 9, 9, "10067" },
        { "family level", 3, 2, 9999, 9999, 9, 9, "10125" },
        { "sold out", 3, 3, 9999, 9999, 9, 0, "10071" },
        { "quota used", 2, 2, 9999, 9999, 0, 9, "10069" },
        { "contribution", 2, 2, 99, 9999, 9, 9, "10126" },
        { "family gold for one unit", 1, 1, 0, 49, 9, 9, "UIShop_FamilyGold" },
        { "enough of everything", 1, 1, 0, 50, 9, 9, null },
        { "a daily quota never looks at the stock", 6, 1, 0, 80, 2, 0, null },
        { "the last unit of a stock, whose quota is not looked at", 3, 3, 9999, 9999, 0, 1, null },
        { "the last purchase of a quota with exactly the contribution asked", 2, 2, 100, 9999, 1, 9, null },
    };

    /// <summary>
    /// The refusing rows break one condition and meet the others, so the expected hint points at
    /// that condition. Gold is measured against one unit: goods 1 pass with 50 in hand although two
    /// are asked for.
    /// </summary>
    [Theory]
    [MemberData(nameof(FamilyCases))]
    public void Family_goods_are_checked_in_order_and_the_first_failure_hints(string @case, int goods, int level, long contribution, long gold, int quota, int stock, string? key)
    {
        (_w.Family.FamilyInfor.Level, _w.Family.FamilyInfor.Contribution, _w.Family.FamilyInfor.GoldDragonMoney) = (level, contribution, gold);
        // The record holds the result code, an entry count of 1, then goods id, quota and stock.
        // It must arrive before the purchase, which judges quota and stock by it.
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Net.NetBytes.Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(1);
            b.WriteInt(goods);
            b.WriteInt(quota);
            b.WriteInt(stock);
        })));
        _w.Shop.GoodsId = goods;

        _w.Shop.OnOperate(new OpSureBuyFamilyGoods { GoodsId = goods, Count = 2 });

        // The goods id fills the lowest byte of a little-endian int, so goods 6 give 06000000; the
        // count of 2 follows.
        Assert.True((key is null ? [$"1201 {goods:X2}000000" + "02000000"] : new string[0]).SequenceEqual(_w.Gate.Sent()), @case);
        Assert.Equal(key is null ? [] : [RuUITools.GetLanguage(key)], _w.Toasts);
        Assert.False(_w.Shop.IsCanBuyFamilyGoolds(goods, false) && key is not null, @case);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Family_goods_go_on_sale_at_their_start_and_not_a_second_before(int fromStart, bool open)
    {
        (_w.Family.FamilyInfor.Level, _w.Family.FamilyInfor.Contribution, _w.Family.FamilyInfor.GoldDragonMoney) = (9, 9999, 9999);
        // The start is computed from the server's opening time, so the clock is set relative to it
        // rather than to a fixed date. No store record is loaded here, so goods 4 can pass without
        // one.
        var start = Game.Framework.KaGameServices.Table<RuCfgFamilyShop>()!.TryGetTab(4)!.TimeStart(_w.Player.ServerOpenTime);
        SetServerTime(start.AddSeconds(fromStart));
        _w.Shop.GoodsId = 4;
        Assert.Equal(open, _w.Shop.IsCanBuyFamilyGoolds(4, true));
        Assert.Equal(open ? [] : [RuUITools.GetLanguage("10067")], _w.Toasts);
    }

    // Item 3001 sells as silver goods 1001 at 50 gold, 132 as goods 8003 at 40 auction gold and 2010 as goods 8002 at
    // 100 diamonds, which bound diamonds do not pay.
    [Theory]
    [InlineData(3001, RuShowCurrencyType.Gold, 100, true)]
    [InlineData(3001, RuShowCurrencyType.Gold, 99, false)]
    [InlineData(132, RuShowCurrencyType.AuctionGold, 80, true)]
    [InlineData(132, RuShowCurrencyType.AuctionGold, 79, false)]
    [InlineData(2010, RuShowCurrencyType.Diamond, 200, true)]
    [InlineData(2010, RuShowCurrencyType.Diamond, 199, false)]
    public void With_auto_buy_on_each_currency_pays_from_its_own_holding(int itemId, RuShowCurrencyType currency, long held, bool paid)
    {
        // The extra goods rows need a world of their own. Being a using local, it is disposed at
        // the end of the method, before Dispose releases _w.
        using var w = new ShopWorld("8002\t8\t2\t1\t0\t2010_1_0_0\t100\t100\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
            "8003\t8\t1\t1\t0\t132_1_0_0\t40\t40\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t");
        (w.Shop.AutoBuyItem, w.Player.BindDiamond) = (true, 9999);
        // Two units are bought, so the limits are 2 × 50, 2 × 40 and 2 × 100. Bound diamonds stay
        // at 9999 throughout, so the row with 199 diamonds shows that they do not fill the gap.
        switch (currency)
        {
            case RuShowCurrencyType.Gold: w.Player.Gold = held; break;
            case RuShowCurrencyType.AuctionGold: w.Player.AcutionGold = held; break;
            default: w.Player.Diamond = held; break;
        }
        w.Shop.AutoBuy(itemId, 2);

        Assert.Equal(paid ? 1 : 0, w.Gate.Sent().Count);
        Assert.Equal(paid ? 0 : 1, w.Shows.Count(s => s.Panel == (int)RuUIPanelType.UIPanelBuyGoods));
    }

    [Fact]
    public void An_item_no_shop_sells_is_told_so_by_name_and_a_negative_id_is_not_looked_at()
    {
        // Toasts pile up in the world, so the negative id is checked before the other calls. Item
        // 0 gets the hint, and so does 2003, which has goods, but in the arena shop.
        _w.Shop.AutoBuy(-1, 1);
        Assert.Empty(_w.Toasts);
        _w.Shop.AutoBuy(0, 1);
        _w.Shop.AutoBuy(2003, 1);
        Assert.Equal([RuUITools.GetLanguage("UIShop_NotSold", RuUITools.GetItemColorName(0, false)),
            RuUITools.GetLanguage("UIShop_NotSold", RuUITools.GetItemColorName(2003, false))], _w.Toasts);
    }

    [Fact]
    public void A_family_goods_without_a_row_is_refused_with_a_log_line()
    {
        // The world clears its log at the end of setup, so the single error comes from this call.
        Assert.False(_w.Shop.IsCanBuyFamilyGoolds(77, true));
        Assert.Equal(["Family goods 77 has no family shop row"], _w.F.Log.Errors);
    }

    [Theory]
    [InlineData((short)10001)]
    [InlineData((short)10071)]
    public void The_family_purchase_reply_closes_the_dialog_whatever_its_result(short code)
    {
        // 1127 is 10001 in little-endian, followed by one entry: goods 3 with quota 5 and stock
        // 10.
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Net.NetBytes.Hex("1127" + "01000000" + "03000000" + "05000000" + "0A000000")));
        // The reply carries quota 4 and stock 9 under either code, so a record still at 5 and 10
        // after 10071 shows that a failed reply leaves it alone.
        _w.Shop.OnDataReceive(Left<PK_SC_BuyFamilyGoods>(code, 3, 4, 9));

        var ok = code == 10001;
        var info = _w.Shop.ShopDic[RuShopShowType.Family][3];
        Assert.Equal(ok ? (4, 9) : (5, 10), (info.QuotaNum, info.StockNum));
        Assert.Equal(ok ? 1 : 0, _w.Events.OfType<EventUpdateFamilyGoodsById>().Count(e => (e.GoodsId, e.QutotaNum, e.StockNum) == (3, 4, 9)));
        Assert.Equal(ok ? ["Bought."] : [], _w.Toasts);
        Assert.Equal([(int)RuUIPanelType.UIPanelBuyGoods], _w.Hides);
    }
}
