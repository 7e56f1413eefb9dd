namespace Game.Config;

/// <summary>Achievement point reward steps by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAchievementPoints : KaAssetConfig<RuCfgAchievementPointsTab>
{
    public const int Id = (int)RuConfigType.AchievementPoints;
}
