namespace Tools.DamageSweep;

/// <summary>
/// The committed sample: a content file a line ('/'), optionally followed by the roads to run it on
/// ("Config/Monster.txt story,newbie"); without them every road that reads it. A line that ends in "values" runs the
/// file's value cases instead of its whole-file ones, "values=mon_id,delay" only those of the fields named. '#' starts
/// a note.
/// </summary>
internal static class SampleList
{
    public const string ValuesWord = "values";

    /// <summary>One line: the file, its roads (null: every road that reads it), and for value cases the fields (empty: every one).</summary>
    public sealed record Entry(string File, IReadOnlyList<Road>? Roads, IReadOnlySet<string>? Values = null)
    {
        public bool IsValues => Values is not null;
    }

    public static List<Entry>? Read(string path, out string? problem)
    {
        problem = null;
        var sample = new List<Entry>();
        var lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
        {
            var words = lines[i].Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
            if (words.Count == 0) continue;
            IReadOnlySet<string>? values = null;
            if (words.Count > 1 && (words[^1] == ValuesWord || words[^1].StartsWith(ValuesWord + "=", StringComparison.Ordinal)))
            {
                var fields = words[^1].Length > ValuesWord.Length ? words[^1][(ValuesWord.Length + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries) : [];
                values = fields.ToHashSet(StringComparer.Ordinal);
                words.RemoveAt(words.Count - 1);
            }
            IReadOnlyList<Road>? roads = null;
            if (words.Count > 1)
            {
                var named = words[1].Split(',').Select(n => (Name: n, Road: Road.Named(n))).ToList();
                if (named.FirstOrDefault(n => n.Road is null) is { Name: { } unknown })
                {
                    problem = $"{path} line {i + 1}: no road {unknown} (roads: {string.Join(", ", Road.All.Select(r => r.Name))})";
                    return null;
                }
                roads = named.Select(n => n.Road!).ToList();
            }
            if (words.Count > 2)
            {
                problem = $"{path} line {i + 1}: a file, its roads and \"{ValuesWord}\", no more";
                return null;
            }
            if (values is not null && ValueCases.FormatOf(words[0]) is null)
            {
                problem = $"{path} line {i + 1}: {words[0]} is no kind whose values are spoiled ({string.Join(", ", ValueCases.Kinds)})";
                return null;
            }
            sample.Add(new Entry(words[0], roads, values));
        }
        return sample;
    }
}
