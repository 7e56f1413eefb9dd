namespace Game.Config;

/// <summary>Loop-task rewards by loop count and level band.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLoopReward : KaAssetConfig<RuCfgLoopRewardTab>
{
    public const int Id = (int)RuConfigType.LoopReward;
}
