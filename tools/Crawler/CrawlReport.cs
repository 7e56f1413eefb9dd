using System.Globalization;

namespace Tools.Crawler;

/// <summary>
/// The crawl's verdict over the records its roads printed (<see cref="CrawlRecord"/>): the screens and presses reached,
/// the passes, the failures by kind, each failure with its screen, control and why, split into new ones and those the
/// pending list holds, and the pending lines that no longer fail. It fails on a new failure or a stale pending line.
/// </summary>
internal sealed class CrawlReport
{
    private readonly List<Failure> _failures = [];

    public int Screens { get; private set; }
    public int Presses { get; private set; }
    public int Passes { get; private set; }
    public int Skips { get; private set; }
    public IReadOnlyList<Failure> Failures => _failures;

    public void Add(string line)
    {
        var cells = line.Split('\t');
        switch (cells[0])
        {
            case CrawlRecord.Screen when cells.Length >= 3:
                Screens++;
                break;
            case CrawlRecord.Skip:
                Skips++;
                break;
            case CrawlRecord.Press when cells.Length >= 4 && cells[3] == "passed":
                Presses++;
                Passes++;
                break;
            case CrawlRecord.Press when cells.Length >= 6 && Enum.TryParse<FailureKind>(cells[4], out var kind):
                // A press with several failures prints a line for each; it counts once.
                if (!_failures.Any(f => f.Screen == cells[1] && f.Control == cells[2])) Presses++;
                _failures.Add(new Failure(cells[1], cells[2], kind, cells[5]));
                break;
        }
    }

    public void Fail(Failure failure) => _failures.Add(failure);

    /// <summary>Prints the counts and the failures; false when the crawl fails.</summary>
    public bool Print(TextWriter output, PendingList pending, IReadOnlyCollection<string> roads)
    {
        var kinds = string.Join(", ", Enum.GetValues<FailureKind>().Select(kind => $"{_failures.Count(f => f.Kind == kind)} {kind.ToString().ToLowerInvariant()}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Crawled {roads.Count} roads: {Screens} screens, {Presses} presses, {Passes} passed, {_failures.Count} failures ({kinds}), {Skips} skipped."));
        var held = _failures.Where(pending.Holds).ToList();
        var open = _failures.Where(f => !pending.Holds(f)).ToList();
        foreach (var f in held) output.WriteLine($"pending: {f.Screen} | {f.Control} | {f.Kind}: {f.Why}");
        foreach (var f in open) output.WriteLine($"FAILED: {f.Screen} | {f.Control} | {f.Kind}: {f.Why}");
        var stale = pending.Stale(_failures, key => roads.Contains(key.Split(' ', '\t')[0]));
        foreach (var (line, key) in stale) output.WriteLine($"FAILED: pending line {line} no longer fails, take it out: {key.Replace('\t', '|')}");
        output.WriteLine($"{held.Count} pending, {open.Count} new failures, {stale.Count} stale pending lines.");
        return open.Count == 0 && stale.Count == 0;
    }
}
