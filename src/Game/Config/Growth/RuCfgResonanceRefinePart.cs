namespace Game.Config;

/// <summary>Resonance levels in ascending order: the refine level that the lowest-refined part must reach.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgResonanceRefinePart : KaAssetConfig<RuCfgResonanceRefinePartTab>
{
    public const int Id = (int)RuConfigType.ResonanceRefinePart;
}
