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
        var roads = only ?? Road.All;
        var headlessRoads = roads.Where(r => headless.TryGetValue(r, out var files) && files.Contains(file)).ToList();
        bool inWindow = headlessRoads.Count == 0;
        if (inWindow && FileKind.IsDocument(file)) return [];
        var runOn = inWindow ? roads.Where(r => window.TryGetValue(r, out var files) && files.Contains(file)).ToList() : headlessRoads;
        return runOn.SelectMany(road => Enum.GetValues<Way>().Select(way => new SweepCase(file, way, road, inWindow)));
    }
}
