namespace Tools.Crawler;

/// <summary>
/// The committed list of failures known and not yet mended (tools/Crawler/pending.txt): one line a failure, its kind
/// and what it is about (<see cref="Finding.Subject"/>), tab-separated, then why it is pending; '#' starts a comment.
/// A listed failure is printed and does not fail the crawl; a listed line that no longer fails is told, to be taken
/// out; one the previous commit's list lacks fails the crawl, so the list only shrinks.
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
            if (cells.Length < 2 || cells[1].Length == 0 || !Enum.TryParse<FailureKind>(cells[0], ignoreCase: false, out var kind))
            {
                refused(number, "needs KIND<tab>SUBJECT with a kind of " + string.Join(", ", Enum.GetNames<FailureKind>()));
                continue;
            }
            _lines.TryAdd(KeyOf(kind, cells[1]), number);
        }
    }

    public static string KeyOf(FailureKind kind, string subject) => $"{kind}\t{subject}";

    public bool Holds(Failure failure) => _lines.ContainsKey(failure.Key);

    /// <summary>The listed lines that <paramref name="before"/> (the previous commit's list) does not hold, by line number.</summary>
    public IReadOnlyList<(int Line, string Key)> NewSince(PendingList before) =>
        [.. _lines.Where(line => !before._lines.ContainsKey(line.Key)).Select(line => (line.Value, line.Key)).OrderBy(line => line.Value)];

    /// <summary>The listed lines no failure of this crawl matches, by line number.</summary>
    public IReadOnlyList<(int Line, string Key)> Stale(IEnumerable<Failure> failures)
    {
        var seen = failures.Select(f => f.Key).ToHashSet(StringComparer.Ordinal);
        return [.. _lines.Where(line => !seen.Contains(line.Key)).Select(line => (line.Value, line.Key)).OrderBy(line => line.Value)];
    }
}
