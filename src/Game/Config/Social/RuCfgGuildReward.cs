namespace Game.Config;

/// <summary>The rewards of the family battle, in the order the application panel lists them.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGuildReward : KaAssetConfig<RuCfgGuildRewardTab>
{
    public const int Id = (int)RuConfigType.GuildReward;
}
