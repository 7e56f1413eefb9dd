namespace Game.Config;

/// <summary>World bosses by boss id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWorldBoss : KaAssetConfig<RuCfgWorldBossTab>
{
    public const int Id = (int)RuConfigType.WorldBoss;
}
