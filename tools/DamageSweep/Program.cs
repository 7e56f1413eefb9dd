using Engine.Application;

namespace Tools.DamageSweep;

/// <summary>
/// Spoils, one at a time, every content file the start, the town and the offline battles read, runs the road that
/// reads it in a process of its own and sorts what became of it; exits 1 on any failure. "child ROAD CONTENT DATA
/// [--script FILE] [--to-bound | --to-end]" is one headless run, which the sweep starts. Without xvfb-run it says so in one line
/// and exits <see cref="NoWindowExit"/>.
/// </summary>
public static class Program
{
    /// <summary>The code when the window's runs cannot be started (no Xvfb): a service the sweep needs is missing.</summary>
    public const int NoWindowExit = 69;

    public static async Task<int> Main(string[] args)
    {
        if (args is ["child", ..] && ChildSwitches.Parse(args[1..]) is { } child)
        {
            using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = false };
            try { return new HeadlessRoad(child.Road, output).Run(child.Content, child.Data, child.Script, child.Length); }
            finally { output.Flush(); }
        }
        var settings = SweepSettings.Parse(args, out var error);
        if (settings is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(SweepSettings.Usage);
            return ExitCodes.Usage;
        }
        // Every sweep learns what the window reads, so none runs without Xvfb.
        if (RoadRunner.WindowMissing(Environment.GetEnvironmentVariable("PATH")) is { } missing)
        {
            Console.Error.WriteLine(missing);
            return NoWindowExit;
        }
        return await new Sweep(settings, Console.Out).RunAsync();
    }
}
