/*
 * Checks the server clock, the conversion of timestamps to local time, and a delay counted in
 * frames. A server timestamp fixes the clock, which then runs on the host's real time, so the
 * tests set it, advance the host and read it back. The local zone belongs to the host's clock, and
 * each test can replace it.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaTimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Local time equals UTC unless a test sets another zone, so results don't depend on the
    /// machine's own zone.
    /// </summary>
    public KaTimeTests() => _host.World.Clock.LocalZone = TimeZoneInfo.Utc;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives Unix seconds for a date read as UTC, whatever local zone the test uses.
    /// </summary>
    private static long Stamp(int y, int mo, int d, int h = 0, int mi = 0, int s = 0) =>
        new DateTimeOffset(y, mo, d, h, mi, s, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// The rows include both Sundays and a leap day; a Sunday must give 7, where .NET's DayOfWeek
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(2024, 1, 1, 1)]
    [InlineData(2024, 3, 3, 7)]
    [InlineData(2024, 2, 29, 4)]
    [InlineData(2023, 12, 31, 7)]
    public void Weekday_runs_from_monday_1_to_sunday_7(int y, int m, int d, int expected)
    {
        KaTime.SetServerTime(Stamp(y, m, d, 12));
        Assert.Equal(expected, KaTime.CaculateWeekDay());
    }

    [Fact]
    public void Server_time_runs_on_real_time_and_gives_seconds_since_midnight()
    {
        KaTime.SetServerTime(Stamp(2024, 5, 6, 13, 5, 9));
        // 13 × 3600 + 5 × 60 + 9 = 47109.
        Assert.Equal(47109, KaTime.TotalSecondsSinceToday());
        Assert.Equal(new DateTime(2024, 5, 6), KaTime.ServerToday);

        // A time scale of 0 stops scaled game time, so the 61 seconds that follow can only come
        // from real time.
        Time.TimeScale = 0f;
        _host.AdvanceRealTime(61);
        Assert.Equal(47170, KaTime.TotalSecondsSinceToday());
        Assert.Equal(Stamp(2024, 5, 6, 13, 6, 10), KaTime.ConvertToServerTimeStamp());
    }

    /// <summary>UTC+1, with summer time (UTC+2) from 1 March 02:00 to 1 October 03:00 local.</summary>
    private static readonly TimeZoneInfo SummerZone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1),
        "Summer", "Summer", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new DateTime(1990, 1, 1), DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 1)),
        ]);

    [Fact]
    public void Local_time_of_a_timestamp_uses_the_offset_in_force_at_that_instant()
    {
        _host.World.Clock.LocalZone = SummerZone;
        // Noon UTC is 14:00 in July, at UTC+2, and 13:00 in January, at UTC+1.
        Assert.Equal(new DateTime(2024, 7, 1, 14, 0, 0), KaTime.MakeLocalTime(Stamp(2024, 7, 1, 12), "test"));
        Assert.Equal(new DateTime(2024, 1, 1, 13, 0, 0), KaTime.MakeLocalTime(Stamp(2024, 1, 1, 12), "test"));
        KaTime.SetServerTime(Stamp(2024, 7, 1, 12));
        Assert.Equal(Stamp(2024, 7, 1, 12), KaTime.ConvertToServerTimeStamp());
    }

    [Fact]
    public void The_server_clock_runs_on_across_a_change_to_summer_time()
    {
        _host.World.Clock.LocalZone = SummerZone;
        // One second before the change: 00:59:59 UTC is 01:59:59 local.
        long fix = Stamp(2024, 3, 1, 0, 59, 59);
        // Fixed some time after start-up: the clock counts from the fix, not from start-up.
        _host.AdvanceRealTime(5);
        KaTime.SetServerTime(fix);
        Assert.Equal(new DateTime(2024, 3, 1, 1, 59, 59), KaTime.ServerTime);
        _host.AdvanceRealTime(2);
        // Two seconds later the local clock has jumped from 02:00 to 03:00, so it reads 03:00:01,
        // while the timestamp grows by just 2.
        Assert.Equal(new DateTime(2024, 3, 1, 3, 0, 1), KaTime.ServerTime);
        Assert.Equal(fix + 2, KaTime.ConvertToServerTimeStamp());
    }

    [Fact]
    public void A_frame_delay_begun_in_frame_10_fires_once_in_frame_12()
    {
        var fired = new List<int>();
        var delay = new KaDelayFrame(2, () => fired.Add(Time.FrameCount));
        // Begun and then forbidden, so it must not add its −1 in any of the updates below.
        var forbidden = new KaDelayFrame(1, () => fired.Add(-1));
        forbidden.Begin();
        forbidden.Forbid();
        _host.Step(9);
        _host.Step();
        Assert.Equal(10, Time.FrameCount);
        delay.Begin();
        // Updating in the frame where it began must not fire it. Begun in frame 10 with a delay of
        // 2, it is due in frame 12, and the updates in frames 13 and 14 must not fire it again.
        delay.Update();
        for (int i = 0; i < 4; i++)
        {
            _host.Step();
            delay.Update();
            forbidden.Update();
        }
        Assert.Equal([12], fired);
    }

    /// <summary>
    /// 260,000,000,000 seconds is about 8,239 years, which from 1970 runs past year 9999, and the
    /// negative value falls before year 1.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(260_000_000_000L)]
    [InlineData(-260_000_000_000L)]
    public void A_server_time_past_the_calendar_is_held_at_its_edge_and_logged_once_per_message(long seconds)
    {
        using var log = new LogCapture();
        var local = KaTime.MakeLocalTime(seconds, "PK_SC_Hostile");
        Assert.Equal(seconds > 0, local.Year > 9000);
        Assert.Equal(KaTime.SinceStart(seconds, "PK_SC_Hostile").Year, local.Year);
        Assert.Equal(seconds > 0, KaTime.Duration(seconds, "PK_SC_Hostile") > TimeSpan.Zero);
        // Several conversions used the same message name, yet one line is logged in total.
        Assert.Single(log.Lines, l => l.Text.Contains("PK_SC_Hostile"));
        Assert.NotEmpty(Game.Ui.RuUITools.SecondToHourMin2(seconds, "PK_SC_Hostile"));
        KaTime.SetServerTime(Stamp(2024, 5, 6));
        // A server time out of range leaves the clock as it was, so the day set just before still
        // stands.
        KaTime.SetServerTime(seconds);
        Assert.Equal(new DateTime(2024, 5, 6), KaTime.ServerToday);
    }
}
