namespace Game.Config;

/// <summary>Equipment shown on the newbie battle's hero in one part; readers ignore parts above 9.</summary>
public sealed class RuNewbieEquipWrapper(RuEquipPart part, int itemId)
{
    public RuEquipPart Part { get; set; } = part;
    public int ItemId { get; set; } = itemId;

    public static RuNewbieEquipWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuNewbieEquipWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuNewbieEquipWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuNewbieEquipWrapper(parts.Enum<RuEquipPart>(0), parts.Int(1));
    }
}
