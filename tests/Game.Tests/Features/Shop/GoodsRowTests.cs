/*
 * Checks how shop rows pick their type, price, labels and visibility from a goods table, the
 * hero's state and the server clock. xUnit builds the class anew for each test case, so every case
 * gets its own world and panel. The constructor shows the demo panel, whose template supplies the
 * widgets; Row then classifies, binds and fills one GoodsItem, while Bundle sends a LimitShopItem
 * through the shop manager. Hero values are set before the row is built. After moving the clock, a
 * test calls Refill or UpdateDateTime, or builds a new row, to have the new time taken into
 * account.
 */
using Game.Config;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Shop;

/// <summary>Goods rows bound to the packaged row template, against a server clock that stands at <see cref="ShopWorld.Now"/>.</summary>
public sealed class GoodsRowTests : IDisposable
{
    // The hero's server opened on 2026-12-28 at 15:00; relative windows end on a midnight counted from then.
    private static readonly string[] Rows =
    [
        "1101\t1\t0\t0\t0\t3001_1_0_0\t50\t50\t0\t0\t0\t\t0\t10_20\t0\t0\t0\t",
        "1102\t1\t2\t0\t0\t3001_1_0_0\t40\t30\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t2026-12-30-15-0-0_2027-1-4-15-0-0",
        "1103\t1\t2\t0\t0\t3001_1_0_0\t90\t90\t0\t0\t2\t1_3\t0\t1_200\t0\t0\t0\t",
        "1104\t1\t2\t0\t0\t3001_1_0_0\t90\t90\t0\t0\t2\t3_5\t0\t1_200\t0\t0\t0\t",
        "1105\t3\t2\t0\t0\t3001_1_0_0\t90\t90\t0\t0\t0\t\t4\t1_200\t0\t0\t0\t",
        "1106\t5\t5\t0\t0\t3001_1_0_0\t90\t90\t0\t0\t0\t\t0\t1_200\t0\t500\t0\t",
        "1107\t6\t13\t0\t0\t3001_1_0_0\t90\t90\t0\t0\t0\t\t0\t1_200\t5\t0\t0\t",
        "9003\t9\t2\t1\t0\t2101_1_0_0\t300\t300\t0\t1\t2\t1_3\t0\t1_200\t0\t0\t0\t",
        "9004\t9\t2\t1\t0\t77777_1_0_0\t300\t300\t0\t1\t0\t\t0\t1_200\t0\t0\t0\t",
        // A silver goods carrying a secret floor and a war-gold need, a VIP goods of five, a bundle without a sale window.
        "1108\t1\t0\t0\t0\t3001_1_0_0\t50\t50\t0\t0\t0\t\t0\t1_200\t5\t500\t0\t",
        "1109\t3\t2\t0\t0\t3001_5_0_0\t90\t90\t0\t0\t0\t\t4\t1_200\t0\t0\t0\t",
        "9005\t9\t2\t1\t0\t2101_1_0_0\t300\t300\t0\t1\t0\t\t0\t1_200\t0\t0\t0\t",
    ];

    private readonly ShopWorld _w = new(Rows);
    private readonly RuUIPanelDemoGoodsRows _panel;

