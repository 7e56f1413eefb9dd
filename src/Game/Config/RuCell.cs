using Game.Framework.Config;

namespace Game.Config;

/// <summary>The list forms shared by every structured cell: records at ';', and the failure of a missing part.</summary>
internal static class RuCell
{
    /// <summary>An empty cell gives an empty list; doubled or trailing ';' add nothing.</summary>
    public static List<T> ParseList<T>(string? cell, Func<string, T> parse)
    {
        if (string.IsNullOrEmpty(cell)) return new List<T>();
        // Sized for every record up front: the row keeps the list, so it grows no spare room.
        var records = new List<T>(KaCellScan.Count(cell, ';') + 1);
        for (int start = 0; start <= cell.Length;)
        {
            int next = KaCellScan.IndexOf(cell.AsSpan(start), ';');
            int end = next < 0 ? cell.Length : start + next;
            if (end > start) records.Add(parse(cell[start..end]));
            start = end + 1;
        }
        return records;
    }

    public static FormatException MissingPart(string cell, int index) =>
        new($"Cell '{cell}' has no part {index}.");
}
