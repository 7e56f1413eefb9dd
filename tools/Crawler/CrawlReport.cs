using System.Globalization;
using Game.Headless;

namespace Tools.Crawler;

/// <summary>
/// The crawl's verdict over the records its roads printed (<see cref="CrawlRecord"/>): the screens and presses reached
/// (presses by kind: click, key, typing, wheel), the passes, the failures by kind, each failure once however many
/// presses met it (the first place it was met and how often), split into new ones and those the pending list holds,
/// the pending lines that no longer fail (told only by a crawl of every road, which alone goes everywhere a line may
/// stand) or that the previous commit's list lacks, and where the crawl stopped (screens checked, not pressed, past
/// its bound). It fails on a new failure or a grown list; a stale pending line is told, to be taken out, and passes: which
/// road presses a screen first varies between crawls, so a failure met through what an earlier screen left may come
/// and go.
/// </summary>
internal sealed class CrawlReport
{
    private readonly List<Failure> _failures = [];
    private readonly Dictionary<StepKind, int> _presses = [];
    private readonly HashSet<string> _pressed = new(StringComparer.Ordinal);
    private readonly List<string> _bounds = [];

    public int Screens { get; private set; }
    public int Presses => _presses.Values.Sum();
    public int Passes { get; private set; }
    public int Skips { get; private set; }
    public int Seen { get; private set; }
    public IReadOnlyList<Failure> Failures => _failures;
    public IReadOnlyList<string> Bounds => _bounds;

    public int PressesOf(StepKind kind) => _presses.GetValueOrDefault(kind);

    public void Add(string line)
    {
        var cells = line.Split('\t');
        switch (cells[0])
        {
            case CrawlRecord.Screen:
                Screens++;
                break;
            case CrawlRecord.Skip:
                Skips++;
                break;
            case CrawlRecord.Seen:
                Seen++;
                break;
            case CrawlRecord.Bound when cells.Length >= 3:
                _bounds.Add($"{cells[1]} ({cells[2]})");
                break;
            case CrawlRecord.Fault when cells.Length >= 4 && Enum.TryParse<FailureKind>(cells[2], out var screenKind):
                _failures.Add(new Failure(cells[1], "", screenKind, cells[3], cells.Length > 4 ? cells[4] : ""));
                break;
            case CrawlRecord.Press when cells.Length >= 4 && cells[3] == "passed":
                Count(cells[1], cells[2]);
                Passes++;
                break;
            case CrawlRecord.Press when cells.Length >= 6 && Enum.TryParse<FailureKind>(cells[4], out var kind):
                Count(cells[1], cells[2]);
                _failures.Add(new Failure(cells[1], cells[2], kind, cells[5], cells.Length > 6 ? cells[6] : ""));
                break;
        }
    }

    /// <summary>A press with several failures prints a line for each; it counts once.</summary>
    private void Count(string screen, string control)
    {
        if (!_pressed.Add(screen + "\t" + control)) return;
        var kind = Step.KindOf(control);
        _presses[kind] = _presses.GetValueOrDefault(kind) + 1;
    }

    public void Fail(Failure failure) => _failures.Add(failure);

    /// <summary>Prints the counts and the failures; false when the crawl fails.</summary>
    /// <param name="whole">Whether every road was crawled, so that a pending line no failure matched is gone.</param>
    public bool Print(TextWriter output, PendingList pending, PendingList? before, IReadOnlyList<Road> roads, bool whole)
    {
        var distinct = _failures.GroupBy(static f => f.Key).Select(static g => (First: g.First(), Times: g.Count())).ToList();
        var kinds = string.Join(", ", Enum.GetValues<FailureKind>().Select(kind => $"{distinct.Count(f => f.First.Kind == kind)} {kind.ToString().ToLowerInvariant()}"));
        var levels = roads.Where(static r => r.IsTown && r.Server == ServerAnswer.Answers).Select(static r => r.HeroLevel).ToList();
        var servers = roads.Where(static r => r.Server != ServerAnswer.Answers).Select(static r => r.Server).Distinct().Count();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Crawled {roads.Count} roads ({levels.Count} town levels: {string.Join(' ', levels)}; {roads.Count(static r => r.Server != ServerAnswer.Answers)} roads against {servers} servers that refuse or are late): {Screens} screens, {Presses} presses ({PressesOf(StepKind.Click)} clicks, {PressesOf(StepKind.Key)} keys, {PressesOf(StepKind.Typing)} typings, {PressesOf(StepKind.Wheel)} wheel turns), {Passes} passed, {distinct.Count} failures met {_failures.Count} times ({kinds}), {Skips} skipped, {Seen} screens pressed on another road."));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Bound: {Crawl.MaxDepth} presses deep, {Crawl.PressBudget} presses a road, {Crawl.LateDepth} deep against the late server, the keys of panels on the screens presses open; {_bounds.Count} screens past it were checked, not pressed{(_bounds.Count == 0 ? "." : ": " + string.Join("; ", _bounds.Take(12)) + (_bounds.Count > 12 ? $"; and {_bounds.Count - 12} more" : ""))}"));
        var held = distinct.Where(f => pending.Holds(f.First)).ToList();
        var open = distinct.Where(f => !pending.Holds(f.First)).ToList();
        foreach (var (f, times) in held) output.WriteLine($"pending: {Line(f, times)}");
        foreach (var (f, times) in open) output.WriteLine($"FAILED: {Line(f, times)}");
        var stale = whole ? pending.Stale(_failures) : [];
        foreach (var (line, key) in stale) output.WriteLine($"Mended: pending line {line} no longer fails, take it out: {key.Replace('\t', '|')}");
        var grown = before is null ? [] : pending.NewSince(before);
        foreach (var (line, key) in grown) output.WriteLine($"FAILED: pending line {line} is not in the previous commit's list, which may only shrink: {key.Replace('\t', '|')}");
        output.WriteLine($"{held.Count} pending, {open.Count} new failures, {(whole ? $"{stale.Count} stale pending lines" : "stale pending lines told only by a crawl of every road")}, {grown.Count} new pending lines.");
        return open.Count == 0 && grown.Count == 0;
    }

    private static string Line(Failure f, int times) =>
        $"{f.Kind} | {(f.Subject.Length > 0 ? f.Subject : $"{f.Screen} | {f.Control}")} | first at {f.Screen}{(f.Control.Length > 0 ? " | " + f.Control : "")}{(times > 1 ? $", met {times} times" : "")}: {f.Why}";
}
