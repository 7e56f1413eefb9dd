/*
 * Synthesizes small WAV files in memory, the same bytes for the same id. Sound and Music each fill
 * a buffer with one byte per sample, passing every computed amplitude through Sample, and Wave
 * puts the header in front. Rate ties them together: it sets buffer lengths, the time of each
 * sample and the header fields.
 */
using System.Buffers.Binary;

namespace Tools.ContentGen;

/// <summary>
/// Short tones as 8-bit mono WAV files at 8 kHz, which keeps them a few kilobytes: a sound is one falling note
/// pitched by its id, music a looping phrase of notes picked by its id.
/// </summary>
internal static class ToneWriter
{
    private const int Rate = 8000;
    private static readonly double[] Scale = [261.6, 293.7, 329.6, 392.0, 440.0, 523.3, 587.3, 659.3];

    public static byte[] Sound(int id)
    {
        var look = new Variation(id);
        // The id has to be non-negative, or the remainder would be a negative index. 940901 % 8 is
        // 5, so it starts from 523.3 Hz.
        double pitch = Scale[id % Scale.Length] * (look.Has(0) ? 2 : 1);
        var samples = new byte[(int)(Rate * look.Between(0.1, 0.2))];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Rate, left = 1 - (double)i / samples.Length;
            // The factor on t lowers the pitch as time passes, and the squared remainder fades the
            // note to almost nothing, so it ends without a click.
            samples[i] = Sample(Math.Sin(2 * Math.PI * pitch * (1 - 0.3 * t) * t) * left * left);
        }
        return Wave(samples);
    }

    public static byte[] Music(int id)
    {
        const int notes = 8, noteLength = Rate / 8;
        var samples = new byte[notes * noteLength];
        for (int n = 0; n < notes; n++)
        {
            // The cast to uint keeps the index non-negative even if id * 7 overflows.
            double pitch = Scale[(int)((uint)(id * 7 + n * 3 + n * n) % Scale.Length)] / 2;
            for (int i = 0; i < noteLength; i++)
            {
                // Rises over 80 samples, 10 ms, then falls towards zero, so notes join and the
                // phrase loops without clicks.
                double t = (double)i / Rate, envelope = Math.Min(1, i / 80.0) * (1 - (double)i / noteLength);
                samples[n * noteLength + i] = Sample(0.6 * envelope * (Math.Sin(2 * Math.PI * pitch * t) + 0.3 * Math.Sin(4 * Math.PI * pitch * t)));
            }
        }
        return Wave(samples);
    }

    /// <summary>
    /// 8-bit WAV samples are unsigned with silence at 128; 1 becomes 228 and -1 becomes 28.
    /// </summary>
    private static byte Sample(double value) => (byte)Math.Clamp(128 + Math.Round(value * 100), 0, 255);

    private static byte[] Wave(byte[] samples)
    {
        var file = new byte[44 + samples.Length];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first 8 bytes of the file: 44 + n - 8.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + samples.Length);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Rate);
        // Bytes per second equal the sample rate only because a mono 8-bit frame is one byte.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Rate);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 8);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length);
        samples.CopyTo(span[44..]);
        return file;
    }
}
