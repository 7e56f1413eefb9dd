using System.Text;

namespace Tools.DamageSweep;

/// <summary>
/// The cells of a tab-separated table: each column is a shape, spoiled in its first record (removed: the whole column,
/// title and cells); the first column is the id, repeated in the second record where every record's differs. A file
/// of one line (a version) is one record of values.
/// </summary>
internal sealed class TableValues : IValueFormat
{
    public IReadOnlyList<ValueSite> Sites(byte[] shipped)
    {
        var lines = Lines(shipped);
        var records = Records(lines);
        if (records.Count == 0 && lines.Count > 0 && lines[0].Length > 0) records = [0];
        if (records.Count == 0) return [];
        var titles = lines[0].Split('\t');
        var first = lines[records[0]].Split('\t');
        var sites = new List<ValueSite>();
        for (int column = 0; column < first.Length; column++)
        {
            var title = records[0] == 0 ? $"value {column + 1}" : column < titles.Length ? titles[column] : $"column {column + 1}";
            sites.Add(new ValueSite($"line {records[0] + 1} {title}", title, title, records[0], column.ToString(), ValueText.WaysOfText(first[column])));
        }
        var ids = records.Select(r => lines[r].Split('\t')[0]).ToList();
        if (records[0] > 0 && ids.Count >= 2 && ids.Distinct(StringComparer.Ordinal).Count() == ids.Count)
            sites.Add(new ValueSite($"line {records[1] + 1} {titles[0]}", titles[0] + " repeated", titles[0], records[1], "0", [ValueWay.RepeatedId], records[0]));
        return sites;
    }

    public byte[] Spoil(byte[] shipped, ValueSite site, ValueWay way)
    {
        var lines = Lines(shipped);
        int column = int.Parse(site.Name);
        var cells = lines.Select(l => l.Split('\t')).ToList();
        if (way == ValueWay.Removed)
        {
            // A column removed is removed from every line that has it, the title's too.
            foreach (var line in cells.Where(c => c.Length > column && c.Length > 1)) line[column] = null!;
            return Join(cells.Select(c => c.Where(cell => cell is not null).ToArray()).ToList(), LineEnd(shipped));
        }
        var record = cells[site.Index];
        record[column] = way switch
        {
            ValueWay.Empty => "",
            ValueWay.RepeatedId => cells[site.From][column],
            _ => ValueText.Spoil(record[column], way),
        };
        return Join(cells, LineEnd(shipped));
    }

    /// <summary>The lines without their ends ("\r\n" or "\n"), the last one empty where the file ends with a line end.</summary>
    private static List<string> Lines(byte[] bytes) => [.. Encoding.UTF8.GetString(bytes).Replace("\r\n", "\n").Split('\n')];

    /// <summary>The lines after the titles that hold a record.</summary>
    private static List<int> Records(List<string> lines) => Enumerable.Range(1, Math.Max(0, lines.Count - 1)).Where(i => lines[i].Trim().Length > 0).ToList();

    private static string LineEnd(byte[] bytes) => bytes.AsSpan().IndexOf("\r\n"u8) >= 0 ? "\r\n" : "\n";

    private static byte[] Join(List<string[]> cells, string lineEnd) => Encoding.UTF8.GetBytes(string.Join(lineEnd, cells.Select(c => string.Join('\t', c))));
}
