/*
 * Sends server answers into a RecordingAuctioneer through OnDataReceive and checks the hints,
 * events, opened panels and goods lists that result. AuctionWorld supplies the loaded world, the
 * list answers and the Reply builder, while the two local helpers fill in operation and ad
 * answers. The answers built here name no goods, so a test about particular goods first calls
 * OnOperate with the GUID and only then delivers the answer. List answers come before that when
 * the goods must already be known to the module. Events is cleared where the setup would otherwise
 * mix with the result.
 */
using Game.Features.Auction;
using static Game.Features.Auction.RuDataAuctioneer;
using static Game.Tests.Features.Auction.AuctionWorld;

namespace Game.Tests.Features.Auction;

public class AuctionRepliesTests
{
    /// <summary>
    /// The defaults describe a success: code 10001, price 500 and sale counts 2 of 9, which later
    /// assertions repeat. codeAt: 1 places the result code after the operation byte, as this answer
    /// has it on the wire.
    /// </summary>
    private static PK_SC_OperAuction Answer(OperType type, int step, short code = 10001, int price = 500) =>
        Reply<PK_SC_OperAuction>(m => { m.OperType = (int)type; m.RequestIdx = step; m.CurentPrice = price; m.CurrSaleTimer = 2; m.TotalSaleTimer = 9; }, code, codeAt: 1);

    private static PK_SC_SendAd AdAnswer(AdSendType type, int left, short code = 10001) =>
        Reply<PK_SC_SendAd>(m => { m.SendType = (int)type; m.EnableSendTimer = left; m.NextSendTime = 1_700_000_000; }, code);

