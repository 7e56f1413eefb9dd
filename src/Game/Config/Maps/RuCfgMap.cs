namespace Game.Config;

/// <summary>The story chapters, keyed by chapter id, in the order the dungeon feature walks them.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMap : KaAssetConfig<RuCfgMapTab>
{
    public const int Id = (int)RuConfigType.Map;
}
