namespace Game.Config;

/// <summary>World maps by map id; the town is one of them.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWorldMap : KaAssetConfig<RuCfgWorldMapTab>
{
    public const int Id = (int)RuConfigType.WorldMap;
}
