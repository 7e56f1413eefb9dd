namespace Game.Config;

/// <summary>The arena's rewards for places climbed, by rank range.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgArenaReward : KaAssetConfig<RuCfgArenaRewardTab>
{
    public const int Id = (int)RuConfigType.ArenaReward;
}
