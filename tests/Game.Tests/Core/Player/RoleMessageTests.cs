/*
 * Checks the byte layout of the player's packets in both directions: hand-built bodies are decoded
 * and compared by field, and requests are encoded and compared by byte. RoleRecord supplies a
 * valid base record, Put overwrites one field of it, and DecodeBody frames the bytes and returns
 * the success flag with whatever was left unread. Offsets count from the start of the body, so
 * they include the two bytes of the result code, and numbers are little-endian.
 */
using System.Buffers.Binary;
using System.Text;
using Game.Config;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public class RoleMessageTests
{
    /// <summary>
    /// The last field starts at 154 and takes 8 bytes, which gives 162.
    /// </summary>
    private const int RoleRecordSize = 162;

    /// <summary>Every field of the role record after the result code and the name: its offset, its width and a value.</summary>
    public static TheoryData<string, int, int, object> RoleFields => new()
    {
        { nameof(PK_SC_RoleInfo.RoleID), 2, 8, 0x0102030405060708L },
        { nameof(PK_SC_RoleInfo.Prof), 35, 1, RuCharJob.Mage },
        { nameof(PK_SC_RoleInfo.Level), 36, 4, 61 },
        { nameof(PK_SC_RoleInfo.PeakLevel), 40, 4, 7 },
        { nameof(PK_SC_RoleInfo.Exp), 44, 8, 5_000_000_000L },
        { nameof(PK_SC_RoleInfo.Gold), 52, 8, 6_000_000_001L },
        { nameof(PK_SC_RoleInfo.AcutionGold), 60, 8, 7_000_000_002L },
        { nameof(PK_SC_RoleInfo.PartnerGold), 68, 4, 123 },
        { nameof(PK_SC_RoleInfo.Diamond), 72, 4, 456 },
        { nameof(PK_SC_RoleInfo.BindDiamond), 76, 4, 789 },
        { nameof(PK_SC_RoleInfo.FamilyId), 80, 4, 33 },
        { nameof(PK_SC_RoleInfo.Mapid), 84, 4, 100201 },
        { nameof(PK_SC_RoleInfo.PostionX), 88, 4, 1.5f },
        { nameof(PK_SC_RoleInfo.PostionY), 92, 4, -2.25f },
        { nameof(PK_SC_RoleInfo.PostionZ), 96, 4, 3.75f },
        { nameof(PK_SC_RoleInfo.Dir), 100, 4, 90f },
        { nameof(PK_SC_RoleInfo.LowerSpirit), 104, 4, 4 },
        { nameof(PK_SC_RoleInfo.HigherSpirit), 108, 4, 2 },
        { nameof(PK_SC_RoleInfo.VipLevel), 112, 4, 9 },
        { nameof(PK_SC_RoleInfo.ChargeCount), 116, 4, 648 },
        { nameof(PK_SC_RoleInfo.SecretGold), 120, 4, 55 },
        { nameof(PK_SC_RoleInfo.CompleteNoviceLevel), 124, 2, (short)3 },
        { nameof(PK_SC_RoleInfo.GuideData1), 126, 8, -2L },
        { nameof(PK_SC_RoleInfo.GuideData2), 134, 8, 0x7000000000000001L },
        { nameof(PK_SC_RoleInfo.CreateTime), 142, 8, 1_700_000_000L },
        { nameof(PK_SC_RoleInfo.LuckyDiamondId), 150, 4, 12 },
        { nameof(PK_SC_RoleInfo.ServeropenTime), 154, 8, 1_690_000_000L },
    };

    /// <summary>
    /// The fields follow one another without gaps, so each offset is the previous offset plus its
    /// width. The name fills the space between the role id, which ends at 10, and Prof at 35: 25
    /// bytes.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoleFields))]
    public void The_role_record_decodes_each_field_at_its_offset(string field, int offset, int width, object value)
    {
        var body = RoleRecord("Ada");
        // Only this field changes while the rest of the base record stays put, so a wrong width
        // anywhere before it would move the value away from its property.
        Put(body.AsSpan(offset, width), value);

        var (ok, rest) = DecodeBody(new PK_SC_RoleInfo(), body, out var role);

        Assert.True(ok);
        // Nothing unread means the decoder consumed all 162 bytes, which a test of single offsets
        // would not show for the tail.
        Assert.Equal(0, rest.ReadableBytes);
        Assert.True(role.IsSuccess);
        Assert.Equal(value, typeof(PK_SC_RoleInfo).GetProperty(field)!.GetValue(role));
        Assert.Equal("Ada", role.RoleName);
    }

    /// <summary>
    /// The second and third names fill the 25 bytes exactly: 25 letters, or eight characters of
    /// three UTF-8 bytes plus one letter. With no zero to stop at, the reader has to stop at the
    /// width of the field.
    /// </summary>
    [Theory]
    [InlineData("Ada\0Bob", "Ada")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY", "ABCDEFGHIJKLMNOPQRSTUVWXY")]
    [InlineData("勇者勇者勇者勇者A", "勇者勇者勇者勇者A")]
    public void A_role_name_is_read_up_to_its_zero_or_whole_when_it_fills_the_field(string written, string read)
    {
        // Guards the test data, since RoleRecord copies the name unchecked and a longer one would
        // run into Prof.
        Assert.True(Encoding.UTF8.GetByteCount(written) <= PK_SC_RoleInfo.RoleNameBytes);
        DecodeBody(new PK_SC_RoleInfo(), RoleRecord(written), out var role);
        Assert.Equal(read, role.RoleName);
        // The level lies just behind the name and Prof, so reading 7 shows that the name took its
        // full width whatever its length.
        Assert.Equal(7, role.Level);
    }

    [Fact]
    public void An_update_list_of_no_records_and_of_unknown_types_decodes()
    {
        var (emptyOk, _) = DecodeBody(new PK_SC_UpdateRoleInfo(), Body(b => { b.WriteShort(10001); b.WriteInt(0); }), out var empty);
        Assert.True(emptyOk);
        Assert.Empty(empty.AttrInfoList);

        using var log = new LogCapture();
        var body = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(3);
            // Each record is one byte of type and eight of number. Types 0 and 27 must stay in the
            // list in their places, and the last number is too large for 32 bits, so a narrower
            // read would show.
            foreach (var (type, num) in new[] { (0, 5L), (27, 6L), (1, 9_000_000_000L) })
            {
                b.WriteSbyte((sbyte)type);
                b.WriteLong(num);
            }
        });
        var (ok, rest) = DecodeBody(new PK_SC_UpdateRoleInfo(), body, out var update);
        Assert.True(ok);
        Assert.Equal(0, rest.ReadableBytes);
        Assert.Equal([RuSyncAttr.None, (RuSyncAttr)27, RuSyncAttr.Gold], update.AttrInfoList.Select(a => a.Type));
        Assert.Equal(9_000_000_000L, update.AttrInfoList[2].Num);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The body holds one record of 9 bytes. A count of 2 asks for 18, -1 is no count at all, and
    /// int.MaxValue times 9 overflows 32 bits, so a size check done in int could be fooled.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(2)]
    public void An_update_count_the_body_cannot_hold_drops_the_frame_with_its_type(int count)
    {
        using var log = new LogCapture();
        var body = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(count);
            b.WriteSbyte(1);
            b.WriteLong(5);
        });
        var (ok, _) = DecodeBody(new PK_SC_UpdateRoleInfo(), body, out PK_SC_UpdateRoleInfo _);
        Assert.False(ok);
        // The error line has to open with the numeric message type, which is how a dropped frame
        // can be traced.
        Assert.Contains(log.Errors, e => e.StartsWith($"Failed to decode msg {(short)RuNetMsgType.SC_UpdateRoleInfo}"));
    }

    [Fact]
    public void The_requests_write_their_fixed_bodies()
    {
        // 42 is 2A in hex, written as four bytes with the lowest first.
        Assert.Equal("2A000000", ToHex(BodyOf(new PK_CS_Ping { ClientTime = 42 })));
        Assert.Empty(BodyOf(new PK_CS_UpdateRoleInfo()));

        var role = BodyOf(new PK_CS_RoleInfo { Account = "player@test", Groupid = 3 });
        // The account takes a fixed width however short it is, so the group number after it always
        // starts at AccountBytes.
        Assert.Equal(PK_CS_RoleInfo.AccountBytes + 4, role.Length);
        Assert.Equal("player@test", Encoding.UTF8.GetString(role, 0, 11));
        // The account is 11 bytes long, and the rest of its field must be zeros.
        Assert.All(role[11..PK_CS_RoleInfo.AccountBytes], b => Assert.Equal(0, b));
        Assert.Equal(3, BinaryPrimitives.ReadInt32LittleEndian(role.AsSpan(PK_CS_RoleInfo.AccountBytes)));
    }

    /// <summary>
    /// Sets the success code 10001 at 0, the name at 10 and level 7 at 36. All else stays zero,
    /// which also ends a short name.
    /// </summary>
    private static byte[] RoleRecord(string name)
    {
        var body = new byte[RoleRecordSize];
        BinaryPrimitives.WriteInt16LittleEndian(body, 10001);
        Encoding.UTF8.GetBytes(name).CopyTo(body, 10);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(36), 7);
        return body;
    }

    /// <summary>
    /// The runtime type of the value picks the width written, which is why the field table casts 3
    /// to short and marks longs with L. A value wider than its slice throws, and so does a type
    /// without a case, rather than leaving the field unwritten.
    /// </summary>
    private static void Put(Span<byte> at, object value)
    {
        switch (value)
        {
            case long v: BinaryPrimitives.WriteInt64LittleEndian(at, v); break;
            case int v: BinaryPrimitives.WriteInt32LittleEndian(at, v); break;
            case short v: BinaryPrimitives.WriteInt16LittleEndian(at, v); break;
            case float v: BinaryPrimitives.WriteSingleLittleEndian(at, v); break;
            case RuCharJob v: at[0] = (byte)v; break;
            default: throw new ArgumentException($"no width for {value.GetType()}");
        }
    }

    /// <summary>Decodes a body as the frame reader does: inside a view of its own bytes.</summary>
    private static (bool Ok, KaByteBuffer Unread) DecodeBody<T>(T packet, byte[] body, out T decoded) where T : KaNetPacket
    {
        // The packet is filled in place, so the caller gets the same instance back even when
        // decoding fails.
        decoded = packet;
        return Decode(packet, Frame(packet.MsgType, body));
    }
}
