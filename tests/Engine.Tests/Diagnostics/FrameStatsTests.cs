/*
 * Feeds made-up end times and durations to the frame statistics and checks the count and the
 * median over the second before the latest frame.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class FrameStatsTests
{
    [Fact]
    public void Nothing_recorded_gives_zero()
    {
        var stats = new FrameStats();
        Assert.Equal(0, stats.FramesPerSecond);
        Assert.Equal(0, stats.MedianFrameMilliseconds);
    }

    [Theory]
    [InlineData(new[] { 5.0, 1.0, 9.0 }, 5.0)]
    [InlineData(new[] { 4.0, 1.0, 9.0, 2.0 }, 3.0)]
    public void The_frame_time_is_the_median_of_the_last_second(double[] milliseconds, double median)
    {
        var stats = new FrameStats();
        // An old, slow frame more than a second before the latest one is left out.
        stats.Record(0.0, 500.0);
        // The stamps run from 10.0 to at most 10.75, within one second. With four values, the
        // median is the mean of the middle two, 2 and 4.
        for (int i = 0; i < milliseconds.Length; i++) stats.Record(10.0 + 0.25 * i, milliseconds[i]);
        Assert.Equal(milliseconds.Length, stats.FramesPerSecond);
        Assert.Equal(median, stats.MedianFrameMilliseconds);
    }

    [Fact]
    public void Frames_per_second_counts_the_frames_that_ended_in_the_last_second()
    {
        var stats = new FrameStats();
        for (int i = 0; i <= 2000; i++) stats.Record(i / 100.0, 1.0);
        // From 19.00 to 20.00 there are 101 stamps; the one exactly a second old is not counted.
        Assert.Equal(100, stats.FramesPerSecond);
    }
}
