/*
 * Pins the wire format and the failure rules of the byte buffer under all the messages. Numbers go
 * out low byte first, and texts are either padded to a fixed width or prefixed with a two-byte
 * length. Failed reads and writes must leave the reader and writer positions where they were, so
 * the tests check the indexes after the exception. The rest covers reclaiming read space, patching
 * lengths and viewing a foreign array.
 */
using System.Numerics;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class KaByteBufferTests
{
    /// <summary>
    /// Pairs the expected hex with the write that makes it. A fixed width keeps its last byte for a
    /// zero, so "abcd" in 4 becomes "abc" and 00, while a prefixed length counts its closing zero,
    /// so "ab" stores 3. Scaled vectors drop the fraction: -1.09 × 10 gives -10, or F6FF. A
    /// negative offset or count writes the whole array.
    /// </summary>
    public static TheoryData<string, Action<KaByteBuffer>> Writes => new()
    {
        { "01000000", b => b.WriteInt(1) },
        { "AA55", b => b.WriteShort(KaNetPacket.Head) },
        { "FFFF", b => b.WriteShort(-1) },
        { "01", b => b.WriteBool(true) },
        { "80", b => b.WriteSbyte(-128) },
        { "0200000000000000", b => b.WriteLong(2) },
        { "0000803F", b => b.WriteFloat(1f) },
        { "61626300", b => b.WriteUTF("abc", 4) },
        { "61626300", b => b.WriteUTF("abcd", 4) },
        { "000000", b => b.WriteUTF("", 3) },
        { "000000", b => b.WriteUTF(null, 3) },
        { "0300616200", b => b.WriteUTF("ab") },
        { "010000", b => b.WriteUTF("") },
        // "é" is two bytes: a cut never splits it, so the field keeps "a" and pads.
        { "610000", b => b.WriteUTF("aé", 3) },
        { "61C3A900", b => b.WriteUTF("aé", 4) },
        { "0A00F6FF1E00", b => b.WriteShortVector3(new Vector3(1.05f, -1.09f, 3f), 10f) },
        { "00", b => b.WriteBool(false) },
        { "0000803F0000004000004040", b => b.WriteVector3(new Vector3(1f, 2f, 3f)) },
        { "010000", b => b.WriteUTF(null) },
        { "6263", b => b.WriteBytes([0x61, 0x62, 0x63], 1, 2) },
        { "616263", b => b.WriteBytes([0x61, 0x62, 0x63], -1, 2) },
        { "616263", b => b.WriteBytes([0x61, 0x62, 0x63], 1, -1) },
        { "", b => b.WriteUTF("a", 0) },
        { "00", b => b.WriteUTF("a", 1) },
        // A buffer used before still pads with zeros, whatever its array held.
        { "61000000", b => { b.WriteInt(-1); b.Clear(); b.WriteUTF("a", 4); } },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Writes_the_wire_bytes(string expected, Action<KaByteBuffer> write)
    {
        Assert.Equal(expected, ToHex(Body(write)));
    }

    [Fact]
    public void Reads_numbers_flags_and_texts()
    {
        Assert.Equal(21930, BufferOf(0xAA, 0x55).ReadShort());
        // A flag is true for the byte 1, and 2 reads as false.
        Assert.False(BufferOf(2).ReadBool());
        Assert.True(BufferOf(1).ReadBool());
        Assert.Equal("ab", BufferOf(Hex("61 62 00 63")).ReadUTF(4));
        // A text that fills its width has no closing zero and is still read whole.
        Assert.Equal("abcd", BufferOf(Hex("61 62 63 64")).ReadUTF(4));
        Assert.Equal("", BufferOf(Hex("00 62 63")).ReadUTF(3));

        var prefixed = BufferOf(Hex("03 00 61 62 00 FF"));
        Assert.Equal("ab", prefixed.ReadUTF());
        // Two bytes of prefix and the three it counts are consumed, leaving FF unread.
        Assert.Equal(5, prefixed.ReaderIndex);
    }

    [Fact]
    public void Reads_fixed_and_short_vectors()
    {
        var buffer = new KaByteBuffer(32);
        // Each axis is a whole part and signed hundredths, so -2 and -25 make -2.25. Both parts
        // carry the sign.
        buffer.WriteShort(1); buffer.WriteSbyte(50);
        buffer.WriteShort(-2); buffer.WriteSbyte(-25);
        buffer.WriteShort(3); buffer.WriteSbyte(0);
        Assert.Equal(new Vector3(1.5f, -2.25f, 3f), buffer.ReadFixedVector3());

        buffer.Clear();
        buffer.WriteShortVector3(new Vector3(1.5f, -2.25f, 3f), 100f);
        Assert.Equal(new Vector3(1.5f, -2.25f, 3f), buffer.ReadShortVector3(0.01f));
    }

    [Fact]
    public void A_write_that_does_not_fit_appends_nothing()
    {
        var buffer = new KaByteBuffer(6);
        buffer.WriteShort(7);
        Assert.ThrowsAny<Exception>(() => buffer.WriteBytes(new byte[5]));
        // Four bytes are free but this text needs seven: prefix, letters and closing zero. The
        // prefix alone would fit, so the room must be checked before anything is written.
        Assert.ThrowsAny<Exception>(() => buffer.WriteUTF("abcd"));
        Assert.Equal(2, buffer.WriterIndex);
    }

    [Fact]
    public void A_read_past_the_end_consumes_nothing()
    {
        var buffer = BufferOf(1, 2, 3);
        Assert.Throws<EndOfStreamException>(() => buffer.ReadInt());
        Assert.Throws<EndOfStreamException>(() => BufferOf(Hex("05 00 61")).ReadUTF());
        // The stored length includes the closing zero, so even an empty text has length 1 and a
        // length of 0 is malformed.
        Assert.Throws<FormatException>(() => BufferOf(0, 0).ReadUTF());
        Assert.Throws<EndOfStreamException>(() => BufferOf(5).ReadUTF());
        Assert.Equal(0, buffer.ReaderIndex);
        Assert.Equal(0x0201, buffer.ReadShort());
    }

    [Fact]
    public void Oversized_texts_are_refused()
    {
        // The buffer has room for all of it, so the refusals below come from the text limit and
        // not from lack of space.
        var buffer = new KaByteBuffer(70000);
        var error = Assert.Throws<FormatException>(() => buffer.WriteUTF(new string('a', 32769)));
        Assert.Equal("String length cannot be greater then 32768 !", error.Message);
        Assert.Throws<FormatException>(() => buffer.WriteUTF("a", 32769));
        Assert.Equal(0, buffer.WriterIndex);
        buffer.WriteUTF(new string('a', 32768));
        buffer.WriteUTF("a", 32768);
        Assert.Equal(2 + 32768 + 1 + 32768, buffer.WriterIndex);
    }

    [Fact]
    public void Discarding_read_bytes_moves_the_rest_to_the_front()
    {
        var buffer = BufferOf(0, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        buffer.ReaderIndex = 3;
        // The writable maximum counts the three bytes already read, which can be won back by
        // discarding them.
        Assert.Equal(3, buffer.MaxWriteableBytes - buffer.WriteableBytes);
        buffer.DiscardReadBytes();
        Assert.Equal((0, 7), (buffer.ReaderIndex, buffer.WriterIndex));
        Assert.Equal(new byte[] { 3, 4, 5, 6, 7, 8, 9 }, buffer.ReadableSpan.ToArray());
    }

    /// <summary>
    /// Seventeen bytes follow and an item takes at least nine, so one item could fit but three need
    /// 27. The largest int would overflow a plain 32-bit multiplication by nine, so the check has
    /// to withstand that.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void A_list_count_the_body_cannot_hold_is_refused(int count)
    {
        var buffer = new KaByteBuffer(64);
        buffer.WriteInt(count);
        buffer.WriteBytes(new byte[17]);
        Assert.Throws<InvalidDataException>(() => buffer.ReadListCount(9));
        Assert.Equal(0, buffer.ReaderIndex);
    }

    [Fact]
    public void Length_fields_are_patched_in_place()
    {
        var buffer = new KaByteBuffer(16);
        // Reserves four bytes and returns where they are; the matching end call writes the number
        // of bytes added since, here 2.
        int length = buffer.BeginLengthField();
        buffer.WriteShort(5);
        buffer.EndLengthField(length);
        Assert.Equal("020000000500", ToHex(buffer.ReadableSpan));
    }

    [Fact]
    public void Reversing_native_bytes_gives_the_wire_order_on_any_host()
    {
        var native = BitConverter.GetBytes(0x01020304);
        // The same array comes back, so callers holding it see the change.
        Assert.Same(native, KaByteBuffer.ReverseOrder(native));
        Assert.Equal(Body(b => b.WriteInt(0x01020304)), native);

        byte[] framed = [9, .. BitConverter.GetBytes((short)0x0102), 9];
        KaByteBuffer.ReverseOrder(framed, 1, 2);
        Assert.Equal(new byte[] { 9, 2, 1, 9 }, framed);
    }

    [Fact]
    public void A_view_reads_its_own_bytes_only()
    {
        var view = new KaByteBuffer(0);
        // The last argument acts as an end index, not a count: the view holds 2 and 3, and the
        // next read fails although the array goes on.
        view.View([1, 2, 3, 4, 5, 6], 1, 3);
        Assert.Equal(0x0302, view.ReadShort());
        Assert.Throws<EndOfStreamException>(() => view.ReadByte());
    }
}
