namespace Game.Config;

/// <summary>Old-world drop bands, keyed by their own row id and chosen by level band.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWorldBattle : KaAssetConfig<RuCfgWorldBattleTab>
{
    public const int Id = (int)RuConfigType.WorldBattle;
}
