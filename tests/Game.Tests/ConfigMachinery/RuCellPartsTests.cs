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
        var backwards = Enumerable.Range(0, expected.Length).Reverse().Select(parts.Text).Reverse();
        Assert.Equal(expected, backwards);
        Assert.Equal(expected, Enumerable.Range(0, expected.Length).Select(parts.Text));
        var error = Assert.Throws<FormatException>(() => parts.Text(expected.Length));
        Assert.Contains($"has no part {expected.Length}", error.Message);
    }

    [Fact]
    public void NumberPartsConvertInPlace()
    {
        var parts = RuCellParts.Split("7;-2.5;1;x", ';');
        Assert.Equal((7, -2.5f, true), (parts.Int(0), parts.Float(1), parts.Flag(2)));
        Assert.Throws<Game.Framework.Config.KaConvertException>(() => parts.Int(3));
        Assert.Equal(7, parts.Int(0));
    }
}
