namespace Game.Config;

/// <summary>Server-opening goals by goal id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgOpenServiceActivities : KaAssetConfig<RuCfgOpenServiceActivitiesTab>
{
    public const int Id = (int)RuConfigType.OpenServiceActivities;
}
