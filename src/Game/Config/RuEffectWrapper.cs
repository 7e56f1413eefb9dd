namespace Game.Config;

/// <summary>An effect resource hung on a body part for the life of a buff.</summary>
public sealed class RuEffectWrapper(int effectResId, RuEffectPartsType effectPartsType)
{
    public int EffectResId { get; set; } = effectResId;
    public RuEffectPartsType EffectPartsType { get; set; } = effectPartsType;

    public static RuEffectWrapper Parase(string text)
    {
        var parts = RuCellParts.Split(text);
        return new RuEffectWrapper(parts.Int(0), parts.Enum<RuEffectPartsType>(1));
    }

    public static List<RuEffectWrapper> ParaseList(string text) => RuCell.ParseList(text, Parase);
}
