namespace Game.Config;

/// <summary>Guide steps by step id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGuideStep : KaAssetConfig<RuCfgGuideStepTab>
{
    public const int Id = (int)RuConfigType.GuideStep;
}
