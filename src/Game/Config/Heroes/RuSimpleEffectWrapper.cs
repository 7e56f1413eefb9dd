namespace Game.Config;

/// <summary>A born effect of a monster or partner; an id of 0 or less plays nothing.</summary>
public sealed class RuSimpleEffectWrapper(int effectResId, float lifeTime)
{
    public int EffectResId { get; set; } = effectResId;
    public float LifeTime { get; set; } = lifeTime;

    public static RuSimpleEffectWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuSimpleEffectWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuSimpleEffectWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuSimpleEffectWrapper(parts.Int(0), parts.Float(1));
    }
}
