/*
 * Checks that a cell is split into parts that can be read by index in any order and converted
 * without changing the splitter. Split drops empty parts while PlainSplit keeps them, so "1__2_3_"
 * has three parts or five. Failure collects the exception of a refused read for both tests.
 */
using Game.Config;

namespace Game.Tests.ConfigMachinery;

public sealed class RuCellPartsTests
{
    [Theory]
    [InlineData("1__2_3_", false, new[] { "1", "2", "3" })]
    [InlineData("1__2_3_", true, new[] { "1", "", "2", "3", "" })]
    [InlineData("", false, new string[0])]
    [InlineData("", true, new[] { "" })]
    [InlineData("_", false, new string[0])]
    public void PartsAreCountedAndFoundInAnyOrder(string cell, bool keepEmpty, string[] expected)
    {
        var parts = keepEmpty ? RuCellParts.PlainSplit(cell) : RuCellParts.Split(cell);
        Assert.Equal(expected.Length, parts.Count);
        var backwards = new string[expected.Length];
        // Reading from the last part to the first shows that Text(i) does not rely on earlier
        // parts having been read.
        for (int i = expected.Length - 1; i >= 0; i--) backwards[i] = parts.Text(i);
        Assert.Equal(expected, backwards);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], parts.Text(i));
        // The count itself is the first index out of range.
        Assert.Contains($"has no part {expected.Length}", Failure(ref parts, expected.Length).Message);
    }

    // A ref struct cannot be captured by the lambda of Assert.Throws.
    private static FormatException Failure(ref RuCellParts parts, int index)
    {
        try
        {
            parts.Int(index);
        }
        catch (FormatException ex)
        {
            return ex;
        }
        throw new Xunit.Sdk.XunitException($"part {index} was read");
    }

    [Fact]
    public void NumberPartsConvertInPlace()
    {
        var parts = RuCellParts.Split("7;-2.5;1;x", ';');
        Assert.Equal((7, -2.5f, true), (parts.Int(0), parts.Float(1), parts.Flag(2)));
        Assert.IsType<Game.Framework.Config.KaConvertException>(Failure(ref parts, 3));
        // A failed conversion leaves the earlier parts readable.
        Assert.Equal(7, parts.Int(0));
    }
}
