/*
 * Reads buff chances from config cells, singly or as a list, both through FromParts.
 */
namespace Game.Config;

/// <summary>A buff given with a chance in percent (0 to 100).</summary>
public sealed class RuBuffWrapper(int buffId, float chance)
{
    public int BuffId { get; set; } = buffId;
    public float Chance { get; set; } = chance;

    public static RuBuffWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuBuffWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuBuffWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        // The id comes first, then the chance: parts 12 and 50 give buff 12 at 50 percent.
        return new RuBuffWrapper(parts.Int(0), parts.Float(1));
    }
}
