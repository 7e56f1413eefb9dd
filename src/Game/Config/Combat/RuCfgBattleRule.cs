namespace Game.Config;

/// <summary>The battle rules, one row per battle mode keyed by its dungeon type.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgBattleRule : KaAssetConfig<RuCfgBattleRuleTab>
{
    public const int Id = (int)RuConfigType.BattleRule;
}
