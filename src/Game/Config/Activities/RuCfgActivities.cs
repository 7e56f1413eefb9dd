namespace Game.Config;

/// <summary>The daily activity list by activity id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgActivities : KaAssetConfig<RuCfgActivitiesTab>
{
    public const int Id = (int)RuConfigType.Activities;
}
