using Game.Framework.Config;

namespace Game.Config;

/// <summary>The refine resonance levels: which weapon glow each one shows.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgResonanceRefinePart : KaAssetConfig<RuCfgResonanceRefinePartTab>
{
    public const int Id = 110028;
}
