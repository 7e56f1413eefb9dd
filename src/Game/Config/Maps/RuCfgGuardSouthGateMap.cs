namespace Game.Config;

/// <summary>Guard-south-gate maps by map id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGuardSouthGateMap : KaAssetConfig<RuCfgGuardSouthGateMapTab>
{
    public const int Id = (int)RuConfigType.GuardSouthGateMap;
}
