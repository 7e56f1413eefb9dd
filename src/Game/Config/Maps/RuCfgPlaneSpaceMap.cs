namespace Game.Config;

/// <summary>Plane space maps by map id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPlaneSpaceMap : KaAssetConfig<RuCfgPlaneSpaceMapTab>
{
    public const int Id = (int)RuConfigType.PlaneSpaceMap;
}
