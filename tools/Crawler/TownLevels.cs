using System.Globalization;

namespace Tools.Crawler;

/// <summary>
/// The hero levels at which the tables change the town's screen: each level at which a module's button shows
/// ("showLevel"), it opens ("openLevel") or the hub previews it ("tipsLevel", a list joined by '_'), in the game-module
/// table, with the first and the last level the level table holds (its ids are the profession times 1000 plus the
/// level); only the levels it holds for every profession, since no hero of one stands at any other.
/// </summary>
internal static class TownLevels
{
    private static readonly string[] LevelColumns = ["showLevel", "openLevel", "tipsLevel"];

    public static IReadOnlyList<int> From(string content)
    {
        var byProfession = Column(Path.Combine(content, "Config", "LevelUp.txt"), "id").SelectMany(Numbers)
            .GroupBy(static id => id / 1000, static id => id % 1000).Select(static g => g.ToHashSet()).ToList();
        if (byProfession.Count == 0) return [];
        var held = byProfession.Skip(1).Aggregate(byProfession[0], static (all, levels) => [.. all.Intersect(levels)]);
        if (held.Count == 0) return [];
        var levels = new SortedSet<int> { held.Min(), held.Max() };
        foreach (var column in LevelColumns)
            foreach (var cell in Column(Path.Combine(content, "Config", "GameModule.txt"), column))
                foreach (var level in Numbers(cell))
                    if (held.Contains(level)) levels.Add(level);
        return [.. levels];
    }

    /// <summary>The cells of a tab-separated table's column, by its title; none when the table or the column is missing.</summary>
    private static IEnumerable<string> Column(string table, string title)
    {
        if (!File.Exists(table)) yield break;
        using var lines = File.ReadLines(table).GetEnumerator();
        if (!lines.MoveNext()) yield break;
        int index = Array.IndexOf(lines.Current.TrimEnd('\r').Split('\t'), title);
        if (index < 0) yield break;
        while (lines.MoveNext())
        {
            var cells = lines.Current.TrimEnd('\r').Split('\t');
            if (index < cells.Length) yield return cells[index];
        }
    }

    private static IEnumerable<int> Numbers(string cell)
    {
        foreach (var part in cell.Split('_', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0) yield return n;
    }
}
