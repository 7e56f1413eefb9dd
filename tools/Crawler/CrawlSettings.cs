using System.Globalization;

namespace Tools.Crawler;

/// <summary>The parent's switches: the repository, the roads to crawl, how many at once, the pending list and where to write every record.</summary>
internal sealed record CrawlSettings(string Repo, IReadOnlyList<Road> Roads, int Jobs, string Pending, string? Out)
{
    public static CrawlSettings? Parse(string[] args, out string error)
    {
        string? repo = null, pending = null, output = null;
        var roads = new List<Road>();
        int jobs = Environment.ProcessorCount;
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--repo": repo = Next(); break;
                case "--pending": pending = Next(); break;
                case "--out": output = Next(); break;
                case "--jobs" when int.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0: jobs = n; break;
                case "--road" when Next() is { } name && Road.Find(name) is { } road: roads.Add(road); break;
                default:
                    error = $"Crawler: unknown or incomplete switch {args[i]}; usage: --repo DIR [--road {string.Join('|', Road.All.Select(r => r.Name))}]... [--jobs N] [--pending FILE] [--out FILE]";
                    return null;
            }
        }
        if (repo is null)
        {
            error = "Crawler: --repo DIR is needed";
            return null;
        }
        repo = Path.GetFullPath(repo);
        return new CrawlSettings(repo, roads.Count > 0 ? roads : Road.All, jobs, pending ?? Path.Combine(repo, "tools", "Crawler", "pending.txt"), output);
    }
}
