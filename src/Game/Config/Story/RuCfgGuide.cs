namespace Game.Config;

/// <summary>Newbie guides by guide id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGuide : KaAssetConfig<RuCfgGuideTab>
{
    public const int Id = (int)RuConfigType.Guide;
}
