/*
 * Reads only as much of a WAV or OGG file as its playing time, channel count and rate need,
 * without decoding sound. Both readers check the signature, return false with a default result
 * when a required header is missing or a value is unusable, and otherwise divide sample frames by
 * the rate.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Length, channels and rate from the headers of WAV (RIFF PCM) and OGG Vorbis files.</summary>
internal static class AudioHeader
{
    public readonly record struct Info(float Length, int Channels, int Frequency);

    public static bool TryReadWav(ReadOnlySpan<byte> data, out Info info)
    {
        info = default;
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8)) return false;
        int channels = 0, rate = 0, blockAlign = 0;
        long dataBytes = -1;
        int at = 12;
        while (at + 8 <= data.Length)
        {
            var id = data.Slice(at, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(at + 4, 4));
            int body = at + 8;
            if (id.SequenceEqual("fmt "u8) && body + 16 <= data.Length)
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 2, 2));
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(body + 4, 4));
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(data.Slice(body + 12, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // A declared size larger than the bytes present is cut to them, so a truncated
                // file reports the length it really holds.
                dataBytes = Math.Min(size, (uint)(data.Length - body));
                // The walk ends here, so a "fmt " chunk must come before "data"; otherwise the
                // zeros left above fail the check below.
                break;
            }
            // RIFF chunks are padded to an even size: a body of 5 bytes moves the position on by
            // 6.
            at = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
            if (at < 0) break;
        }
        if (channels <= 0 || rate <= 0 || blockAlign <= 0 || dataBytes < 0) return false;
        // blockAlign is the bytes of one sample across all channels: 176400 bytes / 4 / 44100
        // gives 1 second.
        info = new Info(dataBytes / (float)blockAlign / rate, channels, rate);
        return true;
    }

    public static bool TryReadOgg(ReadOnlySpan<byte> data, out Info info)
    {
        info = default;
        if (data.Length < 58 || !data[..4].SequenceEqual("OggS"u8)) return false;
        // The first page holds the Vorbis identification header.
        int segments = data[26];
        // The segment table has one byte per segment after the 27-byte page header, so one segment
        // puts the packet at 28.
        int packet = 27 + segments;
        if (packet + 16 > data.Length || data[packet] != 1 || !data.Slice(packet + 1, 6).SequenceEqual("vorbis"u8)) return false;
        int channels = data[packet + 11];
        int rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(packet + 12, 4));
        if (channels <= 0 || rate <= 0) return false;
        // The last page's granule position is the total sample count.
        long samples = 0;
        // Searches backwards, starting where a whole page header still fits, so the granule read
        // stays in range. The first page's signature at 0 ends the search at the latest.
        for (int i = data.Length - 27; i >= 0; i--)
        {
            if (data[i] != (byte)'O' || !data.Slice(i, 4).SequenceEqual("OggS"u8)) continue;
            samples = BinaryPrimitives.ReadInt64LittleEndian(data.Slice(i + 6, 8));
            break;
        }
        // A negative granule position counts as no samples; 88200 at a rate of 44100 gives 2
        // seconds.
        info = new Info(Math.Max(0L, samples) / (float)rate, channels, rate);
        return true;
    }

}
