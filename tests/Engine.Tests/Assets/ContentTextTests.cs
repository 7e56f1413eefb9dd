/*
 * Tests how content bytes become text. ContentText picks the encoding from the byte-order mark,
 * taking UTF-8 when there is none, and either decodes the whole input or refuses it with a message
 * that gives the file and the offset. The good cases are also read through the host as a text
 * asset and as a prefab, to show that both readers accept the same bytes.
 */
using System.Text;
using Engine.Application;
using Engine.Assets;
using Engine.Tests.Support;

namespace Engine.Tests.Assets;

public sealed class ContentTextTests
{
    /// <summary>
    /// The name mixes ASCII with a two-byte and a three-byte UTF-8 character, so a wrong choice of
    /// encoding cannot pass unnoticed.
    /// </summary>
    private const string Document = "{ \"name\": \"Gâte 门\" }";

    /// <summary>
    /// GetBytes does not write a mark, so each marked row puts the preamble in front itself.
    /// </summary>
    public static TheoryData<string, byte[]> Saved => new()
    {
        { "UTF-8", Encoding.UTF8.GetBytes(Document) },
        { "UTF-8 behind its mark", [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Document)] },
        { "UTF-16 little-endian behind its mark", [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(Document)] },
        { "UTF-16 big-endian behind its mark", [.. Encoding.BigEndianUnicode.Preamble, .. Encoding.BigEndianUnicode.GetBytes(Document)] },
    };

    [Theory]
    [MemberData(nameof(Saved))]
    public void A_text_reads_as_shipped_in_every_encoding_a_mark_names(string saved, byte[] bytes)
    {
        Assert.Equal(Document, ContentText.Decode(bytes, "Ui/Gate.json", out var refusal));
        Assert.True(refusal is null, $"{saved}: {refusal}");
        Assert.Equal(Encoding.UTF8.GetBytes(Document), ContentText.AsUtf8(bytes, "Ui/Gate.json")!.Value.ToArray());
        // Both kinds of reader: the text assets (tables, XML) and the JSON documents read from bytes.
        using var content = new TempFolder();
        content.Write("Ui/Gate.json", bytes);
        using var host = new HeadlessHost(new HostOptions { ContentPath = content.Path });
        Assert.Equal(Document, Content.LoadText("Ui/Gate.json")!.Text);
        Assert.Equal("Gâte 门", Content.LoadPrefab("Ui/Gate.json")!.Template.Name);
    }

    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "a stray byte", [.. "ab\ncd"u8, 0xFF, .. "e"u8], "invalid UTF-8 at line 2, column 3 (byte 5)," },
        { "a sequence cut at the end", [.. "ab"u8, 0xC3], "invalid UTF-8 at line 1, column 3 (byte 2)," },
        { "a stray byte behind the UTF-8 mark", [0xEF, 0xBB, 0xBF, .. "a"u8, 0x80], "invalid UTF-8 at line 1, column 5 (byte 4)," },
        { "UTF-16 cut inside a unit", [0xFF, 0xFE, (byte)'a', 0, (byte)'b'], "invalid UTF-16 (little-endian, as its byte-order mark says) at byte 4;" },
        { "a lone surrogate in UTF-16", [0xFE, 0xFF, 0, (byte)'a', 0xD8, 0x00, 0, (byte)'b'], "invalid UTF-16 (big-endian, as its byte-order mark says) at byte 4;" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Bytes_that_do_not_decode_are_refused_with_the_file_and_the_offset_and_never_replaced(string damage, byte[] bytes, string where)
    {
        Assert.Null(ContentText.Decode(bytes, "Config/Item.txt", out var refusal));
        Assert.StartsWith("\"Config/Item.txt\": ", refusal);
        Assert.True(refusal!.Contains(where), $"{damage}: {refusal}");
        using var log = new LogCapture();
        Assert.Null(ContentText.AsUtf8(bytes, "Config/Item.txt"));
        Assert.Null(TextAsset.Read("Config/Item.txt", bytes));
        // Decode hands its refusal back, and the two readers log it. The capture starts after
        // Decode has run, so two lines mean one from each reader.
        Assert.Equal(2, log.Errors.Count(e => e == refusal));
    }
}
