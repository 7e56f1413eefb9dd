using System.Buffers.Binary;
using Game.Framework.IO;

namespace Game.Framework.Net;

/// <summary>
/// Body transforms of the frame: zlib deflation and a light byte scrambling keyed with the public player id.
/// The scrambling is obfuscation only; it protects nothing.
/// </summary>
public static class KaNetEncrypt
{
    private const int CompressLevel = 1;
    private const ushort CheckCodeMask = 0x5A3C;

    public static void Compress(byte[] source, KaByteBuffer output) => Compress(source, 0, source.Length, output);

    /// <summary>Appends the complete zlib stream of the source range to <paramref name="output"/>.</summary>
    public static void Compress(byte[] source, int offset, int count, KaByteBuffer output)
    {
        using var deflater = new KaZipOutputStream(Streams.Over(output));
        deflater.SetLevel(CompressLevel);
        deflater.Write(source, offset, count);
        deflater.Finish();
    }

    public static int Decompress(byte[] source, int originalSize, KaByteBuffer output) =>
        Decompress(source, 0, source.Length, originalSize, output);

    /// <summary>
    /// Inflates the source range into <paramref name="output"/>, appending at most <paramref name="originalSize"/> bytes.
    /// Returns the inflated length, which is <paramref name="originalSize"/> + 1 when the stream holds more than announced,
    /// so a body can never inflate beyond what its frame declared.
    /// </summary>
    public static int Decompress(byte[] source, int offset, int count, int originalSize, KaByteBuffer output)
    {
        if (originalSize < 0 || !output.IsWriteable(originalSize))
            throw new InternalBufferOverflowException($"Original size {originalSize} does not fit {output.WriteableBytes} bytes of room.");
        using var inflater = new KaZipInputStream(Streams.Over(source, offset, count));
        int inflated = inflater.Read(output.Buf.AsSpan(output.WriterIndex, originalSize));
        output.WriterIndex += inflated;
        Span<byte> probe = stackalloc byte[1];
        if (inflated == originalSize && inflater.Read(probe) > 0) inflated++;
        return inflated;
    }

    /// <summary>Appends every readable byte of the input, scrambled: (b + K[j mod 8] - j) mod 256.</summary>
    public static void Encrypt(KaByteBuffer input, long key, KaByteBuffer output)
    {
        int n = input.ReadableBytes;
        if (!output.IsWriteable(n)) throw new InternalBufferOverflowException($"Cannot write {n} bytes, {output.WriteableBytes} bytes of room left.");
        Scramble(input.ReadableSpan, output.Buf.AsSpan(output.WriterIndex, n), key, inverse: false);
        input.ReaderIndex += n;
        output.WriterIndex += n;
    }

    /// <summary>The inverse of <see cref="Encrypt"/> over <paramref name="length"/> bytes of the input.</summary>
    public static void Decrypt(KaByteBuffer input, int length, long key, KaByteBuffer output)
    {
        if (!input.IsReadable(length)) throw new EndOfStreamException($"Cannot read {length} bytes, {input.ReadableBytes} bytes readable.");
        if (!output.IsWriteable(length)) throw new InternalBufferOverflowException($"Cannot write {length} bytes, {output.WriteableBytes} bytes of room left.");
        Scramble(input.ReadableSpan[..length], output.Buf.AsSpan(output.WriterIndex, length), key, inverse: true);
        input.ReaderIndex += length;
        output.WriterIndex += length;
    }

    /// <summary>A 16-bit check code over a byte range; for peers that check codes, the client computes none.</summary>
    public static ushort CheckCode(KaByteBuffer buffer, int startIndex, int length)
    {
        int product = 0;
        for (int i = 0; i < length; i++) product = buffer.Buf[startIndex + i] * ((product & 0xFFFF) + i + 1);
        return (ushort)(product ^ CheckCodeMask);
    }

    /// <summary>The certification's four bytes, then the player id's low four bytes, read as one little-endian value.</summary>
    public static long GenerateKey(long playerId, int certification) =>
        (uint)certification | ((long)(uint)playerId << 32);

    /// <summary>
    /// Adds (or, inverse, subtracts) K[j mod 8] - j at each position j. A vector's width is a multiple of 8, so one
    /// vector of addends serves every block once lowered by the width at each step.
    /// </summary>
    private static void Scramble(ReadOnlySpan<byte> source, Span<byte> target, long key, bool inverse)
    {
        Span<byte> keyBytes = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(keyBytes, key);
        int j = 0;
        if (source.Length >= Vector<byte>.Count)
        {
            Span<byte> first = stackalloc byte[Vector<byte>.Count];
            for (int i = 0; i < first.Length; i++) first[i] = (byte)(keyBytes[i & 7] - i);
            var addend = new Vector<byte>(first);
            var width = new Vector<byte>((byte)Vector<byte>.Count);
            for (; j + Vector<byte>.Count <= source.Length; j += Vector<byte>.Count)
            {
                var from = new Vector<byte>(source[j..]);
                (inverse ? from - addend : from + addend).CopyTo(target[j..]);
                addend -= width;
            }
        }
        for (; j < source.Length; j++)
        {
            byte addend = (byte)(keyBytes[j & 7] - j);
            target[j] = (byte)(inverse ? source[j] - addend : source[j] + addend);
        }
    }

    /// <summary>
    /// The stream faces a frame's deflation reads or writes through, one pair per thread and reused (the zip streams
    /// over them do not own them), so that only the zip and zlib streams are new per frame.
    /// </summary>
    private static class Streams
    {
        [ThreadStatic] private static KaByteBufferStream? t_output;
        [ThreadStatic] private static KaByteBufferStream? t_input;

        public static KaByteBufferStream Over(KaByteBuffer output)
        {
            var stream = t_output ??= new KaByteBufferStream(output);
            stream.Buffer = output;
            return stream;
        }

        public static KaByteBufferStream Over(byte[] source, int offset, int count)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(offset);
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            ArgumentOutOfRangeException.ThrowIfGreaterThan((long)offset + count, source.Length, nameof(count));
            var stream = t_input ??= new KaByteBufferStream(new KaByteBuffer(0));
            stream.Buffer.View(source, offset, offset + count);
            return stream;
        }
    }
}
