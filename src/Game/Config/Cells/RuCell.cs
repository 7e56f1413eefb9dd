namespace Game.Config;

/// <summary>The list forms shared by every structured cell: records at ';', and the failure of a missing part.</summary>
internal static class RuCell
{
    /// <summary>An empty cell gives an empty list; doubled or trailing ';' add nothing.</summary>
    public static List<T> ParseList<T>(string? cell, Func<string, T> parse)
    {
        var records = NewList<T>(cell);
        // A cell of one record is handed as it is, without a copy.
        for (int start = 0; NextRecord(cell, ref start, out var record);)
            records.Add(parse(record.Length == cell!.Length ? cell : record.ToString()));
        return records;
    }

    /// <summary>As <see cref="ParseList{T}"/>, reading each record in place.</summary>
    public static List<T> ParseRecords<T>(ReadOnlySpan<char> cell, Func<ReadOnlySpan<char>, T> parse)
    {
        var records = NewList<T>(cell);
        for (int start = 0; NextRecord(cell, ref start, out var record);) records.Add(parse(record));
        return records;
    }

    /// <summary>
    /// As <see cref="ParseRecords{T}"/>, into an array of exactly its records: for rows that keep many short lists,
    /// where a list object and its spare room would be most of what each holds.
    /// </summary>
    public static T[] ParseRecordArray<T>(ReadOnlySpan<char> cell, Func<ReadOnlySpan<char>, T> parse)
    {
        int count = 0;
        for (int start = 0; NextRecord(cell, ref start, out _);) count++;
        if (count == 0) return [];
        var records = new T[count];
        count = 0;
        for (int start = 0; NextRecord(cell, ref start, out var record);) records[count++] = parse(record);
        return records;
    }

    // Sized for every record up front: the row keeps the list, so it grows no spare room.
    private static List<T> NewList<T>(ReadOnlySpan<char> cell) =>
        cell.IsEmpty ? new List<T>() : new List<T>(KaCellScan.Count(cell, ';') + 1);

    /// <summary>The next record that is not empty at or after <paramref name="start"/>; false past the end of the cell.</summary>
    private static bool NextRecord(ReadOnlySpan<char> cell, ref int start, out ReadOnlySpan<char> record)
    {
        while (!cell.IsEmpty && start <= cell.Length)
        {
            int next = KaCellScan.IndexOf(cell[start..], ';');
            int end = next < 0 ? cell.Length : start + next;
            record = cell[start..end];
            start = end + 1;
            if (!record.IsEmpty) return true;
        }
        record = default;
        return false;
    }

    public static FormatException MissingPart(ReadOnlySpan<char> cell, int index) =>
        new($"Cell '{cell}' has no part {index}.");
}
