using System.Globalization;

namespace Tools.Crawler;

/// <summary>
/// The parent's switches: the repository, the roads to crawl (a name, or a name's beginning ending in '*'), how many at
/// once, the pending list, the previous commit's pending lists it may not grow past (one a parent: a line either held is
/// no new one), and where to write every record.
/// </summary>
internal sealed record CrawlSettings(string Repo, IReadOnlyList<Road> Roads, IReadOnlyList<Road> All, int Jobs, string Pending, IReadOnlyList<string> PendingBefore, string? Out)
{
    public const string Usage = "--repo DIR [--road NAME|PREFIX*]... [--jobs N] [--pending FILE] [--pending-before FILE]... [--out FILE]";

    public static CrawlSettings? Parse(string[] args, out string error)
    {
        string? repo = null, pending = null, output = null;
        var before = new List<string>();
        var wanted = new List<string>();
        int jobs = Environment.ProcessorCount;
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--repo" when Next() is { } value: repo = value; break;
                case "--pending" when Next() is { } value: pending = value; break;
                case "--pending-before" when Next() is { } value: before.Add(value); break;
                case "--out" when Next() is { } value: output = value; break;
                case "--jobs" when int.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0: jobs = n; break;
                case "--road" when Next() is { } name: wanted.Add(name); break;
                default:
                    error = $"Crawler: unknown or incomplete switch {args[i]}; usage: {Usage}";
                    return null;
            }
        }
        if (repo is null)
        {
            error = "Crawler: --repo DIR is needed";
            return null;
        }
        repo = Path.GetFullPath(repo);
        var all = Road.All(Path.Combine(repo, "content"));
        var roads = wanted.Count == 0 ? all : all.Where(road => wanted.Any(w => Matches(road.Name, w))).ToList();
        if (wanted.FirstOrDefault(w => !all.Any(road => Matches(road.Name, w))) is { } unknown)
        {
            error = $"Crawler: no road {unknown}; the roads are {string.Join(' ', all.Select(r => r.Name))}";
            return null;
        }
        return new CrawlSettings(repo, roads, all, jobs, pending ?? Path.Combine(repo, "tools", "Crawler", "pending.txt"), before, output);
    }

    private static bool Matches(string name, string wanted) =>
        wanted.EndsWith('*') ? name.StartsWith(wanted[..^1], StringComparison.Ordinal) : name == wanted;
}
