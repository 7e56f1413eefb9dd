/*
 * Checks how a search for more item ids than one packet holds is cut into batches of five and
 * carried on by the server's answers. Each chain test loads the item tables, puts a LogicGate on
 * the world's NetManager before anything is sent, starts a chain through Start and feeds replies
 * straight into OnDataReceive. Batches turns what the gate received into short strings, so id
 * order, zero padding and the last flag are compared together. The closing test leaves the chain
 * and compares the raw bytes of other requests.
 */
using Game.Config;
using Game.Features.Auction;
using Game.Tests.Core.Player;
using static Game.Features.Auction.RuDataAuctioneer;
using static Game.Tests.Features.Auction.AuctionWorld;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Auction;

/// <summary>Search chains against a loopback logic server that takes every batch.</summary>
public class AuctionSearchTests
{
    /// <summary>
    /// A value of 0 asks for the next batch and 1 ends the chain; the result code stays at Reply's
    /// default of 10001.
    /// </summary>
    private static PK_SC_RequestAucList Continue(int value) => Reply<PK_SC_RequestAucList>(m => m.IsContinueRequ = value);

    /// <summary>Each batch sent as "ids; last".</summary>
    private static List<string> Batches(LogicGate gate) =>
        gate.Sent().Where(s => s.StartsWith("1302 ")).Select(s =>
        {
            // Drops the five characters of "1302 " so that the hex of the packet body remains.
            var batch = Read<PK_CS_RequestAucList>(Hex(s[5..]));
            // These are the 9, 8 and 4 that Start passes, which each batch has to repeat.
            Assert.Equal((9, 8, 4), (batch.Requesttype, batch.RequestSubtype, batch.RequrestIdx));
            return $"{string.Join(",", batch.GoodsIdList.Select(g => g.GoodsID))}; {batch.IsLastRequest}";
        }).ToList();

    private static void Start(RuDataAuctioneer auction, int count) =>
        auction.ContinueSend(40, RuItemQuality.Blue, RuCharJob.Max, -1, 4, 9, 8, Enumerable.Range(1, count).ToList());

    [Fact]
    public void Twelve_ids_go_out_in_three_batches_from_the_end_and_a_continue_after_the_last_sends_an_empty_one()
    {
        using var world = Load();
        using var gate = new LogicGate(world.Game.NetManager);
        var auction = new RecordingAuctioneer();
        Start(auction, 12);
        for (int i = 0; i < 3; i++) auction.OnDataReceive(Continue(0));
        // Ids leave from the end of the list: 12 to 8, 7 to 3, then 2 and 1 padded with three
        // zeros and flagged last. The third continue finds no ids left and sends five zeros.
        Assert.Equal(["12,11,10,9,8; 0", "7,6,5,4,3; 0", "2,1,0,0,0; 1", "0,0,0,0,0; 1"], Batches(gate));
    }

    [Theory]
    [InlineData(5, new[] { 0, 0 }, new[] { "5,4,3,2,1; 1", "0,0,0,0,0; 1", "0,0,0,0,0; 1" })]
    [InlineData(12, new[] { 1 }, new[] { "12,11,10,9,8; 0" })]
    [InlineData(12, new[] { 1, 0 }, new[] { "12,11,10,9,8; 0", "7,6,5,4,3; 0" })]
    public void Each_continue_answer_sends_the_next_batch_and_any_other_sends_nothing(int count, int[] answers, string[] batches)
    {
        using var world = Load();
        using var gate = new LogicGate(world.Game.NetManager);
        var auction = new RecordingAuctioneer();
        Start(auction, count);
        foreach (int answer in answers) auction.OnDataReceive(Continue(answer));
        Assert.Equal(batches, Batches(gate));
    }

