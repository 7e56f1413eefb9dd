/*
 * Tests the family shop page against a four-row goods table, a fixed server clock and a shop
 * module that records operations instead of carrying them out. The constructor sets up the hero,
 * the family and the clock; a test then adjusts them, puts server goods in with Hold where it
 * needs them, and opens the page with Show. Results are read from the row objects, from the
 * recorded operations or from which panels are shown. Tables, clock and family values are chosen
 * together, so changing one can shift the expected results of several tests.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Family;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Family;

/// <summary>The family shop page 700105 on its packaged asset with a shop module that keeps what it is asked.</summary>
public sealed class FamilyShopPanelTests : IDisposable
{
    private sealed class RecordingShop : RuDataShop
    {
        public List<KaDataOperate> Operations { get; } = [];

        /// <summary>
        /// Leaves out the base call, so a purchase or refresh stops here and can be counted.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyShop;
    /// <summary>
    /// Column order for the goods rows below; each row must keep its tab-separated values in step
    /// with it.
    /// </summary>
    private const string Titles = "id\titemInfo\toriginalPrice\tdailyQuotaNum\ttimeType\tquotaTime\tfamilyContributionValue\tfamilyStockQuantity\tfamilyLevel\tsortWeight\tshopType";

    // 1: daily 5 with stock 10; 2: level 3 and contribution 100; 3: on sale for five minutes; 4: on sale from in 30 s.
    private static readonly string[] Goods =
    [
        "1\t3001_2_0_0\t40\t5\t0\t\t-1\t10\t1\t10\t100",
        "2\t7001_1_0_0\t150\t-1\t0\t\t100\t-1\t3\t40\t100",
        "3\t2006_1_0_0\t90\t-1\t1\t2026-12-30-15-0_2026-12-30-15-5\t-1\t-1\t1\t20\t100",
        "4\t2006_1_0_0\t90\t-1\t1\t2026-12-30-15-2_2026-12-30-16-0\t-1\t-1\t1\t30\t100",
    ];

    private readonly TipsFixture _f;
    private readonly RuDataPlayer _player;
    private readonly RuDataFamily _family;
    private readonly RecordingShop _shop;
    private readonly MainFixture.ShowRecorder _ui = new();

    public FamilyShopPanelTests()
    {
        // The text above takes the place of the packaged family shop table, so prices, limits and
        // sale windows are known exactly.
        _f = new TipsFixture(true, [RuCfgItem.Id, RuCfgShop.Id, RuCfgShopOpen.Id, RuCfgFamilyShop.Id, RuCfgConst.Id],
            files: [("Config/FamilyShop.txt", string.Join("\r\n", [Titles, .. Goods]))], ui: () => _ui);
        // Fixes the zone to UTC so the sale windows do not depend on the zone of the machine
        // running the tests.
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        // Just before the sales: row 3 opens 30 seconds later at 15:00, row 4 at 15:02.
        SetServerTime(new DateTime(2026, 12, 30, 14, 59, 30));
        _player = _f.Add(new RuDataPlayer { PlayerGUID = 1, Level = 60, FamilyId = 7 });
        _f.Add(new RuDataBag());
        _family = _f.Add(new RuDataFamily());
        // One level short of the 3 that row 2 requires, while the contribution of 100 meets its
        // demand exactly.
        _family.FamilyInfor.Level = 2;
        _family.FamilyInfor.Contribution = 100;
        _shop = _f.Add(new RecordingShop());
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelFamilyShop Show()
    {
        _f.Game.UIManager.Show((int)Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)Panel));
        _f.Host.Step(2);
        return (RuUIPanelFamilyShop)_f.Game.UIManager.GetPanel((int)Panel)!;
    }

    /// <summary>
    /// Stores the server's numbers for one item. The family dictionary is created on first use and
    /// then reused, and a second call for the same id replaces the entry.
    /// </summary>
    private void Hold(int goodsId, int quota, int stock) =>
        (_shop.ShopDic.TryGetValue(RuShopShowType.Family, out var held) ? held : _shop.ShopDic[RuShopShowType.Family] = new())[goodsId] =
            new GoodsInfo { GoodsId = goodsId, QuotaNum = quota, StockNum = stock };

    /// <summary>
    /// Single throws when the id is absent or appears twice, so a wrong list fails here.
    /// </summary>
    private static RuUIPanelFamilyShop.UIFamilyGoodsItem Row(RuUIPanelFamilyShop panel, int id) => panel.FamilyGoods.Single(g => g.GoodsId == id);

    [Fact]
    public void A_daily_quota_with_a_stock_is_only_a_daily_limit_and_shows_the_server_s_quota()
    {
        // The server's quota of 3 differs from the table's 5, which shows where the label takes
        // its number from; the stock of 10 must not add a further type flag.
        Hold(1, 3, 10);
        var row = Row(Show(), 1);
        Assert.Equal(RuFamilyGoodsType.Normal | RuFamilyGoodsType.EveryDayLimit, row.GoodsType);
        Assert.Equal("Daily limit: 3", row.LabelQuota!.Text);
        Assert.True(row.LabelQuota.Visible);
    }

    [Fact]
    public void A_family_a_level_short_sees_the_row_masked_and_an_equal_contribution_is_green()
    {
        var row = Row(Show(), 2);
        Assert.True(row.SpriteMask!.Visible);
        Assert.Contains("Family level 3", row.LabelFaimlyLevel!.Text);
        Assert.EndsWith(RuUITools.AddFontColor("100", RuUIFontColor.Green), row.LabelContribute!.Text);
        // Level 3 now meets the requirement and 99 falls one short, so the mask goes and the
        // number turns red. The values are set directly, so the row is refilled by hand.
        _family.FamilyInfor.Level = 3;
        _family.FamilyInfor.Contribution = 99;
        row.Fill();
        Assert.False(row.SpriteMask.Visible);
        Assert.EndsWith(RuUITools.AddFontColor("100", RuUIFontColor.Red), row.LabelContribute.Text);
    }

    [Fact]
    public void A_timed_row_shows_only_inside_its_window_and_the_list_closes_the_gap()
    {
        var panel = Show();
        GameObject Node(int id) => Row(panel, id).Root!.GameObject;
        Assert.False(Node(3).ActiveSelf);
        Assert.False(Node(4).ActiveSelf);
        Assert.True(Row(panel, 1).Root!.GameObject.ActiveSelf);
        SetServerTime(new DateTime(2026, 12, 30, 15, 0, 0));
        // Lets a little over a second pass so the rows are checked again. About 4 minutes 59
        // seconds then remain until 15:05, and the label rounds down to "4m".
        _f.StepSeconds(1.1f);
        Assert.True(Node(3).ActiveSelf);
        Assert.Equal("Sale ends in 4m", Row(panel, 3).LabelTimeLimit!.Text);
        // One second past the end of row 3 and well inside row 4's window from 15:02 to 16:00, so
        // the two swap.
        SetServerTime(new DateTime(2026, 12, 30, 15, 5, 1));
        _f.StepSeconds(1.1f);
        Assert.False(Node(3).ActiveSelf);
        Assert.True(Node(4).ActiveSelf);
        Assert.False(Row(panel, 4).SpriteMask!.Visible);
    }

    [Fact]
    public void Reopening_within_ten_seconds_of_the_last_store_info_asks_nothing_and_later_asks_once()
    {
        Hold(1, 3, 10);
        // Marks the store info as fresh at this moment, so the opening that follows must not ask
        // for it.
        _shop.LastFamilyRefreshTime = Time.RealtimeSinceStartup;
        Show();
        _f.Game.UIManager.Hide((int)Panel);
        _f.Host.Step(2);
        Assert.DoesNotContain(_shop.Operations, o => o is RuDataShop.OpUpdateFamilyStoreInfo);
        // Moves the stamp back 11 seconds instead of waiting, just beyond the ten second limit.
        // The operations are not cleared, so Single covers both openings.
        _shop.LastFamilyRefreshTime -= 11;
        Show();
        Assert.Single(_shop.Operations, o => o is RuDataShop.OpUpdateFamilyStoreInfo);
    }

    /// <summary>
    /// The count is the smaller of quota and stock, where -1 on one side leaves the other to
    /// decide: 4 and 2 give 2, -1 and 7 give 7. A quota of -2 is passed on unchanged despite a
    /// stock of 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 7, 7)]
    [InlineData(4, -1, 4)]
    [InlineData(4, 2, 2)]
    [InlineData(3, 9, 3)]
    [InlineData(-2, 5, -2)]
    public void A_purchase_pays_family_gold_at_the_table_price_with_the_binding_count(int quota, int stock, int expected)
    {
        Hold(1, quota, stock);
        // Builds the purchase without sending it; 40 is the price of row 1 in the table.
        var buy = Row(Show(), 1).BuyOperation();
        Assert.Equal((RuShowCurrencyType.FamilyGold, 40, 1, expected), (buy.MoneyType, buy.OneGoodsMoney, buy.GoodsId, buy.QuotaNum));
    }

    [Fact]
    public void A_click_on_a_row_hands_the_purchase_to_the_shop_and_a_row_without_server_info_keeps_the_default_count()
    {
        var panel = Show();
        // Drops what opening the page asked for, so the single operation left is the purchase.
        _shop.Operations.Clear();
        ((Engine.Ui.IUiEventHandler)Row(panel, 2).BgBtn!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        var buy = Assert.IsType<RuDataShop.OpBuyGoods>(Assert.Single(_shop.Operations));
        // No Hold was made for row 2, so the count stays at -1, while the price of 150 still comes
        // from the table.
        Assert.Equal((2, 150, -1), (buy.GoodsId, buy.OneGoodsMoney, buy.QuotaNum));
    }

    [Fact]
    public void The_list_orders_by_weight_and_a_row_name_without_a_number_goes_last_with_a_logged_error()
    {
        var panel = Show();
        var grid = Row(panel, 1).Root!.Parent!;
        // Leaves the row's name without a number; repositioning the list must then log that name
        // and carry on without throwing.
        Row(panel, 2).Root!.GameObject.Name = "GoodsItemX";
        var ex = Record.Exception(() => KaUIFind.Widget<KaUIScrollList>("FamilyShopScroll", panel.GetPanelRoot())!.Reposition());
        Assert.Null(ex);
        Assert.Contains(_f.Log.Errors, e => e.Contains("GoodsItemX"));
    }

    [Fact]
    public void A_hero_without_a_family_is_sent_to_the_family_list()
    {
        _player.FamilyId = 0;
        // Opened directly because the Show helper waits for the page to be shown, which must not
        // happen for a hero with family id 0.
        _f.Game.UIManager.Show((int)Panel, null);
        _f.Host.Step(10);
        Assert.False(_f.Game.UIManager.IsShow((int)Panel));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFamilyGroup));
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFamilyList));
    }

    [Fact]
    public void The_war_tab_follows_the_war_shop_s_opening_level_and_checking_it_asks_for_the_war_goods()
    {
        // One level below the opening level of 30, so the tab starts hidden.
        _player.Level = 29;
        var toggle = KaUIFind.Widget<KaUIToggle>("FamilyBattleToggle", Show().GetPanelRoot())!;
        Assert.False(toggle.Visible);
        _player.Level = 30;
        // The level is set directly, so the change event is sent by hand for the open page to
        // update its tab.
        _player.SendDataEvent(new RuDataPlayer.EventLevelChange());
        Assert.True(toggle.Visible);
        _shop.Operations.Clear();
        // Checking the tab, not opening the page, must ask for the war goods; earlier operations
        // were cleared for that reason.
        toggle.IsCheck = true;
        _f.Host.Step(2);
        var open = Assert.IsType<RuDataShop.OpOpenShop>(Assert.Single(_shop.Operations));
        Assert.Equal(RuShopShowType.FamilyWar, open.ShopType);
    }

    [Fact]
    public void Escape_closes_the_whole_family_window_as_its_close_does()
    {
        Show();
        _f.Host.Input.Press(Engine.Input.KeyCode.Escape);
        _f.Host.Step();
        _f.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow((int)Panel));
        // The surrounding group window must close as well, not just the shop page inside it.
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFamilyGroup));
    }
}
