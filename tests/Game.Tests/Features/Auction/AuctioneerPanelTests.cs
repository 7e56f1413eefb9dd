/*
 * Drives the auction house panel in a stepped test host and checks what it shows and which
 * operations it hands to the data modules. The constructor registers a player, a mail module and
 * an auction module that keeps bids, searches, list requests and ads instead of sending them.
 * Tests fill the module's lists through Add, Own or a built reply, open the panel with Open, press
 * widgets with Click or set a tab's toggle, and raise the events a server answer would raise. Open
 * raises the refresh event for the search list and Answer for a named list.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Auction;
using Game.Features.Mail;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Tests.Features.Auction;

/// <summary>The auction module keeping the price operations the house panel sends; the server would decide them.</summary>
public sealed class OperKeepingAuctioneer : RuDataAuctioneer
{
    public readonly List<OperAuction> Sent = new();
    public readonly List<OpSearchAuction> Searches = new();
    public readonly List<OpGetGoodsInfo> ListRequests = new();
    public readonly List<OperSendAd> Ads = new();

    /// <summary>
    /// The four kept kinds stop here, so they send no request and change no state of the base
    /// module. Other operations still run the base code.
    /// </summary>
    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OperAuction oper) Sent.Add(oper);
        else if (operate is OpSearchAuction search) Searches.Add(search);
        else if (operate is OpGetGoodsInfo list) ListRequests.Add(list);
        else if (operate is OperSendAd ad) Ads.Add(ad);
        else base.OnOperate(operate);
    }
}

/// <summary>The shop module keeping the shops asked of it.</summary>
public sealed class ShopKeepingShop : Game.Features.Shop.RuDataShop
{
    public readonly List<OpOpenShop> Opened = new();

    /// <summary>
    /// An opening is recorded and left unanswered, so a test decides itself when ShopDic is filled
    /// and the shop's event is raised.
    /// </summary>
    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpOpenShop open) Opened.Add(open);
        else base.OnOperate(operate);
    }
}

/// <summary>The auction house's goods tab on the packaged asset, over held results of item 1001.</summary>
public sealed class AuctioneerPanelTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgConst.Id, RuCfgShop.Id]);
    private readonly OperKeepingAuctioneer _auction;
    private readonly RuDataPlayer _player;

    public AuctioneerPanelTests()
    {
        // Later cases lean on these values: 500 in hand pays for 400 but not for 501, and goods of
        // level 30 are usable while level 31 is masked.
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, AcutionGold = 500 });
        // The collect dot also depends on auction mail, which its test puts into this module.
        _f.Add(new RuDataEmail());
        _auction = _f.Add(new OperKeepingAuctioneer());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Asks the module for its list on each use, so adding or removing here changes what the panel
    /// pages over.
    /// </summary>
    private KaObservableList<SaleInfo> Held => _auction.LocalInfo(RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip);

    /// <summary>
    /// Puts one equipment goods in the search list without raising an event, so it is called before
    /// Open. A fixedPrice of -1 stands for goods without a buy-out.
    /// </summary>
    private SaleInfo Add(int price = 300, int fixedPrice = 900, double seconds = 3600, bool own = false)
    {
        // Guids run 100, 101, 102 by position and stay unique as long as no goods is removed
        // before the next Add.
        long guid = 100 + Held.Count;
        var info = new SaleInfo
        {
            GoodID = 1001, GoodGUID = guid, SaleManGUID = 9, GoodsCount = 1, UsedSaleLevel = 30, EndSaleTime = KaTime.ServerTime.AddSeconds(seconds),
            CurrentPrice = price, FixedPrice = fixedPrice, IsSaleInfo = own,
            EquipInfo = new RuNetstEquipsInfo { Itemguid = guid, Tableid = 1001, Level = 30, AttrGroup = 1 },
        };
        Held.Add(info);
        return info;
    }

    /// <summary>Shows the house; unless told otherwise the server answers its first search with the held goods.</summary>
    private RuUIPanelAuctioneer Open(object? cmd = null, bool answered = true)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelAuctioneer, cmd);
        // The panel is not up as soon as Show returns, so the host is stepped until it is.
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctioneer));
        // This event takes the place of the server's answer to the search the panel makes on
        // opening. Pass answered as false to check the state before that answer.
        if (answered) _auction.SendDataEvent(new EventRefreshGoodsInfo { RefreshType = SaleType.AuctioneerType, CurrRefreshState = RefreshState.RefreshAll, IsSearch = true });
        return (RuUIPanelAuctioneer)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelAuctioneer)!;
    }

    [Theory]
    [InlineData(20, "1/1")]
    [InlineData(21, "1/2")]
    [InlineData(0, "0/0")]
    public void The_goods_tab_pages_twenty_goods(int goods, string label)
    {
        for (int i = 0; i < goods; i++) Add();
        var panel = Open();
        // With twenty to a page, 20 goods fill one page and the 21st opens a second. An empty list
        // reads 0/0, not 1/1.
        Assert.Equal(label, panel.Bottom!.PageText);
        Assert.Equal(goods == 0, panel.GoodsTab.EmptyTipsLbl!.Visible);
        // No row has been chosen yet, so there is nothing to bid on or buy out.
        Assert.False(panel.Bottom.IsThreeEnabled);
        Assert.False(panel.Bottom.IsFourEnabled);
    }

    /// <summary>
    /// Calls the button component's click handler directly, with no pointer position or hit test
    /// involved.
    /// </summary>
    private static void Click(KaUIWidget widget) => ((IUiEventHandler)widget.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// Searches below BottomPanel alone, so a widget of the same name elsewhere in the panel cannot
    /// be picked.
    /// </summary>
    private static KaUIButton Button(RuUIPanelAuctioneer panel, string name) =>
        KaUIWidgetContainer.FindWidget<KaUIButton>(name, KaTools.FindChild("BottomPanel", panel.GetPanelRoot(), false))!;

    /// <summary>
    /// Having exactly the price is enough: 500 pays for a bid of 500, and 499 sends nothing.
    /// </summary>
    [Theory]
    [InlineData(500, 1)]
    [InlineData(499, 0)]
    public void A_bid_needs_the_current_price_in_hand(long money, int sent)
    {
        _player.AcutionGold = money;
        Add(price: 500);
        var panel = Open();
        panel.GoodsTab.ItemsLst[0].BgToggle!.IsCheck = true;
        Click(Button(panel, "ThreeButon"));
        // RequestIndex 1 marks the first step, which asks the server; the confirm window sends the
        // second step with index 2.
        Assert.Equal(sent, _auction.Sent.Count(o => o is { OpType: OperType.Bidding, RequestIndex: 1, CostMoney: 500 }));
    }

    [Fact]
    public void A_bid_answered_as_reaching_the_buy_out_confirms_a_buy_at_the_current_price()
    {
        var info = Add(price: 300, fixedPrice: 900);
        var panel = Open();
        // Set by hand because no bid button was pressed before, and the event below does not say
        // which goods it is about.
        _auction.OpOperAuctionInfo = info;
        // A bidding answer with IsBidding false means the bid reached the buy-out. With true the
        // ordinary bid question opens instead.
        _auction.SendDataEvent(new EventRefreshSaleInfo { OpType = OperType.Bidding, IsBidding = false, Price = 900 });
        Assert.True(panel.Confirm!.IsOpen);
        Assert.Equal(RuUITools.GetLanguage("UIAuct_AchieveFixedTips"), panel.Confirm.Title);
        Click(KaUIWidgetContainer.FindWidget<KaUIButton>("BtnSure", panel.GetPanelRoot())!);
        // The buy costs the goods' current price of 300, although the answer carried 900.
        Assert.Single(_auction.Sent, o => o is { OpType: OperType.Buy, RequestIndex: 2, CostMoney: 300 });
        Assert.False(panel.Confirm.IsOpen);
    }

    /// <summary>
    /// The text shows the price of the reason, and the colour db0d0d marks a buy-out the hero is
    /// short of. A bid needs the passed price, so 449 against 450 sends nothing. Reaching the
    /// buy-out shows 900 but needs the current 300. Giving up a bid or a sale goes through with
    /// nothing in hand, and so does a buy-out with 100.
    /// </summary>
    [Theory]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.Bidding, 450, 450, "[1c2832]450", OperType.Bidding, 450)]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.Bidding, 449, 450, "[1c2832]450", null, 0)]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.FixedPrice, 100, -1, "[db0d0d]900", OperType.Buy, 900)]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.FixedPrice, 900, -1, "[1c2832]900", OperType.Buy, 900)]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.AchieveFixedPrice, 299, 900, "[1c2832]900", null, 0)]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.AchieveFixedPrice, 300, 900, "[1c2832]900", OperType.Buy, 300)]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.GiveUpBidding, 0, 280, "[1c2832]280", OperType.GiveUpBidding, 280)]
    [InlineData(RuUIPanelAuctioneer.OpenTipsReason.GiveUpSale, 0, 270, "[1c2832]270", OperType.GiveUpSale, 270)]
    public void The_confirm_shows_the_price_of_its_reason_and_sends_the_second_step_only_with_the_money_it_needs(
        RuUIPanelAuctioneer.OpenTipsReason reason, long money, int price, string shown, OperType? sent, int cost)
    {
        _player.AcutionGold = money;
        var info = Add(price: 300, fixedPrice: 900);
        var panel = Open();
        // Opens the window directly and skips the first step, so whatever is kept in Sent comes
        // from the sure button.
        panel.Confirm!.Open(reason, info, price);
        Assert.Equal(shown, panel.Confirm.PriceText);
        Click(KaUIWidgetContainer.FindWidget<KaUIButton>("BtnSure", panel.GetPanelRoot())!);
        if (sent is { } type)
        {
            var oper = Assert.Single(_auction.Sent);
            Assert.Equal((type, cost, 2, info.GoodGUID, info.GoodID, info.SaleManGUID),
                (oper.OpType, oper.CostMoney, oper.RequestIndex, oper.GoodGUID, oper.GoodID, oper.SaleManGUID));
        }
        else Assert.Empty(_auction.Sent);
        // The window closes when the second step goes out and stays open when the press is held
        // back for lack of money.
        Assert.Equal(sent is null, panel.Confirm.IsOpen);
    }

    /// <summary>Keeps the item-detail requests the rows' cells make.</summary>
    private sealed class ShowKeepingBag : Game.Core.Bag.RuDataBag
    {
        public readonly List<KaDataOperate> Shown = new();

        /// <summary>
        /// Keeps whatever operation comes and runs none of them, so pressing a cell leaves just its
        /// request behind.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Shown.Add(operate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pressing_a_row_s_cell_shows_the_goods_compared_for_equipment_and_at_its_level_for_materials(bool equipment)
    {
        var bag = _f.Add(new ShowKeepingBag());
        var info = Add();
        // Without EquipInfo the row treats the goods as a material, although the item id is still
        // 1001.
        if (!equipment) info.EquipInfo = null;
        var panel = Open();
        Click(KaUIWidgetContainer.FindWidget<KaUIButton>("ItemBtn", panel.GoodsTab.ItemsLst[0].Root)!);
        var shown = Assert.Single(bag.Shown);
        if (equipment)
        {
            var show = Assert.IsType<Game.Core.Bag.RuDataBag.OpShowEquipOthersInfo>(shown);
            Assert.Same(info.EquipInfo, show.OtherEquip);
            // Monk is the profession the constructor gave the hero, and equipment is asked for
            // with comparison on.
            Assert.Equal((RuCharJob.Monk, true, -1), (show.CharJob, show.IsCompare, show.ShowOtherRefinePartId));
            Assert.Equal([0, 0, 0], show.ShowOtherStoneIds);
        }
        else
        {
            var show = Assert.IsType<Game.Core.Bag.RuDataBag.OpShowItemInfo>(shown);
            // A material has no equipment record to show, so the request carries the item id and
            // the level it was put on sale with, here 30.
            Assert.Equal((info.GoodID, info.UsedSaleLevel), (show.ItemId, show.ShowLevel));
        }
    }

    [Fact]
    public void A_row_s_time_left_is_recomputed_once_a_minute_not_every_frame()
    {
        // Starts at 3 minutes. After 59 seconds 121.5 are left, yet the label still reads 3
        // because its minute has not passed. The update at 60 seconds sees 120.5 left and writes
        // 2. The half second covers the frames spent opening the panel.
        Add(seconds: 180.5);
        var panel = Open();
        string Minutes(int minutes) => RuUITools.GetLanguage("UIAuct_AbleSaleTime", 0L, minutes);
        _f.StepSeconds(59f);
        Assert.Equal(Minutes(3), panel.GoodsTab.ItemsLst[0].TimeText);
        _f.StepSeconds(2f);
        Assert.Equal(Minutes(2), panel.GoodsTab.ItemsLst[0].TimeText);
    }

    /// <summary>
    /// The hero has 500: a price of 400 is plain and 501 turns red. The same 501 stays plain on the
    /// player's own goods, which he does not have to pay for.
    /// </summary>
    [Theory]
    [InlineData(400, false, "[1c2832]400")]
    [InlineData(501, false, "[db0d0d]501")]
    [InlineData(501, true, "[1c2832]501")]
    public void Prices_are_red_only_when_short_and_not_the_player_s_own(int price, bool own, string shown)
    {
        Add(price: price, own: own);
        var panel = Open();
        Assert.Equal(shown, panel.GoodsTab.ItemsLst[0].CurrentPriceText);
    }

    [Fact]
    public void A_goods_without_a_buy_out_hides_its_fixed_price_and_keeps_buying_out_disabled()
    {
        // -1 means that the goods has no buy-out price.
        Add(fixedPrice: -1);
        var panel = Open();
        panel.GoodsTab.ItemsLst[0].BgToggle!.IsCheck = true;
        Assert.False(panel.GoodsTab.ItemsLst[0].IsFixedShown);
        // Choosing the row enables bidding, while the missing buy-out keeps the fourth button off.
        Assert.True(panel.Bottom!.IsThreeEnabled);
        Assert.False(panel.Bottom.IsFourEnabled);
    }

    /// <summary>
    /// Minutes are rounded down but do not fall below one here: 59 seconds read 0 hours 1 minute.
    /// 14399 seconds read 3 hours 59 minutes, with the last 59 seconds dropped.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 1)]
    [InlineData(3 * 3600 + 59 * 60 + 59, 3, 59)]
    public void Time_left_reads_hours_and_minutes(int seconds, int hours, int minutes)
    {
        // The extra half second makes up for the time that passes while the panel opens.
        Add(seconds: seconds + 0.5);
        var panel = Open();
        Assert.Equal(RuUITools.GetLanguage("UIAuct_AbleSaleTime", (long)hours, minutes), panel.GoodsTab.ItemsLst[0].TimeText);
    }

    /// <summary>
    /// Level 30 equals the hero's and is usable, and 31 is one too high. Item 1002 is masked at
    /// level 30 too, so there the item decides and not the level.
    /// </summary>
    [Theory]
    [InlineData(1001, 30, false)]
    [InlineData(1001, 31, true)]
    [InlineData(1002, 30, true)]
    public void Goods_the_hero_cannot_use_are_masked(int itemId, int level, bool masked)
    {
        var info = Add();
        // Changes the goods already in the list, which works because it happens before Open builds
        // the rows.
        info.GoodID = itemId;
        info.UsedSaleLevel = level;
        var panel = Open();
        Assert.Equal(masked, panel.GoodsTab.ItemsLst[0].IsMaskShown);
    }

    private List<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips).ToList();

    private static GameObject? Node(RuUIPanelAuctioneer panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot(), false)?.GameObject;

    private static KaUIToggle Tab(RuUIPanelAuctioneer panel, string name) => KaUIWidgetContainer.FindWidget<KaUIToggle>(name, panel.GetPanelRoot())!;

    [Fact]
    public void Shown_without_a_command_it_searches_all_equipment_once_and_a_second_empty_answer_says_not_found()
    {
        var panel = Open(answered: false);
        Assert.Equal("EquipButton", panel.GoodsTab.Column!.TargetBtn!.btn.Name);
        // Opening makes exactly one search by itself, for all equipment.
        Assert.Equal((int)RuAuctOperType.EquipType_AllEquipment, Assert.Single(_auction.Searches).RequestSubtype);
        var empty = new EventRefreshGoodsInfo { RefreshType = SaleType.AuctioneerType, CurrRefreshState = RefreshState.RefreshAll, IsSearch = true };
        // An empty answer to the panel's own opening search stays silent. The second empty answer
        // is reported with a toast.
        _auction.SendDataEvent(empty);
        Assert.DoesNotContain(RuUITools.GetLanguage("UIAuct_NotFound"), Toasts);
        _auction.SendDataEvent(empty);
        Assert.Contains(RuUITools.GetLanguage("UIAuct_NotFound"), Toasts);
    }

    /// <summary>
    /// Both the number 1 and Ad_MineGoods lead to the consignment tab. No command, or a number such
    /// as 7, leads to the search tab.
    /// </summary>
    [Theory]
    [InlineData(null, SaleType.AuctioneerType)]
    [InlineData(7, SaleType.AuctioneerType)]
    [InlineData(1, SaleType.SaledType)]
    [InlineData(RuOpenAuctType.Ad_MineGoods, SaleType.SaledType)]
    public void The_show_command_picks_the_tab(object? cmd, SaleType shown)
    {
        var panel = Open(cmd);
        Assert.Equal(shown, _auction.TargetType);
        Assert.True(Node(panel, shown == SaleType.SaledType ? "ConSalePanel" : "AuctioneerPanel")!.ActiveSelf);
    }

    [Fact]
    public void The_collect_tab_hides_every_tab_object_and_opens_the_mail_panel_until_another_tab()
    {
        var panel = Open();
        // This tab has no object of its own inside the house: it hides the four others and shows a
        // separate panel.
        Tab(panel, "TableGetMail").IsCheck = true;
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctGet));
        Assert.All(new[] { "AuctioneerPanel", "ConSalePanel", "SaleRecordPanel", "UIPanelAuctShop" }, name => Assert.False(Node(panel, name)!.ActiveSelf));
        Tab(panel, "TableAuctioneer").IsCheck = true;
        // No step is needed here, since choosing another tab hides the collect panel at once.
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctGet));
        Assert.True(Node(panel, "AuctioneerPanel")!.ActiveSelf);
    }

    [Fact]
    public void Page_two_of_twenty_one_shows_one_row_and_falls_back_when_it_goes()
    {
        for (int i = 0; i < 21; i++) Add();
        var panel = Open();
        Click(Button(panel, "PageDownBtn"));
        Assert.Equal("2/2", panel.Bottom!.PageText);
        // Entry is the zero-based place in the whole list, so 20 is the 21st goods. Rows left over
        // from page one may remain, hidden, hence the check on Visible.
        Assert.Equal([20], panel.GoodsTab.ItemsLst.Where(row => row.Visible).Select(row => row.Entry));
        // Paging down on the last page changes nothing.
        Click(Button(panel, "PageDownBtn"));
        Assert.Equal("2/2", panel.Bottom.PageText);
        long last = Held[20].GoodGUID;
        // The goods leaves the list first and the event follows with its guid, so the panel counts
        // 20 goods and falls back from the now empty second page.
        Held.RemoveAt(20);
        _auction.SendDataEvent(new EventRefreshGoodsInfo { RefreshType = SaleType.AuctioneerType, CurrRefreshState = RefreshState.Delete, RefreshIds = last });
        Assert.Equal("1/1", panel.Bottom.PageText);
        Click(Button(panel, "PageUpBtn"));
        Assert.Equal("1/1", panel.Bottom.PageText);
    }

    [Fact]
    public void A_currency_change_recolours_the_prices_and_the_same_value_changes_nothing()
    {
        Add(price: 400);
        var panel = Open();
        Assert.Equal("[1c2832]400", panel.GoodsTab.ItemsLst[0].CurrentPriceText);
        // Raised with the gold unchanged, to show that the event alone does not alter the colour.
        RaisePlayerChange();
        Assert.Equal("[1c2832]400", panel.GoodsTab.ItemsLst[0].CurrentPriceText);
        // One less than the price of 400 is enough to turn the text red once the event comes.
        _player.AcutionGold = 399;
        RaisePlayerChange();
        Assert.Equal("[db0d0d]400", panel.GoodsTab.ItemsLst[0].CurrentPriceText);
    }

    private void RaisePlayerChange() => _player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());

    [Fact]
    public void An_expired_goods_leaves_the_list_and_the_browse_lists_when_its_tab_is_chosen()
    {
        Add(seconds: 3600);
        // Still valid when the panel opens and past its end after the half second stepped below.
        var expired = Add(seconds: 0.2);
        var panel = Open();
        _f.StepSeconds(0.5f);
        // Leaving the tab and choosing it again is what clears out expired goods, so the test
        // takes a detour over the records.
        Tab(panel, "TableBuctionRecord").IsCheck = true;
        Tab(panel, "TableAuctioneer").IsCheck = true;
        // Checks the module's own list here and the panel's rows on the next line, as both have to
        // drop the goods.
        Assert.DoesNotContain(Held, g => g.GoodGUID == expired.GoodGUID);
        Assert.Single(panel.GoodsTab.ItemsLst);
    }

    /// <summary>
    /// A level between two steps takes the lower one: 499 gives option 9 and 500 gives 10. Levels 1
    /// and 19 lie below the first step and still get option 0, and 9999 stops at 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 0)]
    [InlineData(50, 1)]
    [InlineData(499, 9)]
    [InlineData(500, 10)]
    [InlineData(9999, 10)]
    public void The_level_menu_defaults_to_the_highest_level_at_or_below_the_hero_s(int level, int option) =>
        Assert.Equal(option, RuUIPanelAuctioneer.Auctioneer.LevelIndex(level));

    [Theory]
    [InlineData(0, RuCharJob.None)]
    [InlineData(3, RuCharJob.Mage)]
    [InlineData(4, RuCharJob.Max)]
    public void Profession_options_map_to_professions(int option, RuCharJob job) => Assert.Equal(job, RuUIPanelAuctioneer.Auctioneer.JobOf(option));

    [Fact]
    public void A_letter_or_minus_in_the_price_box_empties_it_and_an_empty_price_searches_without_a_limit()
    {
        var panel = Open();
        var box = KaUIWidgetContainer.FindWidget<KaUIInput>("PriceInput", panel.GetPanelRoot())!;
        // One wrong character clears the whole text instead of leaving the 12 in front of it.
        box.Text = "12a";
        Assert.Equal("", panel.GoodsTab.PriceText);
        box.Text = "-5";
        Assert.Equal("", panel.GoodsTab.PriceText);
        // Digits stay as typed, leading zeros included; turning them into the number 7 is left to
        // the search.
        box.Text = "007";
        Assert.Equal("007", panel.GoodsTab.PriceText);
        // Index 0 is the search made on opening, before anything was typed, so -1 is what an empty
        // box sends.
        Assert.Equal(-1, _auction.Searches[0].MaxPrice);
    }

    [Theory]
    [InlineData(false, 0, 20, (int)RuAuctOperType.EquipType_AllEquipment)]
    [InlineData(true, 1, -1, (int)RuAuctOperType.Material)]
    public void A_search_sends_its_category_s_level_and_key_with_the_profession_menu_s_choice_and_the_typed_price(bool material, int type, int level, int key)
    {
        var panel = Open();
        KaUIWidgetContainer.FindWidget<KaUIInput>("PriceInput", panel.GetPanelRoot())!.Text = "007";
        // The material button searches by itself, while equipment goes through the search button.
        if (material) Click(panel.GoodsTab.Column!.MaterialBtn!);
        else
        {
            // Opening has just searched all equipment, so its cool-down has to run out before the
            // button sends again.
            _f.StepSeconds(4f);
            Click(panel.GoodsTab.SearchBtn!);
        }
        var search = _auction.Searches[^1];
        // Level 20 is the menu's default for a hero of level 30, and materials send -1 instead.
        // The typed "007" arrives as 7, and the index is 2 because the opening search used 1.
        Assert.Equal((type, key, level, RuCharJob.Monk, RuItemQuality.Purple, 7, 2),
            (search.Requesttype, search.RequestSubtype, search.Level, search.Job, search.Quality, search.MaxPrice, search.RequrestIdx));
    }

    [Fact]
    public void The_equipment_button_toggles_the_part_list_and_materials_close_it()
    {
        var panel = Open();
        var column = panel.GoodsTab.Column!;
        // The flag tells whether the part list could be opened, so false means that it is open
        // now. It starts open, the first press closes it and the second opens it again.
        Assert.False(column.IsCanOpenEquip);
        Click(column.EquipBtn!);
        Assert.True(column.IsCanOpenEquip);
        Click(column.EquipBtn!);
        Assert.False(column.IsCanOpenEquip);
        Click(column.MaterialBtn!);
        // True again: choosing materials has closed the part list.
        Assert.True(column.IsCanOpenEquip);
        // The mask is up straight after the press and gone half a second later.
        Assert.True(column.IsMaskShown);
        _f.StepSeconds(0.5f);
        Assert.False(column.IsMaskShown);
    }

    [Theory]
    [InlineData(true, "EquipButton")]
    [InlineData(false, "MaterialButton")]
    public void An_ad_for_other_goods_shows_the_held_results_and_the_next_goods_tab_picks_their_category_without_a_search(bool equipment, string category)
    {
        var info = Add();
        // A guid found among the held goods picks the equipment category. 999 belongs to none of
        // them and picks materials.
        _auction.AdTrunID = equipment ? info.GoodGUID : 999;
        // No answer is raised here, so the row below comes from results that were already held.
        var panel = Open(RuOpenAuctType.Ad_OtherGoods, answered: false);
        Assert.Single(panel.GoodsTab.ItemsLst);
        // Counted after opening, so that a search made by the tab changes below would show up as a
        // difference.
        int searches = _auction.Searches.Count;
        Tab(panel, "TableConsignment").IsCheck = true;
        Tab(panel, "TableAuctioneer").IsCheck = true;
        Assert.Equal(category, panel.GoodsTab.Column!.TargetBtn!.btn.Name);
        Assert.Equal(searches, _auction.Searches.Count);
        // The first return to the goods tab uses the ad opening up, so it does not steer later
        // choices.
        Assert.False(_auction.IsAdOpend);
    }

    /// <summary>
    /// Puts a goods without EquipInfo, thus a material, straight into the list of one tab. No event
    /// is raised, so the tests call Answer once the panel is open.
    /// </summary>
    private SaleInfo Own(SaleType type, int price = 300, SaleState state = SaleState.Common)
    {
        var info = new SaleInfo
        {
            GoodID = 35, GoodGUID = 500 + _auction.Goods(type).Count, SaleManGUID = 1, GoodsCount = 2, UsedSaleLevel = -1, EndSaleTime = KaTime.ServerTime.AddHours(5),
            CurrentPrice = price, FixedPrice = -1, IsSaleInfo = type == SaleType.SaledType, SaledState = state,
        };
        _auction.Goods(type).Add(info);
        return info;
    }

    private void Answer(SaleType type) =>
        _auction.SendDataEvent(new EventRefreshGoodsInfo { RefreshType = type, CurrRefreshState = RefreshState.RefreshAll });

    /// <summary>
    /// Goes through the packet's bytes as a real reply would. The 2 makes the reply replace the
    /// whole list.
    /// </summary>
    private static PK_SC_GetEquipInfo Records(params PK_SC_GetEquipInfo.GoodsInfo[] goods) =>
        AuctionWorld.Equips(SaleType.SaleRecordType, 2, (int)RuAuctOperType.EquipType_AllEquipment, goods);

    /// <summary>
    /// The end is an absolute server time stamp, endsIn seconds from now, and -1 leaves the goods
    /// without a buy-out.
    /// </summary>
    private static PK_SC_GetEquipInfo.GoodsInfo Listed(long guid, int price, int endsIn = 3600) =>
        new(new RuNetstEquipsInfo { Itemguid = guid, Tableid = 1001, Level = 30, AttrGroup = 1 }, 1, 0, KaTime.ConvertToServerTimeStamp() + endsIn, price, -1, guid);

    /// <summary>
    /// Chooses the record tab before a reply is fed in, so the replies that follow reach a tab that
    /// is being shown.
    /// </summary>
    private (RuUIPanelAuctioneer Panel, RuUIPanelAuctioneer.BaseAuctioneer Records) OpenRecords()
    {
        var panel = Open();
        Tab(panel, "TableBuctionRecord").IsCheck = true;
        return (panel, panel.GoodsTabOf(SaleType.SaleRecordType));
    }

    [Fact]
    public void A_reply_refills_the_shown_tab_once_and_the_chosen_goods_stays_chosen_with_its_new_price_until_it_is_gone()
    {
        var (panel, records) = OpenRecords();
        int changes = 0;
        _auction.Goods(SaleType.SaleRecordType).Changed += _ => changes++;
        _auction.OnDataReceive(Records(Listed(51, 100), Listed(52, 200)));
        // Two goods arrive but the list reports one change, so the tab is refilled once and not
        // once for each goods.
        Assert.Equal(1, changes);
        Assert.Equal([51L, 52L], records.ItemsLst.Select(row => row.GoodsGuid));
        records.ItemsLst[1].BgToggle!.IsCheck = true;

        // 51 makes way for 50 while 52 stays with a new price. The choice has to follow the guid,
        // as neither the old object nor its price is valid any more.
        _auction.OnDataReceive(Records(Listed(50, 50), Listed(52, 250)));
        Assert.Equal([false, true], records.ItemsLst.Select(row => row.IsSelected));
        Assert.Equal(52, records.SelectedGuid);
        Click(Button(panel, "ThreeButon"));
        // The bid carries 250, which shows that the button works on the refreshed goods and not on
        // the 200 seen when it was chosen.
        Assert.Single(_auction.Sent, o => o is { OpType: OperType.Bidding, GoodGUID: 52, CostMoney: 250 });

        _auction.OnDataReceive(Records(Listed(50, 50)));
        Assert.Equal(3, changes);
        // With 52 gone the choice is cleared instead of passing to the row that remains, and
        // bidding is switched off with it.
        Assert.Null(records.SelectedGuid);
        Assert.DoesNotContain(records.ItemsLst, row => row.IsSelected);
        Assert.False(panel.Bottom!.IsThreeEnabled);
    }

    [Fact]
    public void A_record_whose_time_runs_out_leaves_the_shown_tab_with_its_page_label_and_shows_the_empty_tip()
    {
        var (panel, records) = OpenRecords();
        _auction.OnDataReceive(Records(Listed(51, 100, endsIn: 2)));
        Assert.Equal("1/1", panel.Bottom!.PageText);
        // The time left is looked at once a minute, so the step goes past the next minute and not
        // just past the two seconds.
        _f.StepSeconds(61f);
        Assert.Empty(_auction.Goods(SaleType.SaleRecordType));
        Assert.Empty(records.ItemsLst);
        Assert.Equal("0/0", panel.Bottom.PageText);
        Assert.True(records.EmptyTipsLbl!.Visible);
    }

    [Fact]
    public void Goods_sold_while_the_consignment_tab_is_hidden_are_gone_when_it_is_chosen_again()
    {
        var panel = Open();
        Tab(panel, "TableConsignment").IsCheck = true;
        _auction.OnDataReceive(AuctionWorld.Equips(SaleType.SaledType, 2, 8, Listed(51, 100), Listed(52, 200)));
        Tab(panel, "TableAuctioneer").IsCheck = true;
        // The 0 in place of 2 makes this reply remove the goods it lists. It arrives while another
        // tab is shown, so the consignment rows have to catch up when chosen.
        _auction.OnDataReceive(AuctionWorld.Equips(SaleType.SaledType, 0, 8, Listed(51, 100)));
        Tab(panel, "TableConsignment").IsCheck = true;
        Assert.Equal([52L], panel.GoodsTabOf(SaleType.SaledType).ItemsLst.Select(row => row.GoodsGuid));
    }

    [Fact]
    public void The_first_choice_of_the_consignment_tab_in_a_show_asks_for_materials_then_equipment()
    {
        var panel = Open();
        Tab(panel, "TableConsignment").IsCheck = true;
        Tab(panel, "TableAuctioneer").IsCheck = true;
        Tab(panel, "TableConsignment").IsCheck = true;
        // The tab was chosen twice but asked once, with false for materials ahead of true for
        // equipment.
        Assert.Equal([(SaleType.SaledType, false), (SaleType.SaledType, true)], _auction.ListRequests.Select(r => (r.type, r.IsEquip)));
        // Hiding ends the show, so the next opening asks for both lists again and the count goes
        // from 2 to 4.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelAuctioneer);
        Open(RuOpenAuctType.Ad_MineGoods);
        Assert.Equal(4, _auction.ListRequests.Count);
    }

    [Fact]
    public void Sale_counts_enable_selling_while_a_slot_is_free_and_the_last_slot_closes_the_sale_panel()
    {
        // Set before Open, because the panel takes its first counts from the module and later ones
        // from the event.
        _auction.SaleTimerInfo = new EventSaleInfo { SaledTimer = 4, TotalCouldSaleTimer = 5 };
        var panel = Open(RuOpenAuctType.Ad_MineGoods);
        Assert.True(panel.Bottom!.IsOneEnabled);
        // The consignment tab has no pages and uses the page label for its sale count.
        Assert.Equal(RuUITools.GetLanguage("UIAuct_SaledCount", 4, 5), panel.Bottom.PageText);
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelAuctSale, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctSale));
        // Filling the fifth of five slots turns selling off and closes the sale window without a
        // further step.
        _auction.SendDataEvent(new EventSaleInfo { SaledTimer = 5, TotalCouldSaleTimer = 5 });
        Assert.False(panel.Bottom.IsOneEnabled);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctSale));
    }

    [Fact]
    public void The_ad_countdown_reads_minutes_and_seconds_and_an_ad_before_it_ends_is_refused()
    {
        Own(SaleType.SaledType);
        _auction.SendAdInfo.EnableSendTimer = 2;
        // 65.5 seconds read as 1:05 after one frame; the spare half second keeps the text from
        // slipping to 1:04.
        _auction.SendAdInfo.NextSendTime = KaTime.ServerTime.AddSeconds(65.5);
        var panel = Open(RuOpenAuctType.Ad_MineGoods);
        Answer(SaleType.SaledType);
        _f.Host.Step(1);
        Assert.Equal(RuUITools.GetLanguage("UIAuct_Ad") + "(1:05)", panel.Bottom!.AdTimeText);
        panel.GoodsTabOf(SaleType.SaledType).ItemsLst[0].BgToggle!.IsCheck = true;
        Click(Button(panel, "ThreeButon"));
        // The press is answered with a toast while the countdown runs, and no ad is kept.
        Assert.Contains(RuUITools.GetLanguage("UIAuct_SendADTimeFail"), Toasts);
        Assert.Empty(_auction.Ads);
    }

    [Theory]
    [InlineData("TableAuctioneer", "UIAuct_Bidding", "UIAuct_FixedPrice", false)]
    [InlineData("TableConsignment", "UIAuct_Ad", "UIAuct_RetSale", true)]
    [InlineData("TableBuctionRecord", "UIAuct_AddPrice", "UIAuct_FixedPrice", false)]
    public void Each_tab_names_the_bottom_buttons_for_what_they_do_there(string tab, string three, string four, bool sells)
    {
        var panel = Open();
        // The house opens on the goods tab, so going over the records first makes the choice of
        // that tab a real change.
        Tab(panel, "TableBuctionRecord").IsCheck = true;
        Tab(panel, tab).IsCheck = true;
        var bar = KaTools.FindChild("BottomPanel", panel.GetPanelRoot(), false);
        string Caption(string name) => KaUIWidgetContainer.FindWidget<KaUILabel>(name, bar)!.Text;
        // The sell button is seen on the consignment tab and hidden on the other two.
        Assert.Equal((RuUITools.GetLanguage(three), RuUITools.GetLanguage(four), sells),
            (Caption("ThreeDes"), Caption("FourDes"), Button(panel, "OneButton").Visible));
    }

    /// <summary>
    /// 4 of 5 leaves a slot. 0 of 0 leaves none, so selling stays off while both counts are zero.
    /// </summary>
    [Theory]
    [InlineData(4, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(0, 0, false)]
    public void Selling_is_offered_only_while_a_sale_slot_is_free(int saled, int total, bool enabled)
    {
        _auction.SaleTimerInfo = new EventSaleInfo { SaledTimer = saled, TotalCouldSaleTimer = total };
        var panel = Open(RuOpenAuctType.Ad_MineGoods);
        Assert.Equal(enabled, panel.Bottom!.IsOneEnabled);
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the label gives the last two parts.
    /// With no ads left there is no countdown text at all, even though the time still runs.
    /// </summary>
    [Theory]
    [InlineData(2, 3725.5, "(2:05)", false)]
    [InlineData(2, -1.0, null, true)]
    [InlineData(0, 65.5, null, false)]
    public void An_ad_goes_out_only_with_ads_left_once_its_countdown_is_over(int adsLeft, double nextIn, string? countdown, bool sent)
    {
        var info = Own(SaleType.SaledType);
        _auction.SendAdInfo.EnableSendTimer = adsLeft;
        _auction.SendAdInfo.NextSendTime = KaTime.ServerTime.AddSeconds(nextIn);
        var panel = Open(RuOpenAuctType.Ad_MineGoods);
        Answer(SaleType.SaledType);
        _f.Host.Step(1);
        Assert.Equal(countdown is null ? "" : RuUITools.GetLanguage("UIAuct_Ad") + countdown, panel.Bottom!.AdTimeText);
        panel.GoodsTabOf(SaleType.SaledType).ItemsLst[0].BgToggle!.IsCheck = true;
        // Whether the button is enabled depends on the ads left and not on the countdown; the
        // countdown is checked at the press.
        Assert.Equal(adsLeft >= 1, panel.Bottom.IsThreeEnabled);
        Click(Button(panel, "ThreeButon"));
        if (sent) Assert.Single(_auction.Ads, ad => ad.GoodGUID == info.GoodGUID && ad.SendType == AdSendType.SendAD);
        else Assert.Empty(_auction.Ads);
    }

    [Fact]
    public void The_consignment_tab_shows_only_its_first_twenty_goods_without_page_buttons()
    {
        // One more than a page holds, so the last goods, with guid 520, must not be shown.
        for (int i = 0; i < RuUIPanelAuctioneer.BaseAuctioneer.MaxNumPerPage + 1; i++) Own(SaleType.SaledType);
        var panel = Open(RuOpenAuctType.Ad_MineGoods);
        Answer(SaleType.SaledType);
        var shown = panel.GoodsTabOf(SaleType.SaledType).ItemsLst.Where(row => row.Visible).Select(row => row.GoodsGuid);
        Assert.Equal(Enumerable.Range(500, RuUIPanelAuctioneer.BaseAuctioneer.MaxNumPerPage).Select(g => (long)g), shown);
        Assert.False(Button(panel, "PageDownBtn").Visible);
    }

    [Fact]
    public void Taking_back_asks_with_the_current_price_and_confirms_with_the_answered_one()
    {
        Own(SaleType.SaledType, price: 250);
        var panel = Open(RuOpenAuctType.Ad_MineGoods);
        Answer(SaleType.SaledType);
        panel.GoodsTabOf(SaleType.SaledType).ItemsLst[0].BgToggle!.IsCheck = true;
        Click(Button(panel, "FourButton"));
        // The first step names the price in the list, 250.
        Assert.Single(_auction.Sent, o => o is { OpType: OperType.GiveUpSale, RequestIndex: 1, CostMoney: 250 });
        _auction.SendDataEvent(new EventRefreshSaleInfo { OpType = OperType.GiveUpSale, Price = 240 });
        Assert.Equal(RuUITools.GetLanguage("UIAuct_GiveUpSaleTips"), panel.Confirm!.Title);
        Click(KaUIWidgetContainer.FindWidget<KaUIButton>("BtnSure", panel.GetPanelRoot())!);
        // The second step takes the 240 from the answer, so the server's price wins over the one
        // in the list.
        Assert.Single(_auction.Sent, o => o is { OpType: OperType.GiveUpSale, RequestIndex: 2, CostMoney: 240 });
    }

    /// <summary>
    /// The arrow needs equipment, so the second case has none. Bidding shows TipsSprite, RaisePrice
    /// shows TipsSprite2 and Common shows neither.
    /// </summary>
    [Theory]
    [InlineData(true, SaleState.Common, true, false, false)]
    [InlineData(false, SaleState.Bidding, false, true, false)]
    [InlineData(true, SaleState.RaisePrice, true, false, true)]
    public void A_row_marks_an_upgrade_for_equipment_nothing_worn_beats_and_its_bidding_state(bool equipment, SaleState state, bool arrow, bool bidding, bool outbid)
    {
        var info = Add();
        info.SaledState = state;
        if (!equipment) info.EquipInfo = null;
        var panel = Open();
        var row = panel.GoodsTab.ItemsLst[0];
        Assert.Equal(arrow, row.IsArrowShown);
        Assert.Equal((bidding, outbid), (KaUIWidgetContainer.FindWidget<KaUISprite>("TipsSprite", row.Root)!.Visible,
            KaUIWidgetContainer.FindWidget<KaUISprite>("TipsSprite2", row.Root)!.Visible));
    }

    private static bool DotShown(RuUIPanelAuctioneer panel, string dot) => KaUIWidgetContainer.FindWidget<KaUISprite>(dot, panel.GetPanelRoot())!.Visible;

    [Fact]
    public void The_dots_follow_the_modules_and_the_collect_dot_waits_while_collecting()
    {
        var panel = Open();
        Assert.False(DotShown(panel, "_getRedTips"));
        _auction.RedTipsChange(true);
        Assert.True(DotShown(panel, "_getRedTips"));
        _auction.RedTipsChange(false);
        Assert.False(DotShown(panel, "_getRedTips"));

        // Money waiting to be collected lights the collect dot, while the record dot follows the
        // event's own flag.
        _auction.GetMoneyInfo.BackMoney = 5;
        _auction.SendDataEvent(new EventRedTipsVisible { Visible = true });
        Assert.Equal([true, true], new[] { DotShown(panel, "RedTipsShow"), DotShown(panel, "_getRedTips") });

        _auction.GetMoneyInfo.BackMoney = 0;
        var mail = _f.Game.DataManager.Get<RuDataEmail>()!;
        // With no money left, one auction mail is enough to light the collect dot again once the
        // mail module reports the change.
        mail.AllAuctMail.Add(new PK_SC_ReadMail { MailID = 3 });
        _auction.RedTipsChange(false);
        mail.SendDataEvent(new RuDataEmail.EventAuctMailChanged());
        Assert.True(DotShown(panel, "_getRedTips"));

        mail.AllAuctMail.Clear();
        // While the collect panel is up its dot stays dark, even though the module asks for it
        // below.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelAuctGet, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctGet));
        _auction.RedTipsChange(true);
        // The record dot is not held back by the collect panel and still follows its event.
        _auction.SendDataEvent(new EventRedTipsVisible { Visible = false });
        Assert.Equal([false, true], new[] { DotShown(panel, "RedTipsShow"), DotShown(panel, "_getRedTips") });
    }

    /// <summary>
    /// Giving up a bid opens its own question, while an answer to a buy opens no window.
    /// </summary>
    [Theory]
    [InlineData(OperType.Bidding, true, "UIAuct_BiddingTips")]
    [InlineData(OperType.GiveUpBidding, false, "UIAuct_GiveUpBiddingTips")]
    [InlineData(OperType.Buy, false, null)]
    public void A_first_step_answer_opens_the_confirm_of_its_operation(OperType type, bool bidding, string? title)
    {
        var panel = Open();
        _auction.SendDataEvent(new EventRefreshSaleInfo { OpType = type, IsBidding = bidding, Price = 640 });
        Assert.Equal(title is not null, panel.Confirm!.IsOpen);
        if (title is null) return;
        // 640 fills the title's text as well as the price, so both come from the answer and not
        // from a goods.
        Assert.Equal((RuUITools.GetLanguage(title, 640), "[1c2832]640"), (panel.Confirm.Title, panel.Confirm.PriceText));
    }

    [Fact]
    public void The_ad_count_enables_the_ad_button_only_on_the_consignment_tab()
    {
        Own(SaleType.SaledType);
        _auction.SendAdInfo.EnableSendTimer = 2;
        var panel = Open(RuOpenAuctType.Ad_MineGoods);
        Answer(SaleType.SaledType);
        panel.GoodsTabOf(SaleType.SaledType).ItemsLst[0].BgToggle!.IsCheck = true;
        Assert.True(panel.Bottom!.IsThreeEnabled);
        // The event's count overrides the 2 the module held on opening.
        _auction.SendDataEvent(new EventSendAdInfo { EnableSendTimer = 0 });
        Assert.False(panel.Bottom.IsThreeEnabled);
        _auction.SendDataEvent(new EventSendAdInfo { EnableSendTimer = 1 });
        Assert.True(panel.Bottom.IsThreeEnabled);

        Tab(panel, "TableAuctioneer").IsCheck = true;
        _auction.SendDataEvent(new EventSendAdInfo { EnableSendTimer = 1 });
        // On the goods tab the same button bids, so an ad count must not enable it there.
        Assert.False(panel.Bottom.IsThreeEnabled);
    }

    [Fact]
    public void A_record_in_raise_price_shows_the_record_dot_and_its_row_mark()
    {
        Own(SaleType.SaleRecordType, state: SaleState.RaisePrice);
        var panel = Open();
        // The dot follows this event, while the row's mark comes from the RaisePrice state of the
        // goods itself.
        _auction.SendDataEvent(new EventRedTipsVisible { Visible = true });
        Tab(panel, "TableBuctionRecord").IsCheck = true;
        Answer(SaleType.SaleRecordType);
        Assert.True(KaUIWidgetContainer.FindWidget<KaUISprite>("RedTipsShow", panel.GetPanelRoot())!.Visible);
        var row = panel.GoodsTabOf(SaleType.SaleRecordType).ItemsLst[0].Node;
        Assert.True(KaUIWidgetContainer.FindWidget<KaUISprite>("TipsSprite2", row.Transform)!.Visible);
    }

    [Fact]
    public void The_black_market_builds_its_rows_once_a_show_and_asks_for_them_once_in_the_refresh_interval()
    {
        var shop = _f.Add(new ShopKeepingShop());
        var panel = Open();
        Tab(panel, "TableBlackMarket").IsCheck = true;
        // The rows are built before the shop has answered, from data that does not need the reply.
        Assert.NotEmpty(panel.BlackGoods);
        Assert.All(panel.BlackGoods, g => Assert.Equal(Game.Config.RuShopShowType.BlackMarket, g.GoodsData!.ShopType));
        Assert.Equal(Game.Config.RuShopShowType.BlackMarket, Assert.Single(shop.Opened).ShopType);
        // The entry stands for the shop's answer. No time is stepped before the tab is chosen
        // again, so that choice falls within the refresh interval.
        shop.ShopDic[Game.Config.RuShopShowType.BlackMarket] = new();
        Tab(panel, "TableAuctioneer").IsCheck = true;
        Tab(panel, "TableBlackMarket").IsCheck = true;
        Assert.Single(shop.Opened);
    }

    [Fact]
    public void Showing_the_black_market_again_replaces_its_time_call()
    {
        _f.Add(new ShopKeepingShop());
        var panel = Open();
        Tab(panel, "TableBlackMarket").IsCheck = true;
        // Counted with one time call running. An equal count after the second show means that the
        // old call was replaced; one left behind would make it higher.
        int calls = _f.Game.Invoke.Count;
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelAuctioneer);
        _f.StepUntil(() => !_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctioneer));
        panel = Open();
        Tab(panel, "TableBlackMarket").IsCheck = true;
        Assert.Equal(calls, _f.Game.Invoke.Count);
    }

    [Fact]
    public void The_black_market_says_in_words_that_it_asks_or_was_refused_and_shows_its_rows_only_once_the_shop_answered()
    {
        var shop = _f.Add(new ShopKeepingShop());
        var panel = Open();
        Tab(panel, "TableBlackMarket").IsCheck = true;
        // Looks inside the market's own object, since the goods tabs have empty labels as well.
        var market = KaTools.FindChild("UIPanelAuctShop", panel.GetPanelRoot(), false);
        var empty = KaUIWidgetContainer.FindWidget<KaUILabel>("EmptyTipsLbl", market)!;
        var rows = KaTools.FindChild("BlackScroll", market, false)!.GameObject;
        // Without a code this is a success; with one it is a refusal whose text the label must
        // contain.
        void Answer(short? refused = null) => shop.SendDataEvent(new Game.Features.Shop.RuDataShop.EventUpdateShopInfo
        {
            ShopType = Game.Config.RuShopShowType.BlackMarket, Refused = refused is not null, Code = refused ?? 0,
        });
        // The cards' prices and stock are the server's: until it answers they would stand blank.
        Assert.Equal((true, RuUITools.GetLanguage(Game.Features.Shop.RuUIPanelShop.AskingKey), false), (empty.Visible, empty.Text, rows.ActiveSelf));

        Answer(refused: 10007);
        Assert.Equal((true, false), (empty.Visible, rows.ActiveSelf));
        Assert.Contains(RuUITools.ResultText(10007), empty.Text);

        // The shop's data is put in place before the success event, as the rows are shown once
        // that event comes.
        shop.ShopDic[Game.Config.RuShopShowType.BlackMarket] = new();
        Answer();
        Assert.Equal((false, true), (empty.Visible, rows.ActiveSelf));
        // An answered shop without goods must not look like one still being asked, so the label
        // gets words of its own.
        shop.BlackGoodsItem.Clear();
        Answer();
        Assert.Equal((true, "The black market is empty."), (empty.Visible, empty.Text));
    }

    /// <summary>
    /// Holds the key for one frame so that the press is seen, then gives the release two frames to
    /// take effect.
    /// </summary>
    private void Key(Engine.Input.KeyCode key)
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(World.Current).Source;
        input.Press(key);
        _f.Host.Step();
        input.Release(key);
        _f.Host.Step(2);
    }

    [Fact]
    public void Escape_closes_the_confirm_window_then_the_panel_and_page_keys_page_the_tab()
    {
        for (int i = 0; i < 21; i++) Add();
        var panel = Open();
        Key(Engine.Input.KeyCode.PageDown);
        Assert.Equal("2/2", panel.Bottom!.PageText);
        Key(Engine.Input.KeyCode.PageUp);
        Assert.Equal("1/2", panel.Bottom.PageText);
        // The confirm window lies over the panel, so the first Escape must reach it and leave the
        // panel open for the second.
        panel.Confirm!.Open(RuUIPanelAuctioneer.OpenTipsReason.FixedPrice, Held[0], -1);
        Key(Engine.Input.KeyCode.Escape);
        Assert.False(panel.Confirm.IsOpen);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctioneer));
        Key(Engine.Input.KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctioneer));
    }

    [Fact]
    public void An_equipment_goods_without_its_equipment_row_is_logged_and_keeps_its_arrow_time_and_prices()
    {
        var info = Add(price: 111);
        var panel = Open();
        var row = panel.GoodsTab.ItemsLst[0];
        (bool arrow, string time, string price) = (row.IsArrowShown, row.TimeText, row.CurrentPriceText);
        // Equipment row 424242 does not exist. The end time and current price differ from the
        // shown goods, so a value written before the failure would be noticed.
        var broken = new SaleInfo
        {
            GoodID = 1001, GoodGUID = info.GoodGUID, GoodsCount = 1, UsedSaleLevel = 30, EndSaleTime = KaTime.ServerTime.AddSeconds(30), CurrentPrice = 999,
            FixedPrice = 900, EquipInfo = new RuNetstEquipsInfo { Itemguid = info.GoodGUID, Tableid = 424242, Level = 30, AttrGroup = 1 },
        };
        // Clears earlier entries, so the error found below can come from nothing but this refresh.
        _f.Log.Clear();
        row.RefreshData(broken);
        Assert.Contains("Never Get Here!!", _f.Log.Errors);
        // The refresh stops before it writes anything, and the row keeps the values of the goods
        // it showed before.
        Assert.Equal((arrow, time, price), (row.IsArrowShown, row.TimeText, row.CurrentPriceText));
    }

    [Fact]
    public void Search_indices_run_to_128_then_wrap_and_a_search_in_the_cool_down_sends_nothing()
    {
        var panel = Open();
        Assert.Equal(1, _auction.Searches[^1].RequrestIdx);
        // Comes right after the opening search, still in its cool-down, so the count stays at one
        // and no index is used up.
        panel.GoodsTab.Search();
        Assert.Single(_auction.Searches);
        // The opening search and these 129 make 130. Ticking the module runs each cool-down out
        // without stepping the host.
        for (int i = 2; i <= 130; i++)
        {
            while (!_auction.CanSendToServer(RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip)) _auction.Tick(1.5f);
            panel.GoodsTab.Search();
        }
        // The 127th to 130th searches carry 127, 128, 0 and 1: after the wrap the index passes
        // through 0, although the first search began at 1.
        Assert.Equal([127, 128, 0, 1], _auction.Searches.Skip(126).Select(s => s.RequrestIdx));
    }

    [Fact]
    public void The_search_button_counts_its_cool_down_down_and_comes_back_at_zero()
    {
        var panel = Open();
        // Called directly with the seconds left, so the caption is checked without waiting for a
        // real cool-down.
        panel.GoodsTab.BtnShowVisible(2);
        Assert.Equal(RuUITools.GetLanguage("UIAuct_SearchGoods") + "(2)", panel.GoodsTab.SearchCaption);
        Assert.False(panel.GoodsTab.SearchBtn!.IsEnabled);
        panel.GoodsTab.BtnShowVisible(0);
        Assert.Equal(RuUITools.GetLanguage("UIAuct_SearchGoods"), panel.GoodsTab.SearchCaption);
        Assert.True(panel.GoodsTab.SearchBtn.IsEnabled);
    }

    /// <summary>A filter menu's options drop over the list's column captions and rows: they are hidden while it is open, not cut by its edge.</summary>
    [Theory]
    [InlineData("PosFilterPopList")]
    [InlineData("LevelFilterPopList")]
    [InlineData("QualityFilterPopList")]
    public void An_open_filter_menu_hides_the_column_captions_it_drops_over(string menu)
    {
        var panel = Open();
        var popup = Node(panel, menu)!.GetComponent<UiPopupList>()!;
        string[] captions = ["TimeCaption", "BidCaption", "BuyOutCaption"];
        // Gives five flags: the three captions, the goods list and the empty label.
        bool[] Shown() => [.. captions.Select(c => KaTools.FindChild(c, KaTools.FindChild("AuctioneerPanel", panel.GetPanelRoot(), false), false)!.GameObject.ActiveSelf),
            panel.GoodsTab.Goods!.Visible, panel.GoodsTab.EmptyTipsLbl!.Visible];
        // Switched on first, so that both its hiding and its return can be seen.
        panel.GoodsTab.EmptyTipsLbl!.Visible = true;

        ((IUiEventHandler)popup).OnClick();
        Assert.True(popup.IsOpen);
        Assert.Equal([false, false, false, false, false], Shown());
        ((IUiEventHandler)popup).OnClick();
        Assert.Equal([true, true, true, true, true], Shown());
    }

    [Fact]
    public void A_menu_selection_outside_its_options_falls_back_to_the_default()
    {
        var panel = Open();
        // Matches no option of the menu, so the search has to fall back to Purple, the quality it
        // also sends when the menu is left alone.
        KaUIWidgetContainer.FindWidget<KaUIPopupList>("QualityFilterPopList", panel.GetPanelRoot())!.Value = "no such option";
        while (!_auction.CanSendToServer(RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip)) _auction.Tick(1.5f);
        panel.GoodsTab.Search();
        Assert.Equal(RuItemQuality.Purple, _auction.Searches[^1].Quality);
    }
}
