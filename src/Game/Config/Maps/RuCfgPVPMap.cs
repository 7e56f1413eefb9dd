namespace Game.Config;

/// <summary>PvP entries by map id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPVPMap : KaAssetConfig<RuCfgPVPMapTab>
{
    public const int Id = (int)RuConfigType.PVPMap;
}
