using System.Collections.Concurrent;
using System.Diagnostics;
using Engine.Application;

namespace Tools.DamageSweep;

/// <summary>
/// The sweep: learns what each road reads from a pristine run of it (headless, and in the window for what only the
/// window's native side opens), spoils each such file in each way, runs the cases side by side, each on the content
/// copy of its place and with data folders of its own, and prints their table.
/// </summary>
internal sealed class Sweep(SweepSettings settings, TextWriter output)
{
    private readonly RoadRunner _runner = new(settings);
    private readonly ConcurrentBag<int> _slots = new(Enumerable.Range(0, settings.Jobs));
    private readonly ConcurrentDictionary<int, SlotContent> _slotContent = new();
    private string _work = "";
    private int _done;

    public async Task<int> RunAsync()
    {
        var clock = Stopwatch.StartNew();
        _work = Directory.CreateTempSubdirectory("damage-sweep-").FullName;
        try
        {
            // The shipped files are read from a copy taken at the start, so a checkout that changes meanwhile changes no case.
            var shipped = Path.Combine(_work, "shipped");
            SlotContent.CopyFolder(settings.Content, shipped);
            var reads = await LearnReadsAsync(shipped);
            if (reads is null) return ExitCodes.Failed;
            if (settings.List)
            {
                foreach (var file in reads.Files) output.WriteLine($"{file}\t{FileKind.Of(file)}\t{reads.RoadsOf(file)}");
                return ExitCodes.Ok;
            }
            var cases = Cases(reads, out var problem);
            if (cases is null)
            {
                output.WriteLine(problem);
                return ExitCodes.Failed;
            }
            output.WriteLine($"{cases.Select(c => c.File).Distinct().Count()} files, {cases.Count} cases ({cases.Count(c => c.InWindow)} in the window), {settings.Jobs} at once");
            var results = await Task.WhenAll(cases.Select(async c =>
            {
                var result = await RunCaseAsync(c, shipped);
                Progress(cases.Count);
                return result;
            }));
            SweepTable.Write(output, results);
            if (settings.Tsv is { } tsv) SweepTable.WriteTsv(tsv, results);
            output.WriteLine($"the sweep took {clock.Elapsed.TotalSeconds:F0} s");
            return results.Any(r => r.Fails) ? ExitCodes.Failed : ExitCodes.Ok;
        }
        finally
        {
            Directory.Delete(_work, true);
        }
    }

    /// <summary>What each road reads headless, and what the window reads besides; null (told) when a pristine road does not reach its goal.</summary>
    private async Task<RoadReads?> LearnReadsAsync(string shipped)
    {
        Task<(Road Road, bool Window, IReadOnlySet<string> Files, RunReport Report)> Learn(Road road, bool window) => WithSlot(async slot =>
        {
            var content = SlotFolder(slot, shipped);
            using var reads = new ContentReads(content);
            var report = await InCaseFolder(root => window ? _runner.WindowAsync(road, content, root, slot) : _runner.HeadlessAsync(road, content, root, toBound: true));
            return (road, window, reads.Stop(), report);
        });
        var learnt = await Task.WhenAll(Road.All.SelectMany(r => new[] { Learn(r, false), Learn(r, true) }));
        // A pristine road reaches its goal as the player sees it: a fault there would be every case's.
        var astray = learnt.Select(l => (l.Road, l.Window, l.Report, Sorted: OutcomeSorter.Pristine(l.Road, l.Report)))
            .Where(l => l.Sorted.Outcome != Outcome.Played).ToList();
        foreach (var (road, window, report, sorted) in astray)
        {
            output.WriteLine($"The pristine {road.Name} road ({(window ? "window" : "headless")}) does not reach its goal clean: {sorted.Outcome.Name()} (exit {report.ExitCode?.ToString() ?? "none: stopped"}); its lines:");
            foreach (var line in sorted.Telling.Concat(report.Lines.TakeLast(10)).Distinct()) output.WriteLine("  " + line);
        }
        if (astray.Count > 0) return null;
        return new RoadReads(
            learnt.Where(l => !l.Window).ToDictionary(l => l.Road, l => l.Files),
            learnt.Where(l => l.Window).ToDictionary(l => l.Road, l => l.Files));
    }

