namespace Game.Config;

/// <summary>A condition of a chart point: another point of the atronach, by kind and id, at a level.</summary>
public sealed class AtronachCostWrapper(RuAtronachKismet costType, int id, int layer)
{
    public RuAtronachKismet CostType = costType;
    public int Id = id;
    public int Layer = layer;

    /// <summary>Entries at ';'; an empty text gives an empty list.</summary>
    public static List<AtronachCostWrapper> ParaseList(string? str) => RuCell.ParseList(str, piece => Parase(piece)!);

    /// <summary>"kind_id_level"; none for an empty text.</summary>
    public static AtronachCostWrapper? Parase(string? str)
    {
        if (string.IsNullOrEmpty(str)) return null;
        var parts = RuCellParts.Split(str);
        return new AtronachCostWrapper(parts.Enum<RuAtronachKismet>(0), parts.Int(1), parts.Int(2));
    }
}
