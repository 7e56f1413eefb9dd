/*
 * Checks that long sums stop at the edge of their range instead of wrapping, that the distance
 * between two ints is computed as a long, and that narrowing to int clamps.
 */
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaNumbersTests
{
    [Theory]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    [InlineData(long.MinValue, -1, long.MinValue)]
    [InlineData(long.MaxValue, long.MinValue, -1)]
    [InlineData(5, -7, -2)]
    public void Sums_saturate_at_the_edge(long a, long b, long expected)
    {
        Assert.Equal(expected, KaNumbers.Add(a, b));
        Assert.Equal(expected, KaNumbers.Sum([a, b], v => v));
    }

    [Fact]
    public void Ints_far_apart_and_too_large_for_an_int_stay_exact_or_at_the_edge()
    {
        // 1 − (−2147483648) is 2147483649, which is int.MaxValue + 2 and would wrap in an int.
        Assert.Equal((long)int.MaxValue + 2, KaNumbers.Distance(int.MinValue, 1));
        Assert.Equal(4294967295L, KaNumbers.Distance(int.MinValue, int.MaxValue));
        Assert.Equal(int.MaxValue, KaNumbers.ToInt(KaNumbers.Sum(Enumerable.Repeat(int.MaxValue, 3), v => v)));
        Assert.Equal(int.MinValue, KaNumbers.ToInt(long.MinValue));
    }
}
