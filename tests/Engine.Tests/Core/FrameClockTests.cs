/*
 * Checks that the world's date and random numbers follow from its start instant and the frames
 * stepped, not from the machine's clock. Each test sets StartUtc on a new host before it reads the
 * time or draws.
 */
using Engine.Mathematics;

namespace Engine.Tests.Core;

public sealed class FrameClockTests
{
    private static readonly DateTime Start = new(2026, 3, 4, 8, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_date_moves_with_the_stepped_frames_and_time_away_not_with_the_machine()
    {
        using var host = new HeadlessHost();
        host.World.Clock.StartUtc = Start;
        host.Step(300);
        Assert.Equal(Start.AddSeconds(10), RoundedToMilliseconds(Time.UtcNow));
        Assert.Equal(10f, Time.TimeSinceStart, 3);
        // 300 frames at 30 per second gave 10 s; these 50 s make the full minute.
        host.AdvanceRealTime(50);
        Assert.Equal(Start.AddMinutes(1), RoundedToMilliseconds(Time.UtcNow));
    }

    [Fact]
    public void Worlds_started_at_one_instant_draw_one_sequence_and_a_later_instant_another()
    {
        int[] Draws(DateTime start)
        {
            using var host = new HeadlessHost();
            host.World.Clock.StartUtc = start;
            return Enumerable.Range(0, 8).Select(_ => SharedRandom.Range(0, 1000)).ToArray();
        }
        Assert.Equal(Draws(Start), Draws(Start));
        Assert.NotEqual(Draws(Start), Draws(Start.AddSeconds(1)));
    }

    /// <summary>
    /// Integer division cuts off the ticks below a whole millisecond, so 10.0009 s becomes 10.000
    /// s; the kind is kept.
    /// </summary>
    private static DateTime RoundedToMilliseconds(DateTime time) => new(time.Ticks / TimeSpan.TicksPerMillisecond * TimeSpan.TicksPerMillisecond, time.Kind);
}
