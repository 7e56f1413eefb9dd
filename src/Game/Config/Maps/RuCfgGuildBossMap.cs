namespace Game.Config;

/// <summary>Family boss maps by map id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGuildBossMap : KaAssetConfig<RuCfgGuildBossMapTab>
{
    public const int Id = (int)RuConfigType.GuildBossMap;
}
