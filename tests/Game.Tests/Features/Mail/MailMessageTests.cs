/*
 * Pins the byte layout of the mail messages: body sizes, field offsets, the cutting of text and
 * the refusal of impossible counts. BodyOf turns a message into raw bytes and Read turns bytes
 * back, so the tests need neither a game nor the mail module. The size table and the offset checks
 * rest on the same two numbers, a read reply of 567 bytes before its attachments and 73 bytes for
 * each attachment.
 */
using System.Text;
using Game.Features.Mail;
using Game.Framework.Net.Records;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Mail;

/// <summary>The wire layouts of the mail messages and their fixed text fields.</summary>
public sealed class MailMessageTests
{
    /// <summary>
    /// Attachment i gets table id 1000 + i and attribute k the value k, so a number read from the
    /// bytes tells which record it came from.
    /// </summary>
    private static PK_SC_ReadMail ReadWith(int attachments) => new()
    {
        AppendixInfoList = [.. Enumerable.Range(0, attachments).Select(i => new PK_SC_ReadMail.AppendixInfoVo((sbyte)i, 1000 + i, 1, 1, 0, 0, 0, 0)
        {
            Attrs = [.. Enumerable.Range(0, RuNetstEquipBody.AttrCount).Select(k => new RuNetstEquipAttr((sbyte)k, k))],
        })],
    };

    /// <summary>
    /// The sizes add up from the fields: 9 is a one byte mode and an eight byte id, and 786 is 567
    /// + 3 * 73.
    /// </summary>
    public static TheoryData<string, int, int> Sizes => new()
    {
        { "mail header", RuNetBase.SizeOf<PK_SC_MailList.MailInfoVo>(), 148 },
        { "new mail", BodyOf(new PK_SC_NewMail()).Length, 149 },
        { "attachment", RuNetBase.SizeOf<PK_SC_ReadMail.AppendixInfoVo>(), 73 },
        { "read reply without attachments", BodyOf(ReadWith(0)).Length, 567 },
        { "read reply with three attachments", BodyOf(ReadWith(3)).Length, 786 },
        { "sent mail", BodyOf(new PK_CS_SendMail()).Length, 649 },
        { "delete request", BodyOf(new PK_CS_DeleteMail()).Length, 9 },
        { "empty request", BodyOf(new PK_CS_MailList()).Length, 0 },
        { "result only", BodyOf(new PK_SC_MailAppendixItem()).Length, 2 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_body_has_its_wire_size(string what, int size, int expected) => Assert.True(size == expected, $"{what}: {size}");

    [Fact]
    public void Bodies_put_each_field_where_the_wire_does()
    {
        // Numbers go low byte first, so 0x0102 is written 02 01 and then six zero bytes.
        AssertBodyRoundTrips("delete", new PK_CS_DeleteMail { DeleteAll = 2, MailID = 0x0102 }, "02" + "0201000000000000");
        AssertBodyRoundTrips("take", new PK_CS_GetAppendix { GetAll = 1, MailID = 5 }, "01" + "0500000000000000");
        // A two byte result and a four byte count stand before the ids.
        AssertBodyRoundTrips("deleted ids", new PK_SC_DeleteMail { MailInfoList = [new(7), new(8)] },
            "0000" + "02000000" + "0700000000000000" + "0800000000000000");
        var empty = BodyOf(ReadWith(0));
        Assert.Equal(0, BitConverter.ToInt32(empty, 563));
        var three = BodyOf(ReadWith(3));
        // The count fills bytes 563 to 566. The third record starts at 567 + 2 * 73, its table id
        // one byte later, and the byte five from its end belongs to the last attribute, number 9.
        Assert.Equal((3, 1002, 9), (BitConverter.ToInt32(three, 563), BitConverter.ToInt32(three, 567 + 2 * 73 + 1), (int)three[567 + 3 * 73 - 5]));
    }

    /// <summary>
    /// One zero byte must remain in the field, so 127 of 128 letters stay. An é takes two bytes, so
    /// 127 bytes hold only 63 of them, which is 126.
    /// </summary>
    [Theory]
    [InlineData("128 ASCII bytes keep 127", 128, "a", 127)]
    [InlineData("a cut never splits a character", 64, "é", 126)]
    [InlineData("an empty title is all zeros", 0, "a", 0)]
    public void A_title_is_cut_to_whole_characters_before_its_last_zero(string what, int repeat, string unit, int kept)
    {
        var body = BodyOf(new PK_CS_SendMail { Title = string.Concat(Enumerable.Repeat(unit, repeat)) });
        var title = body.AsSpan(9, RuMailWire.TitleBytes);
        Assert.True(title[..kept].IndexOf((byte)0) < 0 && !title[kept..].ContainsAnyExcept((byte)0), what);
    }

    [Fact]
    public void A_text_field_without_a_zero_byte_reads_whole()
    {
        var body = BodyOf(ReadWith(0));
        var sender = Encoding.UTF8.GetBytes(new string('s', RuMailWire.SenderBytes));
        sender.CopyTo(body, 10);
        Assert.Equal(new string('s', RuMailWire.SenderBytes), Read<PK_SC_ReadMail>(body).Sender);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_count_the_body_cannot_hold_is_refused(int count)
    {
        var body = BodyOf(new PK_SC_MailList { MailInfoList = [new()] });
        // The count follows the two byte result. The body holds one mail, so a count of 2 reaches
        // past its end.
        BitConverter.GetBytes(count).CopyTo(body, 2);
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_MailList>(body));
    }
}