    [Theory]
    [InlineData(12, 0, new[] { "12,11,10,9,8; 0", "7,6,5,4,3; 0" })]
    [InlineData(12, 1, new[] { "12,11,10,9,8; 0" })]
    // Refused past its last batch: no empty batch follows, or a refusing server is asked again and again.
    [InlineData(5, 0, new[] { "5,4,3,2,1; 1" })]
    public void A_batch_answered_with_a_failure_code_goes_on_by_its_flag(int count, int flag, string[] batches)
    {
        using var world = Load();
        using var gate = new LogicGate(world.Game.NetManager);
        var auction = new RecordingAuctioneer();
        Start(auction, count);
        // Code 10002 replaces the default 10001, so the flag alone has to decide whether a next
        // batch goes out.
        auction.OnDataReceive(Reply<PK_SC_RequestAucList>(m => m.IsContinueRequ = flag, code: 10002));
        Assert.Equal(batches, Batches(gate));
    }

    [Fact]
    public void A_server_that_never_stops_asking_gets_a_bounded_number_of_empty_batches_until_a_new_search()
    {
        using var world = Load();
        using var gate = new LogicGate(world.Game.NetManager);
        var auction = new RecordingAuctioneer();
        Start(auction, 5);
        for (int i = 0; i < 100; i++) auction.OnDataReceive(Continue(0));
        var sent = Batches(gate);
        // One batch with the five ids and 32 empty ones; the other 68 continues send nothing and
        // log a single error.
        Assert.Equal(1 + 32, sent.Count);
        Assert.Single(world.Log.Errors, e => e.StartsWith("Auction search asked to continue"));

        Start(auction, 2);
        auction.OnDataReceive(Continue(0));
        // Two batches show that the new search starts the count afresh, and that reading the gate
        // earlier took the first 33 away.
        Assert.Equal(["2,1,0,0,0; 1", "0,0,0,0,0; 1"], Batches(gate));
    }

    [Fact]
    public void A_new_search_replaces_the_old_so_late_answers_continue_the_newest()
    {
        using var world = Load();
        using var gate = new LogicGate(world.Game.NetManager);
        var auction = new RecordingAuctioneer();
        Start(auction, 12);
        auction.ContinueSend(40, RuItemQuality.Blue, RuCharJob.Max, -1, 4, 9, 8, [31, 32, 33, 34, 35, 36]);
        auction.OnDataReceive(Continue(0));
        // The seven unsent ids of the first search are dropped: the answer brings 31, the one id
        // left of the second.
        Assert.Equal(["12,11,10,9,8; 0", "36,35,34,33,32; 0", "31,0,0,0,0; 1"], Batches(gate));
        Assert.Equal(4, auction.searchData.RequrestIdx);
    }

    [Fact]
    public void Operations_send_their_requests()
    {
        using var world = Load();
        using var gate = new LogicGate(world.Game.NetManager);
        var auction = new RecordingAuctioneer();
        auction.OnOperate(new OpGetGoodsInfo { type = SaleType.SaledType, IsEquip = true });
        auction.OnOperate(new OpGetGoodsInfo { type = SaleType.SaleRecordType, IsEquip = false });
        auction.OnOperate(new OperAuction { OpType = OperType.Buy, CostMoney = 300, RequestIndex = 2, SaleManGUID = 5, GoodID = 7001, GoodGUID = 9 });
        auction.OnOperate(new OperSendAd { GoodGUID = 9, SendType = AdSendType.SendAD });
        auction.OnOperate(new OpSaleGoods { GoodId = 7001, BagType = RuItemBagType.Material, Bagindex = 3, SaleCount = 5, BasePrice = 100, FixedPrice = -1, Level = -1, SaledTime = 7200 });
        auction.OnOperate(new OpGetBackMoney());
        // Numbers are little-endian, so cost 300 reads 2C010000 and item 7001 reads 591B0000. A
        // price or level of -1 is written as FFFFFFFF.
        Assert.Equal(
        [
            "1301 01", "1307 02", "1303 032C010000020500000000000000591B00000900000000000000", "1305 090000000000000000",
            "1304 591B00000203000500000064000000FFFFFFFFFFFFFFFF201C000000000000", "1306",
        ], gate.Sent());
    }
}
