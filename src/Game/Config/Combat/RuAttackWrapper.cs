namespace Game.Config;

/// <summary>
/// One stage of a general-attack combo: its animation, and an effect and a sound started after their delays
/// (each only when its id is above 0).
/// </summary>
public sealed record RuAttackWrapper(
    string AnimName, int EffectResId, float EffectDelayTime, RuEffectPartsType EffectPartsType, int SoundResId,
    float SoundDelayTime)
{
    public static RuAttackWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuAttackWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuAttackWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuAttackWrapper(parts.Text(0), parts.Int(1), parts.Float(2), parts.Enum<RuEffectPartsType>(3),
            parts.Int(4), parts.Float(5));
    }
}
