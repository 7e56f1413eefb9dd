namespace Game.Framework.Config;

/// <summary>The server stations: where a build finds its server list, notices, channel description and patch servers.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgServerStation : KaAssetConfig<RuCfgServerStationTab>
{
    public const int Id = (int)RuConfigType.ServerStation;
}
