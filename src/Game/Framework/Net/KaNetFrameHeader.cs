using System.Buffers.Binary;

namespace Game.Framework.Net;

/// <summary>The 20-byte little-endian head of a frame: magic, message type, player id, body size, original size.</summary>
public readonly record struct KaNetFrameHeader(short Magic, short MsgType, long PlayerGUID, int BodySize, int OriginalSize)
{
    public const int Size = 20;

    /// <summary>Parses the head at the start of <paramref name="frame"/>, which holds at least 20 bytes.</summary>
    public static KaNetFrameHeader Read(ReadOnlySpan<byte> frame)
    {
        // One bounds check for the five fields.
        var head = frame[..Size];
        return new(
            BinaryPrimitives.ReadInt16LittleEndian(head),
            BinaryPrimitives.ReadInt16LittleEndian(head[2..]),
            BinaryPrimitives.ReadInt64LittleEndian(head[4..]),
            BinaryPrimitives.ReadInt32LittleEndian(head[12..]),
            BinaryPrimitives.ReadInt32LittleEndian(head[16..]));
    }

    /// <summary>Writes the head over the first 20 bytes of <paramref name="frame"/>.</summary>
    public void Write(Span<byte> frame)
    {
        var head = frame[..Size];
        BinaryPrimitives.WriteInt16LittleEndian(head, Magic);
        BinaryPrimitives.WriteInt16LittleEndian(head[2..], MsgType);
        BinaryPrimitives.WriteInt64LittleEndian(head[4..], PlayerGUID);
        BinaryPrimitives.WriteInt32LittleEndian(head[12..], BodySize);
        BinaryPrimitives.WriteInt32LittleEndian(head[16..], OriginalSize);
    }
}
