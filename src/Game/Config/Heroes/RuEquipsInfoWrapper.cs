/*
 * Reads a profession's starting equipment from config text, either one record or a list of them.
 * Both entries go through FromParts, so a record obeys the same rules alone or in a list.
 */
namespace Game.Config;

/// <summary>A profession's initial equipment: equipment part number and item id.</summary>
public sealed class RuEquipsInfoWrapper(int partId, int equipId)
{
    public int PartId { get; set; } = partId;
    public int EquipId { get; set; } = equipId;

    public static RuEquipsInfoWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuEquipsInfoWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuEquipsInfoWrapper FromParts(ReadOnlySpan<char> text)
    {
        // Position decides meaning: piece 0 is the part, piece 1 the item.
        var parts = RuCellParts.SplitRecord(text);
        return new RuEquipsInfoWrapper(parts.Int(0), parts.Int(1));
    }
}
