namespace Game.Config;

/// <summary>Trial maps (gold, gem, experience and pet trials) by map id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgActiveMap : KaAssetConfig<RuCfgActiveMapTab>
{
    public const int Id = (int)RuConfigType.ActiveMap;
}
