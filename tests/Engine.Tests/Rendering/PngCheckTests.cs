/*
 * Checks that PngCheck.Fault returns null for a sound PNG and a reason for a damaged one. Shipped
 * pictures must pass; cut, flipped and random bytes made from one of them must not. Chunk and
 * Picture build small files with correct checksums, so that a refusal comes from the header or
 * data under test and not from a broken checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Application;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class PngCheckTests
{
    private static readonly string Content = ContentLocator.FindContentFolder();
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Content.
    /// </summary>
    private static readonly byte[] Notice = File.ReadAllBytes(Path.Combine(Content, "Textures", "NoticeWelcome.png"));

    public static TheoryData<string> ShippedPictures() =>
        [.. Directory.EnumerateFiles(Content, "*.png", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(Content, f))];

    [Theory]
    [MemberData(nameof(ShippedPictures))]
    public void Every_shipped_picture_passes(string file) => Assert.Null(PngCheck.Fault(File.ReadAllBytes(Path.Combine(Content, file))));

    /// <summary>
    /// Cuts from 0 up are lengths to keep: 8 leaves the bare signature, 33 the signature and the
    /// 25-byte header chunk. Negative ones count back from the end, so -12 drops exactly the end
    /// chunk; -2 is the exception and means half the file.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(33)]
    [InlineData(100)]
    [InlineData(-2)]
    [InlineData(-1)]
    [InlineData(-12)]
    [InlineData(-13)]
    public void A_picture_cut_anywhere_is_refused(int cut) =>
        Assert.NotNull(PngCheck.Fault(Notice[..(cut switch { -2 => Notice.Length / 2, < 0 => Notice.Length + cut, _ => cut })]));

    [Fact]
    public void A_flipped_byte_or_random_bytes_behind_the_signature_are_refused()
    {
        var flipped = (byte[])Notice.Clone();
        // One bit changes and the length stays the same, so only a checksum can show it.
        flipped[Notice.Length / 2] ^= 0x40;
        Assert.Contains("checksum", PngCheck.Fault(flipped));

        var random = new Random(187);
        for (int i = 0; i < 100; i++)
        {
            var bytes = new byte[random.Next(8, 5000)];
            random.NextBytes(bytes);
            // The real start kept grows from 8 bytes, the signature alone, to 27, which reaches
            // into the header chunk.
            Notice.AsSpan(0, 8 + i % 20).CopyTo(bytes);
            Assert.NotNull(PngCheck.Fault(bytes));
        }
    }

    private static byte[] Chunk(string type, ReadOnlySpan<byte> body)
    {
        // The 12 extra bytes are the length, the type and the checksum, 4 each. The checksum
        // covers type and body but not the length, hence the span from 4.
        var chunk = new byte[12 + body.Length];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, (uint)body.Length);
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(chunk, 4);
        body.CopyTo(chunk.AsSpan(8));
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + body.Length), PngCheck.Crc(chunk.AsSpan(4, 4 + body.Length)));
        return chunk;
    }

    // A picture of 4 by 3 in 8-bit RGBA, its rows as given (filter byte first).
    private static byte[] Picture(int width = 4, int height = 3, int colourType = 6, int rows = 3, byte filter = 0, bool palette = false, bool end = true, bool splitData = false)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)height);
        header[8] = 8;
        header[9] = (byte)colourType;
        var raw = new MemoryStream();
        // ZLibStream writes its last bytes when disposed, so the data may be read only after this
        // block.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            for (int r = 0; r < rows; r++)
            {
                z.WriteByte(filter);
                // A row is 4 pixels of 4 bytes whatever width says; width and height change the
                // header only.
                z.Write(new byte[4 * 4]);
            }
        var data = raw.ToArray();
        return [.. (ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], .. Chunk("IHDR", header),
            .. palette ? Chunk("PLTE", new byte[3]) : [],
            .. splitData ? [.. Chunk("IDAT", data[..4]), .. Chunk("tEXt", "a\0b"u8), .. Chunk("IDAT", data[4..])] : Chunk("IDAT", data),
            .. end ? Chunk("IEND", []) : []];
    }

    /// <summary>
    /// Each case departs from a sound picture in one respect, and a null reason means it must pass.
    /// "A row short" holds 2 rows of 17 bytes, 34 where the header calls for 51.
    /// </summary>
    public static TheoryData<string, byte[], string?> Built => new()
    {
        { "sound", Picture(), null },
        { "no width", Picture(width: 0), "a picture of 0 by 3" },
        { "past any texture", Picture(height: PngCheck.MaxSide + 1), "a picture of 4 by 16385" },
        { "a colour type there is none of", Picture(colourType: 5), "colour type 5" },
        { "a palette picture without its palette", Picture(colourType: 3), "a palette it does not hold" },
        { "a row short", Picture(rows: 2), "ends before its last row" },
        { "a filter there is none of", Picture(filter: 5), "row filter 5" },
        { "no end chunk", Picture(end: false), "ends before its end chunk" },
        { "its data split", Picture(splitData: true), "split by other chunks" },
    };

    [Theory]
    [MemberData(nameof(Built))]
    public void A_picture_whose_header_and_data_disagree_is_refused_and_told_why(string picture, byte[] file, string? why)
    {
        // If a bad picture passes, the text put in place of the null fault makes the failure name
        // that picture.
        var fault = PngCheck.Fault(file);
        if (why is null) Assert.Null(fault);
        else Assert.Contains(why, fault ?? $"{picture}: passed");
    }
}
