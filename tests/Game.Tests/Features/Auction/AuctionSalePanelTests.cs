/*
 * Runs the auction sale panel inside the UI fixture and checks the cells it offers, the prices it
 * proposes and the sale it hands over. DetailBag and SaleKeepingAuctioneer join the fixture in the
 * constructor and catch the outgoing operations, while bag contents are added directly or arrive
 * as decoded server messages. A typical test fills the bag, opens the panel, picks a cell by a
 * short press, changes inputs or toggles by widget name and clicks SureButton. Results are read
 * from the inputs, the toasts and the recorded sales.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Auction;
using Game.Core.Bag;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Auction;

/// <summary>A bag that keeps the item details asked of it instead of opening them.</summary>
public sealed class DetailBag : RuDataBag
{
    public readonly List<OpShowItemUIBag> Details = new();

    public override void OnOperate(KaDataOperate operate)
    {
        // Only the request for details is held back; other operations go to the base so that the
        // bag keeps working normally.
        if (operate is OpShowItemUIBag show) Details.Add(show);
        else base.OnOperate(operate);
    }
}

/// <summary>The auction module keeping the sales the panel hands it; the server would decide them.</summary>
public sealed class SaleKeepingAuctioneer : RuDataAuctioneer
{
    public readonly List<OpSaleGoods> Sales = new();

    public override void OnOperate(KaDataOperate operate)
    {
        // Operations other than a sale are dropped, not passed to the base. No server answer
        // follows a recorded sale, so a test that needs one raises its event itself.
        if (operate is OpSaleGoods sale) Sales.Add(sale);
    }
}

/// <summary>The sale panel on the packaged tables and asset; items 1001-1014 are equipment (floor price 200 a quality step) and 35 a common material (floor price 20).</summary>
public sealed class AuctionSalePanelTests : IDisposable
{
    private const int Material = 35;
    /// <summary>
    /// The constants table supplies the three sale durations, which the tests read back instead of
    /// repeating their numbers.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgConst.Id]);
    private readonly DetailBag _bag;
    private readonly SaleKeepingAuctioneer _auction;

    public AuctionSalePanelTests()
    {
        // Both modules are added before any test opens the panel, since the assertions rely on the
        // panel talking to these two instances.
        _bag = _f.Add(new DetailBag());
        _auction = _f.Add(new SaleKeepingAuctioneer());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Showing may take several frames, so the host is stepped until the panel reports itself
    /// shown, and only then is it fetched. A test may call this again while the panel is open.
    /// </summary>
    private RuUIPanelAuctSale Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelAuctSale, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctSale));
        return (RuUIPanelAuctSale)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelAuctSale)!;
    }

    /// <summary>
    /// Looks the widget up below the panel's root. The null check is suppressed, so a mistyped name
    /// fails where the result is first used.
    /// </summary>
    private static T W<T>(RuUIPanelAuctSale panel, string name) where T : KaUIWidget =>
        KaUIWidgetContainer.FindWidget<T>(name, panel.GetPanelRoot())!;

    /// <summary>
    /// Puts count, price and buy-out in one string, for example 1/20/40, so one assertion covers
    /// how they move together.
    /// </summary>
    private static string Values(RuUIPanelAuctSale panel) =>
        $"{W<KaUIInput>(panel, "CountInput").Text}/{W<KaUIInput>(panel, "PriceInput").Text}/{W<KaUIInput>(panel, "FixedInput").Text}";

    /// <summary>
    /// Fills slots 0 to count - 1 with unbound pieces of item 1001. The level 30 given here is the
    /// one a sale later reports.
    /// </summary>
    private void AddEquips(int count)
    {
        for (short slot = 0; slot < count; slot++)
            _bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = slot, Itemguid = 100 + slot, Tableid = 1001, Level = 30, AttrGroup = 1 });
    }

    private void AddStack(short slot, int num) =>
        _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = slot, Tableid = Material, Num = num });

    /// <summary>
    /// The stack goes into slot 0 and therefore into the first cell once the material tab is
    /// ticked. Press and release follow without a frame between them, which chooses the goods;
    /// holding the cell would open its details instead.
    /// </summary>
    private RuUIPanelAuctSale ChooseStack(int num)
    {
        AddStack(0, num);
        var panel = Open();
        W<KaUIToggle>(panel, "TabMaterial").IsCheck = true;
        var cell = panel.BagGridItems[0].BagItem;
        cell.Press(true);
        cell.Press(false);
        return panel;
    }

    private List<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips).ToList();

    [Fact]
    public void An_empty_package_shows_thirty_disabled_cells()
    {
        var panel = Open();
        Assert.Equal(RuUIPanelAuctSale.BagGridMinNum, panel.RowCount);
        Assert.All(panel.BagGridItems, item => Assert.False(item.BagItem.toggle!.IsEnable));
        Assert.All(panel.BagGridItems, item => Assert.True(item.BagItem.ItemId < 1));
    }

    [Fact]
    public void The_grid_grows_past_thirty_and_a_smaller_package_empties_and_hides_the_rest()
    {
        // One piece more than the thirty cells of the smallest grid forces a 31st row.
        AddEquips(31);
        for (short slot = 0; slot < 5; slot++) AddStack(slot, 2);
        var panel = Open();
        Assert.Equal(31, panel.RowCount);
        Assert.All(panel.BagGridItems, item => Assert.Equal(1001, item.BagItem.ItemId));

        W<KaUIToggle>(panel, "TabMaterial").IsCheck = true;
        Assert.Equal(RuItemBagType.Material, panel.curPackage);
        // Five filled and 25 empty cells make up the thirty. The 31st row, created for the
        // equipment, is hidden and not removed, which the last two checks show.
        Assert.Equal(5, panel.BagGridItems.Count(i => i.BagItem.ItemId == Material && i.BagItem.toggle!.IsEnable));
        Assert.Equal(25, panel.BagGridItems.Take(30).Count(i => i.BagItem.ItemId < 1 && !i.BagItem.toggle!.IsEnable));
        Assert.True(panel.IsRowActive(29));
        Assert.False(panel.IsRowActive(30));
    }

    private static T Wire<T>(Action<KaWire> body) where T : KaNetPacket, new() => Ui.Battle.ResultSuccTests.Decoded<T>(body);

    // A change of the bag, not the whole bag: appended, replaced in its slot, or emptied with item 0.
    private void Receive(params RuNetstEquipsInfo[] pieces) => _bag.OnDataReceive(Wire<PK_SC_BagEquipsInfo>(w =>
    {
        // The writes must follow the order in which the message reads them: bag type, the zero
        // byte, then the list.
        w.Sbyte((sbyte)RuItemBagType.Equip);
        w.Sbyte(0);
        w.List(pieces);
    }));

    private void Receive(params PK_SC_BagItemsInfo.ItemsInfoVo[] stacks) => _bag.OnDataReceive(Wire<PK_SC_BagItemsInfo>(w =>
    {
        w.Sbyte((sbyte)RuItemBagType.Material);
        w.Sbyte(0);
        w.List(stacks);
    }));

    /// <summary>
    /// The GUID is derived from the slot, so sending a slot twice describes the same piece again.
    /// Item 0 empties the slot.
    /// </summary>
    private static RuNetstEquipsInfo Piece(short slot, int item, sbyte bind = 0) =>
        new() { Bagindex = slot, Itemguid = 100 + slot, Tableid = item, Level = 30, AttrGroup = 1, Bind = bind };

    /// <summary>
    /// Lists the bag slots of visible, filled cells in the order of the cells, so the result shows
    /// both what is offered and how it is sorted.
    /// </summary>
    private static int[] Offered(RuUIPanelAuctSale panel) =>
        [.. panel.BagGridItems.Where(i => i.Visible && i.BagItem.ItemId > 0).Select(i => i.BagItem.BagIndex)];

    [Fact]
    public void Pieces_gained_lost_or_bound_while_shown_change_the_cells_in_slot_order_at_once()
    {
        // Slot 3 is added before slot 0, so the order 0, 3 can only come from sorting by slot.
        _bag.AddBagEquip(Piece(3, 1001));
        _bag.AddBagEquip(Piece(0, 1002));
        var panel = Open();
        Assert.Equal([0, 3], Offered(panel));

        Receive(Piece(1, 1003));
        Assert.Equal([0, 1, 3], Offered(panel));

        // Slot 0 is emptied and the piece in slot 3 comes back bound. Both must disappear, which
        // leaves slot 1 in a grid of thirty visible cells with 29 of them disabled.
        Receive(Piece(0, 0), Piece(3, 1001, bind: 1));
        Assert.Equal([1], Offered(panel));
        Assert.Equal(RuUIPanelAuctSale.BagGridMinNum, panel.BagGridItems.Count(i => i.Visible));
        Assert.Equal(RuUIPanelAuctSale.BagGridMinNum - 1, panel.BagGridItems.Count(i => i.Visible && !i.BagItem.toggle!.IsEnable));
    }

    [Fact]
    public void A_stack_that_grows_or_arrives_while_shown_shows_its_count_and_the_grid_grows_past_thirty()
    {
        var panel = ChooseStack(2);
        // The same slot is sent with 7 in place of 2, so the count is replaced and not added up to
        // 9.
        Receive(Stack(0, 7));
        Assert.Equal(7, panel.BagGridItems[0].BagItem.ItemNum);

        // Slots arrive from 30 down to 1, each belonging before the ones already received. With
        // slot 0 that makes 31 stacks, which takes the grid past thirty and tests the sorting on
        // every arrival.
        for (short slot = RuUIPanelAuctSale.BagGridMinNum; slot > 0; slot--) Receive(Stack(slot, 1));
        Assert.Equal(RuUIPanelAuctSale.BagGridMinNum + 1, Offered(panel).Length);
        Assert.Equal(Enumerable.Range(0, RuUIPanelAuctSale.BagGridMinNum + 1), Offered(panel));
    }

    private static PK_SC_BagItemsInfo.ItemsInfoVo Stack(short slot, int num) =>
        new() { Bagindex = slot, Itemguid = 500 + slot, Tableid = Material, Num = num };

    [Fact]
    public void A_cell_without_its_toggle_child_has_no_toggle_and_only_warns()
    {
        // Drops the lines logged while the fixture started, so the check at the end covers the
        // cell alone. Warnings are allowed there; errors are not.
        _f.Log.Clear();
        var cell = new RuSelectBagItem(new Engine.GameObject("Cell"), false);
        Assert.Null(cell.toggle);
        Assert.Empty(_f.Log.Errors);
    }

    [Fact]
    public void Bound_entries_are_never_offered()
    {
        _bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 0, Itemguid = 1, Tableid = 1001, Level = 30, Bind = 1 });
        _bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 1, Itemguid = 2, Tableid = 1002, Level = 30 });
        var panel = Open();
        Assert.Equal([1002], panel.BagGridItems.Where(i => i.BagItem.ItemId > 0).Select(i => i.BagItem.ItemId));
    }

    [Fact]
    public void Choosing_a_stack_proposes_one_at_the_floor_and_a_count_above_the_stack_is_capped()
    {
        var panel = ChooseStack(5);
        // One piece at the floor price of 20, with a buy-out of twice that.
        Assert.Equal("1/20/40", Values(panel));
        Assert.Equal(RuCfgConst.GetConstValue(RuConstsType.AuctioneerTimeOne), panel.SaleTime);

        // The 9 is cut to the 5 in the stack, and both prices are worked out again for it: 5 x 20
        // = 100 and twice that is 200.
        W<KaUIInput>(panel, "CountInput").Text = "9";
        Assert.Equal("5/100/200", Values(panel));
        Assert.Equal("5", W<KaUILabel>(panel, "SaleNum").Text);
    }

    [Fact]
    public void A_buy_out_beyond_the_price_inputs_limit_becomes_its_largest_number()
    {
        var panel = ChooseStack(30000);
        // The price is 30000 x 20 = 600000. Twice that, 1200000, does not fit the input and
        // becomes 999999.
        W<KaUIInput>(panel, "CountInput").Text = "30000";
        Assert.Equal("30000/600000/999999", Values(panel));
    }

    /// <summary>
    /// Bad input is corrected to 1 while typing, even though 1 is below the floor of 20; the floor
    /// is only checked on confirming. The buy-out follows as 2 x 1.
    /// </summary>
    [Theory]
    [InlineData("abc", "1")]
    [InlineData("0", "1")]
    [InlineData("-4", "1")]
    public void A_price_that_is_no_whole_number_above_zero_becomes_one(string typed, string shown)
    {
        var panel = ChooseStack(5);
        W<KaUIInput>(panel, "PriceInput").Text = typed;
        Assert.Equal(shown, W<KaUIInput>(panel, "PriceInput").Text);
        Assert.Equal("2", W<KaUIInput>(panel, "FixedInput").Text);
    }

    [Fact]
    public void A_price_below_the_floor_is_refused_with_the_floor_after_the_hint()
    {
        var panel = ChooseStack(5);
        // One below the floor for a count of 1, so the boundary itself is tested.
        W<KaUIInput>(panel, "PriceInput").Text = "19";
        Click(panel, "SureButton");
        Assert.Contains(RuUITools.GetLanguage("UIAuct_BasePriceLower") + "20", Toasts);
        Assert.Empty(_auction.Sales);
    }

    [Fact]
    public void Confirming_without_goods_or_with_a_buy_out_below_the_price_sends_nothing()
    {
        var panel = Open();
        Click(panel, "SureButton");
        Assert.Contains(RuUITools.GetLanguage("UIAuct_NonGoodSale"), Toasts);

        panel = ChooseStack(5);
        // The price has to be set first, because while the buy-out is ticked it follows the price
        // and would become 320, overwriting the 150. At 160 the price is well above the floor, so
        // the buy-out is the only reason for the refusal.
        W<KaUIInput>(panel, "PriceInput").Text = "160";
        W<KaUIInput>(panel, "FixedInput").Text = "150";
        Click(panel, "SureButton");
        Assert.Contains(RuUITools.GetLanguage("UIAuct_FixedLowerBasePrice"), Toasts);
        Assert.Empty(_auction.Sales);
    }

    /// <summary>
    /// Calls the button's click handler directly, without pointer input or frame steps, so its
    /// effects can be checked on the next line.
    /// </summary>
    private static void Click(RuUIPanelAuctSale panel, string name)
    {
        ((IUiEventHandler)W<KaUIButton>(panel, name).CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();
    }

    [Fact]
    public void Confirming_hands_the_sale_to_the_auction_module_and_without_buy_out_sends_minus_one()
    {
        var panel = ChooseStack(5);
        W<KaUIToggle>(panel, "TwoDayToggle").IsCheck = true;
        W<KaUIInput>(panel, "CountInput").Text = "3";
        Click(panel, "SureButton");
        // The choice is still there after the first confirmation, because only a sale answer
        // clears it. The second click therefore sends the same goods again, this time without a
        // buy-out.
        W<KaUIToggle>(panel, "FixedToggle").IsCheck = false;
        Click(panel, "SureButton");

        Assert.Equal(2, _auction.Sales.Count);
        var sale = _auction.Sales[0];
        long twoDays = RuCfgConst.GetConstValue(RuConstsType.AuctioneerTimeTwo);
        // Three pieces at 20 give 60, with 120 as the buy-out. Material has no instance level and
        // sends -1.
        Assert.Equal((Material, RuItemBagType.Material, (short)0, 3, 60, 120, -1, twoDays),
            (sale.GoodId, sale.BagType, sale.Bagindex, sale.SaleCount, sale.BasePrice, sale.FixedPrice, sale.Level, sale.SaledTime));
        Assert.Equal(-1, _auction.Sales[1].FixedPrice);
    }

    [Theory]
    [InlineData(null, RuConstsType.AuctioneerTimeOne)]
    [InlineData("TwoDayToggle", RuConstsType.AuctioneerTimeTwo)]
    [InlineData("ThreeDayToggle", RuConstsType.AuctioneerTimeThree)]
    public void A_sale_lasts_the_duration_ticked_last_the_first_one_from_the_choice(string? ticked, RuConstsType duration)
    {
        var panel = ChooseStack(5);
        // The labels show hours, so the constants, held in seconds, are divided by 3600.
        foreach (var (label, constId) in new[] { ("OneDesLabel", RuConstsType.AuctioneerTimeOne), ("TwoDesLabel", RuConstsType.AuctioneerTimeTwo),
            ("ThreeDesLabel", RuConstsType.AuctioneerTimeThree) })
            Assert.Equal(RuCfgConst.GetConstValue(constId) / 3600 + RuUITools.GetLanguage("Hour_Des"), W<KaUILabel>(panel, label).Text);
        // With null no duration is touched, which shows that choosing goods already selects the
        // first one.
        if (ticked is not null)
        {
            W<KaUIToggle>(panel, ticked).IsCheck = true;
            // Unticking a duration leaves the one chosen.
            W<KaUIToggle>(panel, ticked).IsCheck = false;
        }
        Click(panel, "SureButton");
        Assert.Equal((long)RuCfgConst.GetConstValue(duration), Assert.Single(_auction.Sales).SaledTime);
    }

    [Fact]
    public void The_buy_out_follows_the_price_only_while_ticked_and_ticking_it_again_proposes_twice_the_price()
    {
        var panel = ChooseStack(5);
        var price = W<KaUIInput>(panel, "PriceInput");
        price.Text = "30";
        Assert.Equal("1/30/60", Values(panel));
        // While unticked the buy-out stays at 60 although the price moves to 50. Ticking it again
        // works it out from the current price, 2 x 50 = 100, and does not bring back the old 60.
        W<KaUIToggle>(panel, "FixedToggle").IsCheck = false;
        price.Text = "50";
        Assert.Equal("1/50/60", Values(panel));
        W<KaUIToggle>(panel, "FixedToggle").IsCheck = true;
        Assert.Equal("1/50/100", Values(panel));
    }

    [Fact]
    public void A_sale_answer_clears_the_choice_so_confirming_again_asks_for_goods()
    {
        var panel = ChooseStack(5);
        // Raises the event that a successful sale answer causes, so the panel's reaction is tested
        // without building the answer.
        _auction.SendDataEvent(new RuDataAuctioneer.EventEefreshBagShow());
        Assert.Equal(RuUITools.GetLanguage("UIAuct_GoodName"), W<KaUILabel>(panel, "SaleName").Text);
        Assert.Equal("0", W<KaUIInput>(panel, "CountInput").Text);
        Click(panel, "SureButton");
        Assert.Empty(_auction.Sales);
        Assert.Contains(RuUITools.GetLanguage("UIAuct_NonGoodSale"), Toasts);
    }

    [Fact]
    public void Equipment_sells_at_its_instance_level()
    {
        AddEquips(1);
        var panel = Open();
        // With the equipment tab shown on opening, the single piece is in the first cell and no
        // tab has to be ticked.
        var cell = panel.BagGridItems[0].BagItem;
        cell.Press(true);
        cell.Press(false);
        Click(panel, "SureButton");
        var sale = Assert.Single(_auction.Sales);
        Assert.Equal((1001, 30, 1), (sale.GoodId, sale.Level, sale.SaleCount));
    }

    [Fact]
    public void Holding_a_cell_opens_its_detail_once_and_a_short_press_opens_nothing()
    {
        AddEquips(1);
        var panel = Open();
        var cell = panel.BagGridItems[0].BagItem;
        cell.Press(true);
        // Three frames are too short to count as holding. The 60 frames after the release show
        // that letting go also cancels the wait, so no details open late.
        _f.Host.Step(3);
        cell.Press(false);
        _f.Host.Step(60);
        Assert.Empty(_bag.Details);

        cell.Press(true);
        // The same 60 frames with the cell held down open the details, and exactly once.
        _f.Host.Step(60);
        cell.Press(false);
        var detail = Assert.Single(_bag.Details);
        Assert.Equal((1001, RuItemBagType.Equip, false, true), (detail.ItemId, detail.BagType, detail.ShowBtns, detail.IsCompare));
    }

    [Fact]
    public void Escape_closes_the_panel()
    {
        var panel = ChooseStack(5);
        Press(Engine.Input.KeyCode.Escape);
        Assert.False(panel.IsShow);
    }

    /// <summary>
    /// A frame is stepped between press and release so that the key is seen while down, and another
    /// afterwards so that the release is processed before the test goes on.
    /// </summary>
    private void Press(Engine.Input.KeyCode key)
    {
        _f.Host.Input.Press(key);
        _f.Host.Step(1);
        _f.Host.Input.Release(key);
        _f.Host.Step(1);
    }
}
