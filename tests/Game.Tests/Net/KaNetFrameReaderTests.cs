/*
 * Feeds raw byte streams to the frame reader and checks which messages come out and what is
 * logged. The caller asks for free space, copies bytes in, advances by that count and then takes
 * frames until none is complete. A bad stretch must cost no more than itself: after noise, a bad
 * head, an unknown type or a failed body, the next good frame still has to arrive.
 */
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class KaNetFrameReaderTests
{
    /// <summary>
    /// Runs one receive step and returns the messages it completed. The bytes must fit the free
    /// space, and incomplete ones stay in the reader for the next call.
    /// </summary>
    private static List<KaNetPacket> Feed(KaNetFrameReader reader, byte[] bytes)
    {
        var space = reader.FreeSpace();
        bytes.CopyTo(space.Array!, space.Offset);
        reader.Advance(bytes.Length);
        var taken = new List<KaNetPacket>();
        while (reader.TryTakeFrame(out var packet))
            if (packet != null) taken.Add(packet);
        return taken;
    }

    private static byte[] ModuleError() => Frame(RuNetMsgType.SC_ModuleError, Body(b => b.WriteShort(10002)));

    [Fact]
    public void Each_run_of_noise_is_logged_once_however_long()
    {
        using var log = new LogCapture();
        var reader = new KaNetFrameReader(true, true);
        // Noise of 300 bytes and then of two gives two log lines, one per run and not one per
        // byte.
        var taken = Feed(reader, [.. new byte[300], .. ModuleError(), 0x01, 0x02, .. ModuleError()]);
        Assert.Equal(2, taken.Count);
        Assert.Equal(2, log.Errors.Count(e => e == "Package head flag error KaNetTcpSocket"));
    }

    [Theory]
    [InlineData(0, "packet length is zero. MsgType is 3013")]
    [InlineData(RuDefine.PackageMaxLen + 1, "packet length is big than PackageMaxLen. MsgType is 3013")]
    [InlineData(-5, "packet length is big than PackageMaxLen. MsgType is 3013")]
    public void A_head_with_a_body_size_out_of_range_is_logged_even_after_noise(int size, string warning)
    {
        // The head is the marker, the type, an eight-byte field, the body size and a last
        // four-byte field: 2 + 2 + 8 + 4 + 4 = 20 bytes.
        var head = Body(b =>
        {
            b.WriteShort(KaNetPacket.Head);
            b.WriteShort((short)RuNetMsgType.SC_ModuleError);
            b.WriteLong(0);
            b.WriteInt(size);
            b.WriteInt(0);
        }, 20);
        foreach (byte[] stream in new byte[][] { [.. head, .. ModuleError()], [7, 7, 7, .. head, .. ModuleError()] })
        {
            using var log = new LogCapture();
            var taken = Feed(new KaNetFrameReader(true, true), stream);
            Assert.Single(log.Lines, l => l.Text == warning);
            Assert.IsType<PK_SC_ModuleError>(Assert.Single(taken));
        }
    }

    [Fact]
    public void An_unknown_type_skips_its_frame_whole()
    {
        using var log = new LogCapture();
        var reader = new KaNetFrameReader(true, true);
        // The body is itself a valid frame, so a reader that skipped just the head would find and
        // deliver a message from inside it.
        var unknown = Frame((short)1012, Frame(RuNetMsgType.SC_ModuleError, [1, 2]));
        var taken = Feed(reader, [.. unknown, .. ModuleError()]);
        Assert.IsType<PK_SC_ModuleError>(Assert.Single(taken));
        Assert.Equal(["MsgType 1012 base class is null"], log.Errors);
    }

    [Fact]
    public void A_frame_is_examined_only_once_more_than_its_head_is_in_and_taken_at_its_last_byte()
    {
        using var log = new LogCapture();
        var reader = new KaNetFrameReader(true, true);
        // Exactly one head's worth of zeros is not yet judged, hence the empty log; the next feed
        // brings the count past it and the noise is reported.
        Assert.Empty(Feed(reader, new byte[KaNetPacket.PackageHeadSize]));
        Assert.Empty(log.Lines);
        var split = Frame(RuNetMsgType.GC_Ping, Body(b => { b.WriteShort(10001); b.WriteInt(77); }));
        Assert.Empty(Feed(reader, [0x00, .. split[..19]]));
        Assert.Equal(["Package head flag error KaNetTcpSocket"], log.Errors);
        // The ping frame is 26 bytes, a 20-byte head and a 6-byte body. After 23 of them the head
        // is complete but the body is not, so nothing comes out.
        Assert.Empty(Feed(reader, split[19..23]));
        var ping = Assert.IsType<PK_GC_Ping>(Assert.Single(Feed(reader, split[23..])));
        Assert.Equal(77, ping.ClientTime);
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bytes_a_message_leaves_unread_are_logged_alike_plain_or_deflated(bool deflated)
    {
        using var log = new LogCapture();
        var reader = new KaNetFrameReader(true, true);
        var body = Body(b => { b.WriteShort(10002); b.WriteBytes(new byte[38]); });
        var frame = deflated ? DeflatedFrame((short)RuNetMsgType.SC_ModuleError, body) : Frame(RuNetMsgType.SC_ModuleError, body);
        var taken = Feed(reader, [.. frame, .. ModuleError()]);
        // The message with 38 unread bytes is still delivered; the mismatch is an error in the log
        // and not a refusal.
        Assert.Equal(2, taken.Count);
        Assert.Equal(["Failed to decode msg 3013, packet size is invalid. ReadSize is 2, MsgSize is 40"], log.Errors);
    }

    [Fact]
    public void Each_deflated_frame_inflates_afresh_into_the_shared_buffer()
    {
        var reader = new KaNetFrameReader(true, true);
        byte[] Deflated(short code) => DeflatedFrame((short)RuNetMsgType.SC_ModuleError, Body(b => { b.WriteShort(code); b.WriteBytes(new byte[40]); }));
        // If the second body were added behind the first in the shared buffer, both messages would
        // read 10002.
        var taken = Feed(reader, [.. Deflated(10002), .. Deflated(10003)]);
        Assert.Equal([10002, 10003], taken.Cast<PK_SC_ModuleError>().Select(m => (int)m.ResultCode));
    }

    [Fact]
    public void A_stream_longer_than_the_buffer_is_read_whole_as_room_is_made_behind_what_was_read()
    {
        var reader = new KaNetFrameReader(true, true);
        var stream = Enumerable.Repeat(ModuleError(), 10_000).SelectMany(frame => frame).ToArray();
        Assert.True(stream.Length > RuDefine.BufferSize);
        int taken = 0;
        for (int at = 0; at < stream.Length;)
        {
            var space = reader.FreeSpace();
            // Pieces of 5000 bytes do not divide evenly into the repeated frames, so frames are
            // cut at the ends of pieces.
            int count = Math.Min(space.Count, 5000);
            // Without room the loop would never advance, so a reader that fails to reclaim read
            // bytes ends the test here instead of hanging it.
            Assert.True(count > 0, $"No room to read into after {at} bytes.");
            stream.AsSpan(at, count).CopyTo(space.AsSpan());
            reader.Advance(count);
            at += count;
            while (reader.TryTakeFrame(out var packet))
                if (packet != null) taken++;
        }
        Assert.Equal(10_000, taken);
    }

    [Fact]
    public void A_message_cannot_read_past_its_own_body_into_the_next_frame()
    {
        using var log = new LogCapture();
        var reader = new KaNetFrameReader(true, true);
        // Three bytes are fewer than this message reads. Were the read not held to the body, it
        // would swallow the start of the next frame and lose that one too.
        var shortBody = Frame(RuNetMsgType.SC_ShowWeaponSync, Body(b => { b.WriteShort(10001); b.WriteByte(7); }));
        var taken = Feed(reader, [.. shortBody, .. ModuleError()]);
        Assert.IsType<PK_SC_ModuleError>(Assert.Single(taken));
        Assert.StartsWith("Failed to decode msg 3510", Assert.Single(log.Errors));
    }
}
