/*
 * Pins the byte layout of the dungeon and world messages. Bodies pairs each message with its
 * expected hex, and the round-trip test writes the message, compares the bytes and reads them
 * back. Two further tests build bodies by hand for input the writer would not produce from plain
 * fields: a fixed-width name and a list count that cannot be right. A change in field order or
 * width therefore fails here, before it reaches a module.
 */
using Game.Features.Dungeon;
using Game.Framework.Net;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Dungeon;

public sealed class DungeonAndWorldMessageTests
{
    /// <summary>A message with its fields set, and its body as a peer writes it (little-endian).</summary>
    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "pass box of chapter 12, box 2", new PK_CS_GetBattlePassBox { MapId = 12, BoxIndex = 2 }, "0C00 02" },
        { "pass box reply", new PK_SC_GetBattlePassBox { MapId = 12, BoxIndex = 2 }, "0000 0C00 02" },
        { "full list: stars and open flag in one byte each", new PK_SC_DungeonInfo { SweepTimes = 4, DungeonInfoList = [new(1001, 1, 3, 2)] },
            "0000 04000000 01000000 E9030000 01 03 02000000" },
        { "empty full list still carries the sweeps", new PK_SC_DungeonInfo { SweepTimes = 4 }, "0000 04000000 00000000" },
        { "update: 12 bytes a record", new PK_SC_UpdateDungeonInfo { DungeonInfoList = [new(7, 3, 2)] },
            "0000 01000000 07000000 03000000 02000000" },
        { "lines of a world map", new PK_CS_WorldLineInfo { Id = 300001 }, "E1930400" },
        { "ranking of a world map", new PK_CS_WorldFamilyKillRank { Id = 300001 }, "E1930400" },
        { "populations", new PK_CS_WorldMapInfo(), "" },
        { "line: a signed count-down", new PK_SC_WorldLineInfo { AverageLevel = 30, LineList = [new(2, 77, 3, 40, 100, 0x100000000, -1, 1)] },
            "0000 1E000000 01000000 0200 4D000000 03000000 28000000 64000000 0000000001000000 FF 01" },
        { "population", new PK_SC_WorldMapInfo { PeopleInfoList = [new(300001, 9)] }, "0000 01000000 E1930400 09000000" },
        { "boss timer", new PK_SC_WorldBattleBossUpdate { AppearTime = 90, RewardNum = 2 }, "0000 5A00000000000000 02" },
        { "award: ten attribute slots without a count", new PK_SC_WorldShowAwardList
            { AwardType = 3, FamilyId = 7, Guid = 9, ShowAwardItemList = [new(5101, 1, 10, 2, 1, 300)] },
            "0000 03 07000000 0900000000000000 01000000 ED130000 01000000 0A000000 02000000 01 2C010000"
            + string.Concat(Enumerable.Repeat("00 00000000", 10)) },
        { "arena result", new PK_SC_ArenaBattleResult
            { BattleResult = 1, RankChanged = 5, IfHistory = 1, RankCurrent = 1, IfChallenge = 1, HaveNewReward = 1, HaveNewPkRecord = 1 },
            "0000 01 0500 01 01000000 01 00 01 01" },
    };

    /// <summary>
    /// Requests start with their first field, replies with a two-byte result code, 0000 here
    /// because none is set. Chapter 12 takes two bytes, 0C00, and box 2 one, 02. List counts take
    /// four bytes, and the count-down of -1 is the single byte FF.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_in_order_and_read_back_to_the_same_fields(string what, KaNetPacket message, string hex)
    {
        AssertBodyRoundTrips(what, message, hex);
    }

    /// <summary>
    /// The first name uses all its bytes and has no closing zero; the second leaves the rest of the
    /// field at zero.
    /// </summary>
    [Theory]
    [InlineData("Thirty-one bytes of family name", "Thirty-one bytes of family name")]
    [InlineData("Jade", "Jade")]
    public void A_family_name_is_read_to_its_first_zero_or_whole_when_it_fills_its_field(string written, string read)
    {
        // The array has the field's full width and starts as zeros. CopyTo would throw if the text
        // were longer than the field.
        var bytes = new byte[PK_SC_WorldFamilyKillRank.KillRank.NameBytes];
        System.Text.Encoding.UTF8.GetBytes(written).CopyTo(bytes, 0);
        var rank = Read<PK_SC_WorldFamilyKillRank>(Body(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteBytes(bytes); b.WriteInt(12); }));
        // Reading 12 kills correctly shows that the reader moves past the whole name field, not
        // just past the first zero.
        Assert.Equal((read, 12), (rank.KillRankList[0].Name, rank.KillRankList[0].KillNum));
    }

    /// <summary>
    /// A negative count and one far larger than the body must both be turned down before records
    /// are read. The second column says whether another int precedes the count in that message.
    /// </summary>
    [Theory]
    // The count follows the sweeps of the full list and the average level of the lines.
    [InlineData(RuNetMsgType.SC_DungeonInfo, true, -1)]
    [InlineData(RuNetMsgType.SC_UpdateDungeonInfo, false, int.MaxValue)]
    [InlineData(RuNetMsgType.SC_WorldLineInfo, true, -1)]
    public void A_bad_count_drops_its_frame_with_a_log_line(RuNetMsgType type, bool fieldBeforeCount, int count)
    {
        using var log = new LogCapture();
        var body = Body(b =>
        {
            b.WriteShort(10001);
            if (fieldBeforeCount) b.WriteInt(0);
            b.WriteInt(count);
            // Bytes follow the count, so the frame is refused for the count itself and not because
            // the body stops there.
            b.WriteInt(0);
        });
        var (_, ok, _) = Decode(Frame(type, body));
        Assert.False(ok);
        // The line must name both the message number and the count, so that the dropped frame can
        // be identified from the log.
        Assert.Contains(log.Errors, e => e.Contains(((short)type).ToString()) && e.Contains(count.ToString()));
    }
}
