/*
 * Starts a program, drains its two pipes while a timer bounds the wait, and reports an exit code
 * that is null when the bound passed first.
 */
using System.Diagnostics;
using System.Text;

namespace Tools.DamageSweep;

/// <summary>Runs a child to its end or its time bound, with both its streams in one text; a child past its time is stopped with all it started.</summary>
internal static class ChildProcess
{
    public static async Task<RunReport> RunAsync(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment, TimeSpan bound)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            UseShellExecute = false,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        if (environment is not null)
            foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        // Both reads start before the wait, because a child that fills a pipe nobody empties
        // blocks on its write and would not exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(bound);
        int? exit;
        try
        {
            await process.WaitForExitAsync(timeout.Token);
            exit = process.ExitCode;
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            // This wait takes no token, as the timer's is already cancelled and would throw at
            // once.
            await process.WaitForExitAsync();
            exit = null;
        }
        // Standard error follows the whole of standard output, so line order across the two
        // streams is lost.
        return new RunReport(exit, await output + await errors);
    }
}
