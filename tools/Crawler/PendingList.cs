namespace Tools.Crawler;

/// <summary>
/// The committed list of failures known and not yet mended (tools/Crawler/pending.txt): one line a failure, its screen,
/// its control (empty for the screen itself) and its kind, tab-separated, then why it is pending; '#' starts a comment.
/// A listed failure is printed and does not fail the crawl; a listed line that no longer fails does, and so does one
/// the previous commit's list lacks, so the list only shrinks.
/// </summary>
internal sealed class PendingList
{
    private readonly Dictionary<string, int> _lines = new(StringComparer.Ordinal);

    public PendingList(string text, Action<int, string> refused)
    {
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (cells.Length < 3 || !Enum.TryParse<FailureKind>(cells[2], ignoreCase: false, out var kind))
            {
                refused(number, "needs SCREEN<tab>CONTROL<tab>KIND with a kind of " + string.Join(", ", Enum.GetNames<FailureKind>()));
                continue;
            }
            _lines.TryAdd(KeyOf(cells[0], cells[1], kind), number);
        }
    }

    public static string KeyOf(string screen, string control, FailureKind kind) => $"{screen}\t{control}\t{kind}";

    public bool Holds(Failure failure) => _lines.ContainsKey(failure.Key);

    /// <summary>The listed lines that <paramref name="before"/> (the previous commit's list) does not hold, by line number.</summary>
    public IReadOnlyList<(int Line, string Key)> NewSince(PendingList before) =>
        [.. _lines.Where(line => !before._lines.ContainsKey(line.Key)).Select(line => (line.Value, line.Key)).OrderBy(line => line.Value)];

    /// <summary>The listed lines no failure of this crawl matches, by line number.</summary>
    public IReadOnlyList<(int Line, string Key)> Stale(IEnumerable<Failure> failures, Func<string, bool> crawled)
    {
        var seen = failures.Select(f => f.Key).ToHashSet(StringComparer.Ordinal);
        return [.. _lines.Where(line => !seen.Contains(line.Key) && crawled(line.Key)).Select(line => (line.Value, line.Key)).OrderBy(line => line.Value)];
    }
}
