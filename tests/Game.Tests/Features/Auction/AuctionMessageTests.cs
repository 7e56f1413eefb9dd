/*
 * Pins the byte layout of the auction requests and answers. Sizes and Bodies feed the two
 * round-trip theories, whose NetBytes helpers compare a message with its expected length or hex
 * and read it back. The remaining tests read hand-made bodies, to check where the operation answer
 * finds its result code and that impossible list counts are refused. A field moved, widened or
 * dropped on one side shows up here as a wrong size or wrong hex.
 */
using Game.Features.Auction;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Auction;

public class AuctionMessageTests
{
    /// <summary>
    /// Embedded whole in the equipment goods row of Sizes, where it accounts for the 82 bytes.
    /// </summary>
    private static readonly RuNetstEquipsInfo Equip = new(3, 77, 5001, 1, 40, 2, 0, 1, 900);

    /// <summary>
    /// Sizes count the body in bytes. The search batch is 26 bytes of single fields plus five ids
    /// of 4 bytes, 46 in all, even though one id is given. An empty list is 16 bytes: code 2,
    /// subtype 4, two single bytes, money 4 and count 4. Each material goods adds 41.
    /// </summary>
    public static TheoryData<string, KaNetPacket, int> Sizes => new()
    {
        { "equipment list request", new PK_CS_GetEquipInfo { GoodsType = 1 }, 1 },
        { "material list request", new PK_CS_GetMaterialInfo { GoodsType = 2 }, 1 },
        { "search batch: five ids, no count", new PK_CS_RequestAucList { GoodsIdList = [new(1)] }, 46 },
        { "operation", new PK_CS_OperAuction(), 26 },
        { "sale", new PK_CS_SaleGoods(), 31 },
        { "ad", new PK_CS_SendAd(), 9 },
        { "collect money", new PK_CS_GetBackMoney(), 0 },
        { "search answer", new PK_SC_RequestAucList(), 3 },
        { "operation answer", new PK_SC_OperAuction(), 12 },
        { "sale answer", new PK_SC_SaleGoods(), 6 },
        { "ad answer", new PK_SC_SendAd(), 12 },
        { "money answer", new PK_SC_GetBackMoney(), 2 },
        { "empty equipment list", new PK_SC_GetEquipInfo(), 16 },
        { "empty material list", new PK_SC_GetMaterialInfo(), 16 },
        { "one material goods", new PK_SC_GetMaterialInfo { GoodsInfoList = [new(7001, 2, 1, 5, 100, 30, -1, 9)] }, 16 + 41 },
        { "one equipment goods embeds the equipment", new PK_SC_GetEquipInfo { GoodsInfoList = [new(Equip, 2, 1, 100, 30, 60, 9)] }, 16 + 82 + 33 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Bodies_have_their_wire_sizes_and_read_back_whole(string what, KaNetPacket message, int size) =>
        AssertBodySizeRoundTrips(what, message, size);

    /// <summary>
    /// Numbers are little endian, so the sale time 86400 (hex 15180) is written 80 51 01 followed
    /// by five zero bytes. The search row gives two ids, and the three unused places must still be
    /// written as zeros because the batch has no count to tell the reader where it ends.
    /// </summary>
    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "the operation answer puts its operation before the result code",
            Read<PK_SC_OperAuction>(Hex("03 6727 02 E8030000 0400 0A00")), "03 6727 02 E8030000 0400 0A00" },
        { "a search batch pads its ids with zeros",
            new PK_CS_RequestAucList { Requesttype = 1, RequestSubtype = 9, RequrestIdx = 4, MaxPrice = -1, TargetLevel = -1, TargetQuality = 2, RoleType = 5,
                IsLastRequest = 1, GoodsIdList = [new(12), new(11)] },
            "01000000 09000000 04000000 FFFFFFFF FFFFFFFF 02 05 01000000 0C000000 0B000000 00000000 00000000 00000000" },
        { "a sale", new PK_CS_SaleGoods { GoodsID = 7, BagType = 2, Bagindex = 3, GoodsCount = 5, BasePrice = 100, Level = -1, FixedPrice = 200, SaleTime = 86400 },
            "07000000 02 0300 05000000 64000000 FFFFFFFF C8000000 8051010000000000" },
        { "a material goods", new PK_SC_GetMaterialInfo { RequestSubtype = 9, DeleteOrRefresh = 2, GoodsType = 0, ReturnMoney = 50,
                GoodsInfoList = [new(7001, 2, 1, 5, 100, 30, -1, 9)] },
            "0000 09000000 02 00 32000000 01000000 591B0000 0200000000000000 01 05000000 6400000000000000 1E000000 FFFFFFFF 0900000000000000" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_in_wire_order(string what, KaNetPacket message, string hex) => AssertBodyRoundTrips(what, message, hex);

    [Fact]
    public void The_operation_answer_reads_its_code_after_the_operation_so_its_failure_still_shows()
    {
        // The operation byte comes first, then 67 27, which is 10087. Reading the code from the
        // first byte would give 26368 and shift the fields after it.
        var answer = Read<PK_SC_OperAuction>(Hex("00 6727 01 00000000 0000 0000"));
        Assert.Equal(10087, answer.ResultCode);
        Assert.False(answer.IsSuccess);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_bad_goods_count_is_refused_before_reading(int count)
    {
        // Everything before the count is well formed and the code is a success, so only the count
        // can cause the refusal. Both list answers share this head, which lets one body serve both
        // reads.
        var body = Body(b => { b.WriteShort(10001); b.WriteInt(0); b.WriteByte(2); b.WriteByte(0); b.WriteInt(0); b.WriteInt(count); });
        Assert.ThrowsAny<Exception>(() => new PK_SC_GetMaterialInfo().ReadByte(BufferOf(body)));
        Assert.ThrowsAny<Exception>(() => new PK_SC_GetEquipInfo().ReadByte(BufferOf(body)));
    }
}
