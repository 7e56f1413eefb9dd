using System.Diagnostics;

namespace Tools.Crawler;

/// <summary>
/// "Crawler --repo DIR [--road NAME|PREFIX*]... [--jobs N] [--pending FILE] [--pending-before FILE]... [--out FILE]":
/// crawls each road (all of them by default) in a process of its own, N at once, the longest first, and prints the
/// report; exits 1 on a failure the pending list does not hold, or on a pending line the
/// previous commit's lists (--pending-before, one a parent) all lack. "Crawler child DIR ROAD [CLAIMS]" crawls one road and prints its records.
/// </summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["child", var repo, var name, .. var rest]) return Child(repo, name, rest.FirstOrDefault());
        var settings = CrawlSettings.Parse(args, out var error);
        if (settings is null)
        {
            Console.Error.WriteLine(error);
            return 64;
        }
        return Parent(settings);
    }

    private static int Child(string repo, string name, string? claims)
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        // The game's own log goes to the error stream, so the records stand alone on the output.
        Engine.EngineLog.ConsoleEnabled = false;
        var content = Path.Combine(repo, "content");
        if (Road.All(content).FirstOrDefault(road => road.Name == name) is not { } road)
        {
            Console.Error.WriteLine($"no road {name}");
            return 64;
        }
        using var crawl = new Crawl(road, content, repo, new Claims(claims), Console.Out);
        crawl.Run();
        return 0;
    }

    private static int Parent(CrawlSettings settings)
    {
        var watch = Stopwatch.StartNew();
        var report = new CrawlReport();
        var records = new List<string>();
        var self = typeof(Program).Assembly.Location;
        var claims = Directory.CreateTempSubdirectory("crawl-claims-").FullName;
        // The longest first, so the short roads fill the jobs at the end: the town against each server, then its levels.
        var order = settings.Roads.OrderBy(static r => !r.IsTown ? 2 : r.Server == Game.Headless.ServerAnswer.Answers ? 1 : 0).ToList();
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = settings.Jobs }, road =>
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { self, "child", settings.Repo, road.Name, claims }) start.ArgumentList.Add(arg);
            // A data, home, configuration and cache folder of its own, made empty for it.
            var home = Directory.CreateTempSubdirectory("crawl-home-").FullName;
            start.Environment["HOME"] = home;
            start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
            start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
            start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, "cache");
            var roadWatch = Stopwatch.StartNew();
            using var child = Process.Start(start)!;
            var errors = new List<string>();
            child.ErrorDataReceived += (_, e) => { if (e.Data is { } line) lock (errors) errors.Add(line); };
            child.BeginErrorReadLine();
            var lines = new List<string>();
            while (child.StandardOutput.ReadLine() is { } line) lines.Add(line);
            child.WaitForExit();
            try { Directory.Delete(home, recursive: true); }
            catch (IOException) { }
            lock (report)
            {
                foreach (var line in lines) report.Add(line);
                records.AddRange(lines);
                if (child.ExitCode != 0)
                    report.Fail(new Failure(road.Name, "", FailureKind.Unreached, $"the crawl stopped with exit {child.ExitCode}: {string.Join(" / ", errors.TakeLast(5))}", road.Name));
                Console.WriteLine($"{road.Name}: {lines.Count(l => l.StartsWith(CrawlRecord.Screen + "\t", StringComparison.Ordinal))} screens in {roadWatch.Elapsed.TotalSeconds:F0} s");
            }
        });
        try { Directory.Delete(claims, recursive: true); }
        catch (IOException) { }
        if (settings.Out is { } outPath) File.WriteAllLines(outPath, records);
        var pending = Read(settings.Pending, report);
        // A line any previous list held is none the list grew by.
        var before = settings.PendingBefore.Count == 0 ? null
            : new PendingList(string.Join('\n', settings.PendingBefore.Select(static path => File.Exists(path) ? File.ReadAllText(path) : "")), static (_, _) => { });
        bool passed = report.Print(Console.Out, pending, before, settings.Roads, whole: settings.Roads.Count == settings.All.Count);
        Console.WriteLine($"The crawl took {watch.Elapsed.TotalSeconds:F0} s.");
        return passed ? 0 : 1;
    }

    private static PendingList Read(string path, CrawlReport? report) =>
        new(File.Exists(path) ? File.ReadAllText(path) : "", (line, why) => report?.Fail(new Failure(path, $"line {line}", FailureKind.Unreached, why, $"{path} line {line}")));
}
