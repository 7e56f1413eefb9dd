using Game.Framework.Config;

namespace Game.Config;

/// <summary>The refine levels of each equipment part.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgRefinePart : KaAssetConfig<RuCfgRefinePartTab>
{
    public const int Id = 100085;
}
