using System.Globalization;
using Game.Features.Dungeon.Battle;

namespace Game.Tests.Ui.Battle;

public sealed class RuPercentTextTests
{
    // Halves that the float holds a hair below or above, exact halves (which go to the even tenth), both ends of
    // the kept range, and values outside it, which are written as the format writes them.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.04f)]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    [InlineData(0.35f)]
    [InlineData(0.75f)]
    [InlineData(12.25f)]
    [InlineData(37.45f)]
    [InlineData(66.666664f)]
    [InlineData(99.94f)]
    [InlineData(99.95f)]
    [InlineData(100f)]
    [InlineData(100.04f)]
    [InlineData(100.05f)]
    [InlineData(250f)]
    [InlineData(-0.01f)]
    [InlineData(-3.5f)]
    [InlineData(float.NaN)]
    public void Writes_the_text_the_fixed_point_format_writes(float percent) =>
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "{0:F1}%", percent), RuPercentText.Of(percent));

    [Fact]
    public void Every_float_of_a_kept_tenth_gets_the_same_text_as_the_format()
    {
        for (float p = 0f; p <= 100f; p = MathF.BitIncrement(p + 0.0037f))
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, "{0:F1}%", p), RuPercentText.Of(p));
    }

    [Fact]
    public void A_text_met_again_is_the_one_kept() => Assert.Same(RuPercentText.Of(37.5f), RuPercentText.Of(37.5f));

    [Fact]
    public void Readied_texts_are_written_without_allocating_and_draw_only_the_listed_characters()
    {
        RuPercentText.Ready();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int tenths = 0; tenths <= 1000; tenths++) RuPercentText.Of(tenths / 10f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(Enumerable.Range(0, 1001), t => Assert.DoesNotContain(RuPercentText.Of(t / 10f), c => !RuPercentText.Characters.Contains(c)));
    }
}
