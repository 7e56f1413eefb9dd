namespace Tools.AtlasGen;

/// <summary>
/// The icons a table names, in file order and each once: the item table's "icon1" to "icon4" with the quality of the
/// first item naming it, or any other table's icon column (quality 0).
/// </summary>
internal static class ItemIcons
{
    private static readonly string[] IconColumns = ["icon1", "icon2", "icon3", "icon4"];

    /// <summary>Icon names with their item's quality; rows that cannot be read are reported and skipped.</summary>
    public static List<(string Icon, int Quality)> Read(string itemTablePath) => Read(itemTablePath, IconColumns, "quality");

    public static List<(string Icon, int Quality)> Read(string tablePath, string[] iconColumnTitles, string? qualityTitle)
    {
        var icons = new List<(string, int)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        if (Lines(tablePath, "icons") is not { } lines) return icons;
        var titles = lines[0].Split('\t');
        int quality = qualityTitle is null ? -1 : Array.IndexOf(titles, qualityTitle);
        var iconColumns = Array.ConvertAll(iconColumnTitles, c => Array.IndexOf(titles, c));
        if (qualityTitle is not null && quality < 0 || Array.IndexOf(iconColumns, -1) >= 0)
        {
            Console.Error.WriteLine($"{tablePath}: no \"{qualityTitle}\" or icon columns; no icons drawn.");
            return icons;
        }
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            if (cells.Length < titles.Length) continue;
            int q = 0;
            if (quality >= 0 && !int.TryParse(cells[quality], out q))
            {
                Console.Error.WriteLine($"{tablePath} line {i + 1}: quality \"{cells[quality]}\" is not a number; row skipped.");
                continue;
            }
            foreach (int column in iconColumns)
                if (cells[column].Length > 0 && seen.Add(cells[column])) icons.Add((cells[column], q));
        }
        return icons;
    }

    // A table's lines with its title row first; a missing or empty table gives none, the missing one said.
    private static string[]? Lines(string tablePath, string what)
    {
        if (!File.Exists(tablePath))
        {
            Console.Error.WriteLine($"{tablePath} is missing; no {what} drawn from it.");
            return null;
        }
        var lines = File.ReadAllLines(tablePath);
        return lines.Length == 0 ? null : lines;
    }

    /// <summary>Each picture a table's column names, once, with another column's text in the first row naming it: pictures lettered with that text.</summary>
    public static List<(string Icon, string Word)> ReadLettered(string tablePath, string iconTitle, string wordTitle)
    {
        var lettered = new List<(string, string)>();
        if (Lines(tablePath, "pictures") is not { } lines) return lettered;
        var titles = lines[0].Split('\t');
        int icon = Array.IndexOf(titles, iconTitle), word = Array.IndexOf(titles, wordTitle);
        if (icon < 0 || word < 0)
        {
            Console.Error.WriteLine($"{tablePath}: no \"{iconTitle}\" or \"{wordTitle}\" column; no pictures lettered.");
            return lettered;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split('\t');
            if (cells.Length >= titles.Length && cells[icon].Length > 0 && seen.Add(cells[icon])) lettered.Add((cells[icon], cells[word]));
        }
        return lettered;
    }

    /// <summary>The picture of each item icon, from the first item naming it that the table knows: its name's words, else its species.</summary>
    public static Dictionary<string, IconChoice> Kinds(string itemTablePath, IconTable table)
    {
        var kinds = new Dictionary<string, IconChoice>(StringComparer.Ordinal);
        if (!File.Exists(itemTablePath)) return kinds;
        var lines = File.ReadAllLines(itemTablePath);
        if (lines.Length == 0) return kinds;
        var titles = lines[0].Split('\t');
        int name = Array.IndexOf(titles, "name"), species = Array.IndexOf(titles, "itemSpecies");
        var iconColumns = Array.ConvertAll(IconColumns, c => Array.IndexOf(titles, c));
        if (name < 0 || species < 0 || Array.IndexOf(iconColumns, -1) >= 0) return kinds;
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split('\t');
            if (cells.Length < titles.Length) continue;
            int.TryParse(cells[species], out var s);
            foreach (int column in iconColumns)
                if (cells[column].Length > 0 && table.ForItem(cells[name], s) is { } choice) kinds.TryAdd(cells[column], choice);
        }
        return kinds;
    }
}
