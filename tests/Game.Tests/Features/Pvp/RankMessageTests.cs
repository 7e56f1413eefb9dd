/*
 * Checks the byte layout of the rank list request and reply: hand-written hex is decoded or
 * encoded through the NetBytes helpers, so a changed field width or order makes a comparison fail.
 */
using System.Text;
using Game.Features.Pvp;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

public class RankMessageTests
{
    /// <summary>
    /// Pads the UTF-8 bytes with zeros to the fixed 25-byte field, so "Kim" becomes 3 bytes and 22
    /// zeros. Text over 25 bytes would ask for a negative array length and throw.
    /// </summary>
    private static string Text(string text) => ToHex(Encoding.UTF8.GetBytes(text).Concat(new byte[25 - Encoding.UTF8.GetByteCount(text)]).ToArray());

    // Ranking 3, role 9, vip 2, "Kim", "Guild", values 1000, 457, 1: 87 bytes.
    private static readonly string Record = "03000000 0900000000000000 02" + Text("Kim") + Text("Guild") + "E803000000000000 C901000000000000 0100000000000000";

    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "request", new PK_CS_RankList { RankType = 3 }, "0300" },
        { "empty board", Read<PK_SC_RankList>(Hex("1127 0A00 00000000")), "1127 0A00 00000000" },
        { "board", Read<PK_SC_RankList>(Hex("1127 0300 01000000" + Record)), "1127 0300 01000000" + Record },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_and_read_in_wire_order(string what, KaNetPacket message, string hex) => AssertBodyRoundTrips(what, message, hex);

    [Fact]
    public void A_record_is_87_bytes_and_decodes_its_fields()
    {
        // 4 for the ranking, 8 for the role, 1 for the vip level, 25 + 25 for the texts and 3 × 8
        // for the values.
        Assert.Equal(87, Hex(Record).Length);
        var board = Read<PK_SC_RankList>(Hex("1127 0300 01000000" + Record));
        var kim = Assert.Single(board.RankInfoList);
        Assert.Equal((3, 9L, 2, "Kim", "Guild", 1000L, 457L, 1L), (kim.Ranking, kim.RoleID, kim.VipLevel, kim.Des1, kim.Des2, kim.Value1, kim.Value2, kim.Value3));
        Assert.Equal(3, board.RankType);
    }
}
