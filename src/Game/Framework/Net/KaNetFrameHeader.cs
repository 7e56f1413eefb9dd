using System.Buffers.Binary;

namespace Game.Framework.Net;

/// <summary>The 20-byte little-endian head of a frame: magic, message type, player id, body size, original size.</summary>
public readonly record struct KaNetFrameHeader(short Magic, short MsgType, long PlayerGUID, int BodySize, int OriginalSize)
{
    /// <summary>Parses the head at the start of <paramref name="frame"/>, which holds at least 20 bytes.</summary>
    public static KaNetFrameHeader Read(ReadOnlySpan<byte> frame) => new(
        BinaryPrimitives.ReadInt16LittleEndian(frame),
        BinaryPrimitives.ReadInt16LittleEndian(frame[2..]),
        BinaryPrimitives.ReadInt64LittleEndian(frame[4..]),
        BinaryPrimitives.ReadInt32LittleEndian(frame[12..]),
        BinaryPrimitives.ReadInt32LittleEndian(frame[16..]));
}
