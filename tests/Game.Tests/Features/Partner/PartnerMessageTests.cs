/*
 * Checks the byte layout of the partner packets in both directions. Requests are encoded and
 * compared with a type number and hex written by hand; replies are decoded from hex, printed into
 * one string and compared with that. The theories draw their rows from the static tables beside
 * them, and Decoded is the shared step that frames a reply body and insists on a complete read.
 * The remaining tests cover the edges: a list count of zero, and bodies that end early or announce
 * an impossible count.
 */
using Game.Features.Partner;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;
using Game.Ui.Player;

namespace Game.Tests.Features.Partner;

public class PartnerMessageTests
{
    /// <summary>
    /// Integers are little-endian and the spaces merely part the fields: 1002 is 0x3EA, written
    /// EA030000. Widths differ, so the skill index and the free flag take one byte while the ids
    /// take four.
    /// </summary>
    public static TheoryData<string, KaNetPacket, short, string> Requests => new()
    {
        { "list", new PK_CS_GetPartnerInfos(), 1316, "" },
        { "battle", new PK_CS_OperaPartner { Id = 1002, OperType = RuOpPartnerType.Follow }, 1318, "EA030000 02000000" },
        { "level-up", new PK_CS_LevelUpPartner { PartnerId = 1001, ItemId = 2007, ItemNum = 3 }, 1319, "E9030000 D7070000 03000000" },
        { "skills", new PK_CS_PartnerSkillInfos { Id = 1003 }, 1320, "EB030000" },
        { "skill-up", new PK_CS_LevelUpPartnerSkill { PartnerId = 1001, PartnerSkillIndex = 3 }, 1321, "E9030000 03" },
        { "realm", new PK_CS_PartnerRealmInfos { Id = 1004 }, 1322, "EC030000" },
        { "star", new PK_CS_StarUp { Id = 1001 }, 1323, "E9030000" },
        { "rebirth", new PK_CS_RebirthPartner { PartnerId = 1002, IsFree = 1 }, 1339, "EA030000 01" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_encodes_exactly_its_fields(string @case, KaNetPacket request, short type, string body)
    {
        Assert.Equal(type, request.MsgType);
        Assert.True(ToHex(BodyOf(request)) == body.Replace(" ", ""), @case);
    }

    /// <summary>
    /// Builds the frame from the packet's own type number, so a row gives just the body, starting
    /// with the two-byte result code.
    /// </summary>
    private static T Decoded<T>(string hex) where T : KaNetPacket, new()
    {
        var packet = new T();
        var (ok, rest) = Decode(packet, Frame(packet.MsgType, Hex(hex)));
        Assert.True(ok);
        // Success alone is not enough: a reader that missed a trailing field could still report
        // ok, but would leave bytes behind.
        Assert.Equal(0, rest.ReadableBytes);
        return packet;
    }

    /// <summary>
    /// Each decode is a delegate, so it runs inside its test and not while the table is built. The
    /// pattern "is var m" matches whatever it gets and serves to name the packet within one
    /// expression. Code bytes 1127 are 0x2711, or 10001, and the FF in the first record is a signed
    /// byte, battle order -1.
    /// </summary>
    public static TheoryData<string, Func<string>, string> Replies => new()
    {
        {
            "list", () => Decoded<PK_SC_GetPartnerInfos>("1127 01 02000000" + "01 FF EA030000 0A000000 64000000 02000000 01 03000000 05000000"
                + "00 00 E9030000 01000000 00000000 00000000 00 00000000 00000000") is var m
                ? $"{m.ResultCode} {m.MsgFlag} {m.PartnerInfoListLen} " + string.Join(";", m.PartnerInfoList.Select(p =>
                    $"{p.FollowState},{p.BattleOrder},{p.PartnerId},{p.Level},{p.FightPower},{p.StarLevel},{p.Realm},{p.RealmLevel},{p.Exp}"))
                : "",
            "10001 1 2 1,-1,1002,10,100,2,1,3,5;0,0,1001,1,0,0,0,0,0"
        },
        { "battle", () => Decoded<PK_SC_OperaPartner>("1127 01 02") is var m ? $"{m.ResultCode} {m.PartnerState} {m.BattleOrder}" : "", "10001 1 2" },
        {
            "level-up", () => Decoded<PK_SC_LevelUpPartner>("1227 0C000000 07000000 2C010000") is var m
                ? $"{m.ResultCode} {m.Level} {m.Exp} {m.FightPower}" : "",
            "10002 12 7 300"
        },
        {
            "skills", () => Decoded<PK_SC_PartnerSkillInfos>("1127 02000000 47000000 48000000") is var m
                ? $"{m.SkillInfoListLen} {string.Join(",", m.SkillInfoList.Select(s => s.PartnerSkillLevelId))}" : "",
            "2 71,72"
        },
        { "skill-up", () => Decoded<PK_SC_LevelUpPartnerSkill>("1127 48000000 90010000") is var m ? $"{m.PartnerSkillLevelId} {m.FightPower}" : "", "72 400" },
        {
            "realm", () => Decoded<PK_SC_PartnerRealmInfos>("1127 02 01000000 F4010000") is var m ? $"{m.Realm} {m.RealmLevel} {m.FightPower}" : "",
            "2 1 500"
        },
        { "star", () => Decoded<PK_SC_StarUp>("1127 03000000 58020000") is var m ? $"{m.StarLevel} {m.FightPower}" : "", "3 600" },
        { "rebirth", () => Decoded<PK_SC_RebirthPartner>("1327") is var m ? $"{m.ResultCode}" : "", "10003" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Each_reply_decodes_its_fields_from_a_body(string @case, Func<string> decode, string fields)
    {
        Assert.True(decode() == fields, @case);
    }

    [Fact]
    public void An_empty_list_reads_only_the_code_the_flag_and_the_count()
    {
        // Two bytes of code, one of flag and four of count make seven; the two FF bytes after them
        // must stay unread. Decoded would fail on that remainder, hence the direct ReadByte.
        var body = Hex("1127 00 00000000 FFFF");
        var msg = new PK_SC_GetPartnerInfos();
        var buffer = BufferOf(body);
        msg.ReadByte(buffer);
        Assert.Empty(msg.PartnerInfoList);
        Assert.Equal(2, buffer.ReadableBytes);
    }

    /// <summary>
    /// The cut record has 6 of its 27 bytes. FFFFFF7F is a count of 2147483647, FFFFFFFF is -1, and
    /// the last body has one byte where the result code needs two.
    /// </summary>
    public static TheoryData<string, KaNetPacket, string> Refused => new()
    {
        { "list cut inside a record", new PK_SC_GetPartnerInfos(), "1127 00 01000000 01 FF EA030000" },
        { "list count beyond the body", new PK_SC_GetPartnerInfos(), "1127 00 FFFFFF7F" },
        { "negative skill count", new PK_SC_PartnerSkillInfos(), "1127 FFFFFFFF" },
        { "star without its power", new PK_SC_StarUp(), "1127 03000000" },
        { "no result code", new PK_SC_RebirthPartner(), "11" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_short_body_or_an_oversized_count_is_refused(string @case, KaNetPacket reply, string hex)
    {
        var (ok, _) = Decode(reply, Frame(reply.MsgType, Hex(hex)));
        Assert.False(ok, @case);
    }
}
