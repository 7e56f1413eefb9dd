namespace Game.Level;

/// <summary>
/// The two forms in which editing tools set definitions. By position: entries are read from the first up to the end
/// of the shorter of the list and the setters; an entry that holds nothing, or a position without a setter, is
/// passed over. By key: rows in order, rows without a key or with an unknown key passed over.
/// </summary>
internal static class RuEditorValues
{
    public static void ByPosition(IReadOnlyList<object?>? values, params Action<object>?[] setters)
    {
        if (values is null) return;
        int count = Math.Min(values.Count, setters.Length);
        for (int i = 0; i < count; i++)
        {
            if (values[i] is { } value) setters[i]?.Invoke(value);
        }
    }

    public static void ByKey(IEnumerable<RuEditorRow>? rows, params (string Key, Action<object> Set)[] setters)
    {
        if (rows is null) return;
        foreach (var row in rows)
        {
            if (row.Key is null || row.Value is null) continue;
            foreach (var (key, set) in setters)
            {
                if (key == row.Key) set(row.Value);
            }
        }
    }
}
