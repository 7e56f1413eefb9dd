namespace Game.Config;

/// <summary>Items a monster drops each time it is hit; only when both numbers are above 0.</summary>
public sealed class RuDropItemWrapper(int itemId, int dropNum)
{
    public int ItemId { get; set; } = itemId;
    public int DropNum { get; set; } = dropNum;

    public static RuDropItemWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuDropItemWrapper(parts.Int(0), parts.Int(1));
    }
}
