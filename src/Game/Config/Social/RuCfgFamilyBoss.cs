namespace Game.Config;

/// <summary>The family bosses in display order, with their rewards by hero level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgFamilyBoss : KaAssetConfig<RuCfgFamilyBossTab>
{
    public const int Id = (int)RuConfigType.FamilyBoss;
}
