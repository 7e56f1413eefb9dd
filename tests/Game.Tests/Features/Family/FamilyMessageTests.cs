/*
 * Pins the byte layout of the family messages: a message with known fields is written to bytes,
 * compared with hand-written hex, and read back. Numbers are little-endian, so a MemberNum of 12
 * is 0C00 and a FamilyFightPower of 900 is 84030000. Request bodies hold only their fields, while
 * the reply bodies open with a two-byte code, 0000 when it is left unset. Ordinary layouts are
 * rows of Bodies that run through one theory; fixed-size rankings, overlong names and bad counts
 * have tests of their own, because a plain hex row would be unwieldy or could not express a
 * failure.
 */
using System.Text;
using Game.Features.Family;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Family;

public class FamilyMessageTests
{
    /// <summary>
    /// Builds the expected hex of a fixed-width text field: the UTF-8 bytes, then zeros up to the
    /// width. Text("Oak", 31) is 4F 61 6B followed by 28 zero bytes. The width has to match the
    /// message's own, which is 25 for member names, 31 for family names and 91 for announcements.
    /// </summary>
    private static string Text(string text, int width)
    {
        var bytes = new byte[width];
        // CopyTo throws when the encoded text is longer than the width, so an oversized sample
        // stops the test instead of being cut to fit.
        Encoding.UTF8.GetBytes(text).CopyTo(bytes, 0);
        return ToHex(bytes);
    }

