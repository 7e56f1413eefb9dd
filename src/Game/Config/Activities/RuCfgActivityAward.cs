namespace Game.Config;

/// <summary>The point boxes of the daily activity list.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgActivityAward : KaAssetConfig<RuCfgActivityAwardTab>
{
    public const int Id = (int)RuConfigType.ActivitiesAward;
}
