namespace Game.Config;

/// <summary>The rewards of the ranking lists by rank range.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgRankReward : KaAssetConfig<RuCfgRankRewardTab>
{
    public const int Id = (int)RuConfigType.RankReward;
}
