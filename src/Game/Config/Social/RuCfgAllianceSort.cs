namespace Game.Config;

/// <summary>The forms of address of alliance members by their position.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAllianceSort : KaAssetConfig<RuCfgAllianceSortTab>
{
    public const int Id = (int)RuConfigType.AllianceSort;
}
