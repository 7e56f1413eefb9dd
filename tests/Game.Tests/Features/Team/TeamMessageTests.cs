/*
 * Pins the byte layout of the team packets in both directions. Requests are turned into bytes by
 * BodyOf and compared as hex. Replies are built field by field in a Body callback and parsed by
 * Read, or by ReadByte on a buffer where the leftover bytes or an exception matter. The layout
 * holds no field names, so a wrong width or order shifts what follows, and the assertions on later
 * fields reveal it.
 */
using System.Text;
using Game.Features.Team;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Team;

public class TeamMessageTests
{
    /// <summary>
    /// The hex is little-endian: 701 is 0x02BD and reads BD020000, and -2 reads FEFFFFFF. Longs
    /// take eight bytes, while ReqType and RecallState take one. Requests without fields must give
    /// an empty body.
    /// </summary>
    public static TheoryData<string, KaNetPacket, string> Requests => new()
    {
        { "create", new PK_CS_CreateTeam { TargetID = 7, SubTargetID = 701 }, "07000000BD020000" },
        { "invite", new PK_CS_InviteTeam { Guid = 0x0102030405060708 }, "0807060504030201" },
        { "agree invite", new PK_CS_AgreeInviteTeam { TeamID = 5 }, "05000000" },
        { "apply", new PK_CS_ApplyTeam { TeamID = -2 }, "FEFFFFFF" },
        { "agree applicant", new PK_CS_AgreePlayerIn { Guid = 9 }, "0900000000000000" },
        { "near players", new PK_CS_ReqNearPlayerList { ReqType = 2 }, "02" },
        { "change leader", new PK_CS_ChangeLeader { Guid = 3 }, "0300000000000000" },
        { "kick out", new PK_CS_kickOutPlayer { Guid = 4 }, "0400000000000000" },
        { "goal", new PK_CS_ChangeTeamActiGoal { TargetID = 1, SubTargetID = 2 }, "0100000002000000" },
        { "teams for a goal", new PK_CS_GetTargetActiveTeam { SubTargetID = 0 }, "00000000" },
        { "answer", new PK_CS_RecallStartActive { RecallState = 1 }, "01" },
        { "world talk", new PK_CS_WorldTalkEnter { TeamID = 6 }, "06000000" },
        { "quit", new PK_CS_QuitTeam(), "" },
        { "gather", new PK_CS_GatherTeam(), "" },
        { "start", new PK_CS_BegionTeamActive(), "" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_writes_exactly_its_fields(string @case, KaNetPacket request, string hex)
    {
        // The case name is passed as the message, so a failure says which request went wrong.
        Assert.True(hex == ToHex(BodyOf(request)), @case);
    }

    /// <summary>
    /// Thirty slots of two four-byte ints make 240 bytes, sent in full however few goals are set.
    /// Slot index 2 starts at 2 * 8 = 16 and ends before 24; the bytes on either side must stay
    /// zero.
    /// </summary>
    [Fact]
    public void A_match_request_carries_thirty_slots_and_a_goal_in_the_third_fills_only_that_one()
    {
        var msg = new PK_CS_MatchTeamActive();
        msg.TeamActiveInfoList[2] = new(7, 701);
        var body = BodyOf(msg);
        Assert.Equal(240, body.Length);
        Assert.Equal("07000000BD020000", ToHex(body.AsSpan(16, 8)));
        Assert.All(body[..16].Concat(body[24..]), b => Assert.Equal(0, b));
    }

    /// <summary>
    /// A name field is 25 bytes, padded with zeros; a text longer than that in UTF-8 makes CopyTo
    /// throw.
    /// </summary>
    private static byte[] Text(string text) { var b = new byte[25]; Encoding.UTF8.GetBytes(text).CopyTo(b, 0); return b; }

    /// <summary>
    /// The two records look alike up to the peak level, then differ in the width of the vip level.
    /// Reading one with the other's layout would misplace the power of 900 that follows, which is
    /// why it is asserted too.
    /// </summary>
    [Fact]
    public void The_vip_level_is_one_byte_in_an_application_and_four_in_a_near_player()
    {
        var apply = Read<PK_SC_ApplyTeamListInfo>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(1);
            b.WriteLong(5); b.WriteBytes(Text("Ada")); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(2); b.WriteSbyte(6); b.WriteInt(900); b.WriteLong(1_700_000_000);
        }));
        var near = Read<PK_SC_ReqNearPlayerList>(Body(b =>
        {
            b.WriteShort(10001); b.WriteSbyte(0); b.WriteInt(1);
            b.WriteLong(5); b.WriteBytes(Text("Bob")); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(2); b.WriteInt(6); b.WriteInt(900);
        }));
        var a = Assert.Single(apply.MemberInfoList);
        Assert.Equal(("Ada", (sbyte)6, 900, 1_700_000_000L), (a.Name, a.VipLevel, a.Power, a.DeleteTime));
        var n = Assert.Single(near.NearPlayerInfoList);
        Assert.Equal(("Bob", 6, 900), (n.Name, n.RoleVipLevel, n.Power));
    }

    /// <summary>
    /// The bytes after the power are MapID, BattlegroundID and a one-byte online flag. Distinct
    /// values such as 1001 and 7 show up two swapped fields.
    /// </summary>
    [Fact]
    public void A_team_member_reads_its_place_and_online_flag_after_its_power()
    {
        var members = Read<PK_SC_GetMemberInfo>(Body(b =>
        {
            b.WriteShort(10001); b.WriteSbyte(2); b.WriteInt(1);
            b.WriteLong(5); b.WriteBytes(Text("Cy")); b.WriteSbyte(3); b.WriteInt(30); b.WriteInt(2); b.WriteSbyte(6); b.WriteInt(900);
            b.WriteInt(1001); b.WriteInt(7); b.WriteSbyte(1);
        }));
        var m = Assert.Single(members.MemberInfoList);
        Assert.Equal((5L, "Cy", (sbyte)3, 30, 2, (sbyte)6, 900), (m.Guid, m.Name, m.Prof, m.Level, m.PeakLevel, m.VipLevel, m.Power));
        Assert.Equal((1001, 7, (sbyte)1), (m.MapID, m.BattlegroundID, m.Isonline));
    }

    /// <summary>
    /// A created team has its code after the two goal ids, unlike the other replies here, which
    /// open with it; 10157 is not a success. The start reply holds four ids with no count before
    /// them, so the extra short written behind them must remain unread as 2 bytes.
    /// </summary>
    [Fact]
    public void A_created_team_carries_its_code_last_and_a_start_always_four_ids()
    {
        var created = Read<PK_SC_CreateTeam>(Body(b => { b.WriteInt(7); b.WriteInt(701); b.WriteShort(10157); }));
        Assert.Equal((7, 701, (short)10157, false), (created.TargetID, created.SubTargetID, created.ResultCode, created.IsSuccess));
        var buffer = BufferOf(Body(b => { b.WriteShort(10001); b.WriteInt(701); for (var i = 1; i <= 4; i++) b.WriteLong(i); b.WriteShort(99); }));
        var start = new PK_SC_BegionTeamActive();
        start.ReadByte(buffer);
        Assert.Equal([1L, 2, 3, 4], start.IllegalInfoList.Select(i => i.PlayerID));
        Assert.Equal(2, buffer.ReadableBytes);
    }

    [Fact]
    public void A_team_name_of_25_bytes_without_zero_is_read_whole_and_a_broken_tail_reads_as_a_replacement()
    {
        var whole = Read<PK_SC_GetTeamInfo>(Body(b => { b.WriteShort(10001); b.WriteLong(1); b.WriteInt(3); b.WriteBytes(Encoding.UTF8.GetBytes(new string('x', 25))); b.WriteInt(0); b.WriteInt(0); b.WriteShort(1); }));
        Assert.Equal((new string('x', 25), (short)1), (whole.TeamName, whole.AutoAgree));
        var name = new byte[25];
        Encoding.UTF8.GetBytes("ab").CopyTo(name, 0);
        // 0xE5 opens a three-byte UTF-8 sequence, but zero padding follows, so the character is
        // incomplete and decodes to U+FFFD.
        name[2] = 0xE5;
        var broken = Read<PK_SC_GetTeamInfo>(Body(b => { b.WriteShort(10001); b.WriteLong(1); b.WriteInt(3); b.WriteBytes(name); b.WriteInt(0); b.WriteInt(0); b.WriteShort(0); }));
        Assert.Equal("ab\uFFFD", broken.TeamName);
    }

    /// <summary>
    /// The count claims 1000 teams with no bytes behind it. Reading must throw rather than return a
    /// short or empty list; the exact exception type is left open.
    /// </summary>
    [Fact]
    public void A_count_the_body_cannot_hold_is_refused()
    {
        var msg = new PK_SC_ReqNearTeamList();
        Assert.ThrowsAny<Exception>(() => msg.ReadByte(BufferOf(Body(b => { b.WriteShort(10001); b.WriteInt(1000); }))));
    }
}
