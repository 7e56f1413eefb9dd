namespace Tools.DamageSweep;

/// <summary>
/// The committed sample: a content file a line ('/'), optionally followed by the roads to run it on
/// ("Config/Monster.txt story,newbie"); without them every road that reads it. '#' starts a note.
/// </summary>
internal static class SampleList
{
    public static List<(string File, IReadOnlyList<Road>? Roads)>? Read(string path, out string? problem)
    {
        problem = null;
        var sample = new List<(string, IReadOnlyList<Road>?)>();
        var lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
        {
            var words = lines[i].Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0) continue;
            IReadOnlyList<Road>? roads = null;
            if (words.Length > 1)
            {
                var named = words[1].Split(',').Select(n => (Name: n, Road: Road.Named(n))).ToList();
                if (named.FirstOrDefault(n => n.Road is null) is { Name: { } unknown })
                {
                    problem = $"{path} line {i + 1}: no road {unknown} (roads: {string.Join(", ", Road.All.Select(r => r.Name))})";
                    return null;
                }
                roads = named.Select(n => n.Road!).ToList();
            }
            if (words.Length > 2)
            {
                problem = $"{path} line {i + 1}: a file and its roads, no more";
                return null;
            }
            sample.Add((words[0], roads));
        }
        return sample;
    }
}
