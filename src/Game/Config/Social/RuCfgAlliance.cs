namespace Game.Config;

/// <summary>The conditions and fee of a sworn alliance; readers use row 1.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAlliance : KaAssetConfig<RuCfgAllianceTab>
{
    public const int Id = (int)RuConfigType.Alliance;
}