    private List<SweepCase>? Cases(RoadReads reads, out string? problem)
    {
        problem = null;
        IEnumerable<(string File, IReadOnlyList<Road>? Roads)> files;
        if (settings.Whole) files = reads.Files.Select(f => (f, (IReadOnlyList<Road>?)null));
        else
        {
            var sample = SampleList.Read(settings.Sample!, out problem);
            if (sample is null) return null;
            var unread = sample.Where(s => !reads.Files.Contains(s.File)).Select(s => s.File).ToList();
            if (unread.Count > 0)
            {
                problem = $"{settings.Sample}: no road reads {string.Join(", ", unread)}";
                return null;
            }
            files = sample.Select(s => (s.File, s.Roads));
        }
        return files.SelectMany(f => reads.CasesOf(f.File, f.Roads)).ToList();
    }

    private async Task<CaseResult> RunCaseAsync(SweepCase sweepCase, string shipped)
    {
        var bytes = await File.ReadAllBytesAsync(Path.Combine(shipped, sweepCase.File));
        var spoiled = Spoiling.Spoil(bytes, sweepCase.Way, sweepCase.Seed);
        if (spoiled.Skipped is { } skipped) return new CaseResult(sweepCase, null, skipped, []);
        var sorted = await RunSpoiledAsync(sweepCase, shipped, spoiled.Bytes, toBound: false);
        // The pristine run that learnt the file ran to the road's bound: a file its fight reads late (an effect, a
        // sound) is only met after the goal, so a run that stood at its goal without naming it runs again that far.
        if (sorted.Outcome == Outcome.Unnamed && !sweepCase.InWindow)
            sorted = await RunSpoiledAsync(sweepCase, shipped, spoiled.Bytes, toBound: true);
        return new CaseResult(sweepCase, sorted.Outcome, null, sorted.Telling);
    }

    private async Task<OutcomeSorter.Sorted> RunSpoiledAsync(SweepCase sweepCase, string shipped, byte[]? bytes, bool toBound)
    {
        var report = await WithSlot(async slot =>
        {
            var content = SlotFolder(slot, shipped);
            using var restore = _slotContent[slot].Spoil(sweepCase.File, bytes);
            return await InCaseFolder(root => sweepCase.InWindow
                ? _runner.WindowAsync(sweepCase.Road, content, root, slot)
                : _runner.HeadlessAsync(sweepCase.Road, content, root, toBound));
        });
        return OutcomeSorter.Sort(sweepCase.Road, sweepCase.File, sweepCase.Way, report);
    }

    /// <summary>A line on the error stream at each tenth of the cases, for a sweep that runs long.</summary>
    private void Progress(int total)
    {
        int done = Interlocked.Increment(ref _done);
        if (total >= 100 && done % (total / 10) == 0) Console.Error.WriteLine($"{done} of {total} cases");
    }

    /// <summary>Runs <paramref name="run"/> once one of the places for a run at once is free, on that place.</summary>
    private async Task<T> WithSlot<T>(Func<int, Task<T>> run)
    {
        int slot;
        while (!_slots.TryTake(out slot)) await Task.Delay(20);
        try { return await run(slot); }
        finally { _slots.Add(slot); }
    }

    /// <summary>The content copy of a place, taken the first time the place runs.</summary>
    private string SlotFolder(int slot, string shipped) =>
        _slotContent.GetOrAdd(slot, s => new SlotContent(shipped, Path.Combine(_work, $"place-{s}", "content"))).Folder;

    /// <summary>Runs with a folder of its own for the run's data, home, configuration and cache, deleted after.</summary>
    private async Task<T> InCaseFolder<T>(Func<string, Task<T>> run)
    {
        var root = Directory.CreateDirectory(Path.Combine(_work, "run-" + Guid.NewGuid().ToString("N"))).FullName;
        try { return await run(root); }
        finally { Directory.Delete(root, true); }
    }
}
