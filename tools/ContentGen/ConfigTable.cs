namespace Tools.ContentGen;

/// <summary>A tab-separated table of content/Config read by its title line; a missing column reads as empty cells.</summary>
internal sealed class ConfigTable
{
    private readonly Dictionary<string, int> _columns = new(StringComparer.Ordinal);
    private readonly List<string[]> _rows = [];

    public ConfigTable(string text)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var titles = lines[0].Split('\t');
        for (int i = 0; i < titles.Length; i++) _columns.TryAdd(titles[i], i);
        foreach (var line in lines.Skip(1))
            if (line.Length > 0) _rows.Add(line.Split('\t'));
    }

    public int Count => _rows.Count;

    /// <summary>The cell of a row by column title, empty when the row is short or the column absent.</summary>
    public string Cell(int row, string column) =>
        _columns.TryGetValue(column, out int at) && at < _rows[row].Length ? _rows[row][at] : "";

    public IEnumerable<string> Column(string column)
    {
        for (int row = 0; row < _rows.Count; row++) yield return Cell(row, column);
    }
}
