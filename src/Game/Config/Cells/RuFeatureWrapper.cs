/*
 * Reads features written as type number and amount, such as "3_0.5", singly or as a list split at
 * ';', with FromParts converting each record for both entry points.
 */
namespace Game.Config;

/// <summary>One feature (attribute change, state or damage) with its amount.</summary>
public sealed class RuFeatureWrapper(RuFeatureType type, float value)
{
    public RuFeatureType Type { get; set; } = type;
    public float Value { get; set; } = value;

    /// <summary>
    /// Empty text fails here for want of part 0, whereas ParaseList returns an empty list.
    /// </summary>
    public static RuFeatureWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuFeatureWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuFeatureWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuFeatureWrapper(parts.Enum<RuFeatureType>(0), parts.Float(1));
    }
}
