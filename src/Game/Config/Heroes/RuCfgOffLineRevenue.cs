namespace Game.Config;

/// <summary>Offline experience rates by hero level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgOffLineRevenue : KaAssetConfig<RuCfgOffLineRevenueTab>
{
    public const int Id = (int)RuConfigType.OffLineRevenue;
}
