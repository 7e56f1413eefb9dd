namespace Engine;

/// <summary>The clocks of one world: scaled and unscaled frame deltas, game time, real time and frame count.</summary>
public sealed class FrameClock
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;
    private double _realStart;

    /// <summary>Source of real seconds; headless hosts advance it with the frames so tests are repeatable.</summary>
    public Func<double> RealSeconds { get; set; }

    /// <summary>
    /// The UTC instant the world's real time starts at: the machine's clock is read once, here, and every later now
    /// is this plus the real seconds since, so a date shown on a screen moves with the frames and nothing else.
    /// </summary>
    public DateTime StartUtc { get; set; } = DateTime.UtcNow;

    /// <summary>
    /// A seed for generators that start afresh with each world: it follows <see cref="StartUtc"/>, so a run from a
    /// fixed instant draws the same as the last one and a played run differs from run to run.
    /// </summary>
    public int Seed => StartUtc.Ticks.GetHashCode();

    /// <summary>Current UTC time; <see cref="StartUtc"/> plus the real time elapsed unless injected.</summary>
    public Func<DateTime> UtcNowSource { get; set; }

    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    public FrameClock(Func<double> realSeconds)
    {
        RealSeconds = realSeconds;
        _realStart = realSeconds();
        UtcNowSource = () => StartUtc.AddSeconds(RealSeconds() - _realStart);
    }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float SmoothDeltaTime { get; private set; }
    public float Time { get; private set; }
    public float UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public float FixedTime { get; internal set; }

    /// <summary>Target frames per second; -1 means as fast as possible. The window host honours it.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>The longest scaled step one frame may take, so a stall does not teleport the game.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float RealtimeSinceStartup => (float)(RealSeconds() - _realStart);
    public int RealtimeMilliseconds => (int)((RealSeconds() - _realStart) * 1000.0);

    public DateTime UtcNow => UtcNowSource();

    internal bool InFixedStep { get; set; }

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta)) unscaledDelta = 0f;
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = MathF.Min(unscaledDelta, MaximumDeltaTime) * _timeScale;
        SmoothDeltaTime = FrameCount == 1 ? DeltaTime : SmoothDeltaTime + (DeltaTime - SmoothDeltaTime) * 0.2f;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
    }
}
