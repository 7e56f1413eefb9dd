/*
 * Checks that TrueTypeCheck passes sound font files and refuses damaged ones with a reason, and
 * that the UI then falls back to its default font. Damaged fonts are made from one real face: cut
 * short at the borders of its tables, or copied and changed in a single field. Small readers of
 * the table directory find the bytes to change, so the tests hold no fixed table offsets. The last
 * test runs the refusal through a headless host, from the file in a content folder to the log
 * line.
 */
using System.Buffers.Binary;
using Engine.Raylib.Ui;
using Engine.Tests.Support;
using Engine.Text;
using Engine.Ui;

namespace Engine.Tests.Text;

public sealed class TrueTypeCheckTests
{
    /// <summary>
    /// Shared by the tests and the data members, so it must not be written to; Spoiled works on a
    /// clone.
    /// </summary>
    private static readonly byte[] Latin = File.ReadAllBytes(BundledFaces.PathOf("DejaVuSans.ttf"));

    [Theory]
    [InlineData("DejaVuSans.ttf")]
    [InlineData("DroidSansFallbackFull.ttf")]
    public void The_shipped_fonts_pass(string file) => Assert.Null(TrueTypeCheck.Fault(File.ReadAllBytes(BundledFaces.PathOf(file))));

    // Where each table starts and ends, by tag.
    private static Dictionary<string, (int At, int End)> Tables(byte[] font)
    {
        var tables = new Dictionary<string, (int, int)>();
        // The table count is the 16-bit number at byte 4. Entries of 16 bytes follow from byte 12:
        // the tag first, the table's offset at 8 and its length at 12, big-endian.
        for (int i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)); i++)
        {
            var entry = font.AsSpan(12 + 16 * i, 16);
            int at = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            tables[System.Text.Encoding.ASCII.GetString(entry[..4])] = (at, at + (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
        }
        return tables;
    }

    public static TheoryData<int> Cuts()
    {
        // 11 and 12 lie on either side of the end of the 12-byte header.
        var cuts = new TheoryData<int> { 0, 11, 12, 100, 1000, 2000, 12000, Latin.Length / 2 };
        foreach (var (at, end) in Tables(Latin).Values)
        {
            // For each table the file ends just before it, one byte into it, and one byte short of
            // its end.
            cuts.Add(at);
            cuts.Add(at + 1);
            cuts.Add(end - 1);
        }
        return cuts;
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_font_cut_short_of_any_table_is_refused(int length) =>
        Assert.NotNull(TrueTypeCheck.Fault(Latin.AsSpan(0, length)));

    [Fact]
    public void Random_bytes_are_refused_even_behind_a_true_type_header()
    {
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        var random = new Random(187);
        for (int i = 0; i < 200; i++)
        {
            var bytes = new byte[random.Next(0, 20000)];
            random.NextBytes(bytes);
            // Even rounds carry the real header, so the refusal has to come from what follows it.
            // Arrays shorter than 12 bytes have no room for one.
            if (i % 2 == 0 && bytes.Length >= 12) Latin.AsSpan(0, 12).CopyTo(bytes);
            Assert.NotNull(TrueTypeCheck.Fault(bytes));
        }
    }

    private static byte[] Spoiled(Action<byte[], Dictionary<string, (int At, int End)>> spoil)
    {
        var font = (byte[])Latin.Clone();
        spoil(font, Tables(font));
        return font;
    }

    /// <summary>
    /// Gives the position of the entry itself, not of its table. The tag must be in the font:
    /// nothing else ends the loop but an exception on reading past the array.
    /// </summary>
    private static int DirectoryEntry(byte[] font, string tag)
    {
        for (int at = 12; ; at += 16)
            if (System.Text.Encoding.ASCII.GetString(font, at, 4) == tag) return at;
    }

    /// <summary>
    /// Each row holds a label, the spoiled font and a part of the expected reason. The numbers
    /// added to a table's start are field offsets of the TrueType format: 50 in head is the
    /// location format, 4 in maxp the glyph count, 34 in hhea the metrics count. In cmap the
    /// records of 8 bytes start at 4 and keep their offset in the last 4 bytes, so 8 times the
    /// record count is the offset field of the last record: with 3 records, 4 + 2 * 8 + 4 = 24.
    /// </summary>
    public static TheoryData<string, byte[], string> SpoiledFonts => new()
    {
        { "a table's offset past the end", Spoiled((f, _) => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(DirectoryEntry(f, "glyf") + 8), (uint)f.Length)), "runs past the end of the file" },
        { "loca pointing past glyf", Spoiled((f, t) => BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(t["loca"].At + 20), 0xFFFF)), "past the end of the \"glyf\" table" },
        { "a location format that is neither", Spoiled((f, t) => BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(t["head"].At + 50), 2)), "location format 2" },
        { "more glyphs than loca holds", Spoiled((f, t) => BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(t["maxp"].At + 4), 0xFFFF)), "runs past its end" },
        { "no metrics", Spoiled((f, t) => BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(t["hhea"].At + 34), 0)), "counts 0 metrics" },
        { "a character map past its table", Spoiled((f, t) => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(t["cmap"].At + 8 * BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(t["cmap"].At + 2))), 0x7FFFFFF0)), "runs past its end" },
        { "a glyph whose contours run past it", Spoiled((f, t) => BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(t["glyf"].At + FirstOutline(f, t)), 30000)), "glyph" },
        { "no glyph table", Spoiled((f, _) => "glyX"u8.CopyTo(f.AsSpan(DirectoryEntry(f, "glyf")))), "no \"glyf\" table" },
        { "CFF outlines", Spoiled((f, _) => "OTTO"u8.CopyTo(f)), "CFF" },
    };

    // The offset in the glyph table of the first glyph with an outline.
    private static int FirstOutline(byte[] font, Dictionary<string, (int At, int End)> tables)
    {
        // Format 0 stores offsets as 16-bit halves, which is why the short form is doubled; the
        // other form stores them whole in 32 bits.
        bool longOffsets = BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(tables["head"].At + 50)) != 0;
        for (int g = 0; ; g++)
        {
            int Offset(int i) => longOffsets ? (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(tables["loca"].At + 4 * i))
                : 2 * BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(tables["loca"].At + 2 * i));
            // A glyph without an outline, such as a space, has the same offset as its successor.
            // The result counts from the start of glyf, so the caller adds the table's own
            // position.
            if (Offset(g + 1) > Offset(g)) return Offset(g);
        }
    }

    [Theory]
    [MemberData(nameof(SpoiledFonts))]
    public void A_font_whose_tables_disagree_is_refused_and_told_why(string spoil, byte[] font, string why) =>
        Assert.Contains(why, TrueTypeCheck.Fault(font) ?? $"{spoil}: passed");

    [Fact]
    public void A_refused_font_is_named_in_one_line_never_reaches_the_font_engine_and_the_default_font_stands_in()
    {
        using var content = new TempFolder();
        // 12000 is also one of the cuts above, so this file is known to be refused by the check
        // itself.
        content.Write("Fonts/Cut.ttf", Latin[..12000]);
        content.Write("Fonts/DejaVuSans.ttf", Latin);
        using var log = new LogCapture();
        using var host = new HeadlessHost(new Engine.Application.HostOptions { ContentPath = content.Path });
        var ui = UiSystem.Of(host.World);
        var handed = new List<string>();
        // Records the paths that reach the rasterizer. It has to be in place before the first
        // LoadFont.
        ui.Assets.FontLoader = font =>
        {
            handed.Add(font.Path);
            return new RaylibGlyphRasterizer(font);
        };

        var standIn = ui.Assets.LoadFont("Fonts/Cut.ttf");
        Assert.Same(ui.DefaultFont.Rasterizer, standIn.Rasterizer);
        Assert.Equal(["Fonts/Cut.ttf"], standIn.UnreadFiles);
        var line = Assert.Single(log.Errors, e => e.Contains("Fonts/"));
        Assert.StartsWith("Font Fonts/Cut.ttf is refused: ", line);
        Assert.EndsWith("; the default font is used.", line);
        Assert.Empty(handed);

        // Behind a sound face, the refused one is left out of the chain.
        var chained = ui.Assets.LoadFont("Fonts/DejaVuSans.ttf", "Fonts/Cut.ttf");
        Assert.NotSame(ui.DefaultFont, chained);
        // The list was empty before this call, so a single entry shows that only the sound face
        // was handed over, by its full path.
        Assert.Equal([content.File("Fonts/DejaVuSans.ttf")], handed);
    }
}
