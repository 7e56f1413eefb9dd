using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Game.Framework.Net;

/// <summary>
/// Fixed-capacity byte buffer with a read and a write position; everything on the wire is little-endian.
/// A failed read consumes nothing and a failed write appends nothing.
/// </summary>
public sealed class KaByteBuffer
{
    public const int MaxTextBytes = 32768;
    public const int Vector3Size = 12;
    private const string TextTooLong = "String length cannot be greater then 32768 !";

    private byte[] _buf;
    private int _readerIndex;
    private int _writerIndex;
    private int _markedReaderIndex;
    private int _markedWriterIndex;

    public KaByteBuffer(int capacity)
    {
        _buf = new byte[capacity];
    }

    public byte[] Buf { get => _buf; set => _buf = value; }
    public int Capacity => _buf.Length;

    /// <summary>Unchecked, so callers can rewind or patch a length in place.</summary>
    public int ReaderIndex { get => _readerIndex; set => _readerIndex = value; }
    public int WriterIndex { get => _writerIndex; set => _writerIndex = value; }

    public int ReadableBytes => _writerIndex - _readerIndex;
    public bool IsReadable(int size) => ReadableBytes >= size;
    public int WriteableBytes => _buf.Length - _writerIndex;
    public bool IsWriteable(int size) => WriteableBytes >= size;
    public int MaxWriteableBytes => _buf.Length - ReadableBytes;

    /// <summary>The unread bytes, without copying.</summary>
    public ReadOnlySpan<byte> ReadableSpan => _buf.AsSpan(_readerIndex, ReadableBytes);

    public void Clear()
    {
        _readerIndex = 0;
        _writerIndex = 0;
    }

    public void MarkReaderIndex() => _markedReaderIndex = _readerIndex;
    public void ResetReaderIndex() => _readerIndex = _markedReaderIndex;
    public void MarkWriterIndex() => _markedWriterIndex = _writerIndex;
    public void ResetWriterIndex() => _writerIndex = _markedWriterIndex;

    /// <summary>
    /// Makes this buffer a view of bytes <paramref name="start"/> to <paramref name="end"/> of
    /// <paramref name="array"/>, without copying: reads stop at <paramref name="end"/>.
    /// </summary>
    public void View(byte[] array, int start, int end)
    {
        _buf = array;
        _readerIndex = start;
        _writerIndex = end;
    }

    /// <summary>
    /// Reverses <paramref name="length"/> bytes from <paramref name="startIndex"/> in place when the host is
    /// big-endian, so native bytes become wire bytes and back; a start or length of -1 means the whole array.
    /// Changes nothing on a little-endian host. Returns <paramref name="bytes"/>.
    /// </summary>
    public static byte[] ReverseOrder(byte[] bytes, int startIndex = -1, int length = -1)
    {
        if (BitConverter.IsLittleEndian) return bytes;
        if (startIndex == -1 || length == -1)
        {
            startIndex = 0;
            length = bytes.Length;
        }
        Array.Reverse(bytes, startIndex, length);
        return bytes;
    }

    /// <summary>Moves the unread bytes to the front. Marks are not adjusted.</summary>
    public void DiscardReadBytes()
    {
        if (_readerIndex == 0) return;
        if (_readerIndex == _writerIndex)
        {
            _readerIndex = 0;
            _writerIndex = 0;
            return;
        }
        int readable = ReadableBytes;
        Buffer.BlockCopy(_buf, _readerIndex, _buf, 0, readable);
        _writerIndex = readable;
        _readerIndex = 0;
    }

    // ---- writes ----

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteByte(byte value) => Reserve(1)[0] = value;

    public void WriteSbyte(sbyte value) => Reserve(1)[0] = (byte)value;

    public void WriteShort(short value) => BinaryPrimitives.WriteInt16LittleEndian(Reserve(2), value);

