namespace Engine;

/// <summary>The clocks of one world: scaled and unscaled frame deltas, game time, real time and frame count.</summary>
public sealed class FrameClock
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;
    private double _realStart;

    /// <summary>Source of real seconds; headless hosts advance it with the frames so tests are repeatable.</summary>
    public Func<double> RealSeconds { get; set; }

    /// <summary>Current UTC time; injectable.</summary>
    public Func<DateTime> UtcNowSource { get; set; } = () => DateTime.UtcNow;

    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    public FrameClock(Func<double> realSeconds)
    {
        RealSeconds = realSeconds;
        _realStart = realSeconds();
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

    internal void ResetRealStart() => _realStart = RealSeconds();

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
