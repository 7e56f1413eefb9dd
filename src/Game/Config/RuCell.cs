using Game.Framework.Config;

namespace Game.Config;

/// <summary>The list forms shared by every structured cell: records at ';', and the failure of a missing part.</summary>
internal static class RuCell
{
    /// <summary>An empty cell gives an empty list; doubled or trailing ';' add nothing.</summary>
    public static List<T> ParseList<T>(string? cell, Func<string, T> parse)
    {
        var records = new List<T>();
        if (string.IsNullOrEmpty(cell)) return records;
        foreach (var range in cell.AsSpan().Split(';'))
            if (range.End.Value > range.Start.Value) records.Add(parse(cell[range]));
        return records;
    }

    public static FormatException MissingPart(string cell, int index) =>
        new($"Cell '{cell}' has no part {index}.");
}
