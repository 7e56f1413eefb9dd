namespace Game.Config;

/// <summary>Magic globes by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMagicGlobe : KaAssetConfig<RuCfgMagicGlobeTab>
{
    public const int Id = (int)RuConfigType.MagicGlobe;
}
