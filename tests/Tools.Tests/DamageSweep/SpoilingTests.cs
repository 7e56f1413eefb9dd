/*
 * Checks how Spoiling damages a whole file: the bytes each Way leaves, the repeatable random bytes
 * of a seed, and the reason given in Skipped when a way is not carried out.
 */
using System.Text;
using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

public sealed class SpoilingTests
{
    /// <summary>
    /// 400 times 19 bytes, 7600 in all, so that both cuts leave something out. The ü takes two
    /// bytes in UTF-8, so a wrong decoding shows in the UTF-16 test.
    /// </summary>
    private static readonly byte[] Table = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("ID\tName\n1\tSlime ü\n", 400)));

    [Fact]
    public void A_file_is_removed_emptied_or_cut_to_the_shipped_bytes_it_starts_with()
    {
        Assert.True(Spoiling.Spoil(Table, Way.Removed, 1).IsRemoved);
        Assert.Empty(Spoiling.Spoil(Table, Way.Emptied, 1).Bytes!);
        Assert.Equal(Table[..(Table.Length / 2)], Spoiling.Spoil(Table, Way.CutAtHalf, 1).Bytes);
        Assert.Equal(Table[..Spoiling.ShortCut], Spoiling.Spoil(Table, Way.CutShort, 1).Bytes);
    }

    [Fact]
    public void Random_bytes_keep_the_length_and_repeat_for_the_same_seed()
    {
        var first = Spoiling.Spoil(Table, Way.RandomBytes, 7).Bytes!;

        Assert.Equal(Table.Length, first.Length);
        Assert.Equal(first, Spoiling.Spoil(Table, Way.RandomBytes, 7).Bytes);
        Assert.NotEqual(first, Spoiling.Spoil(Table, Way.RandomBytes, 8).Bytes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Utf16_is_the_same_text_behind_one_byte_order_mark(bool shippedWithMark)
    {
        var shipped = shippedWithMark ? [0xEF, 0xBB, 0xBF, .. Table] : Table;

        var spoiled = Spoiling.Spoil(shipped, Way.Utf16, 1).Bytes!;

        Assert.Equal(new byte[] { 0xFF, 0xFE }, spoiled[..2]);
        // GetString keeps a byte order mark as a character, so a UTF-8 mark carried over into the
        // text would make the two differ.
        Assert.Equal(Encoding.UTF8.GetString(Table), Encoding.Unicode.GetString(spoiled[2..]));
    }

    /// <summary>
    /// Half of one byte is no byte at all, which still differs from the shipped one, so CutAtHalf
    /// goes ahead and Skipped stays null.
    /// </summary>
    [Theory]
    [InlineData("Emptied", new byte[0], "as shipped")]
    [InlineData("CutShort", new byte[] { 1, 2, 3 }, "as shipped")]
    [InlineData("CutAtHalf", new byte[] { 7 }, null)]
    [InlineData("Utf16", new byte[] { 0x89, 0x50, 0x4E, 0x47, 0, 1 }, "not text")]
    [InlineData("Utf16", new byte[] { 0xC3, 0x28 }, "not text")]
    public void A_way_that_would_leave_the_shipped_bytes_or_does_not_apply_is_skipped(string way, byte[] shipped, string? skipped)
    {
        Assert.Equal(skipped, Spoiling.Spoil(shipped, Enum.Parse<Way>(way), 1).Skipped);
    }
}
