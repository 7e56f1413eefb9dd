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
    private readonly List<(string File, ValueCases.Bounded Values)> _bounds = [];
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
                foreach (var file in reads.Files)
                {
                    var values = ValueCases.Of(file, File.ReadAllBytes(Path.Combine(shipped, file)));
                    output.WriteLine($"{file}\t{FileKind.Of(file)}\t{reads.RoadsOf(file)}{(values is null ? "" : $"\t{values.Cases} value cases, {values.Picked.Count} within the bound")}");
                }
                return ExitCodes.Ok;
            }
            var cases = Cases(reads, shipped, out var problem);
            if (cases is null)
            {
                output.WriteLine(problem);
                return ExitCodes.Failed;
            }
            output.WriteLine($"{cases.Select(c => c.File).Distinct().Count()} files, {cases.Count} cases ({cases.Count(c => c.InWindow)} in the window, {cases.Count(c => c.Spoil is OneValue)} of one value), {settings.Jobs} at once");
            if (_bounds.Count > 0) output.WriteLine(Bounds());
            var plays = await PristinePlaysAsync(shipped, cases);
            if (plays is null) return ExitCodes.Failed;
            var results = await Task.WhenAll(cases.Select(async c =>
            {
                var result = await RunCaseAsync(c, shipped, plays.GetValueOrDefault(c.Road));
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
            var report = await InCaseFolder(root => window ? _runner.WindowAsync(road, content, root, slot) : _runner.HeadlessAsync(road, content, root, RunLength.ToBound));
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

    private List<SweepCase>? Cases(RoadReads reads, string shipped, out string? problem)
    {
        problem = null;
        IEnumerable<SampleList.Entry> entries;
        if (settings.Whole)
            entries = reads.Files.SelectMany(f => new[] { new SampleList.Entry(f, null), new SampleList.Entry(f, null, new HashSet<string>()) });
        else
        {
            var sample = SampleList.Read(settings.Sample!, out problem);
            if (sample is null) return null;
            var unread = sample.Where(s => !reads.Files.Contains(s.File)).Select(s => s.File).Distinct().ToList();
            if (unread.Count > 0)
            {
                problem = $"{settings.Sample}: no road reads {string.Join(", ", unread)}";
                return null;
            }
            entries = sample;
        }
        var cases = new List<SweepCase>();
        foreach (var entry in entries)
        {
            if (!entry.IsValues)
            {
                if (settings.Files) cases.AddRange(reads.CasesOf(entry.File, entry.Roads));
                continue;
            }
            if (!settings.Values) continue;
            var values = ValueCases.Of(entry.File, File.ReadAllBytes(Path.Combine(shipped, entry.File)), entry.Values!.Count > 0 ? entry.Values : null);
            if (values is null) continue;
            var ofFile = reads.ValueCasesOf(entry.File, values, entry.Roads).ToList();
            if (ofFile.Count > 0) _bounds.Add((entry.File, values));
            cases.AddRange(ofFile);
        }
        return cases;
    }

    /// <summary>Where the value cases stop: the bound a file, and the files and cases past it.</summary>
    private string Bounds()
    {
        var past = _bounds.Where(b => b.Values.PastBound > 0).ToList();
        var kinds = ValueCases.Kinds.Where(k => _bounds.Any(b => FileKind.Of(b.File) == k)).Select(k => $"{k} {ValueCases.BoundOf(k)}");
        var line = $"value cases: the first value of each shape in {_bounds.Count} files, in every way that applies, at most so many a file (picked by a seed of its path) of each kind: {string.Join(", ", kinds)}; "
            + $"{_bounds.Sum(b => b.Values.Picked.Count)} of {_bounds.Sum(b => b.Values.Cases)} run; past the bound, {_bounds.Sum(b => b.Values.PastBound)} cases in {past.Count} files";
        return past.Count == 0 ? line : line + " (" + string.Join(", ", past.OrderByDescending(b => b.Values.PastBound).Take(5).Select(b => $"{b.File} {b.Values.PastBound} of {b.Values.Cases}")) + (past.Count > 5 ? ", …)" : ")");
    }

    /// <summary>
    /// What each fight that a value case runs to its end plays on the shipped content, from a pristine run to its end;
    /// null (told) when one does not play clean.
    /// </summary>
    private async Task<Dictionary<Road, RoadPlay>?> PristinePlaysAsync(string shipped, IReadOnlyList<SweepCase> cases)
    {
        var roads = cases.Where(c => c.Spoil is OneValue && !c.InWindow && c.Road.IsBattle).Select(c => c.Road).Distinct().ToList();
        var played = await Task.WhenAll(roads.Select(road => WithSlot(async slot =>
        {
            var content = SlotFolder(slot, shipped);
            return (Road: road, Report: await InCaseFolder(root => _runner.HeadlessAsync(road, content, root, RunLength.ToEnd)));
        })));
        bool clean = true;
        foreach (var (road, report) in played)
        {
            var sorted = OutcomeSorter.Pristine(road, report);
            if (sorted.Outcome == Outcome.Played && RoadPlay.Of(report.Lines).Won) continue;
            output.WriteLine($"The pristine {road.Name} fight run to its end is not won clean: {sorted.Outcome.Name()} (exit {report.ExitCode?.ToString() ?? "none: stopped"}); its lines:");
            foreach (var line in sorted.Telling.Concat(report.Lines.TakeLast(10)).Distinct()) output.WriteLine("  " + line);
            clean = false;
        }
        return clean ? played.ToDictionary(p => p.Road, p => RoadPlay.Of(p.Report.Lines)) : null;
    }

    /// <param name="shippedPlay">What the case's fight plays on the shipped content, where a value case runs it to its end.</param>
    private async Task<CaseResult> RunCaseAsync(SweepCase sweepCase, string shipped, RoadPlay? shippedPlay)
    {
        var bytes = await File.ReadAllBytesAsync(Path.Combine(shipped, sweepCase.File));
        var spoiled = sweepCase.Spoil.Apply(sweepCase.File, bytes);
        if (spoiled.Skipped is { } skipped) return new CaseResult(sweepCase, null, skipped, []);
        if (sweepCase.Spoil is OneValue)
        {
            // A value's fight runs to its end, to be held to what the shipped road plays.
            var length = shippedPlay is null ? RunLength.UntilStanding : RunLength.ToEnd;
            var ofValue = await RunSpoiledAsync(sweepCase, shipped, spoiled.Bytes, length, shippedPlay);
            return new CaseResult(sweepCase, ofValue.Outcome, null, ofValue.Telling);
        }
        var sorted = await RunSpoiledAsync(sweepCase, shipped, spoiled.Bytes, RunLength.UntilStanding, null);
        // The pristine run that learnt the file ran to the road's bound: a file its fight reads late (an effect, a
        // sound) is only met after the goal, so a run that stood at its goal without naming it runs again that far.
        if (sorted.Outcome == Outcome.Unnamed && !sweepCase.InWindow)
            sorted = await RunSpoiledAsync(sweepCase, shipped, spoiled.Bytes, RunLength.ToBound, null);
        return new CaseResult(sweepCase, sorted.Outcome, null, sorted.Telling);
    }

    private async Task<OutcomeSorter.Sorted> RunSpoiledAsync(SweepCase sweepCase, string shipped, byte[]? bytes, RunLength length, RoadPlay? shippedPlay)
    {
        var report = await WithSlot(async slot =>
        {
            var content = SlotFolder(slot, shipped);
            using var restore = _slotContent[slot].Spoil(sweepCase.File, bytes);
            return await InCaseFolder(root => sweepCase.InWindow
                ? _runner.WindowAsync(sweepCase.Road, content, root, slot)
                : _runner.HeadlessAsync(sweepCase.Road, content, root, length));
        });
        return OutcomeSorter.Sort(sweepCase.Road, sweepCase.File, sweepCase.Spoil, report, shippedPlay);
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
