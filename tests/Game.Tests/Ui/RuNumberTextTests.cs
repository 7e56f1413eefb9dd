/*
 * Checks that RuNumberText gives plain invariant digits on both sides of its Kept bound of 10000,
 * by string and by span, and that a clock text is reused.
 */
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class RuNumberTextTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(42, "42")]
    [InlineData(RuNumberText.Kept - 1, "9999")]
    [InlineData(RuNumberText.Kept, "10000")]
    [InlineData(1234567890123, "1234567890123")]
    [InlineData(-7, "-7")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void Numbers_read_in_invariant_digits_inside_and_past_the_readied_range(long number, string plain)
    {
        Assert.Equal(plain, RuNumberText.Of(number));
        // Written into characters, as a label takes them, the same text.
        Span<char> into = stackalloc char[RuNumberText.LongestText];
        // long.MinValue takes 20 characters with its sign, so it also tests that LongestText is
        // big enough.
        Assert.Equal(plain, RuNumberText.Write(number, into).ToString());
    }

    [Fact]
    public void A_clock_text_is_written_once()
    {
        Assert.Same(RuNumberText.Clock(61), RuNumberText.Clock(61));
    }
}
