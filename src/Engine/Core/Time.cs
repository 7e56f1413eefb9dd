namespace Engine;

/// <summary>Static view of the current world's clock, as game code reads it.</summary>
public static class Time
{
    private static FrameClock Clock => World.Current.Clock;

    /// <summary>Scaled frame delta; inside a fixed step it is the fixed delta.</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float SmoothDeltaTime => Clock.SmoothDeltaTime;
    public static float FixedDeltaTime { get => Clock.FixedDeltaTime; set => Clock.FixedDeltaTime = value; }
    public static float TimeSinceStart => Clock.Time;
    public static float UnscaledTime => Clock.UnscaledTime;
    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;
    public static int RealtimeMilliseconds => Clock.RealtimeMilliseconds;
    public static int FrameCount => Clock.FrameCount;
    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }
    public static int TargetFrameRate { get => Clock.TargetFrameRate; set => Clock.TargetFrameRate = value; }
    public static DateTime UtcNow => Clock.UtcNow;
    public static TimeZoneInfo LocalZone => Clock.LocalZone;
    /// <summary>The current world's <see cref="FrameClock.Seed"/>; what is made outside any world has no run to repeat.</summary>
    public static int Seed => World.HasCurrent ? Clock.Seed : Environment.TickCount;
}
