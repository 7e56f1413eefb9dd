using System.Globalization;

namespace Tools.Crawler;

/// <summary>
/// The crawl's verdict over the records its roads printed (<see cref="CrawlRecord"/>): the screens and presses reached
/// (presses by kind: click, key, typing, wheel), the passes, the failures by kind, each failure with its screen,
/// control and why, split into new ones and those the pending list holds, the pending lines that no longer fail or
/// that the previous commit's list lacks, and where the crawl stopped (screens checked, not pressed, past its bound).
/// A road's own screen that shows layout faults fails as a press's would. It fails on a new failure, a stale pending
/// line or a grown list.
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
            case CrawlRecord.Screen when cells.Length >= 4:
                Screens++;
                // A road's own screen is pressed by nothing: its faults are its own.
                if (!cells[1].Contains(" > ", StringComparison.Ordinal) && cells[2] != "0")
                    _failures.Add(new Failure(cells[1], "", FailureKind.Layout, $"{cells[2]} layout faults on the road's own screen: {cells[3]}"));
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
                _failures.Add(new Failure(cells[1], "", screenKind, cells[3]));
                break;
            case CrawlRecord.Press when cells.Length >= 4 && cells[3] == "passed":
                Count(cells[1], cells[2]);
                Passes++;
                break;
            case CrawlRecord.Press when cells.Length >= 6 && Enum.TryParse<FailureKind>(cells[4], out var kind):
                Count(cells[1], cells[2]);
                _failures.Add(new Failure(cells[1], cells[2], kind, cells[5]));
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
    /// <param name="crawled">Whether the crawl went everywhere a pending line's screen stands (its road, or every road of its group).</param>
    public bool Print(TextWriter output, PendingList pending, PendingList? before, IReadOnlyList<Road> roads, Func<string, bool> crawled)
    {
        var kinds = string.Join(", ", Enum.GetValues<FailureKind>().Select(kind => $"{_failures.Count(f => f.Kind == kind)} {kind.ToString().ToLowerInvariant()}"));
        var levels = roads.Where(static r => r.IsTown && r.Server == Game.Headless.ServerAnswer.Answers).Select(static r => r.HeroLevel).ToList();
        var servers = roads.Where(static r => r.Server != Game.Headless.ServerAnswer.Answers).Select(static r => r.Server).Distinct().Count();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Crawled {roads.Count} roads ({levels.Count} town levels: {string.Join(' ', levels)}; {roads.Count(static r => r.Server != Game.Headless.ServerAnswer.Answers)} roads against {servers} servers that refuse or are late): {Screens} screens, {Presses} presses ({PressesOf(StepKind.Click)} clicks, {PressesOf(StepKind.Key)} keys, {PressesOf(StepKind.Typing)} typings, {PressesOf(StepKind.Wheel)} wheel turns), {Passes} passed, {_failures.Count} failures ({kinds}), {Skips} skipped, {Seen} screens pressed on another road."));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Bound: {Crawl.MaxDepth} presses deep, {Crawl.PressBudget} presses a road, {Crawl.LateDepth} deep against the late server; {_bounds.Count} screens past it were checked, not pressed{(_bounds.Count == 0 ? "." : ": " + string.Join("; ", _bounds.Take(12)) + (_bounds.Count > 12 ? $"; and {_bounds.Count - 12} more" : ""))}"));
        var held = _failures.Where(pending.Holds).ToList();
        var open = _failures.Where(f => !pending.Holds(f)).ToList();
        foreach (var f in held) output.WriteLine($"pending: {f.Screen} | {f.Control} | {f.Kind}: {f.Why}");
        foreach (var f in open) output.WriteLine($"FAILED: {f.Screen} | {f.Control} | {f.Kind}: {f.Why}");
        var stale = pending.Stale(_failures, crawled);
        foreach (var (line, key) in stale) output.WriteLine($"FAILED: pending line {line} no longer fails, take it out: {key.Replace('\t', '|')}");
        var grown = before is null ? [] : pending.NewSince(before);
        foreach (var (line, key) in grown) output.WriteLine($"FAILED: pending line {line} is not in the previous commit's list, which may only shrink: {key.Replace('\t', '|')}");
        output.WriteLine($"{held.Count} pending, {open.Count} new failures, {stale.Count} stale pending lines, {grown.Count} new pending lines.");
        return open.Count == 0 && stale.Count == 0 && grown.Count == 0;
    }
}
