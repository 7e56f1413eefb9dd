namespace Game.Config;

/// <summary>Reward id lists by reward id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgReward : KaAssetConfig<RuCfgRewardTab>
{
    public const int Id = (int)RuConfigType.Reward;
}