    public void WriteUShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), value);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);

    public void WriteUInt(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), value);

    public void WriteLong(long value) => BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Reserve(8), value);

    public void WriteVector3(Vector3 value)
    {
        var span = Reserve(Vector3Size);
        BinaryPrimitives.WriteSingleLittleEndian(span, value.X);
        BinaryPrimitives.WriteSingleLittleEndian(span[4..], value.Y);
        BinaryPrimitives.WriteSingleLittleEndian(span[8..], value.Z);
    }

    /// <summary>Each axis times <paramref name="scale"/>, truncated toward zero to 16 bits.</summary>
    public void WriteShortVector3(Vector3 value, float scale)
    {
        var span = Reserve(6);
        BinaryPrimitives.WriteInt16LittleEndian(span, (short)(int)(value.X * scale));
        BinaryPrimitives.WriteInt16LittleEndian(span[2..], (short)(int)(value.Y * scale));
        BinaryPrimitives.WriteInt16LittleEndian(span[4..], (short)(int)(value.Z * scale));
    }

    /// <summary>An offset or count of -1 means the whole array from 0.</summary>
    public void WriteBytes(byte[] source, int offset = -1, int count = -1)
    {
        if (offset == -1 || count == -1)
        {
            offset = 0;
            count = source.Length;
        }
        WriteBytes(source.AsSpan(offset, count));
    }

    public void WriteBytes(ReadOnlySpan<byte> source) => source.CopyTo(Reserve(source.Length));

    public void WriteZeros(int count) => Reserve(count).Clear();

    /// <summary>Length-prefixed text: uint16 length (bytes + 1), the UTF-8 bytes, one zero byte.</summary>
    public void WriteUTF(string? text)
    {
        text ??= string.Empty;
        int n = Encoding.UTF8.GetByteCount(text);
        if (n > MaxTextBytes) throw new FormatException(TextTooLong);
        var span = Reserve(2 + n + 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span, (ushort)(n + 1));
        Encoding.UTF8.GetBytes(text, span.Slice(2, n));
        span[2 + n] = 0;
    }

    /// <summary>
    /// Fixed-width text: exactly <paramref name="count"/> bytes, zero-padded, always ending in a zero.
    /// A longer text is cut to whole characters within count - 1 bytes, so the peer never reads half a character.
    /// </summary>
    public void WriteUTF(string? text, int count)
    {
        if (count > MaxTextBytes) throw new FormatException(TextTooLong);
        var span = Reserve(count);
        int written = 0;
        if (!string.IsNullOrEmpty(text) && count > 1)
            Utf8.FromUtf16(text, span[..(count - 1)], out _, out written);
        span[written..].Clear();
    }

    /// <summary>Appends <paramref name="size"/> bytes for the caller to fill, such as a head written once the body after it is known.</summary>
    public Span<byte> Claim(int size) => Reserve(size);

    /// <summary>Reserves an int32 length and returns its position for <see cref="EndLengthField"/>.</summary>
    public int BeginLengthField()
    {
        int position = _writerIndex;
        WriteInt(0);
        return position;
    }

    /// <summary>Patches the length reserved at <paramref name="position"/> with the bytes written after it.</summary>
    public void EndLengthField(int position) =>
        BinaryPrimitives.WriteInt32LittleEndian(_buf.AsSpan(position, 4), _writerIndex - position - 4);

    // ---- reads ----

    public bool ReadBool() => ReadByte() == 1;

    public byte ReadByte() => Consume(1)[0];

    public sbyte ReadSbyte() => (sbyte)Consume(1)[0];

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Consume(2));

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(Consume(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Consume(4));

    public uint ReadUInt() => BinaryPrimitives.ReadUInt32LittleEndian(Consume(4));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Consume(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Consume(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Consume(8));

    public Vector3 ReadVector3()
    {
        var span = Consume(Vector3Size);
        return new Vector3(
            BinaryPrimitives.ReadSingleLittleEndian(span),
            BinaryPrimitives.ReadSingleLittleEndian(span[4..]),
            BinaryPrimitives.ReadSingleLittleEndian(span[8..]));
    }

    public Vector3 ReadShortVector3(float scale)
    {
        var span = Consume(6);
        return new Vector3(
            BinaryPrimitives.ReadInt16LittleEndian(span) * scale,
            BinaryPrimitives.ReadInt16LittleEndian(span[2..]) * scale,
            BinaryPrimitives.ReadInt16LittleEndian(span[4..]) * scale);
    }

    /// <summary>Per axis a signed 16-bit whole part and a signed 8-bit hundredths part.</summary>
    public Vector3 ReadFixedVector3()
    {
        var span = Consume(9);
        return new Vector3(FixedAxis(span), FixedAxis(span[3..]), FixedAxis(span[6..]));
    }

    private static float FixedAxis(ReadOnlySpan<byte> span) =>
        BinaryPrimitives.ReadInt16LittleEndian(span) + (sbyte)span[2] / 100f;

    public byte[] ReadBytes(int count) => Consume(count).ToArray();

    /// <summary>Consumes bytes without copying them anywhere.</summary>
    public void Skip(int count) => Consume(count);

    public string ReadUTF()
    {
        if (!IsReadable(2)) throw ReadPastEnd(2);
        int length = BinaryPrimitives.ReadUInt16LittleEndian(_buf.AsSpan(_readerIndex));
        if (length == 0) throw new FormatException("Length-prefixed text has no room for its terminating zero.");
        if (!IsReadable(2 + length)) throw ReadPastEnd(2 + length);
        string text = Encoding.UTF8.GetString(_buf, _readerIndex + 2, length - 1);
        _readerIndex += 2 + length;
        return text;
    }

    /// <summary>Fixed-width text: the text before the first zero byte, or the whole field when it has none.</summary>
    public string ReadUTF(int count)
    {
        var field = Consume(count);
        int end = field.IndexOf((byte)0);
        return Encoding.UTF8.GetString(end < 0 ? field : field[..end]);
    }

    /// <summary>
    /// Reads a list count and refuses, before anything is allocated, one that is negative
    /// or promises more elements of <paramref name="elementSize"/> bytes than are left.
    /// </summary>
    public int ReadListCount(int elementSize)
    {
        int count = ReadInt();
        try { EnsureListFits(count, elementSize); }
        catch { _readerIndex -= 4; throw; }
        return count;
    }

    /// <summary>Refuses a count already read that is negative or larger than the bytes left could hold.</summary>
    public void EnsureListFits(int count, int elementSize)
    {
        if (count < 0 || (long)count * elementSize > ReadableBytes)
            throw new InvalidDataException($"List count {count} does not fit the {ReadableBytes} bytes left.");
    }

    // Inlined into every field read and write; the throws stay out of line so the checks cost a compare each.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<byte> Reserve(int size)
    {
        if (_buf.Length < _writerIndex + size) ThrowNoRoom(size);
        var span = _buf.AsSpan(_writerIndex, size);
        _writerIndex += size;
        return span;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ReadOnlySpan<byte> Consume(int size)
    {
        if (size < 0 || _writerIndex < _readerIndex + size) ThrowReadPastEnd(size);
        var span = new ReadOnlySpan<byte>(_buf, _readerIndex, size);
        _readerIndex += size;
        return span;
    }

    [DoesNotReturn]
    private void ThrowNoRoom(int size) =>
        throw new InternalBufferOverflowException($"Cannot write {size} bytes, {WriteableBytes} bytes of room left.");

    [DoesNotReturn]
    private void ThrowReadPastEnd(int size) => throw ReadPastEnd(size);

    private EndOfStreamException ReadPastEnd(int size) =>
        new($"Cannot read {size} bytes, {ReadableBytes} bytes readable.");
}
