namespace Game.Config;

/// <summary>One pill slot of a magic line's stage: the pill's item id and the most the stage can eat.</summary>
public sealed class PelletLimit(int pelletId, int pelletNum)
{
    public int PelletId { get; } = pelletId;
    public int PelletNum { get; } = pelletNum;

    /// <summary>None for an empty text; a text of fewer than two numbers is a data error.</summary>
    public static PelletLimit? Parase(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var parts = RuCellParts.Split(text);
        return new PelletLimit(parts.Int(0), parts.Int(1));
    }

    public static List<PelletLimit> ParaseList(string? text) => RuCell.ParseList(text, piece => Parase(piece)!);
}
