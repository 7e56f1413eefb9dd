namespace Game.Config;

/// <summary>Achievements and level-progress steps by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAchievement : KaAssetConfig<RuCfgAchievementTab>
{
    public const int Id = (int)RuConfigType.Achievement;
}
