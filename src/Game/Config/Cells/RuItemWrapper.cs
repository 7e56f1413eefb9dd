namespace Game.Config;

/// <summary>An item reward or display: item id, count, level and attribute level (all four parts required).</summary>
public sealed class RuItemWrapper(int itemId, int num, int itemLevel, int itemAttrLevel)
{
    public int ItemId { get; set; } = itemId;
    public int Num { get; set; } = num;
    public int ItemLevel { get; set; } = itemLevel;
    public int ItemAttrLevel { get; set; } = itemAttrLevel;

    /// <summary>None for an empty cell.</summary>
    public static RuItemWrapper? Parase(ReadOnlySpan<char> text) => text.IsEmpty ? null : FromParts(text);

    public static List<RuItemWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    /// <summary>As <see cref="ParaseList"/>, for a list the row keeps as it is read.</summary>
    public static RuItemWrapper[] ParaseArray(ReadOnlySpan<char> text) => RuCell.ParseRecordArray(text, FromParts);

    private static RuItemWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuItemWrapper(parts.Int(0), parts.Int(1), parts.Int(2), parts.Int(3));
    }

    /// <summary>Groups at '|', empty groups kept in place so that the n-th group comes from the n-th piece.</summary>
    public static List<List<RuItemWrapper>> ParseListList(ReadOnlySpan<char> text)
    {
        var groups = new List<List<RuItemWrapper>>();
        if (text.IsEmpty) return groups;
        foreach (var piece in text.Split('|')) groups.Add(ParaseList(text[piece]));
        return groups;
    }

    /// <summary>As <see cref="ParseListList"/>, into arrays of exactly the groups and items, for groups the row keeps.</summary>
    public static RuItemWrapper[][] ParseArrays(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return [];
        var groups = new RuItemWrapper[KaCellScan.Count(text, '|') + 1][];
        int index = 0;
        foreach (var piece in text.Split('|')) groups[index++] = ParaseArray(text[piece]);
        return groups;
    }
}