    /// <summary>
    /// Field initialisers run before this body, so the world already holds the goods table. Frames
    /// are stepped until the panel reports itself shown, and only then is it fetched; the cast and
    /// the null-forgiving mark rely on that wait.
    /// </summary>
    public GoodsRowTests()
    {
        _w.F.Game.UIManager.Show(RuUIPanelDemoGoodsRows.Id, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(RuUIPanelDemoGoodsRows.Id));
        _panel = (RuUIPanelDemoGoodsRows)_w.F.Game.UIManager.GetPanel(RuUIPanelDemoGoodsRows.Id)!;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Builds a row in the order the tests depend on: classify it from its table entry, the player
    /// and the bag, bind it to template widgets, then fill it. The default of -1 for quota and
    /// stock stands for no limit, so 0 remains a real value meaning none left. A goods id missing
    /// from the table fails here rather than giving an empty row.
    /// </summary>
    private GoodsItem Row(int goodsId, QuotaType quota = QuotaType.None, int quotaNum = -1, int stockNum = -1)
    {
        var row = new GoodsItem { GoodsId = goodsId, Quotatype = quota, QuotaNum = quotaNum, StockNum = stockNum };
        row.ChooseGoodsType(_w.F.Game.CfgManager.GetConfig<RuCfgShop>(RuCfgShop.Id)!.GetTab(goodsId)!, _w.Player, _w.Bag);
        _panel.Bind([row]);
        Refill(row);
        return row;
    }

    /// <summary>
    /// Repeats the type decision before drawing, because the widgets drawn depend on the type.
    /// Moving the server clock alone redraws nothing, so tests that cross the start of a discount
    /// call this again on the same row.
    /// </summary>
    private static void Refill(GoodsItem row)
    {
        row.SureGoodsType();
        row.FillDataInfo();
    }

    /// <summary>
    /// A missing part counts as not shown. Only the part's own active flag is read, so a part under
    /// a hidden parent can still count as shown.
    /// </summary>
    private static bool Shown(Engine.Transform? part) => part?.GameObject.ActiveSelf == true;

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Both_level_bounds_list_the_goods(int level, bool listed)
    {
        // The level goes in before Row, which hands the player to the type decision. Goods 1101
        // carries the range 10_20 and both ends belong to it: 10 and 20 list the goods, 9 and 21
        // do not.
        _w.Player.Level = level;
        var row = Row(1101);
        Assert.Equal(listed ? GoodsType.Nothing | GoodsType.Normal : GoodsType.None, row.ItemType);
        Assert.Equal(listed, Shown(row.go));
    }

    [Fact]
    public void A_discount_starting_now_waits_and_a_running_one_strikes_the_price_through()
    {
        // The window of 1102 opens at the very moment the clock stands at, and the start is
        // exclusive: the price is still 40 now and becomes 30 one second later.
        var row = Row(1102);
        Assert.False(row.Has(GoodsType.DisCount));
        Assert.Equal((true, false, 40), (Shown(row.NormalCount), Shown(row.DisCount), row.OneGoodsMoney));

        SetServerTime(Now.AddSeconds(1));
        Refill(row);
        Assert.Equal((false, true, 30), (Shown(row.NormalCount), Shown(row.DisCount), row.OneGoodsMoney));
        // The old price stays readable beside the new one; the [s] tag inside the label text is
        // what strikes it through.
        Assert.Equal(("30", "[s]40", "ui_shangcheng_zhekou"), (row.LblDisCountPrice!.Text, row.LblOriginalPrice!.Text, row.ItemFlag!.GetSpriteName()));
    }

    [Fact]
    public void A_relative_sale_ends_on_a_midnight_counted_from_the_opening_and_outside_it_the_row_hides()
    {
        var running = Row(1103);
        Assert.Equal(GoodsType.Nothing | GoodsType.TimeLimit, running.ItemType);
        // The window 1_3 is counted in days from the opening on 28 December. Three days on is 31
        // December, and the sale runs to the midnight that closes that day, hence 1 January at
        // 00:00, whatever the hour of the opening.
        Assert.Equal(new DateTime(2027, 1, 1), running.QuataEndTime);
        Assert.True(Shown(running.TimeGoods));

        var later = Row(1104);
        // The window 3_5 has not begun, so the type lacks the Nothing flag that the running sale
        // carries. Despite its name, that flag goes with the rows expected to be visible, and its
        // absence with a hidden row.
        Assert.Equal(GoodsType.None | GoodsType.Normal, later.ItemType);
        Assert.False(Shown(later.go));
    }

    [Theory]
    [InlineData(QuotaType.Day, 3, 12, "3 left today, 12 in stock")]
    [InlineData(QuotaType.Forever, 0, 5, "0 left, 5 in stock")]
    [InlineData(QuotaType.Day, 3, -1, "3 left today")]
    [InlineData(QuotaType.Forever, 2, -1, "2 left")]
    [InlineData(QuotaType.Forever, 0, -1, "Taken")]
    public void The_quota_text_follows_its_kind_and_the_stock(QuotaType quota, int quotaNum, int stockNum, string text)
    {
        // A stock of -1 drops the stock part of the text, and the Day kind adds "today". Zero left
        // reads "Taken" only when there is no stock figure; with a stock of 5 it stays "0 left, 5
        // in stock".
        var row = Row(1101, quota, quotaNum, stockNum);
        Assert.True(Shown(row.Quota));
        Assert.Equal((text, "ui_shangcheng_xiangou"), (row.LblQuota!.Text, row.ItemFlag!.GetSpriteName()));
    }

    [Fact]
    public void A_sale_with_thirty_seconds_left_hides_its_row_and_asks_for_a_new_layout()
    {
        var row = Row(1103);
        // UpdateDateTime returns true only when the list must be laid out again. With two minutes
        // left it just rewrites the countdown; with thirty seconds left it treats the sale as
        // over, hides the row itself and returns true.
        SetServerTime(row.QuataEndTime.AddMinutes(-2));
        Assert.False(row.UpdateDateTime());
        Assert.Equal("Sale ends in 0d 0h 2m", row.LblTimeOut!.Text);
        SetServerTime(row.QuataEndTime.AddSeconds(-30));
        Assert.True(row.UpdateDateTime());
        Assert.False(Shown(row.go));
    }

    [Fact]
    public void The_discount_countdown_shows_only_within_its_days_and_an_ended_discount_falls_back_to_the_normal_price()
    {
        // One second into the window nearly five days remain, more than DisCountDay allows, so the
        // countdown label stays hidden although the discount is running.
        SetServerTime(Now.AddSeconds(1));
        var row = Row(1102);
        Assert.False(row.UpdateDateTime());
        Assert.False(row.LblTimeLimit!.Visible);

        // The remaining 2 days, 3 hours, 4 minutes and 30 seconds print as "2d 3h 4m": the seconds
        // are cut off, not rounded up.
        SetServerTime(row.DiscountEndTime - new TimeSpan(2, 3, 4, 30));
        row.UpdateDateTime();
        Assert.Equal((true, "Discount ends in 2d 3h 4m"), (row.LblTimeLimit.Visible, row.LblTimeLimit.Text));

        SetServerTime(row.DiscountEndTime.AddSeconds(-30));
        // An ended discount returns false, unlike an ended sale: the row stays on the shelf at its
        // normal price of 40, so the list needs no new layout.
        Assert.False(row.UpdateDateTime());
        Assert.Equal((false, true, "40", 40), (Shown(row.DisCount), Shown(row.NormalCount), row.LblNormalPrice!.Text, row.OneGoodsMoney));
        Assert.False(row.ItemFlag!.Visible);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_VIP_goods_names_its_level_until_the_hero_reaches_it(int vip, bool named)
    {
        // Goods 1105 asks for VIP level 4, and reaching it exactly is enough. The label's text is
        // checked only while it is visible.
        _w.Player.VipLevel = vip;
        var row = Row(1105);
        Assert.Equal(named, row.LblVipLimit!.Visible);
        if (named) Assert.Equal("VIP 4", row.LblVipLimit.Text);
    }

    // An arena goods asks for war gold earned in all, a secret goods for a floor passed, until the hero has it.
    [Theory]
    [InlineData(1106, 499, 0, "Earn 500 war gold in all")]
    [InlineData(1106, 500, 0, null)]
    [InlineData(1107, 0, 4, "Pass secret floor 5")]
    [InlineData(1107, 0, 5, null)]
    public void An_arena_or_secret_goods_names_what_the_hero_still_lacks(int goodsId, int warGold, int floor, string? need)
    {
        (_w.Player.HistoryGetWarGold, _w.Player.SingleSecretFloor) = (warGold, floor);
        var row = Row(goodsId);
        // The two kinds use separate widgets, so the pair to check is picked by goods id. Both
        // needs are met at equality: 500 war gold or floor 5 hides the part, while 499 or floor 4
        // shows it.
        var (part, label) = goodsId == 1106 ? (row.Arena, row.LblWarGoldHistory) : (row.Secret, row.LblSecretPassFloor);
        Assert.Equal(need is not null, Shown(part));
        if (need is not null) Assert.Equal(need, label!.Text);
    }

    [Fact]
    public void A_click_on_the_row_opens_the_buy_dialog_about_its_goods()
    {
        var row = Row(1101, QuotaType.Day, 2, 7);
        row.OnBgClick(row.Bg!);
        // The dialog is told only how to open; which goods it concerns travels through the shop
        // data, so the second check reads the id, price, quota, stock and item from there.
        Assert.Contains(((int)Game.Framework.Ui.RuUIPanelType.UIPanelBuyGoods, (object?)RuUIPanelBuyGoods.OpenType.Normal), _w.Shows);
        Assert.Equal((1101, 50, 2, 7, 3001), (_w.Shop.GoodsId, _w.Shop.OneGoodsMoney, _w.Shop.QuotaNum, _w.Shop.StockNum, _w.Shop.GoodsItem!.ItemId));
    }

    /// <summary>
    /// Unlike Row, this passes no quota and fills the row through the shop manager's refresh,
    /// giving it the panel's limit list as the target.
    /// </summary>
    private LimitShopItem Bundle(int goodsId)
    {
        var row = new LimitShopItem { GoodsId = goodsId };
        row.ChooseGoodsType(_w.F.Game.CfgManager.GetConfig<RuCfgShop>(RuCfgShop.Id)!.GetTab(goodsId)!, _w.Player, _w.Bag);
        _panel.Bind([row]);
        _w.Shop.ShopMgr.RefreshShopByType((int)RuShopShowType.TimeLimit, null, _panel.LimitList, [row]);
        return row;
    }

    [Fact]
    public void A_bundle_shows_a_cell_per_listed_item_keeps_its_own_cell_hidden_and_ends_with_its_sale()
    {
        var row = Bundle(9003);
        // With no quota from the server, both numbers stay at -1.
        Assert.Equal((-1, -1), (row.QuotaNum, row.StockNum));
        Assert.Equal(GoodsType.Nothing | GoodsType.TimeLimit | GoodsType.Normal, row.ItemType);
        // The goods entry names only item 2101, yet the cells hold 2102 and 2103: they show what
        // the bundle contains, not the bundle itself. The two cells left over are hidden.
        Assert.Equal([true, true, false, false], row.ItemArray.Select(c => c!.Go!.ActiveSelf));
        Assert.Equal((2102, 2103), (row.ItemArray[0]!.ItemId, row.ItemArray[1]!.ItemId));
        Assert.False(row.GoodsItem!.Go!.ActiveSelf);
        Assert.Equal(("Practice Scroll", "300"), (row.GoodsName!.Text, row.LblNeedMoney!.Text));

        SetServerTime(row.QuataEndTime.AddSeconds(-30));
        Assert.True(row.UpdateDateTime());
        Assert.False(Shown(row.go));
    }

    [Fact]
    public void A_bundle_whose_item_the_item_table_lacks_is_not_shown()
    {
        // The entry for 9004 points at item 77777. Without that item there is neither a name nor
        // contents to draw, so the row and all its cells stay hidden.
        var row = Bundle(9004);
        Assert.False(Shown(row.go));
        Assert.All(row.ItemArray, c => Assert.False(c!.Go!.ActiveSelf));
    }

    private static string Sprite(KaUISprite? sprite) => sprite!.GetSpriteName();

    [Fact]
    public void Each_price_shows_in_its_goods_currency_beside_the_item_s_name_and_a_goods_without_quota_hides_its_quota()
    {
        // Currency follows the goods entry: 1101 is priced in gold, 1103 and 1102 in diamonds.
        // Normal, sale and discount prices each have their own sprite, so each is checked on a row
        // of its kind.
        var normal = Row(1101);
        Assert.Equal((RuUITools.CurrencySpriteName(RuShowCurrencyType.Gold), "Healing Potion"), (Sprite(normal.NormalCurrency), normal.GoodsName!.Text));
        Assert.False(Shown(normal.Quota));

        var sale = Row(1103);
        Assert.Equal(("90", RuUITools.CurrencySpriteName(RuShowCurrencyType.Diamond), 90), (sale.LblTimeOutPrice!.Text, Sprite(sale.TimeOutCurrency), sale.OneGoodsMoney));

        SetServerTime(Now.AddSeconds(1));
        var discount = Row(1102);
        var diamond = RuUITools.CurrencySpriteName(RuShowCurrencyType.Diamond);
        Assert.Equal((diamond, diamond), (Sprite(discount.OriginalCurrency), Sprite(discount.DisCountCurrency)));
    }

    [Fact]
    public void A_sale_or_a_discount_with_exactly_a_minute_left_still_runs_and_a_discount_exactly_its_days_away_counts_down()
    {
        var sale = Row(1103);
        // Exactly one minute left still counts as running, whereas thirty seconds does not. The
        // discount below keeps the same limit.
        SetServerTime(sale.QuataEndTime.AddMinutes(-1));
        Assert.False(sale.UpdateDateTime());
        Assert.True(Shown(sale.go));

        SetServerTime(Now.AddSeconds(1));
        var discount = Row(1102);
        // The countdown's day limit is inclusive: a remaining time equal to DisCountDay already
        // shows the label.
        SetServerTime(discount.DiscountEndTime.AddDays(-discount.DisCountDay));
        discount.UpdateDateTime();
        Assert.True(discount.LblTimeLimit!.Visible);
        SetServerTime(discount.DiscountEndTime.AddMinutes(-1));
        discount.UpdateDateTime();
        Assert.True(discount.Has(GoodsType.DisCount));
    }

    [Fact]
    public void Only_arena_goods_ask_for_war_gold_and_only_secret_goods_for_a_floor()
    {
        // Goods 1108 carries both a floor of 5 and a need of 500 war gold, but it is neither an
        // arena nor a secret goods. The kind decides which need is shown, not the filled columns.
        var row = Row(1108);
        Assert.Equal((false, false), (Shown(row.Arena), Shown(row.Secret)));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_VIP_goods_hides_its_count_until_the_hero_reaches_its_level(int vip, bool counted)
    {
        _w.Player.VipLevel = vip;
        var row = Row(1109);
        // The entry for 1109 grants five of its item, so there is a count to show. The label is
        // looked up inside the item cell, as the cell owns it.
        Assert.Equal(counted, KaUIFind.Widget<KaUILabel>("ItemNum", row.Item!.Go!.Transform)!.Visible);
    }

    [Fact]
    public void Rows_bound_together_take_the_list_s_rows_in_order_and_a_row_not_on_the_shelf_never_asks_for_a_layout()
    {
        var first = new GoodsItem { GoodsId = 1101 };
        var second = new GoodsItem { GoodsId = 1103 };
        _panel.Bind([first, second]);
        Assert.NotNull(first.go);
        Assert.NotNull(second.go);
        Assert.NotSame(first.go, second.go);

        // Rows that were never bound have no widgets, and asking them for an update must return
        // false instead of throwing.
        Assert.False(new GoodsItem().UpdateDateTime());
        Assert.False(new LimitShopItem().UpdateDateTime());
        var sale = Row(1103);
        // The row is already hidden when its sale runs out, so nothing on the shelf changes and no
        // layout is asked for.
        sale.go!.GameObject.SetActive(false);
        SetServerTime(sale.QuataEndTime.AddSeconds(-30));
        Assert.False(sale.UpdateDateTime());
    }

    [Fact]
    public void A_press_on_the_row_or_on_its_item_opens_the_buy_dialog()
    {
        var row = Row(1101);
        // These presses go through the widgets, so they also prove that the row and its item
        // button are wired to the dialog; the test that calls OnBgClick directly does not.
        Core.Bag.Panels.BagPanelFixture.Click(row.Bg);
        Core.Bag.Panels.BagPanelFixture.Click(KaUIFind.Widget<KaUIButton>("ItemBtn", row.Item!.Go!.Transform));
        Assert.Equal(2, _w.Shows.Count(s => s.Panel == (int)Game.Framework.Ui.RuUIPanelType.UIPanelBuyGoods));
    }

    [Fact]
    public void A_bundle_shows_its_server_quota_buys_from_its_button_and_shows_a_cell_s_item_when_pressed()
    {
        // The store info arrives before the bundle is built, so the row can take its quota of 1
        // and its stock of 4 from the shop data.
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.TimeLimit, (9003, 1, -1, 4)));
        var row = Bundle(9003);
        Assert.Equal((RuUITools.GetLanguage("UIShop_QuotaDay", 1, 4), "ui_shangcheng_xiangou"), (row.LblQuota!.Text, Sprite(row.ItemFlag)));
        Assert.True(Shown(row.Quota));
        Assert.Equal(RuUITools.CurrencySpriteName(RuShowCurrencyType.Diamond), Sprite(row.SprMoney));

        Core.Bag.Panels.BagPanelFixture.Click(row.Buy);
        Assert.Equal((9003, 2101), (_w.Shop.GoodsId, _w.Shop.GoodsItem!.ItemId));
        // Pressing a cell shows that cell's own item: the second cell gives 2103, not the bundle's
        // 2101.
        Core.Bag.Panels.BagPanelFixture.Click(KaUIFind.Widget<KaUIButton>("ItemBtn", row.ItemArray[1]!.Go!.Transform));
        Assert.Equal(2103, _w.Bag.ShowItemInfo?.ItemId);
    }

    [Fact]
    public void A_bundle_without_a_sale_window_or_a_quota_stays_on_the_shelf_unflagged_and_lists_without_either_list_do_nothing()
    {
        var row = Bundle(9005);
        Assert.False(row.UpdateDateTime());
        Assert.True(Shown(row.go));
        Assert.False(row.ItemFlag!.Visible);

        // There is nothing to assert here: the calls pass if missing lists and rows cause no
        // exception.
        _w.Shop.ShopMgr.RefreshShopByType((int)RuShopShowType.TimeLimit, null, null, null);
        _w.Shop.ShopMgr.RefreshShopByType((int)RuShopShowType.Diamond, null, null, null);
    }

    [Fact]
    public void A_bought_goods_redraws_its_row_with_what_is_left()
    {
        var row = Row(1101, QuotaType.Day, 3, 12);
        // The reply identifies the goods by id, so the row is first put in the shop's own list.
        // The label then changes on that same row without a Refill by the test.
        _w.Shop.SliverGoodsItem.Add(row);
        _w.Shop.OnDataReceive(Left<PK_SC_BuyGoods>(10001, 1101, 2, 11));
        Assert.Equal(RuUITools.GetLanguage("UIShop_QuotaDay", 2, 11), row.LblQuota!.Text);
    }
}
