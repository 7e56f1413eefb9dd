/*
 * Pins the wire form of the arena messages as hex: field order, field widths, little-endian
 * numbers and list counts. Bodies pairs each message with its bytes; requests are built from
 * fields, while replies are read from the same hex they are then compared with. A round trip alone
 * would accept two fields of equal width swapped in both directions, so a separate test compares
 * decoded values by name. The remaining tests cover a list of fixed length, a shared result code
 * and list counts that must be refused.
 */
using System.Text;
using Game.Features.Dungeon;
using Game.Features.Pvp;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

public class ArenaMessageTests
{
    /// <summary>
    /// A name takes a fixed 25 bytes, UTF-8 padded with zeros: "Kim" is 3 bytes and 22 zeros. A
    /// text longer than 25 bytes would ask for an array of negative length and throw.
    /// </summary>
    private static string Name(string name) => ToHex(Encoding.UTF8.GetBytes(name).Concat(new byte[25 - Encoding.UTF8.GetByteCount(name)]).ToArray());

    /// <summary>
    /// Replies begin with a two-byte result code, low byte first: 1127 is 0x2711, or 10001, and
    /// 7627 is 0x2776, or 10102. An empty string means that the request has no body.
    /// </summary>
    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "arena info request", new PK_CS_ArenaInfo(), "" },
        { "record request", new PK_CS_ArenaPkRecord(), "" },
        { "history reward request", new PK_CS_ArenaPkHistoryReward(), "" },
        { "opponents request", new PK_CS_ArenaChangePlayer { WhenChange = 1 }, "01" },
        { "challenge", new PK_CS_ArenaBeginPk { RoleGUID = 0x0102030405060708 }, "0807060504030201" },
        { "claim", new PK_CS_ArenaGetPkHistoryReward { Id = 300 }, "2C01" },
        { "buy", new PK_CS_PvpBuyTime { PvpType = 21 }, "15" },
        { "pushed arena result's request", new PK_CS_ArenaBattleResult(), "" },
        { "pushed counts' request", new PK_CS_ArenaUpdatePkTime(), "" },
        { "pushed PvP result's request", new PK_CS_PvpBattleResult(), "" },
        { "pushed body-change result's request", new PK_CS_ReqChangeBodyFightResult(), "" },
        { "standing", Read<PK_SC_ArenaInfo>(Hex("1127 07000000 03000000 04 01 E803000000000000 01 00")),
            "1127 07000000 03000000 04 01 E803000000000000 01 00" },
        { "records", Read<PK_SC_ArenaPkRecord>(Hex("1127 01000000 02 0900000000000000" + Name("Kim") + "2800 0300 0100 00E1F50500000000 01 00 0C00")),
            "1127 01000000 02 0900000000000000" + Name("Kim") + "2800 0300 0100 00E1F50500000000 01 00 0C00" },
        { "claimable rewards", Read<PK_SC_ArenaPkHistoryReward>(Hex("1127 05000000 02000000 0400 0500")), "1127 05000000 02000000 0400 0500" },
        { "opponents", Read<PK_SC_ArenaChangePlayer>(Hex("1127 01 0300 1E00 01000000 0900000000000000 02" + Name("Ann") + "1E00 0000 1027000000000000 0C000000 0200")),
            "1127 01 0300 1E00 01000000 0900000000000000 02" + Name("Ann") + "1E00 0000 1027000000000000 0C000000 0200" },
        { "challenge answer", Read<PK_SC_ArenaBeginPk>(Hex("7627")), "7627" },
        { "claim answer", Read<PK_SC_ArenaGetPkHistoryReward>(Hex("1127 0400")), "1127 0400" },
        { "counts", Read<PK_SC_ArenaUpdatePkTime>(Hex("1127 03 02")), "1127 03 02" },
        { "bought", Read<PK_SC_PvpBuyTime>(Hex("1127 15")), "1127 15" },
        { "arena result", Read<PK_SC_ArenaBattleResult>(Hex("1127 01 0500 01 01000000 01 00 01 00")), "1127 01 0500 01 01000000 01 00 01 00" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_and_read_in_wire_order(string what, KaNetPacket message, string hex) => AssertBodyRoundTrips(what, message, hex);

    [Fact]
    public void Replies_decode_their_fields()
    {
        // After the code come 01, 0300 and 1E00 (1, 3 and 30), then a four-byte list count of 1.
        // In the entry, 1027 followed by six zero bytes is the fight power 10000, and 0C000000 is
        // rank 12.
        var opponents = Read<PK_SC_ArenaChangePlayer>(Hex("1127 01 0300 1E00 01000000 0900000000000000 02" + Name("Ann") + "1E00 0000 1027000000000000 0C000000 0200"));
        var ann = Assert.Single(opponents.PlayerInfoList);
        Assert.Equal((1, 3, 30), (opponents.WhenChange, opponents.FightCountDown, opponents.ChangeCountDown));
        Assert.Equal((9L, 2, "Ann", 30, 0, 10000L, 12, 2), (ann.RoleGUID, ann.Job, ann.Name, ann.Level, ann.PeakLevel, ann.FightPower, ann.Rank, ann.VipLevel));
        // The time 00E1F50500000000 reads as 0x05F5E100, which is 100,000,000, and the closing
        // 0C00 is the level change of 12.
        var record = Assert.Single(Read<PK_SC_ArenaPkRecord>(Hex("1127 01000000 02 0900000000000000" + Name("Kim") + "2800 0300 0100 00E1F50500000000 01 00 0C00")).PkInfoList);
        Assert.Equal((9L, "Kim", 40, 3, 1, 100_000_000L, 1, 0, 12), (record.RoleGUID, record.Name, record.Level, record.PeakLevel, record.VipLevel, record.PkTime,
            record.PkResult, record.IfChallenge, record.LevelChanged));
        // Rank and best rank are four bytes wide and the two counts one byte each, so 04 01 gives
        // 4 left and 1 bought; E803 with six zero bytes is 1000.
        var standing = Read<PK_SC_ArenaInfo>(Hex("1127 07000000 03000000 04 01 E803000000000000 01 00"));
        Assert.Equal((7, 3, 4, 1, 1000L, 1, 0), (standing.Rank, standing.HistoryRank, standing.LeftPkTime, standing.BuyPkTime, standing.PresetFightPower,
            standing.NewRecord, standing.NewReward));
    }

    [Fact]
    public void The_body_change_result_reads_exactly_four_places_then_the_awards()
    {
        // No count stands before the places: the reader takes four of them, each an int, a 25-byte
        // name and four more bytes. The last 00000000 of the message is then the award count. The
        // "0{i}" form yields a valid byte only for single digits.
        var places = string.Concat(Enumerable.Range(1, 4).Select(i => $"0{i}000000" + Name("P" + i) + "00000000"));
        var result = Read<PK_SC_ReqChangeBodyFightResult>(Hex("1127" + places + "00000000"));
        Assert.Equal(["P1", "P2", "P3", "P4"], result.RankList.Select(r => r!.Name));
        Assert.Empty(result.AwardItemList);
    }

    /// <summary>
    /// Two enum members share the value 10102, so code that receives it cannot tell one from the
    /// other, and a switch cannot have a case for both.
    /// </summary>
    [Fact]
    public void The_challenge_codes_name_10102_twice()
    {
        Assert.Equal(RuDataArena.ArenaBeginPk.ArenaBattleError_InBattle, RuDataArena.ArenaBeginPk.ArenaBattleError_NoPkUser);
        Assert.Equal(10102, (int)RuDataArena.ArenaBeginPk.ArenaBattleError_NoPkUser);
    }

    /// <summary>
    /// Each body ends right after the count, with the fields that precede it set to plain values:
    /// none for the records, one int for the rewards, a byte and two shorts for the opponents.
    /// ThrowsAny accepts every exception type, so the test fixes that the read fails and not how.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_bad_list_count_is_refused_before_reading(int count)
    {
        Assert.ThrowsAny<Exception>(() => new PK_SC_ArenaPkRecord().ReadByte(BufferOf(Body(b => { b.WriteShort(10001); b.WriteInt(count); }))));
        Assert.ThrowsAny<Exception>(() => new PK_SC_ArenaPkHistoryReward().ReadByte(BufferOf(Body(b => { b.WriteShort(10001); b.WriteInt(0); b.WriteInt(count); }))));
        Assert.ThrowsAny<Exception>(() => new PK_SC_ArenaChangePlayer().ReadByte(BufferOf(Body(b =>
        {
            b.WriteShort(10001); b.WriteSbyte(0); b.WriteShort(0); b.WriteShort(0); b.WriteInt(count);
        }))));
    }
}