    /// <summary>
    /// Step 1 raises a price event, marked as bidding for a bid and not for a withdrawal, and gives
    /// no hint. Step 2 gives only the hint. Buy behaves the same at both steps, and a null in the
    /// bidding column means no price event is expected.
    /// </summary>
    [Theory]
    [InlineData(OperType.Bidding, 1, true, "")]
    [InlineData(OperType.GiveUpSale, 1, false, "")]
    [InlineData(OperType.Bidding, 2, null, "UIAuct_BiddingSuccess")]
    [InlineData(OperType.GiveUpBidding, 2, null, "UIAuct_GiveUpBidding")]
    [InlineData(OperType.Buy, 1, null, "UIAuct_GetSuccess")]
    [InlineData(OperType.Buy, 2, null, "UIAuct_GetSuccess")]
    public void A_successful_operation_raises_the_answered_price_at_the_first_step_and_hints_at_the_second(OperType type, int step, bool? bidding, string hint)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Answer(type, step));
        var price = auction.Events.OfType<EventRefreshSaleInfo>().SingleOrDefault();
        // With no price event the left side is null and matches a null expectation;
        // SingleOrDefault also fails the test if two were raised.
        Assert.Equal(bidding, price?.IsBidding);
        if (price is not null) Assert.Equal((type, 500), (price.OpType, price.Price));
        Assert.Equal(hint, string.Join(",", auction.Hints));
        if (type == OperType.Buy) Assert.Empty(auction.Events);
    }

    [Fact]
    public void A_confirmed_withdrawal_raises_the_new_sale_counts()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // Step 2 confirms the withdrawal, and the 2 and 9 checked below are the counts the helper
        // put into the answer.
        auction.OnDataReceive(Answer(OperType.GiveUpSale, 2));
        Assert.Equal(["UIAuct_GiveUpSaleSucce"], auction.Hints);
        var counts = Assert.Single(auction.Events.OfType<EventSaleInfo>());
        Assert.Equal((2, 9), (counts.SaledTimer, counts.TotalCouldSaleTimer));
    }

    [Fact]
    public void Goods_gone_are_removed_from_the_shown_list_and_every_browse_list()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // The same two goods arrive under two request subtypes, so they sit in the shown list and
        // in both browse lists checked below.
        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 2, 0, Equip(51, 5001), Equip(52, 5001, 60)));
        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 2, 8, Equip(51, 5001), Equip(52, 5001, 60)));
        // Tells the module which goods the coming answer is about; without it the answer with code
        // 10087 could not be tied to 51.
        auction.OnOperate(new OperAuction { OpType = OperType.Bidding, GoodGUID = 51 });
        auction.Events.Clear();

        auction.OnDataReceive(Answer(OperType.Bidding, 1, code: 10087));

        Assert.Equal(["UIAuct_BiddingFailSaled"], auction.Hints);
        Assert.Equal([52], auction.Guids(SaleType.AuctioneerType));
        Assert.Equal([52], auction.Browse(RuAuctOperType.EquipType_Head));
        Assert.Equal([52], auction.Browse(RuAuctOperType.EquipType_AllEquipment));
        // The goods leave several lists, yet one Delete event is raised, and it is not marked as a
        // search.
        var delete = Assert.Single(auction.ListEvents);
        Assert.Equal((RefreshState.Delete, 51L, false), (delete.CurrRefreshState, delete.RefreshIds, delete.IsSearch));
    }

    /// <summary>
    /// The same code is worded differently for each operation, and an empty hint stands for no hint
    /// at all, as for a withdrawal answered with 10088. No goods are named beforehand, so these
    /// cases cover the wording alone.
    /// </summary>
    [Theory]
    [InlineData(OperType.Bidding, 10088, "UIAuct_BiddingMaxPrice")]
    [InlineData(OperType.GiveUpBidding, 10088, "UIAuct_BiddingReSaleFail")]
    [InlineData(OperType.GiveUpSale, 10088, "")]
    [InlineData(OperType.GiveUpBidding, 10087, "UIAuct_BiddingFailOver")]
    [InlineData(OperType.GiveUpSale, 10087, "UIAuct_BiddingFailSucc")]
    public void Failed_operations_hint_by_operation(OperType type, short code, string hint)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Answer(type, 2, code));
        Assert.Equal(hint, string.Join(",", auction.Hints));
    }

    [Fact]
    public void A_changed_price_is_raised_as_not_bidding()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // Code 10090 is a failure that still carries a usable price: 700 is passed on, but
        // IsBidding is false although the operation was a bid.
        auction.OnDataReceive(Answer(OperType.Bidding, 1, code: 10090, price: 700));
        var price = Assert.Single(auction.Events.OfType<EventRefreshSaleInfo>());
        Assert.Equal((false, 700), (price.IsBidding, price.Price));
    }

    [Fact]
    public void An_ad_link_to_own_goods_opens_the_house_at_once()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // Goods 51 are in the player's own sale list before the link is used, so the module can
        // open the house without waiting for another answer.
        auction.OnDataReceive(Equips(SaleType.SaledType, 2, 8, Equip(51, 5001)));
        auction.OnOperate(new OperSendAd { GoodGUID = 51, SendType = AdSendType.SendADGoodsInfo });
        auction.OnDataReceive(AdAnswer(AdSendType.SendADGoodsInfo, 3));
        Assert.Equal([RuOpenAuctType.Ad_MineGoods], auction.Opened);
    }

    [Fact]
    public void An_ad_link_to_other_goods_opens_the_house_after_the_next_one_goods_whole_list()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // Goods 71 are in no list yet, so the ad answer alone must open nothing; the opening waits
        // for the list that brings them.
        auction.OnOperate(new OperSendAd { GoodGUID = 71, SendType = AdSendType.SendADGoodsInfo });
        auction.OnDataReceive(AdAnswer(AdSendType.SendADGoodsInfo, 3));
        Assert.Empty(auction.Opened);

        auction.OnDataReceive(Materials(SaleType.AuctioneerType, 2, 0, Material(71, 7001)));
        Assert.Equal([RuOpenAuctType.Ad_OtherGoods], auction.Opened);
        Assert.Equal([71], auction.Browse(RuAuctOperType.Material));

        // The waiting link is used up by the first list, so a later list with the same goods must
        // not open the house again.
        auction.OnDataReceive(Materials(SaleType.AuctioneerType, 2, 9, Material(71, 7001)));
        Assert.Single(auction.Opened);
    }

    /// <summary>
    /// With no ads left the full hint comes before the success hint, and the joined string fixes
    /// that order.
    /// </summary>
    [Theory]
    [InlineData(0, "UIAuct_AdFull,UIAuct_SendAdSucc")]
    [InlineData(2, "UIAuct_SendAdSucc")]
    public void A_posted_ad_updates_the_ad_state(int left, string hints)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(AdAnswer(AdSendType.SendAD, left));
        Assert.Equal(hints, string.Join(",", auction.Hints));
        // The event is the module's own SendAdInfo object, not a copy, so listeners and the module
        // see the same values.
        Assert.Same(auction.SendAdInfo, Assert.Single(auction.Events));
        Assert.Equal(left, auction.SendAdInfo.EnableSendTimer);
        // The answer carries the time as a plain number; the module keeps it converted to local
        // time.
        Assert.Equal(Game.Framework.KaTime.MakeLocalTime(1_700_000_000, "test"), auction.SendAdInfo.NextSendTime);
    }

    [Fact]
    public void An_ad_for_goods_gone_removes_them_from_the_shown_list()
    {
        using var world = Load();
        // TargetType names the list being shown, which is where the goods are taken from. It has
        // to match the list filled on the next line.
        var auction = new RecordingAuctioneer { TargetType = SaleType.SaledType };
        auction.OnDataReceive(Equips(SaleType.SaledType, 2, 8, Equip(51, 5001), Equip(52, 5001)));
        auction.OnOperate(new OperSendAd { GoodGUID = 52, SendType = AdSendType.SendAD });
        auction.OnDataReceive(AdAnswer(AdSendType.SendAD, 0, code: 10097));
        Assert.Equal([51], auction.Guids(SaleType.SaledType));
        // Filling the list raised a list event as well and Events is not cleared here, so the
        // removal is the last one.
        Assert.Equal(52, auction.ListEvents.Last().RefreshIds);
    }

    [Theory]
    [InlineData(10001, 0, true)]
    [InlineData(10002, 7, false)]
    public void Collecting_the_money_zeroes_it_only_on_success(short code, int left, bool collected)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // The empty sale list is sent for the money it brings, not for goods: the failing case
        // still finds 7 afterwards.
        auction.OnDataReceive(Equips(SaleType.SaledType, 2, 8));
        auction.Events.Clear();
        auction.OnDataReceive(Reply<PK_SC_GetBackMoney>(_ => { }, code));
        Assert.Equal(left, auction.GetMoneyInfo.BackMoney);
        Assert.Equal(collected, auction.Events.OfType<EventGetBackMoney>().Any());
    }

    /// <summary>
    /// The counts 3 and 8 are stored and announced for both codes. Only success adds the hint and
    /// the bag refresh, which comes before the count event.
    /// </summary>
    [Theory]
    [InlineData(10001, "UIAuctSale_Success", "EventEefreshBagShow,EventSaleInfo")]
    [InlineData(10002, "", "EventSaleInfo")]
    public void A_sale_answer_keeps_the_counts_whatever_the_result(short code, string hint, string events)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Reply<PK_SC_SaleGoods>(m => { m.CurrSaleTimer = 3; m.TotalSaleTimer = 8; }, code));
        Assert.Equal(hint, string.Join(",", auction.Hints));
        Assert.Equal(events, string.Join(",", auction.EventNames));
        Assert.Equal((3, 8), (auction.SaleTimerInfo.SaledTimer, auction.SaleTimerInfo.TotalCouldSaleTimer));
    }
}
