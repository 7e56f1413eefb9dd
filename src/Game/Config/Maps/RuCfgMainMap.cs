namespace Game.Config;

/// <summary>The main map table: one row per enterable map id (the town is 400001).</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMainMap : KaAssetConfig<RuCfgMainMapTab>
{
    public const int Id = (int)RuConfigType.MainMap;
}
