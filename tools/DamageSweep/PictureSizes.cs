using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Rendering;

namespace Tools.DamageSweep;

/// <summary>
/// An atlas picture's one value is its size, which its description promises: it is replaced by a valid picture of
/// another size (one pixel, half, one pixel wider), an even grey that the native decoder reads as it reads any.
/// </summary>
internal sealed class PictureSizes : IValueFormat
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public IReadOnlyList<ValueSite> Sites(byte[] shipped) =>
        SizeOf(shipped) is { } size ? [new ValueSite($"{size.Width} x {size.Height}", "size", "size", 0, "size", [ValueWay.OnePixel, ValueWay.HalfSize, ValueWay.Wider])] : [];

    public byte[] Spoil(byte[] shipped, ValueSite site, ValueWay way)
    {
        var (width, height) = SizeOf(shipped)!.Value;
        return way switch
        {
            ValueWay.OnePixel => Grey(1, 1),
            ValueWay.HalfSize => Grey(Math.Max(1, width / 2), Math.Max(1, height / 2)),
            ValueWay.Wider => Grey(width + 1, height),
            _ => throw new ArgumentOutOfRangeException(nameof(way), way, "not a picture's way"),
        };
    }

    /// <summary>The width and height its header gives, or null for what is not a PNG.</summary>
    public static (int Width, int Height)? SizeOf(byte[] png) =>
        png.Length >= 24 && png.AsSpan(0, 8).SequenceEqual(Signature) && png.AsSpan(12, 4).SequenceEqual("IHDR"u8)
            ? ((int)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(16)), (int)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(20))) : null;

    /// <summary>A PNG of the size, 8-bit RGBA, every pixel an opaque mid grey.</summary>
    public static byte[] Grey(int width, int height)
    {
        var rows = new MemoryStream();
        using (var deflate = new ZLibStream(rows, CompressionLevel.Optimal, leaveOpen: true))
        {
            var row = new byte[1 + width * 4];
            for (int x = 0; x < width; x++) row.AsSpan(1 + x * 4, 4).Fill(0x80);
            for (int x = 0; x < width; x++) row[4 + x * 4] = 0xFF;
            for (int y = 0; y < height; y++) deflate.Write(row);
        }
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)height);
        header[8] = 8;
        header[9] = 6;
        var png = new MemoryStream();
        png.Write(Signature);
        Chunk(png, "IHDR"u8, header);
        Chunk(png, "IDAT"u8, rows.ToArray());
        Chunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(number, (uint)body.Length);
        png.Write(number);
        var checkedPart = new byte[4 + body.Length];
        type.CopyTo(checkedPart);
        body.CopyTo(checkedPart.AsSpan(4));
        png.Write(checkedPart);
        BinaryPrimitives.WriteUInt32BigEndian(number, PngCheck.Crc(checkedPart));
        png.Write(number);
    }
}
