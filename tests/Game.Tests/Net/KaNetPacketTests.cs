/*
 * Pins the byte layout of a frame and the limits on decoding it. The 20-byte head holds the flag
 * AA55, the type, the player id, the body size at offset 12 and the size before deflating at
 * offset 16; the body follows. An original size of zero marks a plain body, and a positive one
 * makes the decoder inflate and compare lengths. The helpers Encode, Decode and Frame build good
 * and bad frames for both directions.
 */
using Game.Framework.Net;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class KaNetPacketTests
{
    /// <summary>
    /// Encodes with deflating allowed and decodes again. ReadCount tells the test packet how many
    /// bytes to read, and must be the length before deflating.
    /// </summary>
    private static (byte[] Frame, TestPacket Decoded, bool Ok) RoundTrip(byte[] body)
    {
        var frame = Encode(new TestPacket(body), deflate: true);
        var decoded = new TestPacket { ReadCount = body.Length };
        var (ok, _) = Decode(decoded, frame);
        return (frame, decoded, ok);
    }

    private static int BodySize(byte[] frame) => BitConverter.ToInt32(frame, 12);
    private static int OriginalSize(byte[] frame) => BitConverter.ToInt32(frame, 16);

    [Fact]
    public void Bodies_up_to_32_bytes_go_plain_and_longer_ones_deflated()
    {
        // Thirty-two zeros would shrink well, yet they stay plain: the length decides, not the
        // content. One byte more, 33, is deflated.
        var plain = RoundTrip(new byte[32]);
        Assert.Equal((32, 0), (BodySize(plain.Frame), OriginalSize(plain.Frame)));

        var body = Enumerable.Repeat((byte)9, 33).ToArray();
        var deflated = RoundTrip(body);
        Assert.Equal(33, OriginalSize(deflated.Frame));
        // The body starts at offset 20, and 0x78 is the usual first byte of a zlib stream.
        Assert.Equal(0x78, deflated.Frame[20]);
        Assert.True(deflated.Ok);
        Assert.Equal(body, deflated.Decoded.Body);
    }

    [Fact]
    public void An_empty_body_is_a_bare_header()
    {
        var frame = Encode(new TestPacket([]), scramble: true, deflate: true);
        // Scrambling and deflating are both asked for, but with no body neither leaves a trace.
        // The type is little-endian: F403 is 0x03F4, or 1012.
        Assert.Equal("AA55" + "F403" + "0000000000000000" + "00000000" + "00000000", ToHex(frame));
    }

    [Fact]
    public void Only_the_body_is_scrambled_with_the_player_id()
    {
        // Eight different bytes make the order visible: the head must hold them reversed, from 08
        // to 01.
        const long player = 0x0102030405060708;
        var body = Hex("10 20 30 40 50 60 70 80 90");
        var frame = Encode(new TestPacket(body) { PlayerGUID = player }, scramble: true);
        Assert.Equal("AA55F403" + "0807060504030201" + "09000000" + "00000000", ToHex(frame.AsSpan(0, 20)));

        var output = new KaByteBuffer(16);
        // Decrypting with the same player id restores the body, so both ends must agree on that
        // id.
        KaNetEncrypt.Decrypt(BufferOf(frame[20..]), body.Length, player, output);
        Assert.Equal(body, output.ReadableSpan.ToArray());
    }

    [Theory]
    [InlineData(RuDefine.PackageMaxLen + 1)]
    [InlineData(int.MaxValue)]
    public void An_original_size_above_the_largest_frame_is_refused_before_inflating(int originalSize)
    {
        using var log = new LogCapture();
        var frame = Frame((short)TestPacket.Type, Hex("78 01 00"), originalSize);
        Assert.False(Decode(new TestPacket(), frame).Ok);
        Assert.Contains(log.Errors, e => e.Contains("original size"));
    }

    [Fact]
    public void A_body_that_inflates_to_the_largest_frame_is_read()
    {
        var deflated = new KaByteBuffer(RuDefine.PackageMaxLen);
        KaNetEncrypt.Compress(new byte[RuDefine.PackageMaxLen], deflated);
        // The limit is inclusive: exactly PackageMaxLen bytes still decode.
        var frame = Frame((short)TestPacket.Type, deflated.ReadableSpan.ToArray(), RuDefine.PackageMaxLen);
        Assert.True(Decode(new TestPacket { ReadCount = RuDefine.PackageMaxLen }, frame).Ok);
    }

    [Fact]
    public void An_inflated_length_other_than_announced_is_refused()
    {
        using var log = new LogCapture();
        var deflated = new KaByteBuffer(256);
        KaNetEncrypt.Compress(new byte[40], deflated);
        var frame = Frame((short)TestPacket.Type, deflated.ReadableSpan.ToArray(), originalSize: 50);
        // The 40 bytes the packet wants are there, so the refusal comes from the mismatch with the
        // announced 50 and not from a short read.
        Assert.False(Decode(new TestPacket { ReadCount = 40 }, frame).Ok);
        Assert.Contains($"Failed to decode msg {(short)TestPacket.Type}, compressSize invalid. 50 40", log.Errors);
    }

    [Fact]
    public void An_original_size_of_zero_or_less_reads_the_body_plain()
    {
        // A negative size counts as "not deflated", just as zero does, and the two bytes are read
        // as they stand.
        var frame = Frame((short)TestPacket.Type, Hex("01 02"), originalSize: -5);
        var packet = new TestPacket { ReadCount = 2 };
        Assert.True(Decode(packet, frame, inflateCapacity: 16).Ok);
        Assert.Equal(Hex("01 02"), packet.Body);
    }
}
