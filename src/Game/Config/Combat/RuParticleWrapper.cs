namespace Game.Config;

/// <summary>
/// A particle of an active skill. A private one hangs on the caster's hook point for the skill's life; a public one
/// stands in the scene for its own life time. The offset's components are joined by '|'.
/// </summary>
public sealed record RuParticleWrapper(
    int ParticleResId, float DelayTime, RuEffectPartsType EffectPartsType, Vector3 Offset, bool IsPublicParticle,
    float PublicParticleLifeTime)
{
    public static RuParticleWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuParticleWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuParticleWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuParticleWrapper(parts.Int(0), parts.Float(1), parts.Enum<RuEffectPartsType>(2),
            parts.Vector(3, '|'), parts.Flag(4), parts.Float(5));
    }
}
