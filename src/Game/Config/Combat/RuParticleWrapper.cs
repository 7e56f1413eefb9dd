namespace Game.Config;

/// <summary>
/// A particle of an active skill. A private one hangs on the caster's hook point for the skill's life; a public one
/// stands in the scene for its own life time. The offset's components are joined by '|'.
/// </summary>
public sealed class RuParticleWrapper(
    int particleResId, float delayTime, RuEffectPartsType effectPartsType, Vector3 offset, bool isPublicParticle,
    float publicParticleLifeTime)
{
    public int ParticleResId { get; set; } = particleResId;
    public float DelayTime { get; set; } = delayTime;
    public RuEffectPartsType EffectPartsType { get; set; } = effectPartsType;
    public Vector3 Offset { get; set; } = offset;
    public bool IsPublicParticle { get; set; } = isPublicParticle;
    public float PublicParticleLifeTime { get; set; } = publicParticleLifeTime;

    public static RuParticleWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuParticleWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuParticleWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuParticleWrapper(parts.Int(0), parts.Float(1), parts.Enum<RuEffectPartsType>(2),
            parts.Vector(3, '|'), parts.Flag(4), parts.Float(5));
    }
}
