using Engine.Application;

namespace Tools.DamageSweep;

/// <summary>Runs one road on a content folder in a process of its own: a headless child of this tool, or the desktop program under Xvfb.</summary>
internal sealed class RoadRunner(SweepSettings settings)
{
    private const string ProductName = "ActionRpgClient";
    /// <summary>The desktop program's code when it could open no window.</summary>
    private const int NoWindowExit = ExitCodes.NoWindow;
    private static readonly TimeSpan HeadlessBound = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan WindowBound = TimeSpan.FromSeconds(150);

    /// <summary>
    /// The window's frames: every road's goal stands by frame 120 of a pristine run, so the rest is the road's first
    /// screens drawn, where a damaged font or picture meets the native side; the layout check judges the last.
    /// </summary>
    private const int WindowFrames = 300;

    /// <summary>Why the window's runs cannot be started with this search path (no xvfb-run on it), or null when they can.</summary>
    public static string? WindowMissing(string? path) =>
        (path ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries).Any(folder => File.Exists(Path.Combine(folder, "xvfb-run"))) ? null
            : "The sweep cannot run its window cases: xvfb-run is not on the PATH (install Xvfb: apt-get install xvfb xauth).";

    public Task<RunReport> HeadlessAsync(Road road, string content, string caseRoot, RunLength length = RunLength.UntilStanding)
    {
        var child = new ChildSwitches(road, content, DataFolder.ForHeadless(caseRoot, road), Script(road), length);
        return ChildProcess.RunAsync("dotnet", [typeof(RoadRunner).Assembly.Location, .. child.Arguments], null, HeadlessBound);
    }

    private string? Script(Road road) => road.Script is { } script ? Path.Combine(settings.Repo, "tests", "Input", script) : null;

    /// <param name="slot">The run's place among those at once, which gives it its own display.</param>
    public async Task<RunReport> WindowAsync(Road road, string content, string caseRoot, int slot)
    {
        var display = settings.DisplayBase is { } first ? ["-n", (first + slot).ToString()] : new[] { "-a" };
        string[] arguments =
        [
            .. display, "-s", "-screen 0 1280x720x24 -noreset", "dotnet", settings.Desktop,
            "--content", content, "--fixed-clock", "--frames", WindowFrames.ToString(),
            // The check judges the last frame drawn, where a damaged font or picture shows.
            "--console", "--log-states", "--log-panels", "--check-layout", .. road.DesktopSwitches, .. Script(road) is { } script ? new[] { "--input", script } : [],
        ];
        var environment = DataFolder.ForDesktop(caseRoot, road, ProductName);
        for (int attempt = 1; ; attempt++)
        {
            var report = await ChildProcess.RunAsync("xvfb-run", arguments, environment, WindowBound);
            // Xvfb answers slowly on a loaded machine, and a display xvfb-run chose may be taken by a run started at
            // the same moment: more tries then, each a little later.
            bool noDisplay = report.ExitCode == NoWindowExit
                || report.Output.Contains("Failed to open display", StringComparison.Ordinal) || report.Output.Contains("Xvfb failed to start", StringComparison.Ordinal);
            if (attempt == 3 || !noDisplay) return report;
            await Task.Delay(TimeSpan.FromSeconds(2 * attempt));
        }
    }
}
