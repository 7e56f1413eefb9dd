namespace Game.Config;

/// <summary>One added attribute of a list, as the star tables of magic objects hand them out.</summary>
public sealed class VSPropertyWrapper(RuAddAttrType attrType, int value)
{
    public RuAddAttrType AttrType = attrType;
    public int Value = value;

    /// <summary>
    /// Merges one entry: the first entry of the same type grows by its value (the wrapper itself is not kept),
    /// else the wrapper object itself is appended. Without a list nothing happens.
    /// </summary>
    public static void ListAdd(List<VSPropertyWrapper>? list, VSPropertyWrapper wrapper)
    {
        if (list == null) return;
        foreach (var entry in list)
        {
            if (entry.AttrType != wrapper.AttrType) continue;
            entry.Value += wrapper.Value;
            return;
        }
        list.Add(wrapper);
    }

    /// <summary>Merges every entry of the source list in order; nothing when either list is absent.</summary>
    public static void ListAdd(List<VSPropertyWrapper>? list, List<VSPropertyWrapper>? srcList)
    {
        if (list == null || srcList == null) return;
        foreach (var wrapper in srcList) ListAdd(list, wrapper);
    }
}
