namespace Game.Config;

/// <summary>Where each treasure-map item leads, by the map's item id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPreciousHunt : KaAssetConfig<RuCfgPreciousHuntTab>
{
    public const int Id = (int)RuConfigType.PreciousHunt;
}
