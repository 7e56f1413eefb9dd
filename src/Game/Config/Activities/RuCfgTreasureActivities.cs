namespace Game.Config;

/// <summary>Roulette bands by band id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTreasureActivities : KaAssetConfig<RuCfgTreasureActivitiesTab>
{
    public const int Id = (int)RuConfigType.TreasureActivities;
}
