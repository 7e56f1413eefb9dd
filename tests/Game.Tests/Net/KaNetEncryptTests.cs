/*
 * Pins the scrambling, deflation, check code and key making that frames rely on. Scrambling adds a
 * key byte to each body byte and subtracts its position, and descrambling undoes it with the same
 * key. Compression state is kept between calls, so one test makes both directions fail before a
 * good round trip. Others check that refused calls leave the buffer positions alone.
 */
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class KaNetEncryptTests
{
    private static byte[] Scramble(byte[] input, long key)
    {
        var output = new KaByteBuffer(input.Length + 1);
        KaNetEncrypt.Encrypt(BufferOf(input), key, output);
        return output.ReadableSpan.ToArray();
    }

    [Fact]
    public void A_zero_key_only_subtracts_the_position()
    {
        // At position 6 the sum is 5 - 6, which wraps to FF.
        Assert.Equal(Hex("05 04 03 02 01 00 FF"), Scramble(Hex("05 05 05 05 05 05 05"), 0));
    }

    [Fact]
    public void Key_bytes_repeat_every_eight_positions()
    {
        var scrambled = Scramble(new byte[10], 0x0807060504030211);
        Assert.Equal(0x11 - 8, scrambled[8]);
        // Position 9 uses the second lowest key byte again: 2 - 9 is -7, or F9 as a byte.
        Assert.Equal(0xF9, scrambled[9]);
    }

    /// <summary>
    /// 255 ends seven bytes into a key cycle, and 1000 passes position 256, where the subtracted
    /// position wraps.
    /// </summary>
    [Theory]
    [InlineData(255)]
    [InlineData(1000)]
    public void Long_bodies_follow_the_byte_rule_at_every_position(int length)
    {
        // A negative key makes the right shift bring in ones, but the cast to byte drops them.
        const long key = -0x1234_5678_9ABC_DEF0;
        var body = new byte[length];
        // Seeding with the length gives the same body on every run.
        new Random(length).NextBytes(body);
        var scrambled = Scramble(body, key);
        for (int j = 0; j < length; j++) Assert.Equal((byte)(body[j] + (byte)(key >> (8 * (j % 8))) - j), scrambled[j]);
    }

    [Fact]
    public void Descrambling_needs_the_same_key()
    {
        var body = Enumerable.Range(0, 40).Select(i => (byte)(i * 7)).ToArray();
        var scrambled = Scramble(body, 123456789);

        byte[] Unscramble(long key)
        {
            var output = new KaByteBuffer(body.Length);
            KaNetEncrypt.Decrypt(BufferOf(scrambled), scrambled.Length, key, output);
            return output.ReadableSpan.ToArray();
        }

        Assert.Equal(body, Unscramble(123456789));
        // A wrong key raises no error here; it simply yields other bytes.
        Assert.NotEqual(body, Unscramble(987654321));
    }

    [Theory]
    [InlineData(33)]
    [InlineData(1000)]
    [InlineData(RuDefine.PackageMaxLen)]
    public void Deflating_then_inflating_restores_the_body(int size)
    {
        var random = new Random(size);
        var body = new byte[size];
        // About a quarter of the bytes are random and the rest follow a short pattern, so the body
        // shrinks and even the largest size fits the output buffer.
        for (int i = 0; i < size; i++) body[i] = (byte)(random.Next(4) == 0 ? random.Next(256) : i % 7);

        var deflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        KaNetEncrypt.Compress(body, deflated);
        // A zlib head that says level 1, the fastest: the server's inflater takes any level, the wire is kept as sent.
        Assert.Equal((0x78, 0x01), (deflated.Buf[0], deflated.Buf[1]));

        var inflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        int length = KaNetEncrypt.Decompress(deflated.ReadableSpan.ToArray(), size, inflated);
        Assert.Equal(size, length);
        Assert.Equal(body, inflated.ReadableSpan.ToArray());
    }

    [Fact]
    public void Inflating_stops_one_byte_past_the_announced_size()
    {
        var deflated = new KaByteBuffer(1024);
        KaNetEncrypt.Compress(new byte[5000], deflated);

        var inflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        int length = KaNetEncrypt.Decompress(deflated.ReadableSpan.ToArray(), 100, inflated);
        // A result of 101 for an announced 100 tells the caller that the data is longer than
        // promised, yet no more than the 100 announced bytes reach the buffer.
        Assert.Equal(101, length);
        Assert.Equal(100, inflated.ReadableBytes);
    }

    // The streams a frame deflates through are kept between frames.
    [Fact]
    public void A_deflation_or_inflation_that_fails_leaves_the_next_frame_whole()
    {
        var body = Enumerable.Range(0, 3000).Select(i => (byte)(i * i % 251)).ToArray();
        Assert.Throws<InternalBufferOverflowException>(() => KaNetEncrypt.Compress(body, new KaByteBuffer(8)));
        Assert.Throws<InvalidDataException>(() => KaNetEncrypt.Decompress(Hex("01 02 03 04 05 06"), 100, new KaByteBuffer(200)));

        var deflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        KaNetEncrypt.Compress(body, deflated);
        // The deflated bytes sit after 20 bytes of other data and before 10 more, so the overload
        // must respect both its offset and its count.
        var received = new byte[deflated.ReadableBytes + 30];
        deflated.ReadableSpan.CopyTo(received.AsSpan(20));
        var inflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        Assert.Equal(body.Length, KaNetEncrypt.Decompress(received, 20, deflated.ReadableBytes, body.Length, inflated));
        Assert.Equal(body, inflated.ReadableSpan.ToArray());
    }

    [Fact]
    public void Scrambling_takes_the_whole_input_or_nothing()
    {
        var input = BufferOf(1, 2, 3);
        Assert.Throws<InternalBufferOverflowException>(() => KaNetEncrypt.Encrypt(input, 0, new KaByteBuffer(2)));
        Assert.Throws<EndOfStreamException>(() => KaNetEncrypt.Decrypt(input, 4, 0, new KaByteBuffer(8)));
        Assert.Throws<InternalBufferOverflowException>(() => KaNetEncrypt.Decrypt(input, 3, 0, new KaByteBuffer(2)));
        // All three refusals, for too little room or too few bytes, must come before anything is
        // consumed, or the call below would see a shortened input.
        Assert.Equal(0, input.ReaderIndex);

        var scrambled = new KaByteBuffer(3);
        KaNetEncrypt.Encrypt(input, 0, scrambled);
        Assert.Equal(0, input.ReadableBytes);
        KaNetEncrypt.Decrypt(scrambled, 3, 0, new KaByteBuffer(3));
        Assert.Equal(0, scrambled.ReadableBytes);
    }

    [Fact]
    public void An_inflation_larger_than_the_room_left_is_refused_before_writing()
    {
        var deflated = new KaByteBuffer(1024);
        KaNetEncrypt.Compress(new byte[100], deflated);
        // Four of the 64 bytes are used next, leaving 60, so an announced size of 61 is one too
        // many.
        var inflated = new KaByteBuffer(64);
        inflated.WriteInt(7);
        Assert.Throws<InternalBufferOverflowException>(() => KaNetEncrypt.Decompress(deflated.ReadableSpan.ToArray(), 61, inflated));
        Assert.Equal(4, inflated.WriterIndex);
    }

    [Fact]
    public void The_check_code_multiplies_each_byte_by_the_running_product_and_its_position()
    {
        var bytes = BufferOf(9, 1, 2, 9);
        // A run of no bytes leaves the running product at zero, so the result is the bare mask,
        // which the checks below can then combine with their own products.
        ushort mask = KaNetEncrypt.CheckCode(bytes, 1, 0);
        // 1 × (0 + 1) = 1, then 2 × (1 + 2) = 6.
        Assert.Equal(mask ^ 6, KaNetEncrypt.CheckCode(bytes, 1, 2));
        // 9 × 1 = 9, 1 × (9 + 2) = 11, 2 × (11 + 3) = 28, 9 × (28 + 4) = 288.
        Assert.Equal(mask ^ 288, KaNetEncrypt.CheckCode(bytes, 0, 4));
    }

    [Fact]
    public void Generated_keys_put_the_certification_in_the_low_bytes()
    {
        // The low half of the first argument moves to the high half of the key and its upper half,
        // 7FFFFFFF, is dropped.
        Assert.Equal(0x0000000500000007L, KaNetEncrypt.GenerateKey(0x7FFFFFFF00000005, 7));
    }
}
