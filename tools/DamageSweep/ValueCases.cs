namespace Tools.DamageSweep;

/// <summary>
/// The value cases of a structured file (a level, an atlas's description or picture, a model, a panel, a scene, a
/// table): the first value of each shape its format finds, in every way that applies to it, at most
/// <see cref="BoundOf"/> a file. A file with more has that many picked by a seed of its path, so a run repeats; the
/// sweep says how many lay past the bound.
/// </summary>
internal static class ValueCases
{
    /// <summary>
    /// The most cases a file of each kind takes: a level's every shape (a graph's node types are many, and a level is
    /// what a fight plays), the rest bounded so the whole sweep stays within an hour or so with six at once.
    /// </summary>
    private static readonly Dictionary<string, int> Bounds = new()
    {
        ["level"] = 600, ["atlas"] = 64, ["atlas-picture"] = 3, ["scene"] = 120, ["panel"] = 64, ["model"] = 16, ["table"] = 12,
    };

    public static int BoundOf(string kind) => Bounds[kind];

    /// <summary>The kinds whose values are spoiled one at a time.</summary>
    public static readonly IReadOnlyList<string> Kinds = ["level", "atlas", "atlas-picture", "model", "panel", "scene", "table"];

    /// <summary>A file's values: how many ways its values take in all, and those the bound keeps, in file order.</summary>
    public sealed record Bounded(IValueFormat Format, int Cases, IReadOnlyList<(ValueSite Site, ValueWay Way)> Picked)
    {
        public int PastBound => Cases - Picked.Count;
    }

    public static IValueFormat? FormatOf(string file) => FileKind.Of(file) switch
    {
        "level" => new XmlValues(),
        "atlas" or "model" or "panel" or "scene" => new JsonValues(),
        "atlas-picture" => new PictureSizes(),
        "table" => new TableValues(),
        _ => null,
    };

    /// <param name="fields">Only the values of these fields (attributes, JSON fields, column titles), every way of each, unbounded; or every one, bounded.</param>
    public static Bounded? Of(string file, byte[] shipped, IReadOnlySet<string>? fields = null)
    {
        if (FormatOf(file) is not { } format) return null;
        int bound = fields is null ? BoundOf(FileKind.Of(file)) : int.MaxValue;
        var all = format.Sites(shipped).Where(s => fields is null || fields.Contains(s.Field))
            .SelectMany(s => s.Ways.Select(w => (Site: s, Way: w))).ToList();
        if (all.Count <= bound) return new Bounded(format, all.Count, all);
        var random = new Random(SweepCase.Hash(file));
        var picked = Enumerable.Range(0, all.Count).OrderBy(_ => random.Next()).Take(bound).Order().Select(i => all[i]).ToList();
        return new Bounded(format, all.Count, picked);
    }
}
