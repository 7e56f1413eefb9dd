namespace Game.Config;

/// <summary>The arena's rewards for reaching a best rank, by reward id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgHistoryReward : KaAssetConfig<RuCfgHistoryRewardTab>
{
    public const int Id = (int)RuConfigType.HistoryReward;
}
