namespace Engine.Raylib.Host;

/// <summary>How the window host starts and, for unattended runs, when it stops.</summary>
public sealed class RaylibHostOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Title { get; init; } = "Client";

    /// <summary>Quit after this many frames; null runs until the window closes or the game quits.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Saves the last frame as a PNG here when the run ends.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Saves these frames (counted from 1) as PNGs while the run goes on.</summary>
    public IReadOnlyList<(int Frame, string Path)> ScreenshotsAt { get; init; } = [];

    /// <summary>
    /// When set, every frame advances the world's clocks (real time and the wall clock included) by exactly this,
    /// whatever the machine's clock says, so a run of N frames shows the same picture on a loaded machine.
    /// </summary>
    public float? FixedFrameSeconds { get; init; }

    /// <summary>
    /// With <see cref="FixedFrameSeconds"/>, frames follow one another as fast as they draw instead of at the game's
    /// rate: each is the same picture at any pace, so a run nobody watches need not wait.
    /// </summary>
    public bool Unpaced { get; init; }

    /// <summary>With <see cref="FixedFrameSeconds"/>, the wall clock's first instant instead of the machine's now.</summary>
    public DateTime? StartUtc { get; init; }

    /// <summary>The zone local times are read in instead of the machine's.</summary>
    public TimeZoneInfo? LocalZone { get; init; }

    /// <summary>
    /// Called after each frame is drawn, before it is presented, with the frame's number (counted from 1) and whether
    /// it is the run's last (the frame bound reached, the window closed or the game quit).
    /// </summary>
    public Action<World, int, bool>? FrameDrawn { get; init; }

    /// <summary>What the world needs done before it is made (settings its systems copy when they are created).</summary>
    public Action? BeforeWorld { get; init; }

    public string? ContentPath { get; init; }
    public string? DataPath { get; init; }
    public string ProductName { get; init; } = "ActionRpgClient";

    /// <summary>The developer switch: the application reads as running in the editor.</summary>
    public bool IsEditor { get; init; }
}
