/*
 * Drives RecordingAuctioneer with answers built by AuctionWorld and reads the state left
 * afterwards. A test usually fills a list first, names goods through OnOperate when the answer
 * depends on them, and then sends the answer it is about. TargetType is set before the list
 * arrives where goods must vanish from the shown list. Events is cleared between setup and answer
 * where only later events count.
 */
using Game.Features.Auction;
using static Game.Features.Auction.RuDataAuctioneer;
using static Game.Tests.Features.Auction.AuctionWorld;

namespace Game.Tests.Features.Auction;

/// <summary>What each reply leaves beside its main change: the browse lists, the red tip, the counts and the events.</summary>
public class AuctionReplyEdgeTests
{
    private const int Head = (int)RuAuctOperType.EquipType_Head;

    /// <summary>
    /// The value 2 marks a whole list, which replaces what was there, so no goods means an empty
    /// browse list and a search event. The value 1 is a partial update and must not count as a
    /// search.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_list_with_no_goods_empties_the_browse_list_it_answers_and_is_a_search_only_when_whole(int deleteOrRefresh, bool search)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 2, Head, Equip(51, 5001)));
        // Proves the list was filled, since otherwise the emptiness check below would pass without
        // testing anything.
        Assert.Single(auction.LocalInfo(RuAuctOperType.EquipType_Head));
        auction.Events.Clear();
        auction.OnDataReceive(Reply<PK_SC_GetEquipInfo>(m => { m.GoodsType = 0; m.DeleteOrRefresh = deleteOrRefresh; m.RequestSubtype = Head; }, 10085));
        Assert.Equal(search, auction.ListEvents.Single().IsSearch);
        if (search) Assert.Empty(auction.LocalInfo(RuAuctOperType.EquipType_Head));
    }

    [Fact]
    public void Removing_the_outbid_record_puts_the_red_tip_out()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // A record in state RaisePrice is what lights the tip.
        auction.OnDataReceive(Equips(SaleType.SaleRecordType, 2, Head, Equip(51, 5001, state: (int)SaleState.RaisePrice)));
        Assert.True(auction.RedTipsVisibleEvent.Visible);
        // The 0 asks for removal. The record sent here has no RaisePrice state, so it is the GUID
        // 51 that ties it to the one held.
        auction.OnDataReceive(Equips(SaleType.SaleRecordType, 0, Head, Equip(51, 5001)));
        Assert.False(auction.RedTipsVisibleEvent.Visible);
    }

    [Fact]
    public void Goods_gone_at_a_bid_tell_the_red_tip_again_and_a_buy_keeps_the_answered_counts()
    {
        using var world = Load();
        // The record list is the shown one, so losing goods 51 removes the only outbid record and
        // the tip must be announced as out.
        var auction = new RecordingAuctioneer { TargetType = SaleType.SaleRecordType };
        auction.OnDataReceive(Equips(SaleType.SaleRecordType, 2, Head, Equip(51, 5001, state: (int)SaleState.RaisePrice)));
        auction.OnOperate(new OperAuction { OpType = OperType.Bidding, GoodGUID = 51 });
        auction.Events.Clear();
        auction.OnDataReceive(Reply<PK_SC_OperAuction>(m => { m.OperType = (int)OperType.Bidding; m.RequestIdx = 1; }, 10087, codeAt: 1));
        Assert.False(Assert.Single(auction.Events.OfType<EventRedTipsVisible>()).Visible);

        // Runs on the same module after the failed bid, and its 4 and 6 must be stored as
        // answered.
        auction.OnDataReceive(Reply<PK_SC_OperAuction>(m => { m.OperType = (int)OperType.Buy; m.RequestIdx = 2; m.CurrSaleTimer = 4; m.TotalSaleTimer = 6; }, codeAt: 1));
        Assert.Equal((4, 6), (auction.SaleTimerInfo.SaledTimer, auction.SaleTimerInfo.TotalCouldSaleTimer));
    }

    /// <summary>
    /// Removal needs both code 10097 and an answer of type SendAD. The first two cases each break
    /// one condition and keep both goods; the last meets both and leaves one.
    /// </summary>
    [Theory]
    [InlineData(10002, AdSendType.SendAD, 2)]
    [InlineData(10097, AdSendType.SendADGoodsInfo, 2)]
    [InlineData(10097, AdSendType.SendAD, 1)]
    public void Only_goods_gone_at_a_posted_ad_take_the_goods_away(short code, AdSendType type, int left)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer { TargetType = SaleType.SaledType };
        auction.OnDataReceive(Equips(SaleType.SaledType, 2, Head, Equip(51, 5001), Equip(52, 5001)));
        // The request is SendAD in all three cases, so in the second case it is the type in the
        // answer that prevents the removal.
        auction.OnOperate(new OperSendAd { GoodGUID = 52, SendType = AdSendType.SendAD });
        auction.OnDataReceive(Reply<PK_SC_SendAd>(m => m.SendType = (int)type, code));
        Assert.Equal(left, auction.Goods(SaleType.SaledType).Count);
    }

    [Fact]
    public void Collected_money_is_told_as_zero_before_the_collection()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        // Set directly instead of through a list answer, so that no setup events appear in the
        // exact event order checked below.
        auction.GetMoneyInfo.BackMoney = 9;
        auction.OnDataReceive(Reply<PK_SC_GetBackMoney>(_ => { }));
        Assert.Equal([nameof(EventAbleBackMoney), nameof(EventGetBackMoney)], auction.EventNames);
        Assert.Equal(0, auction.GetMoneyInfo.BackMoney);
    }
}
