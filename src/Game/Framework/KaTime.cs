namespace Game.Framework;

/// <summary>
/// The client's clock of server time: the last server fix plus the real time elapsed since, so neither the
/// game's time scale nor time in the background skews it. Before any fix it is the device's clock.
/// </summary>
public static class KaTime
{
    public static readonly DateTime StartDataTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    // Kept in UTC: local date-times plus elapsed seconds would land an hour off, or in a gap that does not exist,
    // when the zone changes its offset while the game runs.
    private sealed class ServerClock
    {
        public DateTime LastServerUtc = Time.UtcNow;
        public double LastServerRealTime = RealNow();
    }

    private static readonly KaWorldLocal<ServerClock> Clock = new(static () => new ServerClock());

    private static readonly DateTime EpochUtc = DateTime.SpecifyKind(StartDataTime, DateTimeKind.Utc);

    public static DateTime ServerTime => ToLocal(ServerUtc);

    public static DateTime ServerToday => ServerTime.Date;

    /// <summary>Fixes the clock at a server timestamp (seconds since 1970-01-01 UTC).</summary>
    public static void SetServerTime(long sec)
    {
        if (sec < MinSeconds || sec > MaxSeconds)
        {
            KaDebug.LogWarning("Server time {0} s is outside the calendar; the clock keeps its last fix.", sec);
            return;
        }
        var clock = Clock.Value;
        clock.LastServerUtc = EpochUtc.AddSeconds(sec);
        clock.LastServerRealTime = RealNow();
    }

    /// <summary>
    /// The local date-time of a server timestamp carried by <paramref name="message"/>. The offset is the one in force
    /// at that instant, not at the epoch, so zones that changed their offset or keep summer time show the right hour.
    /// </summary>
    public static DateTime MakeLocalTime(long sec, string message) => ToLocal(EpochUtc.AddSeconds(CalendarSeconds(sec, message)));

    /// <summary>
    /// Seconds since 1970 as a date-time with no zone applied: a clock reading or a duration shown as one.
    /// </summary>
    public static DateTime SinceStart(long sec, string message) => StartDataTime.AddSeconds(CalendarSeconds(sec, message));

    /// <summary>A server duration in seconds, kept within what a date-time can still add.</summary>
    public static TimeSpan Duration(long sec, string message) => TimeSpan.FromSeconds(
        sec >= -MaxSpanSeconds && sec <= MaxSpanSeconds ? sec : Refused(sec, message, Math.Clamp(sec, -MaxSpanSeconds, MaxSpanSeconds)));

    // A server moment past the calendar is held at its edge, with a year to spare so that a table's duration added
    // to it afterwards still lands inside. Each message is logged once, however often its value is read.
    private static readonly long MinSeconds = (long)(new DateTime(2, 1, 1, 0, 0, 0, DateTimeKind.Utc) - EpochUtc).TotalSeconds;
    private static readonly long MaxSeconds = (long)(new DateTime(9998, 12, 31, 0, 0, 0, DateTimeKind.Utc) - EpochUtc).TotalSeconds;
    private static readonly long MaxSpanSeconds = MaxSeconds - MinSeconds;
    private static readonly KaWorldLocal<HashSet<string>> Refusals = new(static () => []);

    private static long CalendarSeconds(long sec, string message) =>
        sec >= MinSeconds && sec <= MaxSeconds ? sec : Refused(sec, message, Math.Clamp(sec, MinSeconds, MaxSeconds));

    private static long Refused(long sec, string message, long held)
    {
        if (Refusals.Value.Add(message)) KaDebug.LogWarning("{0}: server time {1} s is outside the calendar; {2} s is used.", message, sec, held);
        return held;
    }

    /// <summary>The current server time as a Unix timestamp in whole seconds.</summary>
    public static long ConvertToServerTimeStamp() => (long)Math.Round((ServerUtc - EpochUtc).TotalSeconds);

    public static int TotalSecondsSinceToday()
    {
        var now = ServerTime;
        return now.Hour * 3600 + now.Minute * 60 + now.Second;
    }

    /// <summary>Weekday of the server time, 1 (Monday) to 7 (Sunday).</summary>
    public static int CaculateWeekDay()
    {
        var now = ServerTime;
        int y = now.Year, m = now.Month, d = now.Day;
        if (m is 1 or 2)
        {
            m += 12;
            y--;
        }
        int w = (d + 2 * m + 3 * (m + 1) / 5 + y + y / 4 - y / 100 + y / 400) % 7;
        return w + 1;
    }

    public static float TimeScale
    {
        get => Time.TimeScale;
        set => Time.TimeScale = value;
    }

    private static DateTime ServerUtc
    {
        get
        {
            var clock = Clock.Value;
            return clock.LastServerUtc.AddSeconds(RealNow() - clock.LastServerRealTime);
        }
    }

    private static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Time.LocalZone), DateTimeKind.Unspecified);

    private static double RealNow() => World.Current.Clock.RealSeconds();
}
