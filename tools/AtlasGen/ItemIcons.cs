namespace Tools.AtlasGen;

/// <summary>The icons the item table names ("icon1" to "icon4"), in file order, each with the quality of the first item naming it.</summary>
internal static class ItemIcons
{
    private static readonly string[] IconColumns = ["icon1", "icon2", "icon3", "icon4"];

    /// <summary>Icon names with their item's quality; rows that cannot be read are reported and skipped.</summary>
    public static List<(string Icon, int Quality)> Read(string itemTablePath)
    {
        var icons = new List<(string, int)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lines = File.ReadAllLines(itemTablePath);
        if (lines.Length == 0) return icons;
        var titles = lines[0].Split('\t');
        int quality = Array.IndexOf(titles, "quality");
        var iconColumns = Array.ConvertAll(IconColumns, c => Array.IndexOf(titles, c));
        if (quality < 0 || Array.IndexOf(iconColumns, -1) >= 0)
        {
            Console.Error.WriteLine($"{itemTablePath}: no \"quality\" or icon columns; no item icons drawn.");
            return icons;
        }
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            if (cells.Length < titles.Length) continue;
            if (!int.TryParse(cells[quality], out int q))
            {
                Console.Error.WriteLine($"{itemTablePath} line {i + 1}: quality \"{cells[quality]}\" is not a number; row skipped.");
                continue;
            }
            foreach (int column in iconColumns)
                if (cells[column].Length > 0 && seen.Add(cells[column])) icons.Add((cells[column], q));
        }
        return icons;
    }
}
