namespace Game.Config;

/// <summary>A payment in items: the item id and the count.</summary>
public sealed class PayMaterial(int materialId, int materialNum)
{
    public int MaterialId { get; } = materialId;
    public int MaterialNum { get; } = materialNum;

    /// <summary>None for an empty text; a text of fewer than two numbers is a data error.</summary>
    public static PayMaterial? Parase(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var parts = RuCellParts.Split(text);
        return new PayMaterial(parts.Int(0), parts.Int(1));
    }
}
