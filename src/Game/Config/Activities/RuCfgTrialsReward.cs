namespace Game.Config;

/// <summary>Trial round rewards by round number.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTrialsReward : KaAssetConfig<RuCfgTrialsRewardTab>
{
    public const int Id = (int)RuConfigType.TrialsReward;
}
