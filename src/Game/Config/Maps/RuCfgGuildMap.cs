namespace Game.Config;

/// <summary>Family battle grounds by map id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGuildMap : KaAssetConfig<RuCfgGuildMapTab>
{
    public const int Id = (int)RuConfigType.GuildMap;
}
