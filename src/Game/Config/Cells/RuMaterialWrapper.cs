namespace Game.Config;

/// <summary>A material cost: item id and count.</summary>
public sealed class RuMaterialWrapper(int itemId, int num)
{
    public int ItemId { get; set; } = itemId;
    public int Num { get; set; } = num;

    /// <summary>None for an empty cell.</summary>
    public static RuMaterialWrapper? Parase(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return null;
        var parts = RuCellParts.Split(text);
        return new RuMaterialWrapper(parts.Int(0), parts.Int(1));
    }

    public static List<RuMaterialWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, piece => Parase(piece)!);
}
