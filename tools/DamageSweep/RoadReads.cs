namespace Tools.DamageSweep;

/// <summary>The content files each road's pristine run opened, headless and in the window.</summary>
internal sealed class RoadReads(IReadOnlyDictionary<Road, IReadOnlySet<string>> headless, IReadOnlyDictionary<Road, IReadOnlySet<string>> window)
{
    /// <summary>Every file some road reads, in order.</summary>
    public IReadOnlyList<string> Files { get; } =
        headless.Values.Concat(window.Values).SelectMany(f => f).Distinct().Order(StringComparer.Ordinal).ToList();

    /// <summary>"start town story (window: newbie)": the roads that read the file headless, and those that read it only in the window.</summary>
    public string RoadsOf(string file)
    {
        var inHeadless = Road.All.Where(r => headless[r].Contains(file)).Select(r => r.Name).ToList();
        var onlyInWindow = Road.All.Where(r => window[r].Contains(file) && !headless[r].Contains(file)).Select(r => r.Name).ToList();
        return string.Join(' ', inHeadless) + (onlyInWindow.Count > 0 ? $" (window: {string.Join(' ', onlyInWindow)})" : "");
    }

    /// <summary>
    /// The file's cases in every way, on each road (of <paramref name="only"/>, when given) that reads it: headless
    /// where the headless host reads it, in the window where only the window's native side does (what native code
    /// makes of a damaged font depends on the text the road draws first). A document only the window opens has none:
    /// the desktop reads every table and level ahead, and a road that never asks for one never uses it.
    /// </summary>
    public IEnumerable<SweepCase> CasesOf(string file, IReadOnlyList<Road>? only = null)
    {
        var (roads, inWindow) = RoadsFor(file, only);
        return roads.SelectMany(road => Enum.GetValues<Way>().Select(way => new SweepCase(file, new WholeFile(way), road, inWindow)));
    }

    /// <summary>
    /// The file's value cases, each on one of the roads that read it (as <see cref="CasesOf"/> chooses them), taken
    /// in turn: a file's values are many, and each is one road's question.
    /// </summary>
    public IEnumerable<SweepCase> ValueCasesOf(string file, ValueCases.Bounded values, IReadOnlyList<Road>? only = null)
    {
        var (roads, inWindow) = RoadsFor(file, only);
        if (roads.Count == 0) return [];
        return values.Picked.Select((v, i) => new SweepCase(file, new OneValue(values.Format, v.Site, v.Way), roads[i % roads.Count], inWindow));
    }

    private (List<Road> Roads, bool InWindow) RoadsFor(string file, IReadOnlyList<Road>? only)
    {
        var roads = only ?? Road.All;
        var headlessRoads = roads.Where(r => headless.TryGetValue(r, out var files) && files.Contains(file)).ToList();
        if (headlessRoads.Count > 0) return (headlessRoads, false);
        if (FileKind.IsDocument(file)) return ([], true);
        return (roads.Where(r => window.TryGetValue(r, out var files) && files.Contains(file)).ToList(), true);
    }
}
