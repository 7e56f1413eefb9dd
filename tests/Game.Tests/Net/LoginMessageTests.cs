/*
 * Pins the byte layout of the login messages in both directions. Request tests build the expected
 * body with the Bytes builder and compare it with what BodyOf produces. Reply tests build a body
 * by hand, then either Read it directly or wrap it with Frame and Decode it, which also shows
 * whether decoding succeeded and left bytes over. Field order and widths matter throughout,
 * because nothing in a body names its fields.
 */
using System.Buffers.Binary;
using System.Text;
using Game.Framework.Net;
using Game.Core.Login.Messages;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class LoginMessageTests
{
    /// <summary>Bytes as a peer writes them: little-endian numbers and zero-padded texts.</summary>
    private sealed class Bytes
    {
        private readonly List<byte> _bytes = new();

        /// <summary>
        /// Width counts UTF-8 bytes, not characters. A text longer than its width makes the padding
        /// length negative, so the allocation throws instead of producing a shifted body.
        /// </summary>
        public Bytes Text(string text, int width)
        {
            var utf8 = Encoding.UTF8.GetBytes(text);
            _bytes.AddRange(utf8);
            _bytes.AddRange(new byte[width - utf8.Length]);
            return this;
        }

        /// <summary>
        /// The number writers return the builder, so a chain of calls reads in wire order.
        /// </summary>
        public Bytes I8(int v) { _bytes.Add((byte)v); return this; }
        public Bytes I16(short v) { var b = new byte[2]; BinaryPrimitives.WriteInt16LittleEndian(b, v); _bytes.AddRange(b); return this; }
        public Bytes I32(int v) { var b = new byte[4]; BinaryPrimitives.WriteInt32LittleEndian(b, v); _bytes.AddRange(b); return this; }
        public Bytes I64(long v) { var b = new byte[8]; BinaryPrimitives.WriteInt64LittleEndian(b, v); _bytes.AddRange(b); return this; }

        public byte[] ToArray() => _bytes.ToArray();
    }

    [Fact]
    public void The_login_request_writes_every_field_at_its_full_width()
    {
        var login = new PK_CS_Login
        {
            Account = "acc", Groupid = 7, Passward = "", IDFA = "", SN = "NULL", MAC = "NULL", IMEI = "id", Channel = 3,
            Version = "1.0.0.2", Data = "dv:pc",
        };
        // The widths add up to 65+4+33+65+40+64+64+4+32+1024 = 1395. An empty text still takes its
        // full width.
        var expected = new Bytes().Text("acc", 65).I32(7).Text("", 33).Text("", 65).Text("NULL", 40).Text("NULL", 64)
            .Text("id", 64).I32(3).Text("1.0.0.2", 32).Text("dv:pc", 1024).ToArray();
        Assert.Equal(1395, expected.Length);
        Assert.Equal(expected, BodyOf(login));
        // Here the text fields are left unset, and the size must stay the same.
        Assert.Equal(1395, BodyOf(new PK_CS_Login()).Length);
    }

    [Fact]
    public void The_short_requests_write_their_fields_in_order()
    {
        var create = new PK_CS_CreateRole
        {
            Account = "acc", Groupid = 2, RoleName = "Hero", RoleProf = 3, IDFA = "", SN = "NULL", MAC = "m", IMEI = "i", Channel = 5,
        };
        // 65+4+25+1+65+40+64+64+4 gives the 332 bytes expected of this type in the size test
        // below.
        Assert.Equal(new Bytes().Text("acc", 65).I32(2).Text("Hero", 25).I8(3).Text("", 65).Text("NULL", 40).Text("m", 64)
            .Text("i", 64).I32(5).ToArray(), BodyOf(create));

        // The role id has eight different bytes, so a wrong byte order would show. Channel takes
        // two bytes here but four in the login and create requests.
        var enter = new PK_CS_EnterGame { Account = "acc", Groupid = 2, RoleID = 0x0102030405060708, Channel = 5 };
        Assert.Equal(new Bytes().Text("acc", 65).I32(2).I64(0x0102030405060708).I16(5).ToArray(), BodyOf(enter));

        var roles = new PK_CS_PlayerRoleList { Account = "acc", Groupid = 2, Channel = 5 };
        Assert.Equal(new Bytes().Text("acc", 65).I32(2).I16(5).ToArray(), BodyOf(roles));

        var back = new PK_CS_BackRoleList { Account = "acc", Groupid = 2 };
        Assert.Equal(new Bytes().Text("acc", 65).I32(2).ToArray(), BodyOf(back));
    }

    [Theory]
    [InlineData(typeof(PK_CS_Login), 1395)]
    [InlineData(typeof(PK_CS_CreateRole), 332)]
    [InlineData(typeof(PK_CS_EnterGame), 79)]
    [InlineData(typeof(PK_CS_PlayerRoleList), 71)]
    [InlineData(typeof(PK_CS_BackRoleList), 69)]
    [InlineData(typeof(PK_CS_ServerTime), 0)]
    [InlineData(typeof(PK_CS_RepeatLogin), 0)]
    [InlineData(typeof(PK_CS_EnterServerQueue), 0)]
    public void An_empty_request_still_has_its_fixed_size(Type type, int size)
    {
        // Activator needs a public parameterless constructor on each listed type.
        Assert.Equal(size, BodyOf((KaNetPacket)Activator.CreateInstance(type)!).Length);
    }

    [Fact]
    public void A_role_name_too_long_goes_out_cut_on_a_character_boundary()
    {
        // The field is 25 bytes wide but its last byte stays zero, leaving 24 for text. The
        // two-byte é would fill bytes 24 and 25, so it is dropped whole and two zeros follow the
        // 23 letters.
        var name = new string('a', 23) + "é"; // 25 bytes: the last character would straddle the cut
        var body = BodyOf(new PK_CS_CreateRole { RoleName = name });
        // The name starts after the 65-byte account and the 4-byte group id, and ends at 69+25 =
        // 94.
        var field = body[69..94];
        Assert.Equal(Encoding.UTF8.GetBytes(new string('a', 23)).Concat(new byte[2]), field);
        // The same field must decode in a reply: 11 bytes come before it, and the 45 zeros after
        // it stand for profession (1), level (4) and ten equipment ids (40).
        Assert.Equal(new string('a', 23), Read<PK_SC_CreateRole>(new Bytes().I16(10001).I8(0).I64(1).ToArray()
            .Concat(field).Concat(new byte[45]).ToArray()).RoleName);
    }

    [Fact]
    public void The_login_reply_decodes_from_75_bytes()
    {
        var body = new Bytes().I16(10001).Text("acc", 65).I64(1_700_000_000).ToArray();
        Assert.Equal(75, body.Length);
        var (packet, ok, rest) = Decode(Frame(RuNetMsgType.SC_Login, body));
        var login = Assert.IsType<PK_SC_Login>(packet);
        Assert.True(ok);
        Assert.Equal(0, rest.ReadableBytes);
        Assert.Equal(((short)10001, "acc", 1_700_000_000L), (login.ResultCode, login.Account, login.ServerTime));
    }

    [Fact]
    public void The_created_role_decodes_from_81_bytes_with_ten_equipment_slots()
    {
        // 2+1+8+25+1+4 is 41 bytes, and ten four-byte equipment ids bring it to 81.
        var bytes = new Bytes().I16(10001).I8(1).I64(99).Text("Hero", 25).I8(2).I32(1);
        for (int part = 0; part < 10; part++) bytes.I32(5000 + part);
        var body = bytes.ToArray();
        Assert.Equal(81, body.Length);
        var (packet, ok, rest) = Decode(Frame(RuNetMsgType.SC_CreateRole, body));
        var role = Assert.IsType<PK_SC_CreateRole>(packet);
        Assert.True(ok);
        Assert.Equal(0, rest.ReadableBytes);
        Assert.Equal((1, 99L, "Hero", 2, 1), (role.ListIndex, role.RoleID, role.RoleName, role.Prof, role.Level));
        Assert.Equal(Enumerable.Range(5000, 10), role.EquipPartVo.Select(e => e.Equipid));
    }

    /// <summary>
    /// Appends one 111-byte role: 8+25+1, nine numbers of 4, 1, then ten ids of 4. The nine numbers
    /// are 10 to 90, all different, so swapped fields fail the comparison.
    /// </summary>
    private static Bytes RoleRecord(Bytes bytes, long id, string name)
    {
        bytes.I64(id).Text(name, 25).I8(3);
        for (int i = 1; i <= 9; i++) bytes.I32(i * 10);
        bytes.I8(1);
        for (int part = 0; part < 10; part++) bytes.I32(part);
        return bytes;
    }

    [Fact]
    public void The_role_list_reads_its_records_in_order()
    {
        Assert.Equal(111, RoleRecord(new Bytes(), 1, "A").ToArray().Length);
        // The list header is result code, last role id and record count: 2+8+4 = 14 bytes.
        var empty = new Bytes().I16(10001).I64(0).I32(0).ToArray();
        Assert.Equal(14, empty.Length);
        Assert.Empty(Read<PK_SC_PlayerRoleList>(empty).RoleInfoList);

        var body = RoleRecord(RoleRecord(new Bytes().I16(10001).I64(8).I32(2), 8, "Eight"), 9, "Nine").ToArray();
        Assert.Equal(14 + 2 * 111, body.Length);
        var list = Read<PK_SC_PlayerRoleList>(body);
        Assert.Equal((8L, 2), (list.LastRoleID, list.RoleInfoListLen));
        // The second record is the one checked, since it is only right if the first consumed
        // exactly its 111 bytes.
        var nine = list.RoleInfoList[1];
        Assert.Equal((9L, "Nine", 3, 10, 20, 30, 40, 50, 60, 70, 80, 90, 1),
            (nine.RoleID, nine.RoleName, nine.Prof, nine.Level, nine.PeakLevel, nine.ShowWing, nine.ShowMagicObject, nine.ShowSuperWeapon,
             nine.ShowFashionCloth, nine.ShowFashionWeapon, nine.ResonanceLevel, nine.FollowPartnerID, nine.Ispromoted));
        Assert.Equal(Enumerable.Range(0, 10), nine.EquipPartVo.Select(e => e.Equipid));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_role_count_the_body_cannot_hold_drops_the_message(int count)
    {
        // The body holds one record, so a count of 2 asks for 222 bytes where 111 remain. The
        // negative and the huge count must likewise end in a failed decode and a logged error
        // naming the message number, not an escaping exception.
        using var log = new LogCapture();
        var body = RoleRecord(new Bytes().I16(10001).I64(0).I32(count), 1, "One").ToArray();
        var (_, ok, _) = Decode(Frame(RuNetMsgType.SC_PlayerRoleList, body));
        Assert.False(ok);
        Assert.Contains(log.Errors, e => e.Contains(((short)RuNetMsgType.SC_PlayerRoleList).ToString()));
    }

    [Fact]
    public void A_role_made_by_hand_has_ten_empty_slots()
    {
        var role = new PK_SC_PlayerRoleList.LoginRoleInfoVo(5, "New", 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1);
        Assert.Equal((5L, "New", 1), (role.RoleID, role.RoleName, role.Ispromoted));
        // The constructor takes no equipment, yet the ten slots must exist with id 0.
        Assert.Equal(new int[10], role.EquipPartVo.Select(e => e.Equipid));
    }

    [Theory]
    [InlineData(10001, false)]
    [InlineData(10231, true)]
    public void A_failure_code_of_a_pushed_or_answered_message_is_logged(short code, bool logged)
    {
        using var log = new LogCapture();
        var queue = Read<PK_SC_EnterServerQueue>(new Bytes().I16(code).I32(4).ToArray());
        // ProcessMsg does the logging, so the capture must already be open. 10001 passes silently
        // and 10231 is reported; Index is readable either way.
        queue.ProcessMsg();
        Assert.Equal(4, queue.Index);
        Assert.Equal(logged, log.Has($"SC_EnterServerQueue ResultCode Is {code}"));
    }

    [Fact]
    public void The_server_time_reads_whole_seconds()
    {
        // The value is compared unscaled, so the eight-byte number must not be converted on
        // reading.
        var time = Read<PK_SC_ServerTime>(new Bytes().I16(10001).I64(1_520_000_000).ToArray());
        Assert.Equal(1_520_000_000L, time.ServerTimes);
    }
}