    /// <summary>A message with its fields set, and its body as a peer writes it (little-endian).</summary>
    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "member operation: type then id", new PK_CS_OperateFamilyMember { OperateType = 2, PlayerID = 0x0102030405060708 }, "02 0807060504030201" },
        { "application operation: id then type", new PK_CS_OperateReqFamilyMember { PlayerID = 9, Type = 1 }, "0900000000000000 01" },
        { "auto agree is 16 bits", new PK_CS_FamilyAutoAgree { AutoAgree = 1 }, "0100" },
        { "donate", new PK_CS_FamilyDonate { DonateId = 3 }, "03" },
        { "search", new PK_CS_SearchFamily { FamilyId = 5, FamilyName = "Oak" }, "05000000" + Text("Oak", 31) },
        { "create", new PK_CS_CreateFamily { FamilyName = "Oak" }, Text("Oak", 31) },
        { "announcement", new PK_CS_FamilyAnnouncement { Content = "Hi" }, Text("Hi", 91) },
        { "info request is empty", new PK_CS_FamilyInfo(), "" },
        { "create reply", new PK_SC_CreateFamily { FamilyId = 7 }, "0000 07000000" },
        { "search reply", new PK_SC_SearchFamily { FamilyId = 7, FamilyName = "Oak", FamilyLevel = 2, MemberNum = 12, FamilyFightPower = 900 },
            "0000 07000000" + Text("Oak", 31) + "02 0C00 84030000" },
        { "list reply", new PK_SC_FamilyListInfo { FamilyListInfoVo = [new() { FamilyId = 1, FamilyName = "A", FamilyLevel = 3, MemberNum = 4, FamilyFightPower = 5 }] },
            "0000 01000000 01000000" + Text("A", 31) + "03 0400 05000000" },
        { "member reply", new PK_SC_FamilyMemberInfo { MemberInfoList = [new()
            { PlayerID = 1, MemberName = "Bo", VipLevel = 2, Level = 3, PeakLevel = 4, FightPower = 5, Job = 1, Post = 0, Contribution = 6, OfflineTime = 0, TeamID = 8 }] },
            "0000 01000000 0100000000000000" + Text("Bo", 25) + "0200 0300 0400 05000000 01 00 0600000000000000 00000000 08000000" },
        { "applicants reply", new PK_SC_RequestJoinFamilyList { RequestInfoList = [new()
            { RoleID = 1, ApplyTime = 2, Job = 3, Name = "Cy", Level = 4, PeakLevel = 5, FightPower = 6, VipLevel = 7 }] },
            "0000 01000000 0100000000000000 0200000000000000 03" + Text("Cy", 31) + "0400 0500 06000000 0700" },
        { "member operation reply", new PK_SC_OperateFamilyMember { OperateType = 2, PlayerID = 9 }, "0000 02 0900000000000000" },
        { "application operation reply: type then id", new PK_SC_OperateReqFamilyMember { Type = 1, PlayerID = 9 }, "0000 01 0900000000000000" },
        { "vote", new PK_SC_GetVoteInfo { PlayerID = 9, VoteReason = 1, MemberName = "Di", Count = 3, VoteStartTime = 1000 },
            "0000 0900000000000000 01" + Text("Di", 25) + "03 E803000000000000" },
        { "information", new PK_SC_FamilyInfo
            {
                MemberState = 1, FamilyAnnouncement = "Go", FamilyName = "Oak", FamilyId = 7, AutoAgree = 1, FamilyLevel = 3, FamilyMoney = 500,
                FamilyPost = 1, AbleKickCount = 2, FamilyGold = 60, FamilyContribution = 70, GoldDonateTime = 1, SyceeDonateTime = 2,
                MateDonateTime = 3, FamilyMemberState = 2, SendMailTime = 1700000000, Ranking = -1, RatePercent = 55,
            },
            "0000 01" + Text("Go", 91) + Text("Oak", 31) + "07000000 0100 03 F401000000000000 01 0200 3C00000000000000 4600000000000000"
            + "01 02 03 02 00F1536500000000 FFFFFFFF 37000000" },
        { "boss box request", new PK_CS_GetFamilyBossBox { BossTableId = 3 }, "03000000" },
        { "defence state", new PK_SC_FamilyDefendState { State = 1, Lefttime = 300 }, "0000 01 2C010000" },
        { "defence award without items ends after its count", new PK_SC_FamilyDefendAward { GoldNum = 1, ExpNum = 2, DiamondNum = 3, FamilyFun = 4, FamilyGold = 5, FamilyAttribution = 6 },
            "0000 01000000 02000000 03000000 04000000 05000000 06000000 00000000" },
        { "boss ranking slot", new PK_SC_FamilyBossKillRank { KillRankList = [new(0x0102, 0, 9, "Ed")] },
            "0000 01000000 0201000000000000 00000000 0900000000000000" + Text("Ed", 25) },
        { "party result", new PK_SC_ReqFamilyFightPartyResult { Damage = 5, IsFullTime = 1, AwardItemList = [new() { BagType = 1, BagIndex = 2, ItemNum = 3 }] },
            "0000 0500000000000000 01000000 01000000 01 02000000 03000000" },
    };

    /// <summary>
    /// The message is left as constructed, so the 211 bytes are what goes out with no boss or kill
    /// data supplied. A different length means that the part written regardless of content has
    /// changed.
    /// </summary>
    [Theory]
    [InlineData("bosses without a boss record", 211)]
    public void A_boss_list_carries_all_fifty_first_kill_places(string what, int size) =>
        Assert.True(BodyOf(new PK_SC_FamilyBossInfos()).Length == size, what);

    /// <summary>
    /// Only one place is supplied, yet ten must be written and read back, the missing ones as blank
    /// entries. Code that reads DamageRangList therefore gets ten elements and has to expect empty
    /// names.
    /// </summary>
    [Fact]
    public void The_party_ranking_carries_all_ten_places()
    {
        var body = BodyOf(new PK_SC_ReqFamilyFightPartyInfos { FamilyMemberNum = 6, DamageRangList = [new(1, "Fa", 900)] });
        // One place takes 4 + 25 + 8 = 37 bytes, so the body is 10 + 370 = 380 bytes however many
        // places are filled.
        Assert.Equal(2 + 4 + 4 + 10 * (4 + 25 + 8), body.Length);
        var read = Read<PK_SC_ReqFamilyFightPartyInfos>(body);
        Assert.Equal((10, "Fa", 900L, ""), (read.DamageRangList.Length, read.DamageRangList[0].Name, read.DamageRangList[0].Damage, read.DamageRangList[9].Name));
    }

    /// <summary>
    /// To cover another message, add a row to Bodies with its hex in wire order. That order can
    /// differ between similar messages, so it should not be copied from a neighbouring row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_in_order_and_read_back_to_the_same_fields(string what, KaNetPacket message, string hex)
    {
        AssertBodyRoundTrips(what, message, hex);
    }

    /// <summary>
    /// The first name has 31 characters, exactly the field's width, so its last character must give
    /// way to the closing zero; the second, with 36, is well past it. Both are ASCII, which makes
    /// 30 characters equal 30 bytes in the final comparison.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrstuvwxyz01234")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789")]
    public void A_long_family_name_goes_out_as_at_most_30_bytes_and_a_zero(string name)
    {
        var body = BodyOf(new PK_CS_CreateFamily { FamilyName = name });
        Assert.Equal(31, body.Length);
        Assert.Equal(0, body[30]);
        Assert.Equal(name[..30], Encoding.UTF8.GetString(body, 0, 30));
    }

    /// <summary>
    /// The body claims -1 or int.MaxValue members but holds just four bytes after the count. Any
    /// exception type passes, so the test fixes that reading fails, not how.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_bad_member_count_is_refused_before_reading(int count)
    {
        var body = Body(b => { b.WriteShort(10001); b.WriteInt(count); b.WriteInt(0); });
        Assert.ThrowsAny<Exception>(() => new PK_SC_FamilyMemberInfo().ReadByte(BufferOf(body)));
    }
}
