namespace Game.Config;

/// <summary>The refine levels of every equipment part, by refine id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgRefinePart : KaAssetConfig<RuCfgRefinePartTab>
{
    public const int Id = (int)RuConfigType.RefinePart;
}
