namespace Game.Config;

/// <summary>An effect resource hung on a body part for the life of a buff.</summary>
public sealed class RuEffectWrapper(int effectResId, RuEffectPartsType effectPartsType)
{
    public int EffectResId { get; set; } = effectResId;
    public RuEffectPartsType EffectPartsType { get; set; } = effectPartsType;

    public static RuEffectWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuEffectWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuEffectWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuEffectWrapper(parts.Int(0), parts.Enum<RuEffectPartsType>(1));
    }
}
